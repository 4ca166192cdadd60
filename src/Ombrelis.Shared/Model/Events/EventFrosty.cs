using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The Frosty event: three square maps of hidden rewards, with a prize for each row, column and whole board.</summary>
[MessagePackObject]
public sealed class EventFrosty
{
    const int MapCount = 3;

    [Key(0), JsonProperty("sd")]
    public DateTime startDate;

    [Key(1), JsonProperty("ed")]
    public DateTime endDate;

    [Key(2), JsonProperty("ac")]
    public bool isActive;

    [Key(3), JsonProperty("gm")]
    public MapRewardEventFrosty?[] giftMap = new MapRewardEventFrosty?[MapCount];

    public static int SizeOfMap(int mapIndex) =>
        mapIndex switch
        {
            2 => 6,
            1 => 5,
            _ => 4,
        };

    public void Refresh()
    {
        (startDate, endDate, isActive) = (default, default, false);
        giftMap = new MapRewardEventFrosty?[MapCount];
    }

    public void Init(DateTime start, DateTime end)
    {
        Refresh();
        (startDate, endDate, isActive) = (start, end, true);
        giftMap = new MapRewardEventFrosty?[MapCount];
    }

    /// <summary>Empties a map and returns it, ready to be filled.</summary>
    public MapRewardEventFrosty? GetMap(int mapIndex)
    {
        if (mapIndex is < 0 or >= MapCount)
            return null;
        if (giftMap is not { Length: >= MapCount })
            Array.Resize(ref giftMap, MapCount);
        var map = giftMap[mapIndex] ??= new();
        (map.itemId, map.itemNum) = ([], []);
        return map;
    }

    /// <summary>Lays a map out afresh. A row with too few rewards for it is reported and changes nothing.</summary>
    public void GenMap(int mapIndex, ConfigRewardFrostyRecord row, Random? random = null)
    {
        if (mapIndex is < 0 or >= MapCount)
            return;
        var cells = FrostyBoard.Deal(
            SizeOfMap(mapIndex),
            row.ListRewardBoard,
            row.ListRewardCol,
            random ?? Random.Shared
        );
        if (cells is null)
        {
            SharedLog.Error($"Frosty reward row {row.id} cannot fill map {mapIndex}.");
            return;
        }
        var map = GetMap(mapIndex)!;
        map.itemId = cells.ConvertAll(cell => cell.itemId ?? "");
        map.itemNum = cells.ConvertAll(cell => cell.quantity);
    }

    /// <summary>A view of a map's cells for the screen. It shares the map's lists.</summary>
    public GiftPack? GetMapReward(int mapIndex) =>
        MapAt(mapIndex) is { itemId.Count: > 0 } map
            ? new() { Items = map.itemId, ItemQuantities = map.itemNum }
            : null;

    public GiftPack? GetRandomItemMap(int mapIndex, int numRand, Random? random = null) =>
        BoardAt(mapIndex)?.OpenRandom(numRand, random ?? Random.Shared);

    /// <summary>Opens the rest of the row or column whose prize is in cell <paramref name="idx"/>.</summary>
    public GiftPack? OpenColRowBlock(int mapIndex, int idx) =>
        IsDoneMap(mapIndex) ? null : BoardAt(mapIndex)?.OpenLine(idx);

    public GiftPack? CheckIsDoneCol(int mapIndex, int idxItem) => BoardAt(mapIndex)?.TakeColumnPrize(idxItem);

    public GiftPack? CheckIsDoneRow(int mapIndex, int idxItem) => BoardAt(mapIndex)?.TakeRowPrize(idxItem);

    /// <summary>Whether every board cell is open, whatever became of the prizes.</summary>
    public bool IsAllDone(int mapIndex) => BoardAt(mapIndex)?.ClosedCells() is [];

    /// <summary>Whether nothing at all is left on the map.</summary>
    public bool IsDoneMap(int mapIndex) =>
        MapAt(mapIndex) is { itemId: not null, itemNum: { } quantities }
        && quantities.TrueForAll(quantity => quantity <= 0);

    public int NumRewardLeft(int mapIndex) => BoardAt(mapIndex)?.ClosedCells().Length ?? 0;

    // A record read with its maps nil has no map yet.
    MapRewardEventFrosty? MapAt(int mapIndex) => mapIndex < MapCount ? giftMap?.ElementAtOrDefault(mapIndex) : null;

    FrostyBoard? BoardAt(int mapIndex)
    {
        var size = SizeOfMap(mapIndex);
        return
            MapAt(mapIndex) is { itemId: { } ids, itemNum: { } quantities }
            && Math.Min(ids.Count, quantities.Count) >= size * size
            ? new(size, ids, quantities)
            : null;
    }
}
