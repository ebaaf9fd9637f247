using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>The free-mode result panels: pay, statistics, the versus unlock and the copies of the dressed figures.</summary>
public sealed partial class DressUp
{
    public const string CoinsParticleName = "CoinsParticle";

    /// <summary>Name of the double-reward button's shine, removed once the reward is taken.</summary>
    public const string ShineName = "Shine";

    public SceneObject Congo = null!;
    public SceneObject FailedPanel = null!;
    public Text EarningCoins = null!;
    public Button DoubleRewardBtn = null!;

    /// <summary>The dressed bride of the studio; copies of it are shown on panels.</summary>
    public SceneObject MyChar = null!;

    public SceneObject? TempChar;
    public SceneObject? Tempcongo;
    public SceneObject? TempGroomP;

    public const float SuccessStingDelaySeconds = 1.6f;

    public void CongratesPanelOn()
    {
        var unlockedBefore = PrefStore.GetInt(PrefKeys.MultiDivirorozadidUridizedi);
        if (Game.ZirnABTest == 1)
        {
            ShowingPanelOfBrideGroom.SetActive(false);
        }

        Congo.SetActive(true);
        // The scoring's task sound, jingle and celebration ring first; the sting closes the moment after them.
        Invoke(nameof(SuccessSting), SuccessStingDelaySeconds);
        ShowChar();
        CoinsPanel.SetActive(true);
        World.Find(CoinsParticleName)?.GetComponent<ParticleSystem>()?.Play();
        EarningCoins.Value = Score1.ToString(CultureInfo.InvariantCulture);

        // One look, one commit: a process killed here never leaves the coins paid but the look uncounted.
        PrefStore.Batch(() =>
        {
            var store = GameProcess.Running.Store;
            FreeModeGrade.SaveBestScore(store, judgedTier, StyleScore);
            RatingLadder.StyleScoreAddSave(store, SceneName);
            Add(PrefKeys.EarnedCoins, Score1);
            Add(PrefKeys.TotalFreeModeRatings, StyleScore);
            // This game's rule: "TotalScoring" totals the coin awards of completed free-mode looks, so the
            // profile's average score is the average award.
            Add(PrefKeys.TotalScoring, Score1);
            Add(PrefKeys.TotalCoins, Score1);
            Add(PrefKeys.LevelPlayed, 1);
            PrefStore.SetInt(PrefKeys.PopUpTrue, unlockedBefore != 1 ? 1 : 0);
            PrefStore.SetInt(PrefKeys.MultiDivirorozadidUridizedi, 1);
        });
        Effects.Haptics.Reward();
        Log("PlayerPref coins wala = " + PrefStore.GetInt(PrefKeys.TotalCoins).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The free-mode success sting, played on the result panel once the scoring sounds have rung out.</summary>
    public void SuccessSting()
    {
        if (Congo.ActiveInHierarchy)
        {
            MomentSounds.Play(MomentSounds.Success);
        }
    }

    public void FailedPanelOn()
    {
        FailedPanel.SetActive(true);
        MomentSounds.Play(MomentSounds.Failure);
        PrefStore.Batch(() => Add(PrefKeys.EarnedCoins, Score1));
    }

    public void ShowChar()
    {
        PrefStore.SetInt(PrefKeys.multiplaymodeUnlock, 1);
        var stage = Congo.GetChild(0).GetChild(0).GetChild(0);
        if (Game.ZirnABTest == 1)
        {
            TempChar = CopyFigure(MyChar, stage, 0.6532776f, Vector2.Zero, 2);
            TempGroomP = CopyFigure(Groom, stage, 0.8803239f, Vector2.Zero, null);
            CoupleFloor.StandTogether(TempChar, TempGroomP, 70f, -52f);
            Frame(stage, CoupleCopyFraming);
        }
        else
        {
            TempChar = CopyFigure(MyChar, stage, 0.6632776f, new Vector2(-19f, -11f), 2);
            Frame(stage, BrideCopyFraming);
        }
    }

    /// <summary>
    /// Where the holder of the panel's copies sits in its frame: the couple stands off to the right of the
    /// holder's centre and, groom included, taller than the frame, so the pair is drawn smaller and shifted
    /// back to the middle; the bride alone only needs lifting off the frame's foot.
    /// </summary>
    public static readonly (Vector2 At, float Scale) CoupleCopyFraming = (new Vector2(-45f, 42f), 0.9f);

    /// <inheritdoc cref="CoupleCopyFraming"/>
    public static readonly (Vector2 At, float Scale) BrideCopyFraming = (new Vector2(20f, 13f), 1f);

    private static void Frame(SceneObject holder, (Vector2 At, float Scale) framing)
    {
        holder.LocalPosition = framing.At;
        holder.LocalScale = new Vector2(framing.Scale, framing.Scale);
    }

    public void GoToMultiEventsSelection()
    {
        SoundsPlay();
        Game.ScenetoLoad = SceneNames.MainSelection;
        World.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>After the doubled reward: the button can no longer be pressed and stops drawing the eye.</summary>
    public void SetDoubleRewardBtnFalse()
    {
        DoubleRewardBtn.Interactable = false;
        DoubleRewardBtn.Object.FindChild(ShineName)?.Destroy();
        Tween.StopAll(DoubleRewardBtn.Object);
        DoubleRewardBtn.Object.LocalScale = Vector2.One;
    }

    private static void Add(string key, int amount) => PrefStore.AddInt(key, amount);
}
