namespace Share.Configs;

/// <summary>One step of a hero growth pack: what the hero must reach and what the step gives.</summary>
public sealed class PackageInfo
{
    public int id;
    public string? icon;

    /// <summary>The tier needed.</summary>
    public int t;

    /// <summary>The division needed.</summary>
    public int d;

    /// <summary>The rewards, by item id.</summary>
    public Dictionary<string, int> r = [];
    public int minVipRequired;
    public int maxVipRequired;

    /// <summary>The store product of a paid step.</summary>
    public string? packageId;
    public int limit;
    public int vipPoint;
    public int signatureRequire;
    public int levelEngraveRequire;
    public int levelRuneRequire;
    public int levelPet;
}
