using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A holiday login track whose days are taken one after another.</summary>
[MessagePackObject]
public class LoginAutoClaimModel : IEventLoginModel
{
    [Key(0), JsonProperty("0")]
    public DateTime CanClaimAt;

    /// <summary>The last day taken; -1 before the first.</summary>
    [Key(1), JsonProperty("1")]
    public int CurrentDayIndex;

    public void Init() => (CanClaimAt, CurrentDayIndex) = (UtcTime.ToDay, -1);

    public bool HasClaimable() => UtcTime.Now >= CanClaimAt;

    public bool IsAtdefault() => CanClaimAt == DateTime.MinValue;

    public void ResetEvent() => (CanClaimAt, CurrentDayIndex) = (DateTime.MinValue, -1);
}
