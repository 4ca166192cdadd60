namespace Ombrelis.Server.Features;

/// <summary>
/// What a season's end pays, by mail: each contestant the season reward of its finish (1 champion, 2 finalist,
/// 3 semi-finalists, 4 quarter-finalists, 5 the rest of the groups), and every member of a clan the gladiator coins of the
/// best finish among its members. Sixteen mails a turn.
/// </summary>
static class GrandTournamentRewards
{
    public const string SeasonRewardPrefix = "GRAND_TOURNAMENT_SEASON_REWARD_RANK_";
    const int MailsPerTurn = 16;
    static readonly TimeSpan MailLife = TimeSpan.FromDays(14);

    public static int RankOf(TitleGrandTournament title, string id)
    {
        if (id == title.champion)
            return 1;
        return GrandTournamentRounds.Standings(title).IndexOf(id) switch
        {
            1 => 2,
            2 or 3 => 3,
            >= 4 and < 8 => 4,
            _ => 5,
        };
    }

    /// <summary>Writes down who is owed what, the clans' shares a clan a chore; <see cref="PaySome"/> sends it.</summary>
    public static void Owe(Realm realm, GrandTournamentState state)
    {
        var title = state.title;
        Dictionary<string, int> ranks = [];
        foreach (var contestant in state.players)
            ranks[contestant.playfabId!] = RankOf(title, contestant.playfabId!);
        state.payouts = [.. ranks.Select(entry => new GrandTournamentPayout(entry.Key, entry.Value, false))];
        state.chores.AddRange(ClanBook.Ids(realm).Select(id => $"owe {id}"));
    }

    /// <summary>Every member of the clan is owed the gladiator coins of the best finish among them.</summary>
    public static void OweClan(RealmTick tick, GrandTournamentState state, string clanId)
    {
        if (ClanBook.Glance(tick, clanId) is not { } stored)
            return;
        var title = state.title;
        var members = stored.clan.members.ConvertAll(member => member.playFabId ?? "");
        var best = members
            .Where(id => state.Contestant(id) is not null)
            .Select(id => RankOf(title, id))
            .DefaultIfEmpty(0)
            .Min();
        if (best > 0)
            state.payouts.AddRange(
                members.Where(id => id.Length > 0).Select(id => new GrandTournamentPayout(id, best, true))
            );
    }

    public static void PaySome(RealmTick tick, GrandTournamentState state)
    {
        var realm = tick.Realm;
        var count = Math.Min(MailsPerTurn, state.payouts.Count);
        var paid = 0;
        foreach (var payout in state.payouts.Take(count))
        {
            if (paid > 0 && tick.SliceSpent())
                break;
            paid++;
            // Residents are owed nothing by mail: they are not opened to find that out.
            if (realm.Server.IsResidentId(payout.PlayerId) || realm.FindPlayer(payout.PlayerId) is not { } player)
                continue;
            var rank = payout.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (payout.Clan)
            {
                if (ConfigTables.ConfigGrandTournament.GetConfigById(payout.Rank) is not { reward: > 0 } row)
                    continue;
                GiftPack coins = new();
                coins.IncGladiatorCoin(row.reward);
                Mailbox.Send(
                    player,
                    "UI_GT_CLAN_MAIL_TITLE",
                    "UI_GT_CLAN_MAIL_BODY",
                    coins,
                    UtcTime.Now + MailLife,
                    rank
                );
                continue;
            }
            if (
                ConfigTables.ConfigGiftBox.GetConfigByCatalog(SeasonRewardPrefix + rank)?.ToGiftPack() is not { } pack
                || pack.IsEmpty()
            )
                continue;
            Mailbox.Send(
                player,
                "UI_GT_SEASON_MAIL_TITLE",
                "UI_GT_SEASON_MAIL_BODY",
                pack,
                UtcTime.Now + MailLife,
                rank
            );
        }
        state.payouts.RemoveRange(0, paid);
    }
}
