/*
 * Adds one rating per entry of the game manager's arena defence list. An entry is matched by
 * instance id to a hero in the signed-in player's inventory, whose growth and worn gear are joined
 * with the config row of the entry's own id to build the stats that GameFormula rates.
 */
namespace Ombrelis.Model;

/// <summary>Estimates the power of the arena defence from its heroes' levels, grades and gear alone.</summary>
public static class SyncPowerRatingHelper
{
    public static long GetPowerArena() => GameManager.instance.OrNull()?.listPlayerArenaDef.Values.Sum(PowerOf) ?? 0;

    /// <summary>Without a player signed in, a defender stands bare at level 1.</summary>
    static long PowerOf(HeroBoardInfo defender)
    {
        var (level, tier, division, strengthen, gear) = (1, 0, 0, 0, (List<HeroGearInfo>?)null);
        if (ServerAPINetwork.GetPlayerMe() is { } player)
        {
            if (player.Inventory.FindFromInstanceId(defender.instanceId) is not { } hero)
            {
                // A defender missing from the inventory adds 0, not the level 1 figure used when
                // nobody is signed in, so the total is merely lower.
                Log.Info($"Cannot find hero with instanceId = {defender.instanceId}");
                return 0;
            }
            level = player.GetLevelHero(hero);
            tier = PFHero.GetTier(hero, GameConfigManager.configHero.GetHeroRarityByCatalogId(hero.ItemId));
            division = PFHero.GetDivision(hero);
            strengthen = player.GetLevelStrengthen(hero);
            gear = player.Inventory.GetHeroGearsEquipped(
                player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId),
                hero
            );
        }
        if (GameConfigManager.configHero.GetConfigRecordById(defender.id) is not { } row)
            return 0;

        // Signature and elder tree levels are the same for each defender here, so the player's own
        // never move the figure.
        var stats = HeroHelper.FindHeroStatsWithGearInfos(
            row,
            level,
            tier,
            division,
            strengthen,
            gear,
            levelSignature: -1,
            levelElderTree: 0
        );
        return GameFormula.GetTotalPowerRating(stats, row);
    }
}
