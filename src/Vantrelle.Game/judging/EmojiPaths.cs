using System.Globalization;

namespace Vantrelle.Game.Judging;

/// <summary>The art's emoji faces: "emoji/{kind}{n}/{frame}", each face eight frames long.</summary>
public static class EmojiPaths
{
    public const int FramesPerFace = 8;

    /// <summary>Face families by kind, in the order the spawner's lists hold them.</summary>
    public static readonly string[] Happy = ["emoji/happy1", "emoji/happy2", "emoji/happy3"];
    public static readonly string[] Sad = ["emoji/sad1", "emoji/sad2"];
    public static readonly string[] Angry = ["emoji/angry1", "emoji/angry2"];

    public static string Frame(string face, int frame) => string.Create(CultureInfo.InvariantCulture, $"{face}/{frame}");
}
