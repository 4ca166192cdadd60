/*
 * Holds the contents of one matrix tile under short JSON keys and turns them into battle heroes or
 * gift packs. Enemies are keyed by their slot, and that key becomes the hero's position when the
 * list for a battle is built. Absent enemies or rewards are treated like empty ones.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>What one matrix tile holds: enemies, rewards or heroes who join the player.</summary>
public sealed class ConfigMatrixTileInfo
{
    [JsonProperty("i")]
    public int index;

    [JsonProperty("t")]
    public EMatrixTile tile;

    [JsonProperty("e")]
    public Dictionary<int, HeroConfigInfo>? enemies;

    [JsonProperty("r")]
    public Dictionary<string, int>? listRewards;

    [JsonProperty("h")]
    public List<HeroConfigInfo>? listHeroSupport;

    [JsonProperty("lr")]
    public float levelRate = 1;

    [JsonProperty("tr")]
    public int tierRate;

    [JsonProperty("dr")]
    public int divisionRate;

    /// <summary>
    /// Returns 0 only when there are no enemies; otherwise the result is at least 1, so an enemy
    /// stored with level 0 still counts as level 1.
    /// </summary>
    public int GetHeroHighestLevel() =>
        enemies is { Count: > 0 } ? Math.Max(enemies.Values.Max(enemy => enemy.level), 1) : 0;

    public List<BattleHeroInfo>? GetListBattleHeroInfo() =>
        enemies is { Count: > 0 } ? [.. enemies.Select(entry => Place(entry.Value, entry.Key))] : null;

    public GiftPack? GetGiftPack()
    {
        // Callers get null, not an empty pack, when there is nothing to give.
        if (listRewards is not { Count: > 0 })
            return null;

        var pack = new GiftPack();
        pack.AddItems(listRewards);
        return pack;
    }

    /// <summary>Adds the rewards to a pack, with enhance tokens under their item ids.</summary>
    public void SetGiftPack(GiftPack pack)
    {
        foreach (var (itemId, quantity) in listRewards ?? [])
            pack.AddCustomReward(new() { itemId = itemId, quantity = quantity });
    }

    static BattleHeroInfo Place(HeroConfigInfo enemy, int slot)
    {
        var hero = enemy.ToBattleHeroInfo();
        // The slot comes from the dictionary key, as the enemy's own config is not asked for it.
        hero.idx = slot;
        hero.instanceId = enemy.id.ToString(CultureInfo.InvariantCulture);
        return hero;
    }
}
