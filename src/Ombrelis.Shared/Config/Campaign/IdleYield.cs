namespace Share.Configs;

/// <summary>The idle rates that the campaign shows and the server pays, so that the two never disagree.</summary>
public static class IdleYield
{
    const int FullTeam = 5;

    /// <summary>A team short of five heroes idles at a fifth less for each missing one.</summary>
    public static float TeamFactor(int heroes) =>
        heroes >= FullTeam ? 1f : Math.Max(0f, 1f - 0.2f * (FullTeam - heroes));

    public static int GoldPerMinute(ConfigIdleRewardRecord row, int heroes) =>
        (int)(TeamFactor(heroes) * row.GoldPerMinute);

    public static int HeroExpPerMinute(ConfigIdleRewardRecord row, int heroes) =>
        (int)(TeamFactor(heroes) * row.HeroExpPerMinute);

    public static int AccountExpPerMinute(ConfigIdleRewardRecord row, int heroes) =>
        (int)(TeamFactor(heroes) * row.AccountExpPerMinute);
}
