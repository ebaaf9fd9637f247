using Vantrelle.Engine;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>The game's composition root: begins the game process, registers every scene in build order, opens the splash.</summary>
public static class GameSetup
{
    public static GameProcess Install(World world, GameServices services)
    {
        var process = Begin(services);
        Menus.VolumeSetting.Apply(world.Audio, services.Volumes.Music, services.Volumes.Effects);
        world.EventSystem.Focus.MoveSound = Effects.UiSounds.Focus;
        Register(world.Scenes);
        foreach (var notice in services.StartupNotices)
        {
            services.Device.Toast(notice.Shown);
        }

        if (services.WearOnStart is { } look)
        {
            Lookbook.LookInbox.Of(world).WearAtStart(look);
        }

        world.Scenes.LoadNow(SceneNames.BuildOrder[0]);
        return process;
    }

    /// <summary>Starts the game process on this thread with these services, before any scene is built.</summary>
    public static GameProcess Begin(GameServices services)
    {
        var process = GameProcess.Begin(services.Store, services.Device, services.Log);
        process.Settings = services.Settings;
        process.Ads = services.Ads;
        process.Analytics = services.Analytics;
        process.SetInstance(services);
        process.SetInstance(services.Photos);
        process.SetInstance(services.Looks);
        process.SetInstance(services.LookFiles);
        process.SetInstance(services.Clipboard);
        process.SetInstance(services.Volumes);
        process.SetInstance(services.Motion);
        process.SetInstance(services.Language);
        process.Language = services.Language.Language;
        process.SetInstance(services.Vibration);
        return process;
    }

    /// <summary>Every scene by name, in build order; the builders lay them out.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var name in SceneNames.BuildOrder)
        {
            scenes.Register(name, SceneBuilders.For(name));
        }
    }
}
