namespace Ombrelis.Features.Social;

/// <summary>Where a community mail sends the player: its link, with the player's id put in.</summary>
public static class CommunityLink
{
    const string PlayerIdMark = "PlayerId";

    /// <summary>The link with the player's id, URL-encoded, in place of every "PlayerId".</summary>
    public static string For(string? link, string? playerId) =>
        (link ?? "").Replace(PlayerIdMark, Uri.EscapeDataString(playerId ?? ""), StringComparison.Ordinal);
}
