using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// The star collection of the mode selection: stars placed around the screen, one that flies across along
/// "star_path1", and the six-slot star bar at the top right. A full bar pays 100 coins, with the coin burst
/// and a notice; the bar's button shows how the game works and can start the count over.
/// </summary>
public static class StarCollectionKit
{
    public const string StarName = "Star";
    public const string FlyingStarName = "FlyingStar";
    public const string HintName = "StarHint";
    public const string RewardNoticeName = "StarReward";
    public const string StartOverName = nameof(star_gotopos.counterzero);
    public static string HintText => GameText.T("hint.stars");

    public static readonly Vector2 BarAt = new(650, 262);
    public const float BarScale = 0.72f;

    /// <summary>Where the placed stars sit: round the edges of the screen, clear of the mode cards and the banner.</summary>
    public static readonly Vector2[] PlacedStars =
    [
        new(-840, 250), new(-860, -100), new(-720, -330), new(-450, 300), new(0, -360), new(840, -60), new(740, -320),
    ];

    /// <summary>The flying star's path: in from the left, a gentle wave over the screen's upper half, out at the right.</summary>
    public static readonly Vector2[] Path =
    [
        new(-1150, 80), new(-600, 210), new(0, 140), new(600, 210), new(1150, 80),
    ];

    private const float StarSize = 92f;

    public static void Build(SceneObject root)
    {
        root.World.Paths.Register(flying_star.Path, Path);
        var layer = root.Child("StarCollection");
        Sound(layer, star_gotopos.PressSound, "startap");
        Sound(layer, star_gotopos.SubmitSound, "starbar");

        var (bar, slots) = StarBar(layer);
        var template = BurstTemplate(layer);
        var reward = RewardNotice(layer);

        for (var i = 0; i < PlacedStars.Length; i++)
        {
            var at = PlacedStars[i];
            var o = layer.Child(StarName + "[" + i.ToString(CultureInfo.InvariantCulture) + "]", StarSize, StarSize).At(at.X, at.Y)
                .Picture("ui/star", Theme.Gold, StarSize / 2, raycast: true).Tagged(star_gotopos.StarsTag);
            o.Rotated((i * 17 % 30) - 15);
            var s = Star(o, layer, bar, slots, template, reward);
            o.OnClick(s.star_press);
        }

        var flyer = layer.Child(FlyingStarName, 100, 100).At(star_gotopos.OffScreenX, Path[0].Y)
            .Picture("ui/star", Theme.Gold, 50, raycast: true).Tagged(star_gotopos.FlyingStarTag);
        flyer.LocalScale = star_gotopos.BurstScale;
        var flying = Star(flyer, layer, bar, slots, template, reward);
        flyer.OnClick(flying.flyingstar_press);
        // A caught star's flight ends there and then; the next cycle starts it afresh.
        flyer.Btn().AddListener(flyer.Add<flying_star>().stop);
        flyer.Add<PathMover>();
        flyer.Add<ParticleSystem>(p =>
        {
            p.Sprite = root.World.Resources.Load("fx/sparkle");
            p.Rate = 24;
            p.Lifetime = 0.8f;
            p.SpeedMin = 20f;
            p.SpeedMax = 80f;
            p.Spread = 180f;
            p.StartSize = 34f;
            p.EndSize = 6f;
            p.StartColor = Color.Hex("#FFE08A");
            p.EndColor = Color.Hex("#FFE08A").WithAlpha(0);
        });
    }

    private static star_gotopos Star(SceneObject o, SceneObject layer, SceneObject bar, List<SceneObject> slots, SceneObject template,
        (AddCoinsAsReward Grant, SceneObject Notice) reward)
    {
        var pos = layer.Child(o.Name + "Burst", 0, 0);
        return o.Add<star_gotopos>(s =>
        {
            s.posx = bar;
            s.pos = pos;
            s.stars = slots;
            s.burstTemplate = template;
            s.OnBarComplete.Add(reward.Grant.AddCoinsReward);
            s.OnBarComplete.Add(() => reward.Notice.SetActive(true));
        });
    }

