using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// "Loading" and "Loading2": the logo animation, the progress bar and percentage, then the tap-to-continue
/// prompt; a tap anywhere goes on. A small cross-promotion card sits in the corner.
/// </summary>
public static class LoadingScene
{
    /// <summary>The other games the loading card promotes, by their own names (which are never translated), and their tints.</summary>
    internal static readonly (string Name, Color Tint)[] PromotedGames = [("Cake Atelier", Theme.Mint), ("Garden Party", Theme.Lilac), ("Bridal Salon", Theme.Gold)];

    public static string HintText => GameText.T("loading.hint");
    public static string TipText => GameText.T("loading.tip");

    /// <summary>How far under its place the hint line starts, out of sight below the screen.</summary>
    private const float HintRiseFrom = 200f;

    /// <summary>How far right of its place the cross-promotion card starts, out of sight beyond the screen.</summary>
    private const float CrossPromotionSlideFrom = 520f;

    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(scene.Name);
        root.WithPicture(BootArt.LoadingBackground, Theme.Sky);

        BuildLogo(root);

        var loading = root.Child(nameof(LoadingHandeler_CB.loadingObject), 900, 160).At(0, -250);
        loading.Picture("ProgressBack", BootArt.ProgressBack, 840, 64, Theme.Cream);
        var slider = loading.Picture(nameof(LoadingHandeler_CB.slider), BootArt.ProgressFill, 820, 44, Theme.Rose).Img();
        var sliderText = loading.Label(nameof(LoadingHandeler_CB.sliderText), "0%", Theme.BodySize, 300, 60, Theme.Ink, bold: true)
            .At(0, -70).Txt();

        var prompt = root.Child(nameof(LoadingHandeler_CB.TapToContinueObject), 900, 160).At(0, -250).Hidden();
        var tap = prompt.Label(nameof(LoadingHandeler_CB.tapToContinue), GameText.T("loading.tap"), Theme.HeadingSize, 900, 110, Color.White,
            bold: true, outline: Theme.Berry).Txt();
        prompt.Add<Animator>(a =>
        {
            a.AddState("Pulse", new AnimationClip(1.2f, loop: true).Key("", AnimatedProperty.Scale, (0, 1), (0.6f, 1.08f), (1.2f, 1)));
            a.DefaultState = "Pulse";
            // A prompt that breathes for ever is motion too: with "Reduce motion" it stands still.
            a.Enabled = !ReducedMotion.On;
        });

        BuildHints(root);

        // The whole screen is the continue button; it stays disabled until loading is complete.
        var button = root.Child(nameof(LoadingHandeler_CB.LoadNextScene)).WithImage(null, Color.Clear);
        var handler = button.Add<LoadingHandeler_CB>(h =>
        {
            h.sceneUnloking = SceneUnlocking.FromSceneString;
            h.slider = slider;
            h.sliderText = sliderText;
            h.tapToContinue = tap;
            h.loadingObject = loading;
            h.TapToContinueObject = prompt;
        });
        button.OnClick(handler.LoadNextScene);
        button.Btn().Enabled = false;

