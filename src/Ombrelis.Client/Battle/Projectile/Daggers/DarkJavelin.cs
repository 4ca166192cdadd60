namespace KSkill;

/// <summary>Throws a fan of straight daggers at each target, each flying a fixed distance.</summary>
public class DarkJavelin : KProjectileType
{
    /// <summary>How far the daggers fly, as a share of <see cref="DistanceConstant"/>.</summary>
    const float Reach = 1.2f;

    [Authored]
    public WaveDagger Dagger = new();

    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public float Speed;

    [Authored]
    public Vector3 fireOffset = Vector3.Zero;

    [Authored]
    public string CameraShakePerWave = "";

    /// <summary>The waves of the last batch.</summary>
    public List<WaveDagger> _Daggers = [];

    public Action<ICharacter, List<ICharacter>>? HitMax;

    /// <summary>A dagger that strikes a unit already dead flies on.</summary>
    [Authored]
    public bool IsDontDestroyWhenTargetIsDead;

    [Authored]
    public float DistanceConstant;

    [Authored]
    public bool IsDestroyWhenHit;

    [Authored]
    public float offsetFromStart;

    /// <summary>The daggers do not hear the kind's own hit listeners; every batch shakes the camera, an empty one too.</summary>
    public override List<Projectile> CreateNew(List<ICharacter>? targets)
    {
        _Daggers = [];
        var batch = DaggerFan.Make(this, Dagger, BatchSize(targets), targets ?? [], _Daggers, HitMax);
        InitTrajectory(batch);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        Shaker.Shake(CameraShakePerWave);
        return batch;
    }

    public override Projectile CreateNewProjectile()
    {
        var dagger = new Projectile
        {
            radius = Radius,
            Owner = Owner,
            From = EntityMarked,
            IsCompletedWhenHit = IsDestroyWhenHit,
        };
        if (IsDontDestroyWhenTargetIsDead)
            dagger.OnHits += Check;
        return dagger;
    }

    /// <summary>Runs before the hit's actions, so it sees units that were dead when struck.</summary>
    public void Check(ICharacter caster, List<ICharacter> units, Projectile projectile)
    {
        foreach (var unit in units)
            if (unit.IsDied)
            {
                projectile.IsCompletedWhenHit = false;
                return;
            }
    }

    public void SetOffsetFromStart(float value) => offsetFromStart = value;

    public override void InitTrajectory(List<Projectile> projectiles) => DaggerFan.Aim(_Daggers, Offset, vfx, PathOf);

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    /// <summary>The daggers end a fixed distance from the thrower.</summary>
    KTrajectory PathOf(Projectile dagger, float angle)
    {
        var thrower = EntityMarked;
        var origin = thrower?._Transform?.Position ?? Vector3.Zero;
        var bearing = ReferenceEquals(dagger.Target, thrower)
            ? thrower?._Transform?.Forward ?? Vector3.Zero
            : (dagger.Target?._Transform?.Position ?? Vector3.Zero) - (thrower?.Position ?? Vector3.Zero);
        var n = bearing.Normalized;
        var r = DaggerFan.Turn(n, angle);
        var start = origin + Vector3.Up + n * offsetFromStart + fireOffset;
        var end = origin + r * DistanceConstant * Reach + Vector3.Up;
        return new LinearTrajectory(start, end, Speed);
    }
}
