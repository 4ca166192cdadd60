namespace KSkill;

/// <summary>The buff side of a buff and debuff pair.</summary>
public interface IBuffAction
{
    void Accept(IDebuffAction debuff);
}

/// <summary>The debuff side of a buff and debuff pair.</summary>
public interface IDebuffAction
{
    void DoDeBuff(IBuffAction buff);
}

/// <summary>A buff that units receive. Concrete buffs decide what it does to them.</summary>
public abstract class Buff : Action, IBuffAction
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
        {
            if (target is CCharacter unit)
                unit.ApplyAction(this);
        }
    }

    public abstract void Accept(IDebuffAction debuff);
}

/// <summary>A debuff, which also answers for the unit it sits on dying.</summary>
public abstract class DeBuffAct : Action, IDebuffAction
{
    public abstract void DoDeBuff(IBuffAction buff);

    public abstract void DoWhenTargetBeDead(ICharacter target);
}
