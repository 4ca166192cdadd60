using MessagePack;
using Newtonsoft.Json;

/// <summary>A piece of gear that is granted with a bonus race or an enhance stone.</summary>
[MessagePackObject]
public sealed class GearRaceBonus
{
    [Key(0), JsonProperty("i")]
    public string? itemId;

    /// <summary>An <see cref="ERace"/> value, or -1.</summary>
    [Key(1), JsonProperty("r")]
    public int raceBonus = -1;

    [Key(2), JsonProperty("s")]
    public int stone;
}
