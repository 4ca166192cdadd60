using MessagePack;

namespace Share.Configs;

/// <summary>What a bounty quest of one rarity pays.</summary>
[MessagePackObject]
public sealed class BountyReward
{
    [Key(0)]
    public int gem;

    [Key(1)]
    public float gold;

    [Key(2)]
    public int heroEssence;

    [Key(3)]
    public int rareSoulStone;

    [Key(4)]
    public int epicSoulStone;
}
