namespace Vantrelle.Game.Unlocks;

/// <summary>
/// One category a lock controller restores: the wardrobe category of the catalogue it covers (null when the
/// bride's wardrobe has no such category, so its lists stay empty), and the names of its two parallel lists:
/// the locked item buttons and their lock overlays, at the same index.
/// </summary>
public sealed record LockCategory(string Name, string? WardrobeCategory, string ItemButtons, string LockOverlays)
{
    public static readonly LockCategory Dresses = new("dresses", "dress", "AllLockedDress", "AllDressLockedimages");
    public static readonly LockCategory Skirts = new("skirts", "skirt", "AllLockedSkirts", "AllLockedSkirtImage");
    public static readonly LockCategory Tops = new("tops", "top", "AllLockedTops", "AllLockedTopImage");
    public static readonly LockCategory Shoes = new("shoes", "shoes", "AllLockedShoes", "AllLockedShoesImage");
    public static readonly LockCategory Necklaces = new("necklaces", "necklace", "AllLockedNeclace", "AllLockedNeclaceImage");
    public static readonly LockCategory Earrings = new("earrings", "earrings", "AllLockedEaring", "AllLockedEaringImage");
    public static readonly LockCategory Bracelets = new("bracelets", "bracelet", "AllLockedBraclet", "AllLockedBracletImage");
    public static readonly LockCategory SkinTones = new("skin tones", "skin", "AllSkinTone", "AllLockedSkinTone");
    public static readonly LockCategory Blushes = new("blushes", "blush", "AllLockedBlush", "AllLockedBlushImages");
    public static readonly LockCategory EyeShades = new("eye shades", "eyeshade", "AllEyeShade", "AllShadeLockedimage");
    public static readonly LockCategory Lipsticks = new("lipsticks", "lipstick", "AllLipsStick", "AllLockedLipsstick");
    public static readonly LockCategory Wigs = new("wigs", "wig", "AllLockedWigs", "AllLockedWigsImage");
    public static readonly LockCategory Glasses = new("glasses", null, "Allglasses", "AllLockedGlasses");
    public static readonly LockCategory Crowns = new("crowns", "crown", "AllCrowns", "AllLockedCrowns");
    public static readonly LockCategory Jeans = new("jeans", null, "AllJeans", "AllLockedJeans");
    public static readonly LockCategory Jackets = new("jackets", null, "AllJackets", "AllLockedJackets");
    public static readonly LockCategory Bags = new("bags", "bag", "AllBags", "AllLockedBags");
    public static readonly LockCategory Sticks = new("sticks", null, "AllSticks", "AllLockedSticks");
    public static readonly LockCategory Veils = new("veils", "veil", "AllVeil", "AllLockedVeil");

    public static readonly IReadOnlyList<LockCategory> All =
    [
        Dresses, Skirts, Tops, Shoes, Necklaces, Earrings, Bracelets, SkinTones, Blushes, EyeShades, Lipsticks, Wigs, Glasses, Crowns,
        Jeans, Jackets, Bags, Sticks, Veils,
    ];

    /// <summary>The lock category of a wardrobe category, or null when event items of it are not sold.</summary>
    public static LockCategory? ForWardrobe(string wardrobeCategory) => All.FirstOrDefault(c => c.WardrobeCategory == wardrobeCategory);

    public override string ToString() => Name;
}
