using System.Globalization;

namespace Ombrelis.Model;

/// <summary>
/// A friend's trail floor as a helper fights it: its enemies grown from the helper's own strength, which the helper's
/// client fields and the server's fight of the help fields alike.
/// </summary>
public static class TrailHelpEnemies
{
    const float HelpDivisor = 1.3f;
    const int Slots = 5;

    /// <summary>
    /// The enemies of <paramref name="floor"/>, slot by slot, for a helper whose trail rates its enemies at
    /// <paramref name="own"/> and whose heroes stand at the average grade given.
    /// </summary>
    public static List<BattleHeroInfo> Of(AscensionEnemyInfo floor, long own, int tier, int division)
    {
        var power = (int)(floor.powerRate * own / HelpDivisor);
        // Less than a point of power a hero is level 0, which no level cap row holds: the enemies then stand at tier 4.
        var level = GameFormula.GetLevelFromPowerRating(tier, division, power, Slots, defaultLevel: 1);
        var cap = ConfigTables.ConfigHeroLevelCap.GetConfigByLevel(level);
        var (capTier, capDivision) = cap is null ? (4, 1) : ((int)cap.Tier, cap.division);
        var enemyTier = Math.Clamp(capTier + floor.tierBonus, 0, 5);
        var gear =
            ConfigTables.ConfigEnemyGearSignature.Records.Count > 0
                ? ConfigTables.ConfigEnemyGearSignature.GetRecordByLevel(level)
                : null;
        List<BattleHeroInfo> enemies = [];
        var entries = floor.formation ?? [];
        for (var slot = 0; slot < entries.Count; slot++)
        {
            if (entries.Find(each => each.idx == slot) is not { } place)
                continue;
            BattleHeroInfo enemy = new()
            {
                id = place.id,
                idx = slot,
                instanceId = place.id.ToString(CultureInfo.InvariantCulture),
                level = level,
                tier = enemyTier,
                division = capDivision,
            };
            if (gear is not null)
            {
                var set = HeroHelper.GetMaxHeroGear(ConfigTables.configHero.GetConfigRecordById(place.id)?.catalogId);
                if (set is { Count: > 0 })
                {
                    foreach (var piece in set)
                        (piece.lv, piece.rarity, piece.tier) = (gear.levelGear, gear.rarityGear, gear.stoneGear);
                    enemy.listGearEquipped = set;
                }
                enemy.signatureLevel = gear.levelSignature;
            }
            enemies.Add(enemy);
        }
        return enemies;
    }
}
