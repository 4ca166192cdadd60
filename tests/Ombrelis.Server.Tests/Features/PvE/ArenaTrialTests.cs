/*
 * Covers hero trials: starting and completing floors, the judge's verdict on a named team, lending
 * the trial hero, and the dates between which a trial is open. A battle takes two requests, a
 * start that opens a session and a completion that must match it and uses it up. When the start
 * names a team, the scripted Judge records the fight in Fought, and its result outranks the one
 * the client reports. Begin builds such a start, Trialist provides a player for whom trials are
 * unlocked, and Floor reads the progress.
 */
using Share.APIServer.Request.TrialHero;

namespace Ombrelis.Server.Tests;

public sealed class ArenaTrialTests
{
    const string Hero = "hero_Balerion";

    /// <summary>
    /// Trials are locked for a player who has just joined, so the stage statistic is raised first.
    /// </summary>
    static ScriptedClient Trialist(ServerFixture server)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 409);
        return client;
    }

    /// <summary>
    /// The value is the next floor to win: it reads 1 before any win, also when the hero has no
    /// entry, and 2 after the first floor is won.
    /// </summary>
    static int Floor(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                player.Blocks.ArenaTrial.TrialHero.arenaTrials.Find(entry => entry.heroId == Hero)?.currentFloor ?? 1
        );

    [Fact]
    public void APlayerWithNoEntryStartsOnTheFirstFloorAndOnlyItsFirstWinPays()
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        // Floor 2 cannot be started while floor 1 has not been won.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ArenaTrialStartBattleRequest(2, Hero)));
        client.Api.Ask(new ArenaTrialStartBattleRequest(1, Hero));

        var won = client.Api.Ask(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero));

        Assert.Equal(40, won.giftPack!.GetPrimitiveInt(GEM));
        Assert.Equal(2, Floor(server, client));
        // The win used up the session, so sending the same completion again finds none and cannot
        // pay twice.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero))
        );
        // A floor already won may be fought again, but its win carries no gift.
        client.Api.Ask(new ArenaTrialStartBattleRequest(1, Hero));
        Assert.Null(client.Api.Ask(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero)).giftPack);
        client.Api.Ask(new ArenaTrialStartBattleRequest(2, Hero));
        // A completion for another hero does not match the open session and does not use it up
        // either: the loss sent next for the right hero is still accepted.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 2, "hero_Neptune"))
        );
        Assert.Null(client.Api.Ask(new ArenaTrialCompletedBattleRequest(BattleResult.LOSE, 2, Hero)).giftPack);
        // Neither the repeated win on floor 1 nor the loss on floor 2 moved the progress.
        Assert.Equal(2, Floor(server, client));
    }

    [Fact]
    public void SavingATrialsLentTeamIsAnsweredAndKeepsNothing()
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        // The dump taken before is compared with one taken after, so a formation stored anywhere
        // in the player's dumped state would fail the test.
        var before = server.Host.Dump(client.PlayerId);

        client.Api.Ask(
            new SetupFormationRequest(
                GameMode.ARENA_TRIAL,
                new() { [0] = Hero, [3] = "hero_Chiron" },
                0,
                0,
                false,
                TowerRace.Normal,
                "",
                0,
                ""
            )
        );

        Assert.Equal(before, server.Host.Dump(client.PlayerId));
    }

    /// <summary>
    /// The catalogue id must exist in the hero configuration, since the missing record of an
    /// unknown one would be dereferenced here.
    /// </summary>
    static int IdOf(string catalogId) => ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId)!.id;

    /// <summary>
    /// Starts floor 1 with a named team, keeping the order given. The catalogue id also serves as
    /// instance id, as the team is made of lent heroes. Level and tier are deliberately not sent,
    /// so whatever the judge sees of them comes from the server.
    /// </summary>
    static ArenaTrialStartBattleRequest Begin(params (string Hero, int Slot)[] team) =>
        new(1, Hero)
        {
            heroes =
            [
                .. team.Select(each => new BattleHeroInfo
                {
                    id = IdOf(each.Hero),
                    idx = each.Slot,
                    instanceId = each.Hero,
                    signatureLevel = 30,
                }),
            ],
        };

    [Fact]
    public void AForgedWinIsTheServersLossOfTheTeamTheBeginNamedAtTheTrialsStrength()
    {
        using ServerFixture server = new();
        // The judge is scripted to see a loss, while the client will claim a win.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE };
        var client = Trialist(server);

        var seed = client.Api.Ask(Begin(("hero_Chiron", 3), (Hero, 0))).seed;
        var answer = client.Api.Ask(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero));

        Assert.Null(answer.giftPack);
        // The claimed win moved no floor and paid no gems.
        Assert.Equal((1, 0), (Floor(server, client), server.Read(client, player => player.Wallet[GEM])));
        var fought = server.Judge.Fought.Single();
        // The judge has to fight with the very seed the client was given at the start, or the two
        // could see different battles.
        Assert.Equal((GameMode.ARENA_TRIAL, 1, seed), (fought.mode, fought.stage, fought.seed));
        // Level 240 and tier 5 were not in the request, so the server filled them in. Ids, cells,
        // signature level and order are those of the request.
        Assert.Equal(
            [(IdOf("hero_Chiron"), 3, 240, 5, 30), (IdOf(Hero), 0, 240, 5, 30)],
            fought.players!.Select(hero => (hero.id, hero.idx, hero.level, hero.tier, hero.signatureLevel))
        );
        Assert.Equal([104, 103], fought.enemies!.Values.Select(enemy => enemy.id));
        // A judged loss closes the session just as a win does, so the claim cannot be tried again.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero))
        );
    }

    /// <summary>
    /// The texts select the team in the switch below. Its last arm catches anything unmatched, so a
    /// new row without an arm of its own would silently test the team that lacks the trial's hero.
    /// </summary>
    [Theory]
    [InlineData("a hero the trial does not lend", FORMATION_HERO_NOT_FOUND)]
    [InlineData("a hero twice", FORMATION_HERO_DUPLICATE)]
    [InlineData("two in one cell", FORMATION_INVALID)]
    [InlineData("without the trial's hero", FORMATION_INVALID)]
    public void ABeginNamingATeamTheTrialDoesNotOfferIsRefused(string team, int error)
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        var begin = team switch
        {
            "a hero the trial does not lend" => Begin((Hero, 0), ("hero_Neptune", 1)),
            "a hero twice" => Begin((Hero, 0), ("hero_Chiron", 1), ("hero_Chiron", 2)),
            "two in one cell" => Begin((Hero, 0), ("hero_Chiron", 0)),
            _ => Begin(("hero_Chiron", 0)),
        };

        Assert.Equal(error, client.Api.ErrorOf(begin));
        // The team is refused before any fight is judged, and the completion below shows that no
        // session was opened.
        Assert.Empty(server.Judge.Fought);
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero))
        );
    }

    // The trial's screen fields the team's pet from the pet list; the judge fields it too, trained as the player holds it.
    [Fact]
    public void ABeginNamingThePlayersPetIsFoughtWithItAsTheInventoryHoldsIt()
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        server.Change(
            client,
            player =>
            {
                // Strength is trained to 6 and agility to 2, while intelligence is left alone and
                // so reaches the judge as 0.
                player.Grant("pet_Clucker", 1);
                var owned = player.Inventory.OfItem("pet_Clucker").Single();
                PFPet.SetLevelStr(owned, 6);
                PFPet.SetLevelAgl(owned, 2);
            }
        );
        var pet = server.Read(client, player => player.Inventory.OfItem("pet_Clucker").Single().ItemInstanceId);
        var begin = Begin((Hero, 0));
        begin.pet = pet;

        // Neither battle is completed, yet the judge has fought both by the time they are checked,
        // so the fight is run on the start request. The second start also shows that an open
        // session does not block a new one.
        client.Api.Ask(begin);
        client.Api.Ask(Begin((Hero, 0)));

        // A start without a pet reaches the judge as one blank entry, not as an empty list.
        Assert.Equal(
            [("pet_Clucker", pet, 6, 2, 0), ("", "", 0, 0, 0)],
            server
                .Judge.Fought.Select(fought => fought.attack.pet!.Single())
                .Select(each => (each.id, each.ins, each.lv_str, each.lv_agl, each.lv_int))
        );
    }

    [Theory]
    [InlineData("no item of the player's")]
    [InlineData("a hero of the player's")]
    [InlineData("another player's pet")]
    public void ABeginNamingAPetThePlayerDoesNotOwnIsRefusedAsABadTeam(string named)
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        var other = server.Join("other");
        // Grants the item and returns the instance id of the first one held. First is used because
        // the player may already own another of the same kind.
        string OwnedBy(ScriptedClient owner, string item)
        {
            server.Change(owner, player => player.Grant(item, 1));
            return server.Read(owner, player => player.Inventory.OfItem(item).First().ItemInstanceId!);
        }
        var begin = Begin((Hero, 0));
        begin.pet = named switch
        {
            "no item of the player's" => "pet-nobody-has",
            "a hero of the player's" => OwnedBy(client, "hero_Chiron"),
            _ => OwnedBy(other, "pet_Clucker"),
        };

        // The three cases share one code, so the answer does not reveal whether the pet belongs to
        // someone else.
        Assert.Equal(FORMATION_INVALID, client.Api.ErrorOf(begin));
        Assert.Empty(server.Judge.Fought);
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero))
        );
    }

    [Fact]
    public void EveryOpenTrialIsListedAtItsFirstFloorFromTheFirstSignIn()
    {
        using ServerFixture server = new();
        var client = Trialist(server);

        var listed = server.Read(
            client,
            player => player.Blocks.ArenaTrial.TrialHero.arenaTrials.Select(entry => (entry.heroId, entry.currentFloor))
        );

        // Sorting the pairs makes the check independent of the order in which the trials are
        // stored. No battle has been started, so the entries exist before the first fight.
        Assert.Equal([(Hero, 1), ("hero_Neptune", 1)], listed.Order());
    }

    [Fact]
    public void AClosedTrialOrAnUnknownHeroIsRefused()
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        // A hero without a trial is an invalid parameter, while a trial that is over is answered
        // END_EVENT.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ArenaTrialStartBattleRequest(1, "hero_Ava")));
        // Moving the player's newcomer deadline into the far past closes the trial of hero_Neptune
        // for this player.
        server.Change(client, player => player.Blocks.ArenaTrial.TrialHero.timeEndForNewbie = DateTime.MinValue);
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ArenaTrialStartBattleRequest(1, "hero_Neptune")));
        Assert.Equal(LOCK_FEATURE, server.Join("early").Api.ErrorOf(new ArenaTrialStartBattleRequest(1, Hero)));
    }

    [Fact]
    public void ATrialHeroIsLentOnceAtTheStrongestHerosLevelAndGoesBack()
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        var strongest = server.Read(client, player => player.Inventory.OfClass(CLASS_HERO)[0].ItemInstanceId!);
        // Level 57 makes this hero the strongest, and the lent hero is expected to arrive at the
        // same level.
        server.Change(client, player => PFHero.SetLevel(player.Inventory.Find(strongest)!, 57));
        server.Change(client, player => player.Raise(Moment.Login));
        // The request must name a hero instance the player holds; an unknown id is refused without
        // using up the one loan, as the next request still succeeds.
        Assert.Equal(HERO_INSTANCE_NOT_EXIST, client.Api.ErrorOf(new GetTrialHeroRequest(Hero, "nobody")));

        var lent = client.Api.Ask(new GetTrialHeroRequest(Hero, strongest)).reward!.ItemInstances!.Single();

        Assert.Equal("hero_Balerion_Trial", lent.ItemId);
        Assert.Equal(
            57,
            server.Read(client, player => PFHero.GetLevel(player.Inventory.OfItem("hero_Balerion_Trial").Single()))
        );
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new GetTrialHeroRequest(Hero, strongest)));
        server.Clock.Advance(TimeSpan.FromDays(3));
        // The login handling takes the hero back once three days have passed, so the test raises
        // it after moving the clock.
        server.Change(client, player => player.Raise(Moment.Login));
        Assert.Empty(server.Read(client, player => player.Inventory.OfItem("hero_Balerion_Trial")));
    }

    // The dates are the window, whenever it is read: a window shorter than a year does not come round again, and a
    // text that cannot be read is the smallest date-time.
    [Theory]
    [InlineData("2026-03-01 00:00:00Z", "2026-03-08 00:00:00Z", "2026-03-01T00:00:00", "2026-03-08T00:00:00")]
    [InlineData("2026-03-01 12:30:00Z", "not a date", "2026-03-01T12:30:00", "0001-01-01T00:00:00")]
    [InlineData("", "2040-01-01 00:00:00Z", "0001-01-01T00:00:00", "2040-01-01T00:00:00")]
    public void TheWindowIsTheDatesAsWritten(string start, string end, string opens, string closes)
    {
        ConfigArenaTrialRecord trial = new() { timeStart = start, timeEnd = end };

        trial.ParseData();

        Assert.Equal((opens, closes), (trial.dtStart.ToString("s"), trial.dtEnd.ToString("s")));
        // The "s" format drops the time zone, so the kind is checked separately. It must be UTC
        // even for the smallest date-time that replaces an unreadable text.
        Assert.Equal((DateTimeKind.Utc, DateTimeKind.Utc), (trial.dtStart.Kind, trial.dtEnd.Kind));
    }

    [Fact]
    public void AfterItsEndTheTrialRefusesANewBattle()
    {
        using ServerFixture server = new();
        var client = Trialist(server);
        var trial = ConfigTables.ConfigArenaTrial.GetConfigByCatalogId(Hero)!;
        // Winning floor 1 first opens floor 2, so that the refusal at the end can only come from
        // the date and not from the floor.
        client.Api.Ask(new ArenaTrialStartBattleRequest(1, Hero));
        client.Api.Ask(new ArenaTrialCompletedBattleRequest(BattleResult.WIN, 1, Hero));

        // Advances by the distance from now to one minute past the end, which keeps the test
        // independent of the date the server's clock starts at.
        server.Clock.Advance(trial.dtEnd.AddMinutes(1) - UtcTime.Now);

        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ArenaTrialStartBattleRequest(2, Hero)));
    }
}
