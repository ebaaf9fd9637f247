namespace Vantrelle.Engine;

/// <summary>
/// A control that the arrows along it change while it has the keyboard's focus (a slider): Left and
/// Right step it down and up instead of moving the focus; Up and Down still move on.
/// </summary>
public interface IKeyAdjustable
{
    void Adjust(int steps);
}
