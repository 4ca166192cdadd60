/*
 * Chooses up to Amount units around a point, ranked by distance from the caster or by angle off
 * its facing. Func gathers the candidates once and hands the list to ByDistance or ByAngle, which
 * both take the best unit, remove it and look again. The search is centred on the given point, but
 * distances and angles are measured from the caster. ByAngle drops units out of sight before
 * ranking, while ByDistance tests sight only on the unit it has just ranked best.
 */
namespace KSkill;

/// <summary>Units within a sight angle in front of the caster.</summary>
[Authored]
public class TuskSignatureUltTerm : TargetBehaviour
{
    /// <summary>
    /// A value outside these three, such as the skipped 2, makes Func return an empty list.
    /// </summary>
    public enum ETuskSignatureUltTermType
    {
        Nearest = 0,
        Farthest = 1,
        MinAngle = 3,
    }

    /// <summary>A unit and how far it lies off the caster's facing.</summary>
    public sealed class TargetInSight(ICharacter character, float angleToTarget)
    {
        public ICharacter character = character;
        public float angleToTarget = angleToTarget;
    }

    public ETuskSignatureUltTermType typeFinder;
    public float Range = 9999f;
    public RelationShip relationShip;
    public int Amount = 1;

    /// <summary>Full sight, in degrees.</summary>
    public float SightAngle = 360f;

    public TuskSignatureUltTerm() { }

    public TuskSignatureUltTerm(
        ETuskSignatureUltTermType typeFinder,
        float range,
        RelationShip relationShip,
        int amount
    ) => (this.typeFinder, Range, this.relationShip, Amount) = (typeFinder, range, relationShip, amount);

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Amount < 1 || Caster is null)
            return [];
        var candidates = FinderCharacter.FindAOECharacter(Caster, Position, Range, relationShip);
        return typeFinder switch
        {
            ETuskSignatureUltTermType.Nearest => ByDistance(Caster, candidates, nearest: true),
            ETuskSignatureUltTermType.Farthest => ByDistance(Caster, candidates, nearest: false),
            ETuskSignatureUltTermType.MinAngle => ByAngle(Caster, candidates),
            _ => [],
        };
    }

    /// <summary>How far a unit lies off the caster's facing, 0 to 180 degrees.</summary>
    public static float SightAngleOf(IEntity caster, ICharacter unit)
    {
        // With either transform missing the angle counts as 0, so the unit passes as straight
        // ahead.
        if (caster._Transform is not { } eyes || unit._Transform is not { } body)
            return 0f;
        // Taking the absolute value drops the side: 50 degrees left and 50 degrees right both give
        // 50. The modulo leaves 0 to 180 unchanged.
        return MathF.Abs(Vector3.SignedAngle(eyes.Forward, body.Position - eyes.Position, Vector3.Up)) % 181f;
    }

    // Nearest compares with the sight taken modulo 361, Farthest with the sight as it stands.
    List<ICharacter> ByDistance(IAbilityExecuter caster, List<ICharacter> candidates, bool nearest)
    {
        // The default 360 stays 360 either way; a sight of 400 becomes 39 for Nearest and stays
        // 400 for Farthest.
        var sight = nearest ? SightAngle % 361f : SightAngle;
        List<ICharacter> picks = [];
        for (var pick = 0; pick < Amount && candidates.Count > 0; pick++)
        {
            var best = candidates[0];
            foreach (var unit in candidates)
            {
                var (toUnit, toBest) = (
                    KMathf.Distance(caster.Position, unit.Position),
                    KMathf.Distance(caster.Position, best.Position)
                );
                // On equal distances Nearest keeps the earlier unit and Farthest takes the later
                // one: at 3, 5 and 5 Farthest picks the third.
                if (nearest ? toUnit < toBest : toUnit >= toBest)
                    best = unit;
            }
            // The sight spans both sides of the facing, so the angle is doubled: a sight of 90
            // admits up to 45 degrees. A unit that fails still uses up this pick.
            if (!picks.Contains(best) && 2f * SightAngleOf(caster, best) <= sight)
                picks.Add(best);
            candidates.Remove(best);
        }
        return picks;
    }

    List<ICharacter> ByAngle(IAbilityExecuter caster, List<ICharacter> candidates)
    {
        List<TargetInSight> inSight = [];
        foreach (var unit in candidates)
        {
            var angle = SightAngleOf(caster, unit);
            // Filtering first means that units out of sight use up no picks here.
            if (2f * angle <= SightAngle)
                inSight.Add(new TargetInSight(unit, angle));
        }
        List<ICharacter> picks = [];
        for (var pick = 0; pick < Amount && inSight.Count > 0; pick++)
        {
            var best = inSight[0];
            foreach (var record in inSight)
            {
                if (record.angleToTarget < best.angleToTarget)
                    best = record;
            }
            if (!picks.Contains(best.character))
                picks.Add(best.character);
            inSight.Remove(best);
        }
        return picks;
    }
}
