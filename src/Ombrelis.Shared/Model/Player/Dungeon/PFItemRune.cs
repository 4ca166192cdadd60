using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A rune picked up during a run, and how many of it.</summary>
[MessagePackObject]
public sealed class PFItemRune
{
    [Key(0), JsonProperty("0")]
    public int id;

    [Key(1), JsonProperty("1")]
    public int currentStack = 1;
}
