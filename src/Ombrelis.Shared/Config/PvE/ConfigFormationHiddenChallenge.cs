/*
 * Describes one stage, with its enemies, buffs, pet and first-win rewards, and judges a finished
 * battle against one star condition at a time. IsValidBattle works only from the battle passed in
 * and reads nothing from the stage, so it is static. It leaves the race conditions to two helpers
 * that count the heroes by race.
 */
namespace Share.Configs;

/// <summary>One stage of a hidden challenge.</summary>
public sealed class ConfigFormationHiddenChallenge
{
    public int stage;
    public List<EnemyFormation> formation = [];
    public float powerRate = 1;
    public List<EnemyStageRequireType> enemyStageRequires = [];
    public List<int> buffs = [];
    public List<CustomItemReward> rewardFirstWin = [];
    public BattlePetData? pet;

    /// <summary>Whether a won battle meets a star condition. The win itself is the caller's to judge.</summary>
    public static bool IsValidBattle(EnemyStageRequireType type, FormValueRequire battle)
    {
        var heroes = battle.HeroEndBattle;
        // Counted once for all the arms. The "5HeroAlive" conditions ask for zero dead and do not
        // count the heroes present.
        var dead = heroes.Count(hero => hero.isDead);
        // Time limits are inclusive: 45 seconds still meets Least45s. The power ratio is a
        // floating-point division, so an enemy power of 0 does not throw. A type without an arm is
        // never met, so a new condition needs its own arm here.
        return type switch
        {
            EnemyStageRequireType.Least45sAnd2HeroDead => battle.timeBattle <= 45 && dead <= 2,
            EnemyStageRequireType.Least30sAnd1HeroDead => battle.timeBattle <= 30 && dead <= 1,
            EnemyStageRequireType.Least30sAnd5HeroAlive => battle.timeBattle <= 30 && dead == 0,
            EnemyStageRequireType.Least45sAnd5HeroAlive => battle.timeBattle <= 45 && dead == 0,
            EnemyStageRequireType.Least60sAnd5HeroAlive => battle.timeBattle <= 60 && dead == 0,
            EnemyStageRequireType.Least45s => battle.timeBattle <= 45,
            EnemyStageRequireType.NoHeroDead => dead == 0,
            EnemyStageRequireType.PowerRateMore10 => (float)battle.playerPowerRate / battle.enemyPowerRate >= 1,
            EnemyStageRequireType.NoHeroSupport => !heroes.Exists(hero => hero.heroClass == EClass.Supporter),
            EnemyStageRequireType.NoHeroRanger => !heroes.Exists(hero => hero.heroClass == EClass.Ranger),
            EnemyStageRequireType.NoHeroGodAndBeast => !heroes.Exists(hero =>
                hero.heroRace is ERace.God or ERace.Beast
            ),
            EnemyStageRequireType.Different4Race => CountRaces(heroes) >= 4,
            EnemyStageRequireType.Different5Race => CountRaces(heroes) >= 5,
            EnemyStageRequireType.WithHero3GodOrDemonOrHuman => HasGodsDemonsOrHumans(heroes, 3),
            EnemyStageRequireType.WithHero4GodOrDemonOrHuman => HasGodsDemonsOrHumans(heroes, 4),
            EnemyStageRequireType.HeroKill3 => heroes.Exists(hero => hero.totalKills >= 3),
            EnemyStageRequireType.HeroKill4 => heroes.Exists(hero => hero.totalKills >= 4),
            _ => false,
        };
    }

    /// <summary>
    /// God, God, Demon, Human and Beast make 4 races, enough for Different4Race but not for
    /// Different5Race.
    /// </summary>
    static int CountRaces(List<HeroValueBoard> heroes) => heroes.DistinctBy(hero => hero.heroRace).Count();

    /// <summary>
    /// One of the three races must reach the count by itself: 3 gods meet a count of 3, but 2 gods
    /// and 1 demon do not. The "or" parts belong to the pattern, so the count applies to all three
    /// races.
    /// </summary>
    static bool HasGodsDemonsOrHumans(List<HeroValueBoard> heroes, int count) =>
        heroes
            .CountBy(hero => hero.heroRace)
            .Any(race => race.Key is ERace.God or ERace.Demon or ERace.Human && race.Value >= count);
}
