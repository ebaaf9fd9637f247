namespace Vantrelle.Game.Studio;

/// <summary>
/// The steps of one studio visit, each the look before and after it, with a cursor between the done and
/// the undone ones. A new step forgets the undone ones; past <see cref="Depth"/> the oldest step goes.
/// </summary>
public sealed class LookHistory
{
    /// <summary>Steps kept per visit.</summary>
    public const int Depth = 200;

    private readonly List<(LookSnapshot Before, LookSnapshot After)> steps = [];
    private int done;

    public bool CanUndo => done > 0;

    public bool CanRedo => done < steps.Count;

    public int Count => steps.Count;

    public void Record(LookSnapshot before, LookSnapshot after)
    {
        if (before.SameAs(after))
        {
            return;
        }

        steps.RemoveRange(done, steps.Count - done);
        steps.Add((before, after));
        if (steps.Count > Depth)
        {
            steps.RemoveAt(0);
        }

        done = steps.Count;
    }

    /// <summary>The look to go back to, or null when nothing is left to undo.</summary>
    public LookSnapshot? Undo() => CanUndo ? steps[--done].Before : null;

    /// <summary>The look to go forward to, or null when nothing is left to redo.</summary>
    public LookSnapshot? Redo() => CanRedo ? steps[done++].After : null;
}
