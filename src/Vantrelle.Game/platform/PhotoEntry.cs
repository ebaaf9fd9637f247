namespace Vantrelle.Game.Platform;

/// <summary>One photo in the album: its file name and when it was taken (UTC).</summary>
public sealed record PhotoEntry(string FileName, DateTime TakenUtc, long Bytes);
