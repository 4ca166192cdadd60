using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A player's rise of empire: a personal window that opens once the campaign reaches its stage, counting every hero of
/// epic rarity or better that arrives while it runs, and paying each milestone of the table once its count is reached.
/// </summary>
[Handlers]
static class RiseOfEmpireTrack
{
    const string Kind = "RiseOfEmpire";

    static ClaimRiseOfEmpireRewardResponse Claim(Player player, ClaimRiseOfEmpireRewardRequest request)
    {
        var track = Current(player) ?? throw new Refusal(END_EVENT);
        var row =
            ConfigTables.ConfigRiseOfEmpire.GetConfigById(request.rewardIndex) ?? throw new Refusal(PARAM_INVALID);
        Refuse.If(track.dictLookup.GetValueOrDefault(row.id), ALREADY_CLAIMED_REWARD);
        Refuse.If(track.numEpicOrAboveAcquired < row.epicHeroesNeeded, NOT_CLAIMABLE_REWARD);
        track.dictLookup[row.id] = true;
        GiftPack pack = new();
        foreach (var (itemId, quantity) in row.GetRewards() ?? [])
            pack.AddCustomReward(new() { itemId = itemId, quantity = quantity });
        return new(request) { rewards = player.Grant(pack) };
    }

    static MarkAsSeenROEResponse Seen(Player player, MarkAsSeenROERequest request)
    {
        (Current(player) ?? throw new Refusal(END_EVENT)).seen = true;
        return new(request);
    }

    /// <summary>Heroes that arrived in this request, epic or better and not on trial, count toward the milestones.</summary>
    [On(Moment.Settle)]
    static void CountArrivals(Player player)
    {
        var track = Current(player);
        player.SettleAgainBy(EventStates.NextChange(player, Kind));
        if (track is null)
            return;
        foreach (var item in player.Inventory.Arrived)
            if (
                item.ItemClass == CLASS_HERO
                && ConfigTables.configHero.GetConfigRecordByCatalogId(item.ItemId) is { } hero
                && hero.GetHeroRarity >= ItemRarity.Epic
            )
                track.numEpicOrAboveAcquired++;
    }

    /// <summary>
    /// The player's track for the window open now, begun afresh when it was kept for another; none while no window is
    /// open, when a kept one stays as it was for the screens to call expired.
    /// </summary>
    public static RiseOfEmpire? Current(Player player)
    {
        if (EventStates.Personal(player, Kind) is not { } window)
            return null;
        var activity = player.Blocks.Activity;
        if (activity.riseOfEmpire is { } kept && kept.expireAt == window.ExpiresAt)
            return kept;
        RiseOfEmpire track = new()
        {
            expireAt = window.ExpiresAt,
            dictLookup = ConfigTables.ConfigRiseOfEmpire.Records.ToDictionary(row => row.id, _ => false),
        };
        activity.riseOfEmpire = track;
        return track;
    }
}
