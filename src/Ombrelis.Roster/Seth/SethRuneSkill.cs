/*
 * Joins two chains of events that Initialize sets up. Deaths go to OnHeroDied, which raises the
 * percent of one attack-speed timer given to Seth. With nine runes, using the ultimate makes
 * CheckSkill listen for the ability's start, _Check then hangs OnKillVictim on the blow of that
 * cast, and a kill by it sets his fury to 100.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Seth's rune skill: every death on the board quickens his blows for the rest of the battle, and from nine runes a
/// kill by his ultimate's blow fills his fury.
/// </summary>
public class SethRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;
    const float FullFury = 100f;

    public BaseCharacter? _Owner;
    public SethReworkUltimate? CachUltimate;
    public float PercentIncreaseAttackSpeedUsed;
    public SoftCCValueTimer? Timer;

    /// <summary>Attack-speed percent added by each death.</summary>
    [Authored]
    public float PercentIncreaseAttackSpeed;

    System.Action<CCharacter>? onDied;
    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action<ICharacter?, ICharacter>? onKill;

    System.Action<CCharacter> Died => onDied ??= OnHeroDied;
    System.Action<Skill> Use => onUse ??= CheckSkill;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= _Check;
    System.Action<ICharacter?, ICharacter> Kill => onKill ??= OnKillVictim;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        PercentIncreaseAttackSpeedUsed = 0f;
        if (_Owner is not { } seth)
            return;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is not CCharacter body)
                continue;
            // No team is checked, so a fallen friend counts as much as a fallen enemy.
            body.OnRealDead += Died;
        }
        if (levelImmortal == FullRunes && seth.skillController is { } skills)
        {
            foreach (var skill in skills.AllSkills)
            {
                if (skill is not UltimateSkill)
                    continue;
                skill.OnUseSkill += Use;
            }
        }
        Timer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, PercentIncreaseAttackSpeedUsed, 0f);
        seth.DoModifyAttackSpeed(Timer, this);
    }

    /// <summary>
    /// Raises the timer handed over in Initialize rather than adding a buff per death: with 5
    /// authored, three deaths take it from 0 to 15. Without a timer a death changes nothing.
    /// </summary>
    public void OnHeroDied(CCharacter unit) => Timer?.percent += PercentIncreaseAttackSpeed;

    public void CheckSkill(Skill skill)
    {
        if (skill is not UltimateSkill || skill._AbilityController.OrNull() is not { } controller)
            return;
        if (skill.ability is not SethReworkUltimate)
            return;
        // Removing first leaves one subscription however often the ultimate is used, so _Check
        // runs once per start.
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    public void _Check(AbilityController controller, BaseAbility? ability)
    {
        if (controller.OrNull() is null || ability is not SethReworkUltimate ultimate)
            return;
        CachUltimate = ultimate;
        // Each Initialize of the ultimate deep-copies its leap and takes the blow from that copy,
        // so every cast needs the listener hung anew. It is null when the leap holds no such blow.
        if (ultimate.SethDamage is not { } blow)
            return;
        blow.onKillVictim -= Kill;
        blow.onKillVictim += Kill;
    }

    public void OnKillVictim(ICharacter? caster, ICharacter victim) => _Owner?.Fury = FullFury;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }
}
