using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>A chosen flag of <see cref="DressUp"/>, reached by reference so one mechanism can set and clear any of them.</summary>
public delegate ref bool ChosenFlag(DressUp studio);

/// <summary>
/// One wardrobe category: the layer it dresses, its sprite and highlight lists, its chosen flag and what
/// else a choice or a delete changes. <see cref="DressUp"/> runs every row through the same choose and
/// delete steps.
/// </summary>
/// <param name="Category">The catalogue's id of the category ("dress", "groom.shirt").</param>
/// <param name="Layer">The object the category dresses.</param>
/// <param name="Sprites">The item pictures in item order.</param>
/// <param name="Glows">The item buttons' highlight images in item order.</param>
/// <param name="Flag">The chosen flag, for the categories judging reads.</param>
/// <param name="AlsoOnChoose">The category's side effects on other layers, given the item number.</param>
/// <param name="Undo">What a delete does before its click sound.</param>
/// <param name="SpriteOnly">The layer is never shown or hidden, only given a new picture.</param>
public sealed record WardrobeRow(
    string Category,
    Func<DressUp, SceneObject> Layer,
    Func<DressUp, List<Sprite?>> Sprites,
    Func<DressUp, List<Image>> Glows,
    ChosenFlag? Flag,
    Action<DressUp, int>? AlsoOnChoose,
    Action<DressUp> Undo,
    bool SpriteOnly = false);
