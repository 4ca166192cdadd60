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
        var client = server.Join();
        Assert.Equal([0, 0], Won(server, client));

        server.Change(client, player => player.Statistics[STAT_STAGE] = 107);
        Assert.Equal([5, 5], Won(server, client));
        Assert.Equal(5, server.Read(client, player => player.Inventory.Count("PUMPKIN")));

        server.Clock.AdjustTime(new(2035, 12, 31, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal([0, 0], Won(server, client));
    }
}
