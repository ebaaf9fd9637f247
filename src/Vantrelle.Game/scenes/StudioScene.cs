using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The free-mode studio "Divirorozadid Uridizedi", landscape: the bride large in the middle, her category
/// tabs on the left, the item scroller on the right, the groom's studio over it for the bride-and-groom
/// group, then the description, final-grid, showcase and result panels. The DressUp controller sits on the
/// scene's root; every object a field of it names carries that field's name.
/// </summary>
public static partial class StudioScene
{
    /// <summary>Where the figure stands: between the tab bar and the scroller, its feet clear of the banner strip.</summary>
    public static readonly Vector2 FigureAt = new(-60, 0);

    public const float FullScale = 0.86f;
    public const float CloseUpScale = 1.9f;

    /// <summary>Screen height the face is brought to in the close-up.</summary>
    public const float CloseUpFaceY = 120f;

    /// <summary>Height of the face above the figure's anchor, in figure units.</summary>
    public const float FaceHeight = 400f;

    /// <summary>The groom is drawn at the bride's size; he stands this much smaller inside his root, as his copies expect.</summary>
    public const float GroomInnerScale = 0.8f;

    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(scene.Name);
        var versus = IsVersusStudio(scene.Name);
        var groomMatch = scene.Name == Boot.SceneNames.VersusGroomStudio;
        var studio = root.Add<DressUp>(d => d.NextLevel = PrefKeys.FreeModeNextLevel);
        root.Add<GroupCycle>(g => g.Studio = studio);
        BuildSounds(root, studio, versus ? StudioArt.VersusMusic : StudioArt.StudioMusic);

        studio.Bg = root.Child(nameof(DressUp.Bg)).Art(DressUp.BrideBackground(0), Theme.Blush, 0, raycast: false).Img();
        var glow = root.Image(FullLookGlow, StudioArt.Glow, 1100, 1100, Color.White.WithAlpha(0), raycast: false)
            .At(FigureAt.X, FigureAt.Y + 60).Hidden();
        BuildBride(root, studio);
        BuildSparkles(root, studio);
        BuildBrideWardrobe(root, studio);
        BuildFinalGrid(root, studio);
        BuildGroomScene(root, studio);
        if (!versus)
        {
            EmojiKit.Build(root, new Vector2(FigureAt.X + 170, 170), 260f);
        }

        BuildTopBar(root, studio);
        if (versus)
        {
            // The judging stage covers the studio's top bar; the reactions show over the stage.
            BuildVersusStage(root, studio, groomMatch);
            EmojiKit.Build(root, new Vector2(FigureAt.X + 170, 170), 260f);
            BuildMatchBar(root, studio);
            BuildVersusIntro(root, studio, groomMatch);
        }

        BuildDescriptions(root, studio, welcome: !versus);
        BuildShowcase(root, studio);
        BuildResults(root, studio);
        BuildEventLocks(root, studio, studio.Scroller);
        if (versus)
        {
            BuildVersusPanels(root, studio, groomMatch);
        }

        BuildCoinBar(root, studio);
        BuildLookbook(root, studio);
        RewardPanelKit.CoinBurst(root, new Vector2(440, 30));
        AdPacingKit.AddAdManager(root);
        studio.AdBreak = AdBreakKit.Build(root);
        if (versus)
        {
            FinishVersusStudio(root, studio, groomMatch);
        }

