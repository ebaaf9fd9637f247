using Vantrelle.Assets.Art.Ads;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Desktop.Ads;

/// <summary>
/// One thing the house adverts tell the player about: its picture (drawn from the game's art), the keys of its words,
/// its colour, and the key and colours of the tag set over the picture's corner.
/// </summary>
public sealed record HouseCampaign(string Picture, string TitleKey, string BodyKey, Color Accent, string TagKey, Color TagColour, Color TagRim)
{
    public string Title => GameText.T(TitleKey);

    public string Body => GameText.T(BodyKey);

    /// <summary>The campaigns the full-screen cards take in turn.</summary>
    public static readonly IReadOnlyList<HouseCampaign> All =
    [
        new(AdvertArt.EventCollection, "ads.events_title", "ads.events_body", Theme.Gold, "ads.tag_events", Color.Hex("#EC5C8E"), Theme.PinkRim),
        new(AdvertArt.Versus, "ads.versus_title", "ads.versus_body", Theme.Lilac, "ads.tag_versus", Color.Hex("#9A68E6"), Theme.PurpleRim),
        new(AdvertArt.PhotoStudio, "ads.photo_title", "ads.photo_body", Theme.Sky, "ads.tag_photo", Color.Hex("#3E98E8"), Theme.BlueRim),
    ];
}
