using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>How one pair of eyes is made up: lid colour (none for the bare default), crease colour, liner, shimmer.</summary>
internal sealed record EyeLook(SKColor? Lid, SKColor? Crease = null, bool Wing = false, bool Shimmer = false, SKColor? Iris = null, bool Glitter = false, bool Lashes = true);

/// <summary>A lip colour with its finish.</summary>
internal sealed record LipLook(SKColor Colour, bool Gloss = false, bool Shimmer = false, float Opacity = 1f, bool Ombre = false);

/// <summary>A cheek colour with its finish.</summary>
internal sealed record BlushLook(SKColor Colour, float Strength = 0.6f, bool Shimmer = false, bool Hearts = false);
