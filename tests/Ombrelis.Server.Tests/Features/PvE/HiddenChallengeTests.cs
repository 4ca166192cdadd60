/*
 * Plays the hidden challenge through a scripted client: a stage is begun, the server fights it at
 * once, and the client then reports its result with the stars it claims. The judge's verdict has
 * to be set before the begin, which is why Begin does both. Stars, attempts and claimed rewards
 * are kept in the player's eventHiddenChallenge, which the tests read to see what a report was
 * really worth. Star 0 stands for the win itself, and the other numbers are targets of the stage.
 */
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Tests;

public sealed class HiddenChallengeTests
{
    const string Map = "Odyssey1";

    /// <summary>
    /// The caller owns the returned server and must dispose it.
    /// </summary>
    static (ServerFixture, ScriptedClient) Entered()
    {
        ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 1621);
        return (server, client);
    }

    /// <summary>
    /// Builds the client's claim only. What is kept of the stars depends on the verdict set for the
    /// begin.
    /// </summary>
    static HiddenChallengeCompletedBattleRequest Won(int stage, params int[] stars) =>
        new(Map, stage, BattleResult.WIN, [.. stars]);

    /// <summary>Begins the stage, whose fight the server wins with these stars, as an honest report claims them.</summary>
    static HiddenChallengeStartBattleResponse Begin(
        ServerFixture server,
        ScriptedClient client,
        int stage,
        params int[] stars
    )
    {
        // Set first, because the begin below already starts the fight that this verdict decides.
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, requirements = [.. stars] };
        return client.Api.Ask(new HiddenChallengeStartBattleRequest(Map, stage));
    }

    [Fact]
    public void AForgedReportKeepsOnlyTheStarsTheServersFightEarnedOfTheStageFieldedAtFullStrength()
    {
        var (server, client) = Entered();
        using var _ = server;
        // The table counts stages from 0, so index 1 is the stage that requests call 2.
        var targets = ConfigTables.ConfigHiddenChallenge.GetConfigByCatalogId(Map)!.ListStageEnemies[1];
        // Stage 1 has to be won first, since a stage cannot be begun before the one below it is
        // completed.
        Begin(server, client, 1, 0);
        client.Api.Ask(Won(1, 0));
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        var seed = client.Api.Ask(new HiddenChallengeStartBattleRequest(Map, 2)).seed;
        // Zeros are dropped from the table's targets because the reports add the win star 0
        // themselves.
        var all = targets.enemyStageRequires.Select(target => (int)target).Where(target => target != 0).ToArray();

        var lost = client.Api.Ask(Won(2, [0, .. all]));

        Assert.True(lost.giftPack!.IsEmpty());
        // The single star is the one from stage 1; the lost fight on stage 2 adds none although
        // every target was claimed.
        Assert.Equal(1, server.Read(client, player => player.Blocks.Event.eventHiddenChallenge.GetStars(1)));
        var fought = server.Judge.Fought.Last();
        Assert.Equal((GameMode.HIDDEN_CHALLENGE, 2, Map, seed), (fought.mode, fought.stage, fought.map, fought.seed));
        // Heroes and enemies alike are fielded at level 360, tier 5 and division 5, whatever the
        // player's own heroes have reached.
        Assert.All(
            fought.players!.Concat(fought.enemies!.Values),
            hero => Assert.Equal((360, 5, 5), (hero.level, hero.tier, hero.division))
        );
        Assert.Equal(targets.buffs, fought.enemyRunes!.Select(rune => rune.id));
        Assert.Equal(targets.formation.Select(enemy => enemy.id), fought.enemies!.Values.Select(enemy => enemy.id));

        // Won with one target: the other targets claimed are not the server's.
        Begin(server, client, 2, 0, all[0]);
        client.Api.Ask(Won(2, [0, .. all]));
        // One star from stage 1 plus the win star and one target from stage 2 make 3.
        Assert.Equal(3, server.Read(client, player => player.Blocks.Event.eventHiddenChallenge.GetStars(1)));
    }

    [Fact]
    public void AWonStageKeepsOnlyItsOwnStarsAndPaysItsFirstWinOnce()
    {
        var (server, client) = Entered();
        using var _ = server;
        Begin(server, client, 1, 0);
        var first = client.Api.Ask(Won(1, 0));
        // Both verdict and report name 4, but it must not be kept, as it is not among the targets
        // of stage 2.
        Begin(server, client, 2, 0, 10, 4);
        client.Api.Ask(Won(2, 0, 10, 4));
        Begin(server, client, 2, 0, 9);
        var again = client.Api.Ask(Won(2, 0, 9));

        Assert.Equal(50, first.giftPack!.GetPrimitiveInt("GE"));
        Assert.Equal(0, again.giftPack!.GetPrimitiveInt("GE"));
        var progress = server.Read(client, player => player.Blocks.Event.eventHiddenChallenge);
        // Index 1 is stage 2. The second win adds its 9 to the 0 and 10 already there, and the
        // repeated 0 is not stored twice.
        Assert.Equal([0, 10, 9], progress.dataMaps[1].starGot![1]);
        // Stage 1 gives one star and stage 2 three, 4 in all.
        Assert.Equal(4, progress.GetStars(1));
        Assert.Equal(7, progress.countAttack);
        // With 4 stars the reward for 8 is out of reach while the one for 3 can be taken, but only
        // once.
        Assert.Equal(HIDDEN_CHALLENGE_STAR_NOT_ENOUGH, client.Api.ErrorOf(new HiddenChallengeGetRewardRequest(Map, 8)));
        Assert.Equal(100, client.Api.Ask(new HiddenChallengeGetRewardRequest(Map, 3)).giftPack!.GetPrimitiveInt("GE"));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new HiddenChallengeGetRewardRequest(Map, 3)));
    }

    /// <summary>
    /// The text selects the preparation and the request below. An unknown text falls to the
    /// switch's last arm, which asks for reward 5, so each new row needs an arm of its own.
    /// </summary>
    public static TheoryData<string, int> Refusals =>
        new()
        {
            { "completion without a begin", BATTLE_SESSION_IS_NULL },
            { "completion twice", BATTLE_SESSION_IS_NULL },
            { "stage out of order", HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE },
            { "closed map", PARAM_INVALID },
            { "no attempt left", HIDDEN_CHALLENGE_NOT_ENOUGH_CHANCE },
            { "a win without its win star", PARAM_INVALID },
            { "a reward the map does not offer", PARAM_INVALID },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WrongOrdersAreRefusedAndChangeNothing(string fault, int error)
    {
        var (server, client) = Entered();
        using var _ = server;
        if (fault == "no attempt left")
            server.Change(client, player => player.Blocks.Event.eventHiddenChallenge.countAttack = 0);
        // Both cases need a begun battle: without it the claim lacking star 0 would be refused for
        // its missing session instead.
        if (fault is "a win without its win star" or "completion twice")
            client.Api.Ask(new HiddenChallengeStartBattleRequest(Map, 1));
        if (fault == "completion twice")
            client.Api.Ask(Won(1, 0));
        // Read after the preparation, so that only the refused request could make a difference.
        var before = server.Read(client, player => Json.Write(player.Blocks.Event.eventHiddenChallenge));

        Func<int> send = fault switch
        {
            "completion without a begin" or "completion twice" => () => client.Api.ErrorOf(Won(1, 0)),
            "stage out of order" => () => client.Api.ErrorOf(new HiddenChallengeStartBattleRequest(Map, 3)),
            "closed map" => () => client.Api.ErrorOf(new HiddenChallengeStartBattleRequest("Odyssey2", 1)),
            "no attempt left" => () => client.Api.ErrorOf(new HiddenChallengeStartBattleRequest(Map, 1)),
            "a win without its win star" => () => client.Api.ErrorOf(Won(1, 9)),
            _ => () => client.Api.ErrorOf(new HiddenChallengeGetRewardRequest(Map, 5)),
        };

        Assert.Equal(error, send());
        Assert.Equal(before, server.Read(client, player => Json.Write(player.Blocks.Event.eventHiddenChallenge)));
    }
}
