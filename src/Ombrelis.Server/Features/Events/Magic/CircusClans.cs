namespace Ombrelis.Server.Features;

/// <summary>
/// The circus's clan board: each clan's score is the sum of its members' best battles of the window, members counted by
/// the clan they are in when the board is read. When the circus closes its doors the clans' places are final, and each
/// member who fought for a ranked clan is mailed its gems once.
/// </summary>
static partial class MagicianCircus
{
    static readonly TimeSpan ClanMailLife = TimeSpan.FromDays(7);

    /// <summary>A clan's place on the board: its summed damage and, of equals, the one whose best came first leads.</summary>
    sealed record ClanStanding(StoredClan Clan, long Damage, long Time, List<string> Fighters);

    static List<ClanStanding> ClansRanked(Realm realm, CircusBoard board)
    {
        Dictionary<string, (long Damage, long Time, List<string> Fighters)> clans = [];
        foreach (var (id, standing) in board.standings)
        {
            if (ClanMembership.ClanOf(realm.RequirePlayer(id)) is not { } clan)
                continue;
            var (damage, time, fighters) = clans.GetValueOrDefault(clan, (0, 0, []));
            fighters.Add(id);
            clans[clan] = (damage + standing.damage, Math.Max(time, standing.time), fighters);
        }
        return
        [
            .. clans
                .Select(pair => new ClanStanding(
                    ClanBook.Require(realm, pair.Key),
                    pair.Value.Damage,
                    pair.Value.Time,
                    pair.Value.Fighters
                ))
                .OrderByDescending(clan => clan.Damage)
                .ThenBy(clan => clan.Time)
                .ThenBy(clan => clan.Clan.clan.sharedInfo.id, StringComparer.Ordinal),
        ];
    }

    /// <summary>A clan as its row shows it: its name, its score, and the face of its master.</summary>
    static CacheLeaderboardEntry ClanEntryOf(Realm realm, ClanStanding standing)
    {
        var info = standing.Clan.clan.sharedInfo;
        var master =
            standing.Clan.clan.members.Find(member => member.role == ClanRoleType.MASTER)
            ?? standing.Clan.clan.members.FirstOrDefault();
        var face = master?.playFabId is { } id && realm.FindPlayer(id) is { } found ? found : null;
        return new()
        {
            PlayFabId = master?.playFabId,
            DisplayName = info.name,
            ClanName = info.name,
            Avatar = face?.Avatar ?? 0,
            Frame = face?.Frame ?? 0,
            Level = info.level,
            StatValue = standing.Damage,
            TimeUpdate = standing.Time,
        };
    }

    /// <summary>The clan board's top, the caller's clan's place (-1 without a ranked clan) and its row.</summary>
    static (List<CacheLeaderboardEntry> Top, int Mine, CacheLeaderboardEntry? MyClan) ClanBoard(
        Player player,
        CircusBoard board
    )
    {
        var ranked = ClansRanked(player.Realm, board);
        var clan = ClanMembership.ClanOf(player);
        var mine = ranked.FindIndex(standing => standing.Clan.clan.sharedInfo.id == clan);
        return (
            [.. ranked.Take(BoardSize).Select(standing => ClanEntryOf(player.Realm, standing))],
            mine,
            mine < 0 ? null : ClanEntryOf(player.Realm, ranked[mine])
        );
    }

    sealed class ClanGemsPaid
    {
        public int eventId;
    }

    [RealmClock(EverySeconds = 60)]
    static void PayClanGems(RealmTick tick)
    {
        var realm = tick.Realm;
        var board = realm.Shared.Get<CircusBoard>();
        var paid = realm.Shared.Get<ClanGemsPaid>();
        if (board.eventId == 0 || paid.eventId == board.eventId)
            return;
        if (EventCalendar.ById(board.eventId) is not { } window || !MagicTrick.IsCircusClosed(window, tick.Now))
            return;
        paid.eventId = board.eventId;
        var ranked = ClansRanked(realm, board);
        for (var place = 0; place < ranked.Count; place++)
        {
            if (GemsForClanRank(place + 1) is not { } gems)
                continue;
            foreach (var id in ranked[place].Fighters)
            {
                var fighter = realm.RequirePlayer(id);
                // Residents collect nothing from their mail, so theirs is not sent.
                if (fighter.IsResident)
                    continue;
                GiftPack pack = new();
                pack.IncGem(gems);
                Mailbox.Send(
                    fighter,
                    "UI_MAIL_MAGICIAN_CIRCUS_CLAN",
                    "UI_MAIL_MAGICIAN_CIRCUS_CLAN_DESC",
                    pack,
                    tick.Now + ClanMailLife,
                    (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
                );
            }
        }
    }

    /// <summary>The gems of a one-based clan rank, by the reward table's ranges; null beyond them.</summary>
    public static int? GemsForClanRank(int rank) =>
        ConfigTables.ConfigRewardClanMagicianTrick.Records.Find(row => row.sRank <= rank && rank <= row.eRank)?.gem;
}
