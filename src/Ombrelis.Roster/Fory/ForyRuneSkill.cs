/*
 * Listens to Fory's events and applies two buff lists. Initialize hooks her fury changes at any
 * rune level, and the use of her ultimate only from the higher level. That use runs AddExtraPower,
 * which hooks OnAnotherAbility when her health allows; ForyUltimateAbility raises that event at
 * each pulse with the friends in range, and OnUltiRefresh buffs them.
 */
using DRAV.GameDefine;

namespace Ombrelis.Roster;

/// <summary>
/// Fory's rune skill: every change of her fury buffs her; from nine immortal runes an ultimate she casts in good health
/// buffs the friends of each of its pulses.
/// </summary>
public class ForyRuneSkill : BaseRuneAbility
{
    const int LevelThatBuffsFriends = 9;

    [Authored]
    public List<KSkill.Action?> BuffInPassiveAbility = [];

    public List<KSkill.Action?> BuffInPassiveAbilityUsed = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenUltimate = [];

    public List<KSkill.Action?> BuffWhenUltimateUsed = [];
    public BaseCharacter? _Owner;
    public ForyAbility1? Ability1;
    public ForyUltimateAbility? UltimateAbility;
    public List<ICharacter> CachTeammate = [];

    [Authored]
    public float HPPercentTrigger;

    public Skill? ulti;

    System.Action? onFury;
    System.Action<Skill>? onUse;
    System.Action<IAbilityExecuter, List<ICharacter>>? onPulse;

    System.Action Fury => onFury ??= OnManaChange;
    System.Action<Skill> Use => onUse ??= AddExtraPower;
    System.Action<IAbilityExecuter, List<ICharacter>> Pulse => onPulse ??= OnUltiRefresh;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner is null)
            return;
        // Taking the handler off first keeps a repeated Initialize on the same owner from buffing
        // twice per change.
        _Owner.OnFuryChange -= Fury;
        _Owner.OnFuryChange += Fury;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController?.CachingInit is ForyAbility1 passive)
                Ability1 = passive;
        }
        HeroActions.Own(BuffInPassiveAbilityUsed, BuffInPassiveAbility);
        // The fury buffs are set up above this gate, so a level of 8 keeps them and only loses the
        // ultimate's part.
        if (levelImmortal < LevelThatBuffsFriends)
            return;
        HeroActions.Own(BuffWhenUltimateUsed, BuffWhenUltimate);
        ulti = _Owner.skillController?.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnUseSkill -= Use;
        ulti.OnUseSkill += Use;
    }

    public void OnManaChange()
    {
        if (_Owner is not null)
            HeroActions.Apply(BuffInPassiveAbilityUsed, _Owner, [_Owner]);
    }

    /// <summary>
    /// A cast made above the health mark buffs her friends from then on: every later pulse does, whatever her health.
    /// </summary>
    public void AddExtraPower(Skill skill)
    {
        if (skill._AbilityController is not { } controller || skill.ability is not ForyUltimateAbility)
            return;
        UltimateAbility = controller.CachingInit as ForyUltimateAbility;
        // The mark itself does not count: with a trigger of 50, a cast at 50 hooks nothing and one
        // at 51 does. A low cast returns here without unhooking, so an earlier hook stays.
        if (_Owner?.skillController is not { } skills || _Owner.CurrentHpPercent <= HPPercentTrigger)
            return;
        skills.OnAnotherAbility -= Pulse;
        skills.OnAnotherAbility += Pulse;
    }

    public void OnUltiRefresh(IAbilityExecuter caster, List<ICharacter> allies)
    {
        // The ultimate raises its pulse even with nobody in range, and takes Fory out of the list
        // beforehand, so this can be empty and does not buff her.
        if (allies.Count > 0)
            HeroActions.Apply(BuffWhenUltimateUsed, _Owner, allies);
    }

    public void OnDead(CCharacter unit) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }
}
