namespace Ombrelis.Battle;

/// <summary>
/// What the pets' lobbed ultimates share: the shot's kind for a cast, its launch at one enemy, the units a hit reaches
/// for the first time in a cast, and the step of the shots in flight.
/// </summary>
public static class PetShot
{
    /// <summary>The kind that a cast's factory supplies, else a copy of the stored kind; none without either.</summary>
    public static KProjectileType? Kind(Func<KProjectileType>? make, ParabolType? stored) =>
        make is not null ? make() : stored?.DeepCopy();

    // The hit handler goes on the kind, which every new shot copies, and then on each new shot as well: every hit event
    // runs it twice. The second run finds no new unit, yet its damage action shakes the camera and the bomb's mana comes
    // again.
    public static void Launch(
        KProjectileType kind,
        PetController pet,
        List<ICharacter> enemies,
        Action<ICharacter, List<ICharacter>, Projectile> hit
    )
    {
        kind.OnHits += hit;
        kind.Owner = pet;
        kind.Projectiles ??= [];
        if (enemies.Count == 0)
            return;
        // The draw stops short of the last enemy listed: with two or more, that one is never the target.
        var target = enemies[RandomStream.Rules.Range(0, enemies.Count - 1)];
        var shots = kind.CreateNew([target]);
        kind.SetupActionWhenOnHit(shots, hit);
        kind.Launch(shots);
        kind.Projectiles.AddRange(shots);
    }

    /// <summary>The units of a hit, in order, that stand on the other side and that the cast has not reached yet.</summary>
    public static List<ICharacter> Newly(List<ICharacter> hits, BaseCharacter? caster, List<ICharacter> reached)
    {
        List<ICharacter> fresh = [];
        foreach (var unit in hits)
            if (unit.IdTeam != caster?.IdTeam && !reached.Contains(unit))
                fresh.Add(unit);
        return fresh;
    }

    /// <summary>Moves the shots on by a frame; true once every shot is done, or when the cast has none.</summary>
    public static bool Done(KProjectileType? kind)
    {
        if (kind is null || kind.IsCompletedWhenAllProjectileHit())
            return true;
        kind.DoUpdate(Time.Delta);
        return false;
    }

    /// <summary>
    /// Starts a cast from the pet's side against the enemies, when the pet has a team: the shot's kind for the cast,
    /// its caster off the board, and its launch. Whether the shot went, so that the ultimate then picks its figures.
    /// </summary>
    public static bool Cast(
        IPetShot shot,
        Func<KProjectileType?> kindOfCast,
        PetController pet,
        List<ICharacter> team,
        List<ICharacter> enemies,
        Action<ICharacter, List<ICharacter>, Projectile> hit
    )
    {
        if (team.Count == 0)
            return false;
        shot.Caster = PetAbilityRules.OffBoard(pet.IdTeam);
        shot.Pet = pet;
        if ((shot.Current = kindOfCast()) is not { } kind)
            return false;
        shot.Reached = [];
        Launch(kind, pet, enemies, hit);
        return true;
    }

    public static void Exit(IPetShot shot)
    {
        shot.Current?.Reset();
        shot.Reached.Clear();
    }
}
