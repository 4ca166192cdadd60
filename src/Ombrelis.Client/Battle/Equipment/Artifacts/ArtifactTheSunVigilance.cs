namespace Ombrelis.Battle;

/// <summary>Critical normal attacks from afar hurt its owner less.</summary>
public sealed class ArtifactTheSunVigilance : BaseArtifact
{
    [Authored]
    public float DamageReduceAmount;

    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.OnTakeNormalAttackData -= Taken;
        unit.OnTakeNormalAttackData += Taken;
    }

    void Taken(BaseCharacter attacker, BaseCharacter hit, BasicAttackData data)
    {
        if (attacker.AttackRange > 1f && data.isCritDmg)
            data.dmgDealt -= data.dmgDealt * DamageReduceAmount / 100f;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is { IsDied: false } || _IsCompleted)
            return;
        _IsCompleted = true;
        Exit(controller);
    }

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            _Owner.OnTakeNormalAttackData -= Taken;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        Hook(newCaster as BaseCharacter);
    }
}
