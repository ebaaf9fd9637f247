using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;

namespace Vantrelle.Game.Platform;

/// <summary>The lookbook held in memory, for tests; <see cref="FailWith"/> makes every write fail with that reason.</summary>
public sealed class MemoryLookbook : ILookbook
{
    private readonly Dictionary<(LookFigure, int), SavedLook> looks = [];

    public string? FailWith { get; set; }

    public IReadOnlyList<SavedLook> Looks(LookFigure figure) =>
        looks.Values.Where(l => l.Figure == figure).OrderBy(l => l.Slot).ToList();

    public LookbookWrite Save(SavedLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        return Write(look.Slot, () => looks[(look.Figure, look.Slot)] = look);
    }

    public LookbookWrite Rename(LookFigure figure, int slot, string name) =>
        Write(slot, () =>
        {
            // Renaming an empty slot changes nothing and still returns Done; so does deleting one.
            if (looks.TryGetValue((figure, slot), out var look))
            {
                looks[(figure, slot)] = look with { Name = name };
            }
        });

    public LookbookWrite Delete(LookFigure figure, int slot) => Write(slot, () => looks.Remove((figure, slot)));

    private LookbookWrite Write(int slot, Action write)
    {
        if (!SavedLook.IsSlot(slot))
        {
            throw new ArgumentOutOfRangeException(nameof(slot), slot, "no such slot");
        }

        if (FailWith is { } problem)
        {
            return LookbookWrite.Failed(PlayerText.Verbatim(problem));
        }

        write();
        return LookbookWrite.Done;
    }
}
