namespace Ombrelis.Server.Features;

/// <summary>
/// A player's begun match of a mode fought as team battles, the matches spent before their verdicts came, and the last
/// match settled without its completion. Each mode keeps its own, so that the two never share a stored record.
/// </summary>
abstract class BegunMatches<TMatch>
    where TMatch : TeamMatch
{
    public TMatch? match;

    /// <summary>Matches replaced or left before the server's verdicts on them came: each settles when they have.</summary>
    public List<TMatch> spent = [];

    /// <summary>The last match settled without its completion, until the next begin: a later completion's answer.</summary>
    public SettledBattle? settled;

    /// <summary>Spends the begun match when due (always when the player has left), and settles the spent ones whose verdicts came.</summary>
    public void SpendDue(Player player, bool all, Action<Player, TMatch> spend)
    {
        if (
            match is { } begun
            && (
                all || begun.spent || UtcTime.Now - JudgedFights.Since(player.Realm, begun.began) >= BegunBattles.TimeUp
            )
        )
            spend(player, begun);
        foreach (var each in spent.ToList())
            spend(player, each);
    }

    /// <summary>When the begun match falls due, if there is one.</summary>
    public DateTime? DueBy(Player player)
    {
        if (spent.Count > 0 || match is { spent: true })
            return UtcTime.Now + BegunBattles.LookAgain;
        return match is { } begun ? JudgedFights.Since(player.Realm, begun.began) + BegunBattles.TimeUp : null;
    }

    /// <summary>What a match spent before its completion came did; once, and only while no match is begun.</summary>
    public SettledBattle? Recorded(Player player, BattleResult claim, string mode)
    {
        if (match is not null || settled is not { } answer)
            return null;
        settled = null;
        if (!answer.late && answer.won != (claim == BattleResult.WIN))
            SharedLog.Difference(
                $"{mode} match {answer.battleId} of {player.Id}: the client reported {(claim == BattleResult.WIN ? "a win" : "a loss")}, the server's fights {(answer.won ? "a win" : "a loss")}."
            );
        return answer;
    }
}
