/*
 * Follows the master chosen by Eligos's bond and keeps its handlers on that one unit. Initialize
 * reads the current master and subscribes to the bond's switches, so a later choice moves the
 * damage hook across. Using the ultimate puts the heal and shield bans on the master; they come
 * off when the master changes or, from level 9, when the ultimate completes.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Eligos's rune skill: from three immortal runes he hits his master harder and each ultimate forbids the master to heal
/// or shield itself; from nine the ban lifts when the ultimate completes.
/// </summary>
public class EligosRuneSkill : BaseRuneAbility
{
    const int LevelThatBindsTheMaster = 3;
    const int LevelThatLiftsTheBan = 9;

    /// <summary>
    /// A percent of the incoming damage: at 25, a hit of 200 by Eligos makes OnGetDamage answer
    /// -50, and one of 210 answers -52, since the cast to int drops the fraction.
    /// </summary>
    [Authored]
    public float PercentExtraDamage;

    public Skill? ulti;
    public BaseCharacter? _Owner;
    public BaseCharacter? master;

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamage;
    System.Action<BaseCharacter>? onSwitch;
    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onComplete;
    Func<BaseCharacter, BaseCharacter, bool>? healing;
    Func<BaseCharacter, BaseCharacter, bool>? shielding;

    /// <summary>
    /// Built on first use and then reused, so the paired removals and additions below share one
    /// delegate.
    /// </summary>
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> OnDamage => onDamage ??= OnGetDamage;

    System.Action<BaseCharacter> OnSwitch => onSwitch ??= OnSwitchMaster;

    System.Action<Skill> OnUse => onUse ??= OnUseUltiSkill;

    System.Action<ICharacter, Skill> OnComplete => onComplete ??= OnCompleteUlti;

    Func<BaseCharacter, BaseCharacter, bool> Healing => healing ??= IsGettingHealed;

    Func<BaseCharacter, BaseCharacter, bool> Shielding => shielding ??= IsGettingShield;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner?.skillController is not { } skills || levelImmortal < LevelThatBindsTheMaster)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (skill._AbilityController?.CachingInit is SpectuneAbility1 bond)
            {
                // Null when the bond has found no enemy yet; Hook accepts that, and the
                // subscription below delivers the master once it is chosen.
                master = bond.cachTarget;
                Hook(master);
                bond.OnSwitchMaster -= OnSwitch;
                bond.OnSwitchMaster += OnSwitch;
            }
            if (skill.ability is SpectuneUltimateAbility)
            {
                skill.OnUseSkill -= OnUse;
                skill.OnUseSkill += OnUse;
            }
        }
        // At levels 3 to 8 the end of the ultimate is not heard, so a ban outlasts the cast until
        // the master changes.
        if (levelImmortal < LevelThatLiftsTheBan)
            return;
        ulti = HeroUltimates.HearEnd(skills, OnComplete);
    }

    /// <summary>Eligos's hits on his master grow by the extra percent; the answer is taken off the damage.</summary>
    public int OnGetDamage(float damage, DamageType type, bool critical, BaseCharacter attacker, ICharacter victim) =>
        attacker == _Owner ? -(int)(PercentExtraDamage / 100f * damage) : 0;

    public void OnSwitchMaster(BaseCharacter newMaster)
    {
        if (master is not null)
        {
            master.OnCharacterReceiveDamage -= OnDamage;
            // The old master is released while the field still points to it. The new one starts
            // without a ban and gets it at the next use of the ultimate.
            Unban(master);
        }
        master = newMaster;
        Hook(master);
    }

    public void OnUseUltiSkill(Skill skill)
    {
        if (master is null)
            return;
        // Removing before adding leaves a single handler however many times the ultimate is used
        // on the same master.
        master.IsHeroGettingShield -= Shielding;
        master.IsHeroGettingShield += Shielding;
        master.IsHeroGettingHeal -= Healing;
        master.IsHeroGettingHeal += Healing;
    }

    public void OnCompleteUlti(ICharacter owner, Skill skill)
    {
        if (master is not null)
            Unban(master);
    }

    /// <summary>
    /// Answers false only when the caster is the master, so its own heals are refused while heals
    /// from its allies pass.
    /// </summary>
    public bool IsGettingHealed(BaseCharacter caster, BaseCharacter target) => caster != master;

    public bool IsGettingShield(BaseCharacter caster, BaseCharacter target) => caster != master;

    void Hook(BaseCharacter? unit)
    {
        if (unit is null)
            return;
        unit.OnCharacterReceiveDamage -= OnDamage;
        unit.OnCharacterReceiveDamage += OnDamage;
    }

    void Unban(BaseCharacter unit)
    {
        unit.IsHeroGettingShield -= Shielding;
        unit.IsHeroGettingHeal -= Healing;
    }
}
