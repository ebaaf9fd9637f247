using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>How much of one event's collection the player owns ("3/8"), counted afresh each time its tile is shown.</summary>
public sealed class CollectionProgress : Behaviour
{
    /// <summary>The saved keys of the event's items.</summary>
    public List<string> ItemKeys = [];

    public Text Line = null!;

    public static string Owned(int owned, int all) =>
        Localization.GameText.T("locks.progress", owned, all);

    protected override void OnEnable() => Line.Value = Owned(ItemKeys.Count(k => PrefStore.GetInt(k, 0) == 1), ItemKeys.Count);
}
