namespace Vantrelle.Game.Platform;

public static class WebAddress
{
    /// <summary>
    /// Only absolute http and https addresses with a host may leave the game: the addresses come from
    /// settings and scene data, and handing anything else (file:, javascript:, a bare path) to the
    /// system opener would run or show local things.
    /// </summary>
    public static bool IsOpenable(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && url.Trim() == url
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
