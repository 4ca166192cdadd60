/*
 * Shields the units that Target picks for the caster, once per cast. Initialize does the whole
 * job: it finds the units, shows the ultimate's view for the length of that call, clears the
 * visuals of same-type shields on them, then puts up a copy of the configured shield. DoUpdate
 * afterwards passes time to that copy, so the copy made in Initialize has to be kept in _Shield.
 */
namespace Ombrelis.Roster;

/// <summary>Diggy's ultimate: a shield on his friends, whose clock runs while the ultimate stands.</summary>
public class DiggyUltimate : BaseAbility, IAbilityTag
{
    const int DiggyUltimateTag = 35;

    [Authored]
    public VFXSettings? VfxShield;

    [Authored]
    public TargetBehaviour? Target;

    [Authored]
    public CreateShield? _ConfigShield;

    /// <summary>Raised with the units about to be shielded.</summary>
    public System.Action<List<ICharacter>>? OnDiggyUltiTargetsFound;

    public CreateShield? _Shield;
    public BaseCharacter? _Owner;

    public int A_Tag => DiggyUltimateTag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        var found = _Owner is null ? null : Target?.Func(_Owner, _Owner.Position);
        if (_Owner is null || found is null || found.Count == 0)
        {
            // With no caster or nobody to shield, the cast ends here, before the view is opened
            // and before the event is raised.
            _IsCompleted = true;
            return;
        }
        List<ICharacter> list = [.. found];
        ViewUltimate.Add(controller.owner as BaseCharacter, this, list);
        _Shield = _ConfigShield?.DeepCopy() as CreateShield;
        if (_Shield is not null && ShieldManager.IsInstanceValid)
        {
            foreach (var shield in ShieldManager.Instance.ShieldAction.AllShields)
            {
                // The exact runtime type is compared, so a shield of a derived or different type
                // keeps its visuals on these units.
                if (shield.GetType() == _Shield.GetType())
                    shield.RemoveVfx(list);
            }
        }
        OnDiggyUltiTargetsFound?.Invoke(list);
        _Shield?.Act(_Owner, list, controller.GetAllModifier());
        ViewUltimate.Remove(this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        _Shield?.DoUpdate(_Owner!, TargetLists.None(ref noTargets), deltaTime, null);

    // What the shield is handed at every update.
    List<ICharacter>? noTargets;

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
