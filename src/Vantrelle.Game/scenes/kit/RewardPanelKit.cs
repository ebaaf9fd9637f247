using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// The coin-reward pieces a screen adds with one call each:
/// <list type="bullet">
/// <item><see cref="CoinBurst"/>: the shared "CoinsParticle" burst (one per scene; the result panels play it too).</item>
/// <item><see cref="Build"/>: the pausing free-coins panel (watch an advert for 100 coins) and its "+100" notice.</item>
/// <item><see cref="AttachDoubler"/> and <see cref="DoubleRewardButton"/>: a result panel's doubling of the figure it shows.</item>
/// </list>
/// </summary>
public static class RewardPanelKit
{
    public const string PanelName = "FreeCoinsPanel";
    public const string NoticeName = "PanelReward";
    public const string BalanceName = "CoinsText";

    private static readonly Color CoinGold = Color.Hex("#F2C94C");

    /// <summary>The "CoinsParticle" burst at a point of <paramref name="parent"/>; not playing until a grant plays it.</summary>
    public static ParticleSystem CoinBurst(SceneObject parent, Vector2 at = default)
    {
        var o = parent.Child(AddCoinsAsReward.CoinsParticleName, 10, 10).At(at.X, at.Y);
        return o.Add<ParticleSystem>(p =>
        {
            p.Sprite = o.World.Resources.Load(RewardPaths.Coin);
            p.Burst = 36;
            p.Lifetime = 1.1f;
            p.SpeedMin = 320f;
            p.SpeedMax = 720f;
            p.Direction = 90f;
            p.Spread = 150f;
            p.Gravity = -1300f;
            p.StartSize = 46f;
            p.EndSize = 30f;
            p.Spin = 240f;
            p.Palette = [CoinGold, Color.Hex("#FFE08A"), Theme.Gold];

            // Coins are granted on panels that pause the game.
            p.UsesRealTime = true;
        });
    }

    /// <summary>
    /// The hidden free-coins panel over the whole of <paramref name="parent"/>: a shade, a card with the balance,
    /// a button that runs a rewarded advert into <see cref="AddCoinsAsReward.AddCoinsReward"/> and a close
    /// button; the game pauses while it is open. Show the returned panel to open it.
    /// </summary>
    public static SceneObject Build(SceneObject parent)
    {
        var panel = parent.Child(PanelName).WithImage(null, Theme.Shade);
        panel.Add<popupopen>();
        panel.Add<Pop>();

        var card = panel.Child("Card", 900, 600);
        Picture(card, RewardPaths.Panel, Theme.Cream, 44);
        var ribbon = card.Child("Title", 640, 124).At(0, 290);
        Picture(ribbon, RewardPaths.Ribbon, Theme.Rose, 40);
        ribbon.Label("Caption", GameText.T("reward.free_coins"), Theme.HeadingSize, 560, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 6);

        var row = card.Child("Balance", 460, 120).At(0, 70);
        Picture(row.Child("Coin", 96, 96).At(-150, 0), RewardPaths.Coin, CoinGold, 48);
        var balance = row.Label(BalanceName, "0", Theme.TitleSize * 0.8f, 300, 110, Theme.Ink, TextAlign.Left, bold: true).At(60, 0);
        balance.Add<CoinBalanceLabel>();

        Reworded(card.Label("Offer", GameText.T("reward.offer"), Theme.SmallSize, 720, 60, Theme.InkSoft).At(0, -30),
            GameText.T("reward.offer"), GameText.T("reward.offer_free"));

        var notice = parent.Child(NoticeName, 640, 124).At(0, 420);
        Picture(notice, RewardPaths.Ribbon, Theme.Rose, 40);
        notice.Img().RaycastTarget = false;
        notice.Label("Caption", GameText.T("reward.granted"), Theme.HeadingSize, 560, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 6);
        notice.Add<PanelReward>();
        notice.Hidden();

        var reward = panel.Add<AddCoinsAsReward>(r =>
        {
            r.txt = balance.Txt();
            r.CoinSound = CoinSound(panel);
        });

        var watch = card.Child(nameof(AddCoinsAsReward.AddCoinsReward), 520, 140).At(0, -170);
        Picture(watch, RewardPaths.GoldButton, Theme.Gold, 60);
        RewardButton(watch, RewardPaths.FreeCoinsPlacement, reward.AddCoinsReward, () => notice.SetActive(true));
        VideoLabel(watch, "+100");

        var close = card.Child(nameof(Pop.DeActiveOBJ), 100, 100).At(405, 255);
        Picture(close, RewardPaths.Close, Theme.Berry, 46);
        close.OnClick(panel.GetComponent<Pop>()!.DeActiveOBJ);
        close.AsBack();
        if (close.World.Resources.Load(RewardPaths.Close) == null)
        {
            close.Caption("X", Theme.BodySize);
        }

        panel.Hidden();
        return panel;
    }

