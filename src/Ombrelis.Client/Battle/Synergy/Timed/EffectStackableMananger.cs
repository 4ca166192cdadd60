/*
 * Holds the running stackable effects in one list, adds or renews them through Apply, and ages
 * them in DoUpate, which the battle's step hook calls. The Apply overloads all end in the
 * single-effect one, which looks for an entry with the same victim and exact type before deciding
 * what to do. The work on the unit is done by the effect's own methods; the manager decides when
 * they run.
 */
namespace KSkill;

/// <summary>The stackable effects of the battle: at most one per victim and kind, ticked after burns and frost.</summary>
public sealed class EffectStackableMananger : ManualSingletonMono<EffectStackableMananger>
{
    public List<_EffectStackable> AllStackable = [];

    public override void Create()
    {
        base.Create();
        if (IsDestroyed)
            return;
        AbilityManager.SetStepHook(BattleStep.EffectStacks, static dt => Instance.OrNull()?.DoUpate(dt));
        AbilityManager.SetResetHook(BattleClear.EffectStacks, static () => Instance.OrNull()?.Clear());
    }

    public void Apply(IAbilityExecuter? caster, ICharacter victim, _EffectStackable effect)
    {
        effect._Owner = caster as ICharacter;
        effect._Victim = victim;
        Apply(effect);
    }

    /// <summary>Each target takes its own copy of the template.</summary>
    public void Apply(IAbilityExecuter? caster, List<ICharacter> targetBeHit, _EffectStackable template)
    {
        // Apply writes the victim onto the effect, so one shared instance would end up pointing at
        // the last target.
        foreach (var target in targetBeHit)
            Apply(caster, target, (_EffectStackable)template.DeepCopy());
    }

    /// <summary>A stronger effect of the same kind on the same victim replaces the old, an equal one renews it.</summary>
    public void Apply(_EffectStackable effect)
    {
        for (var i = 0; i < AllStackable.Count; i++)
        {
            var held = AllStackable[i];
            if (held._Victim != effect._Victim || held.GetType() != effect.GetType())
                continue;
            // Negative means the held effect is weaker; a positive order changes nothing and falls
            // through to the return.
            var order = held == effect ? 0 : held.CompareTo(effect);
            if (order < 0)
            {
                AllStackable[i] = effect;
                effect.DoApply();
            }
            else if (order == 0)
            {
                // Zeroed before IncreaseStack because DecreaseDefenseStackable copies CurrentTime
                // into its defence timer there.
                held.CurrentTime = 0f;
                held.IncreaseStack();
            }
            return;
        }
        effect.DoApply();
        AllStackable.Add(effect);
    }

    public bool Remove(ICharacter character) => AllStackable.RemoveAll(effect => effect._Victim == character) > 0;

    public bool Remove(_EffectStackable effect) => AllStackable.Remove(effect);

    public void Clear() => AllStackable = [];

    public void DoUpate(float deltaTime)
    {
        // The header has no increment because a removal shifts the next effect into index i, which
        // must be visited too.
        for (var i = 0; i < AllStackable.Count; )
        {
            var effect = AllStackable[i];
            if (effect.CurrentTime >= effect.TimeExist)
            {
                effect.Exit();
                AllStackable.RemoveAt(i);
                continue;
            }
            if (effect._Victim is CCharacter { IsDied: false } victim && victim.OrNull() is not null)
                effect.DoUpdate(deltaTime, effect._Owner, victim, null);
            i++;
        }
    }
}
