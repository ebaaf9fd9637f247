using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// The advert break a studio runs before it is left for home: a shaded panel counting "Loading Ad in 3",
/// 2, 1 over the medium rectangle at the bottom; as the count ends the panel calls for its interstitial
/// and closes.
/// </summary>
public static class AdBreakKit
{
    public const string CountName = "Count";

    public static SceneObject Build(SceneObject parent)
    {
        var panel = parent.Child(nameof(LoadingAdCounter)).WithImage(null, Theme.Shade).Hidden();
        var card = panel.Child("Card", 900, 200).At(0, 200).WithImage(null, Theme.Berry.WithAlpha(0.92f), raycast: false, cornerRadius: 60);
        var clip = new AnimationClip(LoadingAdCounter.CountdownSeconds + 0.3f);
        for (var n = 3; n >= 1; n--)
        {
            var name = CountName + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            card.Label(name, GameText.T("ads.loading", n), Theme.HeadingSize, 860, 140,
                Color.White, bold: true).Hidden();
            var from = LoadingAdCounter.CountdownSeconds - n;
            // Linear keys: each number holds for its whole second, then steps off.
            clip.Key("Card/" + name, AnimatedProperty.Active, (0, 0), (MathF.Max(0, from - 0.001f), 0), (from, 1), (from + 0.999f, 1), (from + 1, 0));
        }

        clip.Event(LoadingAdCounter.CountdownSeconds, nameof(LoadingAdCounter.ClosePanelCallAd));
        panel.Add<LoadingAdCounter>();
        panel.Add<BigBannerLoading>();
        var animator = panel.Add<Animator>();
        animator.AddState("Countdown", clip);
        animator.DefaultState = "Countdown";
        return panel;
    }
}
