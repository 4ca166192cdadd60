namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Shapes one hero trial: both line-ups, who fights with skills, how hard the enemies hit and how the player's dead come
/// back. Heroes without a state of their own get this one; the manager makes a new one at every entry.
/// </summary>
public class THSetupState
{
    /// <summary>Every hero of a line-up stands at this level, tier and division.</summary>
    public const int TrialLevel = 240;

    public const int TrialTier = 5;
    public const int TrialDivision = 4;

    /// <summary>The slot of the tried hero among the player's formation cells.</summary>
    public const int TriedSlot = 1;

    /// <summary>One hero of a line-up at its slot.</summary>
    protected readonly record struct Place(int HeroId, int Slot, int Strengthen = 0);

    public BaseCharacter? _Owner;
    public int heroId;
    public bool isTestingPlayerSignature;
    public float respawnDelayTime = 1f;
    public bool isEnableEnemySkill;
    public bool isEnableAllySkill;

    /// <summary>The factor on all damage that the player's side receives.</summary>
    public float enemyDamageMultiplier = 1f;

    Action<BaseCharacter>? onDead;

    Action<BaseCharacter> DeadHandler => onDead ??= OnDead;

    protected static TestHeroManager? Manager => TestHeroManager.instance;

    protected virtual Place[] Allies => [new(36, 0), new(37, 2)];

    protected virtual Place[] Enemies => [new(46, 0), new(18, 1), new(47, 2)];

    public virtual void Init(int heroId, bool isTestingPlayerSignature)
    {
        (this.heroId, this.isTestingPlayerSignature) = (heroId, isTestingPlayerSignature);
        isEnableEnemySkill = false;
        enemyDamageMultiplier = Manager?.enemyDamageMultiplier ?? 1f;
    }

    /// <summary>After the tried hero has come back.</summary>
    public virtual void SetupAfterRespawn(TestHeroCharacter unit) { }

    public virtual void SetupAfterBattlePhaseStart() { }

    public virtual TestHeroManager.TestHeroParam GetTestHeroParam() =>
        new()
        {
            playerHero = Hero(new(heroId, TriedSlot)),
            supportHeroes = [.. Allies.Select(Hero)],
            enemyHeroes = [.. Enemies.Select(Hero)],
        };

    /// <summary>Kept for a state that hands out skills itself; the battle gives them out on its own.</summary>
    public virtual void SetupAllyAndEnemySkill() { }

    static TestHeroManager.TestHeroData Hero(Place place) =>
        new()
        {
            heroId = place.HeroId,
            formationId = place.Slot,
            level = TrialLevel,
            tier = TrialTier,
            division = TrialDivision,
            levelStrengthen = place.Strengthen,
        };

    /// <summary>Gives a player unit the trial's handling of its death, once.</summary>
    public virtual void SetupCallBackOnDead(BaseCharacter unit)
    {
        unit.OnDead -= DeadHandler;
        unit.OnDead += DeadHandler;
    }

    protected void DetachOnDead(BaseCharacter unit) => unit.OnDead -= DeadHandler;

    /// <summary>
    /// The last of the side comes back at once, before the side can be wiped out; others come back after a moment, on
    /// the cell chosen now.
    /// </summary>
    public virtual void OnDead(BaseCharacter unit) => Respawn(unit, FindNextPlayerSpawnPoint(unit.GridPoint));

    protected void Respawn(BaseCharacter unit, Vector2Int cell)
    {
        if (Manager is not { } manager || unit is not TestHeroCharacter dead)
            return;
        if (LivingPlayers() < 2)
            manager.RespawnTestHeroPlayer(dead, cell);
        else
            manager.StartRoutine(manager.RespawnTestHeroAfter(dead, cell, respawnDelayTime));
    }

    static int LivingPlayers()
    {
        var count = 0;
        if (GameManager.instance.OrNull() is not { } battle)
            return 0;
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { SceneObject.Tag: GameTag.Player, Character.IsDied: false })
                count++;
        return count;
    }

    public void UpdateCurrentTestHero(TestHeroCharacter unit) => _Owner = unit;

    /// <summary>A free cell next to the given one, drawn at random; the cell itself when all six are taken.</summary>
    public static Vector2Int FindNextPlayerSpawnPoint(Vector2Int cell)
    {
        if (BoardSet.Current is not { } board)
            return cell;
        var free = board.FindEmptySquaresSurround(cell.x, cell.y, 1);
        return free.Count == 0 ? cell : free[RandomStream.Rules.Range(0, free.Count)].GridPoint;
    }
}
