namespace Vantrelle.Game.Localization;

/// <summary>
/// A text for the player kept as its key and arguments and put into words only where it is shown: work off the
/// game's thread (a photo being written, a file being read) cannot know the player's language, and the log keeps
/// its English words. An argument that is itself a <see cref="PlayerText"/> is worded in the same language.
/// </summary>
public sealed class PlayerText : IEquatable<PlayerText>
{
    private readonly string? key;
    private readonly object[] args;
    private readonly string? verbatim;

    private PlayerText(string? key, object[] args, string? verbatim)
    {
        this.key = key;
        this.args = args;
        this.verbatim = verbatim;
    }

    /// <summary>The text under this key, its placeholders filled when it is shown.</summary>
    public static PlayerText Of(string key, params object[] args)
    {
        // Fails here, where the text is made, rather than when a toast would show it.
        GameText.In(GameLanguage.English, key);
        return new PlayerText(key, args, null);
    }

    /// <summary>Words the game did not write (the system's own error message), shown as they are in every language.</summary>
    public static PlayerText Verbatim(string text) => new(null, [], text);

    /// <summary>In the language of the game on this thread.</summary>
    public string Shown => In(GameText.Language);

    public string In(GameLanguage language) => verbatim
        ?? string.Format(language.Culture, GameText.In(language, key!), [.. args.Select(a => a is PlayerText p ? p.In(language) : a)]);

    /// <summary>The English words, as the log writes them.</summary>
    public override string ToString() => In(GameLanguage.English);

    /// <summary>Two texts are the same when they say the same words.</summary>
    public bool Equals(PlayerText? other) => other is not null && ToString() == other.ToString();

    public override bool Equals(object? obj) => Equals(obj as PlayerText);

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);
}
