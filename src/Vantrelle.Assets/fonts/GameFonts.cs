using SkiaSharp;

namespace Vantrelle.Assets.Fonts;

/// <summary>
/// The typefaces built into the game: Quicksand, the rounded face every text is set in, and DejaVu
/// Sans behind it for the letters Quicksand lacks (Cyrillic, Greek, symbols). Both are read from the
/// assembly, never from the system, so a game draws the same letters wherever it runs.
/// </summary>
public static class GameFonts
{
    private static readonly Lazy<byte[]> RegularBytes = new(() => Read("Quicksand-Regular.ttf"));
    private static readonly Lazy<byte[]> BoldBytes = new(() => Read("Quicksand-Bold.ttf"));
    private static readonly Lazy<byte[]> FallbackRegularBytes = new(() => Read("DejaVuSans.ttf"));
    private static readonly Lazy<byte[]> FallbackBoldBytes = new(() => Read("DejaVuSans-Bold.ttf"));

    /// <summary>The files of the game's own typeface and of the face behind it, for a renderer that loads font bytes.</summary>
    public static byte[] Bytes(bool bold) => bold ? BoldBytes.Value : RegularBytes.Value;

    /// <inheritdoc cref="Bytes"/>
    public static byte[] FallbackBytes(bool bold) => bold ? FallbackBoldBytes.Value : FallbackRegularBytes.Value;

    /// <summary>The game's typeface for drawing into sprites.</summary>
    public static SKTypeface Regular { get; } = Typeface(RegularBytes);

    /// <inheritdoc cref="Regular"/>
    public static SKTypeface Bold { get; } = Typeface(BoldBytes);

    /// <summary>The face behind the game's own, for sprites that need a letter it lacks.</summary>
    public static SKTypeface FallbackRegular { get; } = Typeface(FallbackRegularBytes);

    /// <inheritdoc cref="FallbackRegular"/>
    public static SKTypeface FallbackBold { get; } = Typeface(FallbackBoldBytes);

    private static SKTypeface Typeface(Lazy<byte[]> bytes)
    {
        using var data = SKData.CreateCopy(bytes.Value);
        return SKTypeface.FromData(data) ?? SKTypeface.Default;
    }

    private static byte[] Read(string name)
    {
        using var stream = typeof(GameFonts).Assembly.GetManifestResourceStream("fonts/" + name)
            ?? throw new InvalidOperationException($"the font \"{name}\" is missing from the game's resources");
        using var copy = new MemoryStream((int)stream.Length);
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
