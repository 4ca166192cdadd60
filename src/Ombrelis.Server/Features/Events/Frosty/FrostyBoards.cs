using Share.APIServer.Data.Entities.Event;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The frost fair's three boards: each is dealt once a window, then opened a few random cells at a time for frost
/// scrolls, or a whole row or column at once for gems. The boards belong to the window they were dealt in.
/// </summary>
[Handlers]
static class FrostyBoards
{
    public const string Scroll = nameof(ItemRewardType.ITEM_SCROLL_FROSTY);
    public const int BoardCount = 3;
    public const int GemsPerLine = 10000;

    static EventFrostyExploreResponse Explore(Player player, EventFrostyExploreRequest request)
    {
        var frosty = Playing(player);
        var index = BoardIndex(request.indexMap);
        Refuse.If(frosty.GetMapReward(index) is not null, EVENT_FROSTY_WRONG_ACTION);
        var row =
            ConfigTables.ConfigRewardFrosty.GetConfigById(index + 1)
            ?? throw new Refusal(EVENT_EXCHANGE_CONF_NOT_FOUND);
        frosty.GenMap(index, row, Dice.Source);
        Refuse.If(frosty.GetMapReward(index) is null, EVENT_EXCHANGE_CONF_NOT_FOUND);
        return new(request);
    }

    /// <summary>
    /// A positive count opens that many random cells for as many scrolls, or what is left; a negative one names the prize cell at the
    /// end of a row or column, whose cells still closed open for the gems.
    /// </summary>
    static EventFrostyOpenRewardResponse Open(Player player, EventFrostyOpenRewardRequest request)
    {
        var frosty = Playing(player);
        var index = BoardIndex(request.indexMap);
        Refuse.If(frosty.GetMapReward(index) is null, EVENT_FROSTY_WRONG_ACTION);
        var left = frosty.NumRewardLeft(index);
        GiftPack? won;
        if (request.numOpenReward > 0)
        {
            // A draw asks for more than is left only when it is the board's last: it opens the rest, a scroll a cell.
            var opened = Math.Min(request.numOpenReward, left);
            player.Inventory.Consume(Scroll, opened);
            won = opened > 0 ? frosty.GetRandomItemMap(index, opened, Dice.Source) : null;
        }
        else
        {
            var cell = -(long)request.numOpenReward;
            Refuse.Unless(IsLineEnd(index, cell) && LineHasClosed(frosty, index, (int)cell), EVENT_FROSTY_WRONG_ACTION);
            player.Wallet.Spend(GEM, GemsPerLine);
            won = frosty.OpenColRowBlock(index, (int)cell);
        }
        return new(request) { reward = player.Grant(won ?? new()) };
    }

    /// <summary>A prize cell at the end of a row or of a column; never the corner, which only the last cell pays.</summary>
    public static bool IsLineEnd(int index, long cell)
    {
        var size = EventFrosty.SizeOfMap(index);
        if (cell < 0 || cell >= size * size - 1)
            return false;
        var (row, column) = Math.DivRem((int)cell, size);
        return row == size - 1 || column == size - 1;
    }

    static bool LineHasClosed(EventFrosty frosty, int index, int cell)
    {
        var size = EventFrosty.SizeOfMap(index);
        var quantities = frosty.GetMapReward(index)?.ItemQuantities ?? [];
        var (row, column) = Math.DivRem(cell, size);
        var line =
            row == size - 1
                ? Enumerable.Range(0, size - 1).Select(each => each * size + column)
                : Enumerable.Range(row * size, size - 1);
        return line.Any(each => each < quantities.Count && quantities[each] > 0);
    }

    static int BoardIndex(int index) =>
        index is >= 0 and < BoardCount ? index : throw new Refusal(EVENT_FROSTY_WRONG_ACTION);

    /// <summary>The boards of the window in play; those of an earlier window are cleared first.</summary>
    static EventFrosty Playing(Player player)
    {
        var window = EventStates.RequirePlay(player, GameEventType.Frosty);
        var frosty = player.Blocks.Event.eventFrosty;
        if (!frosty.isActive || frosty.startDate != window.OpensAt)
            frosty.Init(window.OpensAt, window.ExpiresAt);
        return frosty;
    }
}
