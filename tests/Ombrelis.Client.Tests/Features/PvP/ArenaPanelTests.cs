using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ArenaPanelTests : MenuTest
{
    // A panel closed by its own button takes its backdrop with it, so the screen under it can be tapped again, and it
    // opens again whole.
    [Theory]
    [InlineData("rewards")]
    [InlineData("battle_log")]
    [InlineData("buy_tickets")]
    public void APanelClosedByItsButtonLeavesTheScreenFreeAndOpensAgain(string panel)
    {
        Player.Statistic.LadderPoint = 1000;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        var (holder, open, close) = panel switch
        {
            "rewards" => (arena.rewardComp, (Action)arena.OnClickedRewards, Closer<UIArenaReward>(arena.rewardComp)),
            "battle_log" => (
                arena.battleLogComp,
                arena.OnClickedBattleLog,
                Closer<UIArenaBattleLog>(arena.battleLogComp)
            ),
            _ => (arena.buyTicketComp, arena.OnClickedBuyTickets, Closer<UIArenaBuyTicket>(arena.buyTicketComp)),
        };

        open();
        Host.Step();
        close();
        Host.Step();
        Assert.False(holder.ActiveSelf);

        open();
        Host.Step();
        Assert.True(holder.Find(panel)!.ActiveInHierarchy);
    }

    // The own row of the board is filled as every own row is, its server label with it, whether the board is empty
    // or not.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheOwnBoardRowShowsThePlayersServer(int entries)
    {
        Player.Statistic.LadderPoint = 1000;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;

        arena.ShowLeaderboard([
            .. Enumerable
                .Range(1, entries)
                .Select(n => new CacheLeaderboardEntry { PlayFabId = $"a1b2c3d4e5f6071{n}", Server = 1 }),
        ]);
        Host.Step();

        Assert.True(arena.me.txt_server.SceneObject.ActiveSelf);
        Assert.Equal($"{Localization.Get("UI_SERVER")}: {ServerAPINetwork.HomeServer}", arena.me.txt_server.Value);
    }

    // The rewards panel names the player's place on its own arena's board as a number, place 0 off the board.
    [Theory]
    [InlineData(GameMode.ARENA, 7, "8")]
    [InlineData(GameMode.ARENA, -1, "0")]
    [InlineData(GameMode.ARENA_SEVEN_HEROES, 2, "3")]
    [InlineData(GameMode.ARENA_SEVEN_HEROES, -1, "0")]
    public void TheRewardsPanelNamesThePlaceOnItsBoard(GameMode mode, int board, string shown)
    {
        (PFDataManager.ArenaRank, PFDataManager.ArenaSevenRank) = mode == GameMode.ARENA ? (board, 40) : (40, board);
        var panel = new UIArenaReward { gameMode = mode };
        Ui.View(panel);

        panel.LoadPlayerReward();

        Assert.Equal(shown, panel.txtCurrentRank.Value);
    }

    // The season's rewards arrive when the season the arena counts down to ends, the table's date the server pays on,
    // not a fortnight counted from the first season, which falls days away from it.
    [Fact]
    public void TheSeasonRewardsArriveWhenTheArenasSeasonEnds()
    {
        Player.Statistic.LadderPoint = 1000;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;

        arena.OnClickedRewards();
        Host.Step();

        var panel = arena.rewardComp.GetComponentInChildren<UIArenaReward>()!;
        var season = (ConfigTimeResetSeason.GetNextTimeResetSeasonArena() - UtcTime.Now).TotalSeconds;
        Assert.InRange(panel.totalSecRefreshSeason, season - 5, season);
        Assert.InRange(panel.totalSecRefreshSeason, arena.txtSeasonReset.timeLeft - 5, arena.txtSeasonReset.timeLeft);
    }

    // The normal arena's rows hold a place's single rewards; the seven-hero arena's hold its custom lists.
    [Theory]
    [InlineData(GameMode.ARENA)]
    [InlineData(GameMode.ARENA_SEVEN_HEROES)]
    public void ARewardRowShowsTheRewardsOfItsArena(GameMode mode)
    {
        var record = GameConfigManager.configArenaReward.Records[0];
        var row = new ArenaRewardComp { customRewards = mode != GameMode.ARENA };
        Ui.View(row);

        row.LoadUI(record, mode);

        var single = mode == GameMode.ARENA;
        Assert.Equal(
            (
                single ? GameShareUtils.ConvertCustomItemToGiftPack(record.NewDailyReward)?.Count() : null,
                single ? null : record.GetCustomDailyReward()?.Count(),
                single ? null : record.GetCustomSeasonReward()?.Count(),
                single
            ),
            (
                row.newDailyReward.giftPack?.Count(),
                row.dailyRewardItemGrid?.giftPack?.Count(),
                row.seasonRewardItemGrid?.giftPack?.Count(),
                Seen(row.newSeasonReward.SceneObject, row.SceneObject)
            )
        );
    }

    // The seven-hero arena's reward panel lists its own table, each band with its custom lists.
    [Fact]
    public void TheSevenHeroArenaShowsItsOwnRewards()
    {
        Player.Statistic.Stage = 3001;
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var arena = (PopupArenaSeven)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)!;

        arena.OnClickedRewards();
        Host.Step();

        var panel = arena.rewardComp.GetComponentInChildren<UIArenaReward>()!;
        var table = GameConfigManager.ConfigArenaSevenReward.Records;
        Assert.Equal(
            (GameMode.ARENA_SEVEN_HEROES, table.Count, table[0].GetCustomDailyReward()?.Count()),
            (
                panel.gameMode,
                panel.content.Shown.Count(),
                panel.content.Shown.First().dailyRewardItemGrid?.giftPack?.Count()
            )
        );
    }

    // The seven-hero board's podium stands over its list: a board of two fills and shows the first two places.
    [Fact]
    public void TheSevenHeroPodiumShowsThePlacesItHas()
    {
        Player.Statistic.Stage = 3001;
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var arena = (PopupArenaSeven)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)!;

        arena.Setup([
            new()
            {
                PlayFabId = "a1b2c3d4e5f60718",
                DisplayName = "Maribel",
                StatValue = 1462,
            },
            new()
            {
                PlayFabId = "b1b2c3d4e5f60718",
                DisplayName = "Oswin",
                StatValue = 1391,
            },
        ]);
        Host.Step();

        Assert.Equal(
            (true, true, false, "Maribel"),
            (
                arena.top3[0].SceneObject.ActiveInHierarchy,
                arena.top3[1].SceneObject.ActiveInHierarchy,
                arena.top3[2].SceneObject.ActiveInHierarchy,
                arena.top3[0].txt_name.Value
            )
        );
    }

    static bool Seen(SceneObject item, SceneObject row)
    {
        for (var at = item; at != row; at = at.Parent!)
            if (!at.ActiveSelf)
                return false;
        return true;
    }

    static Action Closer<T>(SceneObject holder)
        where T : View
    {
        var view = holder.GetComponentInChildren<T>()!;
        return view switch
        {
            UIArenaReward reward => reward.OnClickedClose,
            UIArenaBattleLog log => log.OnClickedClose,
            UIArenaBuyTicket tickets => tickets.OnClickedClose,
            _ => throw new ArgumentException(typeof(T).Name),
        };
    }
}
