using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// A pad's shoulder buttons step through the wardrobe's tab groups (the bride's clothes, face and
/// jewels; the groom's clothes and face), the right one forwards and the left one back, by pressing
/// the group's own number key: the same button a keyboard player's 1, 2 or 3 presses.
/// </summary>
public sealed class GroupCycle : Behaviour
{
    /// <summary>The keys that open each group, in the order the bar shows them.</summary>
    public static readonly Key[] GroupKeys = [Key.D1, Key.D2, Key.D3];

    public DressUp Studio = null!;

    protected override void Update()
    {
        var input = World.Input;
        var step = input.GetKeyDown(Key.PadRightShoulder) ? 1 : input.GetKeyDown(Key.PadLeftShoulder) ? -1 : 0;
        if (step == 0)
        {
            return;
        }

        var (current, count) = Studio.FigureOnShow == Lookbook.LookFigure.Groom
            ? (Studio.MakeupcheckGroom ? 1 : 0, 2)
            : (!Studio.MakeUpItems.ActiveInHierarchy ? 0 : Studio.AccessoriesItem.ActiveInHierarchy ? 2 : 1, 3);
        var next = ((current + step) % count + count) % count;
        World.EventSystem.Focus.PressShortcut(GroupKeys[next]);
    }
}
