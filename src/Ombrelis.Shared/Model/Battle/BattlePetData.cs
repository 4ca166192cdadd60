using MessagePack;

/// <summary>The pet that a team brings, with the levels of its three attributes.</summary>
[MessagePackObject]
public sealed class BattlePetData
{
    /// <summary>The catalogue id.</summary>
    [Key(0)]
    public string? id;

    /// <summary>The instance id.</summary>
    [Key(1)]
    public string? ins;

    [Key(2)]
    public int lv_str;

    [Key(3)]
    public int lv_int;

    [Key(4)]
    public int lv_agl;
}
