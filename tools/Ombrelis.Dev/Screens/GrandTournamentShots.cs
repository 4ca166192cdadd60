/*
 * Publishes a made-up grand tournament into PFDataManager's static fields and opens its dialogs on
 * it. Each shot calls GrandTournamentSamples.Publish with a phase and a number of days played
 * before base.Prepare, and Pose then drives the shown dialog to the panel wanted. Contestants are
 * known by index throughout: index 0 is the signed-in player, and IdOf, the player list, the
 * groups and the bracket must agree on that numbering. Nothing is random, so a shot's pairings and
 * results repeat.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Dev.Screens;

/// <summary>A region's grand tournament for the shots: sixty-four contestants, the player among them in group 1.</summary>
static class GrandTournamentSamples
{
    static readonly string[] Names =
    [
        "Maribel",
        "Oswin",
        "Tamsin",
        "Corvin",
        "Grimble",
        "Wendeline",
        "Hollis",
        "Brisk",
        "Aldous",
        "Fenna",
        "Quill",
        "Rowan",
        "Saffi",
        "Thorne",
        "Ulla",
        "Vesper",
    ];

    /// <summary>
    /// Index 0 gives the signed-in player's own id, so MenuShot.SignIn must have run. Others get
    /// sixteen hex digits, the index in the last eight: 10 becomes C0FFEE000000000A.
    /// </summary>
    public static string IdOf(int i) => i == 0 ? GameManager.PlayerMe!.PlayerId : $"{0xC0FFEE00:X8}{i:X8}";

    /// <summary>The season at the phase given, its group stage played up to the day given.</summary>
    public static void Publish(int phase, int daysPlayed, bool ended = false)
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        (player.Statistic.Stage, player.Currency.Gem) = (3001, 2700);
        player.Profile.DisplayName = "Wren";
        // The list's order is the contestant index, which later lookups such as players[2] rely
        // on. Names repeat after sixteen with a number added, so index 1 is "Oswin" and index 17
        // "Oswin 2". Power falls by 9,000 a place, from 1,400,000 to 833,000, so the list is also
        // in order of strength.
        List<PFGrandTournamentTopPlayerInfo> players =
        [
            .. Enumerable
                .Range(0, 64)
                .Select(i => new PFGrandTournamentTopPlayerInfo
                {
                    playfabId = IdOf(i),
                    displayName =
                        i == 0
                            ? "Wren"
                            : Names[i % Names.Length] + (i >= Names.Length ? $" {i / Names.Length + 1}" : ""),
                    level = 30 + i % 40,
                    avatar = 1 + i % 20,
                    powerRating = 1_400_000 - i * 9_000,
                    frame = i % 7,
                    server = 1,
                }),
        ];
        var now = UtcTime.Now;
        // In a knockout phase its round is fought tomorrow at noon, so that its bets are open.
        var start = phase > 0 ? now.Date.AddDays(-5 - phase) : now.Date.AddDays(-daysPlayed);
        // Every date hangs on start. In phase 2 start is seven days back at midnight, so the
        // semi-final, eight and a half days after it, falls tomorrow at noon; each bet time lies a
        // day before its round.
        TitleGrandTournament title = new()
        {
            season = 6,
            phase = phase,
            status = ended ? TournamentStatus.END : TournamentStatus.BATTLE,
            finished = ended,
            timeStartGroupStage = start,
            timeStartQuarterFinals = start.AddDays(7).AddHours(12),
            timeStartSemiFinalRound = start.AddDays(8).AddHours(12),
            timeStartFinalRound = start.AddDays(9).AddHours(12),
            timeBetQuarterFinals = start.AddDays(6).AddHours(12),
            timeBetSemiFinalRound = start.AddDays(7).AddHours(12),
            timeBetFinalRound = start.AddDays(8).AddHours(12),
            timeStartSeason = start.AddDays(-2),
            listMatchGroupStage = [],
        };
        for (var g = 0; g < 8; g++)
        {
            // Deals contestants out by every eighth index: group 0 holds 0, 8, 16 and so on to 56,
            // so the player is in group 0 and contestants 0 to 7 each head a different group.
            var ids = Enumerable.Range(0, 8).Select(k => IdOf(g + 8 * k)).ToList();
            var matches = GrandTournamentSchedule.RoundRobin(g, ids);
            // Starts everyone at zero, so that a contestant without a win still appears in the
            // group.
            Dictionary<string, int> points = ids.ToDictionary(id => id, _ => 0);
            // Match numbers start at 1 and run 32 to a day. With three days played, numbers 1 to
            // 96 get a result: 96 gives 95 / 32 = 2, while 97 gives 3 and is left out.
            foreach (var match in matches.Where(match => (match.match - 1) / 32 < daysPlayed))
            {
                // A fixed rule mixes wins and losses. In group 0, match 1 gives 7 % 3 = 1, a win
                // for player1; match 3 gives 21 % 3 = 0, a loss, so the point goes to player2.
                match.result = (match.match * 7 + g) % 3 == 0 ? BattleResult.LOSE : BattleResult.WIN;
                points[match.result == BattleResult.WIN ? match.player1! : match.player2!]++;
            }
            title.listMatchGroupStage[g] = new() { listPlayers = points, matchGroupStage = matches };
        }
        if (phase >= 1)
        {
            // Pairs 0 with 1, 2 with 3, 4 with 5 and 6 with 7, whatever the group points say. Past
            // phase 1 the first of each pair has won, which is why the semi-finals below take 0,
            // 2, 4 and 6; change both together.
            title.matchQuarterFinals =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Match(i, IdOf(2 * i), IdOf(2 * i + 1), phase > 1 ? BattleResult.WIN : BattleResult.NONE)
                    ),
            ];
            title.listBattleLogsQuarterFinals =
                phase > 1 ? Enumerable.Range(0, 4).ToDictionary(i => i, _ => Logs()) : null;
        }
        if (phase >= 2)
            title.matchSemiFinalRound =
            [
                Match(0, IdOf(0), IdOf(2), BattleResult.NONE),
                Match(1, IdOf(4), IdOf(6), BattleResult.NONE),
            ];
        // The region here is the key of both dictionaries below, and gtSeason repeats
        // title.season.
        PFDataManager.playerRegion = 1;
        PFDataManager.gtSeason = 6;
        PFDataManager.listGTInfo[1] = title;
        PFDataManager.listTopPlayersInRegion[1] = players;
    }

    static PFGrandTournamentPlayerMatchmake Match(int number, string p1, string p2, BattleResult result) =>
        new()
        {
            match = number,
            player1 = p1,
            player2 = p2,
            result = result,
        };

    /// <summary>
    /// Three battles with the first and third won, which makes the 2:1 that GTBattleLogShot shows.
    /// </summary>
    public static List<PFBattleLogInfo> Logs() =>
        [
            Log(true, [1, 2, 4, 7, 11], [13, 16, 3, 8, 5]),
            Log(false, [6, 9, 10, 12, 14], [15, 17, 18, 19, 20]),
            Log(true, [21, 22, 23, 24, 25], [26, 27, 28, 29, 30]),
        ];

    static PFBattleLogInfo Log(bool won, int[] own, int[] theirs) =>
        new()
        {
            isPlayerWin = won,
            gameMode = GameMode.GRAND_TOURNAMENT,
            playerStatistics = [.. own.Select(Hero)],
            opponentStatistics = [.. theirs.Select(Hero)],
        };

    /// <summary>
    /// The id given is a place in the hero table, not a hero's id; the remainder keeps it within
    /// the table. Select passes the position as slot, so the five tiers run 3, 4, 5, 3, 4.
    /// </summary>
    static BattleStatisticsHeroData Hero(int id, int slot) =>
        new()
        {
            heroId = ConfigTables.configHero.Records[id % ConfigTables.configHero.Records.Count].id,
            tier = 3 + slot % 3,
            idxFormation = slot,
        };
}

/// <summary>A contestant's group on the fourth day of the group stage.</summary>
sealed class GrandTournamentShot() : DialogShot(UIDialogName.PopupGrandTournament)
{
    public override void Prepare()
    {
        GrandTournamentSamples.Publish(0, 3);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.5f);
}

/// <summary>The final rounds of the semi-final phase: the quarter-finals decided, their winners moved on.</summary>
sealed class GrandTournamentBracketShot() : DialogShot(UIDialogName.PopupGrandTournament)
{
    public override void Prepare()
    {
        // Seven days played gives results up to match 224, so the group stage is complete before
        // the bracket.
        GrandTournamentSamples.Publish(2, 7);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.5f);
}

/// <summary>The wager panel of a semi-final, with its stakes to choose.</summary>
sealed class GrandTournamentWagerShot() : DialogShot(UIDialogName.PopupGrandTournament)
{
    public override void Prepare()
    {
        GrandTournamentSamples.Publish(2, 7);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        // When the dialog is not up, the pose ends quietly and the picture shows whatever is
        // there.
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGrandTournament)
            is not PopupGrandTournament screen
        )
            return;
        screen.OnClickedWager();
        host.Wait(0.3f);
        screen.uiWagerRecord.uiBattleWager.OnClickedBet(0);
        host.Wait(0.3f);
    }
}

/// <summary>The report of a won wager on the final.</summary>
sealed class GrandTournamentReportShot() : DialogShot(UIDialogName.PopupGrandTournament)
{
    public override void Prepare()
    {
        GrandTournamentSamples.Publish(2, 7);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGrandTournament)
            is not PopupGrandTournament screen
        )
            return;
        var players = PFDataManager.listTopPlayersInRegion[1];
        // Loads a hand-made wager straight into the panel, so its phase of 3 need not match the
        // published phase 2.
        screen.uiWagerReport.LoadUI(
            new()
            {
                season = 6,
                phase = 3,
                idx = 0,
                costWager = 300,
                result = BattleResult.WIN,
                p1 = players[0],
                p2 = players[2],
            },
            BattleResult.WIN,
            players[0]
        );
        // No click opened the report, so its parent object is switched on here; without a parent
        // this does nothing.
        screen.uiWagerReport.SceneObject.Parent?.SetActive(true);
        host.Wait(0.3f);
    }
}

/// <summary>The frame gallery with a frame of the tournament chosen.</summary>
sealed class GrandTournamentFramesShot() : DialogShot(UIDialogName.PopupGrandTournament)
{
    public override void Prepare()
    {
        GrandTournamentSamples.Publish(0, 3);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGrandTournament)
            is not PopupGrandTournament screen
        )
            return;
        screen.OnClickedShowFrameReward();
        host.Wait(0.3f);
        screen.uiFrameReward.SetTarget(40);
        host.Wait(1f);
    }
}

/// <summary>A match of three battles, won 2:1.</summary>
sealed class GTBattleLogShot() : DialogShot(UIDialogName.PopupGTBattleLog)
{
    /// <summary>
    /// Index 9 must be the same in p2Info and player2, since the list and IdOf share one numbering.
    /// Reading the list needs Publish to have run.
    /// </summary>
    protected override object? Sample =>
        new PopupGTBattleLog.Param
        {
            p1Info = PFDataManager.listTopPlayersInRegion[1][0],
            p2Info = PFDataManager.listTopPlayersInRegion[1][9],
            matchInfo = new()
            {
                match = 3,
                player1 = GrandTournamentSamples.IdOf(0),
                player2 = GrandTournamentSamples.IdOf(9),
                result = BattleResult.WIN,
            },
            logs = GrandTournamentSamples.Logs(),
        };

    public override void Prepare()
    {
        GrandTournamentSamples.Publish(0, 3);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.5f);
}
