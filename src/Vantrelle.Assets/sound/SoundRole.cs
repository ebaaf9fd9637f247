namespace Vantrelle.Assets.Sound;

/// <summary>What a clip is for; each role has its own loudness, and clips of one role match each other.</summary>
public enum SoundRole
{
    /// <summary>Button clicks: small, under everything.</summary>
    Click,

    /// <summary>Feedback effects: an item put on, a coin, a star, a refused press, the timer.</summary>
    Effect,

    /// <summary>Praise and fanfares: the appreciation jingles, the celebration, the result stings.</summary>
    Jingle,

    /// <summary>The music loops.</summary>
    Music,
}