    /// <summary>Puts the doubling on a result panel whose <paramref name="figure"/> shows the reward to double.</summary>
    public static AddCoinsAsReward AttachDoubler(SceneObject panel, Text figure) =>
        panel.Add<AddCoinsAsReward>(r =>
        {
            r.txt = figure;
            r.CoinSound = CoinSound(panel);
        });

    /// <summary>
    /// A pulsing button "DoubleREward" that runs a rewarded advert into the doubling, then calls
    /// <paramref name="afterGrant"/> (the studio's <c>SetDoubleRewardBtnFalse</c>). Without the reward nothing is granted.
    /// </summary>
    public static SceneObject DoubleRewardButton(SceneObject parent, AddCoinsAsReward doubler, Action? afterGrant = null,
        float width = 520, float height = 140)
    {
        var button = parent.Child(nameof(AddCoinsAsReward.DoubleREward), width, height);
        Picture(button, RewardPaths.GoldButton, Theme.Gold, height / 2);
        RewardButton(button, RewardPaths.DoubleRewardPlacement, doubler.DoubleREward, afterGrant);
        VideoLabel(button, GameText.T("reward.double"));
        button.Add<ScaleObject>();
        return button;
    }

    /// <summary>
    /// Binds the button to a rewarded advert whose reward runs the handlers in order. The button keeps the name
    /// of the grant it leads to, so scripts can tell the reward buttons apart.
    /// </summary>
    internal static void RewardButton(SceneObject button, string placement, Action grant, Action? then)
    {
        var adapter = button.Add<RewardedAdAdapter>(a =>
        {
            a.PlacementName = placement;
            a.OnRewardComplete.Add(grant);
            if (then != null)
            {
                a.OnRewardComplete.Add(then);
            }
        });
        button.OnClick(adapter.CallRewardedAd);
    }

    /// <summary>A video mark and a caption: these buttons play an advert before they pay (with adverts off they pay at once, without the mark).</summary>
    internal static void VideoLabel(SceneObject button, string caption)
    {
        var size = button.Size;
        var icon = button.Image("Video", RewardPaths.Video, size.Y * 0.62f, size.Y * 0.62f).At(-size.X / 2 + size.Y * 0.5f, 4);
        button.Add<AdvertWording>(w => w.VideoMark = icon);

        button.Label("Caption", caption, Theme.BodySize, size.X - size.Y * 0.9f, size.Y * 0.8f, Color.White, bold: true,
            outline: Theme.CaptionOutline).At(size.Y * 0.3f, 4);
    }

    /// <summary>A line that promises a video while adverts are on and says the reward is free while they are off.</summary>
    internal static SceneObject Reworded(SceneObject label, string withAdverts, string withoutAdverts)
    {
        label.Add<AdvertWording>(w => (w.Line, w.WithAdverts, w.WithoutAdverts) = (label.Txt(), withAdverts, withoutAdverts));
        return label;
    }

    private static AudioSource CoinSound(SceneObject panel) =>
        panel.Add<AudioSource>(a => a.Clip = panel.World.Audio.Clip(RewardPaths.CoinSound));

    /// <summary>The art's picture when it has one, else a rounded flat shape of the fallback colour.</summary>
    private static void Picture(SceneObject o, string path, Color fallback, float radius)
    {
        var sprite = o.World.Resources.Load(path);
        o.WithImage(sprite == null ? null : path, sprite == null ? fallback : Color.White, cornerRadius: sprite == null ? radius : 0);
    }
}
