using System.Globalization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// One row of the looks table read back: a row without a figure, slot, name or time the game knows is
/// skipped, and a category whose item or colour is not a whole number is left out of the look; each is logged.
/// </summary>
internal static class LookRow
{
    /// <param name="value">The row's value in a column, or null when it is NULL or the column is missing.</param>
    public static SqliteLookbook.Row? Read(Func<string, object?> value, IReadOnlyList<(string Category, string Item, string Colour)> columns, ILog log)
    {
        var figureText = value("figure") as string;
        LookFigure? figure = figureText switch
        {
            "bride" => LookFigure.Bride,
            "groom" => LookFigure.Groom,
            _ => null,
        };
        var slot = Whole(value("slot"));
        var name = value("name") is string text ? SavedLook.CleanName(text) : "";
        var millis = value("saved_at") switch
        {
            long n => n,
            double d when double.IsFinite(d) && d == Math.Floor(d) && Math.Abs(d) < 9e15 => (long)d,
            _ => (long?)null,
        };
        if (figure is null || slot is not { } s || !SavedLook.IsSlot(s) || name.Length == 0 || millis is null)
        {
            log.Debug($"Warning: skipped a saved look that cannot be read (figure {Raw(value("figure"))}, slot {Raw(value("slot"))}, " +
                $"name {Raw(value("name"))}, saved_at {Raw(value("saved_at"))})");
            return null;
        }

        DateTime saved;
        try
        {
            saved = DateTimeOffset.FromUnixTimeMilliseconds(millis.Value).UtcDateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            log.Debug($"Warning: saved look \"{name}\" has the time {Raw(value("saved_at"))}; shown as unknown");
            saved = DateTime.UnixEpoch;
        }

        var pieces = new Dictionary<string, LookPiece>(StringComparer.Ordinal);
        foreach (var (category, itemColumn, colourColumn) in columns)
        {
            var rawItem = value(itemColumn);
            var rawColour = value(colourColumn);
            if (rawItem is null)
            {
                // Another figure's category, or one added to the wardrobe since the look was saved.
                continue;
            }

            if (Whole(rawItem) is not { } item || (rawColour is not null && Whole(rawColour) is null))
            {
                log.Debug($"Warning: saved look \"{name}\": {category} holds {Raw(rawItem)} colour {Raw(rawColour)}; left out of the look");
                continue;
            }

            pieces[category] = new LookPiece(item, Whole(rawColour) ?? 0);
        }

        var scarf = Whole(value("scarf")) ?? 0;
        // Looks saved before venues were kept have none: the studio keeps its own.
        var venue = Whole(value("venue")) ?? 0;
        return new SqliteLookbook.Row(new SavedLook(figure.Value, s, name, saved, pieces, scarf, venue), value("thumbnail") as byte[]);
    }

    /// <summary>A whole number within the integer range; null for text, a fraction, a blob or a number beyond it.</summary>
    private static int? Whole(object? raw) => raw switch
    {
        long n when n is >= int.MinValue and <= int.MaxValue => (int)n,
        double d when double.IsFinite(d) && d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue => (int)d,
        _ => null,
    };

    private static string Raw(object? raw) => raw switch
    {
        null => "NULL",
        string text => $"\"{text}\"",
        byte[] bytes => $"{bytes.Length} bytes",
        _ => Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "",
    };
}
