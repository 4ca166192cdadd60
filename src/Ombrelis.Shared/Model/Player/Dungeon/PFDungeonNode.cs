using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>One step of a dungeon run: two paths, the choice made, and whatever waits on them.</summary>
[MessagePackObject]
public sealed partial class PFDungeonNode
{
    [Key(0), JsonProperty("0")]
    public int node;

    /// <summary>0 for the left path, 1 for the right, -1 before the choice.</summary>
    [Key(1), JsonProperty("1")]
    public int nodeChosen = -1;

    [Key(2), JsonProperty("2")]
    public DungeonNodeType nodeLeft;

    [Key(3), JsonProperty("3")]
    public DungeonNodeType nodeRight;

    [Key(4), JsonProperty("4")]
    public List<BattleHeroInfo>? listEnemiesNormal;

    [Key(5), JsonProperty("5")]
    public List<BattleHeroInfo>? listEnemiesHard;

    [Key(6), JsonProperty("6")]
    public List<BattleHeroInfo>? listRecruits;

    [Key(7), JsonProperty("7")]
    public List<PFShopDungeonNode>? listStoreItems;

    /// <summary>One bit for each store offer bought.</summary>
    [Key(8), JsonProperty("8")]
    public int maskBought;

    [Key(9), JsonProperty("9")]
    public GiftPack? giftPackNormal;

    [Key(10), JsonProperty("10")]
    public GiftPack? giftPackHard;

    [Key(11), JsonProperty("11")]
    public GiftPack? giftPackBoss;

    [Key(12), JsonProperty("12")]
    public List<int>? listRunesToChoose;

    [Key(13), JsonProperty("13")]
    public Dictionary<string, int>? itemReward;

    [Key(14), JsonProperty("14")]
    public List<BattleHeroInfo>? listEnemiesMysteryBoss;

    /// <summary>Empties the node. The choice of path stays.</summary>
    public void Reset()
    {
        node = maskBought = 0;
        nodeLeft = nodeRight = DungeonNodeType.EMPTY;
        listEnemiesNormal = listEnemiesHard = listEnemiesMysteryBoss = listRecruits = null;
        giftPackNormal = giftPackHard = giftPackBoss = null;
        listStoreItems = null;
        listRunesToChoose = null;
        itemReward = null;
    }

    public bool IsBossNode() => node % 10 == 0;

    public bool IsHardBattle() => nodeChosen is 0 or 1 && ChosenPath == DungeonNodeType.ELITE_BATTLE;

    // A step nobody has chosen on yet is read by its right side.
    DungeonNodeType ChosenPath => nodeChosen == 0 ? nodeLeft : nodeRight;
}
