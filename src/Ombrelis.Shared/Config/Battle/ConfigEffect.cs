namespace Ombrelis.Config;

public sealed class ConfigEffectRecord
{
    public int id;
    public string Hero = "";
    public int projectileSpeed;
    public string projectile = "";
    public string hitFx = "";
    public bool isRotateForward;
    public string skinProjectile = "";
    public string skinHit = "";
}

/// <summary>The projectile and hit effect of each unit's basic attack. "0" asks for the default effect.</summary>
public sealed class ConfigEffect : IdTable<ConfigEffectRecord>;
