/*
 * Hands out projectiles and takes them back through a queue. LaunchAProjectile gets one from
 * GetAProjectile, reused or new, and starts it with Launch; Projectile.Hit later returns it
 * through PushToPool.
 */
namespace Ombrelis.Battle.Launched;

/// <summary>Keeps launched projectiles for reuse under one holder object.</summary>
public static class ProjectileManager
{
    public static Queue<Projectile> ProjectilesPool { get; } = new();

    static SceneObject? prolectileObjContainer;

    /// <summary>
    /// Made on first use, and again whenever the previous holder is no longer alive.
    /// </summary>
    public static SceneObject ProlectileObjContainer =>
        prolectileObjContainer.IsAlive()
            ? prolectileObjContainer
            : prolectileObjContainer = new SceneObject("[TEMP] projectile gameobject container");

    public static Projectile GetAProjectile()
    {
        // Queued projectiles may have been destroyed in the meantime; dead ones are dropped from
        // the queue here.
        while (ProjectilesPool.TryDequeue(out var queued))
            if (queued.IsAlive())
            {
                // Enabling resets status to Idle and hooks the timer, so it has to come before
                // Launch.
                queued.SceneObject.SetActive(true);
                return queued;
            }
        return new SceneObject("Projectile").AddComponent<Projectile>();
    }

    /// <summary>Hides it under the holder, where it stands in the world, until it is launched again.</summary>
    public static void PushToPool(Projectile prjtl)
    {
        prjtl.SceneObject.SetActive(false);
        // Read before the parent changes and written back after, so the new parent cannot shift
        // it.
        var place = prjtl.Transform.Position;
        prjtl.SceneObject.SetParent(ProlectileObjContainer);
        prjtl.Transform.Position = place;
        ProjectilesPool.Enqueue(prjtl);
    }

    public static Projectile LaunchAProjectile(
        ProjectileData data,
        ProjectileMoveType moveType,
        SceneObject? launcher,
        Vector3 launchingPos,
        Vector3 targetPos,
        SceneObject? targetObj,
        Action<SceneObject?>? onHitAction
    )
    {
        var projectile = GetAProjectile();
        projectile.Launch(data, moveType, launcher, launchingPos, targetPos, targetObj, onHitAction);
        return projectile;
    }
}
