using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>A best-score label: the score saved under <see cref="SceneName"/>, held at the old value while it would drop.</summary>
public sealed class ScoringScene : Behaviour
{
    public Text Score = null!;
    public int ScoreValue;
    public int oldscore;
    public int Levelcount;

    /// <summary>Scene value: the saved key of the score shown.</summary>
    public string SceneName = "";

    /// <summary>Scene value: the saved key of the play count.</summary>
    public string LevelPlayed = "";

    public static ScoringScene? instance
    {
        get => GameProcess.Running.GetInstance<ScoringScene>();
        set => GameProcess.Running.SetInstance(value);
    }

    public void ScoreAdding()
    {
        if (Levelcount >= 2 && ScoreValue < oldscore)
        {
            Score.Value = oldscore.ToString(CultureInfo.InvariantCulture);
            GameProcess.Running.Log.Debug("value" + oldscore.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Score.Value = ScoreValue.ToString(CultureInfo.InvariantCulture);
            oldscore = ScoreValue;
        }
    }

    protected override void Start()
    {
        instance = this;
        ScoreValue = PrefStore.GetInt(SceneName);
        Levelcount = PrefStore.GetInt(LevelPlayed);
        ScoreAdding();
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);
}
