/*
 * Exercises the music and effects volume controls of the settings panel against an in-memory store
 * and a silent audio backend. A test first fills the store, then opens the settings through the
 * menus, and only then moves a slider by pointer, by key or by calling the panel. Results are read
 * in three places that have to agree: the gain on the world's audio, the percentage kept in the
 * store, and the label. The store's count of writes tells a volume that is merely heard from one
 * that is kept.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Effects;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Menus;

/// <summary>The settings panel's music and effects sliders: heard at once, kept when let go, under the sound switch.</summary>
public sealed class VolumeSliderTests
{
    /// <summary>
    /// The volumes go into the harness as it is built, so a test must fill the store before calling
    /// this. On return the settings panel has been opened from the main selection and given a
    /// second to appear.
    /// </summary>
    private static GameHarness AtSettings(MemorySoundVolumes volumes)
    {
        var game = new GameHarness(art: new PathArt(MenuGame.ArtPaths), volumes: volumes);
        game.World.Audio.Provider = new AnySound();
        game.UntilScene(SceneNames.MainMenu, 15);
        game.Open(SceneNames.MainSelection);
        game.Press("SettingsBtn");
        game.Advance(1);
        return game;
    }

    /// <summary>
    /// Filling the store goes through the same Keep that the game uses, so KeepCount is already 1
    /// on return. Later counts have to allow for that.
    /// </summary>
    private static MemorySoundVolumes Kept(int music, int effects)
    {
        var volumes = new MemorySoundVolumes();
        volumes.Keep(music, effects);
        return volumes;
    }

    /// <summary>
    /// Turns a share of the bar's width into a world position, measured from the bar's centre: 0 is
    /// the left end, 0.5 the centre, 1 the right end. On a bar 400 wide at scale 1, a share of 0.25
    /// lies 100 left of the centre. Shares below 0 or above 1 fall outside the bar on purpose.
    /// </summary>
    private static PointerEvent At(SceneObject bar, float share) =>
        new(bar.WorldPosition with { X = bar.WorldPosition.X + ((share - 0.5f) * bar.Size.X * bar.WorldScale.X) }, default, bar);

    [Fact]
    public void TheSlidersStartAtTheKeptVolumesAndADragIsHeardAtOnceAndKeptWhereItEnds()
    {
        var volumes = Kept(30, 60);
        var game = AtSettings(volumes);
        var audio = game.World.Audio;
        Assert.Equal(VolumeSetting.Gain(30), audio.MusicVolume, 3);
        Assert.Equal(VolumeSetting.Gain(60), audio.EffectsVolume, 3);
        Assert.Equal("Music 30%", game.Find("MusicVolumeLabel").Txt().Value);
        var bar = game.Find("MusicVolume");
        var slider = bar.GetComponent<VolumeSlider>()!;
        // Single fails unless exactly one loop is playing. The same loop object is read again
        // after the drag, so the new volume has to reach music that is already running.
        var playingMusic = ((SilentAudioBackend)audio.Backend).Loops.Values.Single();

        slider.OnPointerDown(At(bar, 0.25f));
        slider.OnDrag(At(bar, 0.75f));

        Assert.Equal(VolumeSetting.Gain(75), audio.MusicVolume, 2);
        Assert.Equal(VolumeSetting.Gain(75) * MusicKit.LoopVolume, playingMusic.Volume, 2);
        // The one write is the set-up's own: pressing and dragging change what is heard without
        // keeping anything.
        Assert.Equal(1, volumes.KeepCount);

        slider.OnPointerUp(At(bar, 0.75f));
        Assert.Equal((75, 60), (volumes.Music, volumes.Effects));
        Assert.Equal(2, volumes.KeepCount);
        Assert.Equal("Music 75%", game.Find("MusicVolumeLabel").Txt().Value);
        Assert.Equal(0.75f, game.Find("Fill").Img().FillAmount, 2);

        // A press past either end of the bar is the end's figure.
        slider.OnPointerUp(At(bar, 1.4f));
        Assert.Equal(100, volumes.Music);
        slider.OnPointerUp(At(bar, -0.3f));
        Assert.Equal(0, volumes.Music);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WithTheFocusOnASliderLeftAndRightStepItAndKeepItWhileUpAndDownMoveOn()
    {
        var volumes = Kept(30, 60);
        var game = AtSettings(volumes);
        var backend = (SilentAudioBackend)game.World.Audio.Backend;
        var focus = game.World.EventSystem.Focus;
        Assert.True(focus.Focus(game.Find("EffectsVolume").GetComponent<Button>()!));
        // Cleared after the focus has moved, so that only sounds started by the key presses are
        // counted.
        backend.Started.Clear();

        Key(game, Engine.Key.Right);
        Key(game, Engine.Key.Right);
        // Taken before the Left presses, which would overwrite it. Two steps from 60 give 80, so a
        // step is ten.
        var stepped = (volumes.Music, volumes.Effects);
        var previews = backend.Started.Count(v => v.Clip.StartsWith("task/", StringComparison.Ordinal));
        // From 80, eight presses reach 0 and the other four must leave it there.
        for (var i = 0; i < 12; i++)
        {
            Key(game, Engine.Key.Left);
        }

        var floor = volumes.Effects;
        Key(game, Engine.Key.Up);

        Assert.Equal((30, 80), stepped);
        Assert.Equal(2, previews);
        Assert.Equal(0, floor);
        Assert.Equal("Effects 0%", game.Find("EffectsVolumeLabel").Txt().Value);
        Assert.NotEqual("EffectsVolume", focus.Focused?.Object.Name);
    }

    /// <summary>
    /// The frame after the press and the one after the release let the game see both, so two calls
    /// in a row count as two separate steps.
    /// </summary>
    private static void Key(GameHarness game, Key key)
    {
        game.World.Input.KeyDown(key);
        game.Frames(1);
        game.World.Input.KeyUp(key);
        game.Frames(1);
    }

    [Fact]
    public void LettingGoOfTheEffectsSliderPlaysATaskSoundAtTheNewLevel()
    {
        var game = AtSettings(Kept(80, 100));
        var backend = (SilentAudioBackend)game.World.Audio.Backend;
        backend.Started.Clear();

        // The press is given no position, and the expected 50 is the figure at the middle of the
        // bar.
        game.Press("EffectsVolume");

        Assert.Equal(VolumeSetting.Gain(50), game.World.Audio.EffectsVolume, 2);
        var preview = Assert.Single(backend.Started, v => v.Clip.StartsWith("task/", StringComparison.Ordinal));
        // The sound must carry the new gain and not that of 100, so the volume has to be applied
        // before the clip starts.
        Assert.Equal(VolumeSetting.Gain(50), preview.Volume, 2);
    }

    [Fact]
    public void AVolumeThatCannotBeKeptStillAppliesAndThePlayerIsToldAndTheSwitchStillSilencesAll()
    {
        var volumes = Kept(80, 100);
        // Set only after the starting volumes were kept, so the store holds 80 and refuses what
        // follows.
        volumes.Refuse = true;
        var game = AtSettings(volumes);

        game.Find(nameof(SettingPanel)).GetComponent<SettingPanel>()!.MusicVolume(10);

        Assert.Equal(VolumeSetting.Gain(10), game.World.Audio.MusicVolume, 3);
        Assert.Equal(80, volumes.Music);
        Assert.Contains(VolumeSetting.NotKeptToast, game.Device.Toasts);

        game.Press(nameof(MainSelection.soundsclick));
        Assert.Equal(0f, ((SilentAudioBackend)game.World.Audio.Backend).MasterVolume);
        // The switch works on the master volume alone. The music's own gain stays at 10, so
        // switching the sound back on does not depend on the store.
        Assert.Equal(VolumeSetting.Gain(10), game.World.Audio.MusicVolume, 3);
    }
}
