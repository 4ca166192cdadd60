using Ombrelis.Features.PvP;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in the colosseum's season, three days in, with sample opponents, quests and standings.</summary>
abstract class ColosseumShot(bool joined, string? tab = null, string? then = null)
    : DialogShot(UIDialogName.PopupInfinityColosseum)
{
    public const int Points = 1_420;

    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 1801;
        var (open, concluded, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(8), UtcTime.Now.AddDays(10));
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":104,"eventType":"InfinityColosseum","unlockAt":1740,"active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        var record = player.Data.KeyEvent.eventColosseum;
        if (joined)
            Join(player, record);
        Scenery.Build();
    }

    static void Join(ClientDataPlayer player, EventColosseum record)
    {
        record.hasActive = true;
        (player.Statistic.ColosseumPoint, player.Statistic.GloryPoint, player.Statistic.ColosseumBattlePass) = (
            Points,
            12,
            95
        );
        player.Statistic.PowerColosseum = 412_000;
        record.listRewardLeagueClaimed = [1];
        record.freeColosseumTicketUsed = 2;
        record.questDaily = [Quest(1, 1, true), Quest(2, 2, false), Quest(3, 2, false), Quest(4, 0, false)];
        record.questSeason = [Quest(1, 4, false), Quest(3, Points, false)];
        player.Data.KeyBattlePass.colosseum.freeClaimed = [1, 2];
        record.listOpponents =
        [
            .. TournamentSamples
                .Board.Take(4)
                .Select(
                    (person, i) =>
                        new PlayerColosseumProfile
                        {
                            playFabId = $"{0xC0105E00:X8}{i:X8}",
                            displayName = person.Name,
                            avatar = person.Avatar,
                            level = person.Level,
                            power = person.Power / 3,
                            point = Points - 60 + 40 * i,
                            pointEarn = 28 + 2 * i,
                            pointAtMatchmake = Points,
                        }
                ),
        ];
    }

    static ColosseumQuest Quest(int id, int done, bool claimed) =>
        new()
        {
            Id = id,
            Done = done,
            IsClaimed = claimed,
        };

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.6f);
        if (tab is not null)
            Tap(host, tab);
        if (then is not null)
            Tap(host, then);
        UIManager.HideLoading();
        host.Wait(0.4f);
    }

    public static void Tap(HeadlessHost host, string name)
    {
        // Nobody answers the screens' requests here, so their loading cover is taken away by hand.
        UIManager.HideLoading();
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupInfinityColosseum)!;
        var target = shown
            .SceneObject.GetComponentsInChildren<RectTransform>()
            .First(rect => rect.SceneObject.Name == name && rect.SceneObject.ActiveInHierarchy);
        host.Tap(target.ScreenRect.Center);
        host.Wait(0.6f);
    }
}

/// <summary>The join panel of a player who has not joined this season.</summary>
sealed class ColosseumEntryShot() : ColosseumShot(false);

/// <summary>The main tab: the Bronze rounds, the player's own among them.</summary>
sealed class ColosseumMainShot() : ColosseumShot(true, "UI_COLOSSEUM_LEAGUES");

/// <summary>The matchmaking panel with four opponents and what each adds.</summary>
sealed class ColosseumMatchmakingShot() : ColosseumShot(true, "UI_COLOSSEUM_LEAGUES")
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupInfinityColosseum);
        (shown as PopupInfinityColosseum)?.uiMain.OnClickedChallenge();
        host.Wait(0.6f);
    }
}

/// <summary>The daily quests, one claimed and one ready.</summary>
sealed class ColosseumQuestShot() : ColosseumShot(true, "UI_COLOSSEUM_QUESTS");

/// <summary>The pass at level 4, two free rewards taken, the paid track locked.</summary>
sealed class ColosseumPassShot() : ColosseumShot(true, "UI_COLOSSEUM_PASS_TAB");

/// <summary>The glory rewards, and the season's rewards by tier with the player's own shown.</summary>
sealed class ColosseumRewardShot() : ColosseumShot(true, "UI_COLOSSEUM_REWARDS");

/// <summary>The boards as the server's cache answers them: colosseum points and power, the player's own row below.</summary>
sealed class ColosseumBoardShot() : ColosseumShot(true, "UI_COLOSSEUM_BOARD")
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupInfinityColosseum)!;
        var board = shown.SceneObject.GetComponentsInChildren<UIInfinityColosseumLeaderboard>().First();
        // Colosseum points rather than the tournament's, the player sixth of all servers and third of its own.
        List<CacheLeaderboardEntry> Entries(int start) =>
            [
                .. TournamentSamples
                    .Entries()
                    .Select(
                        (entry, i) =>
                        {
                            var mine = entry.PlayFabId == GameManager.PlayerMe!.PlayerId;
                            entry.StatValue = mine ? Points : 2_600 - 230 * i;
                            entry.PowerColosseum = mine ? 412_000 : entry.PowerTournament / 2;
                            return entry;
                        }
                    )
                    .Skip(start),
            ];
        (board.topGlobal, board.topServer) = (Entries(0), Entries(3));
        (board.rankPlayerGlobal, board.rankPlayer) = (5, 2);
        board.OnLoadUIByToggle();
        host.Wait(0.4f);
    }
}

/// <summary>The battle log: a match of three teams won, one lost, and a Bronze match of one team won.</summary>
sealed class ColosseumLogShot() : ColosseumShot(true, "UI_COLOSSEUM_LEAGUES", "btn_colosseum_log")
{
    public override void Prepare()
    {
        base.Prepare();
        var now = UtcTime.CurrentSeconds;
        GameManager.PlayerMe!.Data.KeyBattleLog.colosseum.teamBattleLog =
        [
            Match(0, now - 600, Points - 30, true, false, true),
            Match(1, now - 7_200, Points + 45, false, false, true),
            Match(2, now - 90_000, 1_180, true),
        ];
    }

    static Dictionary<int, PFBattleLogInfo> Match(int who, long time, int points, params bool[] wins)
    {
        var person = TournamentSamples.Board[who];
        return wins.Select(
                (won, team) =>
                    (
                        team,
                        log: new PFBattleLogInfo
                        {
                            gameMode = GameMode.COLOSSEUM,
                            battleId = 7_000 + who * 10 + team,
                            opponentId = $"{0xC0105E00:X8}{who:X8}",
                            opponentName = person.Name,
                            opponentLevel = person.Level,
                            opponentPoint = points,
                            avatar = person.Avatar,
                            isPlayerWin = won,
                            time = time,
                        }
                    )
            )
            .ToDictionary(entry => entry.team, entry => entry.log);
    }
}
