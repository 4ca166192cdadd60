namespace KSkill;

/// <summary>How a projectile skill's shots look and fly.</summary>
[Unbuilt]
public abstract partial class KProjectileType
{
    [Unbuilt]
    public IAbilityExecuter? Owner;

    [Unbuilt]
    public IEntity? EntityMarked { get; set; }

    [Unbuilt]
    public List<ICharacter> except = [];

    [Unbuilt]
    public List<Projectile>? Projectiles;

    [Unbuilt]
    public virtual bool IsCompletedWhenAllProjectileHit() => true;

    [Unbuilt]
    public virtual List<Projectile> CreateNew(List<ICharacter>? targets) => [];

    [Unbuilt]
    public List<Projectile> CreateNewwithSpawnPoint(List<ICharacter>? targets, IEntity? spawn, Vector3 targetPoint) =>
        [];

    [Unbuilt]
    public List<Projectile> CreateNewwithSpawnPoint(
        List<ICharacter>? targets,
        IEntity? spawn,
        Vector3 targetPoint,
        Vector3 startPoint,
        float range
    ) => [];

    [Unbuilt]
    public virtual void SetupActionWhenOnHit(
        List<Projectile>? projectiles,
        Action<ICharacter, List<ICharacter>, Projectile> callback
    ) { }

    [Unbuilt]
    public virtual void RemoveActionOnHit(
        List<Projectile>? projectiles,
        Action<ICharacter, List<ICharacter>, Projectile> callback
    ) { }

    [Unbuilt]
    public void Launch(List<Projectile>? projectiles) { }

    [Unbuilt]
    public virtual void DoUpdate(float deltaTime) { }

    [Unbuilt]
    public virtual void Reset() { }

    [Unbuilt]
    public virtual KProjectileType DeepCopy() => this;
}

/// <summary>One shot of a projectile skill.</summary>
[Unbuilt]
public partial class Projectile
{
    [Unbuilt]
    public float NormalizeDistance => 0f;
}