        root.Add<Animator>().AddState(DressUp.FullCharShow, StudioClips.FullCharShow(glow.Name));
    }

    /// <summary>The soft light behind a dressed figure that the full-look show fades in.</summary>
    public const string FullLookGlow = "FullLookGlow";

    /// <summary>The art's picture when it has one, else a rounded flat shape of the fallback colour.</summary>
    internal static SceneObject Art(this SceneObject o, string path, Color fallback, float radius = 24, bool raycast = true)
    {
        var has = o.World.Resources.Load(path) != null;
        return o.WithImage(has ? path : null, has ? Color.White : fallback, raycast, cornerRadius: has ? 0 : radius);
    }

    /// <summary>A round icon button with a caption under it.</summary>
    internal static SceneObject IconButton(SceneObject parent, string name, Action action, string icon, Color fallback, float size,
        string? caption = null)
    {
        var button = parent.Child(name, size, size).Art(icon, fallback, size / 2).OnClick(action);
        if (caption != null)
        {
            button.Label("Caption", caption, Theme.SmallSize, size * 1.6f, 44, Color.White, bold: true, outline: Theme.VenueCaptionOutline)
                .At(0, -size / 2 - 22);
        }

        if (button.Img().Sprite == null)
        {
            // Without the icon art the button still says what it does.
            button.Label("Letter", caption ?? name, Theme.SmallSize, size, size, Color.White, bold: true);
        }

        return button;
    }

    /// <summary>A pill button with its caption and, optionally, an icon at its left.</summary>
    internal static SceneObject PillButton(SceneObject parent, string name, Action action, string tint, string caption, float width,
        float height, string? icon = null)
    {
        var size = width > 400 ? "large" : width > 270 ? "medium" : "small";
        var button = parent.Child(name, width, height).Art(StudioArt.Button(tint, size), Theme.Rose, height / 2).OnClick(action);
        var textX = 0f;
        // Without an icon the caption has all but the pill's round ends: longer languages need the room.
        var textWidth = width - (height * 0.4f);
        if (icon != null && parent.World.Resources.Load(icon) != null)
        {
            button.Image("Icon", icon, height * 0.7f, height * 0.7f).At(-width / 2 + height * 0.55f, 3);
            textX = height * 0.3f;
            textWidth = width - height;
        }

        button.Label("Caption", caption, Theme.BodySize, textWidth, height * 0.8f, Color.White, bold: true, outline: Theme.CaptionOutline)
            .At(textX, 4);
        return button;
    }

    /// <summary>A shaded modal layer over the whole screen that takes every press meant for what lies beneath; it pops as it opens and closes.</summary>
    internal static SceneObject Modal(SceneObject parent, string name)
    {
        var modal = parent.Child(name).Art(StudioArt.Dim, Theme.Shade, 0);
        modal.Add<PanelSound>();
        return modal;
    }

    /// <summary>A titled card: the panel picture with a ribbon across its top edge.</summary>
    internal static SceneObject Card(SceneObject parent, string name, string panel, float width, float height, string title)
    {
        var card = parent.Child(name, width, height).Art(panel, Theme.Cream, 44);
        Ribbon(card, title);
        return card;
    }

    /// <summary>The pink title ribbon across a card's top edge.</summary>
    internal static SceneObject Ribbon(SceneObject card, string title)
    {
        var width = MathF.Min(640, card.Size.X + 40);
        var ribbon = card.Child("Title", width, 124).At(0, card.Size.Y / 2 - 10).Art(StudioArt.Ribbon, Theme.Rose, 40, raycast: false);
        ribbon.Label("Caption", title, Theme.HeadingSize, width - 90, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 8);
        return ribbon;
    }

    private static void BuildSounds(SceneObject root, DressUp d, string music)
    {
        var sounds = root.Child("Sounds", 0, 0);
        for (var i = 1; i <= 4; i++)
        {
            d.SoundsArray.Add(Source(sounds, StudioArt.Numbered(StudioArt.ClickSound, i)));
        }

        for (var i = 1; i <= 5; i++)
        {
            d.TaskArray.Add(Source(sounds, StudioArt.Numbered(StudioArt.TaskSound, i)));
        }

        for (var i = 1; i <= 10; i++)
        {
            d.Appreciation.Add(Source(sounds, StudioArt.Numbered(StudioArt.AppreciationSound, i)));
        }

        d.ConfettiSound = Source(sounds, StudioArt.ConfettiSound);
        d.CelebrationSound = Source(sounds, StudioArt.CelebrationSound);
        d.CloseSound = Source(sounds, StudioArt.CloseSound);
        // The finished look's music: the results' own cue, not the menus' loop heard again.
        d.SelectionMusic = Source(sounds, StudioArt.ResultsMusic, loop: true);
        d.GameMusic = Source(sounds, music, loop: true, playOnAwake: true);
        d.CompletionSound = Source(sounds, StudioArt.CompletionSound);
        root.MomentSounds();
    }

    private static AudioSource Source(SceneObject parent, string clip, bool loop = false, bool playOnAwake = false) =>
        parent.Child(clip, 0, 0).Add<AudioSource>(a =>
        {
            a.Clip = parent.World.Audio.Clip(clip);
            a.Loop = loop;
            a.PlayOnAwake = playOnAwake;
            a.Volume = loop ? MusicKit.LoopVolume : 1f;
        });

    /// <summary>The one confetti piece drawn white, so the palette alone colours the burst.</summary>
    private const int WhiteConfettiPiece = 6;

    /// <summary>Party colours, brighter than the interface's pastels so the burst reads over any venue.</summary>
    private static readonly Color[] ConfettiColours =
    [
        Color.Hex("#FF4F8B"), Color.Hex("#FFC83D"), Color.Hex("#4FC3F7"), Color.Hex("#5EDB8A"), Color.Hex("#B57BFF"), Color.Hex("#FF8A4C"),
        Color.Hex("#FF6FB5"),
    ];

    /// <summary>The task sparkles around the figure and the confetti of the celebration.</summary>
    private static void BuildSparkles(SceneObject root, DressUp d)
    {
        var kinds = new[] { (StudioArt.Sparkle, Theme.Gold), (StudioArt.Heart, Theme.Rose), (StudioArt.Petal, Theme.Blush) };
        for (var i = 0; i < kinds.Length; i++)
        {
            var (sprite, tint) = kinds[i];
            var o = root.Child("TaskParticles[" + i + "]", 10, 10).At(FigureAt.X, FigureAt.Y + 120);
            d.TaskParticles.Add(o.Add<ParticleSystem>(p =>
            {
                p.Sprite = root.World.Resources.Load(sprite);
                p.Burst = 18;
                p.Lifetime = 1.1f;
                p.SpeedMin = 180f;
                p.SpeedMax = 420f;
                p.Spread = 180f;
                p.Gravity = -120f;
                p.StartSize = 40f;
                p.EndSize = 14f;
                p.StartColor = tint;
                p.EndColor = tint.WithAlpha(0);
            }));
        }

        var confetti = root.Child(nameof(DressUp.confettiParticle), 1800, 10).At(0, 580);
        d.confettiParticle = confetti.Add<ParticleSystem>(p =>
        {
            // The white piece takes each palette colour as it is; a coloured piece tinted again turns muddy.
            p.Sprite = root.World.Resources.Load(StudioArt.Confetti(WhiteConfettiPiece));
            p.Burst = 140;
            p.Lifetime = 3.2f;
            p.SpeedMin = 180f;
            p.SpeedMax = 520f;
            p.Direction = -90f;
            p.Spread = 75f;
            p.Gravity = -260f;
            p.StartSize = 30f;
            p.EndSize = 22f;
            p.Spin = 360f;
            p.Palette = ConfettiColours;
        });
    }
}
