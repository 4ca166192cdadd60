namespace Share.Configs;

/// <summary>Picks one currency out of the three that a level is paid in.</summary>
static class LevelCost
{
    public static int Of(string currency, int gold, int heroExp, int heroEssence) =>
        currency switch
        {
            "GO" => gold,
            "HX" => heroExp,
            "HE" => heroEssence,
            _ => 0,
        };
}
