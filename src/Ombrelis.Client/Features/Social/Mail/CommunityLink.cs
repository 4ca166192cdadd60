namespace Ombrelis.Features.Social;

/// <summary>
/// Where community mail may send the player: web addresses on the hosts that the game's own deployment names, and
/// nowhere else, since rows also come from title data. The player's id goes only into those, URL-encoded.
/// </summary>
public static class CommunityLink
{
    const string PlayerIdMark = "PlayerId";

    public static bool IsAllowed(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https"
        && Deployment.Current.communityHosts.Exists(host =>
            uri.Host.Equals(host, StringComparison.OrdinalIgnoreCase)
            || uri.Host.EndsWith("." + host, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>The link with the player's id in place of every "PlayerId", or null when it leads elsewhere.</summary>
    public static string? For(string? link, string? playerId)
    {
        if (!IsAllowed(link))
            return null;
        var filled = link!.Replace(PlayerIdMark, Uri.EscapeDataString(playerId ?? ""), StringComparison.Ordinal);
        return IsAllowed(filled) && new Uri(filled).Host == new Uri(link).Host ? filled : null;
    }
}
