/*
 * Turns settings.json into a Settings value and writes such a value back as JSON. Load checks what
 * stands at the path, reads and parses the bytes, and hands the root object to Read, which passes
 * known keys to small converters such as Int, Bool or Url. Two levels of trouble are kept apart: a
 * converter that refuses a value adds a line to the shared problems list and returns a fallback,
 * while a JsonException marks the whole file as damaged. Save and ToJson go the other way and need
 * no instance. The key names are spelled out in both ToJson and Read and must agree.
 */
using System.Text.Json;
using System.Text;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// Reads <c>settings.json</c>. A missing key or an unusable value takes its default (and is logged);
/// a file that is not a JSON object is set aside as <c>settings.json.damaged-&lt;time&gt;</c> and
/// replaced by the defaults, so a hand edit gone wrong is never silently lost.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>What the game tells the player, once, after <see cref="WasReset"/>.</summary>
    public static PlayerText ResetToast => PlayerText.Of("notice.settings_reset");

    private static PlayerText What => PlayerText.Of("data.settings");

    /// <summary>
    /// Lets hand edits keep comments and a trailing comma. Comments are skipped rather than kept,
    /// and ToJson writes only the keys it knows, so a later Save drops them along with unknown
    /// keys.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private SettingsFile(Settings settings, string path, string? damagedCopy, IReadOnlyList<string> problems)
    {
        Settings = settings;
        FilePath = path;
        DamagedCopyPath = damagedCopy;
        Problems = problems;
    }

    /// <summary>
    /// A snapshot from Load. Save is static and takes its own Settings, so saving other values does
    /// not change this one.
    /// </summary>
    public Settings Settings { get; }

    public string FilePath { get; }

    /// <summary>The file was damaged, set aside and replaced by the defaults.</summary>
    public bool WasReset => DamagedCopyPath is not null;

    /// <summary>
    /// Null unless Load moved a damaged file aside; WasReset is derived from it.
    /// </summary>
    public string? DamagedCopyPath { get; }

    /// <summary>Values that were ignored, one line each (also in the log).</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>Reads the settings in <paramref name="dataFolder"/>; writes the defaults there when there are none.</summary>
    /// <exception cref="DataFolderException">The file is a pipe, a device or a link to nothing, or cannot be read.</exception>
    public static SettingsFile Load(string dataFolder, ILog log, TimeProvider? clock = null)
    {
        var path = Path.Combine(dataFolder, FileName);
        var kind = DataFile.Check(path, What);
        if (kind == FileKind.Missing)
        {
            // The result is not needed: a disk that refuses is logged by Save, and this run uses
            // the defaults either way.
            Save(path, Settings.Default, log);
            return new SettingsFile(Settings.Default, path, null, []);
        }

        var problems = new List<string>();
        try
        {
            if (kind == FileKind.Directory)
            {
                // Thrown as a JsonException so that a folder takes the same way as a damaged file:
                // moved aside, then replaced by the defaults.
                throw new JsonException("a folder stands where the settings file should be");
            }

            var bytes = WithoutBom(ReadBytes(path));
            // The JSON reader checks the encoding only of what it is asked to decode, so a bad byte inside a
            // text value would throw later, from the middle of reading the settings.
            if (!System.Text.Unicode.Utf8.IsValid(bytes.Span))
            {
                throw new JsonException("the file is not UTF-8 text");
            }

            // An empty file holds no JSON value, so Parse throws and the file counts as damaged,
            // unlike a missing one. The document must stay open until Read has taken its values
            // out.
            using var doc = JsonDocument.Parse(bytes, ReadOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the file does not hold a JSON object");
            }

            var settings = Read(doc.RootElement, problems);
            foreach (var problem in problems)
            {
                log.Debug($"{FileName}: {problem}");
            }

            return new SettingsFile(settings, path, null, problems);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // The move must come before Save, which writes to the same path and would otherwise
            // replace the only copy of what the player had.
            var aside = DamagedFile.MoveAside(path, clock ?? TimeProvider.System);
            log.Error($"Settings \"{path}\" are damaged and were moved to \"{aside}\"; using the defaults", e);
            Save(path, Settings.Default, log);
            // Problems holds just this one line after a reset; whatever Read had gathered before
            // the failure is dropped.
            return new SettingsFile(Settings.Default, path, aside, [$"damaged: {e.Message}"]);
        }
    }

    /// <summary>
    /// Writes <paramref name="settings"/> to <paramref name="path"/> whole or not at all: into a file beside it
    /// first, then moved over it. False (and logged) when the disk refuses; the old file is then left as it was.
    /// </summary>
    public static bool Save(string path, Settings settings, ILog log)
    {
        try
        {
            // Through a temporary file, and through a link into the file it points at (a settings file kept with dotfiles).
            OutputFile.Write(path, temporary => File.WriteAllText(temporary, ToJson(settings)));
            return true;
        }
        catch (OutputPathException e)
        {
            log.Error($"Could not save the settings to \"{path}\"", e);
            return false;
        }
    }

    public static string ToJson(Settings s)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            // The window size is one value in Settings but two separate keys in the file; Read
            // joins them again.
            w.WriteNumber("windowWidth", s.Window.Width);
            w.WriteNumber("windowHeight", s.Window.Height);
            w.WriteBoolean("fullscreen", s.Fullscreen);
            w.WriteString("ads", AdsName(s.Ads));
            w.WriteNumber("interstitialGapSeconds", s.InterstitialGapSeconds);
            w.WriteBoolean("networkGuard", s.NetworkGuard);
            w.WriteString("privacyPolicyUrl", s.PrivacyPolicyUrl);
            w.WriteString("storePageUrl", s.StorePageUrl);
            w.WriteString("moreGamesUrl", s.MoreGamesUrl);
            w.WriteStartArray("crossPromotionUrls");
            foreach (var url in s.CrossPromotionUrls)
            {
                w.WriteStringValue(url);
            }

            w.WriteEndArray();
            w.WriteString("picturesFolder", s.PicturesFolder);
            w.WriteNumber("musicVolume", s.MusicVolume);
            w.WriteNumber("effectsVolume", s.EffectsVolume);
            w.WriteBoolean("reduceMotion", s.ReduceMotion);
            w.WriteString("language", s.Language);
            w.WriteBoolean("vibration", s.Vibration);
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>
    /// Sorts failures into two kinds. Too large a file is a JsonException, so Load sets it aside; a
    /// file the system will not let us read becomes a DataFolderException and stays where it is,
    /// since its content may be perfectly good.
    /// </summary>
    private static byte[] ReadBytes(string path)
    {
        try
        {
            // The length is checked before reading so that a huge file is never pulled into
            // memory. A file of exactly MaxTextBytes still passes.
            if (new FileInfo(path).Length > DataFile.MaxTextBytes)
            {
                throw new JsonException($"the file is larger than {DataFile.MaxTextBytes / 1024} KB");
            }

            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(PlayerText.Of("data.cannot_read", What, path, PlayerText.Verbatim(e.Message)), e);
        }
    }

    // Editors on Windows like to start UTF-8 files with a byte-order mark, which the JSON reader refuses.
    private static ReadOnlyMemory<byte> WithoutBom(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;

    /// <summary>
    /// Any mode but Off is written as "house". A new mode needs its own name here and a case in
    /// Ads, or it would come back as House.
    /// </summary>
    private static string AdsName(AdMode mode) => mode == AdMode.Off ? "off" : "house";

    /// <summary>
    /// Starts from the defaults and replaces one value per key found, so an absent key keeps its
    /// default without a line in problems. When a key occurs twice the last one counts, even if it
    /// is bad: musicVolume 30 followed by musicVolume 500 gives the default, not 30.
    /// </summary>
    private static Settings Read(JsonElement root, List<string> problems)
    {
        var d = Settings.Default;
        // Width and height are gathered apart and joined after the loop, so the keys may come in
        // any order and a file with only windowWidth keeps the default height.
        var width = d.Window.Width;
        var height = d.Window.Height;
        var s = d;
        foreach (var p in root.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case "windowWidth":
                    width = Int(v, p.Name, d.Window.Width, WindowSize.MinWidth, WindowSize.MaxWidth, problems);
                    break;
                case "windowHeight":
                    height = Int(v, p.Name, d.Window.Height, WindowSize.MinHeight, WindowSize.MaxHeight, problems);
                    break;
                case "fullscreen":
                    s = s with { Fullscreen = Bool(v, p.Name, d.Fullscreen, problems) };
                    break;
                case "ads":
                    s = s with { Ads = Ads(v, problems) };
                    break;
                case "interstitialGapSeconds":
                    s = s with { InterstitialGapSeconds = Int(v, p.Name, d.InterstitialGapSeconds, 0, 3600, problems) };
                    break;
                case "networkGuard":
                    s = s with { NetworkGuard = Bool(v, p.Name, d.NetworkGuard, problems) };
                    break;
                case "privacyPolicyUrl":
                    s = s with { PrivacyPolicyUrl = Url(v, p.Name, problems) };
                    break;
                case "storePageUrl":
                    s = s with { StorePageUrl = Url(v, p.Name, problems) };
                    break;
                case "moreGamesUrl":
                    s = s with { MoreGamesUrl = Url(v, p.Name, problems) };
                    break;
                case "crossPromotionUrls":
                    s = s with { CrossPromotionUrls = Urls(v, p.Name, problems) };
                    break;
                case "picturesFolder":
                    s = s with { PicturesFolder = Folder(v, p.Name, problems) };
                    break;
                case "musicVolume":
                    s = s with { MusicVolume = Int(v, p.Name, d.MusicVolume, 0, 100, problems) };
                    break;
                case "effectsVolume":
                    s = s with { EffectsVolume = Int(v, p.Name, d.EffectsVolume, 0, 100, problems) };
                    break;
                case "reduceMotion":
                    s = s with { ReduceMotion = Bool(v, p.Name, d.ReduceMotion, problems) };
                    break;
                case "language":
                    s = s with { Language = Language(v, problems) };
                    break;
                case "vibration":
                    s = s with { Vibration = Bool(v, p.Name, d.Vibration, problems) };
                    break;
                default:
                    // Names are compared with exact case, so "MusicVolume" ends up here and the
                    // music volume keeps its default.
                    problems.Add($"unknown setting \"{p.Name}\" ignored");
                    break;
            }
        }

        return s with { Window = new WindowSize(width, height) };
    }

    private static int Int(JsonElement v, string name, int fallback, int min, int max, List<string> problems)
    {
        // The kind is tested first because TryGetInt32 throws on anything but a number. Both
        // limits are allowed. A value outside them is not clamped: a volume of 150 gives the
        // fallback, not 100. A number written as 50.0 is refused too.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) && n >= min && n <= max)
        {
            return n;
        }

        problems.Add($"\"{name}\" must be a whole number from {min} to {max}; using {fallback}");
        return fallback;
    }

    private static bool Bool(JsonElement v, string name, bool fallback, List<string> problems)
    {
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return v.GetBoolean();
        }

        problems.Add($"\"{name}\" must be true or false; using {(fallback ? "true" : "false")}");
        return fallback;
    }

    private static AdMode Ads(JsonElement v, List<string> problems)
    {
        // A value that is not a string becomes null and falls to the default case below, together
        // with unknown words.
        var text = v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        switch (text)
        {
            case "house":
                return AdMode.House;
            case "off":
                return AdMode.Off;
            default:
                problems.Add("\"ads\" must be \"house\" or \"off\"; using \"house\"");
                // The fallback is fixed here and in the message, not taken from Settings.Default;
                // change them together.
                return AdMode.House;
        }
    }

    private static string Language(JsonElement v, List<string> problems)
    {
        var text = v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : null;
        // Empty text is a valid choice and adds no problem. A code must be known to GameLanguage
        // and not be a pseudo language; it is returned as written in the file.
        if (text is not null && (text.Length == 0 || Game.Localization.GameLanguage.Find(text) is { IsPseudo: false }))
        {
            return text;
        }

        problems.Add($"\"language\" must be one of {LanguageCodes} (or empty for the system's); following the system");
        return "";
    }

    private static string LanguageCodes => string.Join(", ", Game.Localization.GameLanguage.All.Select(l => $"\"{l.Code}\""));

    private static string Folder(JsonElement v, string name, List<string> problems)
    {
        // Only characters the platform forbids in paths are refused, such as a NUL. Whether the
        // folder exists is not checked here, and empty text passes.
        if (v.ValueKind == JsonValueKind.String && v.GetString() is { } text && text.IndexOfAny(Path.GetInvalidPathChars()) < 0)
        {
            return text;
        }

        problems.Add($"\"{name}\" must be a folder path (or empty); using the pictures folder");
        return "";
    }

    private static string Url(JsonElement v, string name, List<string> problems)
    {
        // Null stands for "not a string" and is reported, while empty text means no address and is
        // accepted silently. A JSON null therefore counts as a problem.
        var text = v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : null;
        if (text is not null && (text.Length == 0 || WebAddress.IsOpenable(text)))
        {
            return text;
        }

        problems.Add($"\"{name}\" must be an http or https address (or empty); left empty");
        return "";
    }

    /// <summary>
    /// A refused entry stays in the list as empty text, so a list of two whose second entry is a
    /// number gives two entries, the second empty. Its problem line names the place counted from 0,
    /// here crossPromotionUrls[1].
    /// </summary>
    private static string[] Urls(JsonElement v, string name, List<string> problems)
    {
        if (v.ValueKind != JsonValueKind.Array)
        {
            problems.Add($"\"{name}\" must be a list of addresses; left empty");
            return [];
        }

        // Spreading into an array runs the lazy Select at once, while the JSON document is still
        // open and before Load logs the problems.
        return [.. v.EnumerateArray().Select((e, i) => Url(e, $"{name}[{i}]", problems))];
    }
}
