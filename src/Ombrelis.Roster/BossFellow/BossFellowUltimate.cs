/*
 * Picks its targets once, in Initialize, and strikes that same list until the time is up or the
 * boss falls. Initialize also decides on the opening debuff and knock-up; DoUpdate then adds up
 * time, runs DamageList when a strike is due and calls Exit at the end. BossFellowArea supplies
 * both the target filter and the loop over the actions.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The boss Fellow's ultimate: damage at every interval to the units around it for a while; when only a few stand
/// there, it first debuffs them and throws them into the air.
/// </summary>
public class BossFellowUltimate : BaseAbility
{
    [Authored]
    public AOETerm? Terms;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public List<KSkill.Action?> DamageList = [];

    [Authored]
    public VFXSettings? VFXStart;

    [Authored]
    public VFXSettings? VFXAtTarget;

    [Authored]
    public VFXSettings? VFXAOEGlobal;

    public BaseCharacter? _Owner;
    public float _CurrentTime;
    public float _AmountTick;
    public float _InternalDuration;
    public List<ICharacter> ALlCharacters = [];

    [Authored]
    public VFXSettings? VFXKnockAOE;

    [Authored]
    public float EnemyUnitCountForKnock;

    [Authored]
    public float durationKnockUp;

    [Authored]
    public float durationOnAir;

    [Authored]
    public float fallSpeed;

    [Authored]
    public float knockupHeight;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    public bool HasUsedBuff;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        HasUsedBuff = false;
        _Owner = controller.Caster as BaseCharacter;
        VFXStart?.Spawn(_Owner?._Transform, false);
        VFXAOEGlobal?.Spawn(BoardGeometryHexagon.PointFromGrid(BoardGeometryHexagon.MIDDLE_GRID));
        ALlCharacters = BossFellowArea.Of(Terms, controller.Caster);
        // With a limit of 3, one to three units are debuffed and thrown, while four or more skip
        // the opening. The damage in DoUpdate does not depend on this choice.
        if (ALlCharacters.Count == 0 || ALlCharacters.Count > EnemyUnitCountForKnock)
            return;
        BossFellowArea.Act(DebuffList, _Owner, ALlCharacters);
        foreach (var unit in ALlCharacters)
        {
            VFXKnockAOE?.Spawn(unit.Position);
            if (_Owner is null || !KRules.CanKnocup(_Owner, unit) || unit is not Component { SceneObject: var body })
                continue;
            AbilityManager.Run(
                AbilityManager.IEKnockUpAndHold(body, durationKnockUp, knockupHeight, durationOnAir, fallSpeed)
            );
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        // The tick that ends the skill still strikes.
        if (_Owner is not { IsDied: false } || _CurrentTime > Duration)
        {
            _IsCompleted = true;
            Exit(controller);
        }
        // _AmountTick counts the strikes already made. With an Interval of 0.5 the first falls on
        // the first update whose time is above 0, the second once time passes 0.5, the third past
        // 1.0. An update makes at most one strike, so after a long frame the missed ones follow in
        // later updates.
        if (_CurrentTime <= Interval * _AmountTick)
            return;
        _AmountTick++;
        if (DamageList.Count > 0)
            BossFellowArea.Act(DamageList, _Owner, ALlCharacters);
    }

    public override void Exit(AbilityController controller)
    {
        VFXStart?.RemoveAll();
        VFXAtTarget?.RemoveAll();
        VFXAOEGlobal?.RemoveAll();
    }

    public override void TurnOffVFX() { }
}
