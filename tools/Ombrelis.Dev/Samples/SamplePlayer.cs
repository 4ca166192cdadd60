namespace Ombrelis.Dev.Samples;

/// <summary>
/// The sample player's wallet, summon tokens and VIP standing, set in one place, so that every screen that shows one of them shows the
/// same figure.
/// </summary>
static class SamplePlayer
{
    public const int VipLevel = 3;

    public static void Stock(ClientDataPlayer player)
    {
        var wallet = player.Currency;
        (wallet.Gold, wallet.Gem) = (128_400, 2_700);
        (wallet.HeroExp, wallet.HeroEssence, wallet.HeroCoin, wallet.FriendPoint) = (86_000, 1_250, 1_850, 340);
        player.Statistic.SummonToken = 380;
        Vip(player, VipLevel);
    }

    /// <summary>
    /// A VIP level with the points that reach it and three tenths of the way on to the next, so that the level, its bar
    /// and the points left to the next agree.
    /// </summary>
    public static void Vip(ClientDataPlayer player, int level)
    {
        var vip = ConfigTables.ConfigVip;
        var reached = vip.GetConfigRecordByLevel(level)!;
        var onward = vip.GetConfigRecordByLevel(level + 1)?.deltaXP ?? 0;
        (player.Statistic.VipLevel, player.Statistic.VipExp) = (level, reached.cumXP + onward * 3 / 10);
    }
}
