namespace Share.Configs;

/// <summary>The gear and signature that computer-built heroes get at each band of hero levels.</summary>
public sealed class ConfigEnemyGearSignature : IdTable<ConfigEnemyGearSignatureRecord>
{
    /// <summary>A row serves the levels from the previous row's up to just below its own.</summary>
    public ConfigEnemyGearSignatureRecord GetRecordByLevel(int levelHero) =>
        Records.StepAhead(row => row.levelHero <= levelHero);
}

public sealed class ConfigEnemyGearSignatureRecord
{
    public int id;
    public int levelHero;
    public int rarityGear;
    public int levelGear;
    public int stoneGear;
    public int levelSignature;
}
