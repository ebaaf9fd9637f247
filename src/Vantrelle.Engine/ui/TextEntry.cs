namespace Vantrelle.Engine;

/// <summary>
/// Marks an object that takes typing while it is on show (a name card): Enter, Delete, digits and
/// arrows are the typist's there, so the keyboard's focus leaves every key to it and its ring steps
/// aside until the object is hidden again.
/// </summary>
public sealed class TextEntry : Component
{
}
