/*
 * Sends oversized and false battle data as one client and examines what a second client can then
 * read. Judged fixes the server's verdict at one known damage, and the mode name picks a helper
 * that plays a fight to its end and returns the reader's view as JSON text. The theory makes its
 * checks on that text alone, so a new mode needs only a name and a helper. The last test starts no
 * server and passes the same forged log directly to PvPLogs.Sent.
 */
using Ombrelis.Server.Features;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Server.Tests;

/// <summary>
/// What one player's completion leaves where another reads it: logs, figures, names and pets come from the server's
/// own fight and records, bounded, whatever the client sent beside them.
/// </summary>
public sealed class StoredForOthersTests
{
    /// <summary>A string no log should carry: a megabyte of it.</summary>
    static readonly string Huge = "FORGED" + new string('x', 1 << 20);

    /// <summary>The one figure the server's fight gives: the only one a reader may see.</summary>
    const long Fought = 4_321;

    /// <summary>
    /// Rows use the same hero id as the judge's own row, so only level and damage tell them apart.
    /// The formation index cycles from 0 to 4: slot 7, for example, gets 7 % 5 = 2.
    /// </summary>
    static List<BattleStatisticsHeroData> Forged(int rows = 1_999) =>
        [
            .. Enumerable
                .Range(0, rows)
                .Select(slot => new BattleStatisticsHeroData
                {
                    heroId = 100,
                    level = 1_200,
                    dealDamage = long.MaxValue,
                    idxFormation = slot % 5,
                }),
        ];

    static List<BattlePetData> ForgedPets() =>
        [
            new()
            {
                id = Huge,
                ins = Huge,
                lv_str = int.MaxValue,
            },
        ];

    /// <summary>
    /// The huge string is both key and value of the dictionary, so keeping either half would show.
    /// </summary>
    static KeyElderTree ForgedTree() =>
        new()
        {
            levelTree = int.MaxValue,
            dropletClaimed = new() { [Huge] = Huge },
        };

    static PFBattleLogInfo ForgedLog() =>
        new()
        {
            opponentName = Huge,
            opponentId = Huge,
            friendDisplayName = Huge,
            playerStatistics = Forged(),
            opponentStatistics = Forged(),
            myPets = ForgedPets(),
            oppPets = ForgedPets(),
            myElderTree = ForgedTree(),
            opponentElderTree = ForgedTree(),
            avatarUrl = Huge,
        };

    /// <summary>
    /// Replaces the verdict for the whole server and ignores the fight it is given, so it has to
    /// run before a mode's helper completes a battle. Each fight then ends as a win with 4,321
    /// damage, whatever the client reports.
    /// </summary>
    static void Judged(ServerFixture server) =>
        server.Judge.Decide = _ =>
            new()
            {
                result = BattleResult.WIN,
                damage = Fought,
                share = 50,
                playerStatistics =
                [
                    new()
                    {
                        heroId = 100,
                        level = 60,
                        dealDamage = Fought,
                    },
                ],
                opponentStatistics = [],
            };

    /// <summary>A mode in which the forger fights and the reader reads what the fight left for others.</summary>
    public static TheoryData<string> Modes => ["world boss", "clan boss", "trail floor", "trail help", "circus"];

