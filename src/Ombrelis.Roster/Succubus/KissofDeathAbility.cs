namespace Ombrelis.Roster;

/// <summary>
/// The Queen of Darkness's kiss: once per start it wounds the units around its marker and charms each that no shield
/// guards.
/// </summary>
public class KissofDeathAbility : BaseAbility
{
    [Authored]
    public TargetBehaviour? Finder;

    [Authored]
    public float TimeMesmerize;

    [Authored]
    public KSkill.Action? _Damaged;

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        var caster = controller.Caster;
        var at = controller.Marker?.Position ?? caster?.Position ?? Vector3.Zero;
        var targets = Finder?.Func(caster, at) ?? [];
        _Damaged?.Act(caster!, targets, controller.GetAllModifier());
        var shields = ShieldManager.Instance.ShieldAction;
        foreach (var target in targets)
            if (target is CCharacter unit && !shields.IsContains(unit) && caster is not null)
                unit.DoMesmerize(new CCValueTimer(TimeMesmerize), caster);
    }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (KissofDeathAbility)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as KSkill.Action;
        return copy;
    }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        DoActions(controller, deltaTime);
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
