namespace Ombrelis.Roster;

/// <summary>
/// Elisa's ultimate: she marks an enemy, and a moment later steps out of the shadows beside it and makes it her prey.
/// The blades themselves are the skill's own actions.
/// </summary>
public class ElisaUltimateAbility : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public UnitTerm? ultTargetFinder;

    [Authored]
    public FindPointToMove? poitionToTele;

    [Authored]
    public float delayBeforeTele;

    [Authored]
    public VFXSettings? vfxAtTelePositionSettings;

    [Authored]
    public VFXSettings? vfxOnMarkedTargetSettings;

    [Authored]
    public float delayEndVfxOnMarkedTarget;

    /// <summary>The blows she lands on the mark as she arrives, with the cast's own damage modifiers.</summary>
    [Authored]
    public List<KSkill.Action?> strikeActions = [];

    public List<KSkill.Action?> strikeActionsUsed = [];
    public AbilityController? _Controller;
    public float currentOverTime;
    public ICharacter? target;
    public bool isTeleported;
    public EffectBehaviour? vfxOnMarkedTarget;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        _Controller = controller;
        HeroActions.Renew(strikeActionsUsed, strikeActions);
        currentOverTime = 0f;
        isTeleported = false;
        target = null;
        vfxOnMarkedTarget = null;
        var found = FindMark();
        if (found is null)
        {
            _IsCompleted = true;
            return;
        }
        target = found;
        if (vfxOnMarkedTargetSettings is not null)
            vfxOnMarkedTarget = HeroLooks.Keep(
                this,
                vfxOnMarkedTargetSettings.Spawn(found._Transform, false, -1f)?.GetComponent<EffectBehaviour>()
            );
    }

    ICharacter? FindMark() =>
        _Owner is null || ultTargetFinder is null
            ? null
            : ultTargetFinder.Func(_Owner, _Owner.Position).FirstOrDefault();

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        currentOverTime += deltaTime;
        if (currentOverTime >= delayBeforeTele && !isTeleported)
            StepBeside();
        if (
            isTeleported
            && currentOverTime >= delayBeforeTele + delayEndVfxOnMarkedTarget
            && HeroLooks.Holds(this, vfxOnMarkedTarget)
        )
            vfxOnMarkedTarget!.SceneObject.SetActive(false);
    }

    void StepBeside()
    {
        // Elisa fell before her step: nothing is moved, or her body would take a cell beside the mark and hold it.
        if (target is null || _Owner!.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (target.IsDied)
        {
            // The mark fell first: the next enemy found is marked, and the step follows in a later tick.
            target = FindMark();
            if (target is null)
                _IsCompleted = true;
            return;
        }
        var point = poitionToTele?.Func(_Owner!, target) ?? _Owner!.Position;
        vfxAtTelePositionSettings?.Spawn(point, false);
        if (_Owner!.Controller is AIController { aIBehavior: { } behaviour } && target is IDamagedAble prey)
            behaviour.SwitchTarget(prey);
        Teleport(_Owner, _Owner, point, target.Position);
        isTeleported = true;
        var modifiers = _Controller?.GetAllModifier();
        foreach (var action in strikeActionsUsed)
        {
            if (action is { IsDestroyed: false })
                action.Act(_Owner, [target], modifiers);
        }
    }

    /// <summary>
    /// Moves the unit to the point, keeping the board's cells right in a battle, and turns it to face. A point on a
    /// taken cell (the mark's own, when nothing around it is free) gives way to the nearest free cell. A fallen unit is
    /// not moved: its body is off the board.
    /// </summary>
    public static void Teleport(IAbilityExecuter? caster, ICharacter unit, Vector3 position, Vector3 positionToFace)
    {
        if (unit.IsDied)
            return;
        if (GameManager.instance.OrNull() is not null && BoardSet.Current is not null && unit is BaseCharacter hero)
        {
            BoardSet.Release(hero);
            var cell = BoardGeometryHexagon.KGridFromPoint(position);
            if (!BoardSet.IsFree(cell) && FindBoard.FindEmptyNearby(cell) is var free && free.GridValid())
            {
                cell = free;
                position = BoardGeometryHexagon.KPointFromGrid(cell);
            }
            BoardSet.Set(hero, cell);
            if (hero.Controller is { } control)
                control.nextMovePos = cell;
            if (hero.Controller?.CharacterMovement is { } movement)
                movement.desPos = position;
        }
        if (unit._Transform is not { } transform)
            return;
        transform.Position = position;
        AresCharge.Face(transform, positionToFace);
    }

    public override void Exit(AbilityController controller) => _IsCompleted = false;

    public override void TurnOffVFX() { }
}
