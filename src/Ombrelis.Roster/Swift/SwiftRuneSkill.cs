/*
 * Feeds two bonuses from battle events. Initialize hooks the deaths of living units on the
 * caster's side and, with nine runes, her own HP changes, which drive an attack modifier. A death
 * only raises a stored bonus; it reaches the ultimate when that skill is used and _Check adds it
 * to the running copy.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Swift's rune skill: each fallen friend makes her ultimate last longer, up to a cap; with nine runes she strikes
/// harder the more HP she has lost.
/// </summary>
public class SwiftRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;

    public BaseCharacter? _Owner;
    public SwiftUltimateAbility? CachUltimate;
    public float PercentIncreaseAttackUsed;
    public SoftCCValueTimer? Timer;

    [Authored]
    public float BonusDurationPerAllyDie;

    [Authored]
    public float BonusDurationCap;

    [Authored]
    public float MaxCapPercentIncreaseAttack;

    public float CurrentBonusDurationPerAllyDie;

    System.Action<CCharacter>? onAllyDied;
    System.Action<CCharacter, float, float>? onHp;
    System.Action<Skill>? check;

    System.Action<CCharacter> AllyDied => onAllyDied ??= OnAllyDied;
    System.Action<CCharacter, float, float> Hp => onHp ??= OnChangeHPPercent;
    System.Action<Skill> Check => check ??= _Check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        PercentIncreaseAttackUsed = 0f;
        if (_Owner is not { } swift)
            return;
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(swift.IdTeam))
        {
            if (unit is not CCharacter { IsDied: false } ally)
                continue;
            ally.OnRealDead -= AllyDied;
            ally.OnRealDead += AllyDied;
        }
        if (levelImmortal >= FullRunes)
        {
            swift.OnChangeHPPercent -= Hp;
            swift.OnChangeHPPercent += Hp;
            // Registered once at 0 percent for TIME_BATTLE; later HP changes rewrite the percent
            // of this same object instead of adding another modifier.
            Timer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, PercentIncreaseAttackUsed, 0f);
            swift.DoModifyAttackDamage(Timer, this);
        }
        foreach (var skill in HeroRelics.SkillsOf<SwiftUltimateAbility>(swift))
        {
            skill.OnUseSkill -= Check;
            skill.OnUseSkill += Check;
        }
    }

    public void OnChangeHPPercent(CCharacter unit, float before, float after)
    {
        // Works from the percent of HP left: 70 left gives 30, while 35 left gives 65, cut to 50
        // if that is the cap. Healing lowers the bonus again.
        PercentIncreaseAttackUsed = MathF.Min(100f - after, MaxCapPercentIncreaseAttack);
        Timer?.percent = PercentIncreaseAttackUsed;
    }

    /// <summary>
    /// With 2 per death and a cap of 5, three deaths give 2, 4 and then 5.
    /// </summary>
    public void OnAllyDied(CCharacter unit) =>
        CurrentBonusDurationPerAllyDie = MathF.Min(
            BonusDurationCap,
            CurrentBonusDurationPerAllyDie + BonusDurationPerAllyDie
        );

    /// <summary>Her ultimate's running copy serves the whole battle, so each cast adds the bonus reached so far.</summary>
    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not SwiftUltimateAbility ultimate)
            return;
        CachUltimate = ultimate;
        // With a Duration of 8 and a bonus of 2, the first use gives 10 and the second 12.
        ultimate.Duration += CurrentBonusDurationPerAllyDie;
        // The ultimate only tests whether Immortal is above 0, so this amount does not set how
        // long she cannot die.
        ultimate.Immortal += CurrentBonusDurationPerAllyDie;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is not { IsDied: false })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }
}
