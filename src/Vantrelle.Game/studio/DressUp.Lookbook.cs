using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Saved looks on the studio's side: what the figure on show wears, read as a look, and a saved look put
/// back on through the categories' own choose and delete operations, as one step of the history.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>Said when a loaded look left out items the player has not bought (again).</summary>
    public static string LookLockedToast => GameText.T("studio.locked_left_out");

    /// <summary>Said when a look put on items the player has not bought, to try on.</summary>
    public static string TryOnToast => GameText.T("studio.try_on_toast");

    /// <summary>The lookbook over the studio, opened from either tab bar.</summary>
    public LookbookPanel? Lookbook;

    /// <summary>The offer of a look that was dropped while no wardrobe was on screen.</summary>
    public SceneObject? LookOfferPanel;

    /// <summary>Every category of both tab bars, with its choose and delete operations.</summary>
    public List<LookCategory> LookCategories = [];

    /// <summary>The figure whose wardrobe is on screen: the groom's while his grid shows, else the bride's.</summary>
    public LookFigure FigureOnShow => (MainGridGroom?.ActiveInHierarchy ?? false) ? LookFigure.Groom : LookFigure.Bride;

    /// <summary>Whether a look may be saved or loaded now: a wardrobe is on screen and the look is not handed in.</summary>
    public bool CanUseLookbook => LookEditable && stepBefore == null;

    /// <summary>
    /// Where either figure stands in full view (canvas units): the most of the screen a saved look's picture
    /// takes, above the banner strip and clear of the buttons beside the figure.
    /// </summary>
    public static readonly (Vector2 Min, Vector2 Max) FigureStage = (new(-290, -420), new(170, 450));

    /// <summary>The object that frames a figure: its size is the figure's box.</summary>
    public SceneObject? FigureObject(LookFigure figure) =>
        figure == LookFigure.Groom ? Groom?.FindChild("GroomFigure") ?? Groom : MyChar;

    /// <summary>The look the figure wears now, as it would be saved.</summary>
    public SavedLook ReadLook(LookFigure figure, int slot, string name, DateTime savedUtc)
    {
        var look = ReadLook(figure);
        return new SavedLook(figure, slot, name, savedUtc, look.Pieces, look.Scarf, look.Venue);
    }

    /// <summary>The look the figure wears now, with its venue.</summary>
    public Look ReadLook(LookFigure figure)
    {
        var pieces = new Dictionary<string, LookPiece>(StringComparer.Ordinal);
        foreach (var c in CategoriesOf(figure))
        {
            pieces[c.Row.Category] = new LookPiece(WornItem(c.Row), LookColours.Current(this, c.Row));
        }

        var scarf = figure == LookFigure.Bride && Abaya.ActiveSelf ? ScarfAssign.IndexOf(Scarf.GetComponent<Image>()?.Sprite) + 1 : 0;
        return new Look(figure, pieces, scarf, figure == LookFigure.Groom ? BGcounterG : BGcounter);
    }

    /// <summary>
    /// The codes of the looks a photo taken now shows: the groom on his turn (his studio covers the bride's),
    /// else the bride; both when the couple poses together.
    /// </summary>
    public IReadOnlyList<string> LookCodesOnShow()
    {
        var couple = PhotoCoupleStage is { ActiveInHierarchy: true } && Groom != null;
        var groomTurn = Game.GroomSceneCheck && Groom is { ActiveInHierarchy: true };
        var codes = new List<string>();
        if (couple || (!groomTurn && MyChar is { ActiveInHierarchy: true }))
        {
            codes.Add(LookCode.Write(ReadLook(LookFigure.Bride)));
        }

        if (couple || groomTurn)
        {
            codes.Add(LookCode.Write(ReadLook(LookFigure.Groom)));
        }

        return codes;
    }

    /// <summary>
    /// Puts a saved look on its figure. A category whose item the catalogue no longer has, or whose swatch
    /// is out of range, is left as it is (and logged); items still locked are left out with a notice.
    /// Ignored while the look cannot be changed (handed in, leaving, no wardrobe on screen).
    /// </summary>
    /// <returns>Whether the look was put on.</returns>
    public bool WearLook(SavedLook look) => WearLook(look.Look, look.Name, tryOn: false);

    /// <summary>
    /// Puts a look on its figure, as <see cref="WearLook(SavedLook)"/> does; with <paramref name="tryOn"/> the
    /// items still locked are worn too, as a try-on that Done asks about.
    /// </summary>
    public bool WearLook(Look look, string name, bool tryOn)
    {
        if (!CanUseLookbook)
        {
            return false;
        }

        var plan = new List<(LookCategory Category, int Item, int Colour)>();
        var locked = 0;
        foreach (var c in CategoriesOf(look.Figure))
        {
            if (!look.Pieces.TryGetValue(c.Row.Category, out var piece))
            {
                Log($"Look \"{name}\": {c.Row.Category} could not be read; left as it is");
            }
            else if (piece.Item < 0 || piece.Item > c.Items.Count || piece.Item > c.Row.Sprites(this).Count)
            {
                Log($"Look \"{name}\": the wardrobe has no {c.Row.Category} #{Number(piece.Item)}; left as it is");
            }
            else if (!LookColours.InRange(piece.Colour))
            {
                Log($"Look \"{name}\": {c.Row.Category} colour {Number(piece.Colour)} is out of range; left as it is");
            }
            else if (IsLocked(c, piece.Item))
            {
                locked++;
                if (tryOn)
                {
                    plan.Add((c, piece.Item, piece.Colour));
                }
            }
            else
            {
                plan.Add((c, piece.Item, piece.Colour));
            }
        }

        rollUnderWay = true;
        try
        {
            AsOneStep(() =>
            {
                // Off first: taking a garment off shows the default one again, which would cover what was just put on.
                foreach (var (c, item, _) in plan)
                {
                    if (item == 0 && WornItem(c.Row) != 0)
                    {
                        c.Delete();
                    }
                }

                foreach (var (c, item, colour) in plan)
                {
                    if (item > 0)
                    {
                        if (WornItem(c.Row) != item)
                        {
                            c.Choose(item);
                        }

                        LookColours.Apply(this, c.Row, colour);
                    }
                }

                if (look.Figure == LookFigure.Bride && Abaya.ActiveSelf && look.Scarf >= 1 && look.Scarf <= ScarfAssign.Count)
                {
                    WardrobeTable.SetSprite(Scarf, ScarfAssign[look.Scarf - 1]);
                }
            });
            WearVenue(look.Figure, look.Venue);
        }
        finally
        {
            rollUnderWay = false;
        }

        // The whole look sounds and cheers once, as one press does.
        TaskPlay();
        EmojieHandler.instance?.HappyMood();
        if (locked > 0)
        {
            GameProcess.Running.Device.Toast(tryOn ? TryOnToast : LookLockedToast);
        }

        return true;
    }

    /// <summary>The offer's "Wear it".</summary>
    public void WearKeptLook()
    {
        LookOfferPanel?.SetActive(false);
        LookInbox.Of(World).WearKept();
    }

    /// <summary>The offer's "Not now": the dropped look is let go.</summary>
    public void ForgetKeptLook()
    {
        SoundsPlay();
        LookOfferPanel?.SetActive(false);
        LookInbox.Of(World).ForgetKept();
    }

    /// <summary>
    /// The item a category shows now (from 1), or 0: a garment hidden under another is not worn, and a layer
    /// that always shows (skin, make-up) counts only once its category was chosen.
    /// </summary>
    private int WornItem(WardrobeRow row)
    {
        var layer = row.Layer(this);
        // A recoloured garment is a picture of its own: the item is the one drawn at its as-drawn path.
        var plain = layer.GetComponent<Image>()?.Sprite is { } worn ? Swatch.PlainOf(worn.Path) : null;
        var number = row.Sprites(this).FindIndex(s => s != null && s.Path == plain) + 1;
        var chosen = row.Flag is { } flag ? flag(this) : !row.SpriteOnly || row.Glows(this).Exists(g => g.Enabled);
        return (row.SpriteOnly || layer.ActiveSelf) && chosen ? number : 0;
    }

    /// <summary>Whether item <paramref name="item"/> of the category is an event item not bought yet.</summary>
    private static bool IsLocked(LookCategory c, int item) =>
        item > 0 && c.Items[item - 1].ItemKey is { } key && PrefStore.GetInt(key, 0) != 1;

    private IEnumerable<LookCategory> CategoriesOf(LookFigure figure) =>
        LookCategories.Where(c => IsGroomRow(c.Row) == (figure == LookFigure.Groom));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
