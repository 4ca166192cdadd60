namespace Share.Configs;

/// <summary>The price of a fast reward, by how many the player has already taken today.</summary>
public sealed class ConfigFastReward : IdTable<ConfigFastRewardRecord>;

public sealed class ConfigFastRewardRecord
{
    public int id;
    public int consumeMinutes;
    public int gemPrice;
}
