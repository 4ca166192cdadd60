using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>What stands on one tile.</summary>
[MessagePackObject]
public sealed class MatrixTileInfo
{
    [Key(0), JsonProperty("c")]
    public int countdownProgress;

    [Key(1), JsonProperty("l")]
    public List<BattleHeroInfo>? listEnemies;

    [Key(2), JsonProperty("r")]
    public List<int>? listRunesId;

    [Key(3), JsonProperty("h")]
    public List<HeroConfigInfo>? listHeroSupport;

    [Key(4), JsonProperty("d")]
    public bool beDisabledAbility;

    public bool IsAllEnemiesDied() => listEnemies?.TrueForAll(enemy => enemy.status != HeroStatus.ALIVE) ?? true;

    /// <summary>The heroes that join from this tile, not yet placed on the board; null when there are none.</summary>
    public List<BattleHeroInfo>? ConvertListSupportToBattleHero(string instanceIdPrefix)
    {
        if (listHeroSupport is not [_, ..])
            return null;
        return listHeroSupport.ConvertAll(support =>
        {
            var hero = support.ToBattleHeroInfo();
            hero.idx = -1;
            hero.instanceId = $"{instanceIdPrefix}{support.id}";
            return hero;
        });
    }
}
