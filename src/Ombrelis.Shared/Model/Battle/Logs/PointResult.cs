using MessagePack;
using Newtonsoft.Json;

/// <summary>How a ranked battle moved both players' points.</summary>
[MessagePackObject]
public sealed class PointResult
{
    [Key(0), JsonProperty("p")]
    public int playerNewPoint;

    [Key(1), JsonProperty("pc")]
    public int playerPointChanged;

    [Key(2), JsonProperty("o")]
    public int opponentNewPoint;

    [Key(3), JsonProperty("oc")]
    public int opponentPointChanged;
}
