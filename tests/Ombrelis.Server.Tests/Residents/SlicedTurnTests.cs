using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests.Residents;

/// <summary>
/// The residents' costliest hooks stop between two residents once their slice of a turn is spent, and carry on at the
/// next poll. However small the slices, a night ends with the residents having done what they do when every turn does
/// all its work at once: the same fights, clan deeds, war strikes and climbs.
/// </summary>
public sealed class SlicedTurnTests(SlicedTurnTests.Nights nights) : IClassFixture<SlicedTurnTests.Nights>
{
    /// <summary>What each sliced hook had its residents do, read from the records it keeps.</summary>
    static readonly Dictionary<string, Func<Realm, List<string>>> Deeds = new()
    {
        ["ColosseumResidents.Live"] = realm =>
        {
            // Who joined when shows in the points: a resident that joins early fights other opponents.
            var diary = realm.Shared.Get<ResidentColosseumDiary>();
            return
            [
                .. diary
                    .joined.Order()
                    .Select(id =>
                        $"{id} fought {diary.fought.GetValueOrDefault(id)}, {ColosseumSeason.PointsOf(realm.RequirePlayer(id))} points"
                    ),
            ];
        },
        ["ArenaResidents.Fight"] = realm =>
            [.. realm.Shared.Get<ResidentArenaDiary>().fought.OrderBy(pair => pair.Key).Select(pair => $"{pair}")],
        ["ClanResidents.Live"] = realm =>
            [
                SharedText(realm, "Today"),
                .. ClanBook
                    .All(realm)
                    .SelectMany(stored =>
                        stored.clan.members.Select(member =>
                            $"{stored.clan.sharedInfo.id} {member.playFabId} {member.role} {member.checkedIn}"
                        )
                    )
                    .Order(),
            ],
        ["ClanWarResidents.Attack"] = realm =>
            [
                .. realm
                    .Server.ResidentIds()
                    .Select(id => (id, fought: realm.RequirePlayer(id).Blocks.Clan.clanWar.listTowerDefBaseHadFight))
                    .Where(entry => entry.fought is { Count: > 0 })
                    .Select(entry => $"{entry.id} {Json.Write(entry.fought)}"),
            ],
        ["TrailAscensions.ResidentsClimb"] = realm =>
            [
                .. realm
                    .Server.ResidentIds()
                    .Select(id => (id, floor: TrailAscensions.Trail(realm.RequirePlayer(id)).currentFloorUnlocked))
                    .Where(entry => entry.floor > 1)
                    .Select(entry => $"{entry.id} {entry.floor}"),
            ],
    };

    /// <summary>What each close that works a clan or a player at a time decided, and whom it mailed.</summary>
    static readonly Dictionary<string, Func<Realm, List<string>>> Closes = new()
    {
        ["ClanWarRounds.Turn"] = realm =>
            [
                .. ClanBook
                    .All(realm)
                    .Select(stored =>
                    {
                        var war = stored.War;
                        return $"{stored.clan.sharedInfo.id} {stored.clan.joinedClanWar} "
                            + $"{string.Join(",", war.opponentClanIds ?? [])} {war.seasonPoint} "
                            + $"{war.warResult?.result} {war.lastConquestPointOnBattle} {war.CountTowerBaseAlive()}";
                    }),
                .. MailsOf(realm, "UI_MAIL_CLAN_WAR"),
            ],
        ["LegionRounds.Turn"] = realm =>
        {
            var season = LegionWars.Season(realm);
            return
            [
                $"{season.season} {season.phase} {season.battlePhase} {season.paidSeason}",
                .. season
                    .matches.OrderBy(entry => entry.Key, StringComparer.Ordinal)
                    .Select(entry =>
                        $"{entry.Key} {entry.Value.result} {entry.Value.clanA?.conquestPoint} {entry.Value.clanB?.conquestPoint}"
                    ),
                .. MailsOf(realm, "UI_MAIL_LEGION_WAR"),
            ];
        },
        ["GrandTournamentSeason.Turn"] = realm =>
        {
            var state = GrandTournamentSeason.StateOf(realm);
            var title = state.title;
            return
            [
                $"{title.season} {title.status}",
                .. state.players.Select(entrant =>
                    $"{entrant.playfabId} {GrandTournamentCareer.Of(realm.RequirePlayer(entrant.playfabId)).seasonsPlayed}"
                ),
                .. (title.listMatchGroupStage ?? [])
                    .SelectMany(group => group.Value.matchGroupStage ?? [])
                    .Where(match => match.result != BattleResult.NONE)
                    .Select(match => $"{match.match} {match.player1} {match.player2} {match.result}"),
            ];
        },
    };

