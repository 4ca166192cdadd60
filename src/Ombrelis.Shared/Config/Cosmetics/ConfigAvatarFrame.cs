namespace Ombrelis.Config;

public sealed class ConfigAvatarFrameRecord
{
    public int id;
    public string icon = "";
    public string iconWithFrame = "";
    public string effect = "";
    public bool isCircleFrame;
    public float scale;
    public string itemId = "";
    public string unlockDesc = "";
    public int unlockValue;
}

/// <summary>Frames around a profile picture. The first stands in for any that is unknown.</summary>
public sealed class ConfigAvatarFrame : IdTable<ConfigAvatarFrameRecord>
{
    const int FirstRankFrame = 17;
    const int LastRankFrame = 36;

    public ConfigAvatarFrameRecord GetConfigByItemId(string? itemId) =>
        Records.Find(row => row.itemId == itemId) ?? Records[0];

    /// <summary>The division of a rank frame, which ends its item id; -1 for any other frame.</summary>
    public int GetConfigDivisonByItemId(string? itemId) =>
        GetConfigByItemId(itemId) is { id: >= FirstRankFrame and <= LastRankFrame } frame
            ? PackedCell.Int(frame.itemId[^1..])
            : -1;
}
