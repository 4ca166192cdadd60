/*
 * Act hooks ResultManaReceive into each unit's PrevExecuteManaChange, where it answers 0 for
 * whatever amount comes in. The units hooked are noted in caching, which Remove consults before
 * unhooking and Reset walks from end to end.
 */
namespace KSkill;

/// <summary>Stops units from gaining mana.</summary>
public class DebuffDontReceiveMana : DeBuffAct
{
    public List<ICharacter> caching = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (DebuffDontReceiveMana)base.DeepCopy();
        // With a list of its own, a copy's Reset walks just the units that the copy hooked.
        copy.caching = [];
        return copy;
    }

    public int ResultManaReceive(int mana) => 0;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            // Taking the hook off first keeps it single when Act reaches a unit twice, so one
            // removal is enough. A second entry in caching does no harm, as removing an absent
            // handler does nothing.
            unit.PrevExecuteManaChange -= ResultManaReceive;
            unit.PrevExecuteManaChange += ResultManaReceive;
            caching.Add(unit);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is CCharacter unit && caching.Contains(unit))
                unit.PrevExecuteManaChange -= ResultManaReceive;
        }
    }

    public override void Reset()
    {
        foreach (var target in caching)
        {
            if (target is CCharacter unit)
                unit.PrevExecuteManaChange -= ResultManaReceive;
        }
    }

    public override string ToString() => Localization.Get("Ability/UI_DONTRECEIVEMANA");

    public override void DoDeBuff(IBuffAction buff) { }

    public override void DoWhenTargetBeDead(ICharacter target) { }
}
