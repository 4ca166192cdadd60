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
}
