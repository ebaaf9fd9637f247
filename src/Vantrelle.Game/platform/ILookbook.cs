using Vantrelle.Game.Lookbook;

namespace Vantrelle.Game.Platform;

/// <summary>
/// The saved looks, twelve slots per figure. Reads come from memory; each write reaches the disk whole
/// (one transaction) before it returns, or not at all, and then says why. Looks that could not be read
/// were skipped when the lookbook opened.
/// </summary>
public interface ILookbook
{
    /// <summary>The figure's saved looks, by slot.</summary>
    IReadOnlyList<SavedLook> Looks(LookFigure figure);

    /// <summary>Saves the look into its slot, replacing what was there.</summary>
    LookbookWrite Save(SavedLook look);

    LookbookWrite Rename(LookFigure figure, int slot, string name);

    LookbookWrite Delete(LookFigure figure, int slot);
}
