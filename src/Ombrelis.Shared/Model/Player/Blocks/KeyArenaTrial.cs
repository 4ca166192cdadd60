using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The hero on trial in the arena.</summary>
[MessagePackObject]
public sealed class KeyArenaTrial
{
    [Key(0), JsonProperty("th")]
    public ArenaTrialHero TrialHero = new();
}