    /// <summary>The bar with its six slots (hidden at scale 0 until lit) and its hint bubble.</summary>
    private static (SceneObject Bar, List<SceneObject> Slots) StarBar(SceneObject layer)
    {
        var bar = layer.Child(star_gotopos.StarBar, 800, 140).At(BarAt.X, BarAt.Y).Scaled(BarScale).Picture("ui/starbar", Theme.Cream, 70, raycast: true);
        var slots = new List<SceneObject>();
        for (var k = 0; k < star_gotopos.Slots; k++)
        {
            var slot = bar.Child(nameof(star_gotopos.stars) + "[" + k.ToString(CultureInfo.InvariantCulture) + "]", 104, 104)
                .At(-400 + 95 + (k * 122), 0).Picture("ui/star", Theme.Gold, 52);
            slot.LocalScale = Vector2.Zero;
            slots.Add(slot);
        }

        var hint = layer.Child(HintName, 620, 230).At(BarAt.X - 20, BarAt.Y - 175).Picture("ui/panel/small", Theme.Cream, 30, raycast: true);
        hint.Label("Text", HintText, Theme.SmallSize * 0.9f, 540, 100, Theme.Ink, bold: true).At(0, 35);
        var startOver = hint.Child(StartOverName, 260, 80).At(0, -60).Picture(MenuArt.Button("pink", "small"), Theme.Rose, 40, raycast: true);
        startOver.Label("Caption", GameText.T("stars.start_over"), Theme.SmallSize * 0.9f, 240, 70, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 3);
        startOver.OnClick(() =>
        {
            // The count starts again from the first slot; the bar is emptied with it so what shows agrees.
            layer.GetComponentInChildren<star_gotopos>()?.counterzero();
            slots.ForEach(s => s.LocalScale = Vector2.Zero);
            hint.SetActive(false);
        });
        hint.SetActive(false);
        bar.OnClick(() => hint.SetActive(!hint.ActiveSelf));
        return (bar, slots);
    }

    /// <summary>The burst a tapped star leaves, a spray of little stars, kept in a hidden holder to be copied.</summary>
    private static SceneObject BurstTemplate(SceneObject layer)
    {
        var holder = layer.Child("Templates", 0, 0);
        // Particles only: once they are spent nothing of the burst is left on the bar.
        var burst = holder.Child("StarBurst", 10, 10);
        burst.Add<ParticleSystem>(p =>
        {
            p.Sprite = layer.World.Resources.Load("fx/star");
            p.Burst = 22;
            p.Lifetime = 0.8f;
            p.SpeedMin = 120f;
            p.SpeedMax = 320f;
            p.Spread = 180f;
            p.StartSize = 36f;
            p.EndSize = 10f;
            p.StartColor = Color.Hex("#FFE08A");
            p.EndColor = Color.Hex("#FFB84D").WithAlpha(0);
        });
        holder.SetActive(false);
        return burst;
    }

    /// <summary>The full bar's reward: 100 coins through the coin reward controller, shown by a notice with the new balance.</summary>
    private static (AddCoinsAsReward, SceneObject) RewardNotice(SceneObject layer)
    {
        var notice = layer.Child(RewardNoticeName, 760, 140).At(0, 120).Picture(MenuArt.Ribbon, Theme.Rose, 40);
        notice.Label("Caption", GameText.T("stars.full"), Theme.HeadingSize * 0.75f, 640, 100, Color.White, bold: true,
            outline: Theme.CaptionOutline).At(0, 8);
        var row = notice.Child("Balance", 300, 80).At(0, -100).Picture("ui/coinspanel", Theme.Cream, 40);
        var balance = row.Label("Coins", "", Theme.BodySize, 180, 70, Theme.Ink, bold: true).At(40, 2);
        notice.Add<PanelReward>();

        // On the notice, so that the reward controller's memory freeing runs only while the notice shows.
        var grant = notice.Add<AddCoinsAsReward>(r =>
        {
            r.txt = balance.Txt();
            // On the layer: the coins are paid before the notice shows, and a hidden source plays nothing.
            r.CoinSound = layer.Child("RewardCoinSound", 0, 0).Add<AudioSource>(a => a.Clip = layer.World.Audio.Clip(Unlocks.RewardPaths.CoinSound));
        });
        RewardPanelKit.CoinBurst(layer, new Vector2(540, 430));
        notice.SetActive(false);
        return (grant, notice);
    }

    private static void Sound(SceneObject layer, string name, string clip) =>
        layer.Child(name, 0, 0).Add<AudioSource>(a => a.Clip = layer.World.Audio.Clip(clip));
}
