using System.Text.RegularExpressions;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    private string SettingsPath => folder.File(SettingsFile.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFirstStartWritesTheDefaultsWhichReadBackTheSame()
    {
        var first = SettingsFile.Load(folder.Path, log);

        Assert.Equal(Settings.Default, first.Settings);
        Assert.Equal(new WindowSize(1600, 900), first.Settings.Window);
        Assert.Equal(AdMode.House, first.Settings.Ads);
        Assert.Equal(30, first.Settings.InterstitialGapSeconds);
        Assert.True(File.Exists(SettingsPath));

        var second = SettingsFile.Load(folder.Path, log);
        // Comparing the JSON text compares CrossPromotionUrls by its contents, whatever equality
        // its collection type has.
        Assert.Equal(SettingsFile.ToJson(Settings.Default), SettingsFile.ToJson(second.Settings));
        Assert.Empty(second.Problems);
    }

    [Fact]
    public void GivenKeysAreReadAndMissingOnesTakeTheirDefaults()
    {
        File.WriteAllText(SettingsPath, """
            {
              // edited by hand
              "windowWidth": 1280,
              "ads": "off",
              "networkGuard": true,
              "privacyPolicyUrl": "https://example.com/privacy",
              "crossPromotionUrls": ["https://example.com/a", "http://example.com/b"],
              "picturesFolder": "/srv/photos",
              "musicVolume": 0,
              "reduceMotion": true,
              "language": "pt-BR",
              "vibration": false,
            }
            """);

        var loaded = SettingsFile.Load(folder.Path, log).Settings;

        Assert.Equal(new WindowSize(1280, 900), loaded.Window);
        Assert.Equal(AdMode.Off, loaded.Ads);
        Assert.True(loaded.NetworkGuard);
        Assert.False(loaded.Fullscreen);
        Assert.Equal("https://example.com/privacy", loaded.PrivacyPolicyUrl);
        Assert.Equal("", loaded.StorePageUrl);
        Assert.Equal(["https://example.com/a", "http://example.com/b"], loaded.CrossPromotionUrls);
        Assert.Equal("/srv/photos", loaded.PicturesFolder);
        Assert.Equal(0, loaded.MusicVolume);
        Assert.Equal(100, loaded.EffectsVolume);
        Assert.True(loaded.ReduceMotion);
        Assert.Equal("pt-BR", loaded.Language);
        Assert.False(loaded.Vibration);
    }

    [Theory]
    [InlineData("""{ "windowWidth": 12 }""", "windowWidth")]
    [InlineData("""{ "windowHeight": "900" }""", "windowHeight")]
    [InlineData("""{ "fullscreen": 1 }""", "fullscreen")]
    [InlineData("""{ "ads": "google" }""", "ads")]
    [InlineData("""{ "interstitialGapSeconds": -1 }""", "interstitialGapSeconds")]
    [InlineData("""{ "storePageUrl": "file:///etc/passwd" }""", "storePageUrl")]
    [InlineData("""{ "privacyPolicyUrl": "https://user:secret@example.com/privacy" }""", "privacyPolicyUrl")]
    [InlineData("""{ "crossPromotionUrls": ["https://ok.example", "javascript:alert(1)"] }""", "crossPromotionUrls[1]")]
    [InlineData("""{ "crossPromotionUrls": "https://ok.example" }""", "crossPromotionUrls")]
    [InlineData("""{ "sound": false }""", "sound")]
    [InlineData("""{ "picturesFolder": 3 }""", "picturesFolder")]
    [InlineData("""{ "musicVolume": 101 }""", "musicVolume")]
    [InlineData("""{ "effectsVolume": 0.5 }""", "effectsVolume")]
    [InlineData("""{ "reduceMotion": "yes" }""", "reduceMotion")]
    [InlineData("""{ "language": "klingon" }""", "language")]
    [InlineData("""{ "language": "pseudo" }""", "language")]
    [InlineData("""{ "vibration": 0 }""", "vibration")]
    public void AnUnusableValueFallsBackToItsDefaultAndIsLogged(string json, string key)
    {
        File.WriteAllText(SettingsPath, json);

        var loaded = SettingsFile.Load(folder.Path, log);

        Assert.False(loaded.WasReset);
        Assert.Contains(loaded.Problems, p => p.Contains($"\"{key}\"", StringComparison.Ordinal));
        Assert.True(log.Contains(key));
        // The list is emptied before comparing, so a valid neighbour of the bad address has no
        // bearing on the result. This works because the default list is empty.
        Assert.Equal(SettingsFile.ToJson(Settings.Default), SettingsFile.ToJson(loaded.Settings with { CrossPromotionUrls = [] }));
        // One bad value is no reason to rewrite the file: the user's text stays exactly as it was,
        // mistake included.
        Assert.Equal(json, File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// Valid JSON is not enough: an array at the top level counts as damage, as do a text that
    /// breaks off and an empty file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{ "windowWidth": 1280, """)]
    [InlineData("""[ "windowWidth", 1280 ]""")]
    [InlineData("")]
    [InlineData("\u0000\u0001\u0002")]
    public void ADamagedFileIsSetAsideAndReplacedByTheDefaults(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var loaded = SettingsFile.Load(folder.Path, log);

        Assert.True(loaded.WasReset);
        Assert.Equal(Settings.Default, loaded.Settings);
        Assert.Matches(new Regex(@"settings\.json\.damaged-\d{8}-\d{6}$"), loaded.DamagedCopyPath);
        // The copy keeps the damaged text unchanged, so whatever was in it can still be recovered
        // by hand.
        Assert.Equal(content, File.ReadAllText(loaded.DamagedCopyPath!));
        Assert.Equal(SettingsFile.ToJson(Settings.Default), File.ReadAllText(SettingsPath));
        Assert.NotEmpty(log.Lines);
    }

    [Fact]
    public void SavedSettingsReadBackAndAFailedSaveLeavesTheFileAsItWas()
    {
        var changed = Settings.Default with { Ads = AdMode.Off, Window = new WindowSize(1280, 720), Language = "tr" };

        Assert.True(SettingsFile.Save(SettingsPath, changed, log));
        Assert.Equal(SettingsFile.ToJson(changed), SettingsFile.ToJson(SettingsFile.Load(folder.Path, log).Settings));

        var blocked = folder.File("blocked");
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));
        Assert.False(SettingsFile.Save(blocked, Settings.Default, log));
        Assert.True(Directory.Exists(blocked));
        Assert.False(File.Exists(blocked + ".tmp"));
        Assert.True(log.Contains("Could not save the settings"));
    }

    [Fact]
    public void AByteOrderMarkIsAccepted()
    {
        // The first three bytes are the UTF-8 byte order mark, which some editors put at the start
        // of a file. It must not be taken for damage, which would reset the settings.
        File.WriteAllBytes(SettingsPath, [0xEF, 0xBB, 0xBF, .. "{ \"fullscreen\": true }"u8]);

        var loaded = SettingsFile.Load(folder.Path, log);

        Assert.False(loaded.WasReset);
        Assert.True(loaded.Settings.Fullscreen);
    }
}
