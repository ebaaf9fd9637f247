using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The undo and redo buttons, either side of a tab bar's scene tab.</summary>
public static partial class StudioScene
{
    private const float HistoryButtonSize = 84f;
    private const float HistoryButtonX = 118f;

    private static void BuildHistoryButtons(SceneObject bar, DressUp d)
    {
        var undo = HistoryButton(bar, nameof(DressUp.UndoLook), d.UndoLook, "undo", GameText.T("studio.undo")).At(SceneTabAt.X - HistoryButtonX, SceneTabAt.Y);
        var redo = HistoryButton(bar, nameof(DressUp.RedoLook), d.RedoLook, "redo", GameText.T("studio.redo")).At(SceneTabAt.X + HistoryButtonX, SceneTabAt.Y);
        d.UndoButtons.Add(undo.Btn());
        d.RedoButtons.Add(redo.Btn());
        undo.Btn().Interactable = false;
        redo.Btn().Interactable = false;
    }

    /// <summary>A round icon with its caption in the tabs' own lettering, so the bar's foot reads as one row.</summary>
    private static SceneObject HistoryButton(SceneObject bar, string name, Action action, string glyph, string caption)
    {
        var button = IconButton(bar, name, action, StudioArt.Icon(glyph), Theme.Rose, HistoryButtonSize);
        button.Label("Caption", caption, 24, 130, 34, Theme.Ink, bold: true).At(0, -68);
        return button;
    }
}
