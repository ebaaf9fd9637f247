using Vantrelle.Engine;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>The line under the game's name on its title picture ("wedding dress-up"), set in the player's language.</summary>
public static class TitleLine
{
    /// <summary>The title picture's width as drawn: the line's place and size are given at that size.</summary>
    private const float ArtWidth = 1100f;

    /// <summary>Puts the line on a title picture of any size, where the picture leaves room for it under the name.</summary>
    public static SceneObject AddTo(SceneObject title)
    {
        var scale = title.Size.X / ArtWidth;
        return title.Label("TitleLine", GameText.T("logo.tagline"), 46 * scale, 1000 * scale, 70 * scale, Color.White, bold: true, outline: Theme.PinkRim)
            .At(0, -125 * scale);
    }
}
