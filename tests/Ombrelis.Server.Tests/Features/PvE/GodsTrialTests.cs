/*
 * Plays the gods trial through a scripted client against a server fixture that lives for one test.
 * A run goes in a fixed order: select the runes, save the team, begin a floor, report its result.
 * The server fights each begun floor itself through its judge; with Holds set, that fight waits
 * until Judged supplies a verdict, so a test can let the verdict and the client's report disagree
 * and see which one is stored. The refusal tests serialise the player's trial state before and
 * after a bad request and expect equal text.
 */
namespace Ombrelis.Server.Tests;

public sealed class GodsTrialTests
{
    /// <summary>
    /// One rune for the player and two for the enemy, three in all. The tests send this map and
    /// also compare the server's answers with it, and every test shares the one instance, so it
    /// must not be edited in place.
    /// </summary>
    static readonly Dictionary<string, List<string>> Choice = new()
    {
        [GodsTrialTeams.Player] = ["RuneBrittleBones"],
        [GodsTrialTeams.Enemy] = ["RuneWarDrums", "RuneTitanHeart"],
    };

    /// <summary>
    /// Hands over a server that the caller must dispose. The heroes come in the order of their camp
    /// slots, so that heroes[0] and heroes[1] line up with the first two entries of the trial's own
    /// hero list once the team is saved.
    /// </summary>
    static (ServerFixture Server, ScriptedClient Client, List<string> Heroes) Entered()
    {
        ServerFixture server = new();
        var client = server.Join();
        // With this campaign progress Map1 can be selected, while Map2 is still answered with
        // LOCK_FEATURE, which the refusal cases rely on.
        server.Change(client, player => player.Statistics[STAT_STAGE] = 2141);
        var heroes = server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );
        return (server, client, heroes);
    }

    /// <summary>
    /// The position in the list becomes the slot: Team([a, c]) puts a in slot 0 and c in slot 1,
    /// whatever slots they held before.
    /// </summary>
    static SetupFormationRequest Team(List<string> heroes) =>
        new(
            GameMode.GODS_TRIAL,
            heroes.Select((id, slot) => (id, slot)).ToDictionary(pair => pair.slot, pair => pair.id),
            0,
            0,
            false,
            TowerRace.Normal,
            "",
            0,
            ""
        );

    /// <summary>
    /// Stage is the floor as requests count it, from 1. The last list is left empty, so a test that
    /// needs to fill it builds the request itself.
    /// </summary>
    static GodsTrialCompletedBattleRequest Report(BattleResult result, int stage, List<BattleHeroInfo> heroes) =>
        new(GodsTrialType.Map1, stage, result, heroes, []);

    /// <summary>Answers the fights held with this verdict of the server's own fight, and answers at once after.</summary>
    static void Judged(ServerFixture server, FightVerdict verdict)
    {
        // The verdict has to be in place before the held fight is released, or that fight would be
        // decided by the previous rule. Decide stays set afterwards, until the next assignment.
        server.Judge.Decide = _ => verdict;
        server.Judge.AnswerHeld();
        server.Judge.Holds = false;
    }

    [Fact]
    public void AClearedFloorCarriesTheHeroesHealthToTheNextAndTheChoiceStaysTheServers()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new GodsTrialSelectedRequest(GodsTrialType.Map1, Choice));
        client.Api.Ask(Team(heroes));
        // Holding is switched on before the begin, because the begin is what hands the fight to
        // the judge; the verdict can then be built from the hero list as it stands after the
        // begin.
        server.Judge.Holds = true;
        // The begin sends an empty rune list for the player, yet the answer must repeat the runes
        // selected earlier: the begin cannot alter the choice.
        var begun = client.Api.Ask(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, new() { ["Player"] = [] }));
        Assert.Equal(Choice, begun.listSkillSelected);

        // The server's fight leaves the first hero wounded and the second fallen; the report claims all unhurt.
        var unhurt = server.Read(client, player => player.Blocks.GameMode.GodsTrial.listHeroes);
        // The same list is read a second time because this one is edited into the verdict, while
        // the first must go on claiming full health in the report.
        var roster = server.Read(client, player => player.Blocks.GameMode.GodsTrial.listHeroes);
        roster[0].hpPercent = 0.4f;
        roster[0].mana = 60;
        (roster[1].hpPercent, roster[1].status) = (0f, HeroStatus.DIED);
        Judged(server, new() { result = BattleResult.WIN, playerStates = roster });
        var answer = client.Api.Ask(Report(BattleResult.WIN, 1, unhurt));

        Assert.True(answer.giftPack!.GetPrimitiveInt("GE") > 0);
        var after = server.Read(client, player => player.Blocks.GameMode.GodsTrial);
        // Completed floors are stored from 0 while requests count from 1, so winning floor 1 is
        // recorded as 0.
        Assert.Equal([0], after.CurrentTrial.ListChallengeCompleted);
        Assert.Equal((0.4f, 60), (after.listHeroes[0].hpPercent, after.listHeroes[0].mana));
        var fought = server.Judge.Fought.Single();
        // The judge must have fought exactly once, and with the seed the client was given, so that
        // both sides play the same battle.
        Assert.Equal((GameMode.GODS_TRIAL, begun.seed), (fought.mode, fought.seed));
        Assert.Equal(Choice.Values.Sum(names => names.Count), fought.playerRunes!.Count + fought.enemyRunes!.Count);
        // Both sides are sorted, so only who fought matters here and not the order in which the
        // judge received them.
        Assert.Equal(heroes.Order(), fought.players!.Select(hero => hero.instanceId!).Order());
        Assert.All(fought.players!, hero => Assert.Equal(ConfigGodsTrial.LEVEL_PLAYER_CAP, hero.level));
        Assert.Equal(HeroStatus.DIED, after.listHeroes[1].status);
        // A fallen hero cannot be brought back, neither by the report nor by saving the team again.
        Assert.Equal(FORMATION_HERO_INVALID, client.Api.ErrorOf(Team(heroes)));
        // The fallen heroes[1] is left out and heroes[2] moves up into slot 1. This team is
        // accepted, which shows that the refusal above was about the fallen hero alone.
        client.Api.Ask(Team([heroes[0], heroes[2]]));
        client.Api.Ask(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 2, null));
        roster = server.Read(client, player => player.Blocks.GameMode.GodsTrial.listHeroes);
        roster[1].status = HeroStatus.ALIVE;
        roster[1].hpPercent = 1f;
        Judged(server, new() { result = BattleResult.WIN, playerStates = roster });
        client.Api.Ask(Report(BattleResult.WIN, 2, roster));
        Assert.Equal(HeroStatus.DIED, server.Read(client, p => p.Blocks.GameMode.GodsTrial.listHeroes[1].status));
    }

    [Fact]
    public void ALostFloorFellsTheTeamAndKeepsTheEnemiesAsTheyStood()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new GodsTrialSelectedRequest(GodsTrialType.Map1, Choice));
        client.Api.Ask(Team(heroes));
        server.Judge.Holds = true;
        client.Api.Ask(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, null));
        // The first entry has a level of 999 that must not be stored: place 0 takes the health of
        // 0.25 but stays at level 200. The second names id 999 for place 4, and its 0.1 must not
        // be taken either, so that enemy stays at full health.
        List<BattleHeroInfo> enemies =
        [
            new()
            {
                idx = 0,
                id = 104,
                hpPercent = 0.25f,
                level = 999,
            },
            new()
            {
                idx = 4,
                id = 999,
                hpPercent = 0.1f,
            },
        ];

        // The server's fight is lost with the enemies so; the report claims a win.
        Judged(server, new() { result = BattleResult.LOSE, enemyStates = enemies });
        client.Api.Ask(new GodsTrialCompletedBattleRequest(GodsTrialType.Map1, 1, BattleResult.WIN, [], []));

        var after = server.Read(client, player => player.Blocks.GameMode.GodsTrial);
        Assert.All(after.listHeroes, hero => Assert.Equal(HeroStatus.DIED, hero.status));
        // The verdict names two enemies but the stored line-up still has five, so the states are
        // merged into their places and do not replace the list.
        Assert.Equal(5, after.listHeroesEnemy.Count);
        Assert.Equal((0.25f, 200), (after.listHeroesEnemy[0].hpPercent, after.listHeroesEnemy[0].level));
        Assert.Equal(1f, after.listHeroesEnemy[4].hpPercent);
        Assert.Empty(after.CurrentTrial.ListChallengeCompleted);
    }

    /// <summary>
    /// Each text picks both the preparation and the request in the test below. A new row needs its
    /// own arm in the switch there, since an unknown text falls through to the last arm and sends a
    /// second selection of Map1.
    /// </summary>
    public static TheoryData<string, int> Refusals =>
        new()
        {
            { "completion without a begin", BATTLE_SESSION_IS_NULL },
            { "completion twice", BATTLE_SESSION_IS_NULL },
            { "floor out of order", PARAM_INVALID },
            { "first floor begun as 0", PARAM_INVALID },
            { "first floor reported as 0", WRONG_REQUEST },
            { "leaving with runes", PARAM_INVALID },
            { "locked trial", LOCK_FEATURE },
            { "second trial while one runs", PARAM_INVALID },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WrongOrdersAreRefusedAndChangeNothing(string fault, int error)
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new GodsTrialSelectedRequest(GodsTrialType.Map1, Choice));
        client.Api.Ask(Team(heroes));
        // This case needs a begun battle, or the report would be refused for its missing session
        // before the floor number 0 mattered.
        if (fault == "first floor reported as 0")
            client.Api.Ask(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, null));
        if (fault == "completion twice")
        {
            // The first report, a loss, uses up the battle session, so the one sent later finds
            // none.
            client.Api.Ask(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, null));
            client.Api.Ask(Report(BattleResult.LOSE, 1, []));
        }
        // Taken after the preparation, so that any difference found later comes from the refused
        // request.
        var before = server.Read(client, player => Json.Write(player.Blocks.GameMode.GodsTrial));

        // The switch only chooses the request; it is sent when the assertion calls send. Floor 3
        // is out of order because no floor has been won, and selecting None, which leaves the
        // trial, may not carry runes.
        Func<int> send = fault switch
        {
            "completion without a begin" or "completion twice" => () =>
                client.Api.ErrorOf(Report(BattleResult.WIN, 1, [])),
            "first floor begun as 0" => () =>
                client.Api.ErrorOf(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 0, null)),
            "first floor reported as 0" => () => client.Api.ErrorOf(Report(BattleResult.WIN, 0, [])),
            "floor out of order" => () =>
                client.Api.ErrorOf(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 3, null)),
            "leaving with runes" => () =>
                client.Api.ErrorOf(
                    new GodsTrialSelectedRequest(GodsTrialType.None, new() { ["Player"] = ["RuneWarDrums"] })
                ),
            "locked trial" => () => client.Api.ErrorOf(new GodsTrialSelectedRequest(GodsTrialType.Map2, Choice)),
            _ => () => client.Api.ErrorOf(new GodsTrialSelectedRequest(GodsTrialType.Map1, Choice)),
        };

        Assert.Equal(error, send());
        Assert.Equal(before, server.Read(client, player => Json.Write(player.Blocks.GameMode.GodsTrial)));
    }

    // The trial offers its Player team the Brittle Bones and its Enemy team the War Drums, among others.
    [Theory]
    [InlineData("Player", "RuneWarDrums")]
    [InlineData("Player", "RuneBrittleBones;RuneBrittleBones")]
    [InlineData("Player", "RuneNobodyWrote")]
    [InlineData("Guest", "RuneBrittleBones")]
    public void ARuneTheTrialDoesNotOfferStartsNothing(string team, string runes)
    {
        var (server, client, _) = Entered();
        using var _ = server;
        var before = server.Read(client, player => Json.Write(player.Blocks.GameMode.GodsTrial));

        // The cases are a rune offered only to the other team, one rune named twice, a name that
        // does not exist and a team that does not exist. The semicolon splits the second case into
        // a list of two.
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(
                new GodsTrialSelectedRequest(GodsTrialType.Map1, new() { [team] = [.. runes.Split(';')] })
            )
        );
        Assert.Equal(before, server.Read(client, player => Json.Write(player.Blocks.GameMode.GodsTrial)));
        // The refused selection must not have opened the trial, so even its first floor cannot be
        // begun.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, null)));
    }

    [Fact]
    public void TheLastFloorRanksThePointsAndPaysEachTierOnce()
    {
        var (server, client, heroes) = Entered();
        using var _ = server;
        client.Api.Ask(new GodsTrialSelectedRequest(GodsTrialType.Map1, Choice));
        client.Api.Ask(Team(heroes));
        // The number of floors comes from the table, so the loop plays the trial to its end even
        // if floors are added. Its counter runs from 0 and the requests from 1, hence stage + 1.
        var floors = ConfigTables.ConfigGodsTrial.GetConfigRecordById(1)!.ListChallenger.Count;
        for (var stage = 0; stage < floors; stage++)
        {
            client.Api.Ask(new GodsTrialStartBattleRequest(GodsTrialType.Map1, stage + 1, null));
            client.Api.Ask(Report(BattleResult.WIN, stage + 1, []));
        }

        var record = server.Read(client, player => player.Blocks.GameMode.GodsTrial.GodsTrialDict[GodsTrialType.Map1]);
        Assert.Equal(10, record.CurrentPoint);
        // Ten points pay the tiers 0 to 10, eleven in all. The sorted list is compared whole, so a
        // tier paid twice would fail here as well as a missing one.
        Assert.Equal(Enumerable.Range(0, 11), record.RewardsClaimed.Order());
        var board = client.Api.Ask(new GodsTrialGetLeaderBoardRequest(GodsTrialType.Map1));
        // Ranks count from 0, so the only player on the board stands at 0 with ten points.
        Assert.Equal((0L, 10L), (board.myrankSv, board.dataSv![0].StatValue));
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new GodsTrialStartBattleRequest(GodsTrialType.Map1, floors + 1, null))
        );
    }
}
