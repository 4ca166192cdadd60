namespace Ombrelis.Battle;

/// <summary>The pool that a battle's effects, projectiles and floating texts share.</summary>
public static class BattlePool
{
    /// <summary>It loads each template when its name is first asked for.</summary>
    public static Pool Current
    {
        get
        {
            var pool = Pool.Named(POOL.KEY);
            pool.FindTemplate ??= static name => HudTemplates.Find(name) ?? Catalogs.Templates.Find(name);
            return pool;
        }
    }

    /// <summary>
    /// Takes back what the pool has out under something about to be destroyed, which would otherwise take it down too
    /// and leave the pool to copy it anew for the next battle. What sits inside another pooled object goes with that.
    /// </summary>
    public static void TakeBackFrom(SceneObject owner)
    {
        var pool = Current;
        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            var child = owner.Children[i];
            if (pool.IsSpawned(child))
                pool.Despawn(child);
            else
                TakeBackFrom(child);
        }
    }
}
