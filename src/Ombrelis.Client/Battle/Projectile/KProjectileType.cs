namespace KSkill;

/// <summary>
/// How a projectile skill's shots look and fly: how many a batch makes, how each is built, and which path and rule
/// each gets. It keeps every shot it launched and ticks them; completed ones stay on the list.
/// </summary>
public abstract class KProjectileType : IShallowCopy
{
    /// <summary>The caster of the current batch.</summary>
    public IAbilityExecuter? Owner;

    public IEntity? _EntityMarked;

    /// <summary>The start of wide batches; zero for none.</summary>
    [Authored]
    public Vector3 StartPosition;

    [Authored]
    public bool useYAxisToCalculateFlyingPath;

    [Authored]
    public bool useYAxisToCalculateCollision;

    [Authored]
    public Vector3 Offset;

    /// <summary>Units that no shot of the kind may hit.</summary>
    public List<ICharacter> except = [];

    /// <summary>Absent until a projectile action first fires.</summary>
    public List<Projectile>? Projectiles;

    [Authored]
    public CollisionType TypesOfCollision = CollisionType.Target;

    /// <summary>Shots per batch, one per target in order; −1 for one per target without limit.</summary>
    [Authored]
    public int MaxProjectile = 3;

    [Authored]
    public float Radius = 0.5f;

    /// <summary>Copied into each new shot when it is made.</summary>
    public Action<ICharacter, List<ICharacter>, Projectile>? OnHits;

    /// <summary>Where a batch is fired from: the spawn entity, else the caster.</summary>
    public IEntity? EntityMarked
    {
        get => _EntityMarked ?? Owner;
        set => _EntityMarked = value;
    }

    public virtual bool IsCompletedWhenAllProjectileHit()
    {
        if (Projectiles is null)
            return true;
        foreach (var shot in Projectiles)
            if (!shot.IsCompleted())
                return false;
        return true;
    }

    public abstract Projectile CreateNewProjectile();

    public virtual List<Projectile> CreateNew(List<ICharacter>? targets)
    {
        var batch = MakeBatch(targets);
        InitTrajectory(batch);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        return batch;
    }

    public virtual void SetupActionWhenOnHit(
        List<Projectile>? projectiles,
        Action<ICharacter, List<ICharacter>, Projectile> callback
    )
    {
        if (projectiles is null)
            return;
        foreach (var shot in projectiles)
            shot.OnHits += callback;
    }

    /// <summary>The shots stay on the list and count as complete from then on.</summary>
    public virtual void Reset()
    {
        if (Projectiles is null)
            return;
        foreach (var shot in Projectiles)
            shot.ResetAll();
    }

    public virtual void RemoveActionOnHit(
        List<Projectile>? projectiles,
        Action<ICharacter, List<ICharacter>, Projectile> callback
    )
    {
        if (projectiles is null)
            return;
        foreach (var shot in projectiles)
            shot.OnHits -= callback;
    }

    public abstract void InitTrajectory(List<Projectile> projectiles);

    public abstract void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint);

    /// <summary>A batch fired from another entity toward a point; the zero point gives shots without paths.</summary>
    public List<Projectile> CreateNewwithSpawnPoint(List<ICharacter>? targets, IEntity? spawn, Vector3 targetPoint)
    {
        _EntityMarked = spawn;
        var batch = MakeBatch(targets);
        if (targetPoint.LengthSquared >= 1e-10f)
            InitTrajectoryByPosition(batch, targetPoint);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        return batch;
    }

    /// <summary>A wide batch: each shot also hits through side circles <paramref name="range"/> board steps out.</summary>
    public List<Projectile> CreateNewwithSpawnPoint(
        List<ICharacter>? targets,
        IEntity? spawn,
        Vector3 targetPoint,
        Vector3 startPoint,
        float range
    )
    {
        _EntityMarked = spawn;
        var batch = MakeBatch(targets);
        foreach (var shot in batch)
        {
            (shot.isWideProjectile, shot.Range) = (true, range);
            StartPosition = startPoint;
        }
        if (targetPoint.LengthSquared >= 1e-10f)
            InitTrajectoryByPosition(batch, targetPoint);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        return batch;
    }

    public void SetUpCollsitionTypes(CollisionType type, List<Projectile> projectiles)
    {
        foreach (var shot in projectiles)
            shot.SetupFuncCollision(type);
    }

    /// <summary>Gives each shot the kind's offset and puts it at its start.</summary>
    public void Launch(List<Projectile>? projectiles)
    {
        if (projectiles is null)
            return;
        foreach (var shot in projectiles)
        {
            shot.Offset = Offset;
            shot.DoLaunch();
        }
    }

    /// <summary>Launches every shot again, leaving their offsets.</summary>
    public void Launch()
    {
        if (Projectiles is null)
            return;
        foreach (var shot in Projectiles)
            shot.DoLaunch();
    }

    public virtual void DoUpdate(float deltaTime)
    {
        if (Projectiles is null)
            return;
        // A hit may fire a new batch onto the list; it starts on the next tick.
        var count = Projectiles.Count;
        for (var i = 0; i < count; i++)
            Projectiles[i].Update(deltaTime);
    }

    /// <summary>The settings are shared with the source; the copy starts with no shots, owner or listeners.</summary>
    public virtual KProjectileType DeepCopy()
    {
        var copy = (KProjectileType)MemberwiseClone();
        (copy.except, copy.Projectiles) = ([], []);
        (copy.Owner, copy.OnHits, copy._EntityMarked) = (null, null, null);
        return copy;
    }

    object IShallowCopy.DeepCopy() => DeepCopy();

    /// <summary>One shot per target in order, up to <see cref="MaxProjectile"/>, each hearing the kind's listeners.</summary>
    protected List<Projectile> MakeBatch(List<ICharacter>? targets)
    {
        List<Projectile> batch = [];
        for (var i = 0; i < BatchSize(targets); i++)
        {
            var shot = CreateNewProjectile();
            (shot.ProjectileOwner, shot.Target, shot.OnHits) = (this, targets![i], OnHits);
            batch.Add(shot);
        }
        return batch;
    }

    protected int BatchSize(List<ICharacter>? targets)
    {
        var count = targets?.Count ?? 0;
        return MaxProjectile == -1 ? count : Math.Max(0, Math.Min(count, MaxProjectile));
    }
}
