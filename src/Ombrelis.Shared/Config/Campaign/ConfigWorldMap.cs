/*
 * Finds the region of the world map for an arena or a chapter, and its image and positions.
 * Prepare has a row parse its text cells once, so the getters only return stored values; before
 * that the positions are zero and no chapter matches.
 */
using System.Numerics;

namespace Ombrelis.Config;

public sealed class ConfigWorldMapRecord
{
    public int id;
    public int arenaId;
    public string imgName = "";
    public string chapter = "";
    public string imgNodePos = "";
    public string castleName = "";
    public string castlePos = "";

    internal List<int> Chapters { get; private set; } = [];

    Vector2 node;
    Vector2 castle;

    public float GetXPos() => node.X;

    public float GetYPos() => node.Y;

    public Vector2 GetCastlePos() => castle;

    internal void Parse()
    {
        Chapters = PackedCell.Ints(chapter);
        node = ReadPoint(imgNodePos);
        castle = ReadPoint(castlePos);
    }

    /// <summary>
    /// An empty cell gives the origin, and numbers after the second are ignored: 3, 4, 5 gives (3,
    /// 4). A single number throws.
    /// </summary>
    static Vector2 ReadPoint(string cell) =>
        PackedCell.Floats(cell) switch
        {
            [] => Vector2.Zero,
            [var x, var y, ..] => new(x, y),
            _ => throw new FormatException($"The position {cell} has no y."),
        };
}

/// <summary>The regions of the world map and the chapters played in each.</summary>
public sealed class ConfigWorldMap : IdTable<ConfigWorldMapRecord>
{
    /// <summary>Regions share their arena's id, so the <c>arenaId</c> column is not consulted.</summary>
    public ConfigWorldMapRecord? GetConfigByArenaId(int arenaId) => GetConfigById(arenaId);

    /// <summary>
    /// If two regions list the chapter, the earlier row wins.
    /// </summary>
    public ConfigWorldMapRecord? GetConfigByChapter(int chapter) => Records.Find(row => row.Chapters.Contains(chapter));

    /// <summary>
    /// An unknown id or an empty image name falls back to the first region's image, so the table
    /// must not be empty.
    /// </summary>
    public string GetMapNameById(int id) =>
        GetConfigById(id)?.imgName is { Length: > 0 } name ? name : Records[0].imgName;

    protected override void Prepare(ConfigWorldMapRecord row) => row.Parse();
}
