using Vantrelle.Engine;

namespace Vantrelle.Game.Judging;

/// <summary>One animated face: its frames in playing order (scene data).</summary>
public sealed class Emoji
{
    public List<Sprite> sprites = [];
}
