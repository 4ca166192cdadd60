namespace KSkill;

/// <summary>The batch that every dagger throw fires: one wave of daggers for each target.</summary>
static class DaggerFan
{
    public static List<Projectile> Make(
        KProjectileType kind,
        WaveDagger template,
        int count,
        List<ICharacter> targets,
        List<WaveDagger> waves,
        Action<ICharacter, List<ICharacter>>? hitMax
    )
    {
        List<Projectile> batch = [];
        for (var i = 0; i < count; i++)
        {
            var wave = template.Clone();
            wave.Reset();
            for (var d = 0; d < wave.MaxDaggerPerwave; d++)
            {
                var dagger = kind.CreateNewProjectile();
                batch.Add(dagger);
                (dagger.ProjectileOwner, dagger.Target) = (kind, targets[i]);
                wave.AddProjectile(dagger);
            }
            wave.HitMax += hitMax;
            waves.Add(wave);
        }
        return batch;
    }

    /// <summary>Aims each fan at its own target, its daggers turned apart by the wave's angle.</summary>
    public static void Aim(
        List<WaveDagger> waves,
        Vector3 offset,
        VFXSettings? vfx,
        Func<Projectile, float, KTrajectory> pathOf
    )
    {
        foreach (var wave in waves)
            for (var j = 0; j < wave.projectiles.Count; j++)
            {
                var dagger = wave.projectiles[j];
                dagger.SetPath(pathOf(dagger, Angle(wave, j)));
                (dagger.Offset, dagger.isLookAt, dagger.beAdd) = (offset, true, vfx?.Spawn());
            }
    }

    /// <summary>The angle of a dagger in its fan: with 3 daggers 30° apart, −30°, 0° and +30°.</summary>
    public static float Angle(WaveDagger wave, int index) =>
        wave.AngleBetweenDagger * (index - wave.MaxDaggerPerwave / 2);

    /// <summary>Turns a ground direction about the vertical axis; positive angles turn +z toward +x.</summary>
    public static Vector3 Turn(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(degrees, Vector3.Up) * direction;
}
