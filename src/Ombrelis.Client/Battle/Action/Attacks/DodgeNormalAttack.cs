namespace KSkill;

/// <summary>Turns every n-th basic attack that would land on a unit into a dodge.</summary>
public class DodgeNormalAttack : ActionStackCounter
{
    /// <summary>The units it is hooked onto, once for each cast.</summary>
    public List<ICharacter> caching = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (DodgeNormalAttack)base.DeepCopy();
        copy.caching = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        CountedHooks.Pass(this, targets, caching, hook, hooking: true);
        Restart();
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        CountedHooks.Pass(this, targets, caching, unhook, hooking: false);

    /// <summary>Lets go of every unit and starts an empty list.</summary>
    public override void Reset()
    {
        CountedHooks.UnhookListed(this, caching, unhook);
        caching = [];
    }

    static readonly Action<DodgeNormalAttack, BaseCharacter> hook = static (self, unit) =>
        unit.OnDodgeNormalAttack += self.OnDodge;
    static readonly Action<DodgeNormalAttack, BaseCharacter> unhook = static (self, unit) =>
        unit.OnDodgeNormalAttack -= self.OnDodge;

    public virtual bool OnDodge()
    {
        if (!Count())
            return false;
        _Amount++;
        return true;
    }
}
