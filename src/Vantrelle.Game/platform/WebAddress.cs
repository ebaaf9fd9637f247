namespace Vantrelle.Game.Platform;

public static class WebAddress
{
    /// <summary>
    /// Only absolute http and https addresses with a host may leave the game: the addresses come from
    /// settings and scene data, and handing anything else (file:, javascript:, a bare path) to the
    /// system opener would run or show local things. Whitespace, control characters and invisible format
    /// characters (bidirectional marks and the like) are refused too: the URI parser would quietly escape or
    /// keep them, and they can make an address read as another one. A name and password before the host
    /// ("https://user:pass@host") are refused as well: they would be handed on in the clear, and
    /// "https://bank.example@other.example" reads as the first host while it opens the second.
    /// </summary>
    public static bool IsOpenable(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && !url.Any(IsHiddenOrSpace)
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0;

    private static bool IsHiddenOrSpace(char c) =>
        char.IsWhiteSpace(c) || char.IsControl(c) || char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format;
}
