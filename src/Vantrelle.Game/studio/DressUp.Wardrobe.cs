using Vantrelle.Engine;
using Vantrelle.Game.Judging;

namespace Vantrelle.Game.Studio;

/// <summary>The one choose and one delete that every wardrobe category runs through.</summary>
public sealed partial class DressUp
{
    public const string DressAnimState = "DressAnim";

    /// <summary>The bride's flags as the judges read them.</summary>
    public BrideFlags BrideLook => new()
    {
        DressTrue = DressTrue,
        Toptrue = Toptrue,
        Skirttrue = Skirttrue,
        ShoesCheck = ShoesCheck,
        NeclaceCheck = NeclaceCheck,
        EaringCheck = EaringCheck,
        BracletCheck = BracletCheck,
        BagCheck = BagCheck,
        CrownCheck = CrownCheck,
        SkinCheck = SkinCheck,
        BlushCheck = BlushCheck,
        LipsCheck = LipsCheck,
        EyeShadecheck = EyeShadecheck,
        Wigcheck = Wigcheck,
    };

    /// <summary>The groom's flags as the judges read them.</summary>
    public GroomFlags GroomLook => new()
    {
        GShirtcheck = GShirtcheck,
        GPentCheck = GPentCheck,
        GCoatCheck = GCoatCheck,
        GShoesCheck = GShoesCheck,
        GHairCheck = GHairCheck,
        GBeardCheck = GBeardCheck,
        GEyeCheck = GEyeCheck,
        GLipCheck = GLipCheck,
        GGlassescheck = GGlassescheck,
    };

    /// <summary>A dress, or a top with a skirt.</summary>
    public bool BrideDressed => BrideLook.MinimumOutfit;

    /// <summary>A shirt or a coat, and trousers.</summary>
    public bool GroomDressed => GroomLook.MinimumOutfit;

    /// <summary>The bride's hair on show: the wig once one is chosen, else her own.</summary>
    internal SceneObject CurrentHair => Wigcheck ? HairNew : OldHair;

    /// <summary>Puts item <paramref name="num"/> (from 1) of a category on the figure, as one step of the history.</summary>
    private void Choose(WardrobeRow row, int num, Action resetHighlights) => AsOneStep(() => ChooseNow(row, num, resetHighlights));

    private void ChooseNow(WardrobeRow row, int num, Action resetHighlights)
    {
        if (!rollUnderWay)
        {
            TaskPlay();
        }

        resetHighlights();
        Highlight(row.Glows(this)[num - 1]);
        var layer = row.Layer(this);

        // This game's rule: choosing the item already worn changes nothing, so a dyed garment keeps its colour.
        var keptColour = IsWorn(row) && Swatch.PlainOf(layer.GetComponent<Image>()!.Sprite!.Path) == row.Sprites(this)[num - 1]?.Path
            ? WornColour(row)
            : Swatch.AsDrawn;
        if (!row.SpriteOnly)
        {
            layer.SetActive(true);
        }

        row.AlsoOnChoose?.Invoke(this, num);
        WardrobeTable.SetSprite(layer, row.Sprites(this)[num - 1]);
        ResetColour(row);
        SetColour(row, keptColour);
        if (row.Flag is { } flag)
        {
            flag(this) = true;
        }

        if (!rollUnderWay && !AbayaCover.HidesChoice(this, row))
        {
            EmojieHandler.instance?.HappyMood();
        }
    }

    /// <summary>Takes a category off, as one step of the history, and lets go of its highlight.</summary>
    private void Delete(WardrobeRow row, Action resetHighlights) => AsOneStep(() => DeleteNow(row, resetHighlights));

    private void DeleteNow(WardrobeRow row, Action resetHighlights)
    {
        row.Undo(this);
        SoundsPlay();

        // A lit thumbnail says "worn": once the item is off, no button of its category stays lit (the bride's too).
        resetHighlights();

        if (row.Flag is { } flag)
        {
            flag(this) = false;
        }
    }

    private void ResetHighlights(WardrobeRow row)
    {
        foreach (var glow in row.Glows(this))
        {
            Plain(glow);
        }
    }

    /// <summary>A highlighted button shows its glow image instead of its plain frame (its first child).</summary>
    internal static void Highlight(Image glow)
    {
        glow.Enabled = true;
        FrameOf(glow).Enabled = false;
    }

    internal static void Plain(Image glow)
    {
        glow.Enabled = false;
        FrameOf(glow).Enabled = true;
    }

    private static Image FrameOf(Image glow) => glow.Object.GetChild(0).GetComponent<Image>()!;
}
