namespace KSkill;

/// <summary>
/// One shot of a skill: it follows its flight path, reports the units it touches on each battle tick, and ends when
/// the path completes. It decides nothing about damage; whoever hears <see cref="OnHits"/> does.
/// </summary>
public partial class Projectile : IEntityWorld
{
    public delegate List<ICharacter> FuncCollision(List<ICharacter> all, List<ICharacter>? except);

    public Action<ICharacter, List<ICharacter>, Projectile>? OnHits;

    /// <summary>Hooked onto the path by <see cref="SetPath"/>; listeners added later are not.</summary>
    public System.Action? OnCompleted;

    public bool isWideProjectile;

    /// <summary>Width in board steps; above 0 the hit test also tries side circles.</summary>
    public float Range;

    public IAbilityExecuter? Owner;
    public IEntity? From;
    public ICharacter? Target;
    public float _DistanceTraveled;
    public KProjectileType? ProjectileOwner;

    /// <summary>Read after the hit listeners ran, so that one of them may clear it and let the shot fly on.</summary>
    public bool IsCompletedWhenHit;

    public bool isLookAt;
    public bool IsUseYAxis;
    public Vector3 Offset;
    protected KTrajectory? path;
    public int IdTeamOwner;
    float _radius = 0.5f;
    public float timeStamp;
    public Vector3 CurrentPosition;
    public SceneObject? beAdd;
    public Vector3 m_Begin;
    public Vector3 m_End;
    public List<ICharacter> BeHitted = [];
    public FuncCollision? CollisionFunc;

    /// <summary>The completion listeners as they were hooked, so that the same ones are unhooked.</summary>
    System.Action? hookedCompleted;

    public virtual Vector3 Position => CurrentPosition;

    public virtual float radius
    {
        get => _radius;
        set => _radius = value;
    }

    /// <summary>1 while the path has a direction, else 0: not the flight speed.</summary>
    public virtual float Speed => path is not null && path.GetDirection().Length > Vector3.Tiny ? 1f : 0f;

    public float DistanceTraveled => _DistanceTraveled;

    public KTrajectory? Path => path;

    /// <summary>The share of the path flown: 0 for the first tenth, unbounded above for paths that turn back.</summary>
    public float NormalizeDistance
    {
        get
        {
            var length = Vector3.Distance(m_Begin, m_End);
            if (length == 0f)
                return 1f;
            var t = _DistanceTraveled / length;
            return t < 0.1f ? 0f : t;
        }
    }

    public virtual void SetPath(KTrajectory path)
    {
        BeHitted = [];
        this.path = path;
        hookedCompleted = OnCompleted;
        path.ActionCompleted += DespawnEffect;
        path.ActionCompleted += hookedCompleted;
        _DistanceTraveled = 0f;
        (m_Begin, m_End) = (path.m_Begin, path.m_End);
        IdTeamOwner = SideOf(Owner);
    }

    public virtual bool IsCompleted() => path is null || path.IsCompleted();

    /// <summary>Takes a path without hearing it complete, for shots that last by their own clock.</summary>
    protected void KeepPath(KTrajectory path)
    {
        BeHitted = [];
        this.path = path;
        _DistanceTraveled = 0f;
        (m_Begin, m_End) = (path.m_Begin, path.m_End);
        IdTeamOwner = SideOf(Owner);
    }

    public void SetTarget(ICharacter? target) => Target = target;

    public void SetPoistion(Vector3 position) => CurrentPosition = position;

    /// <summary>For a flight restarted from a new point.</summary>
    public void ResetPosition(Vector3 begin, Vector3 end)
    {
        (m_Begin, m_End) = (begin, end);
        _DistanceTraveled = 0f;
    }

    /// <summary>Puts a shot of a kind at its start; a projectile launched this way needs a kind.</summary>
    public void DoLaunch()
    {
        CurrentPosition = ProjectileOwner!.Owner?.Position ?? Vector3.Zero;
        if (path is null || !beAdd.IsAlive())
            return;
        beAdd!.Transform.Position = path.m_Begin;
        if (isLookAt)
            beAdd.Transform.LookAt(path.m_End);
    }

    public virtual void OnUpdate(float deltaTime) => Update(deltaTime);

    public virtual void Update(float deltaTime)
    {
        timeStamp += deltaTime;
        if (IsCompleted())
        {
            BeHitted.Clear();
            return;
        }
        Fly(deltaTime);
        var hits = CollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except);
        if (hits is null || hits.Count == 0)
            return;
        ReportHits(hits);
        if (StopsAtBarricade(hits))
            return;
        if (IsCompletedWhenHit)
            path!.ForceCompleted();
    }

    /// <summary>Units already reported may be reported again; paths that turn back call it at the turn.</summary>
    public void ClearBeHit() => BeHitted = [];

    public void DespawnEffect()
    {
        if (beAdd.IsAlive())
            beAdd!.GetComponent<EffectBehaviour>()?.StopEffect();
        if (path is null)
            return;
        path.ActionCompleted -= hookedCompleted;
        path.ActionCompleted -= DespawnEffect;
    }

    public void ResetAll()
    {
        _DistanceTraveled = 0f;
        DespawnEffect();
        path = null;
    }

    /// <summary>A mesmerized owner's shots fight for the other side for their whole flight.</summary>
    protected static int SideOf(IAbilityExecuter? owner) =>
        owner switch
        {
            null => 0,
            CCharacter unit when unit.IsMesmerized => (unit.IdTeam + 1) % 2,
            _ => owner.IdTeam,
        };

    protected static bool IsIgnored(ICharacter unit) => unit is CCharacter { IsIgnored: true };

    /// <summary>
    /// A pet is not a unit, so its hits name a blank unit as the caster. The shot found its hits by the pet's side, and
    /// the pets' hit handlers strike with a caster of their own.
    /// </summary>
    protected void ReportHits(List<ICharacter> hits)
    {
        switch (Owner)
        {
            case ICharacter unit:
                OnHits?.Invoke(unit, hits, this);
                break;
            case PetController:
                OnHits?.Invoke(new BaseCharacter(), hits, this);
                break;
        }
    }

    void Fly(float deltaTime)
    {
        var next = path!.Calculate(deltaTime);
        _DistanceTraveled += Vector3.Distance(CurrentPosition, next);
        CurrentPosition = next;
        if (!beAdd.IsAlive())
            return;
        if (isLookAt)
            beAdd!.Transform.LookAt(path.PointLookAt(deltaTime) + Offset);
        beAdd!.Transform.Position = CurrentPosition + Offset;
    }

    /// <summary>An enemy barricade ends the flight whatever the rule.</summary>
    bool StopsAtBarricade(List<ICharacter> hits)
    {
        foreach (var unit in hits)
            if (unit is BaseCharacter { _Type: CharacterType.Barricade } barricade && barricade.IdTeam != IdTeamOwner)
            {
                path!.ForceCompleted();
                return true;
            }
        return false;
    }
}
