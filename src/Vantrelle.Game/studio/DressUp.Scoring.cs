using Vantrelle.Game.Judging;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The studio's entries into the style rules of judging/: the rating-ladder advances of both modes and
/// the once-per-visit versus outcome. The rules themselves live in <see cref="RatingLadder"/> and
/// <see cref="VersusJudging"/>; these are the names scenes and scripts call them by.
/// </summary>
public sealed partial class DressUp
{
    public void StyleScoreAddSave() => RatingLadder.StyleScoreAddSave(GameProcess.Running.Store, World.Scenes.ActiveSceneName);

    public void StyleScoreAddSaveOfMultiPlayer() =>
        RatingLadder.StyleScoreAddSaveOfMultiPlayer(GameProcess.Running.Store, World.Scenes.ActiveSceneName);

    /// <summary>Decides the versus match at the hand-in: at most once per visit, and only in a versus studio.</summary>
    public void ScoringChecking()
    {
        var process = GameProcess.Running;
        if (VersusJudging.ScoringChecking(ref GamePlay, World.Scenes.ActiveSceneName, BrideLook, GroomLook, TimesUpPanelShow,
                process.Store, World.Random, process.Log) is { } decision)
        {
            Winner = decision.Winner;
            if (decision.Outright)
            {
                Undressed = false;
            }
        }
    }
}
