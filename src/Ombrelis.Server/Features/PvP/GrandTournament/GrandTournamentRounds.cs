namespace Ombrelis.Server.Features;

/// <summary>
/// The knockout rounds: the eight group winners meet as group 1's against group 2's, 3's against 4's, and so on; each
/// round's winners meet in the order of the bracket; the final's winner is the champion.
/// </summary>
static class GrandTournamentRounds
{
    /// <summary>The round that has been fought is closed, its wagers settled, and the next drawn up.</summary>
    public static void Advance(Realm realm, GrandTournamentState state)
    {
        var title = state.title;
        if (title.phase == TitleGrandTournament.GroupStage)
        {
            Start(state, TitleGrandTournament.QuarterFinals, GroupWinners(title));
            return;
        }
        GrandTournamentWagers.Settle(realm, state, title.phase);
        var winners = (title.GetListMatchInfoByPhase() ?? []).ConvertAll(WinnerOf);
        if (title.phase < TitleGrandTournament.Final)
        {
            Start(state, title.phase + 1, winners);
            return;
        }
        Finish(realm, state, winners.FirstOrDefault());
    }

    /// <summary>In each group the most points; between equals, the one drawn first.</summary>
    static List<string?> GroupWinners(TitleGrandTournament title) =>
        [
            .. Enumerable
                .Range(0, GrandTournamentSeason.Groups)
                .Select(group =>
                    title.listMatchGroupStage?.GetValueOrDefault(group)?.listPlayers is { Count: > 0 } points
                        ? points.MaxBy(entry => entry.Value).Key
                        : null
                ),
        ];

    static void Start(GrandTournamentState state, int phase, List<string?> players)
    {
        var title = state.title;
        List<PFGrandTournamentPlayerMatchmake> matches =
        [
            .. Enumerable
                .Range(0, players.Count / 2)
                .Select(i => new PFGrandTournamentPlayerMatchmake
                {
                    match = i,
                    result = BattleResult.NONE,
                    player1 = players[2 * i],
                    player2 = players[2 * i + 1],
                }),
        ];
        switch (phase)
        {
            case TitleGrandTournament.QuarterFinals:
                title.matchQuarterFinals = matches;
                break;
            case TitleGrandTournament.SemiFinals:
                title.matchSemiFinalRound = matches;
                break;
            default:
                title.matchFinalRound = matches;
                break;
        }
        title.phase = phase;
        foreach (var id in players.OfType<string>())
            state.chores.Add($"reach {id} {players.Count}");
    }

    static void Finish(Realm realm, GrandTournamentState state, string? champion)
    {
        var title = state.title;
        title.champion = champion;
        if (champion is not null)
            state.chores.Add($"reach {champion} 1");
        title.status = TournamentStatus.END;
        title.finished = true;
        title.championsWinAt = champion is null ? [] : new() { [champion] = UtcTime.Now };
        state.hallOfFame = [.. Standings(title).Select(state.Contestant).OfType<PFGrandTournamentTopPlayerInfo>()];
        title.listPlayersHallOfFameLastSeason = state.hallOfFame;
        GrandTournamentRewards.Owe(realm, state);
        title.timeStartSeason = GrandTournamentCalendar.StartOf(title.season + 1);
    }

    /// <summary>The knockout's players by how far they came: the champion, the finalist, then each round's losers.</summary>
    public static List<string> Standings(TitleGrandTournament title)
    {
        List<string> order = [];
        if (title.champion is { } champion)
            order.Add(champion);
        foreach (
            var round in (List<PFGrandTournamentPlayerMatchmake>?[])
                [title.matchFinalRound, title.matchSemiFinalRound, title.matchQuarterFinals]
        )
        {
            foreach (var match in round ?? [])
            {
                if (LoserOf(match) is { } loser && !order.Contains(loser))
                    order.Add(loser);
            }
        }
        return order;
    }

    static string? WinnerOf(PFGrandTournamentPlayerMatchmake match) =>
        match.result == BattleResult.LOSE ? match.player2 : match.player1;

    static string? LoserOf(PFGrandTournamentPlayerMatchmake match) =>
        match.result switch
        {
            BattleResult.WIN => match.player2,
            BattleResult.LOSE => match.player1,
            _ => null,
        };

    /// <summary>The player's career keeps the best field it reached.</summary>
    public static void Reached(Realm realm, string? id, int field)
    {
        if (realm.FindPlayer(id ?? "") is not { } player)
            return;
        var career = GrandTournamentCareer.Of(player);
        career.bestFinish = career.bestFinish == 0 ? field : Math.Min(career.bestFinish, field);
        Looks.GrantReachedFrames(player);
    }
}
