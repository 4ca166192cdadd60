using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>One floor of the tile dungeon as the player left it. Tiles are numbered row by row.</summary>
[MessagePackObject]
public sealed class MatrixFloor : IMessagePackSerializationCallbackReceiver
{
    const int MaxSide = 1024;

    [Key(0), JsonProperty("m")]
    public EMatrixTile[,]? matrix;

    [Key(1), JsonProperty("t")]
    public Dictionary<int, MatrixTileInfo>? tilesInfo;

    int Width => matrix?.GetLength(1) ?? 0;

    public EMatrixTile GetETileByIndex(int index) => matrix?[index / Width, index % Width] ?? EMatrixTile.EMPTY;

    public bool HasAnyEnemyOnBoard() => Tiles().Any(tile => tile.IsEnemyTile());

    public int GetCountEMatrixTile(EMatrixTile kind) => GetListIndexEMatrixTile(kind)?.Count ?? 0;

    public List<int>? GetListIndexEMatrixTile(EMatrixTile kind) => FindTiles(tile => tile == kind);

    public List<int>? GetListTileIndexEnemy() => FindTiles(tile => tile.IsEnemyTile());

    public Dictionary<int, MatrixTileInfo>? GetListTileInfoEnemy() =>
        GetListTileIndexEnemy()
            ?.Where(index => tilesInfo!.GetValueOrDefault(index) is not null)
            .ToDictionary(index => index, index => tilesInfo![index]);

    /// <summary>Where the enemies stand, with the row in x and the column in y.</summary>
    public List<Vector2Int>? GetListGridEnemy() =>
        GetListTileIndexEnemy()?.ConvertAll(index => new Vector2Int(index / Width, index % Width));

    /// <summary>Opens the first closed gate.</summary>
    public void OpenGate()
    {
        var index = Tiles().ToList().IndexOf(EMatrixTile.GATE_CLOSED);
        if (index >= 0)
            matrix![index / Width, index % Width] = EMatrixTile.GATE_OPENED;
    }

    /// <summary>The grid as text for a log, a line for each row.</summary>
    public string ToMapString() =>
        Width == 0 ? "" : string.Concat(Tiles().Chunk(Width).Select(row => $"[{string.Join(", ", row)}, ]\n"));

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize() { }

    // The reader only checks that the cells add up, which a grid of two billion empty rows does.
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        if (matrix?.GetLength(0) > MaxSide || Width > MaxSide)
            throw new MessagePackSerializationException($"A floor has at most {MaxSide} tiles to a side.");
    }

    IEnumerable<EMatrixTile> Tiles() => matrix?.Cast<EMatrixTile>() ?? [];

    /// <summary>The indexes of the matching tiles; null for a floor that has not been set up.</summary>
    List<int>? FindTiles(Func<EMatrixTile, bool> match) =>
        matrix is null || tilesInfo is not { Count: > 0 }
            ? null
            : [.. Tiles().Index().Where(tile => match(tile.Item)).Select(tile => tile.Index)];
}
