namespace Ombrelis.Battle;

/// <summary>Once a battle, the first hit taken at low HP gives its owner a damage reduction for a while.</summary>
public sealed class ArtifactHandsOfTheTitan : BaseArtifact
{
    /// <summary>HP percent, 0 to 100.</summary>
    [Authored]
    public float HealthTriggerBuff;

    [Authored]
    public SoftCCValueTimer timer = new();

    public BaseCharacter? _Owner;
    public bool isBuff;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.OnPrevCalculateTakeDamge -= BeforeDamage;
        unit.OnPrevCalculateTakeDamge += BeforeDamage;
    }

    void BeforeDamage(CCharacter? attacker, CCharacter victim, float damage)
    {
        if (isBuff || victim != _Owner || victim.CurrentHpPercent > HealthTriggerBuff)
            return;
        isBuff = true;
        victim.DoModifyPercentDecreaseDamge(timer, victim);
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
            _Owner.OnPrevCalculateTakeDamge -= BeforeDamage;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        if (isBuff && _Owner is not null)
        {
            _Owner.RemoveModifyPercentDecreaseDamge(timer, _Owner);
            (newCaster as BaseCharacter)?.DoModifyPercentDecreaseDamge(timer, newCaster);
        }
        Hook(newCaster as BaseCharacter);
    }
}
