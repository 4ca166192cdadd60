namespace Ombrelis.Roster;

/// <summary>Kills its targets outright, whatever their health, shields or immunities; one that will rise again does.</summary>
public class KillAction : KSkill.Action
{
    [Authored]
    public VFXSettings? EffectOnTarget;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit || unit.OrNull() is null)
                continue;
            unit.ImDead();
            if (unit._Transform is { } body)
                EffectOnTarget?.Spawn(body, true, -1f);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
