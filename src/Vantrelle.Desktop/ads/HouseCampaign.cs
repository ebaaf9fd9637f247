using Vantrelle.Assets.Art.Ads;
using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Desktop.Ads;

/// <summary>One thing the house adverts tell the player about: its picture (drawn from the game's art), its words and colour.</summary>
public sealed record HouseCampaign(string Picture, string Title, string Body, Color Accent)
{
    /// <summary>The campaigns the full-screen cards take in turn.</summary>
    public static readonly IReadOnlyList<HouseCampaign> All =
    [
        new(AdvertArt.EventCollection, "New Event Collections", "Royal gold, fairytale and snow-queen gowns wait in the event wardrobes.", Theme.Gold),
        new(AdvertArt.Versus, "Versus Mode", "Dress against another bride: the judges score dress, make-up and jewellery.", Theme.Lilac),
        new(AdvertArt.PhotoStudio, "Photo Studio", "Snap your finished look and keep it in your album.", Theme.Sky),
    ];
}
