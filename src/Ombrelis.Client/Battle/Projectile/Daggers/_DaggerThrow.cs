namespace KSkill;

/// <summary>
/// Throws a fan of daggers at each target, one wave a target; each kind says where a dagger flies and how it ends.
/// </summary>
public abstract class _DaggerThrow : KProjectileType
{
    [Authored]
    public WaveDagger Dagger = new();

    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed;

    /// <summary>The waves of the last batch.</summary>
    public List<WaveDagger> _Daggers = [];

    public Action<ICharacter, List<ICharacter>>? HitMax;

    /// <summary>The daggers do not hear the kind's own hit listeners.</summary>
    public override List<Projectile> CreateNew(List<ICharacter>? targets)
    {
        _Daggers = [];
        var batch = DaggerFan.Make(this, Dagger, BatchSize(targets), targets ?? [], _Daggers, HitMax);
        InitTrajectory(batch);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        Thrown();
        return batch;
    }

    /// <summary>Runs once a batch is aimed and can collide.</summary>
    protected virtual void Thrown() { }

    /// <summary>Each fan is aimed at its own target, its daggers turned apart by the wave's angle.</summary>
    public override void InitTrajectory(List<Projectile> projectiles)
    {
        foreach (var wave in _Daggers)
            for (var j = 0; j < wave.projectiles.Count; j++)
            {
                var dagger = wave.projectiles[j];
                dagger.SetPath(PathOf(dagger, DaggerFan.Angle(wave, j)));
                (dagger.Offset, dagger.isLookAt, dagger.beAdd) = (Offset, true, vfx?.Spawn());
            }
    }

    /// <summary>The path of a dagger turned by the given angle from the line to its target.</summary>
    protected abstract KTrajectory PathOf(Projectile dagger, float angle);

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }
}
