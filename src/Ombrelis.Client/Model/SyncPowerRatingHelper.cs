namespace Ombrelis.Model;

/// <summary>Estimates the power of the arena defence from its heroes' levels, grades and gear alone.</summary>
public static class SyncPowerRatingHelper
{
    public static long GetPowerArena() => GameManager.instance.OrNull()?.listPlayerArenaDef.Values.Sum(PowerOf) ?? 0;

    static long PowerOf(HeroBoardInfo defender)
    {
        var hero = ServerAPINetwork.GetPlayerMe() is { } player
            ? player.GetBattleHeroInfo(defender.instanceId, GameMode.ARENA)
            : new() { level = 1 };
        if (hero is null || GameConfigManager.configHero.GetConfigRecordById(defender.id) is not { } row)
        {
            Log.Info($"Cannot find hero with instanceId = {defender.instanceId}");
            return 0;
        }

        var stats = HeroHelper.FindHeroStatsWithGearInfos(
            row,
            hero.level,
            hero.tier,
            hero.division,
            hero.levelStrengthen,
            hero.listGearEquipped,
            levelSignature: -1
        );
        return GameFormula.GetTotalPowerRating(stats, row);
    }
}
