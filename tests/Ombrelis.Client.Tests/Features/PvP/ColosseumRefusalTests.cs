/*
 * Has the fake server refuse five colosseum requests and checks that no visible text then starts
 * with "Network Error". The constructor connects, swaps the static event config for a season of
 * its own and registers the refusals; Dispose puts the config back. Each case prepares the player,
 * builds the screen that sends its request, triggers the call and settles before reading the
 * texts.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A colosseum request the server refuses is told by the request layer alone.</summary>
public sealed class ColosseumRefusalTests : ConnectedTest
{
    const int Unknown = NetAPIErrorCode.ITEM_NOT_FOUND;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the config as it was
    /// before the swap.
    /// </summary>
    readonly ConfigEvent shipped = GameConfigManager.configEvent;

    public ColosseumRefusalTests()
    {
        Connect();
        // The season's fights are over and its rewards are still to be claimed.
        var (open, concluded) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(-1));
        GameConfigManager.configEvent = new();
        // Concluded a day ago and expiring three days after that, the season still has two days
        // left to run out.
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":23,"eventType":"InfinityColosseum","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{concluded.AddDays(3):yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        Api.On<ColosseumActiveRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<ColosseumRefreshMatchmakingRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<ColosseumBuyTicketRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<ColosseumClaimQuestRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<ColosseumClaimRewardHeroRequest>(request => new CommonErrorResponse(request, Unknown));
    }

    public override void Dispose()
    {
        // The config is static and outlives this test, so leaving the swapped one would leak
        // season 23 into later tests.
        GameConfigManager.configEvent = shipped;
        base.Dispose();
    }

    [Theory]
    [InlineData("join")]
    [InlineData("refresh")]
    [InlineData("ticket")]
    [InlineData("quest")]
    [InlineData("hero")]
    public void NoBoxOfTheCodeIsShown(string call)
    {
        var player = GameManager.PlayerMe;
        var season = player.Data.KeyEvent.eventColosseum;
        player.Currency.Gem = 100_000;
        player.Statistic.GloryPoint = int.MaxValue;
        var quest = GameConfigManager.ConfigColosseumQuestDaily.Records[0];
        // Progress equal to the need, with 0 for unclaimed, makes the row claimable: a need of 3
        // gives [id, 3, 0].
        season.questDaily = [new() { data = [quest.id, quest.need, 0] }];
        // An unchanged list is drawn without asking; an empty one is asked for on opening.
        season.listOpponents = call == "ticket" ? [new() { pointAtMatchmake = player.ColosseumPoint }] : [];

        View shown = call switch
        {
            "join" => Build<UIInfinityColosseumEntry>(),
            "refresh" => Build<UIInfinityColosseumMatchmaking>(),
            "ticket" => Build<UIInfinityColosseumMatchmaking>(),
            "quest" => Build<UIInfinityColosseumQuest>(),
            _ => Build<UIInfinityColosseumRewardHero>(),
        };
        // "refresh" matches no case, because its empty opponent list already makes the screen send
        // the request while Build settles.
        switch (shown)
        {
            case UIInfinityColosseumEntry entry:
                entry.OnClickedJoin();
                break;
            case UIInfinityColosseumMatchmaking matchmaking when call == "ticket":
                matchmaking.OnClickedBuyTicket();
                break;
            case UIInfinityColosseumQuest quests:
                Host.Tap(quests.content.Shown.First().btnClaim.RectTransform.ScreenRect.Center);
                break;
            case UIInfinityColosseumRewardHero heroes:
                Host.Tap(heroes.content.Shown.First().txtButton.RectTransform.ScreenRect.Center);
                break;
        }
        // Gives the refusal time to come back and anything it raises time to be drawn, or the
        // check would read the screen too early.
        Settle();

        Assert.DoesNotContain(VisibleTexts(), text => text.StartsWith("Network Error", StringComparison.Ordinal));
    }

    T Build<T>()
        where T : View, new()
    {
        Ui.Canvas("Screen", 0, Ui.View(out T view).Size(1080f, 1100f)).Build();
        Settle();
        return view;
    }
}
