using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The versus studios "Multi-Divirorozadid Uridizedi" (bride) and "Multi-Divirorozadid UridizediG" (groom):
/// the free-mode studio with the match on top of it. The intro and face-off take the welcome card's place;
/// the clock and the rival's chip join the top bar; the final grid hands the look in; the judging stage,
/// the match's panels and the rival's figure are laid out in the StudioScene.Versus*.cs files.
/// </summary>
public static partial class StudioScene
{
    public static string HandInHint => GameText.T("studio.show_look");

    public static bool IsVersusStudio(string sceneName) =>
        sceneName is SceneNames.VersusBrideStudio or SceneNames.VersusGroomStudio;

    /// <summary>
    /// The scene data of a versus studio: the rivals of its kind of match (names, flags, portraits and the
    /// figures that match them), the cards, the player's pictures.
    /// </summary>
    private static void VersusSceneData(SceneObject root, DressUp d, bool groom)
    {
        var art = root.World.Resources;
        d.MyId_Array.AddRange(VersusNames.PlayerIds);
        foreach (var rival in VersusNames.For(groom))
        {
            var i = rival.Picture;
            d.Id_Array.Add(rival.Name);
            d.CountryIcon_Array.Add(art.Load(VersusArt.Flag(i)));
            d.Icons_Array.Add(art.Load(VersusArt.Portrait(i)));
            d.Icon_ArrayRound.Add(art.Load(VersusArt.RoundPortrait(i)));
            d.versesOtherPics.Add(art.Load(VersusArt.FaceOffPortrait(i)));
            d.RivalFigures.Add(new DressUp.RivalFigure(rival.Skin, rival.Hair, rival.Beard));
        }

        for (var i = 0; i < VersusNames.Rivals.Length; i++)
        {
            d.OtherBackbg.Add(art.Load(VersusArt.Card(i)));
        }

        for (var n = 1; n <= Menus.MenuArt.PhotoCount; n++)
        {
            d.MyProfilePhotos.Add(art.Load(VersusArt.Profile(n)));
            d.MyVersesPhotos.Add(art.Load(VersusArt.FaceOffProfile(n)));
            d.MyIcon_ArrayRound.Add(art.Load(VersusArt.RoundProfile(n)));
        }
    }

    /// <summary>The groom's match: his container is the studio from the start and the stage's venue is his.</summary>
    private static void VersusGroomStudio(SceneObject root, DressUp d)
    {
        d.character.Object.SetActive(false);
        d.GroomScene.SetActive(true);
        // The venue behind him is the studio's own background, which his background button changes.
        d.BgGroom.Object.SetActive(false);
        d.Bg.SetSprite(DressUp.GroomBackground(1));
    }

    /// <summary>The match's clock and the rival's chip in the top bar: the chip's ring spins while the rival dresses.</summary>
    private static void BuildMatchBar(SceneObject root, DressUp d)
    {
        // The clock and the rival's chip go together: both leave once the look is handed in.
        var bar = root.Child(nameof(DressUp.TimerObj), 0, 0).At(0, 470);
        d.TimerObj = bar;
        var timer = bar.Child("Clock", 320, 130).At(-300, 0).Art(VersusArt.Timer, Theme.Cream, 60, raycast: false);
        d.Min = timer.Label(nameof(DressUp.Min), "01", Theme.HeadingSize, 90, 90, Theme.Ink, TextAlign.Right, bold: true).At(10, 0).Txt();
        timer.Label("Colon", ":", Theme.HeadingSize, 30, 90, Theme.Ink, bold: true).At(70, 4);
        d.sec = timer.Label(nameof(DressUp.sec), "60", Theme.HeadingSize, 90, 90, Theme.Ink, TextAlign.Left, bold: true).At(130, 0).Txt();

        // Clear of the figure's head in the middle and of the top bar's buttons at the sides.
        var chip = bar.Child("RivalChip", 300, 130).At(330, 0);
        var icon = chip.Child(nameof(DressUp.SceneOtherIcon), 112, 112).At(-80, 0).Art(VersusArt.RoundPortrait(0), Theme.Lilac, 56, raycast: false)
            .Hidden();
        d.SceneOtherIcon = icon;
        // 0 and 1: the caption and the flag; 2: the ready mark; 3: the busy ring, spinning while the rival dresses.
        icon.Label("Caption", GameText.T("versus.rival"), Theme.SmallSize - 4, 160, 36, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, -66);
        d.SceneFlagIcon = icon.Child(nameof(DressUp.SceneFlagIcon), 72, 50).At(86, 28).Art(VersusArt.Flag(0), Theme.Sky, 8, raycast: false).Img();
        icon.Child("Ready", 64, 64).At(90, -26).Art(VersusArt.Tick, Theme.Mint, 32, raycast: false).Hidden();
        var busy = icon.Child(nameof(DressUp.LoadingAnim), 64, 64).At(90, -26).Art(VersusArt.Spinner, Theme.Rose, 32, raycast: false);
        busy.Add<Animator>(VersusClips.Spinning).Enabled = false;
        d.LoadingAnim = busy;
    }

    /// <summary>In a match the final grid hands the look in: its judge button becomes the submit button.</summary>
    private static void HandInFromFinalGrid(SceneObject grid, DressUp d)
    {
        var slot = grid.FindChild(nameof(DressUp.DoneBtn))?.LocalPosition ?? new System.Numerics.Vector2(110, 110);
        foreach (var name in new[] { nameof(DressUp.DoneBtn), nameof(DressUp.GroomSceneIsOn) })
        {
            grid.FindChild(name)?.Destroy();
        }

        if (grid.GetComponent<PreviewActionABTest>() is { } preview)
        {
            preview.Enabled = false;
        }

        GridTile(grid, nameof(DressUp.Submitbtnclick), d.Submitbtnclick, "gold", StudioArt.Icon("tick"), GameText.T("versus.hand_in"), slot.X, slot.Y);
        // The groom's grid asked for the couple; in a match he goes before the judges alone.
        if (grid.FindChild("Hint")?.GetComponent<Text>() is { } hint)
        {
            hint.Value = HandInHint;
        }
    }

    /// <summary>What the match changes in the free-mode studio once everything is laid out.</summary>
    private static void FinishVersusStudio(SceneObject root, DressUp d, bool groom)
    {
        VersusSceneData(root, d, groom);
        HandInFromFinalGrid(d.SemiFinalGrid, d);
        HandInFromFinalGrid(d.SemiFinalGridG, d);
        if (groom)
        {
            VersusGroomStudio(root, d);
        }

        // The result card's best figure is the versus best.
        if (d.Congo.GetComponentInChildren<ScoringScene>(includeInactive: true) is { } best)
        {
            best.SceneName = State.PrefKeys.MultiDivirorozadidUridizediScore;
            best.LevelPlayed = State.PrefKeys.MultiHighSchoolPlayed;
        }
    }
}
