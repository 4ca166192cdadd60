/*
 * Turns the units in listHeroOnBoard into BattleHeroInfo records for one side, and sums power
 * ratings from such records. Snapshot does the shared work: it purges destroyed units, filters by
 * side, and asks its caller's function for the slot. The two list methods differ in where that
 * slot comes from and in whether inactive units count. The ratings of both sides are built on the
 * wider list, so dead or hidden units still on the board list add to them.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Each side as hero records, and the power ratings worked out from them.
public sealed partial class ChessManager
{
    /// <summary>
    /// The slot is looked up from the unit's present cell, so it changes as the unit moves, and is
    /// -1 when the cell is not among those fetched here.
    /// </summary>
    public List<BattleHeroInfo>? ListOnBoardToBattleHero(bool isPlayer)
    {
        var cells = GameUtils.GetChessBoardByMaxTeam(
            GameShareUtils.GetMaxHeroBattle(PopupSetupTeam.param?.gameMode ?? gameManager.gameMode),
            true
        );
        return Snapshot(isPlayer, unit => IndexOf(cells, unit.LiveCharacter.GridPoint), onlyActive: false);
    }

    /// <summary>
    /// Uses the slot stored by InitOnBattlePhase, so a unit that has walked away keeps its starting
    /// slot. The filter tests active and enabled, not IsDied.
    /// </summary>
    public List<BattleHeroInfo>? ListHeroAliveOnBoardToBattleHero(bool isPlayer) =>
        Snapshot(isPlayer, unit => unit.idxFormation, onlyActive: true);

    public List<string>? ListHeroNameOnBattleHero(bool isPlayer)
    {
        PurgeDestroyed();
        List<string>? names = null;
        foreach (var unit in listHeroOnBoard)
            if (unit.IsPlayer == isPlayer)
                (names ??= []).Add(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} lv.{1}",
                        unit.SceneObject.Name,
                        unit.LiveCharacter.level
                    )
                );
        return names;
    }

    /// <summary>
    /// Answers null, not an empty list, when no unit matches; callers here fall back with "?? []".
    /// </summary>
    List<BattleHeroInfo>? Snapshot(bool isPlayer, Func<AIController, int> slotOf, bool onlyActive)
    {
        PurgeDestroyed();
        List<BattleHeroInfo>? heroes = null;
        foreach (var unit in listHeroOnBoard)
        {
            if (unit.IsPlayer != isPlayer || (onlyActive && !(unit.SceneObject.ActiveInHierarchy && unit.Enabled)))
                continue;
            (heroes ??= []).Add(ToBattleHero(unit, slotOf(unit)));
        }
        return heroes;
    }

    static BattleHeroInfo ToBattleHero(AIController unit, int slot)
    {
        var character = unit.LiveCharacter;
        return new()
        {
            id = unit.Id,
            idx = slot,
            instanceId = character.InstanceId,
            level = character.level,
            tier = character.tier,
            division = character.division,
            skinId = character.skinId,
            levelStrengthen = character.levelStrengthen,
            signatureLevel = character.levelSignature,
            listGearEquipped = character.listGearEquipped,
            status = character.IsDied ? HeroStatus.DIED : HeroStatus.ALIVE,
        };
    }

    /// <summary>
    /// Shrinks the shared list itself, so it must run before a loop over that list, never inside
    /// one: removing during a foreach throws.
    /// </summary>
    void PurgeDestroyed() => listHeroOnBoard.RemoveAll(unit => unit.OrNull() is null);

    public long GetPlayerPowerRating()
    {
        long sum = 0;
        var player = ServerAPINetwork.GetPlayerMe();
        // A hero found in the player's inventory is rated from that item at the record's level;
        // without a player or a match, the record alone is rated.
        foreach (var hero in ListOnBoardToBattleHero(true) ?? [])
            sum += player?.Inventory.FindFromInstanceId(hero.instanceId) is { } item
                ? HeroHelper.FindHeroStats(player, item, hero.level).power
                : GameFormula.GetHeroPowerRating(hero);
        return sum;
    }

    public long GetEnemyPowerRating()
    {
        long sum = 0;
        foreach (var hero in ListOnBoardToBattleHero(false) ?? [])
            sum += GameFormula.GetHeroPowerRating(hero);
        return sum;
    }

    /// <summary>
    /// A null team gives 0, and null entries are skipped.
    /// </summary>
    public static ulong GetHeroesPowerRating(Dictionary<int, BattleHeroInfo>? team)
    {
        ulong sum = 0;
        foreach (var hero in team?.Values ?? Enumerable.Empty<BattleHeroInfo>())
            if (hero is not null)
                sum += (ulong)GameFormula.GetHeroPowerRating(hero);
        return sum;
    }

    public string GetStringPlayerPowerRating() => GameUtils.MinimizeValue(GetPlayerPowerRating(), false);

    public string GetStringEnemyPowerRating() => GameUtils.MinimizeValue(GetEnemyPowerRating(), false);

    public string GetStringEnemyPowerRatingNonMinimize() =>
        GetEnemyPowerRating().ToString(CultureInfo.InvariantCulture);
}
