namespace Ombrelis.Roster;

/// <summary>Clock Crank's armour: every start of the passive winds a fresh shield onto him and announces it.</summary>
public class ClockCrankAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public ShieldMaxHpExtra? createShieldConfig;

    public ShieldMaxHpExtra? createShieldIngame;

    /// <summary>Raised with each new shield, once it is on Clock Crank.</summary>
    public System.Action<ShieldMaxHpExtra>? OnShieldCreated;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        TriggerShield();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public void TriggerShield()
    {
        if (createShieldConfig is null || _Owner is null)
            return;
        createShieldIngame = (ShieldMaxHpExtra)createShieldConfig.DeepCopy();
        createShieldIngame.Act(_Owner, [_Owner], _Owner.GetPowerSpellFactor());
        OnShieldCreated?.Invoke(createShieldIngame);
    }
}
