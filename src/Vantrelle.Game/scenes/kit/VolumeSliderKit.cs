using Vantrelle.Engine;
using Vantrelle.Game.Menus;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>The settings panel's volume sliders: a caption with the figure, a rounded bar that fills, a handle.</summary>
public static class VolumeSliderKit
{
    public const float BarWidth = 520f;
    private const float BarHeight = 30f;
    private const float KnobSize = 52f;

    // The unfilled part of the bar, dim enough to read as empty on the white card.
    private static readonly Color EmptyPart = Color.Hex("#F2D4E0");

    /// <summary>A slider named "<paramref name="kind"/>Volume" (the bar, which takes presses and drags).</summary>
    public static VolumeSlider VolumeSlider(this SceneObject parent, VolumeKind kind, string caption, AudioSource? preview)
    {
        var row = parent.Child($"{kind}VolumeRow", BarWidth + 300, KnobSize);
        var label = row.Label($"{kind}VolumeLabel", caption, Theme.SmallSize, 240, KnobSize, Theme.Ink, TextAlign.Left, bold: true)
            .At(-(BarWidth / 2) - 30, 0);
        // The bar is a little taller than it looks, so a press need not hit a 30-unit strip.
        var bar = row.Child($"{kind}Volume", BarWidth, KnobSize).WithImage(null, Color.Clear).At(130, 0);
        // A button of its own so the keyboard's focus comes to the bar; a click on it does nothing more.
        bar.Add<Button>();
        bar.Child("Track", BarWidth, BarHeight).WithImage(null, EmptyPart, raycast: false, cornerRadius: BarHeight / 2);
        var fill = bar.Child("Fill", BarWidth, BarHeight).WithImage(null, Theme.Rose, raycast: false, cornerRadius: BarHeight / 2).Img();
        var knob = bar.Child("Knob", KnobSize, KnobSize).WithImage(null, Color.White, raycast: false, cornerRadius: KnobSize / 2);
        knob.Child("Dot", KnobSize - 18, KnobSize - 18).WithImage(null, Theme.Rose, raycast: false, cornerRadius: (KnobSize - 18) / 2);
        return bar.Add<VolumeSlider>(s =>
        {
            s.Kind = kind;
            s.Caption = caption;
            s.Fill = fill;
            s.Knob = knob;
            s.Label = label.Txt();
            s.Preview = preview;
        });
    }
}
