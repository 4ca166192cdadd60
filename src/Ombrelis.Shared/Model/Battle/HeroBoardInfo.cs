namespace DRAV.GameDefine;

/// <summary>One hero's place in a formation.</summary>
public sealed class HeroBoardInfo
{
    public int id;

    /// <summary>For a hero that the player does not own, its catalogue id.</summary>
    public string instanceId = "";
    public Vector2Int gridPoint;

    public HeroBoardInfo Clone() => (HeroBoardInfo)MemberwiseClone();
}
