using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Tests;

/// <summary>The frost fair's boards through the wire, in the calendar's December window.</summary>
public sealed class FrostyTests : IDisposable
{
    const string Scroll = "ITEM_SCROLL_FROSTY";

    /// <summary>Play concludes on 8 January and the fair expires two days later.</summary>
    static readonly DateTimeOffset Fair = new(2026, 12, 3, 12, 0, 0, TimeSpan.Zero);

    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public FrostyTests()
    {
        ConfigTables.Instance.EnsureLoaded();
        server.Clock.AdjustTime(Fair);
        client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 500);
    }

    public void Dispose() => server.Dispose();

    (List<int> Cells, int Scrolls, int Gems) State(int board = 0) =>
        server.Read(
            client,
            player =>
                (
                    player.Blocks.Event.eventFrosty.GetMapReward(board)?.ItemQuantities?.ToList() ?? [],
                    player.Inventory.Count(Scroll),
                    player.Wallet[GEM]
                )
        );

    void Give(int scrolls, int gems) =>
        server.Change(
            client,
            player =>
            {
                if (scrolls > 0)
                    player.Inventory.Add(Scroll, scrolls);
                player.Grant(GEM, gems);
            }
        );

    [Fact]
    public void AnExploredBoardOpensForScrollsAndRefusesADrawItCannotPay()
    {
        Assert.Equal(EVENT_FROSTY_WRONG_ACTION, client.Api.ErrorOf(new EventFrostyOpenRewardRequest(0, 1)));
        client.Api.Ask(new EventFrostyExploreRequest(0));
        var dealt = State().Cells;
        Assert.Equal(16, dealt.Count);
        Assert.Equal(EVENT_FROSTY_WRONG_ACTION, client.Api.ErrorOf(new EventFrostyExploreRequest(0)));

        Give(3, 0);
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(new EventFrostyOpenRewardRequest(0, 5)));
        Assert.Equal(dealt, State().Cells);
        Assert.Equal(3, State().Scrolls);

        Assert.False(client.Api.Ask(new EventFrostyOpenRewardRequest(0, 2)).reward!.IsEmpty());
        Assert.Equal(1, State().Scrolls);
        Assert.Equal(4, server.Read(client, player => player.Blocks.Event.eventFrosty.NumRewardLeft(0)));
    }

    // A draw for more than is left opens the rest, a scroll a cell; the board's last cell also pays every prize left.
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void ADrawForMoreThanIsLeftOpensTheRestForAScrollACell(int draw)
    {
        client.Api.Ask(new EventFrostyExploreRequest(0));
        Give(10, 0);
        client.Api.Ask(new EventFrostyOpenRewardRequest(0, 2));
        Assert.Equal(4, server.Read(client, player => player.Blocks.Event.eventFrosty.NumRewardLeft(0)));

        Assert.False(client.Api.Ask(new EventFrostyOpenRewardRequest(0, draw)).reward!.IsEmpty());
        Assert.All(State().Cells, quantity => Assert.Equal(0, quantity));
        Assert.Equal(4, State().Scrolls);

        // An emptied board has nothing to open and takes nothing for it.
        Assert.True(client.Api.Ask(new EventFrostyOpenRewardRequest(0, 1)).reward!.IsEmpty());
        Assert.Equal(4, State().Scrolls);
    }

    [Theory]
    [InlineData(3, 0)] // board out of range
    [InlineData(-1, 1)]
    [InlineData(0, 0)] // no count at all
    [InlineData(0, -15)] // the corner
    [InlineData(0, -5)] // an inner cell
    [InlineData(0, -16)] // off the board
    [InlineData(0, int.MinValue)]
    public void AMoveOffTheRulesIsRefusedAndChangesNothing(int board, int move)
    {
        client.Api.Ask(new EventFrostyExploreRequest(0));
        Give(10, 20000);
        var before = State();

        Assert.Equal(EVENT_FROSTY_WRONG_ACTION, client.Api.ErrorOf(new EventFrostyOpenRewardRequest(board, move)));

        var after = State();
        Assert.Equal(before.Cells, after.Cells);
        Assert.Equal((before.Scrolls, before.Gems), (after.Scrolls, after.Gems));
    }

    [Fact]
    public void GemsOpenARowWithItsPrizeOnceAndAreKeptWithoutTheMoney()
    {
        client.Api.Ask(new EventFrostyExploreRequest(1));
        Give(0, 9999);
        Assert.Equal(NOT_ENOUGH_GEM, client.Api.ErrorOf(new EventFrostyOpenRewardRequest(1, -4)));
        Give(0, 10001);

        // Row 0 of the 5x5 board ends in cell 4: its three rewards and the row's prize.
        var reward = client.Api.Ask(new EventFrostyOpenRewardRequest(1, -4)).reward!;
        var (cells, _, gems) = State(1);
        Assert.Equal(4, reward.Stacks().Count(stack => stack.Quantity > 0));
        Assert.Equal(10000 + reward.Stacks().Where(stack => stack.ItemId == GEM).Sum(stack => stack.Quantity), gems);
        Assert.All(cells.Take(5), quantity => Assert.Equal(0, quantity));
        Assert.Equal(EVENT_FROSTY_WRONG_ACTION, client.Api.ErrorOf(new EventFrostyOpenRewardRequest(1, -4)));
        Assert.Equal(gems, State(1).Gems);
    }

    [Fact]
    public void PlayStopsAtTheConclusionAndTheNextWindowDealsAfresh()
    {
        client.Api.Ask(new EventFrostyExploreRequest(2));
        server.Clock.AdjustTime(new(2027, 1, 8, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new EventFrostyExploreRequest(0)));

        server.Clock.AdjustTime(Fair.AddYears(1));
        client.Api.Ask(new EventFrostyExploreRequest(0));
        Assert.Empty(State(2).Cells);
        Assert.Equal(EVENT_FROSTY_WRONG_ACTION, client.Api.ErrorOf(new EventFrostyOpenRewardRequest(2, 1)));
    }
}
