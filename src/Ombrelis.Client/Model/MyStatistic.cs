/*
 * Compares each incoming statistic with the value held and tells its listeners of a difference
 * before the base class stores the new values. Sync drives this: Announce reduces a ranked name to
 * its plain one, Watched pairs that name with the held value and the event, and Trigger compares
 * and raises. The VIP message goes out after the storing. The other methods answer from the stored
 * values: VIP bits, tower levels by race and clan boss damage.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Model;

/// <summary>The statistics as the screens watch them. An event carries a changed value and comes before it is stored.</summary>
public sealed class MyStatistic : PFStatistic
{
    // Each race's tower contains the name of the plain one, which must therefore come after them.
    static readonly string[] RankedNames =
    [
        STAT_STAGE,
        STAT_TOWER_UNDEAD,
        STAT_TOWER_BEAST,
        STAT_TOWER_ELF,
        STAT_TOWER_GOBLIN,
        STAT_TOWER_HUMAN,
        STAT_TOWER_GOD,
        STAT_TOWER_DEMON,
        STAT_TOWER_LEVEL,
        STAT_LADDER_POINT,
        STAT_TOURNAMENT_POINT,
    ];

    /// <summary>
    /// Kept apart from the int events because its listeners take a long, which the pair from
    /// Watched cannot carry.
    /// </summary>
    public event Action<long>? OnExpChanged;

    public event Action<int>? OnLevelChanged,
        OnRankChanged,
        OnRankPointChanged,
        OnChestPointChanged,
        OnStageLevelChanged,
        OnTowerLevelChanged,
        OnTowerLevelBeastChanged,
        OnTowerLevelElfChanged,
        OnTowerLevelGoblinChanged,
        OnTowerLevelHumanChanged,
        OnTowerLevelUndeadChanged,
        OnTowerLevelGodChanged,
        OnTowerLevelDemonChanged,
        OnSummonTokenChanged,
        OnLadderPointChanged,
        OnTournamentPointChanged,
        OnPowerArenaChanged,
        OnVipExpChanged,
#pragma warning disable CS0067 // No statistic of theirs reaches a sync, so nothing raises these three.
        OnUnlockedFeatureChanged,
        OnSummon10Changed,
        OnAccumulatedFamePointChanged,
        OnCurrentFamePointChange,
#pragma warning restore CS0067
        OnSpendMoneyChanged,
        OnArenaCoinChanged;

    public override void Sync(Dictionary<string, int> statistics)
    {
        // Must run before the base call: once the new values are stored, each comparison would
        // find them equal and no event would be raised.
        foreach (var (name, value) in statistics)
            Announce(name, value);
        base.Sync(statistics);
        foreach (var name in statistics.Keys)
        {
            // Sent after the storing, so a receiver that reads the VIP values gets the new ones.
            // The value is not compared, and a sync that carries both names sends the message
            // twice.
            if (name is STAT_VIP_LEVEL or STAT_VIP_REWARD)
                MessageBus.Send(MessageType.OnVipDataChange);
        }
    }

    /// <summary>
    /// Bit n of VipReward stands for level n, and a set bit means claimed. At VIP level 3, a
    /// VipReward of 6 has bits 1 and 2 set, so level 3 is open and the answer is true; 14 also sets
    /// bit 3 and gives false. Math.Max guards Enumerable.Range, which throws on a negative count;
    /// level 0 gives an empty range and false.
    /// </summary>
    public bool HasClaimableVipReward() =>
        Enumerable.Range(1, Math.Max(VipLevel, 0)).Any(level => !HasBit(VipReward, level));

    /// <summary>
    /// The level is the bit index itself, without a shift by one: level 3 tests the bit worth 8.
    /// The two packs keep their bits in separate statistics.
    /// </summary>
    public bool IsPurchasedVipPack(int vipLevel, bool isPack2) =>
        HasBit(isPack2 ? VipPurchase2 : VipPurchase, vipLevel);

    /// <summary>
    /// A race without a case reads the plain tower, as SetTowerLevelByRace writes it; keep the two
    /// switches in step.
    /// </summary>
    public int GetTowerLevelByRace(TowerRace race) =>
        race switch
        {
            TowerRace.Beast => TowerLevelBeast,
            TowerRace.Elf => TowerLevelElf,
            TowerRace.Goblin => TowerLevelGoblin,
            TowerRace.Human => TowerLevelHuman,
            TowerRace.Undead => TowerLevelUndead,
            TowerRace.God => TowerLevelGod,
            TowerRace.Demon => TowerLevelDemon,
            _ => TowerLevel,
        };

    /// <summary>
    /// Writes the property without raising an event. A later sync that brings the same value finds
    /// no difference and stays silent too: after setting 12 here, a synced 12 tells no listener.
    /// The discard is there because a switch expression cannot stand as a statement.
    /// </summary>
    public void SetTowerLevelByRace(TowerRace race, int value) =>
        _ = race switch
        {
            TowerRace.Beast => TowerLevelBeast = value,
            TowerRace.Elf => TowerLevelElf = value,
            TowerRace.Goblin => TowerLevelGoblin = value,
            TowerRace.Human => TowerLevelHuman = value,
            TowerRace.Undead => TowerLevelUndead = value,
            TowerRace.God => TowerLevelGod = value,
            TowerRace.Demon => TowerLevelDemon = value,
            _ => TowerLevel = value,
        };

    /// <summary>
    /// A boss type without a case counts as no damage.
    /// </summary>
    public long GetClanBossHighestDamage(ClanBossType bossType) =>
        bossType switch
        {
            ClanBossType.QUEEN_OF_DARKNESS => HighestDamageQOD,
            ClanBossType.KING_OF_LIGHT => HighestDamageKOL,
            _ => 0,
        };

    /// <summary>
    /// The index must lie between 0 and 31: C# uses the low five bits of the shift count, so 32
    /// would test bit 0 again.
    /// </summary>
    static bool HasBit(int bits, int index) => (bits & (1 << index)) != 0;

    /// <summary>
    /// Looks for the first entry of RankedNames that the incoming name contains, and falls back to
    /// the name itself when there is none. The original name is still what the two checks at the
    /// end compare.
    /// </summary>
    void Announce(string name, int value)
    {
        // A ranked statistic carries the number of its server.
        var (held, listeners) = Watched(Array.Find(RankedNames, name.Contains) ?? name);
        // For a name that Watched does not know, the pair is 0 and null, so this call does
        // nothing.
        Trigger(held, value, name, listeners);
        // Watched has no case for experience, so the call above passes over it and the comparison
        // is made here through the long overload.
        if (name == STAT_EXP)
            Trigger(Exp, value, name, OnExpChanged);
        if (name == STAT_LEVEL)
            GameAnalytic.LevelUp(value);
    }

    /// <summary>Tells the listeners of one statistic its new value, when it moved.</summary>
    public static void Trigger(int curValue, int newValue, string name, Action<int>? OnChange)
    {
        if (curValue != newValue)
            OnChange?.Invoke(newValue);
    }

    /// <summary>
    /// The same rule for long values; the type of the listeners picks the overload, and an int
    /// value widens on the way in.
    /// </summary>
    public static void Trigger(long curValue, long newValue, string name, Action<long>? OnChange)
    {
        if (curValue != newValue)
            OnChange?.Invoke(newValue);
    }

    (int Held, Action<int>? Listeners) Watched(string name) =>
        name switch
        {
            STAT_STAGE => (Stage, OnStageLevelChanged),
            STAT_TOWER_LEVEL => (TowerLevel, OnTowerLevelChanged),
            STAT_TOWER_BEAST => (TowerLevelBeast, OnTowerLevelBeastChanged),
            STAT_TOWER_ELF => (TowerLevelElf, OnTowerLevelElfChanged),
            STAT_TOWER_GOBLIN => (TowerLevelGoblin, OnTowerLevelGoblinChanged),
            STAT_TOWER_HUMAN => (TowerLevelHuman, OnTowerLevelHumanChanged),
            STAT_TOWER_UNDEAD => (TowerLevelUndead, OnTowerLevelUndeadChanged),
            STAT_TOWER_GOD => (TowerLevelGod, OnTowerLevelGodChanged),
            STAT_TOWER_DEMON => (TowerLevelDemon, OnTowerLevelDemonChanged),
            STAT_LADDER_POINT => (LadderPoint, OnLadderPointChanged),
            STAT_TOURNAMENT_POINT => (TournamentPoint, OnTournamentPointChanged),
            STAT_SUMMON_10_COUNT => (Summon10Count, OnSummon10Changed),
            STAT_COUNT_CHEST_OPENED => (ChestPoint, OnChestPointChanged),
            STAT_POWER_ARENA => (PowerArena, OnPowerArenaChanged),
            STAT_SPEND_MONEY => (SpendMoney, OnSpendMoneyChanged),
            STAT_LEVEL => (Level, OnLevelChanged),
            STAT_RANK => (Rank, OnRankChanged),
            STAT_ARENA_COIN => (ArenaCoin, OnArenaCoinChanged),
            STAT_SUMMON_TOKEN => (SummonToken, OnSummonTokenChanged),
            STAT_VIP_EXP => (VipExp, OnVipExpChanged),
            STAT_RANK_POINT => (RankPoint, OnRankPointChanged),
            _ => default,
        };
}
