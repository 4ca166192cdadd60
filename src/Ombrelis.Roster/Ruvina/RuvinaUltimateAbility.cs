namespace Ombrelis.Roster;

/// <summary>
/// Ruvina's ember lance: a straight shot that burns only what lies ahead of it. Units it brushes behind or beside its
/// flight are spared.
/// </summary>
public class RuvinaUltimateAbility : LinearProjectile
{
    const float Degrees = 57.29578f;
    const float TinyDirection = 0.00001f;
    const double TinyLengths = 1e-15;

    /// <summary>Half the width of the cone ahead, in degrees: a unit at this angle or wider is dropped.</summary>
    [Authored]
    public float AngleDirection = 96f;

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (hits is not { Count: > 0 })
            return;
        if (caster is CCharacter unit)
            unit.skillController?.DoAbilityFromAnotherAbilityHit(unit, hits, ExtraSpellPower());
        var side = FinderCharacter.EffectiveTeam(caster);
        var enemies = hits.Where(hit => hit.IdTeam != side).ToList();
        var teammates = hits.Where(hit => hit.IdTeam == side).ToList();
        if (projectile.Path is { } path)
        {
            var direction = path.GetDirection();
            direction = direction.Length > TinyDirection ? direction / direction.Length : Vector3.Zero;
            KeepAhead(enemies, direction, projectile.CurrentPosition);
            KeepAhead(teammates, direction, projectile.CurrentPosition);
        }
        var power = ExtraSpellPower();
        foreach (var action in actionWhenHitEnemies)
            action?.Act(caster, enemies, power);
        foreach (var action in actionWhenHitTeamate)
            action?.Act(caster, teammates, power);
        if (_Tag is > AbilityTag.NONE and < AbilityTag.ENE_ULTIMATE)
            ViewUltimate.Add(caster as BaseCharacter, this, hits);
    }

    void KeepAhead(List<ICharacter> units, Vector3 direction, Vector3 from)
    {
        for (var i = 0; i < units.Count; )
        {
            if (MathF.Abs(AngleBetween(direction, units[i].Position - from)) >= AngleDirection)
                units.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>The unsigned angle in degrees, and 0 when either vector has no length.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to)
    {
        var lengths = (double)from.Length * to.Length;
        if (lengths < TinyLengths)
            return 0f;
        var cosine = Math.Clamp(Vector3.Dot(from, to) / lengths, -1.0, 1.0);
        return (float)Math.Acos(cosine) * Degrees;
    }
}
