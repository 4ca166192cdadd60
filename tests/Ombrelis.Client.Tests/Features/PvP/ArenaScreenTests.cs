/*
 * Opens the arena screen on a test host and checks what its board, own row and season countdown
 * show. Tests set the player's points, and any canned answers they need, before showing the
 * dialog, because opening it is what sends the requests. They then let the host's time run so the
 * answers land, and read the dialog's fields back through the dialog manager. Player state and the
 * kept arena rank outlive a single call, so a test sets the values its expectations rest on.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ArenaScreenTests : MenuTest
{
    /// <summary>
    /// No entries give (true, false): notice shown, indicator lowered. Two entries give (false,
    /// true), so a filled board leaves the indicator to its caller.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void AnEmptyBoardShowsItsNoticeAndLiftsTheLoadingIndicator(int entries, bool loading)
    {
        Player.Statistic.LadderPoint = 1000;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        // Raised only once the opening has settled, with no host time passing before the
        // assertion, so any change to it comes from ShowLeaderboard.
        UIManager.ShowLoading();

        arena.ShowLeaderboard([
            .. Enumerable.Range(0, entries).Select(_ => new CacheLeaderboardEntry { StatValue = 1 }),
        ]);

        Assert.Equal((entries == 0, loading), (arena.pnlEmpty.ActiveSelf, UIManager.IsShowingLoading()));
    }

    /// <summary>
    /// The answered rank counts from zero and is shown plus one: 7 reads 8, and -1, no place on the
    /// board, reads 0.
    /// </summary>
    [Theory]
    [InlineData(7, "8")]
    [InlineData(-1, "0")]
    public void TheOwnCardAppearsOnceTheBoardPlacesThePlayerAndOffTheBoardReadsPlaceNought(int board, string shown)
    {
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [new() { PlayFabId = Player.PlayerId, StatValue = 1104 }],
        });
        // The kept rank is set to 3 below and would read 4, so the expected 8 or 0 can come only
        // from this answer.
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request)
        {
            rank = board,
        });
        (Player.Statistic.LadderPoint, PFDataManager.ArenaRank) = (1104, 3);
        UIManager.ShowDialog(UIDialogName.PopupArena);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        // Read before the host runs any time: the requests are still unanswered and the card must
        // be hidden.
        var before = arena.playerRankPref.SceneObject.ActiveSelf;

        Host.Wait(1f);

        var card = arena.playerRankPref;
        Assert.Equal(
            (false, true, Localization.Get("UI_RANK") + ": " + shown, "1104"),
            (before, card.SceneObject.ActiveSelf, card.txtRank.Value, card.txtLadderPoint.Value)
        );
    }

    // The arena asks a player who never chose a name for one. The rename's receipt, which reaches the client before
    // the answer, brings a whole new profile: the arena's own row must still show the name chosen.
    [Fact]
    public void TheOwnRowShowsTheNameChosenOverTheArena()
    {
        Api.On<ChangeNameRequest>(request =>
        {
            // A new profile object, not an edit of the player's own, so a row still reading the
            // earlier object would go on showing Wren.
            var profile = Json.Write(new PFProfile { DisplayName = request.newNickName ?? "" });
            Api.Send(new SyncDataMessage(new() { JsonEntities = new() { [SyncEntityName.PROFILE] = profile } }));
            return new ChangeNameResponse(request);
        });
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [new() { PlayFabId = Player.PlayerId, StatValue = 1104 }],
        });
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request)
        {
            rank = 7,
        });
        (Player.Statistic.LadderPoint, Player.Profile.DisplayName) = (1104, "Wren");
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(1f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        // Nothing here opens this prompt; showing the arena must already have done so.
        var rename = (PopupChangeName)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeName)!;

        rename.SceneObject.GetComponentInChildren<TextInput>()!.Value = "Hawthorn";
        // Taken before the click, to prove the row really changes from Wren to Hawthorn.
        var shown = arena.playerRankPref.txtDisplayName.Value;
        rename.OnClickedOK();
        Host.Wait(0.5f);

        Assert.Equal(
            ("Wren", "Hawthorn", "Hawthorn"),
            (shown, Player.Profile.DisplayName, arena.playerRankPref.txtDisplayName.Value)
        );
    }

    [Fact]
    public void TheOwnBoardRowCarriesItsRewardsWithoutALock()
    {
        (Player.Statistic.LadderPoint, PFDataManager.ArenaRank) = (1104, 0);
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;

        // The first board entry and the kept rank of 0 are the same place, so both rows draw the
        // same two reward cells and differ only in the mark.
        arena.ShowLeaderboard([new CacheLeaderboardEntry { StatValue = 1104, PlayFabId = Player.PlayerId }]);
        Host.Step();

        // The same place's rewards on both rows: the board's row marks its last daily item, the own row marks none.
        static bool[] Locks(UILeaderboardComp row) => [.. row.listReward.listComps.Select(cell => cell.isLocked)];
        Assert.Equal([true, false], Locks(arena.content_list[0]));
        Assert.Equal([false, false], Locks(arena.me));
    }

    // While a season resets, both arenas' countdowns say so in their own label; once it is over they count again.
    [Theory]
    [InlineData(UIDialogName.PopupArena)]
    [InlineData(UIDialogName.PopupArenaSeven)]
    public void TheSeasonCountdownSaysSoWhileTheSeasonResets(UIDialogName screen)
    {
        (Player.Statistic.LadderPoint, Player.Statistic.Stage) = (1000, 3001);
        // First throws if no configured reset lies ahead of the test clock.
        var reset = ConfigTimeResetSeason.listDateTimeResetArena.First(date => date > UtcTime.Now);
        // Ninety minutes past the reset is still inside the resetting spell; the further hour
        // below makes about 150, which is past its end.
        Host.Clock.Advance(reset.AddMinutes(90) - UtcTime.Now);
        var resetting = Localization.Get("UI_ARENA_RESETTING_SEASON");
        string Label()
        {
            // Looked up on each call, as the dialog is hidden and shown again. The cast to
            // PopupArena gives null for the seven-hero screen, and the right-hand side then reads
            // that one.
            var shown = UIDialogManager.Instance.GetDialogShownByDialogName(screen);
            return (shown as PopupArena)?.txtSeasonReset.txtTime.Value
                ?? ((PopupArenaSeven)shown!).txtSeasonReset.txtTime.Value;
        }

        UIManager.ShowDialog(screen);
        Host.Wait(0.5f);
        Assert.Equal(resetting, Label());

        // Hidden across the clock's jump, so the second reading comes from a new showing.
        UIManager.HideDialog(screen);
        Host.Wait(0.5f);
        Host.Clock.Advance(TimeSpan.FromHours(1));
        UIManager.ShowDialog(screen);
        Host.Wait(0.5f);
        Assert.DoesNotContain(resetting, VisibleTexts());
    }
}
