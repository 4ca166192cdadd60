/*
 * Weighs the damage a unit takes against its own basic attacks before letting a skill fire. Watch
 * hooks the events of one unit; each handler records a count, a flag or a percentage and then
 * calls ChainDecide, so that Decide sees the new value. Decide first needs one of three damage
 * conditions and then enough attacks. The loss and the critical flag stay until a later event
 * overwrites them or Exit clears them, so a basic attack can complete a pass that was refused
 * before.
 */
namespace KSkill;

/// <summary>
/// Fires on a big loss of hit points, a critical hit taken or enough skill hits taken, but only after enough basic
/// attacks of its own since it last passed; the first pass needs none.
/// </summary>
public class GiongAbility1Trigger : SkillTrigger
{
    CCharacter? watched;

    [Authored]
    public int countAttackInterval;

    [Authored]
    public RelativeValue Relative = RelativeValue.LargeEqual;

    [Authored]
    public float percentChangeToTrigger = 10f;

    [Authored]
    public bool getDamageFromSkillTrigger;

    [Authored]
    public int countToTrigger;

    [Authored]
    public bool getCriticalHitTrigger;

    public Skill? SkillOwner;
    public float percentLost;
    public int currentSkillDamageCount;
    public int currentCountAttackToTrigger;
    public bool getCriticalHit;
    public bool skillDamageTrigger;
    public bool countAttackTrigger;
    /// <summary>
    /// Marks the free first pass as spent; Exit gives it back.
    /// </summary>
    public bool firstTimeExecuted;

    System.Action<CCharacter>? onAttack;
    Func<float, DamageType, bool, BaseCharacter, int>? onCritical;
    System.Action<CCharacter, CCharacter, DamagedHasVistior>? onSkillHit;
    System.Action<CCharacter, long, float>? onHp;

    System.Action<CCharacter> OnAttack => onAttack ??= CheckNormalAttack;

    Func<float, DamageType, bool, BaseCharacter, int> OnCritical => onCritical ??= CheckCritical;

    System.Action<CCharacter, CCharacter, DamagedHasVistior> OnSkillHit => onSkillHit ??= CheckTakeDamgFromSkill;

    System.Action<CCharacter, long, float> OnHp => onHp ??= CheckHPChanged;

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
        currentSkillDamageCount = 0;
    }

    public void CheckNormalAttack(CCharacter unit)
    {
        currentCountAttackToTrigger++;
        ChainDecide(SkillOwner);
    }

    public int CheckCritical(float damage, DamageType damageType, bool isCritical, ICharacter character)
    {
        getCriticalHit = isCritical;
        ChainDecide(SkillOwner);
        return 0;
    }

    public void CheckTakeDamgFromSkill(CCharacter Attacker, CCharacter Victim, DamagedHasVistior _Damaged)
    {
        currentSkillDamageCount++;
        ChainDecide(SkillOwner);
    }

    public void CheckHPChanged(CCharacter owner, long prev, float after)
    {
        // From 500 to 380 out of a maximum of 1000 gives 12, which meets the default of at least
        // 10. A heal gives a negative number and replaces the earlier loss.
        percentLost = (prev - after) * 100f / owner.MaxHP;
        ChainDecide(SkillOwner);
    }

    // The designer's switches for the critical and skill-hit conditions are not consulted: all three always count.
    public override bool Decide(Skill controller)
    {
        // Reaching the count uses it up even when the attack test below refuses: with
        // countToTrigger 3, a third hit that comes too early leaves 0, and three more are needed.
        // A countToTrigger of 0 or less holds at every call.
        skillDamageTrigger = currentSkillDamageCount >= countToTrigger;
        if (skillDamageTrigger)
            currentSkillDamageCount = 0;
        if (
            !KSkillHelper.Result(percentLost, percentChangeToTrigger, Relative)
            && !getCriticalHit
            && !skillDamageTrigger
        )
            return false;
        if (currentCountAttackToTrigger < countAttackInterval)
        {
            countAttackTrigger = false;
            if (firstTimeExecuted)
                return false;
            // The free pass leaves the attack count as it is: with an interval of 3 and 2 attacks
            // made, it keeps the 2, so one more attack is enough for the next pass.
            countAttackTrigger = firstTimeExecuted = true;
            return true;
        }
        countAttackTrigger = true;
        // The whole count goes, with any surplus: 5 attacks against an interval of 3 leave 0, not
        // 2.
        currentCountAttackToTrigger = 0;
        firstTimeExecuted = true;
        return true;
    }

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
        firstTimeExecuted = false;
        percentLost = 0f;
        currentSkillDamageCount = 0;
        currentCountAttackToTrigger = 0;
        getCriticalHit = false;
        skillDamageTrigger = false;
    }

    void Attach(CCharacter unit)
    {
        unit.OnReachPointAttack += OnAttack;
        // The critical-hit event is reached through BaseCharacter, so another kind of unit is
        // watched for the other events alone. Detach has to mirror this test.
        if (unit is BaseCharacter character)
            character.OnCharacterReceiveDamageAfter += OnCritical;
        unit.OnTakeDameFromSkill += OnSkillHit;
        unit.OnHPChange += OnHp;
    }

    void Detach(CCharacter unit)
    {
        unit.OnReachPointAttack -= OnAttack;
        if (unit is BaseCharacter character)
            character.OnCharacterReceiveDamageAfter -= OnCritical;
        unit.OnTakeDameFromSkill -= OnSkillHit;
        unit.OnHPChange -= OnHp;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    // One owner at a time: a handler is never held twice, nor left on a unit the skill has left.
    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        Attach(unit);
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            Detach(unit);
        watched = null;
    }
}
