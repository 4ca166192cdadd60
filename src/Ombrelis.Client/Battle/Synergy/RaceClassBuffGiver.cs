namespace Ombrelis.Battle;

/// <summary>At battle start, counts both sides, marks the members of every synergy in force and starts its ability.</summary>
public sealed class RaceClassBuffGiver : TimedStartLink<RaceClassBuffGiver>
{
    /// <summary>How long a synergy mark stays on its unit.</summary>
    const float MarkSeconds = 5f;

    /// <summary>Set while the try-a-hero mode has synergies switched off.</summary>
    public bool IsDisable;

    public GenusFilter? filter;

    public override void Create()
    {
        base.Create();
        if (IsDestroyed)
            return;
        filter = new();
        MessageBus.Subscribe(MessageType.OnEndBattle, OnEndBattle);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnEndBattle, OnEndBattle);
        base.OnDestroy();
    }

    static void OnEndBattle() { }

    public void Recalculate()
    {
        filter ??= new();
        filter.RecalculatePlayer();
        filter.RecalculateEnemy();
    }

    public void InitBattle() => _IInit();

    /// <summary>Player races, player classes, enemy races, enemy classes: each member gets its genus's mark for a moment.</summary>
    public void ShowEffect()
    {
        if (filter is null)
            return;
        foreach (var side in (ReadOnlySpan<CharacterFilterMangaer>)[filter.filterInPlayer, filter.filterInEnemy])
        {
            foreach (var record in side.raceActiveController._Actived)
                Mark(side._Races.Counter.GetValueOrDefault(record._Genus), record._Genus.ToString());
            foreach (var record in side.classActiveCOntroller._Actived)
                Mark(side._Classes.Counter.GetValueOrDefault(record._Genus), record._Genus.ToString());
        }
    }

    static void Mark(List<IChessInfo>? units, string effect)
    {
        if (units is null)
            return;
        var pool = BattlePool.Current;
        foreach (var unit in units)
        {
            if (unit is not BaseCharacter { IsDestroyed: false } character)
                continue;
            if (pool.Spawn(effect, default, null, character.SceneObject) is not { } mark)
                continue;
            mark.Transform.LocalPosition = Vector3.Zero;
            // A rotation of all zeros: the mark keeps the board's axes, whichever way its unit faces.
            mark.Transform.LocalRotation = default;
            pool.Despawn(mark, MarkSeconds);
        }
    }

    /// <summary>
    /// Undead synergies start first, so that the starting HP they take is taken before any other synergy acts;
    /// the other races wait until after the classes.
    /// </summary>
    public override void _IInit()
    {
        filter ??= new();
        if (IsDisable)
            return;
        filter.RecalculatePlayer();
        filter.RecalculateEnemy();
        var deferred = new List<RaceActivate>();
        StartRaces(filter.filterInPlayer, 0, deferred);
        StartRaces(filter.filterInEnemy, 1, deferred);
        StartClasses(filter.filterInPlayer, 0);
        StartClasses(filter.filterInEnemy, 1);
        foreach (var record in deferred)
            RaceGetAbility(record, record.BuffActive);
    }

    void StartRaces(CharacterFilterMangaer side, int team, List<RaceActivate> deferred)
    {
        foreach (var record in side.raceActiveController._Actived)
        {
            record.IdTeam = team;
            if (record._Genus.IsSet(ERace.Undead))
                RaceGetAbility(record, record.BuffActive);
            else
                deferred.Add(record);
        }
    }

    void StartClasses(CharacterFilterMangaer side, int team)
    {
        foreach (var record in side.classActiveCOntroller._Actived)
        {
            record.IdTeam = team;
            ClassGetAbility(record, record.BuffActive);
        }
    }

    public void RaceGetAbility(RaceActivate owner, string ability) => Start(owner, ability);

    public void ClassGetAbility(ClassActivate owner, string ability) => Start(owner, ability);

    /// <summary>The ability is filed under the synergy's record, which is also its caster and readies it.</summary>
    static void Start(IAbilityExecuter owner, string name)
    {
        if (AbilityManager.GetAbility(name) is not { } ability)
            return;
        if (AbilityManager.AddExtraAbility(owner, ability) is not { } controller)
            return;
        (owner as ClassActivate)?.Prepare(controller);
        controller.StartAbility();
    }
}
