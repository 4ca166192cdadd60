/*
 * Works through events that Initialize hooks according to the rune count in levelImmortal. From
 * three runes, OnUseUlti applies the buffs to Odin and OnCompleteUltiAbility removes them. From
 * nine, his basic attack hits and the damage events of the watched foes all lead to Weakened,
 * which renews the debuffs on a foe low on health. Both halves act on their own copies of the
 * authored lists through ApplyActions and RemoveActions. currentEnemies holds the foes whose
 * events are hooked, so that Exit can release them.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Odin's rune skill: from three runes he is strengthened while his ultimate runs; from nine every weakened foe he
/// strikes with a basic attack, his first skill or a lasting wound has its debuffs laid on afresh.
/// </summary>
public class OdinRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    /// <summary>How far around Odin the foes whose wounds he watches stand, in cells.</summary>
    const float WatchRange = 7f;

    [Authored]
    public float enemiesHPThreshold;

    [Authored]
    public List<KSkill.Action?> buffsWhenUsingUlti = [];

    [Authored]
    public List<KSkill.Action?> debuffsForEnemiesBelowHPThreshold = [];

    /// <summary>This battle's own copies of the two lists: an action remembers the units it touched.</summary>
    public List<KSkill.Action?> buffsWhenUsingUltiUsed = [];

    public List<KSkill.Action?> debuffsForEnemiesBelowHPThresholdUsed = [];

    public BaseCharacter? odin;
    public Skill? currentUltiSkill;
    /// <summary>
    /// Guards against hooking a foe twice and tells Exit whom to unhook.
    /// </summary>
    public List<ICharacter> currentEnemies = [];

    System.Action<Skill>? onUseUlti;
    System.Action? onCompleteUlti;
    Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onAttackHitted;
    Action<CCharacter, CCharacter, DamagedHasVistior>? onAbilityDamage;
    Action<CCharacter, CCharacter, DamagedHasVistior>? onBurnDamage;

    System.Action<Skill> UseUlti => onUseUlti ??= OnUseUlti;
    System.Action CompleteUlti => onCompleteUlti ??= OnCompleteUltiAbility;
    Action<BaseCharacter, BaseCharacter, BasicAttackData, float> AttackHitted =>
        onAttackHitted ??= OnNormalAttackHitted;
    Action<CCharacter, CCharacter, DamagedHasVistior> AbilityDamage => onAbilityDamage ??= OnEnemyTakeDameFromAbility;
    Action<CCharacter, CCharacter, DamagedHasVistior> BurnDamage => onBurnDamage ??= OnEnemyTakeDameFromBurn;

    public override void Initialize(AbilityController controller)
    {
        odin = controller._CharacterOwner as BaseCharacter;
        currentEnemies.Clear();
        // Two runes hook nothing, three to eight only the ultimate, nine or more the foes and
        // basic attacks as well.
        if (levelImmortal < FirstRunes || odin is null)
            return;
        if (odin.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= UseUlti;
            ultimate.OnUseSkill += UseUlti;
        }
        if (levelImmortal < FullRunes)
            return;
        SetUpEnemiesCallBacks();
        odin.OnNormalAttackHitted -= AttackHitted;
        odin.OnNormalAttackHitted += AttackHitted;
    }

    public override void Exit(AbilityController controller)
    {
        foreach (var enemy in currentEnemies)
        {
            if (enemy is not CCharacter unit)
                continue;
            unit.OnTakeDameFromAbility -= AbilityDamage;
            unit.OnTakeDameFromBurn -= BurnDamage;
        }
        currentEnemies.Clear();
    }

    public void SetUpEnemiesCallBacks()
    {
        if (odin is null)
            return;
        // The range is measured from where Odin stands at this call, which Initialize makes once.
        // A foe who comes near later is not watched for skill or burn damage, but a basic attack
        // on him still reaches Weakened.
        var found = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            odin,
            odin.Position,
            WatchRange,
            RelationShip.Enemies,
            1
        );
        foreach (var enemy in found)
        {
            if (currentEnemies.Contains(enemy) || enemy is not CCharacter unit)
                continue;
            unit.OnTakeDameFromAbility -= AbilityDamage;
            unit.OnTakeDameFromAbility += AbilityDamage;
            unit.OnTakeDameFromBurn -= BurnDamage;
            unit.OnTakeDameFromBurn += BurnDamage;
            currentEnemies.Add(enemy);
        }
    }

    public void OnUseUlti(Skill skill)
    {
        // Remembered because the completion event carries no skill, and OnCompleteUltiAbility
        // needs its controller to unsubscribe.
        currentUltiSkill = skill;
        if (skill._AbilityController is { } controller)
        {
            controller.OnCompleted -= CompleteUlti;
            controller.OnCompleted += CompleteUlti;
        }
        // Odin is known here, since Initialize hooks this event only after its null check.
        ApplyActions(HeroActions.Own(buffsWhenUsingUltiUsed, buffsWhenUsingUlti), [odin!]);
    }

    public void OnCompleteUltiAbility()
    {
        if (currentUltiSkill?._AbilityController is { } controller)
            controller.OnCompleted -= CompleteUlti;
        // Must be given the copies that OnUseUlti applied, not the authored list.
        RemoveActions(buffsWhenUsingUltiUsed, [odin!]);
    }

    /// <summary>
    /// No check of the attacker is needed: the event hooked is Odin's own.
    /// </summary>
    public void OnNormalAttackHitted(
        BaseCharacter attacker,
        BaseCharacter victim,
        BasicAttackData data,
        float damage
    ) => Weakened(victim);

    /// <summary>The unit raises this only for damage of a first skill's tag.</summary>
    public void OnEnemyTakeDameFromAbility(CCharacter attacker, CCharacter victim, DamagedHasVistior record)
    {
        // The event belongs to the foe and can name another attacker, so only Odin's own damage
        // passes.
        if (ReferenceEquals(attacker, odin))
            Weakened(victim);
    }

    public void OnEnemyTakeDameFromBurn(CCharacter attacker, CCharacter victim, DamagedHasVistior record)
    {
        if (ReferenceEquals(attacker, odin))
            Weakened(victim);
    }

    /// <summary>A foe strictly below the threshold has the debuffs taken off and laid on again, fresh.</summary>
    void Weakened(CCharacter victim)
    {
        // The first test also keeps the division from a zero maximum. With a threshold of 50 and a
        // maximum of 2000, a foe at 1000 HP stands at exactly 50 and is left alone; at 999 he
        // stands at 49.95 and is debuffed.
        if (victim.MaxHP <= 0f || victim.CurrentHp * 100f / victim.MaxHP >= enemiesHPThreshold)
            return;
        var debuffs = HeroActions.Own(debuffsForEnemiesBelowHPThresholdUsed, debuffsForEnemiesBelowHPThreshold);
        // Removal comes first, so a repeated hit renews the debuffs instead of laying a second set
        // over them.
        RemoveActions(debuffs, [victim]);
        ApplyActions(debuffs, [victim]);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        if (odin is null)
            return;
        // Read once per call, so every action in the list acts with the same power.
        var power = odin.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            // Skips empty entries and actions already destroyed.
            if (action is not { IsDestroyed: false })
                continue;
            // The same copies act again and again, so each is reset before it acts.
            action.Reset();
            action.Act(odin, targets, power);
        }
    }

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, odin, targets);
}
