namespace KSkill;

/// <summary>Throws a fan of blades past each target; they pause, then come back to the thrower.</summary>
public class Shadowblade : KProjectileType
{
    const float Overshoot = 1.2f;

    [Authored]
    public WaveDagger Dagger = new();

    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed;

    public List<WaveDagger> _Daggers = [];

    public Action<ICharacter, List<ICharacter>>? HitMax;

    /// <summary>Raised when a blade's pause at its turning point ends.</summary>
    public System.Action? OnReach;

    public override List<Projectile> CreateNew(List<ICharacter>? targets)
    {
        _Daggers = [];
        var batch = DaggerFan.Make(this, Dagger, BatchSize(targets), targets ?? [], _Daggers, HitMax);
        InitTrajectory(batch);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        return batch;
    }

    /// <summary>Blades pierce: they never end on a hit.</summary>
    public override Projectile CreateNewProjectile() =>
        new()
        {
            radius = Radius,
            Owner = Owner,
            From = EntityMarked,
        };

    public override void InitTrajectory(List<Projectile> projectiles)
    {
        var thrower = EntityMarked?._Transform;
        var origin = thrower?.Position ?? Vector3.Zero;
        foreach (var wave in _Daggers)
            for (var j = 0; j < wave.projectiles.Count; j++)
            {
                var blade = wave.projectiles[j];
                var to = blade.Target?._Transform?.Position ?? Vector3.Zero;
                var (d, n) = (Vector3.Distance(origin, to), (to - origin).Normalized);
                var end = origin + DaggerFan.Turn(n, DaggerFan.Angle(wave, j)) * d * Overshoot;
                var path = new SwingBackNotFollowUnit(thrower, end, Speed, Radius);
                path.callbackWhenReachPoint += blade.ClearBeHit;
                path.callbackWhenReachPoint += OnReach;
                blade.SetPath(path);
                (blade.Offset, blade.isLookAt, blade.beAdd) = (Offset, true, vfx?.Spawn());
            }
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }
}
