namespace Ombrelis.Server.Tests;

public sealed class EventDropTests
{
    static int[] Won(ServerFixture server, ScriptedClient client)
    {
        var stage = server.Read(client, player => player.Stage);
        client.Api.Ask(new CampaignStageBeginRequest(stage));
        var gift = client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000)).giftPack!;
        return
        [
            .. new[] { "PUMPKIN", "ITEM_CANDY" }.Select(item =>
                gift.Stacks().Where(stack => stack.ItemId == item).Sum(stack => stack.Quantity)
            ),
        ];
    }

    [Fact]
    public void CampaignWinsDropTheHolidaysItemsOnlyFromTheirStageAndUntilTheyConclude()
    {
        using ServerFixture server = new();
        server.Clock.AdjustTime(new(2026, 10, 21, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join();
        Assert.Equal([0, 0], Won(server, client));

        server.Change(client, player => player.Statistics[STAT_STAGE] = 107);
        // Christmas is not running in October, so only Halloween drops.
        Assert.Equal([5, 0], Won(server, client));
        Assert.Equal(5, server.Read(client, player => player.Inventory.Count("PUMPKIN")));

        server.Clock.AdjustTime(new(2026, 11, 2, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal([0, 0], Won(server, client));
    }
}
