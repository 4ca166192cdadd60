/*
 * Gives every attack kind one entry, DoAttack; the melee kind finds the controller on the target's
 * object and hands it a new copy of the swing's record.
 */
namespace Ombrelis.Battle;

/// <summary>How a unit's basic attack reaches its victim.</summary>
public abstract class BasicAttackAction
{
    public BaseCharacter? _Owner;

    public abstract void DoAttack(IDamagedAble? target, BasicAttackData data);
}

/// <summary>The blow lands at once.</summary>
public sealed class MeleeAttack : BasicAttackAction
{
    public override void DoAttack(IDamagedAble? target, BasicAttackData data)
    {
        // A target that is gone or has no controller takes no blow.
        if (BaseController.ObjectOf(target)?.GetComponent<BaseController>() is { } victim)
            _Attack(victim, data);
    }

    public static void _Attack(BaseController victim, BasicAttackData data) =>
        victim.TakeMeleAttack(BasicAttackCreater.Instance.Create(data));
}
