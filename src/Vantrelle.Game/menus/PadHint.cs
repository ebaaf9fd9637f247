using Vantrelle.Engine;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Menus;

/// <summary>
/// A hint that names the pad's buttons while a pad is in use ("Press A on a lock...") and the
/// pointer's otherwise ("Tap a lock..."). Every label whose text has a pad wording gets one as it is
/// built, so a hint written for the pointer never tells a pad player to tap.
/// </summary>
public sealed class PadHint : Behaviour
{
    /// <summary>The hints that tell the player how to press something, and their pad wording, by key.</summary>
    private static readonly (string Pointer, string Pad)[] Wordings =
    [
        ("hint.lock_buy", "hint.lock_buy_pad"),
        ("hint.event_buy", "hint.event_buy_pad"),
        ("hint.stars", "hint.stars_pad"),
        ("hint.pick_picture", "hint.pick_picture_pad"),
        ("hint.tabs", "hint.tabs_pad"),
        ("hint.take_off", "hint.take_off_pad"),
        ("hint.type_name", "hint.type_name_pad"),
    ];

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<GameLanguage, IReadOnlyDictionary<string, string>> ByLanguage = new();

    /// <summary>The hints that tell the player how to press something, and their pad wording, in the current language.</summary>
    public static IReadOnlyDictionary<string, string> PadWordings =>
        ByLanguage.GetOrAdd(GameText.Language, l => Wordings.ToDictionary(w => GameText.In(l, w.Pointer), w => GameText.In(l, w.Pad)));

    public string PointerText = "";

    public string PadText = "";

    protected override void Update()
    {
        if (Object.GetComponent<Text>() is not { } text)
        {
            return;
        }

        var wanted = World.Input.LastDevice == InputDevice.Pad ? PadText : PointerText;
        if (text.Value != wanted && (text.Value == PointerText || text.Value == PadText))
        {
            text.Value = wanted;
        }
    }
}
