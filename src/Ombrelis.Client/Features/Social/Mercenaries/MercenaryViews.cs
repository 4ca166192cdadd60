using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>What the mercenary rows share: a hero's power as its owner has it, and the borrower's name.</summary>
static class MercenaryViews
{
    /// <summary>The hero's power for that owner, written short.</summary>
    public static string PowerOf(ClientDataPlayer? owner, ItemInstance hero) =>
        owner is null ? "" : GameUtils.MinimizeValue(HeroHelper.FindHeroStats(owner, hero).power, false);

    /// <summary>The name the player knows a friend by, or the name the record carries.</summary>
    public static string NameOf(string? playerId, string? fallback) =>
        PFFriendManager.GetDisplayName(playerId) ?? fallback ?? "";

    public static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();
}
