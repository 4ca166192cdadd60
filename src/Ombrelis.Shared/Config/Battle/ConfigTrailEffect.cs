namespace Ombrelis.Config;

public sealed class ConfigTrailRecord
{
    public int id;
    public string Hero = "";
    public string Attack1 = "";
    public string Attack2 = "";
    public string CriticalAttack = "";
    public string Rig = "";
    public float PointTime;
    public float Duration;
}

/// <summary>The weapon trail of each unit's basic attack, and when in the swing it shows.</summary>
public sealed class ConfigTrailEffect : IdTable<ConfigTrailRecord>;
