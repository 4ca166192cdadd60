namespace Ombrelis.Roster;

/// <summary>Awakened Succubus's charm: every target is mesmerized and silenced, and strikes its own side the harder.</summary>
public class SuccubusAwakenUltimate : KSkill.Action
{
    /// <summary>How hard a charmed unit strikes, in percent: 150 strikes at one and a half times.</summary>
    [Authored]
    public float MesmerDamageFactor;

    /// <summary>Seconds of the mesmerize and of the silence.</summary>
    [Authored]
    public float Duration;

    [Authored]
    public VFXSettings? VFXAtEnemy;

    /// <summary>The targets of the last cast that had any.</summary>
    public List<ICharacter> CachEnemy = [];

    public ICharacter? cachedCaster;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        cachedCaster = caster as ICharacter;
        if (targets.Count > 0)
            CachEnemy = [.. targets];
        if (caster is not BaseCharacter succubus)
            return;
        // Her passive and her rune hear of the cast before anyone is charmed.
        succubus.OnSpecialTriggerCallback?.Invoke(this);
        succubus.battleDetail.CountCC++;
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            unit.attackDamageFactorWhenBeingMesmerised = MesmerDamageFactor / 100f;
            VFXAtEnemy?.Spawn(unit._Transform, false, VFXAtEnemy.Duration);
            unit.DoMesmerize(new CCValueTimer(Duration), succubus);
            unit.DoSilent(new CCValueTimer(Duration), succubus);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
