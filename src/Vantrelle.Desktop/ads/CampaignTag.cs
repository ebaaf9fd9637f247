using Vantrelle.Assets.Art.Ads;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Desktop.Ads;

/// <summary>
/// A campaign's name in capitals on a pill in its picture's top-left corner, in the player's language. Laid out in the
/// picture's own pixels and scaled with it, so the full-screen card and the medium rectangle show the same corner.
/// </summary>
internal static class CampaignTag
{
    private const float Left = 26f;
    private const float Top = 22f;
    private const float Height = 62f;
    private const float TextSize = 30f;

    /// <summary>Room for the pill's round ends, and what a capital takes at <see cref="TextSize"/>.</summary>
    private const float Ends = 60f;
    private const float CharacterWidth = 19f;

    public static SceneObject AddTo(SceneObject picture, HouseCampaign campaign)
    {
        var scale = picture.Size.X / AdvertArt.Width;
        var text = GameText.Upper(GameText.T(campaign.TagKey));
        var width = MathF.Min(AdvertArt.Width - (2 * Left), Ends + (text.Length * CharacterWidth));
        var x = Left + (width / 2) - (AdvertArt.Width / 2f);
        var y = (AdvertArt.Height / 2f) - Top - (Height / 2);
        var tag = picture.Child("Tag", width, Height).At(x * scale, y * scale).Scaled(scale)
            .WithImage(null, campaign.TagColour, raycast: false, cornerRadius: Height / 2);
        tag.Label("Text", text, TextSize, width - 28, Height, Color.White, bold: true, outline: campaign.TagRim).At(0, 2);
        return tag;
    }
}
