namespace Ombrelis.Server.Tests;

/// <summary>The gloria event through the wire, in its March window of 2027 (from the 23rd at 09:00 for ten days).</summary>
public sealed class GloriaTests : IDisposable
{
    readonly ServerFixture server = new();
    ScriptedClient client;

    public GloriaTests()
    {
        server.Clock.AdjustTime(new(2027, 3, 23, 12, 0, 0, TimeSpan.Zero));
        client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 300);
        // The stage is seen from the next sign-in, which counts the window's first day.
        client.LogIn();
    }

    public void Dispose() => server.Dispose();

    int Gloria() => server.Read(client, player => player.Inventory.Count("ITEM_GLORIA"));

    EventGloria Record() =>
        server.Read(client, player => Json.Read<EventGloria>(Json.Write(player.Blocks.Event.eventGloria))!);

    [Fact]
    public void SignInDaysCompleteTheLoginQuestsAndEachClaimPaysOnceInChainOrder()
    {
        Assert.True(Record().timeEnd > server.Clock.GetUtcNow().UtcDateTime);
        Assert.Equal(5, client.Api.Ask(new EventGloriaClaimQuestRequest(1)).reward!.Stacks().Single().Quantity);
        Assert.Equal(QUEST_CLAIMED, client.Api.ErrorOf(new EventGloriaClaimQuestRequest(1)));

        // The second day's login is done, but the dungeon quest before it is not, so its row is still locked.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.LogIn();
        Assert.Contains(3, Record().questCompleted);
        (int Quest, int Error)[] refused =
        [
            (2, QUEST_NOT_FINISHED_YET),
            (3, QUEST_NOT_FINISHED_YET),
            (0, QUEST_NOT_EXIST),
            (99, QUEST_NOT_EXIST),
        ];
        foreach (var (quest, error) in refused)
            Assert.Equal(error, client.Api.ErrorOf(new EventGloriaClaimQuestRequest(quest)));

        server.Change(client, player => player.Blocks.Event.eventGloria.questCompleted.Add(2));
        client.Api.Ask(new EventGloriaClaimQuestRequest(3));
        Assert.Equal(10, Gloria());
        Assert.Equal([1, 3], Record().claimedItem);
    }

    [Fact]
    public void EachDrawCostsAGloriaAndTooFewOrAClosedEventChangeNothing()
    {
        server.Change(client, player => player.Inventory.Add("ITEM_GLORIA", 12));
        Assert.False(client.Api.Ask(new EventGloriaRequest(10)).reward!.IsEmpty());
        Assert.Equal(2, Gloria());
        Assert.Equal(NOT_ENOUGH_RESOURCE, client.Api.ErrorOf(new EventGloriaRequest(10)));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new EventGloriaRequest(0)));
        Assert.Equal(2, Gloria());

        // Play ends a day before the expiry; the quests can still be claimed until then.
        server.Clock.AdjustTime(new(2027, 4, 1, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new EventGloriaRequest(1)));
        client.Api.Ask(new EventGloriaClaimQuestRequest(1));
        Assert.Equal(7, Gloria());
    }

    [Fact]
    public void TheNextWindowStartsTheQuestsAfresh()
    {
        client.Api.Ask(new EventGloriaClaimQuestRequest(1));
        server.Clock.AdjustTime(new(2027, 6, 16, 12, 0, 0, TimeSpan.Zero));
        client = server.Join();
        var record = Record();
        Assert.Empty(record.claimedItem);
        Assert.Equal([1], record.questCompleted);
        client.Api.Ask(new EventGloriaClaimQuestRequest(1));
    }
}
