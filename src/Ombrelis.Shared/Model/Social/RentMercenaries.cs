using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The heroes borrowed from friends, and how often one has fought in each mode.</summary>
[MessagePackObject]
public sealed class RentMercenaries
{
    public const int CAMPAIGN = 0;
    public const int TOWER = 1;
    public const int BEAST_TOWER = 2;
    public const int ELF_TOWER = 3;
    public const int GOBLIN_TOWER = 4;
    public const int HUMAN_TOWER = 5;
    public const int UNDEAD_TOWER = 6;
    public const int GOD_TOWER = 7;
    public const int DUNGEON_TRIAL = 8;
    public const int MATRIX = 9;
    public const int LENGTH = 10;

    /// <summary>Past <see cref="LENGTH"/>: only an array stored longer than this counts the Demon tower.</summary>
    public const int DEMON_TOWER = 12;

    [Key(0), JsonProperty("0")]
    public List<RentMercenarySlot> Slots = [];

    [Key(1), JsonProperty("1")]
    public int lastSeemNumOfMercenary;

    [Key(2), JsonProperty("2")]
    public int[] useCount = new int[LENGTH];

    /// <summary>The place in <see cref="useCount"/> that counts a mode's battles.</summary>
    public static int FindUseCountKeyName(GameMode mode, TowerRace race) =>
        (mode, race) switch
        {
            (GameMode.TOWER, TowerRace.Normal) => TOWER,
            (GameMode.TOWER, TowerRace.Beast) => BEAST_TOWER,
            (GameMode.TOWER, TowerRace.Elf) => ELF_TOWER,
            (GameMode.TOWER, TowerRace.Goblin) => GOBLIN_TOWER,
            (GameMode.TOWER, TowerRace.Human) => HUMAN_TOWER,
            (GameMode.TOWER, TowerRace.Undead) => UNDEAD_TOWER,
            (GameMode.TOWER, TowerRace.God) => GOD_TOWER,
            (GameMode.TOWER, TowerRace.Demon) => DEMON_TOWER,
            (GameMode.DUNGEON, _) => DUNGEON_TRIAL,
            (GameMode.MATRIX, _) => MATRIX,
            _ => CAMPAIGN,
        };

    public int GetUseCount(GameMode mode, TowerRace race) =>
        useCount.ElementAtOrDefault(FindUseCountKeyName(mode, race));

    public void IncreaseUseCount(GameMode mode, TowerRace race, int amount)
    {
        var place = FindUseCountKeyName(mode, race);
        if (place < useCount.Length)
            useCount[place] += amount;
    }

    public void MakeNewSession()
    {
        Slots = [];
        useCount = new int[LENGTH];
        lastSeemNumOfMercenary = 0;
    }

    /// <summary>The slot named by a borrowed hero's instance id: its owner and hero between the first dashes.</summary>
    public RentMercenarySlot? FindMercenarySlotByInstanceId(string? instanceId)
    {
        if (instanceId?.Split('-') is not [_, var ownerId, var heroItemId, ..])
            return null;
        return Slots.Find(slot => slot.heroItemId == heroItemId && slot.ownerId == ownerId);
    }

    public ItemInstance? FindMercenaryByInstanceId(string? instanceId, int level) =>
        Slots.Select(slot => slot.GetHeroItemInstance(level)).FirstOrDefault(hero => hero.ItemInstanceId == instanceId);
}
