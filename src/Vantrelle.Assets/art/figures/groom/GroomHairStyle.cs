/*
 * Names the haircuts that GroomHair.Draw branches on, where a cut without its own case takes the
 * default measurements, and pairs one with a colour.
 */
using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

internal enum GroomCut
{
    SidePart,
    Quiff,
    Buzz,
    Curly,
    SlickBack,
    ManBun,
    Wavy,
    ShortAfro,
    Undercut,
    Fringe,
}

/// <summary>A groom's haircut and its colour.</summary>
internal sealed record GroomHairStyle(GroomCut Cut, SKColor Colour);
