using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The versus intro: both contestant cards fly in with their name plates, the emblem grows between them,
/// the matchmaking starts, and the experience bars show how seasoned each side is.
/// </summary>
public sealed class MultiDescriptionPanel : Behaviour
{
    public const float BarSeconds = 1f;

    /// <summary>Matches after which the player's bar counts as full.</summary>
    public const float MatchesForFullBar = 7f;

    /// <summary>The player's bar before any match: a sliver, so it reads as a bar.</summary>
    public const float FirstMatchShare = 0.05f;

    public SceneObject? MyPanel;
    public SceneObject? OtherPanel;
    public SceneObject? Vrs;
    public Image? MyBar;
    public Image? OtherBar;

    private float barvalur;
    private float OtherVlue;

    public static MultiDescriptionPanel? instance
    {
        get => GameProcess.Running.GetInstance<MultiDescriptionPanel>();
        set => GameProcess.Running.SetInstance(value);
    }

    /// <summary>The opponent's share of the last bar fill.</summary>
    public float OpponentShare => OtherVlue;

    protected override void OnEnable()
    {
        instance = this;
        if (DressUp.instance is { } studio)
        {
            if (studio.MyPhoto != null)
            {
                studio.MyPhoto.Sprite = studio.MyProfilePhoto;
                studio.MyPhoto.Enabled = true;
            }

            if (studio.MyDefaultPhoto != null)
            {
                studio.MyDefaultPhoto.Enabled = false;
            }
        }

        if (MyPanel != null)
        {
            var my = MyPanel;
            Tween.MoveLocal(my, new Vector2(-270, -244), 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
                Tween.MoveLocal(my.GetChild(1), new Vector2(-2, -196), 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
                    Tween.MoveLocal(my.GetChild(2), new Vector2(8, -258), 0.5f).SetEase(Ease.OutBounce)));
        }

        if (OtherPanel != null)
        {
            var other = OtherPanel;
            Tween.MoveLocal(other, new Vector2(272, -244), 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
                Tween.MoveLocal(other.GetChild(3), new Vector2(-1, -196), 0.3f).SetEase(Ease.OutBounce).OnComplete(() =>
                    Tween.MoveLocal(other.GetChild(4), new Vector2(-10, -252), 0.1f).SetEase(Ease.OutBounce).OnComplete(CardsArrived)));
        }

        if (MyBar != null)
        {
            MyBar.FillAmount = 0f;
        }
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    private void CardsArrived()
    {
        var game = GameManager.Instance;
        if (game.DescriptionBool)
        {
            DressUp.instance?.CallIconCouroutin();
            game.DescriptionBool = false;
        }

        if (Vrs != null)
        {
            Tween.Scale(Vrs, 1.056132f, 0.6f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Fills the bars: the player's by matches played, the opponent's a little ahead until the player is seasoned.</summary>
    public void BarFillingToshow()
    {
        var played = PrefStore.GetInt(PrefKeys.MultiLevelPlayed);
        barvalur = played / MatchesForFullBar;
        OtherVlue = barvalur > 0.85f ? World.Random.Range(0.1f, 0.9f) : World.Random.Range(barvalur + 0.1f, barvalur + 0.2f);
        if (MyBar != null)
        {
            var mine = played == 0 ? FirstMatchShare : barvalur;
            Tween.Fill(MyBar, MyBar.FillAmount + mine, BarSeconds);
        }

        if (OtherBar != null)
        {
            Tween.Fill(OtherBar, OtherBar.FillAmount + OtherVlue, BarSeconds);
        }
    }
}
