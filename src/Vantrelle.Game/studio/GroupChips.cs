using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Marks the group button of the make-up side whose tab is open (the face or the jewels), so the bar says
/// which group the items on show belong to, whatever opened them (a tab, a key, undo, a saved look).
/// </summary>
public sealed class GroupChips : Behaviour
{
    public DressUp Studio = null!;

    /// <summary>Each group button's mark, shown while one of its tabs is open.</summary>
    public List<SceneObject> Marks = [];

    /// <summary>The tab numbers of each mark's group, same order.</summary>
    public List<IReadOnlyList<int>> Tabs = [];

    protected override void Update()
    {
        for (var i = 0; i < Marks.Count; i++)
        {
            var open = Tabs[i].Any(t => Studio.AllSubScrollers[t]?.ActiveSelf == true);
            if (Marks[i].ActiveSelf != open)
            {
                Marks[i].SetActive(open);
            }
        }
    }
}
