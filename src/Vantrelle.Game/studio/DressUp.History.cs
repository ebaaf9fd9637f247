using Vantrelle.Engine;
using Vantrelle.Game.Lookbook;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Undo and redo of the wardrobe: every choose and delete is one step, and a step made of several chooses
/// (a surprise roll, a saved look) is one step too. Ctrl+Z undoes, Ctrl+Y or Ctrl+Shift+Z redoes; the two
/// buttons on the tab bars do the same.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>The undo and redo buttons of both tab bars, dimmed when they have nothing to do.</summary>
    public List<Button> UndoButtons = [];
    public List<Button> RedoButtons = [];

    /// <summary>
    /// A history per figure: the groom's wardrobe takes back his steps only, never the bride's, who is out of
    /// sight there.
    /// </summary>
    private readonly Dictionary<LookFigure, LookHistory> histories = new()
    {
        [LookFigure.Bride] = new(),
        [LookFigure.Groom] = new(),
    };

    /// <summary>The look before the step under way, while one is open; nested steps join it.</summary>
    private LookSnapshot? stepBefore;

    /// <summary>The history of the figure whose wardrobe is on show.</summary>
    public LookHistory History => histories[FigureOnShow];

    /// <summary>
    /// The look may be taken back or forward: not once it is handed to the judges, not while the scene is
    /// leaving, and only while a wardrobe is on screen.
    /// </summary>
    private bool LookEditable =>
        !SubmitTrue && !World.Scenes.ChangePending
        && ((MainGrid?.ActiveInHierarchy ?? false) || (MainGridGroom?.ActiveInHierarchy ?? false));

    public void UndoLook() => Travel(History.Undo);

    public void RedoLook() => Travel(History.Redo);

    /// <summary>Runs a change of the look as one step of the history.</summary>
    private void AsOneStep(Action change)
    {
        if (stepBefore != null)
        {
            change();
            return;
        }

        var history = History;
        stepBefore = LookSnapshot.Take(this);
        try
        {
            change();
        }
        finally
        {
            ScarfCover.Apply(this);
            AbayaCover.Apply(this);
            var before = stepBefore;
            stepBefore = null;
            history.Record(before, LookSnapshot.Take(this));
        }
    }

    private void Travel(Func<LookSnapshot?> move)
    {
        if (!LookEditable || stepBefore != null)
        {
            return;
        }

        if (move() is { } look)
        {
            look.Restore(this);
            ScarfCover.Apply(this);
            AbayaCover.Apply(this);
            SoundsPlay();
        }
    }

    /// <summary>Reads the history keys and keeps the buttons' dimming in step with what is left to do.</summary>
    private void UpdateHistory()
    {
        var input = World.Input;
        if (input.GetKey(Key.Control))
        {
            var shift = input.GetKey(Key.Shift);
            if (input.GetKeyDown(Key.Z))
            {
                if (shift)
                {
                    RedoLook();
                }
                else
                {
                    UndoLook();
                }
            }
            else if (input.GetKeyDown(Key.Y))
            {
                RedoLook();
            }
        }

        var history = History;
        foreach (var b in UndoButtons)
        {
            b.Interactable = history.CanUndo;
        }

        foreach (var b in RedoButtons)
        {
            b.Interactable = history.CanRedo;
        }
    }
}
