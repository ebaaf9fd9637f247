/*
 * Builds a garment row's colour tray: a caption and one round button per swatch, each calling
 * ColourChange with the row and its index. The tray's SwatchRow collects buttons and rings in
 * step, so one index finds both, and is then registered in the studio's SwatchRows.
 */
using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The fabric swatches under a garment category's items, in a tray of their own above the Done button.</summary>
public static partial class StudioScene
{
    /// <summary>A garment's item list is this much shorter than the others, to make room for the swatches.</summary>
    private const float SwatchRoom = 104f;

    private const float SwatchTrayY = -228f;
    private const float SwatchTrayHeight = 88f;
    private const float SwatchTrayWidth = 420f;
    private const float SwatchSize = 40f;
    private const float SwatchStep = 45f;

    private static void BuildSwatches(SceneObject panel, WardrobeRow row, DressUp d)
    {
        var tray = panel.Child("SwatchTray", SwatchTrayWidth, SwatchTrayHeight).At(0, SwatchTrayY)
            .WithImage(null, Color.White.WithAlpha(0.6f), raycast: false, cornerRadius: 28);
        tray.Label("Caption", GameText.T("studio.colour"), 22, SwatchTrayWidth - 36, 28, Theme.InkSoft, TextAlign.Left, bold: true).At(0, 26);
        var swatches = tray.Add<SwatchRow>(r =>
        {
            r.Studio = d;
            r.Row = row;
        });
        for (var i = 0; i < Swatch.Count; i++)
        {
            // The click handler needs its own copy: a for loop has a single i, which would equal
            // Swatch.Count by the time of a click.
            var swatch = i;
            // Centres the row on the tray: five swatches would stand at -90, -45, 0, 45 and 90.
            var x = (i - ((Swatch.Count - 1) / 2f)) * SwatchStep;
            var button = tray.Child(nameof(DressUp.ColourChange) + ":" + i.ToString(CultureInfo.InvariantCulture), SwatchSize, SwatchSize)
                .At(x, -12).Art(Swatch.Art(i), Theme.Lilac, SwatchSize / 2).OnClick(() => d.ColourChange(row, swatch));
            // Five units wider than the button on each side, and raycast is off so the ring takes
            // no clicks.
            var ring = button.Child("Ring", SwatchSize + 10, SwatchSize + 10).Art(Swatch.RingArt, Theme.Gold, (SwatchSize + 10) / 2, raycast: false);
            ring.Img().Enabled = false;
            swatches.Swatches.Add(button.Btn());
            swatches.Rings.Add(ring.Img());
        }

        d.SwatchRows.Add(swatches);
    }
}
