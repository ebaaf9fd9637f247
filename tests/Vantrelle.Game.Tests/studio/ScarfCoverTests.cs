/*
 * Plays short scripts of dressing steps and checks what the abaya's scarf leaves visible. Run
 * turns a script into calls on DressUp, a frame is run, and Drawn then looks in the draw list for
 * pictures by path. What is worn and what is drawn are checked separately, since covered jewellery
 * stays worn, is saved with a look and comes back when the scarf goes. The last test applies the
 * same idea to a shrug under the abaya.
 */
using System.Globalization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The abaya's scarf covers the earrings and the necklace for as long as it is worn, whatever order things are chosen in.</summary>
public sealed class ScarfCoverTests
{
    /// <summary>
    /// Steps run from left to right, and shown tells whether the jewellery is drawn after the last
    /// one. The scarf goes with DeleteAbaya but also when a dress, a top or another hairstyle
    /// replaces it, and undo and redo bring the cover back in step.
    /// </summary>
    [Theory]
    [InlineData("EaringChange:1 NecklaceChange:1", true)]
    [InlineData("EaringChange:1 NecklaceChange:1 AbayaChange:1", false)]
    [InlineData("AbayaChange:1 EaringChange:1 NecklaceChange:1", false)]
    [InlineData("HairChange:2 AbayaChange:1 EaringChange:1 NecklaceChange:1", false)]
    [InlineData("AbayaChange:1 EaringChange:1 NecklaceChange:1 DeleteAbaya", true)]
    [InlineData("AbayaChange:1 EaringChange:1 NecklaceChange:1 DressChange:1", true)]
    [InlineData("AbayaChange:1 EaringChange:1 NecklaceChange:1 TopChange:1", true)]
    [InlineData("AbayaChange:1 EaringChange:1 NecklaceChange:1 HairChange:2", true)]
    [InlineData("EaringChange:1 NecklaceChange:1 AbayaChange:1 UndoLook", true)]
    [InlineData("EaringChange:1 NecklaceChange:1 AbayaChange:1 UndoLook RedoLook", false)]
    [InlineData("AbayaChange:1 EaringChange:1 NecklaceChange:1 DeleteAbaya UndoLook", false)]
    [InlineData("EaringChange:1 NecklaceChange:1 AbayaChange:1 AbayaChange:3", false)]
    public void TheScarfHidesTheJewelleryUntilItComesOff(string steps, bool shown)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        Run(d, steps);
        h.Frames(1);

        Assert.Equal(shown, Drawn(h, "bride/earrings/"));
        Assert.Equal(shown, Drawn(h, "bride/necklace/"));
        // Covered is still worn: the judges count it and both panels say where it went.
        Assert.True(d.EaringCheck && d.NeclaceCheck);
        // The count comes first because Assert.All also passes on an empty list.
        Assert.Equal(2, d.ScarfNotes.Count);
        Assert.All(d.ScarfNotes, n => Assert.Equal(!shown, n.ActiveSelf));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Uncovering must not bring back earrings that were removed while hidden.
    /// </summary>
    [Fact]
    public void TakenOffUnderTheScarfStaysOffWhenTheScarfGoes()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        Run(d, "EaringChange:2 AbayaChange:1 DeleteEaring DeleteAbaya");
        h.Frames(1);
        Assert.False(Drawn(h, "bride/earrings/"));
        Assert.All(d.ScarfNotes, n => Assert.False(n.ActiveSelf));
    }

    [Fact]
    public void ASavedLookKeepsTheCoveredJewelleryAndCoversItAgain()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        Run(d, "AbayaChange:2 EaringChange:3 NecklaceChange:4");
        var look = d.ReadLook(LookFigure.Bride, 1, "Covered", new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));
        // The look records the item numbers although neither piece is being drawn at this moment.
        Assert.Equal(3, look.Pieces["earrings"].Item);
        Assert.Equal(4, look.Pieces["necklace"].Item);

        // Everything the look contains is taken off first, so WearLook has to restore both the
        // jewellery and its cover.
        Run(d, "DeleteAbaya DeleteEaring DeleteNeclace DressChange:1");
        Assert.True(d.WearLook(look));
        h.Frames(1);
        Assert.False(Drawn(h, "bride/earrings/") || Drawn(h, "bride/necklace/"));
        Assert.All(d.ScarfNotes, n => Assert.True(n.ActiveSelf));

        d.DeleteAbaya();
        h.Frames(1);
        // The full item numbers show that the saved pieces return, not just some earrings and
        // necklace.
        Assert.True(Drawn(h, "bride/earrings/3") && Drawn(h, "bride/necklace/4"));
    }

    /// <summary>
    /// A shrug put on under a worn abaya earns no burst, so abaya then shrug gives 1, while shrug
    /// then abaya gives 2. In the last row undo restores the abaya without a burst, and the shrug
    /// adds none, which again leaves 1.
    /// </summary>
    [Theory]
    [InlineData("ShrugChange:2", false, 1)]
    [InlineData("AbayaChange:1 ShrugChange:2", true, 1)]
    [InlineData("ShrugChange:2 AbayaChange:1", true, 2)]
    [InlineData("AbayaChange:1 ShrugChange:2 DeleteAbaya", false, 1)]
    [InlineData("AbayaChange:1 DeleteAbaya UndoLook ShrugChange:2", true, 1)]
    public void AShrugUnderTheAbayaIsNotedAndEarnsNoHappyFaces(string steps, bool noted, int bursts)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var faces = h.Find(Scenes.Kit.EmojiKit.CanvasName);
        var seen = new HashSet<Engine.SceneObject>();
        foreach (var step in steps.Split(' '))
        {
            Run(d, step);
            h.Frames(1);
            // Collected after every step, because a burst may be gone by the end. The set keeps an
            // object seen in several frames as one.
            seen.UnionWith(faces.Children.Where(c => c.ActiveSelf && c.Name == Scenes.Kit.EmojiKit.TemplateName));
        }

        Assert.Equal(noted, Assert.Single(d.AbayaNotes).ActiveSelf);
        Assert.True(d.Shrugs.ActiveSelf);
        Assert.Equal(bursts, seen.Count);
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Calls the operations one after another without running a frame, so callers that read the
    /// draw list must run one themselves.
    /// </summary>
    private static void Run(DressUp d, string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            // "AbayaChange:1" splits into two parts and calls AbayaChange with 1; "DeleteAbaya"
            // has no colon and is called with null.
            var (operation, num) = step.Split(':') is [var op, var n] ? (op, (int?)int.Parse(n, CultureInfo.InvariantCulture)) : (step, null);
            d.Call(operation, num);
        }
    }

    /// <summary>
    /// Matches the start of the path: "bride/earrings/" finds any earrings, "bride/earrings/3" a
    /// chosen pair. A command without a sprite compares null with true and does not count.
    /// </summary>
    private static bool Drawn(GameHarness h, string path) =>
        h.World.DrawList.Commands.Any(c => c.Sprite?.Path.StartsWith(path, StringComparison.Ordinal) == true);
}
