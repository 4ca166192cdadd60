/*
 * Turns a unit's basic attack into an area strike by hooking a handler onto its controller. Act
 * subscribes the handler and remembers the units in _Caching; from then on each raised attack runs
 * SuccubusBossAttack, which asks Finder for the units to hit. Remove unhooks only units that Act
 * remembered, while Reset unhooks them all and empties the list.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The Queen of Darkness's sweeping blows: while applied, each basic attack of the units it was given strikes every
/// unit its finder picks around the attacker instead of the one target.
/// </summary>
public class EmpoweredBasicttack : KSkill.Action
{
    [Authored]
    public TargetBehaviour? Finder;

    [Authored]
    public VFXSettings? EffectAttack;

    [Authored]
    public string EffectHitname = "";

    /// <summary>{0} is the attacker's hero id.</summary>
    [Authored]
    public string SfxAttack = "SFX_Boss_{0}_Attack";

    [Authored]
    public string SfxHit = "SFX_Boss_{0}_Attack_Hit";

    public List<ICharacter> _Caching = [];

    Action<BaseController, BasicAttackData>? onAttack;

    Action<BaseController, BasicAttackData> Attack => onAttack ??= SuccubusBossAttack;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _Caching.AddRange(targets);
        foreach (var target in targets)
        {
            if ((target as BaseCharacter)?.Controller is not { } controller)
                continue;
            // Taking the handler off first keeps it subscribed once when Act runs again on the
            // same unit; otherwise one attack would deal its damage twice.
            controller._EmpoweredBasicttack -= Attack;
            controller._EmpoweredBasicttack += Attack;
            controller._RangerTypeData = controller._RangerTypeData with { hitFx = EffectHitname };
        }
    }

    public void SuccubusBossAttack(BaseController controller, BasicAttackData data)
    {
        var unit = controller.LiveCharacter;
        var from = unit.Position;
        // With no current target, the effect faces one forward vector ahead of the attacker.
        var to = BaseController.UnitOf(controller.target)?.Position ?? from + unit.Transform.Forward;
        EffectAttack?.SpawnAndLookAtPos(from, to);
        SfxManager.Instance.Play(string.Format(SfxAttack, unit.Id), "", from, isLoop: false, delayTime: 0f);
        // The finder searches from the attacker's own position, and each unit found takes the same
        // attack data. Without a finder nobody is hit, yet the effect and both sounds still play.
        foreach (var hit in Finder?.Func(unit, from) ?? [])
            (hit as BaseCharacter)?.Controller?._TakeDamgedBasicAttack(data);
        SfxManager.Instance.Play(string.Format(SfxHit, unit.Id), "", from, isLoop: false, delayTime: 0f);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (_Caching.Contains(target))
                Release(target);
    }

    public override void Reset()
    {
        foreach (var unit in _Caching)
            Release(unit);
        _Caching.Clear();
    }

    void Release(ICharacter unit)
    {
        if ((unit as BaseCharacter)?.Controller is { } controller)
            controller._EmpoweredBasicttack -= Attack;
    }
}
