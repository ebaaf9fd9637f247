using Vantrelle.Engine;

namespace Vantrelle.Game.Menus;

/// <summary>
/// A hint that names the pad's buttons while a pad is in use ("Press A on a lock...") and the
/// pointer's otherwise ("Tap a lock..."). Every label whose text has a pad wording gets one as it is
/// built, so a hint written for the pointer never tells a pad player to tap.
/// </summary>
public sealed class PadHint : Behaviour
{
    /// <summary>The hints that tell the player how to press something, and their pad wording.</summary>
    public static readonly IReadOnlyDictionary<string, string> PadWordings = new Dictionary<string, string>
    {
        ["Tap a lock to buy, an item you own to wear it"] = "Press A on a lock to buy, on an item you own to wear it",
        ["Looks from every event: tap a lock to buy"] = "Looks from every event: press A on a lock to buy",
        ["Tap the stars to fill the bar. A full bar gives you 100 coins!"] = "Press A on the stars to fill the bar. A full bar gives you 100 coins!",
        ["Tap a picture to choose it"] = "Press A on a picture to choose it",
        ["Tap a tab to open a wardrobe, then tap an item to wear it."] = "Press A on a tab to open a wardrobe, then on an item to wear it.",
        ["The red button beside its title takes it off again."] = "X takes the open category's item off again.",
        ["Type a name, then save it"] = "Type a name with the keys below, then save it",
    };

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
