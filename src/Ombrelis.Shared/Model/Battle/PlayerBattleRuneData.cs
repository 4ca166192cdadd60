using MessagePack;

/// <summary>A rune that a snapshot hero wears.</summary>
[MessagePackObject]
public sealed class PlayerBattleRuneData
{
    /// <summary>The wearer's instance id.</summary>
    [Key(0)]
    public string? hid;

    [Key(1)]
    public string? id;

    [Key(2)]
    public Dictionary<string, string>? customData;
}
