namespace Vantrelle.Engine;

/// <summary>
/// An asynchronous scene load: progress runs 0..0.9 while the scene is prepared; with activation held
/// it waits at 0.9; once allowed the scene replaces the current one at the end of that frame.
/// </summary>
public sealed class AsyncLoad
{
    internal AsyncLoad(string sceneName, IEnumerator<float>? preparation)
    {
        SceneName = sceneName;
        Preparation = preparation;
    }

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal IEnumerator<float>? Preparation { get; set; }

    internal bool Prepared { get; set; }
}
