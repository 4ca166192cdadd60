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

    /// <summary>The waves of the last batch.</summary>
    public List<WaveDagger> _Daggers = [];

    public Action<ICharacter, List<ICharacter>>? HitMax;

    /// <summary>Raised when a blade's pause at its turning point ends.</summary>
    public System.Action? OnReach;

    /// <summary>Blades pierce: they never end on a hit.</summary>
    public override Projectile CreateNewProjectile() =>
        new()
        {
            radius = Radius,
            Owner = Owner,
            From = EntityMarked,
        };

    /// <summary>The daggers do not hear the kind's own hit listeners.</summary>
    public override List<Projectile> CreateNew(List<ICharacter>? targets)
    {
        _Daggers = [];
        var batch = DaggerFan.Make(this, Dagger, BatchSize(targets), targets ?? [], _Daggers, HitMax);
        InitTrajectory(batch);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        return batch;
    }

    public override void InitTrajectory(List<Projectile> projectiles) => DaggerFan.Aim(_Daggers, Offset, vfx, PathOf);

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    KTrajectory PathOf(Projectile blade, float angle)
    {
        var thrower = EntityMarked?._Transform;
        var origin = thrower?.Position ?? Vector3.Zero;
        var to = blade.Target?._Transform?.Position ?? Vector3.Zero;
        var (d, n) = (Vector3.Distance(origin, to), (to - origin).Normalized);
        var end = origin + DaggerFan.Turn(n, angle) * d * Overshoot;
        var path = new SwingBackNotFollowUnit(thrower, end, Speed, Radius);
        path.callbackWhenReachPoint += blade.ClearBeHit;
        path.callbackWhenReachPoint += OnReach;
        return path;
    }
}
