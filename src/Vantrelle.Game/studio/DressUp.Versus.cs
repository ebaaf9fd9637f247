using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The versus match values the studio's start-up resets and its description reads. The match itself
/// (opponent, clocks, hand-in, judges' board) adds to this class in its own files.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>How many player ids a versus studio offers.</summary>
    public const int PlayerIdCount = 15;

    public bool AlreadyGetTime;
    public bool SubmitTrue;
    public bool winingtrue;
    public bool Winner;
    public bool GamePlay = true;
    public bool GamePlayMulti = true;
    public bool TimesUpPanelShow;
    public bool Undressed = true;

    public int MyDressScore;
    public int MyMakeUpScore;
    public int MyJewlryScore;
    public int OtherDressScore;
    public int OtherMakeUpScore;
    public int OtherJewlryScore;
    public int MyStyleScoreValue;
    public int OtherStyleScoreValue;

    /// <summary>The opponent search's icon counter, reset when the versus description pops in.</summary>
    public int iconchangcounter;

    /// <summary>The versus judging stage; its first child repeats the bride's background.</summary>
    public SceneObject SubmittingPanel = null!;

    /// <summary>The player's versus id on screen.</summary>
    public Text? MyId;

    public List<string> MyId_Array = [];

    /// <summary>Starts the opponent timer and the match clock once the versus description has closed.</summary>
    partial void StartMatchClocks();

    /// <summary>The saved id, or one of the ids drawn once and kept for good.</summary>
    private void ShowPlayerId()
    {
        if (!PrefStore.HasKey(PrefKeys.MyId))
        {
            PrefStore.SetString(PrefKeys.MyId, MyId_Array[World.Random.Range(0, PlayerIdCount)]);
        }

        if (MyId != null)
        {
            MyId.Value = PrefStore.GetString(PrefKeys.MyId);
        }
    }
}