    [Theory, MemberData(nameof(Modes))]
    public void AForgedLogLeavesTheReaderOnlyTheServersFiguresAndNoneOfItsStrings(string mode)
    {
        using ServerFixture server = new();
        Judged(server);
        var forger = server.Join("forger");
        var reader = server.Join("reader");
        // The last arm takes any name not listed above it, so a mode added to Modes without its
        // own arm would silently run the circus again.
        var read = mode switch
        {
            "world boss" => WorldBoss(server, forger, reader),
            "clan boss" => ClanBoss(server, forger, reader),
            "trail floor" => Trail(server, forger, reader, help: false),
            "trail help" => Trail(server, forger, reader, help: true),
            _ => Circus(server, forger, reader),
        };

        Assert.DoesNotContain("FORGED", read);
        // The number is formatted without culture so that its digits match those written in JSON.
        Assert.DoesNotContain(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), read);
        // Without this check an empty answer would pass the two absence checks above.
        Assert.Contains($"{Fought}", read);
        // The limit is 16,384 characters. One kept huge string exceeds a million, and the 1,999
        // forged damages alone, at 19 digits each, would take 37,981.
        Assert.True(read.Length < 16 * 1024, $"{mode}: the reader's answer holds {read.Length} characters");
    }

    /// <summary>
    /// Both players are raised to the same stage before the fight, then the forger must start a
    /// battle before completing it. The forged log travels with the completion, and the reader asks
    /// for the battle log through the API.
    /// </summary>
    static string WorldBoss(ServerFixture server, ScriptedClient forger, ScriptedClient reader)
    {
        foreach (var each in (ScriptedClient[])[forger, reader])
            server.Change(each, player => player.Statistics[STAT_STAGE] = 401);
        forger.Api.Ask(new WorldBossStartBattleRequest(""));
        EventWorldBossLog log = new()
        {
            displayName = Huge,
            level = 1_200,
            playerStatistics = Forged(),
            opponentStatistics = Forged(),
            myPets = ForgedPets(),
            oppPets = ForgedPets(),
            myElderTree = ForgedTree(),
        };
        forger.Api.Ask(new WorldBossBattleCompleteRequest(100, log));
        return Json.Write(reader.Api.Ask(new WorldBossGetBattleLogRequest()));
    }

    /// <summary>
    /// The reader founds an open clan and the forger joins it, since the log is read from within
    /// the clan. The gems are added first so that the founder has funds.
    /// </summary>
    static string ClanBoss(ServerFixture server, ScriptedClient forger, ScriptedClient reader)
    {
        server.Change(reader, player => player.Wallet.Add(GEM, 10_000));
        var clanId = reader
            .Api.Ask(
                new ClanCreateRequest(
                    new()
                    {
                        clanName = "Lanterns",
                        clanBadge = 1,
                        levelRequired = 1,
                        clanVerification = ClanVerificationType.OPEN,
                    }
                )
            )
            .clanId!;
        forger.Api.Ask(new JoinClanRequest(clanId, false));
        ClanBattleLog log = new()
        {
            displayName = Huge,
            playerStatistics = Forged(),
            opponentStatistics = Forged(),
            myPets = ForgedPets(),
            oppPets = ForgedPets(),
            myElderTree = ForgedTree(),
        };
        // Each fight is begun before it is completed, and the reader's log must stay within the
        // size limit after both.
        for (var fight = 0; fight < 2; fight++)
        {
            forger.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));
            forger.Api.Ask(new ClanBossFightCompletedRequest(long.MaxValue, log));
        }
        return Json.Write(reader.Api.Ask(new ClanGetBattleLogRequest(0)));
    }

    /// <summary>
    /// Plays floor 1 with or without a friend's help. The two cases end in different places: a
    /// plain win is read from the floor's log cache through the API, a helped one from the helper's
    /// own stored block.
    /// </summary>
    static string Trail(ServerFixture server, ScriptedClient forger, ScriptedClient reader, bool help)
    {
        string forgerId = server.Read(forger, p => p.Id),
            readerId = server.Read(reader, p => p.Id);
        foreach (var each in (ScriptedClient[])[forger, reader])
            server.Change(
                each,
                player =>
                {
                    player.Statistics[STAT_STAGE] = 1201;
                    player.Wallet.Add(GEM, 150);
                    // Friendship is written on both sides, each player holding the other's id.
                    player.Friends[each == forger ? readerId : forgerId] = FriendStatus.FRIEND;
                }
            );
        // The reader has to offer help before the forger starts a battle that uses it.
        if (help)
            reader.Api.Ask(new TrailAscensionSendHelpRequest(1));
        forger.Api.Ask(new TrailAscensionStartBattleRequest(1, help));
        forger.Api.Ask(
            new TrailAscensionCompletedBattleRequest(BattleResult.WIN, 1, [], ForgedLog(), help ? readerId : null)
        );
        return help
            ? Json.Write(server.Read(reader, player => player.Blocks.TrailAscension.info))
            : Json.Write(reader.Api.Ask(new GetTrailAscensionLogCacheRequest(1)));
    }

    static string Circus(ServerFixture server, ScriptedClient forger, ScriptedClient reader)
    {
        // Moves the clock to one hour after the next opening. If that opening is five hours away,
        // the advance is 5 + 1 = 6 hours; if none is announced, the clock moves one hour.
        server.Clock.Advance(
            (server.Host.NextOpening(GameEventType.MagicTrick) ?? UtcTime.Now) + TimeSpan.FromHours(1) - UtcTime.Now
        );
        foreach (var each in (ScriptedClient[])[forger, reader])
            server.Change(each, player => player.Statistics[STAT_STAGE] = 3001);
        forger.Api.Ask(new MagicianCircusStartBattleRequest());
        // The figure sent is the largest long, so a leaderboard showing 4,321 must have taken it
        // from the judge.
        forger.Api.Ask(
            new MagicianCircusCompleteBattledRequest(
                long.MaxValue,
                Huge,
                Forged(),
                Forged(),
                ForgedTree(),
                ForgedPets()
            )
        );
        return Json.Write(reader.Api.Ask(new MagicianCircusGetLeaderboardRequest()));
    }

    /// <summary>
    /// Unlike the modes above, a war log keeps part of what was sent, so this test checks limits
    /// rather than absence. Levels sent as int.MaxValue must come back as the allowed maximum, and
    /// 1,999 hero rows as MostHeroesASide.
    /// </summary>
    [Fact]
    public void AWarLogKeepsTheSentTreeAndPetsOnlyAsTheirBoundedLevelsAndCutNames()
    {
        var kept = PvPLogs.Sent(ForgedLog());
        var text = Json.Write(kept);

        // A run of x one longer than the name limit can only come from an uncut string; a cut name
        // may still begin with the marker word.
        Assert.DoesNotContain(new string('x', PvPLogs.MostNameLength + 1), text);
        Assert.Null(kept.myElderTree?.dropletClaimed);
        Assert.Equal(PvPLogs.MostTreeOrPetLevel, kept.opponentElderTree?.levelTree);
        Assert.Equal(PvPLogs.MostTreeOrPetLevel, kept.myPets?.Single().lv_str);
        Assert.Equal(PvPLogs.MostHeroesASide, kept.playerStatistics?.Count);
        Assert.True(text.Length < 16 * 1024, $"the war's log holds {text.Length} characters");
    }
}
