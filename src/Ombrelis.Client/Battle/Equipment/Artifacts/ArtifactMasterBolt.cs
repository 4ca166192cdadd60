namespace Ombrelis.Battle;

/// <summary>An attack bonus that grows by a step every few seconds, for as long as the battle lasts.</summary>
public sealed class ArtifactMasterBolt : BaseArtifact
{
    [Authored]
    public float PercentAttackDamaged;

    [Authored]
    public float Tick;

    /// <summary>The most that one step adds; the total has no cap.</summary>
    [Authored]
    public float Max;

    public BaseCharacter? _Owner;
    public float _CurrentTime;
    public __BuffConst _AttackTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
    public AbilityController? _AbilityController;

    public override void Initialize(AbilityController controller)
    {
        _CurrentTime = 0f;
        _Owner = controller.Caster as BaseCharacter;
        _AttackTimer = new(AbilityManager.TIME_BATTLE, PercentAttackDamaged, 0f);
        _Owner?.DoModifyAttackDamage(_AttackTimer, this);
        _AbilityController = controller;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < Tick)
            return;
        _CurrentTime -= Tick;
        _AttackTimer.percent += Math.Min(Max, PercentAttackDamaged);
    }

    public override void Exit(AbilityController controller) => _CurrentTime = 0f;

    public override void SwitchCaster(CCharacter newCaster)
    {
        _Owner?.RemoveModifyAttackDamage(_AttackTimer, this);
        _Owner = newCaster as BaseCharacter;
        _Owner?.DoModifyAttackDamage(_AttackTimer, this);
    }
}
