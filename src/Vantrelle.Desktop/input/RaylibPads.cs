using System.Numerics;
using Raylib_cs;
using Vantrelle.Engine;
using Vantrelle.Engine.Files;

namespace Vantrelle.Desktop.Input;

/// <summary>
/// Reads every game pad raylib knows (up to four, plugged in or out at any time) into one snapshot:
/// two pads both play, a button held on either counts. raylib maps pads through the SDL controller
/// database it carries; a <c>gamecontrollerdb.txt</c> in the data folder adds mappings for pads it
/// lacks. Rumble goes to the pad used last.
/// </summary>
public sealed class RaylibPads : IDisposable
{
    private const int MaxPads = 4;

    // A mapping file is a few hundred kilobytes; anything far larger is not one.
    private const long MaxMappingBytes = 4 << 20;

    private static readonly (GamepadButton Raylib, PadButton Game)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.LeftTrigger2, PadButton.LeftTrigger),
        (GamepadButton.RightTrigger2, PadButton.RightTrigger),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.MiddleLeft, PadButton.Select),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
    ];

    private readonly bool[] present = new bool[MaxPads];
    private readonly HashSet<PadButton> held = [];
    private readonly EvdevRumble rumble = new();
    private int lastUsed;

    /// <summary>Adds the mappings of <c>gamecontrollerdb.txt</c> in the data folder, when there is one.</summary>
    public static void AddMappings(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "gamecontrollerdb.txt");
        try
        {
            var kind = FileKinds.Of(path);
            if (kind == FileKind.Missing)
            {
                return;
            }

            if (kind != FileKind.Regular || new FileInfo(path).Length > MaxMappingBytes)
            {
                Log.Warning($"pad mappings in \"{path}\" are not read: not a plain file of at most {MaxMappingBytes >> 20} MB");
                return;
            }

            var added = Raylib.SetGamepadMappings(File.ReadAllText(path));
            Log.Debug($"pad mappings read from \"{path}\" ({added} added)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"pad mappings in \"{path}\" cannot be read: {e.Message}");
        }
    }

    public void Dispose() => rumble.Dispose();

    /// <summary>What the pads hold now.</summary>
    public PadSnapshot Read()
    {
        held.Clear();
        var stick = Vector2.Zero;
        for (var pad = 0; pad < MaxPads; pad++)
        {
            var available = Raylib.IsGamepadAvailable(pad);
            if (available != present[pad])
            {
                present[pad] = available;
                Log.Debug(available ? $"pad {pad} connected: {Raylib.GetGamepadName_(pad)}" : $"pad {pad} disconnected");
            }

            if (!available)
            {
                continue;
            }

            var used = false;
            foreach (var (raylib, game) in Buttons)
            {
                if (Raylib.IsGamepadButtonDown(pad, raylib))
                {
                    held.Add(game);
                    used = true;
                }
            }

            // raylib's stick y grows downwards; the game's grows up.
            var lean = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (lean.LengthSquared() > stick.LengthSquared())
            {
                stick = lean;
            }

            if (used || lean.Length() >= PadInput.StickDeadZone)
            {
                lastUsed = pad;
            }
        }

        return new PadSnapshot(held, stick);
    }

    /// <summary>
    /// A short, soft rumble on the pad used last. raylib's desktop layer has no rumble (GLFW reads pads but
    /// cannot drive their motors), so on Linux the pad's own event device is asked directly.
    /// </summary>
    public void Rumble(float strength, float seconds)
    {
        if (present[lastUsed])
        {
            rumble.Play(Raylib.GetGamepadName_(lastUsed), strength, seconds);
        }
    }
}
