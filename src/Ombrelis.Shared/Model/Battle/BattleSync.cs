using System.Buffers.Binary;
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>
/// The sync check of one fight: on the same battle ticks of every fight of a begin, a hash of each group of the board's
/// state, so that two fights of one begin can tell the first tick and the first group at which they part.
/// </summary>
[MessagePackObject(SuppressSourceGeneration = true)]
public sealed class BattleSync
{
    /// <summary>The groups of the board's state, in the order each checkpoint holds their hashes.</summary>
    public static readonly string[] Fields =
    [
        "units",
        "cells",
        "health",
        "fury",
        "shields",
        "effects",
        "stats",
        "statistics",
        "random stream",
    ];

    /// <summary>
    /// The tick of the last checkpoint, taken as the fight is read for its report: the board as it stands then, once
    /// the battle has ended.
    /// </summary>
    public const int AsRead = -1;

    /// <summary>A checkpoint is taken on the first battle tick, on every this many after it, and on the last.</summary>
    [Key(0), JsonProperty("e")]
    public int every;

    /// <summary>The battle tick of each checkpoint, counted from the first battle tick after the fight's seed.</summary>
    [IgnoreMember, JsonIgnore]
    public List<int> ticks = [];

    /// <summary>Each checkpoint's hashes, one a group in the order of <see cref="Fields"/>.</summary>
    [IgnoreMember, JsonIgnore]
    public List<uint> hashes = [];

    // The checkpoints travel as bytes: a request's lists are capped, and a long fight keeps thousands of hashes.
    [Key(1), JsonProperty("t")]
    public byte[] packedTicks
    {
        get => Pack(ticks.ConvertAll(tick => (uint)tick));
        set => ticks = Unpack(value).ConvertAll(tick => (int)tick);
    }

    [Key(2), JsonProperty("h")]
    public byte[] packedHashes
    {
        get => Pack(hashes);
        set => hashes = Unpack(value);
    }

    /// <summary>The groups that each unit has, every one but the last (the rules' stream).</summary>
    public static int UnitFields => Fields.Length - 1;

    /// <summary>
    /// The units of the first checkpoint in the board's order, each as its hero's row, negative on the enemies' side.
    /// </summary>
    [Key(3), JsonProperty("u")]
    public List<int> firstUnits = [];

    /// <summary>The first checkpoint's hashes unit by unit, <see cref="UnitFields"/> groups to a unit.</summary>
    [IgnoreMember, JsonIgnore]
    public List<uint> firstHashes = [];

    [Key(4), JsonProperty("uh")]
    public byte[] packedFirstHashes
    {
        get => Pack(firstHashes);
        set => firstHashes = Unpack(value);
    }

    static byte[] Pack(List<uint> values)
    {
        var bytes = new byte[values.Count * sizeof(uint)];
        for (var i = 0; i < values.Count; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * sizeof(uint)), values[i]);
        return bytes;
    }

    static List<uint> Unpack(byte[]? bytes)
    {
        List<uint> values = new((bytes?.Length ?? 0) / sizeof(uint));
        for (var at = 0; bytes is not null && at + sizeof(uint) <= bytes.Length; at += sizeof(uint))
            values.Add(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)));
        return values;
    }

    /// <summary>
    /// Where the first checkpoints of two fights part in <paramref name="field"/>, unit by unit, in words: the first
    /// unit whose group differs, or the units when they differ; null when the first checkpoints agree unit by unit.
    /// </summary>
    public string? FirstUnitDifference(BattleSync other, int field)
    {
        if (!firstUnits.SequenceEqual(other.firstUnits))
            return $"units {string.Join(",", firstUnits)} against {string.Join(",", other.firstUnits)}";
        if (field is < 0 || field >= UnitFields)
            return null;
        if (firstHashes.Count != firstUnits.Count * UnitFields || other.firstHashes.Count != firstHashes.Count)
            return null;
        for (var unit = 0; unit < firstUnits.Count; unit++)
            if (firstHashes[unit * UnitFields + field] != other.firstHashes[unit * UnitFields + field])
            {
                var hero = firstUnits[unit];
                return $"unit {unit}, {(hero < 0 ? "the enemies'" : "the player's")} hero {Math.Abs(hero)}";
            }
        return null;
    }

    /// <summary>The hashes of one group at one checkpoint.</summary>
    public uint HashOf(int checkpoint, int field) => hashes[checkpoint * Fields.Length + field];

    /// <summary>Whether the checkpoints hold a whole set of hashes each.</summary>
    [IgnoreMember, JsonIgnore]
    public bool IsWhole => hashes.Count == ticks.Count * Fields.Length;

    /// <summary>
    /// The first checkpoint at which two fights differ and the first group that differs there; at a checkpoint one of
    /// them has and the other lacks, the group is -1. Null when they agree on every checkpoint and end alike.
    /// </summary>
    public (int Tick, int Field)? FirstDifference(BattleSync other)
    {
        if (!IsWhole || !other.IsWhole)
            return (0, -1);
        // The board as read is compared only where both fights were read so: a client reads its fight when it reports.
        var (mine, theirs) = (Checkpoints(other), other.Checkpoints(this));
        var shared = Math.Min(mine, theirs);
        for (var checkpoint = 0; checkpoint < shared; checkpoint++)
        {
            if (ticks[checkpoint] != other.ticks[checkpoint])
                return (Earlier(ticks[checkpoint], other.ticks[checkpoint]), -1);
            for (var field = 0; field < Fields.Length; field++)
                if (HashOf(checkpoint, field) != other.HashOf(checkpoint, field))
                    return (ticks[checkpoint], field);
        }
        if (mine == theirs)
            return null;
        return (mine > theirs ? ticks[shared] : other.ticks[shared], -1);
    }

    bool ReadAtTheEnd => ticks.Count > 0 && ticks[^1] == AsRead;

    // The checkpoints to compare with the other fight's.
    int Checkpoints(BattleSync other) => ReadAtTheEnd && !other.ReadAtTheEnd ? ticks.Count - 1 : ticks.Count;

    // The checkpoint as read comes after every other.
    static int Earlier(int tick, int other) =>
        tick == AsRead ? other
        : other == AsRead ? tick
        : Math.Min(tick, other);

    /// <summary>What <see cref="FirstDifference"/> found, in words.</summary>
    public static string Describe((int Tick, int Field) difference)
    {
        var tick = difference.Tick == AsRead ? "the end, as the fight was read" : $"tick {difference.Tick}";
        return difference.Field < 0
            ? $"{tick} (one fight took a checkpoint there that the other did not)"
            : $"{tick} in {Fields[difference.Field]}";
    }
}
