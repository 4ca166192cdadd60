/*
 * Drives the wager view over a connected test server and checks which bet requests reach it. Each
 * test sets the season and the bet records first, then loads a match and taps a side.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A wager is sent only with its stake in hand, a new one and a held one moved to the other side alike.</summary>
public sealed class GrandTournamentWagerTests : ConnectedTest
{
    readonly UIGrandTournamentBattleWager wager;

    public GrandTournamentWagerTests()
    {
        Connect();
        Ui.Canvas("Screen", 0, Ui.View(out wager)).Build();
        Host.Step();
    }

    /// <summary>
    /// A held side of -1 means no side is taken yet. The stake grows with the type: 200 gems are
    /// enough for type 1 and 150 are not, while 299 fall short for type 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 100, true)]
    [InlineData(-1, 1, 1, 150, false)]
    [InlineData(0, 1, 1, 150, false)]
    [InlineData(0, 1, 1, 200, true)]
    [InlineData(1, 2, 0, 299, false)]
    public void AWagerIsSentOnlyWithItsStakeInHand(int heldSide, int type, int tapped, int gems, bool sent)
    {
        PFDataManager.gtSeason = 3;
        GameManager.PlayerMe.Currency.Gem = gems;
        GameManager.PlayerMe.Data.KeyGameMode.GrandTournamentWager.listBetRecord =
        [
            new()
            {
                // Season, match and phase equal those of the view loaded below, so the record
                // belongs to the match shown.
                season = 3,
                match = 2,
                phase = 1,
                idx = heldSide,
                typeBet = type,
            },
        ];
        wager.LoadUI(2, 1, UtcTime.Now.AddHours(1), new(), new());

        wager.OnClickedBet(tapped);
        // With no side held, the tap only opens the stake choice and the bet needs this second
        // call. With a side held, the tap alone must send, reusing the held type.
        if (heldSide == -1)
            wager.SendRequestBet(type);
        Settle();

        var bets = Api.Received.OfType<GrandTournamentBetRequest>().ToList();
        Assert.Equal(sent, bets.Count == 1);
        Assert.All(bets, bet => Assert.Equal((tapped, type), (bet.idx, bet.typeBet)));
    }

    [Fact]
    public void ShowingTheMatchAgainLeavesAnOpenStakeChoiceAsItStands()
    {
        PFDataManager.gtSeason = 3;
        GameManager.PlayerMe.Data.KeyGameMode.GrandTournamentWager.listBetRecord = [];
        wager.LoadUI(2, 1, UtcTime.Now.AddHours(1), new(), new());
        wager.OnClickedBet(0);
        Assert.True(wager.confirmBetGO.ActiveSelf);

        wager.LoadUI(2, 1, UtcTime.Now.AddHours(1), new(), new());

        Assert.True(wager.confirmBetGO.ActiveSelf);
    }
}
