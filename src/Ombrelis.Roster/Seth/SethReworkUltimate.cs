namespace Ombrelis.Roster;

/// <summary>
/// Seth's ultimate: he leaps beside his prey, is shielded the moment he lands, and strikes it for a share of the HP it
/// still has.
/// </summary>
public class SethReworkUltimate : BaseAbility
{
    [Authored]
    public TeleportAction? TeleportConfig;

    public TeleportAction? Teleport;
    public BaseCharacter? Caster;

    /// <summary>The blow of this cast's leap, which the rune skill and the signature reach through it.</summary>
    public CreateDamageBasedOnTargetCurrentHP? SethDamage;

    [Authored]
    public BuffShield? SethShield;

    public BuffShield? _SethShield;

    System.Action<ICharacter>? onReach;

    System.Action<ICharacter> Reach => onReach ??= DoingSubWhenReach;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Caster = controller.owner as BaseCharacter;
        if (TeleportConfig is null || Caster is null)
        {
            _IsCompleted = true;
            return;
        }
        Teleport = (TeleportAction)TeleportConfig.DeepCopy();
        Teleport.Act(Caster, [Caster], null);
        Teleport.OnDoingSubActOnTarget += Reach;
        _SethShield = SethShield?.DeepCopy() as BuffShield;
        SethDamage = null;
        foreach (var action in Teleport.SubAct?.subActionsBasedOnTargetBeaviour ?? [])
        {
            if (action is CreateDamageBasedOnTargetCurrentHP blow)
            {
                SethDamage = blow;
                break;
            }
        }
    }

    /// <summary>The shield lands before the blow.</summary>
    public void DoingSubWhenReach(ICharacter target)
    {
        if (Caster is { } seth)
            _SethShield?.Act(seth, [seth], seth.GetPowerSpellFactor());
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Caster is not { } seth || Teleport is null)
        {
            _IsCompleted = true;
            return;
        }
        // His fall ends the cast and takes the leap's buffs back; the leap still has this tick.
        if (seth.IsDied)
        {
            _IsCompleted = true;
            Teleport.Remove(seth, [seth], null);
        }
        if (!Teleport.IsCompleted)
            Teleport.DoUpdate(seth, [seth], deltaTime, null);
        else
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
