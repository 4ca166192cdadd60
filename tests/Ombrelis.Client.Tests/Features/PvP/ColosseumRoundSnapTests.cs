using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>Where the main tab puts the player's round when it opens.</summary>
public sealed class ColosseumRoundSnapTests : Net.ConnectedTest
{
    public ColosseumRoundSnapTests()
    {
        Connect();
        Api.On<ColosseumGetLengthPlayerRankRequest>(request => new ColosseumGetLengthPlayerRankResponse(request));
    }

    // The opening snap stands the player's round where the way back to it glides: at the top of the rounds.
    [Theory]
    [InlineData(1200)]
    [InlineData(1850)]
    [InlineData(2900)]
    public void TheOpeningSnapPutsThePlayersRoundAtTheTop(int points)
    {
        GameManager.PlayerMe.Statistic.ColosseumPoint = points;
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumMain main).Size(1080f, 1100f)).Build();
        Host.Wait(0.5f);

        var row = main.contentRounds.Shown.Single(round => round.btnChallenge.ActiveSelf);
        Assert.Equal(main.scrollRectRounds.OffsetFor(row.RectTransform, 0f), main.scrollRectRounds.Offset);
    }

    // The player's portrait stands on the player's round, inside the rounds, so that it scrolls with them.
    [Theory]
    [InlineData(1200)]
    [InlineData(1850)]
    [InlineData(2900)]
    public void ThePlayersPortraitStandsOnThePlayersRound(int points)
    {
        GameManager.PlayerMe.Statistic.ColosseumPoint = points;
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumMain main).Size(1080f, 1100f)).Build();
        Host.Wait(0.5f);

        var row = main.contentRounds.Shown.Single(round => round.btnChallenge.ActiveSelf);
        var portrait = main.playerAvatarInRound;
        Assert.True(portrait.SceneObject.ActiveInHierarchy);
        Assert.Same(main.contentRounds.SceneObject, portrait.SceneObject.Parent);
        Assert.True(row.RectTransform.ScreenRect.Contains(portrait.RectTransform.ScreenRect.Center));
    }

    // A refusal that the request layer has no words for is not told again by the tab: no box of its code.
    [Theory]
    [InlineData("claim")]
    [InlineData("rounds")]
    public void ARefusalIsLeftToTheRequestLayer(string call)
    {
        const int Unknown = NetAPIErrorCode.ITEM_NOT_FOUND;
        Api.On<ColosseumClaimRewardLeagueRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<ColosseumGetLengthPlayerRankRequest>(request => new CommonErrorResponse(request, Unknown));
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumMain main).Size(1080f, 1100f)).Build();
        Settle();

        if (call == "claim")
            main.OnClickedClaimAllRewardLeague();
        else
            main.LoadPlayersInRange();
        Settle();

        Assert.DoesNotContain(VisibleTexts(), shown => shown.StartsWith("Network Error", StringComparison.Ordinal));
    }
}
