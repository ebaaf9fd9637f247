namespace Vantrelle.Game.Lookbook;

/// <summary>What a saved look wears in one category: the item number (from 1; 0 = nothing) and its swatch (0 = as drawn).</summary>
public readonly record struct LookPiece(int Item, int Colour);
