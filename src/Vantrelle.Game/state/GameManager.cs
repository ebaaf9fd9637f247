namespace Vantrelle.Game.State;

/// <summary>
/// What one screen hands to the next during a run: never saved, so every start of the game begins
/// from these values. There is one per game process.
/// </summary>
public sealed class GameManager
{
    public bool SoundOn = true;
    public string ScenetoLoad = "MainMenu";
    public bool PopOnHandler;
    public int PhotoNo = 1;
    public bool SubmitIsTrue;
    public bool DescriptionBool;
    public int BgCounter;
    public bool GroomSceneCheck;
    public int ZirnABTest = 1;

    internal GameManager()
    {
    }

    /// <summary>The running process's game state, created on first use.</summary>
    public static GameManager Instance => GameProcess.Running.GameManager;
}
