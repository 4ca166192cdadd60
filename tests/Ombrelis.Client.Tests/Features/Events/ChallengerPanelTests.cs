using System.Globalization;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lost sigils' challenger panel: the faces shuffled while an opponent is sought, and the team shown.</summary>
public sealed class ChallengerPanelTests : ConnectedTest
{
    public ChallengerPanelTests()
    {
        Connect();
        // The search that a shuffle sets off finds nobody, so the faces go on shuffling; a search begun afresh gives up
        // only after a few such rounds.
        Backend.On(BackendRoutes.GetLeaderboard, _ => new GetLeaderboardResult());
        Backend.On(BackendRoutes.GetLeaderboardAroundPlayer, _ => new GetLeaderboardResult());
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        PopupEventLostSigils.search.RequestMatchmaking();
        Settle();
    }

    static ChallengerPanel Panel => PopupEventLostSigils.search.panel!;

    // A new face comes every 0.05 s, three frames, from the face the shuffle began with, however far an earlier
    // shuffle had counted when it stopped.
    [Fact]
    public void FacesChangeOnlyOnEveryThirdFrameFromTheFirst()
    {
        for (var shuffle = 0; shuffle < 2; shuffle++)
        {
            Panel.ShowLoading();
            for (var frame = 0; frame < 600 && !Panel.isShuffling; frame++)
                Host.Step(1);
            Assert.True(Panel.isShuffling);

            // The shuffle stops two frames into an interval.
            FaceShuffles.AssertChangesEveryThirdFrame(Host, Face);
            Panel.ShowOpponent();
        }
    }

    static (string, Sprite?) Face() => (Panel.txtLevel.Value, Panel.imgAvatar.Sprite);

    static PlayerBattleDataInfo Team(params (int Slot, int Id)[] heroes) =>
        new()
        {
            listHeroes = heroes.ToDictionary(
                hero => hero.Slot,
                hero => hero.Id == 0 ? null! : new BattleHeroInfo { id = hero.Id, level = 10 }
            ),
        };

    static string Shown() =>
        string.Join(
            " ",
            Panel.pnlHeroes.Select(card => card.Empty ? "-" : card.heroId.ToString(CultureInfo.InvariantCulture))
        );

    // After an opponent of five, the next one shown: a slot without a hero (id 0 here), with a hero the game has no
    // row for, or that the team does not hold, is empty; a team of nobody leaves the portraits as they were.
    [Theory]
    [InlineData(new[] { 0, 6, 1, 7 }, "6 7 - - -")]
    [InlineData(new[] { 0, 6, 1, 0, 2, 7 }, "6 - 7 - -")]
    [InlineData(new[] { 0, 6, 3, 999999 }, "6 - - - -")]
    [InlineData(new int[0], "1 2 3 4 5")]
    public void ANewOpponentShowsItsOwnTeamOnly(int[] slotsAndIds, string shown)
    {
        PopupEventLostSigils.search.Challenge(
            new() { playFabId = "MET000000001" },
            Team((0, 1), (1, 2), (2, 3), (3, 4), (4, 5))
        );
        Settle();

        var next = Team([.. slotsAndIds.Chunk(2).Select(pair => (pair[0], pair[1]))]);
        PopupEventLostSigils.search.Challenge(new() { playFabId = "MET000000002" }, next);
        Settle();

        Assert.Equal(shown, Shown());
    }
}
