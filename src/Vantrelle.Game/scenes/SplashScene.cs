using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The first scene: the logo pops in while the start-up work runs (analytics, the A/B group, the
/// launch scenario, the app-open flag); the run-long event sender and network guard are made here.
/// </summary>
public static class SplashScene
{
    /// <summary>Length of the logo animation; the hand-over waits for its end.</summary>
    public const float LogoSeconds = 2.6f;

    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(SceneNames.Splash);
        root.WithPicture(BootArt.SplashBackground, Theme.Blush);

        var splash = root.Child(nameof(AnimSplash));
        var logo = splash.Child("Logo", 1400, 700).At(0, -20);
        // The couple in their cameos on a soft halo: the game's own figures are its emblem.
        logo.Image("LogoRing", null, 380, 380, Theme.Cream.WithAlpha(0.6f)).At(0, 250).Img().CornerRadius = 190;
        logo.Picture("LogoPartner", BootArt.LogoGroom, 230, 293, Theme.Cream).At(105, 262);
        logo.Picture("LogoMark", BootArt.LogoGirl, 240, 306, Theme.Cream).At(-95, 242);
        var title = logo.Picture("Title", BootArt.Title, 1000, 290, Color.Clear).At(0, -100);
        TitleLine.AddTo(title);
        if (title.Img().Sprite is null)
        {
            title.WithText("Vantrelle", Theme.TitleSize * 1.4f, Theme.Berry, bold: true, outline: Color.White);
        }

        var progress = root.Child("ArtProgress", 900, 160).At(0, -400).Hidden();
        progress.Picture("ProgressBack", BootArt.ProgressBack, 840, 64, Theme.Cream);
        var bar = progress.Picture("ArtProgressBar", BootArt.ProgressFill, 820, 44, Theme.Rose).Img();
        bar.FillAmount = 0;
        var text = progress.Label("ArtProgressText", "", Theme.SmallSize, 900, 50, Theme.Ink).At(0, -62).Txt();

        splash.Add<AnimSplash>();
        splash.Add<LoadScene>();
        splash.Add<SplashHandOver>(h =>
        {
            h.ProgressGroup = progress;
            h.ProgressBar = bar;
            h.ProgressText = text;
        });
        var animator = splash.Add<Animator>();
        animator.AddState("SplashLogo", LogoClip());
        animator.DefaultState = "SplashLogo";

        root.Child(nameof(Splashoading), 0, 0).Add<Splashoading>();
        root.Child(nameof(ABTestingScript), 0, 0).Add<ABTestingScript>();

        SceneKit.Root(nameof(CustomGameEvents)).Sized(0, 0).Add<CustomGameEvents>();
        if (GameProcess.Running.Settings.NetworkGuard)
        {
            NetworkGuard.Build();
        }
    }

    /// <summary>The halo and the bride's cameo pop, the title fades in; the A/B group is settled as it begins.</summary>
    private static AnimationClip LogoClip() =>
        new AnimationClip(LogoSeconds)
            .Key("Logo/LogoRing", AnimatedProperty.Scale, (0, 0), (0.45f, 1.12f), (0.6f, 1))
            .Key("Logo/LogoMark", AnimatedProperty.Scale, (0, 0), (0.3f, 0), (0.7f, 1.15f), (0.85f, 1))
            .Key("Logo/Title", AnimatedProperty.Alpha, (0, 0), (0.8f, 0), (1.5f, 1))
            .Key("Logo", AnimatedProperty.PositionY, (0, -40), (1.8f, -20))
            .Event(0.1f, "AbTestingFn")
            .Event(LogoSeconds, nameof(SplashHandOver.LogoAnimationDone));
}
