namespace Vantrelle.Game.Judging;

/// <summary>The kinds of face the studio's emoji spawner shows.</summary>
public enum EmojiType
{
    Happy = 0,
    Sad = 1,
    Angry = 2,
}
