namespace KSkill;

/// <summary>The base of the actions that hurt units with skill hits.</summary>
public abstract class DamagedAction : Action
{
    /// <summary>The hit sound's name; {0} is the caster's hero id.</summary>
    [Authored]
    public string SFXname = "SFX_Hero_{0}_Ultimate_Hit";

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    protected void PlayHitSound(IAbilityExecuter? caster, Vector3 position)
    {
        if (caster is ICharacter unit)
            SkillHits.PlaySound(SFXname, unit, position);
    }
}