    public static TheoryData<string> Hooks => [.. Deeds.Keys];

    public static TheoryData<string> Closers => [.. Closes.Keys];

    [Theory]
    [MemberData(nameof(Hooks))]
    public void ANightInTheSmallestSlicesEndsAsOneInWholeTurns(string hook)
    {
        Assert.True(nights.SlicedPolls > nights.WholePolls, "the small slices made no turn carry on");
        // The night gave the hook something to do, or the comparison says nothing.
        Assert.NotEmpty(nights.Whole[hook]);
        Assert.Equal(nights.Whole[hook], nights.Sliced[hook]);
    }

    [Theory]
    [MemberData(nameof(Closers))]
    public void ClosesInTheSmallestSlicesDecideAndMailAsInWholeTurns(string hook)
    {
        Assert.True(nights.Whole[hook].Count > 1, "the closes had nothing to decide");
        Assert.Equal(nights.Whole[hook], nights.Sliced[hook]);
    }

    static IEnumerable<string> MailsOf(Realm realm, string title) =>
        realm
            .Server.ResidentIds()
            .Select(id =>
                (
                    id,
                    count: realm
                        .RequirePlayer(id)
                        .Blocks.UndefinedMailBox.UndefinedMails.Mails.Count(mail => mail.Name == title)
                )
            )
            .Where(entry => entry.count > 0)
            .Select(entry => $"{entry.id} {entry.count} {title}");

    static string SharedText(Realm realm, string key) =>
        realm.Db.Value<string>($"SELECT text FROM documents WHERE owner = '' AND shelf = 'shared' AND key = {key}")
        ?? "";

    /// <summary>
    /// The same night lived twice, in whole turns and a resident or clan a poll; then, for the closes, a few minutes
    /// at the moments they fall due: the clan war's Saturday and next pairing, a grand tournament's registration, draw
    /// and first group day, and a legion season's registration, first stage and end.
    /// </summary>
    public sealed class Nights
    {
        public Nights()
        {
            (Whole, WholePolls) = Live(TimeSpan.MaxValue);
            (Sliced, SlicedPolls) = Live(TimeSpan.Zero);
        }

        public Dictionary<string, List<string>> Whole { get; }
        public Dictionary<string, List<string>> Sliced { get; }
        public int WholePolls { get; }
        public int SlicedPolls { get; }

        static (Dictionary<string, List<string>> Deeds, int Polls) Live(TimeSpan slice)
        {
            using ServerFixture server = new(options => options with { Residents = 300, RealmHookSlice = slice });
            // From Thursday evening, when the clan war's round is open, into Friday's battles, over midnight.
            server.Clock.Advance(TimeSpan.FromHours(24 + 9));
            server.Host.SeedResidents();
            var polls = 0;
            for (var minute = 0; minute < 8 * 60; minute++)
            {
                server.Clock.Advance(TimeSpan.FromMinutes(1));
                // A server polls many times a second, so a turn that carries on finishes within its minute.
                do
                {
                    server.Host.Poll();
                    polls++;
                } while (server.Host.RealmClockCarriesOn);
            }
            var deeds = server.Host.Transact(realm => Deeds.ToDictionary(deed => deed.Key, deed => deed.Value(realm)));
            var start = server.Clock.GetUtcNow().UtcDateTime.Date;
            foreach (
                var (day, hour, minutes) in (ReadOnlySpan<(int, int, int)>)
                    [(1, 0, 3), (10, 0, 5), (11, 12, 3), (12, 12, 5), (13, 0, 3), (13, 6, 3), (13, 22, 3), (23, 23, 3)]
            )
            {
                server.Clock.SetUtcNow(start.AddDays(day).AddHours(hour));
                for (var minute = 0; minute < minutes; minute++)
                {
                    server.Clock.Advance(TimeSpan.FromMinutes(1));
                    do
                    {
                        server.Host.Poll();
                        polls++;
                    } while (server.Host.RealmClockCarriesOn);
                }
            }
            foreach (
                var (hook, deed) in server.Host.Transact(realm =>
                    Closes.ToDictionary(close => close.Key, close => close.Value(realm))
                )
            )
                deeds[hook] = deed;
            return (deeds, polls);
        }
    }
}
