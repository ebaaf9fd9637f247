using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Lookbook;

/// <summary>
/// Typing a look's name by pad: while a pad is in use the name card moves up and a keyboard of
/// letters, a space and an erase key shows under it. The focus ring walks its keys like any buttons
/// and A types the one in the ring, through the same typed text a real keyboard gives; Start saves.
/// A letter is a capital at the start of the name and after a space, small otherwise.
/// </summary>
public sealed class PadKeyboard : Behaviour
{
    /// <summary>The keys in order: the letters row by row, then the space and the erase key.</summary>
    public const string Letters = "QWERTYUIOPASDFGHJKLZXCVBNM";

    public const int Space = 26;
    public const int Erase = 27;

    /// <summary>How far the card rises to make room for the keys.</summary>
    public const float CardRise = 190f;

    public SceneObject Card = null!;
    public SceneObject Keys = null!;
    public Func<string> Typed = () => "";

    private Vector2 cardHome;
    private bool? shown;

    public void PadKey(int key)
    {
        var typed = Typed();
        var text = key switch
        {
            Erase => InputState.Erase.ToString(),
            Space => " ",
            >= 0 and < Space when typed.Length == 0 || typed.EndsWith(' ') => Letters[key].ToString(),
            >= 0 and < Space => char.ToLowerInvariant(Letters[key]).ToString(),
            _ => "",
        };
        World.Input.Type(text);
    }

    protected override void Start() => cardHome = Card.LocalPosition;

    protected override void Update()
    {
        var pad = World.Input.LastDevice == InputDevice.Pad;
        if (shown == pad)
        {
            return;
        }

        shown = pad;
        Keys.SetActive(pad);
        Card.LocalPosition = pad ? cardHome + new Vector2(0, CardRise) : cardHome;
    }

    protected override void OnDisable() => shown = null;
}
