using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>One entry of a skill tree and its stacks.</summary>
[MessagePackObject]
public sealed class SkillTreeInfo
{
    [Key(0), JsonProperty("i")]
    public string? id;

    [Key(1), JsonProperty("t")]
    public string? type;

    [Key(2), JsonProperty("s")]
    public int currentStack;
}
