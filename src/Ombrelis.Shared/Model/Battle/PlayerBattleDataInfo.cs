using MessagePack;

/// <summary>One player's team with everything that strengthens it.</summary>
[MessagePackObject]
public sealed class PlayerBattleDataInfo
{
    [Key(0)]
    public Dictionary<int, BattleHeroInfo>? listHeroes;

    [Key(1)]
    public BattlePetData? petData;

    [Key(2)]
    public KeyElderTree? elderTree;

    [Key(3)]
    public KeyHeroUnion? heroUnion;

    /// <summary>The awakening value, or -1.</summary>
    [Key(4)]
    public int awk;

    [Key(5)]
    public int strengthenBlessing;
}