        BuildCrossPromotion(root);
    }

    private static void BuildLogo(SceneObject root)
    {
        var logo = root.Child("Logo", 1000, 584).At(0, 200);
        var panel = logo.Child(nameof(NewLoadingPlumrigScript.BlueBackGround), 1000, 584).At(-1700, 0)
            .WithPicture(BootArt.LogoBackground, Theme.Blush, cornerRadius: 60);
        // The couple at the left over the guests' chairs, the charms and the caption inside the card's flower
        // arch, the event gowns (part of the card) at the right.
        var partner = panel.Picture(nameof(NewLoadingPlumrigScript.Partner), BootArt.LogoGroom, 190, 242, Theme.Cream).At(-268, 45).Scaled(0);
        var girl = panel.Picture(nameof(NewLoadingPlumrigScript.Girl), BootArt.LogoGirl, 230, 293, Theme.Cream).At(-362, -40).Scaled(0);
        string[] letterNames = [nameof(NewLoadingPlumrigScript.LetterOne), nameof(NewLoadingPlumrigScript.LetterTwo), nameof(NewLoadingPlumrigScript.LetterThree)];
        var letters = new SceneObject[letterNames.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = panel.Picture(letterNames[i], BootArt.LogoLetter(i + 1), 92, 100, Theme.Rose).At(-40 + (i * 95), 95).Scaled(0);
        }

        var caption = panel.Label(nameof(NewLoadingPlumrigScript.TaviskText), GameText.T("logo.caption"), 30, 360, 80, Color.White, bold: true,
            outline: Theme.Berry).At(5, -52).Hidden();
        logo.Add<NewLoadingPlumrigScript>(s =>
        {
            s.BlueBackGround = panel;
            s.Girl = girl;
            s.Partner = partner;
            s.LetterOne = letters[0];
            s.LetterTwo = letters[1];
            s.LetterThree = letters[2];
            s.TaviskText = caption;
        });
    }

    /// <summary>A line under the bar that gives way to a tip a moment after the screen opens.</summary>
    private static void BuildHints(SceneObject root)
    {
        // The line rises from under the screen's edge a second after the screen opens, once the logo has arrived.
        var rise = root.Child("HintRise", 1400, 70).At(0, -420);
        rise.Add<ScrollerMove>(m => m.Pos = Vector2.Zero);
        var hints = rise.Child(nameof(LoadNewPanle), 1400, 70).At(0, -HintRiseFrom);
        var hint = hints.Label(nameof(LoadNewPanle.NewCanvse), HintText, Theme.SmallSize, 1400, 70, Theme.Ink);
        var tip = hints.Label(nameof(LoadNewPanle.OldCanvse), TipText, Theme.SmallSize, 1400, 70, Theme.Ink).Hidden();
        hints.Add<LoadNewPanle>(p =>
        {
            p.NewCanvse = hint;
            p.OldCanvse = tip;
        });
        hints.Add<Animator>(a =>
        {
            a.AddState("Open", new AnimationClip(0.1f).Event(0, nameof(LoadNewPanle.ShowOldCanvse)));
            a.DefaultState = "Open";
        });
    }

    private static void BuildCrossPromotion(SceneObject root)
    {
        // A card for other games is an advert too: with adverts off there is none.
        if (!GameProcess.Running.Ads.AdvertsOn)
        {
            return;
        }

        var games = PromotedGames;
        var urls = GameProcess.Running.Settings.CrossPromotionUrls;
        var panel = root.Child("CrossPromotion", 330, 220).At(765, -400);

        // The card slides in from beyond the right edge a second after the screen opens; its cross puts it away.
        var slide = panel.Child("Slide", 330, 220);
        panel.Add<MainScrollers>(m => (m.StartPos, m.Pos) = (new Vector2(CrossPromotionSlideFrom, 0), Vector2.Zero));
        var images = panel.Add<ScrollingImages>();
        var cards = new SceneObject[games.Length];
        for (var i = 0; i < games.Length; i++)
        {
            var url = i < urls.Count ? urls[i] : "";
            var holder = slide.Child($"{nameof(CrossPromotionImages.CPImages)}[{i}]").Hidden();
            var card = holder.Child(nameof(CrossPromotionObj.CrossPromtionInvoke)).WithImage(null, games[i].Item2, cornerRadius: 36);
            var promo = card.Add<CrossPromotionObj>(o => o.url = url);
            card.OnClick(promo.CrossPromtionInvoke);
            card.Picture("Icon", BootArt.MoreGamesIcon, 90, 90, Theme.Rose).At(0, 45);
            card.Label("Name", games[i].Item1, Theme.SmallSize, 300, 50, Theme.Ink, bold: true).At(0, -30);
            card.Label("Play", GameText.T("loading.play_now"), 24, 300, 40, Theme.InkSoft).At(0, -72);
            cards[i] = holder;
        }

        panel.Add<CrossPromotionImages>(c => c.CPImages = cards);
        slide.IconButton(nameof(ScrollingImages.OtherImageOn), "close", "", images.OtherImageOn, Theme.Berry, 64).At(150, 95);
    }
}
