namespace KSkill;

/// <summary>Turns every n-th basic attack that would land on a unit into a dodge.</summary>
public class DodgeNormalAttack : _UnitHookedCounter
{
    protected override void Hook(BaseCharacter unit) => unit.OnDodgeNormalAttack += OnDodge;

    protected override void Unhook(BaseCharacter unit) => unit.OnDodgeNormalAttack -= OnDodge;

    public virtual bool OnDodge()
    {
        if (!Count())
            return false;
        _Amount++;
        return true;
    }
}
