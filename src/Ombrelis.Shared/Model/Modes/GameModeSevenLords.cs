using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The floors drawn for the Seven Lords, and the one to fight next.</summary>
[MessagePackObject]
public sealed class GameModeSevenLords
{
    [Key(0), JsonProperty("r")]
    public DateTime nextReset;

    [Key(1), JsonProperty("f")]
    public int currentFloor;

    [Key(2), JsonProperty("c")]
    public List<int>? ListFloorConfigId;

    /// <summary>The table row of the floor to fight; 0 past the last floor.</summary>
    public int GetCurrentConfigId() => ListFloorConfigId?.ElementAtOrDefault(currentFloor) ?? 0;

    /// <summary>
    /// The power that the lords of a floor (from 0) are levelled to: the player's and a share of it that grows by
    /// 0.05 a floor from 0.35, reckoned in single precision as the formation screen and the judge both do.
    /// </summary>
    public static long LordsPower(int floor, long power) => power + (long)(((floor + 1) * 0.05f + 0.3f) * power);
}
