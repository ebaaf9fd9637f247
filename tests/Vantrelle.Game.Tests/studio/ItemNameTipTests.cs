/*
 * Points at wardrobe thumbnails and reads the text of the object named ItemNameTip. A target is
 * first scrolled into view and given a frame to settle, because the pointer is sent to its world
 * position. Two more frames run before the tip is read or expected to be gone.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The item name over the thumbnail under the pointer.</summary>
public sealed class ItemNameTipTests
{
    [Theory]
    [InlineData("DressChange:2", "en", "Blush A-Line")]
    [InlineData("SkirtChange:1", "de", "Tüll-Ballrock")]
    [InlineData("DressChange:12", "tr", "Lacivert Yıldızlı Gelinlik")]
    public void HoveringAThumbnailShowsItsNameInThePlayersLanguage(string button, string language, string name)
    {
        var h = StudioHarness.OpenStudio(before: g => g.Process.Language = GameLanguage.Find(language)!);
        // Skirts lie behind tab 1, while the dresses are already on show when the studio opens.
        if (button.StartsWith("Skirt", StringComparison.Ordinal))
        {
            h.Press("MainSelectionButton:1");
        }

        var target = h.Find(button);
        PressTargets.ScrollIntoView(target);
        h.Frames(1);
        h.World.Input.PointerMove(target.WorldPosition);
        h.Frames(2);
        var tip = h.Find("ItemNameTip");
        Assert.Equal(name, tip.GetChild(0).GetComponent<Text>()!.Value);
        // Only the vertical distance counts, so the name may stand above or below the thumbnail.
        Assert.True(MathF.Abs(tip.WorldPosition.Y - target.WorldPosition.Y) > ItemNameTip.Lift / 2, "the name leaves the thumbnail clear");

        h.World.Input.PointerMove(new Vector2(-60, 0));
        h.Frames(2);
        Assert.False(h.IsActive("ItemNameTip"));
        h.Process.End();
    }

    [Fact]
    public void AnEventItemUnderItsLockIsNamedToo()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var item = WardrobeCatalog.Load().Category("dress").Items.First(i => i.ItemKey != null);
        // The pointer goes to the lock and not to the item's button, so the name has to be found
        // through what covers it.
        var overlay = h.Find(item.ItemKey!);
        PressTargets.ScrollIntoView(overlay);
        h.Frames(1);
        h.World.Input.PointerMove(overlay.WorldPosition);
        h.Frames(2);
        Assert.Equal(item.Name, h.Find("ItemNameTip").GetChild(0).GetComponent<Text>()!.Value);

        // Leaving the wardrobe takes the name away with it.
        d.OkBtnClickCameraOn();
        h.Frames(2);
        Assert.False(h.IsActive("ItemNameTip"));
    }
}
