namespace Ombrelis.Roster;

/// <summary>Awakened Swift's first skill: a shield worth a share of her health and a few buffs, for as long as the shield holds.</summary>
public class SwiftAwakenAbility1 : BaseAbility
{
    [Authored]
    public ShieldMaxHPCountHealthLeft? createShieldConfig;

    public ShieldMaxHPCountHealthLeft? createShieldIngame;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    public BaseCharacter? _Owner;

    public int A_Tag => (int)AbilityTag.NONE;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        _IsCompleted = false;
        // A buff remembers who gave it, so this cast gives copies of its own.
        BuffList = KScriptableObject.CopyAll(BuffList);
        TriggerShield();
        if (BuffList.Count > 0 && _Owner is not null)
            foreach (var buff in BuffList)
                if (buff is { IsDestroyed: false })
                    buff.Act(_Owner, [_Owner], null);
    }

    public void TriggerShield()
    {
        if (createShieldConfig is null || _Owner is null)
            return;
        createShieldIngame = (ShieldMaxHPCountHealthLeft)createShieldConfig.DeepCopy();
        createShieldIngame.Act(_Owner, [_Owner], _Owner.GetPowerSpellFactor());
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // Her fall ends the skill, though the shield still has this tick.
        if (_Owner is not { IsDied: false })
            _IsCompleted = true;
        if (createShieldIngame is { IsCompleted: false } shield && _Owner is not null)
            shield.DoUpdate(_Owner, [_Owner], deltaTime, null);
        else
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
