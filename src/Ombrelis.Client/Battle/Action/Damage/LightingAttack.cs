namespace KSkill;

/// <summary>Skill damage that also draws a bolt from the caster's weapon to each target.</summary>
public class LightingAttack : CreateDamage
{
    [Authored]
    public VFXSettings? _LightingEffect;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        if (_LightingEffect is null || caster is not ICharacter unit)
            return;
        var start = PointOf(unit, ESpine.attack_point);
        foreach (var target in targets)
        {
            if (target is null)
                continue;
            var end = PointOf(target, ESpine.spine);
            // A bolt without a line draws nothing, and neither would the rest: the hits stand all the same.
            if (_LightingEffect.Spawn(start, useYPos: true) is not { } bolt)
                return;
            if (bolt.GetComponentInChildren<LineRenderer>() is not { } line)
                return;
            bolt.Transform.Position = start;
            line.Points = [Vector3.Zero, end - bolt.Transform.Position];
        }
    }

    static Vector3 PointOf(ICharacter unit, ESpine point) =>
        unit._Transform?.GetComponentInChildren<ProfileDummyHero>() is { } dummy
            ? dummy.Get(point).Position
            : unit.Position;
}

/// <summary>A ranged basic attack that fires as a first shot every time: its shots are not counted.</summary>
public sealed class LightingEmpowerAttack : RangerAttack
{
    public override void DoAttack(IDamagedAble? target, BasicAttackData data)
    {
        if (data.attacker.OrNull()?.Controller is { } attacker)
            _Attack(attacker, target, data, 1f, 1f, 0);
    }
}
