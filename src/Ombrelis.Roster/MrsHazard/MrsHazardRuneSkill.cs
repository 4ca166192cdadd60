/*
 * Raises what her piercing attack strips per stack and, at nine runes, shortens the gap between
 * the arrows of her ultimate. Initialize puts the hooks on; OnModifyNormalAttack then changes the
 * piercing action and keeps it in CachTracking, which OnCreateProjectile reads when a volley is
 * made. A volley made before any piercing action has come through is therefore left as it is. A
 * used ultimate goes through _CheckSkill to _Check, which caches its state and leading projectile.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Mrs Hazard's rune skill: her piercing shots strip more resistance with every stack, and at nine runes her ultimate's
/// volley gains an arrow for each share of resistance they have stripped.
/// </summary>
public class MrsHazardRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;

    public BaseCharacter? _Owner;

    [Authored]
    public float NewReduceDefAmount;

    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public int PierceDefPerArrow = 1;

    public ReduceResistantByAttack? CachTracking;
    public BaseAbility? CachAbility1;
    public AbilityController? CachController;
    public StateAbility? CachUltimate;
    public KSkill.Action? CachProjectile;

    Action<KSkill.Action>? onModify;
    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    Action<AbilityOverTime>? onProjectile;

    Action<KSkill.Action> Modify => onModify ??= OnModifyNormalAttack;
    System.Action<Skill> UseUlti => onUse ??= _CheckSkill;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= _Check;
    Action<AbilityOverTime> Projectile => onProjectile ??= OnCreateProjectile;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        CachController = controller;
        if (_Owner is null)
            return;
        _Owner.OnModifiedNormalAttack -= Modify;
        _Owner.OnModifiedNormalAttack += Modify;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill is UltimateSkill)
            {
                skill.OnUseSkill -= UseUlti;
                skill.OnUseSkill += UseUlti;
            }
            // Tested inside the loop, so the hook is renewed for each skill but stays single,
            // because it is taken off first. The level must be exactly nine.
            if (levelImmortal != FullRunes)
                continue;
            _Owner.OnOwnerInitAbilityOvertime -= Projectile;
            _Owner.OnOwnerInitAbilityOvertime += Projectile;
        }
        CachAbility1 = _Owner.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit;
    }

    public void OnModifyNormalAttack(KSkill.Action action)
    {
        // Other attack changes pass untouched: the action must match BuffNamePassive and also be
        // of the piercing type.
        if (!action.Passes(BuffNamePassive) || action is not ReduceResistantByAttack piercing)
            return;
        piercing.IgnoreAmountPerStack = NewReduceDefAmount;
        CachTracking = piercing;
    }

    public void _CheckSkill(Skill skill)
    {
        if (skill is not UltimateSkill || skill._AbilityController is not { } controller)
            return;
        // This runs at each use of the ultimate; detaching first keeps _Check from being called
        // once more with every cast.
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    public void _Check(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not StateAbility state)
            return;
        CachUltimate = state;
        // Matches only when the first entry's first action is a LinearProjectile; otherwise the
        // projectile cached earlier stays.
        if (state.ActionsOverTimeController is [{ Actions: [LinearProjectile first, ..] }, ..])
            CachProjectile = first;
    }

    /// <summary>The volley keeps its length and gains one arrow for each share of resistance stripped.</summary>
    public void OnCreateProjectile(AbilityOverTime ability)
    {
        // The Interval test also keeps the division below from dividing by zero.
        if (
            !ability.Passes(BuffNameUltimate)
            || ability.ActionsOverTimeController is not [{ __Actions: [_ProjectileType volley, ..] }, ..]
            || CachTracking is null
            || volley.Interval <= 0f
        )
            return;
        // The result is cut down to whole arrows, and a PierceDefPerArrow below 1 counts as 1.
        // With 25 stripped and 10 per arrow, extra is 2.
        var extra = (int)(CachTracking.IgnoreAmountCurrentStackAmount / Math.Max(1, PierceDefPerArrow));
        // Duration over Interval is the present arrow count. For Duration 2 and Interval 0.5 that
        // is 4; 2 extra make 6, so the gap becomes about 0.33 while Duration stays 2.
        volley.Interval = volley.Duration / (volley.Duration / volley.Interval + extra);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }
}
