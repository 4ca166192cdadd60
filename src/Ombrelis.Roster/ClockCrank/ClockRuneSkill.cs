/*
 * Hooks two chains of events according to levelImmortal: below 3 nothing, from 3 to 8 the shield
 * chain, from 9 both. The passive's OnShieldCreated leads to a break handler on each new shield,
 * and the ultimate's use leads to its OnTargetFound. Both ends cast their own debuff list through
 * ApplyActions.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Clock Crank's rune skill: from three immortal runes the enemies beside him are debuffed whenever his shield breaks;
/// from nine his hook's target is debuffed the moment it is found.
/// </summary>
public class ClockRuneSkill : BaseRuneAbility
{
    const int LevelThatDebuffsOnBreak = 3;
    const int LevelThatDebuffsTheHooked = 9;

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesWhenShieldBreak = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesWhenUltiTargetFound = [];

    public BaseCharacter? clock;
    public ClockCrankAbility1? clockCrankAbility1;
    public ClockCrankUltimateAbility? clockCrankUltimateAbility;

    /// <summary>
    /// Handlers are cached and removed before being added, so a repeated Initialize or cast does
    /// not debuff twice.
    /// </summary>
    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseCharacter>? onFound;
    System.Action<ShieldMaxHpExtra>? onShield;
    System.Action<CreateShield, ICharacter>? onBroken;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;

    System.Action<AbilityController, BaseCharacter> OnFound => onFound ??= OnUltiTargetFound;

    System.Action<ShieldMaxHpExtra> OnShield => onShield ??= OnCreateShield;

    System.Action<CreateShield, ICharacter> OnBroken => onBroken ??= OnShieldBroken;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (ClockRuneSkill)base.DeepCopy();
        copy.debuffsEnemiesWhenShieldBreak = KScriptableObject.CopyAll(debuffsEnemiesWhenShieldBreak);
        copy.debuffsEnemiesWhenUltiTargetFound = KScriptableObject.CopyAll(debuffsEnemiesWhenUltiTargetFound);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        clock = controller.owner as BaseCharacter;
        if (clock?.skillController is not { } skills || levelImmortal < LevelThatDebuffsOnBreak)
            return;
        // Looks for the running passive, so that ability must have been initialized before the
        // rune to be hooked here.
        if (skills.FindPassiveSkill()?._AbilityController?.CachingInit is ClockCrankAbility1 passive)
        {
            clockCrankAbility1 = passive;
            passive.OnShieldCreated -= OnShield;
            passive.OnShieldCreated += OnShield;
        }
        if (levelImmortal < LevelThatDebuffsTheHooked || skills.FindUltimateSkill() is not { } ulti)
            return;
        ulti.OnUseSkill -= OnUse;
        ulti.OnUseSkill += OnUse;
    }

    /// <summary>
    /// Hooked at each use because the controller's ability is read afresh. It works only if this
    /// runs before the ultimate's Initialize, which raises OnTargetFound.
    /// </summary>
    public void OnUseUlti(Skill skill)
    {
        clockCrankUltimateAbility = skill._AbilityController?.CachingInit as ClockCrankUltimateAbility;
        if (clockCrankUltimateAbility is null)
            return;
        clockCrankUltimateAbility.OnTargetFound -= OnFound;
        clockCrankUltimateAbility.OnTargetFound += OnFound;
    }

    public void OnUltiTargetFound(AbilityController controller, BaseCharacter target) =>
        ApplyActions(debuffsEnemiesWhenUltiTargetFound, [target]);

    /// <summary>
    /// The break event belongs to the single shield, so each new one has to be hooked.
    /// </summary>
    public void OnCreateShield(ShieldMaxHpExtra shield)
    {
        shield.OnShieldBroken -= OnBroken;
        shield.OnShieldBroken += OnBroken;
    }

    public void OnShieldBroken(CreateShield shield, ICharacter unit)
    {
        if (clock is null)
            return;
        // The search is centred on the rune's owner, not on the unit whose shield broke.
        var enemies = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            clock,
            clock.Position,
            1,
            RelationShip.Enemies,
            1
        );
        ApplyActions(debuffsEnemiesWhenShieldBreak, [.. enemies]);
    }

    /// <summary>
    /// The owner is passed as the caster, and is null if Initialize found no BaseCharacter.
    /// </summary>
    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, clock, targets);
}
