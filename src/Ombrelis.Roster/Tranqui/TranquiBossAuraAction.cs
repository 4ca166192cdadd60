namespace Ombrelis.Roster;

/// <summary>
/// The world boss's battle-long aura: enemy heroes whose classes all belong to the phase's counter classes deal less
/// damage. The phase turns every few days of the world-boss event.
/// </summary>
public class TranquiBossAuraAction : KSkill.Action
{
    public static readonly int highestPhase = TranquiPhase.highestPhase;
    public static readonly int period = TranquiPhase.period;

    [Authored]
    public float percentReduceDamageDeal;

    public BaseCharacter? _Owner;
    public EClass counterClasses;
    Action<BaseCharacter>? onAdded;

    Action<BaseCharacter> OnAdded => onAdded ??= OnCharacterAddedToBoard;

    /// <summary>The phase of the running world-boss event, or -1 when none has begun.</summary>
    public static int GetBossPhaseIndex() => TranquiPhase.Current();

    public EClass GetCounterClassesByPhase(int phase) => TranquiPhase.CounterClasses(phase);

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _Owner = caster as BaseCharacter;
        counterClasses = GetCounterClassesByPhase(GetBossPhaseIndex());
        if (GameManager.instance?.heroesManager is not { } board)
            return;
        foreach (var hero in board.listHeroOnBoard)
        {
            if (hero.Character is { } unit && Affects(unit))
                Weaken(unit);
        }
        board.OnCharacterAddedToBoard -= OnAdded;
        board.OnCharacterAddedToBoard += OnAdded;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public void OnCharacterAddedToBoard(BaseCharacter unit)
    {
        if (Affects(unit))
            Weaken(unit);
    }

    bool Affects(BaseCharacter unit) =>
        unit.IdTeam != _Owner?.IdTeam && !unit.IsDied && (unit.Classes & counterClasses) == unit.Classes;

    void Weaken(BaseCharacter unit) =>
        unit.DoModifyPercentDamageDeal(
            new __DeBuffConst(AbilityManager.TIME_BATTLE, 0f, -percentReduceDamageDeal, false),
            this
        );
}
