namespace Ombrelis.Server.Features;

/// <summary>The clan's rewards that no answer carries: they arrive by mail when the clan's day closes.</summary>
static class ClanRewards
{
    static readonly TimeSpan MailLife = TimeSpan.FromDays(7);

    /// <summary>The chest of the best check-in threshold that the clan reached, for each member who checked in.</summary>
    public static void MailCheckIn(Player player, int threshold, int checkedIn)
    {
        if (!ConfigClanCheckIn.rewards.TryGetValue(threshold, out var chest) || chest.IsEmpty())
            return;
        GiftPack copy = new();
        copy.AddGiftPack(chest);
        Mailbox.Send(
            player,
            "UI_MAIL_CLAN_CHECK_IN",
            "UI_MAIL_CLAN_CHECK_IN_DESC",
            copy,
            UtcTime.Now + MailLife,
            $"{checkedIn}"
        );
    }

    /// <summary>The milestone that the member's best damage of the day on the King of Light reached.</summary>
    public static void MailMilestone(Player player, long damage)
    {
        if (ConfigTables.configClanBossReward.GetConfigByDamage(damage) is not { } tier)
            return;
        GiftPack pay = new();
        pay.IncGold(tier.goldMileStone);
        pay.IncClanCoin(tier.clanCoinPerDay);
        Mailbox.Send(player, "UI_MAIL_CLAN_BOSS", "UI_MAIL_CLAN_BOSS_DESC", pay, UtcTime.Now + MailLife, $"{damage}");
    }
}
