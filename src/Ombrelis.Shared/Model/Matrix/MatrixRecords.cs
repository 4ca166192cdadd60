using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The floors of one stage, and how much of it is done, from 0 to 1.</summary>
[MessagePackObject]
public sealed class MatrixStage
{
    [Key(0), JsonProperty("f")]
    public Dictionary<int, MatrixFloor>? floors;

    [Key(1), JsonProperty("p")]
    public float progression;
}

/// <summary>A place in the tile dungeon.</summary>
[MessagePackObject]
public sealed class StageFloor
{
    [Key(0), JsonProperty("s")]
    public int stage;

    [Key(1), JsonProperty("f")]
    public int floor;

    public StageFloor() { }

    [SerializationConstructor]
    public StageFloor(int stage, int floor) => (this.stage, this.floor) = (stage, floor);
}

/// <summary>The tiles of one floor whose chests are taken.</summary>
[MessagePackObject]
public sealed class MatrixClaimedReward
{
    [Key(0), JsonProperty("s")]
    public int stage;

    [Key(1), JsonProperty("f")]
    public int floor;

    [Key(2), JsonProperty("r")]
    public List<int>? listIndexClaimed;
}
