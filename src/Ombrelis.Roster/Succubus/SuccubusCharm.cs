namespace Ombrelis.Roster;

/// <summary>
/// What both of Succubus's charms share: her passive and her rune hear of the cast before anyone is charmed, the cast
/// counts once as crowd control, and each unit among the targets is charmed in the form's own way.
/// </summary>
public abstract class SuccubusCharm : KSkill.Action
{
    public ICharacter? cachedCaster;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        cachedCaster = caster as ICharacter;
        Heard(targets);
        if (caster is not BaseCharacter succubus)
            return;
        succubus.OnSpecialTriggerCallback?.Invoke(this);
        succubus.battleDetail.CountCC++;
        foreach (var target in targets)
        {
            if (target is CCharacter unit)
                Charm(unit, succubus);
        }
    }

    /// <summary>What the form keeps of a cast's targets, before any is charmed.</summary>
    protected virtual void Heard(List<ICharacter> targets) { }

    protected abstract void Charm(CCharacter unit, BaseCharacter succubus);

    /// <summary>The charm itself: the unit is mesmerized and silenced for as long.</summary>
    protected static void MesmerizeAndSilence(CCharacter unit, float seconds, BaseCharacter succubus)
    {
        unit.DoMesmerize(new CCValueTimer(seconds), succubus);
        unit.DoSilent(new CCValueTimer(seconds), succubus);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
