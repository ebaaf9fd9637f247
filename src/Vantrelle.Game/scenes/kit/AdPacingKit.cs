using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>The in-studio advert pacing a studio scene adds with one call: the controller and its "Loading Ad in 3" countdown.</summary>
public static class AdPacingKit
{
    /// <summary>
    /// Adds the hidden countdown (a dimmed background and its label) over the whole of <paramref name="parent"/>
    /// and the <see cref="AdManager"/> that drives it; add it last so the countdown draws above the studio.
    /// </summary>
    public static AdManager AddAdManager(SceneObject parent)
    {
        var host = parent.Child(nameof(AdManager));
        var background = host.Child(nameof(AdManager.loadIngTextBg)).WithImage(null, Theme.Shade).Hidden();
        // Above the medium rectangle, wherever a panel has it: in the middle or above the banner.
        var label = host.Child(nameof(AdManager.loadingAdText), 900, 160).At(0, 300)
            .WithImage(null, Theme.Berry.WithAlpha(0.9f), raycast: false, cornerRadius: 60)
            .Hidden();
        label.Label("Label", GameText.T("ads.loading", 3), Theme.HeadingSize, 860, 140, Color.White, bold: true);
        return host.Add<AdManager>(m =>
        {
            m.loadIngTextBg = background;
            m.loadingAdText = label;
        });
    }
}
