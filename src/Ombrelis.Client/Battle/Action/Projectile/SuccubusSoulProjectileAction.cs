namespace KSkill;

/// <summary>Sends souls out with a value each, and reports the value when a soul comes back.</summary>
public class SuccubusSoulProjectileAction : ProjectileAction
{
    [Transient]
    public Action<ICharacter, List<ICharacter>, Projectile, float>? OnSoulBack;

    [Transient]
    public Dictionary<Projectile, float> projectileCaching = [];

    /// <summary>A wave whose projectiles carry <paramref name="value"/>, without the camera shake.</summary>
    public void ActWithData(IAbilityExecuter caster, List<ICharacter> targets, float value, List<IVisitor>? extra)
    {
        PrepareWave(caster, extra, shake: false);
        var batch = _Current?.CreateNew(targets);
        Fire(batch);
        foreach (var soul in batch ?? [])
            projectileCaching.TryAdd(soul, value);
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (projectileCaching.Remove(projectile, out var value))
            OnSoulBack?.Invoke(caster, hits, projectile, value);
        base.DoActionHit(caster, hits, projectile);
    }

    public void setProjectileOffset(Vector3 offset) => _Current?.Offset = offset;
}
