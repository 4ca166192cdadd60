using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The unlimited summon: the player draws again and again, and keeps one draw.</summary>
[MessagePackObject]
public sealed class EventSummonUnlimited : EventModel
{
    [Key(100), JsonProperty("ts")]
    public DateTime timeStart;

    [Key(101), JsonProperty("te")]
    public DateTime timeEnd;

    [Key(102), JsonProperty("lh")]
    public List<int> listHeroSaved = [];

    [Key(103), JsonProperty("hc")]
    public bool hasClaimed;

    [IgnoreMember, JsonIgnore]
    public List<int>? listHeroSummonUnsaved;

    public bool HasHeroDiary() => listHeroSaved is [_, ..];
}
