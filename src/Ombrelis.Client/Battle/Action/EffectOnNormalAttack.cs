namespace KSkill;

/// <summary>The action that hangs effects on a unit's basic attacks. So far only what the unit asks of them is declared.</summary>
[Unbuilt]
public class EffectOnNormalAttack
{
    /// <summary>An effect that charges with a unit's attacks and is spent by them.</summary>
    public abstract class __Effect
    {
        public abstract bool IsCompleted();

        public abstract bool IsTrigger();

        public abstract void DoIncreaseCounter();

        public abstract void IncreaseAmountCounter();
    }

    /// <summary>An effect that acts by itself when it is triggered.</summary>
    public abstract class Effect : __Effect
    {
        public abstract void DoAct(ICharacter caster, List<ICharacter> targets, List<IVisitor>? extra);
    }
}
