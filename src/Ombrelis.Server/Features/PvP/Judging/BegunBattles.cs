using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// A begun battle between players is spent, whether or not its client reports it: one that a new begin replaces, one
/// whose player signs out or whose connection drops, and at the latest one whose time is up settles at the server's
/// own verdict, moving points, logs, chests, attempts, wounds and fallen heroes as its completion would have. The
/// store names the players with a battle to watch, and when the first of theirs falls due, so that the realm clock
/// looks at no one else.
/// </summary>
[Handlers]
static class BegunBattles
{
    /// <summary>
    /// A begun battle left unreported this long after its begin (or this server's start, if later) is spent: longer
    /// than the five team battles of a colosseum match take to be fought and reported.
    /// </summary>
    public static readonly TimeSpan TimeUp = TimeSpan.FromMinutes(15);

    /// <summary>How soon a spent battle whose verdict is still to come is looked at again.</summary>
    public static readonly TimeSpan LookAgain = TimeSpan.FromMinutes(1);

    // The players with a begun or spent battle, each with the moment the first of theirs falls due.
    static Shelf Watched(Realm realm) => new(realm.Db, "", "begun_battles");

    /// <summary>Notes when the first of the player's begun battles falls due, or that none is left.</summary>
    public static void Mark(Player player)
    {
        DateTime? due = null;
        foreach (
            var by in (DateTime?[])
                [Judge.DueBy(player), TournamentJudging.DueBy(player), ColosseumJudging.DueBy(player)]
        )
        {
            if (by is not null && (due is null || by < due))
                due = by;
        }
        var shelf = Watched(player.Realm);
        var text = due?.ToString("O", CultureInfo.InvariantCulture);
        if (shelf[player.Id] != text)
            shelf[player.Id] = text;
    }

    /// <summary>The players with a begun or spent battle.</summary>
    public static IEnumerable<string> Players(Realm realm) => Watched(realm).All().Select(entry => entry.Key);

    /// <summary>A player who signs out, or whose connection drops, leaves every battle begun: each is spent.</summary>
    [On(Moment.Logout)]
    static void Left(Player player) => SpendDue(player, all: true);

    /// <summary>The battles whose time is up are spent, and the spent ones whose verdict has come settle.</summary>
    [RealmClock(EverySeconds = 30)]
    static void Sweep(RealmTick tick)
    {
        foreach (var (playerId, text) in Watched(tick.Realm).All())
        {
            var due = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            if (due > tick.Now)
                continue;
            if (tick.Realm.FindPlayer(playerId) is { } player)
                SpendDue(player, all: false);
            else
                Watched(tick.Realm)[playerId] = null;
        }
    }

    static void SpendDue(Player player, bool all)
    {
        Judge.SpendDue(player, all);
        TournamentJudging.SpendDue(player, all);
        ColosseumJudging.SpendDue(player, all);
        Mark(player);
    }
}
