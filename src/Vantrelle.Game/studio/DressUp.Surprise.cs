using Vantrelle.Engine;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Localization;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Surprise me: one press dresses every category of the group on screen with a random item the player
/// owns, except the categories whose padlock is closed. The roll is one step of the history.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>Said when the closed padlocks leave no dress, nor top and skirt (nor shirt or coat and trousers), to put on.</summary>
    public static string SurpriseBlockedToast => GameText.T("studio.surprise_blocked");

    public const string PadlockClosedArt = "ui/icon/padlock";
    public const string PadlockOpenArt = "ui/icon/padlock-open";

    /// <summary>Every category tab of both tab bars.</summary>
    public List<SurpriseCategory> SurpriseCategories = [];

    /// <summary>The surprise buttons of both tab bars.</summary>
    public List<Button> SurpriseButtons = [];

    private readonly HashSet<int> surpriseLocks = [];

    /// <summary>While a roll's chooses run: the roll sounds and cheers once, not once for every category.</summary>
    private bool rollUnderWay;

    public bool IsSurpriseLocked(int tab) => surpriseLocks.Contains(tab);

    /// <summary>Opens or closes the padlock of a category tab.</summary>
    public void ToggleSurpriseLock(int tab)
    {
        if (SurpriseCategories.Find(c => c.Tab == tab) is not { } category)
        {
            return;
        }

        if (!surpriseLocks.Add(tab))
        {
            surpriseLocks.Remove(tab);
        }

        category.Padlock.SetSprite(IsSurpriseLocked(tab) ? PadlockClosedArt : PadlockOpenArt);
        SoundsPlay();
    }

    public void SurpriseMe()
    {
        // Only while a surprise button could be pressed: not under an advert or a panel, nor once the look is handed in.
        if (!LookEditable || !SurpriseButtons.Exists(b => b.CanPress && PressTargets.Check(World, b.Object, out _) == null))
        {
            return;
        }

        var groom = MainGridGroom?.ActiveInHierarchy ?? false;
        var group = SurpriseCategories.Where(c => c.TabButton.ActiveInHierarchy);
        var figure = SurpriseCategories.Where(c => IsGroomRow(c.Row) == groom).ToList();
        var plan = SurprisePlan.Make(this, groom, figure, group, c => IsSurpriseLocked(c.Tab), OwnedItems, World.Random);
        if (plan == null)
        {
            GameProcess.Running.Device.Toast(SurpriseBlockedToast);
            return;
        }

        rollUnderWay = true;
        try
        {
            AsOneStep(() =>
            {
                foreach (var (category, item) in plan)
                {
                    category.Choose(item);
                }
            });
        }
        finally
        {
            rollUnderWay = false;
        }

        TaskPlay();
        EmojieHandler.instance?.HappyMood();
    }

    private static bool IsGroomRow(WardrobeRow row) => WardrobeTable.GroomRows.Contains(row);

    /// <summary>Free items and the event items bought.</summary>
    private IReadOnlyList<int> OwnedItems(SurpriseCategory c) =>
        c.Items.Where(i => i.ItemKey is not { } key || PrefStore.GetInt(key, 0) == 1).Select(i => i.Number).ToList();
}
