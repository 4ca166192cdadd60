namespace Ombrelis.Roster;

/// <summary>
/// Kha's hunter's mark: each new cast of her ultimate marks the units her rule finds, weakens all but her own quarry,
/// and for a while lets her ultimate bite deeper into each marked unit, by a share of its health capped by her attack.
/// </summary>
public class KhaAbility1 : BaseAbility, IAbilityTag
{
    /// <summary>A fraction, not a percent, of the marked unit's maximum HP.</summary>
    [Authored]
    public float percentTargetsHPToDamage;

    /// <summary>A fraction of Kha's attack damage.</summary>
    [Authored]
    public float percentDamageCapBasedOnAttackerAttack;

    [Authored]
    public float skillTime;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> debuffs = [];

    public bool usingAbility;
    public float currentSkillTime;
    public BaseCharacter? kha;
    public Skill? khaUlti;
    public KhaUltimateAbility? khaUltimateAbility;
    public List<ICharacter> targets = [];

    // This copy's own debuffs: an action keeps the units it touched, and the designer's would share them.
    public List<KSkill.Action?> debuffsUsed = [];

    Action<CCharacter, CCharacter, DamagedHasVistior>? onUltiDamage;

    Action<CCharacter, CCharacter, DamagedHasVistior> UltiDamage => onUltiDamage ??= OnTargetTakeUltiDamage;

    public int A_Tag => (int)AbilityTag.KhaAbility1;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        kha = controller._CharacterOwner as BaseCharacter;
        khaUlti = kha?.skillController?.FindUltimateSkill();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (usingAbility)
        {
            currentSkillTime += deltaTime;
            if (currentSkillTime >= skillTime)
            {
                Unmark();
                usingAbility = false;
            }
        }
        if (khaUlti is not { _isUsing: true } || khaUlti._AbilityController?.CachingInit is not KhaUltimateAbility cast)
            return;
        if (ReferenceEquals(cast, khaUltimateAbility))
            return;
        Mark(cast);
    }

    void Mark(KhaUltimateAbility cast)
    {
        // A unit marked by an earlier cast and not found again keeps its handler, and so its bonus in a later marking.
        currentSkillTime = 0f;
        usingAbility = true;
        khaUltimateAbility = cast;
        targets = kha is null ? [] : targetsFinder?.Func(kha, kha.Position) ?? [];
        var quarry = BaseController.UnitOf(kha?.Controller?.target);
        ApplyBuffsDebuffs(
            HeroActions.Own(debuffsUsed, debuffs),
            [.. targets.Where(unit => !ReferenceEquals(unit, quarry))]
        );
        foreach (var unit in targets)
        {
            if (unit is not CCharacter marked)
                continue;
            marked.OnTakeDameFromUltimate -= UltiDamage;
            marked.OnTakeDameFromUltimate += UltiDamage;
        }
    }

    void Unmark()
    {
        foreach (var unit in targets)
            if (unit is CCharacter marked)
                marked.OnTakeDameFromUltimate -= UltiDamage;
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> found) =>
        HeroActions.Apply(actions, kha, found);

    /// <summary>Raised before ultimate damage lands on a marked unit: Kha's own adds the lesser of the two shares.</summary>
    public void OnTargetTakeUltiDamage(CCharacter attacker, CCharacter victim, DamagedHasVistior damageData)
    {
        if (currentSkillTime >= skillTime || kha is not { IsDied: false })
        {
            usingAbility = false;
            victim.OnTakeDameFromUltimate -= UltiDamage;
        }
        if (!usingAbility || !ReferenceEquals(attacker, kha))
            return;
        damageData._Value += Bonus(victim.MaxHP, kha.AttackDamage);
    }

    /// <summary>The share of the victim's health, never more than the share of Kha's attack.</summary>
    public float Bonus(float victimMaxHp, float attack)
    {
        var share = percentTargetsHPToDamage * victimMaxHp;
        var cap = attack * percentDamageCapBasedOnAttackerAttack;
        return share >= cap ? cap : share;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
