using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The daily login track: one day a UTC day, claimed in order. A claim opens the next day at the next UTC midnight;
/// after the track's last day it begins again at the first.
/// </summary>
[Handlers]
static class DailyLogin
{
    const int MonthlyCardPlus = 2;

    static ClaimDailyLoginLoginResponse Claim(Player player, ClaimDailyLoginRequest request)
    {
        var track = player.Blocks.Reward.DailyLoginReward;
        Refuse.If(UtcTime.Now <= track.CanClaimAt, ALREADY_CLAIMED_REWARD);
        Refuse.Unless(request.day == track.CurrentDayIndex, PARAM_INVALID);
        var days = ConfigTables.ConfigDailyAndComebackLogin.DailyList;
        var row = days.Find(day => day.day == track.CurrentDayIndex) ?? throw new Refusal(PARAM_INVALID);

        track.CurrentDayIndex = row.day + 1 > days.Max(day => day.day) ? 0 : row.day + 1;
        track.CanClaimAt = UtcTime.Tomorrow;
        return new(request) { reward = player.Grant(PackOf(row, HasCardPlus(player))) };
    }

    /// <summary>What a day pays: holders of the monthly card plus get the row's raised amount for each reward.</summary>
    public static GiftPack PackOf(ConfigDailyAndComebackLoginRecord row, bool cardPlus)
    {
        GiftPack pack = new();
        if (row.gem > 0)
            pack.IncGem(cardPlus ? row.upgradeQuantity : row.gem);
        foreach (var (itemId, quantity) in row.ListedItems())
            pack.AddCustomReward(new() { itemId = itemId, quantity = cardPlus ? row.upgradeQuantity : quantity });
        return pack;
    }

    static bool HasCardPlus(Player player) =>
        player.Blocks.Reward.MonthlyCardRewards.BoughtCards.Exists(card =>
            card.Id == MonthlyCardPlus && UtcTime.Now < card.ExpiredAt
        );
}
