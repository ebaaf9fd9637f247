namespace Vantrelle.Engine;

/// <summary>
/// A pressable control. A click runs its bound actions in order. Its own enabled flag and
/// <see cref="Interactable"/> both must be on for it to take a press.
/// </summary>
public sealed class Button : Component
{
    private List<Action> onClick = new();

    private Image? targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>A key that presses this button wherever the pointer could press it (Delete, a group's number); None for none.</summary>
    public Key Shortcut { get; set; }

    /// <summary>True for a button that steps back (a close or cancel): Escape and a pad's B press the topmost one on show.</summary>
    public bool IsBack { get; set; }

    /// <summary>The picture dimmed when not interactable and pressed-in while held (defaults to the object's image).</summary>
    public Image? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic?.TintedBy == this)
            {
                targetGraphic.TintedBy = null;
            }

            targetGraphic = value;
            if (value != null)
            {
                value.TintedBy = this;
            }
        }
    }

    /// <summary>The operation names bound to this button, for dumps and scripts.</summary>
    public IReadOnlyList<Action> OnClick => onClick;

    public bool CanPress => Enabled && Interactable && Object.ActiveInHierarchy;

    /// <summary>True while the pointer holds this button down.</summary>
    public bool Pressed { get; internal set; }

    public void AddListener(Action action) => onClick.Add(action);

    public void RemoveAllListeners() => onClick.Clear();

    /// <summary>Runs the bound actions as a click would; one failing action does not stop the others.</summary>
    public void Click()
    {
        foreach (var action in onClick.ToArray())
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                World.ReportError(ex, $"button '{Object.Name}'");
            }
        }
    }

    internal override Component CloneShallow()
    {
        var copy = (Button)base.CloneShallow();
        copy.onClick = new List<Action>(onClick);
        copy.Pressed = false;
        return copy;
    }
}
