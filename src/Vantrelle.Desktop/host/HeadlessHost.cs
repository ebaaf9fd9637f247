using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Scripting;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// No window and no sound: the game in fixed 1/60 s steps as fast as the machine allows. Without a
/// script it runs until the game quits.
/// </summary>
public sealed class HeadlessHost : IScriptDriver
{
    private readonly FixedStepHost host;

    public HeadlessHost(int? seed = null) => host = new FixedStepHost(null, null, seed);

    public World World => host.World;

    public bool HasScreen => false;

    public void Step()
    {
        if (ShutdownSignals.Received is { } signal)
        {
            throw new ScriptStoppedException($"{signal} received");
        }

        host.Step();
    }

    public void Screenshot(string absolutePath) => throw new NotSupportedException("a headless run has no screen");

    public int Run(GameSession session, IReadOnlyList<ScriptCommand>? script)
    {
        session.Install(World);
        if (script is not null)
        {
            return new ScriptRunner(this, session.Store, session.DataFolder, Console.Error, HostLauncher.MonkeySeed(session), session.Analytics.Flush).Run(script);
        }

        while (!session.Device.IsQuitRequested)
        {
            host.Step();
        }

        return ExitCodes.Ok;
    }
}
