using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>
/// A reward button's video mark and words follow the adverts switch: with adverts off a reward comes at once,
/// so nothing on the button may promise a video. Checked every frame, as the switch can change while it shows.
/// </summary>
public sealed class AdvertWording : Behaviour
{
    /// <summary>The line to reword, or null where only the video mark changes.</summary>
    public Text? Line;

    public string WithAdverts = "";

    public string WithoutAdverts = "";

    /// <summary>The video mark beside the words, or null; a mark without its picture stays hidden.</summary>
    public SceneObject? VideoMark;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var on = GameProcess.Current?.Ads.AdvertsOn ?? true;
        if (Line != null)
        {
            Line.Value = on ? WithAdverts : WithoutAdverts;
        }

        if (VideoMark != null)
        {
            var shown = on && VideoMark.GetComponent<Image>()?.Sprite != null;
            if (VideoMark.ActiveSelf != shown)
            {
                VideoMark.SetActive(shown);
            }
        }
    }
}
