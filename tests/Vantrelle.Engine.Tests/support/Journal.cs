using System.Runtime.CompilerServices;

namespace Vantrelle.Engine.Tests.Support;

/// <summary>What the recorders of one world heard, in order; each world has its own, so tests never share one.</summary>
public static class Journal
{
    private static readonly ConditionalWeakTable<World, List<string>> Lines = new();

    public static List<string> Of(World world) => Lines.GetOrCreateValue(world);
}
