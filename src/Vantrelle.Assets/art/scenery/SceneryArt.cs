/*
 * Maps tables of painting functions to 1920 by 1080 recipes. A painter's place in its table
 * decides its random seed and, for venues, its path too. Recipes walks the tables in turn; each
 * recipe holds a callback that builds a Stage on the canvas it is given and paints on that. Venues
 * get a pale veil afterwards, menu backdrops do not.
 */
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>
/// The full-screen backgrounds: "bag/0" (the studio) to "bag/18" for the bride, "bg/1" to
/// "bg/11" for the groom, and the menu screens' own backdrops under "ui/bg/".
/// </summary>
public sealed class SceneryArt : IArtModule
{
    /// <summary>
    /// Equal to Stage.W and Stage.H, the space Staging.Calm draws in, so change them together.
    /// </summary>
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>
    /// Order matters: inserting an entry shifts the path and seed of those after it.
    /// </summary>
    private static readonly Action<Stage>[] Bride =
    [
        IndoorVenues.Studio,
        IndoorVenues.Chapel,
        OutdoorVenues.GardenArch,
        OutdoorVenues.BeachSunset,
        IndoorVenues.Ballroom,
        IndoorVenues.PalaceHall,
        OutdoorVenues.RoseGarden,
        OutdoorVenues.Lakeside,
        NightVenues.WinterLodge,
        NightVenues.DesertNight,
        OutdoorVenues.CherryBlossom,
        OutdoorVenues.LavenderField,
        IndoorVenues.Greenhouse,
        OutdoorVenues.FairyCastle,
        OutdoorVenues.TropicalLagoon,
        OutdoorVenues.AutumnForest,
        NightVenues.StarryGarden,
        IndoorVenues.GrandStaircase,
        NightVenues.MoonlitTerrace,
    ];

    private static readonly Action<Stage>[] Groom =
    [
        GroomVenues.Library,
        GroomVenues.Marina,
        GroomVenues.MountainOverlook,
        GroomVenues.CityRooftop,
        GroomVenues.Vineyard,
        GroomVenues.Colonnade,
        GroomVenues.MistyForest,
        GroomVenues.Gazebo,
        GroomVenues.HarbourLights,
        GroomVenues.Oasis,
        GroomVenues.BlueBallroom,
    ];

    private static readonly (string Path, Action<Stage> Paint)[] Menus =
    [
        ("ui/bg/menu", MenuBackdrops.MainMenu),
        ("ui/bg/selection", MenuBackdrops.Selection),
        ("ui/bg/loading", MenuBackdrops.Loading),
        ("ui/bg/splash", MenuBackdrops.Splash),
    ];

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var i = 0; i < Bride.Length; i++)
        {
            yield return Venue($"bag/{i}", Bride[i], 100 + i);
        }

        for (var i = 0; i < Groom.Length; i++)
        {
            // Paths count from one but seeds from zero: the first groom venue is "bg/1" with seed
            // 200.
            yield return Venue($"bg/{i + 1}", Groom[i], 200 + i);
        }

        for (var i = 0; i < Menus.Length; i++)
        {
            yield return Backdrop(Menus[i].Path, Menus[i].Paint, 300 + i);
        }
    }

    /// <summary>A venue the bride or groom stands in: its painting, then the calm middle she stands in.</summary>
    private static ArtRecipe Venue(string path, Action<Stage> paint, int seed) =>
        new(path, Width, Height, canvas =>
        {
            // Built inside the callback, so each painting starts its random sequence from the seed
            // again.
            var stage = new Stage(canvas, seed);
            paint(stage);
            // Must come last, because the veil tints what is already painted.
            Staging.Calm(stage);
        });

    private static ArtRecipe Backdrop(string path, Action<Stage> paint, int seed) =>
        new(path, Width, Height, canvas => paint(new Stage(canvas, seed)));
}
