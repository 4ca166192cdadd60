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
}
