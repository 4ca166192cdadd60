namespace Ombrelis.Roster;

/// <summary>
/// Rebel's rune skill: from three runes an enemy that shakes off his trap's stun is left weakened; from nine every
/// enemy that falls during his ultimate, after he has shot it, spurs him on. It ends with him as every rune skill does,
/// and its hooks stay where they were put, so a Rebel brought back still has them.
/// </summary>
public class RebelRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public string rebelTrapStunCCName = "RebelPassiveStun2s";

    [Authored]
    public List<KSkill.Action?> debuffsAfterStun = [];

    [Authored]
    public List<KSkill.Action?> buffsWhenEnemyDeadWhenUlti = [];

    public Skill? ulti;
    public BaseCharacter? rebel;
    public RebelUltimateAbility? rebelUltimateAbility;
    public Dictionary<CCValueTimer, ICharacter> stunCCsAndEmemies = [];

    Action<BuffHardCC>? onHardCC;
    Action<ICharacter?, ICharacter, CCValueTimer>? onStun;
    Action<CCValueTimer>? onTimerEnd;
    Action<Skill>? onUse;
    Action<ICharacter>? onEnemyDead;

    Action<BuffHardCC> HardCC => onHardCC ??= OnTrapStun;
    Action<ICharacter?, ICharacter, CCValueTimer> Stun => onStun ??= OnCreateStun;
    Action<CCValueTimer> TimerEnd => onTimerEnd ??= OnTimerEnd;
    Action<Skill> UseUlti => onUse ??= OnUseUlti;
    Action<ICharacter> EnemyDead => onEnemyDead ??= OnAnEnemyDeadWhenUlti;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (RebelRuneSkill)base.DeepCopy();
        copy.debuffsAfterStun = KScriptableObject.CopyAll(debuffsAfterStun);
        copy.buffsWhenEnemyDeadWhenUlti = KScriptableObject.CopyAll(buffsWhenEnemyDeadWhenUlti);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        rebel = controller._CharacterOwner as BaseCharacter;
        if (rebel is null || levelImmortal < FirstRunes)
            return;
        rebel.OnModifyHardCC -= HardCC;
        rebel.OnModifyHardCC += HardCC;
        if (levelImmortal < FullRunes)
            return;
        ulti = rebel.skillController?.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnUseSkill -= UseUlti;
        ulti.OnUseSkill += UseUlti;
    }

    public void OnTrapStun(BuffHardCC action)
    {
        if (!action.Name.Contains(rebelTrapStunCCName, StringComparison.Ordinal))
            return;
        action.OnCreateHardCC -= Stun;
        action.OnCreateHardCC += Stun;
    }

    public void OnCreateStun(ICharacter? caster, ICharacter target, CCValueTimer timer)
    {
        timer.OnCCTimerEnd -= TimerEnd;
        timer.OnCCTimerEnd += TimerEnd;
        stunCCsAndEmemies.TryAdd(timer, target);
    }

    public void OnTimerEnd(CCValueTimer timer)
    {
        if (!stunCCsAndEmemies.TryGetValue(timer, out var enemy))
            return;
        ApplyActions(debuffsAfterStun, [enemy]);
        stunCCsAndEmemies.Remove(timer);
    }

    public void OnUseUlti(Skill skill)
    {
        rebelUltimateAbility = skill._AbilityController?._CachingInit as RebelUltimateAbility;
        if (rebelUltimateAbility is not { IsDestroyed: false } cast)
            return;
        cast.OnAnEnemyDead -= EnemyDead;
        cast.OnAnEnemyDead += EnemyDead;
    }

    public void OnAnEnemyDeadWhenUlti(ICharacter unit)
    {
        if (rebel is not null)
            ApplyActions(buffsWhenEnemyDeadWhenUlti, [rebel]);
    }

    void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, rebel, targets);
}
