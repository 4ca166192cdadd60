namespace Ombrelis.Server.Features;

/// <summary>The rune shrine's advert: one free rune summon, then a wait of eight hours.</summary>
static class RuneAdvert
{
    static readonly TimeSpan Wait = TimeSpan.FromHours(8);

    public static GiftPack Claim(Player player)
    {
        RuneForge.RequireUnlocked(player);
        var adverts = player.Blocks.Reward.AdsReward;
        Refuse.If(adverts.nextClaimRune > UtcTime.Now, ADS_REWARD_TIME_INVALID);
        Refuse.If(RuneForge.CountFree(player) + 1 > RuneSummons.MaxFreeRunes, MAX_RUNE_ITEM_INVENTORY);
        adverts.nextClaimRune = UtcTime.Now + Wait;
        var pack = RuneSummons.Draw(player, 1);
        pack.AddGiftPack(RuneSummons.MilestonesOf(player, 1));
        return player.Grant(pack);
    }
}
