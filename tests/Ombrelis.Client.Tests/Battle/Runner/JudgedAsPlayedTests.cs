namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// The server's judge fights a begin with what the player's client fights it with, where a rule reads more of the
/// player than the two line-ups.
/// </summary>
public sealed class JudgedAsPlayedTests : ClientTest
{
    /// <summary>
    /// A campaign battle fought while the player stands from the third stage to the end of the second chapter starts
    /// every unit with 50 mana, on the client from the player's own stage, in the judge from the stage the begin kept.
    /// </summary>
    [Theory]
    [InlineData(201, 50f)]
    [InlineData(103, 50f)]
    [InlineData(300, 50f)]
    [InlineData(102, 0f)]
    [InlineData(301, 0f)]
    [InlineData(0, 0f)]
    public void AJudgedCampaignBattleStartsWithTheManaThePlayersStageGives(int playerStage, float mana)
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            playerStage = playerStage,
            stage = Math.Max(playerStage, 101),
            players = [Hero(0, 100), Hero(1, 101)],
            enemies = new() { [0] = Hero(0, 103), [1] = Hero(1, 104) },
        };
        List<float> atStart = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                atStart.AddRange(battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter.Fury));
        }
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        try
        {
            var verdict = JudgedBattle.Fight(Host, fight);
            Assert.Null(verdict.failure);
        }
        finally
        {
            MessageBus.Unsubscribe("OnBattlePhase", Started);
        }

        Assert.Equal([mana, mana, mana, mana], atStart);
    }

    /// <summary>
    /// The player's own elder tree serves the player's heroes, a borrowed one's lender's tree among them, only once the
    /// player's campaign stage has opened the tree, as on the player's client; the judge reads the stage the begin kept.
    /// </summary>
    [Theory]
    [InlineData(840, false)]
    [InlineData(841, true)]
    public void AJudgedBattleServesThePlayersTreeOnlyOnceTheStageHasOpenedIt(int playerStage, bool served)
    {
        List<long> Fought(KeyElderTree? tree)
        {
            FightToJudge fight = new()
            {
                id = 1,
                mode = GameMode.CAMPAIGN,
                seed = 5,
                playerStage = playerStage,
                stage = 101,
                attack = new() { elderTree = tree },
                players = [Hero(0, 100), Hero(1, 101)],
                enemies = new() { [0] = Hero(0, 103) },
            };
            return PlayersHealthAtStart(fight);
        }

        var bare = Fought(null);
        var grown = Fought(new() { levelTree = 10 });

        Assert.Equal(2, bare.Count);
        Assert.Equal(served, grown.Zip(bare).All(pair => pair.First > pair.Second));
        Assert.Equal(!served, grown.SequenceEqual(bare));
    }

    // The judge fights the battle; the player's units' full health as it starts, once every start bonus is given.
    List<long> PlayersHealthAtStart(FightToJudge fight, JudgedStaging? staging = null)
    {
        List<long> health = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                health.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                        .Select(unit => unit.LiveCharacter.MaxHP)
                );
        }
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        try
        {
            Assert.Null(JudgedBattle.Fight(Host, fight, staging: staging).failure);
        }
        finally
        {
            MessageBus.Unsubscribe("OnBattlePhase", Started);
        }
        return health;
    }

    /// <summary>
    /// The player's pet serves the player's side from the begin's team, as the player's client serves it from its own
    /// inventory, and the judge as the runner: a pet with no instance is none the player holds. The arena trial's lent
    /// heroes take the pet its begin named as the campaign's own heroes take the saved one.
    /// </summary>
    [Theory]
    [InlineData("pet-1", true, GameMode.CAMPAIGN)]
    [InlineData("", false, GameMode.CAMPAIGN)]
    [InlineData("pet-1", true, GameMode.ARENA_TRIAL)]
    public void AJudgedBattleGivesThePlayersOwnPetItsBonuses(string instance, bool served, GameMode mode)
    {
        List<long> Fought(BattlePetData? pet)
        {
            FightToJudge fight = new()
            {
                id = 1,
                mode = mode,
                seed = 5,
                playerStage = 101,
                stage = 101,
                attack = new() { pet = pet is null ? null : [pet] },
                players = [Hero(0, 100), Hero(1, 101)],
                enemies = new() { [0] = Hero(0, 103) },
            };
            return PlayersHealthAtStart(fight);
        }

        var bare = Fought(null);
        var grown = Fought(
            new()
            {
                id = "pet_Clucker",
                ins = instance,
                lv_str = 6,
                lv_int = 6,
                lv_agl = 6,
            }
        );

        Assert.Equal(2, bare.Count);
        Assert.Equal(served, grown.Zip(bare).All(pair => pair.First > pair.Second));
        Assert.Equal(!served, grown.SequenceEqual(bare));
        Assert.Null(PetBuffGiver.GivenPets);
    }

    /// <summary>
    /// A battle staged as the player's client fights it finds the player's pet in the player's own inventory, as the
    /// client does, not in the begin: a pet granted bare and trained holds its levels there, and a pet the inventory
    /// does not hold serves nothing, whatever the begin kept.
    /// </summary>
    [Theory]
    [InlineData("pet-1", true)]
    [InlineData("pet-2", false)]
    public void AStagedBattleFindsThePlayersPetInItsOwnInventory(string owned, bool served)
    {
        FightToJudge Begin(BattlePetData? pet) =>
            new()
            {
                id = 1,
                mode = GameMode.CAMPAIGN,
                seed = 5,
                playerStage = 101,
                stage = 101,
                attack = new() { pet = pet is null ? null : [pet] },
                players = [Hero(0, 100), Hero(1, 101)],
                enemies = new() { [0] = Hero(0, 103) },
            };
        BattlePetData pet = new()
        {
            id = "pet_Clucker",
            ins = "pet-1",
            lv_str = 6,
        };
        ItemInstance item = new() { ItemId = "pet_Clucker", ItemInstanceId = owned };
        PFPet.SetLevelStr(item, 6);

        var bare = PlayersHealthAtStart(Begin(null));
        var judged = PlayersHealthAtStart(Begin(pet));
        var staged = PlayersHealthAtStart(Begin(pet), new() { OwnPets = [item] });

        Assert.True(judged.Zip(bare).All(pair => pair.First > pair.Second));
        Assert.Equal(served ? judged : bare, staged);
        Assert.Null(PetBuffGiver.GivenPets);
    }

    /// <summary>
    /// What lands after a battle has ended (a shot in flight, an ultimate filled on the last tick) reaches a side's
    /// units only for as long as its world runs on, which the client and the judge let it differently: the health and
    /// mana carried out of a dungeon battle, and the statistics, are the units' on the tick it ended.
    /// </summary>
    [Fact]
    public void TheCarriedHealthAndManaAreTheUnitsOnTheTickTheBattleEnded()
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.DUNGEON,
            seed = 7,
            players = [Hero(0, 100, 300), Hero(1, 101, 300)],
            enemies = new() { [0] = Hero(0, 103, 1) },
            playerStates = [Hero(0, 100, 300), Hero(1, 101, 300)],
        };
        Dictionary<string, (float Health, int Mana)> atEnd = [];
        Dictionary<int, long> dealtAtEnd = [];
        void Ended(BusMessage message)
        {
            if (GameManager.instance is not { } battle)
                return;
            foreach (var unit in battle.heroesManager.listHeroOnBoard)
            {
                var character = unit.LiveCharacter;
                if (!unit.IsPlayer)
                    continue;
                atEnd[character.InstanceId] = (character.CurrentHp / character.MaxHP, (int)character.Fury);
                dealtAtEnd[unit.Id] = character.totalDealDamage;
                // A blow that lands after the end.
                (character.Fury, character.CurrentHp) = (character.Fury + 5f, character.CurrentHp / 2f);
                character.totalDealDamage += 1000;
            }
        }
        MessageBus.Subscribe("OnEndBattle", Ended, immediate: true);
        FightVerdict verdict;
        try
        {
            verdict = JudgedBattle.Fight(Host, fight);
        }
        finally
        {
            MessageBus.Unsubscribe("OnEndBattle", Ended);
        }

        Assert.Equal((null, BattleResult.WIN), (verdict.failure, verdict.result));
        Assert.Equal(2, atEnd.Count);
        Assert.Equal(
            atEnd
                .OrderBy(each => each.Key)
                .Select(each => (each.Key, each.Value.Mana, MathF.Round(each.Value.Health, 4))),
            (verdict.playerStates ?? [])
                .OrderBy(each => each.instanceId)
                .Select(each => (each.instanceId ?? "", each.mana, MathF.Round(each.hpPercent, 4)))
        );
        Assert.Equal(
            dealtAtEnd.OrderBy(each => each.Key),
            (verdict.playerStatistics ?? [])
                .Select(each => KeyValuePair.Create(each.heroId, each.dealDamage))
                .OrderBy(each => each.Key)
        );
    }

    /// <summary>
    /// A hero that takes a new body after the battle has ended (a form cast on the last tick) leaves the battle as the
    /// body it stood in on that tick: the new body, which shares the hero's instance, carries nothing out.
    /// </summary>
    [Fact]
    public void ABodyTakenAfterTheEndCarriesNothingOut()
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.DUNGEON,
            seed = 7,
            players = [Hero(0, 100, 300), Hero(1, 101, 300)],
            enemies = new() { [0] = Hero(0, 103, 1) },
            playerStates = [Hero(0, 100, 300), Hero(1, 101, 300)],
        };
        Dictionary<string, int> manaAtEnd = [];
        void Ended(BusMessage message)
        {
            if (GameManager.instance is not { } battle)
                return;
            foreach (var unit in battle.heroesManager.listHeroOnBoard.ToList())
            {
                var character = unit.LiveCharacter;
                if (!unit.IsPlayer)
                    continue;
                manaAtEnd[character.InstanceId] = (int)character.Fury;
                var body = battle.LoadAIController(
                    unit.idxFormation,
                    unit.Id,
                    character.InstanceId,
                    character.level,
                    character.tier,
                    character.division,
                    0,
                    0,
                    null,
                    "Player",
                    0,
                    0,
                    null,
                    null
                )!;
                body.LiveCharacter.Fury = character.Fury + 30f;
                battle.heroesManager.Add(body);
            }
        }
        MessageBus.Subscribe("OnEndBattle", Ended, immediate: true);
        FightVerdict verdict;
        try
        {
            verdict = JudgedBattle.Fight(Host, fight);
        }
        finally
        {
            MessageBus.Unsubscribe("OnEndBattle", Ended);
        }

        Assert.Equal((null, BattleResult.WIN), (verdict.failure, verdict.result));
        Assert.Equal(2, manaAtEnd.Count);
        Assert.Equal(
            manaAtEnd.OrderBy(each => each.Key),
            (verdict.playerStates ?? [])
                .Select(each => KeyValuePair.Create(each.instanceId ?? "", each.mana))
                .OrderBy(each => each.Key)
        );
    }

    /// <summary>
    /// A boss fight is scored by what the boss took on the tick the battle ended (the damage of a friend's or clan boss,
    /// the share of a lunar or world boss's budget): a hit that lands while the judge's frame runs on counts for nothing, as it
    /// counts for nothing in the client's claim.
    /// </summary>
    [Theory]
    [InlineData(GameMode.FRIEND_BOSS)]
    [InlineData(GameMode.LUNAR_BOSS)]
    public void ABossFightIsScoredByWhatTheBossTookOnTheTickItEnded(GameMode mode)
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = mode,
            seed = 5,
            stage = 18,
            players = [Hero(0, 100), Hero(1, 101)],
            bossPower = 4_000_000,
            bossTier = 4,
            bossDivision = 1,
        };
        (long Taken, long Budget)? atEnd = null;
        void Ended(BusMessage message)
        {
            if (GameManager.instance is not { } battle)
                return;
            var boss = (BossCharacter)battle.heroesManager.listHeroOnBoard.Single(unit => !unit.IsPlayer).LiveCharacter;
            atEnd = (boss.DamagedReceive, boss.MaxDamagedCanReceive);
            // A shot in flight when the battle ended.
            boss.DamagedReceive +=
                boss.MaxDamagedCanReceive == long.MaxValue ? 1_000_000 : boss.MaxDamagedCanReceive / 3;
        }
        MessageBus.Subscribe("OnEndBattle", Ended, immediate: true);
        FightVerdict verdict;
        try
        {
            verdict = JudgedBattle.Fight(Host, fight);
        }
        finally
        {
            MessageBus.Unsubscribe("OnEndBattle", Ended);
        }

        Assert.True(verdict.failure is null, verdict.failure);
        var (taken, budget) = Assert.NotNull(atEnd);
        Assert.True(taken > 0 && taken < budget, $"{taken} of {budget}");
        if (mode == GameMode.LUNAR_BOSS)
            Assert.Equal((float)taken / budget * 100f, verdict.share, 4);
        else
            Assert.Equal(taken, verdict.damage);
    }

    /// <summary>
    /// A hero that the board holds otherwise than the begin answered it (a level-up not caught up with) fights as the
    /// begin holds it, and the battle says which field parted; a hero the answer leaves out (a borrowed one) stands.
    /// </summary>
    [Fact]
    public void AHeroTheBoardHoldsOtherwiseThanTheBeginFightsAsTheBeginHoldsIt()
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            stage = 101,
            players = [Hero(0, 100), Hero(1, 101)],
            enemies = new() { [0] = Hero(0, 103) },
        };
        List<int> levels = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                levels.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                        .Select(unit => unit.LiveCharacter.level)
                );
        }
        var logger = Log.Logger;
        WrittenLines recorded = new();
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        Log.Logger = recorded;
        try
        {
            JudgedBattle.Fight(Host, fight, _ => GameManager.ServedLineUp = [Hero(0, 100, 120)]);
        }
        finally
        {
            Log.Logger = logger;
            MessageBus.Unsubscribe("OnBattlePhase", Started);
        }

        Assert.Equal([120, 100], levels);
        Assert.Null(GameManager.ServedLineUp);
        Assert.Equal(
            "The begin holds judged-0's level at 120, the board at 100: the battle fights the begin's.",
            Assert.Single(recorded.Written, line => line.StartsWith("The begin holds", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// A dungeon step's heroes start with the health and mana the begin answered, which the judge starts them with,
    /// where the player's stored run holds them otherwise; the stored run takes the begin's and the battle says so.
    /// </summary>
    [Fact]
    public void ADungeonStepStartsItsHeroesAsTheBeginHoldsThem()
    {
        var (wounded, whole) = (Hero(0, 100), Hero(1, 101));
        (wounded.hpPercent, wounded.mana, whole.mana) = (0.5f, 10, 20);
        var held = Hero(0, 100);
        (held.hpPercent, held.mana) = (0.7f, 40);
        var logger = Log.Logger;
        WrittenLines recorded = new();
        Log.Logger = recorded;
        List<BattleHeroInfo>? stored;
        try
        {
            stored = GameManager.AsServed([wounded, whole], [held, Hero(7, 107)]);
        }
        finally
        {
            Log.Logger = logger;
        }

        Assert.Equal(
            [("judged-0", 0.7f, 40), ("judged-1", 1f, 20)],
            (stored ?? []).Select(hero => (hero.instanceId, hero.hpPercent, hero.mana))
        );
        Assert.Equal(
            "The begin holds judged-0 at 0.7 health, 40 mana and ALIVE, the board at 0.5, 10 and ALIVE: the battle fights the begin's.",
            Assert.Single(recorded.Written)
        );
    }

    /// <summary>
    /// A hero the player owns is set up by the player's client without the attack-speed buff that another's hero with
    /// a signature gets; the judge, which has no player, sets up the begin's line-up as the player's own in the same way,
    /// while an enemy of the same hero and signature keeps its buff.
    /// </summary>
    [Fact]
    public void TheJudgeSetsUpThePlayersOwnSignatureHeroAsTheClientDoes()
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            stage = 101,
            attack = new()
            {
                heroes =
                [
                    new()
                    {
                        idx = 0,
                        id = "hero_Tusker",
                        ins = "owned-0",
                        lv = 100,
                        t = 2,
                        sig = 20,
                    },
                ],
            },
            enemies = new() { [0] = Hero(0, 104) },
        };
        fight.enemies[0].signatureLevel = 20;
        Assert.Equal([(true, false), (false, true)], BuffedAtStart(fight));
        Assert.Null(BaseCharacter.GivenOwned);
    }

    /// <summary>
    /// Fights <paramref name="fight"/> as the judge does, with hero 104 given a signature of attack speed, and tells for
    /// each unit on the board as the battle begins whether it is the player's and whether its attack speed was raised.
    /// </summary>
    List<(bool Player, bool Buffed)> BuffedAtStart(FightToJudge fight)
    {
        var signatures = GameConfigManager.ConfigSignatureItem;
        GameConfigManager.ConfigSignatureItem = new();
        GameConfigManager.ConfigSignatureItem.LoadFromJson(
            """[{"id":104,"rarity":1,"heroName":"Tusker","maxLevel":30,"maxAS":0.3,"milestones":"0;30","enable":"true"}]"""
        );
        List<(bool Player, bool Buffed)> atStart = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                atStart.AddRange(
                    battle.heroesManager.listHeroOnBoard.Select(unit =>
                        (unit.IsPlayer, unit.LiveCharacter.AttackSpeed > unit.LiveCharacter.OriginAttackSpeed + 0.001f)
                    )
                );
        }
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        try
        {
            var failure = JudgedBattle.Fight(Host, fight).failure;
            Assert.True(failure is null, failure);
        }
        finally
        {
            MessageBus.Unsubscribe("OnBattlePhase", Started);
            GameConfigManager.ConfigSignatureItem = signatures;
        }

        return [.. atStart.OrderByDescending(each => each.Player)];
    }

    /// <summary>
    /// The opponent's pet serves the opponent's side in the judge as on the player's client, which gives it the bonuses
    /// of the pet the opponent's data brings: in the arenas, a tournament's and a colosseum's team battle, a challenge
    /// against another player's recorded team, and against a hidden challenge stage's pet. The player's side, with no
    /// pet, is left alone.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ARENA, null)]
    [InlineData(GameMode.ARENA_SEVEN_HEROES, null)]
    [InlineData(GameMode.ARENA, GameMode.TOURNAMENT)]
    [InlineData(GameMode.ARENA, GameMode.COLOSSEUM)]
    [InlineData(GameMode.HIDDEN_CHALLENGE, null)]
    [InlineData(GameMode.EVENT_CAKE, null)]
    public void AJudgedBattleGivesTheOpponentsPetItsBonuses(GameMode mode, GameMode? fieldedAs)
    {
        List<(bool IsPlayer, long MaxHp)> Fought(BattlePetData? pet)
        {
            var (arena, recorded) = (ServerBattle.IsArenaKind(mode), mode != GameMode.HIDDEN_CHALLENGE);
            FightToJudge fight = new()
            {
                id = 1,
                mode = mode,
                fieldedAs = fieldedAs,
                seed = 5,
                stage = 1,
                attack = new() { heroes = arena ? [Recorded("mine-0")] : [] },
                players = arena ? null : [Hero(0, 100)],
                defence = recorded ? new() { heroes = [Recorded("theirs-0")], pet = pet is null ? null : [pet] } : null,
                enemies = recorded ? null : new() { [0] = Hero(0, 103), [1] = Hero(1, 104) },
                enemyPet = recorded ? null : pet,
            };
            List<(bool, long)> health = [];
            void Started(BusMessage message)
            {
                if (GameManager.instance is { } battle)
                    health.AddRange(
                        battle.heroesManager.listHeroOnBoard.Select(unit => (unit.IsPlayer, unit.LiveCharacter.MaxHP))
                    );
            }
            MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
            try
            {
                var failure = JudgedBattle.Fight(Host, fight).failure;
                Assert.True(failure is null, failure);
            }
            finally
            {
                MessageBus.Unsubscribe("OnBattlePhase", Started);
            }
            return health;
        }

        var bare = Fought(null);
        var served = Fought(
            new()
            {
                id = "pet_Clucker",
                ins = "their-pet",
                lv_str = 6,
                lv_int = 6,
                lv_agl = 6,
            }
        );

        Assert.Equal(bare.Select(unit => unit.IsPlayer), served.Select(unit => unit.IsPlayer));
        Assert.Contains(bare, unit => !unit.IsPlayer);
        Assert.All(served.Zip(bare), pair => Assert.Equal(pair.Second.IsPlayer, pair.First.MaxHp == pair.Second.MaxHp));

        static PlayerBattleHeroData Recorded(string instanceId) =>
            new()
            {
                idx = 0,
                id = "hero_Tusker",
                ins = instanceId,
                lv = 100,
                t = 2,
            };
    }

    /// <summary>
    /// An arena battle's attacker is the player, whose client sets up its own heroes without the attack-speed buff of
    /// another's signature hero; the judge, fighting it as the runner does, sets up the attacker's side so too, while
    /// the defender's hero of the same signature keeps its buff.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ARENA)]
    [InlineData(GameMode.ARENA_SEVEN_HEROES)]
    public void TheJudgeSetsUpTheAttackersOwnSignatureHeroInAnArenaAsTheClientDoes(GameMode mode)
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = mode,
            seed = 5,
            attack = new() { heroes = [Signed("mine-0")] },
            defence = new() { heroes = [Signed("theirs-0")] },
        };
        Assert.Equal([(true, false), (false, true)], BuffedAtStart(fight));
        Assert.Null(BaseCharacter.GivenOwned);

        static PlayerBattleHeroData Signed(string instanceId) =>
            new()
            {
                idx = 0,
                id = "hero_Tusker",
                ins = instanceId,
                lv = 100,
                t = 2,
                sig = 20,
            };
    }

    /// <summary>
    /// A clan war's attack, fought by the judge as an arena battle, makes its units as the attacker's client makes them
    /// in the war: its heroes start with the wounds the war's data holds, which an arena battle's do not carry.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CLAN_WAR, 0.5f, 30f)]
    [InlineData(null, 1f, 0f)]
    public void AJudgedWarAttackStartsItsHeroesWithTheWarsWounds(GameMode? woundsOf, float share, float mana)
    {
        var wounded = Hero(0, 104);
        (wounded.instanceId, wounded.hpPercent, wounded.mana) = ("mine-0", 0.5f, 30);
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.ARENA,
            seed = 5,
            attack = new() { heroes = [Recorded("mine-0")] },
            defence = new() { heroes = [Recorded("theirs-0")] },
            playerStates = woundsOf is null ? null : [wounded],
            woundsOf = woundsOf,
        };
        using StartingBoard atStart = new();
        var failure = JudgedBattle.Fight(Host, fight).failure;
        Assert.True(failure is null, failure);

        Assert.Equal([(true, share, mana), (false, 1f, 0f)], atStart.PlayersFirst());
        Assert.Null(GameManager.GivenStates);

        static PlayerBattleHeroData Recorded(string instanceId) =>
            new()
            {
                idx = 0,
                id = "hero_Tusker",
                ins = instanceId,
                lv = 100,
                t = 2,
            };
    }

    /// <summary>
    /// A hero the mode fields for the player that the player does not own (a trial's, a run's recruit) finds no runes on
    /// the client, which looks them up in its inventory: the judge gives it no rune block, where a hero of the player's
    /// own line-up takes one, a block of noughts among them, and so does a hero a mode fields bare from the player's roster
    /// (the circus, the hidden challenge, the gods' trial).
    /// </summary>
    [Fact]
    public void AHeroThePlayerDoesNotOwnFightsWithoutARuneBlock()
    {
        int Blocks(bool owned, bool fromRoster = false)
        {
            FightToJudge fight = new()
            {
                id = 1,
                mode = GameMode.CAMPAIGN,
                seed = 5,
                stage = 101,
                attack = new()
                {
                    heroes = owned
                        ?
                        [
                            new()
                            {
                                idx = 0,
                                id = "hero_Tusker",
                                ins = "judged-0",
                                lv = 100,
                                t = 2,
                            },
                        ]
                        : [],
                },
                players = [Hero(0, 100)],
                playersOwned = fromRoster,
                enemies = new() { [0] = Hero(0, 103) },
            };
            return BlocksAtStart(fight, playerSide: true);
        }

        Assert.Equal(Blocks(owned: true) - 1, Blocks(owned: false));
        Assert.Equal(Blocks(owned: true), Blocks(owned: false, fromRoster: true));
    }

    /// <summary>
    /// The client of an attack on a war's base only faces the base's served team, with no record of the opponent's
    /// heroes to read their runes from: the judge fields that defender without the rune block that an arena's defender,
    /// whose record the client holds, carries, a block of noughts among them.
    /// </summary>
    [Fact]
    public void AWarBasesDefenderFightsWithoutTheRunesItsAttackersClientNeverReads()
    {
        int Blocks(bool facedOnly)
        {
            FightToJudge fight = new()
            {
                id = 1,
                mode = GameMode.ARENA,
                seed = 5,
                attack = new() { heroes = [Recorded("mine-0")] },
                defence = new() { heroes = [Recorded("theirs-0")] },
                defenceFacedOnly = facedOnly,
            };
            return BlocksAtStart(fight, playerSide: false);
        }

        Assert.Equal(Blocks(facedOnly: false) - 1, Blocks(facedOnly: true));

        static PlayerBattleHeroData Recorded(string instanceId) =>
            new()
            {
                idx = 0,
                id = "hero_Tusker",
                ins = instanceId,
                lv = 100,
                t = 2,
            };
    }

    /// <summary>
    /// The judge's verdict on a war attack gives the attacker's heroes as the battle ended, each fallen or standing as
    /// the board left it, from which the war takes its wounds; an arena battle's verdict gives none.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CLAN_WAR)]
    [InlineData(null)]
    public void AJudgedWarAttackGivesItsHeroesAsTheBattleEnded(GameMode? woundsOf)
    {
        // The first hero comes in all but fallen: the battle ends with it down and the second standing.
        var (weak, strong) = (Hero(0, 104, 300), Hero(1, 104, 300));
        (weak.instanceId, weak.hpPercent, strong.instanceId) = ("mine-0", 0.001f, "mine-1");
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.ARENA,
            seed = 5,
            attack = new() { heroes = [Recorded(0, "mine-0", 300), Recorded(1, "mine-1", 300)] },
            defence = new() { heroes = [Recorded(0, "theirs-0", 200), Recorded(1, "theirs-1", 200)] },
            playerStates = woundsOf is null ? null : [weak, strong],
            woundsOf = woundsOf,
        };
        Dictionary<string, bool> fallenAtEnd = [];
        void Ended(BusMessage message)
        {
            if (GameManager.instance is not { } battle)
                return;
            foreach (var unit in battle.heroesManager.listHeroOnBoard)
                if (unit.IsPlayer)
                    fallenAtEnd[unit.LiveCharacter.InstanceId] = !unit.LiveCharacter.IsAlive();
        }
        MessageBus.Subscribe("OnEndBattle", Ended, immediate: true);
        FightVerdict verdict;
        try
        {
            verdict = JudgedBattle.Fight(Host, fight);
        }
        finally
        {
            MessageBus.Unsubscribe("OnEndBattle", Ended);
        }

        Assert.True(verdict.failure is null, verdict.failure);
        if (woundsOf is null)
        {
            Assert.Null(verdict.playerStates);
            return;
        }
        Assert.Equal(BattleResult.WIN, verdict.result);
        Assert.Equal(
            [("mine-0", HeroStatus.DIED), ("mine-1", HeroStatus.ALIVE)],
            (verdict.playerStates ?? []).Select(hero => (hero.instanceId, hero.status)).OrderBy(hero => hero.instanceId)
        );
        Assert.Equal(
            fallenAtEnd.OrderBy(each => each.Key).Select(each => (each.Key, each.Value)),
            (verdict.playerStates ?? [])
                .Select(hero => (hero.instanceId ?? "", hero.status == HeroStatus.DIED))
                .OrderBy(hero => hero.Item1)
        );

        static PlayerBattleHeroData Recorded(int slot, string instanceId, int level) =>
            new()
            {
                idx = slot,
                id = "hero_Tusker",
                ins = instanceId,
                lv = level,
                t = 2,
            };
    }

    /// <summary>
    /// A friend's exploration boss of the event bosses' kind grows to the fighter, on the client from the player's data,
    /// in the judge from what the begin kept: a stronger fighter meets a hardier boss.
    /// </summary>
    [Fact]
    public void AJudgedFriendBossGrowsToTheFighterTheBeginKept()
    {
        Assert.True(HealthOfTheBoss(power: 4_000_000) > HealthOfTheBoss(power: 0));

        float HealthOfTheBoss(long power)
        {
            FightToJudge fight = new()
            {
                id = 1,
                mode = GameMode.FRIEND_BOSS,
                seed = 5,
                stage = 18,
                players = [Hero(0, 100), Hero(1, 101)],
                bossPower = power,
                bossTier = 4,
                bossDivision = 1,
            };
            var health = 0f;
            void Started(BusMessage message)
            {
                if (GameManager.instance is { } battle)
                    health = battle.heroesManager.listHeroOnBoard.Single(unit => !unit.IsPlayer).LiveCharacter.MaxHP;
            }
            MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
            try
            {
                Assert.Null(JudgedBattle.Fight(Host, fight).failure);
            }
            finally
            {
                MessageBus.Unsubscribe("OnBattlePhase", Started);
            }
            return health;
        }
    }

    /// <summary>
    /// A lost dungeon battle reports its enemies by their heroes alone, as a run knows them: with their wounds, but with
    /// no place in the line-up and no instance of their own.
    /// </summary>
    [Fact]
    public void ALostDungeonBattleReportsItsEnemiesByTheirHeroesAlone()
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.DUNGEON,
            seed = 7,
            players = [Hero(0, 100, 1)],
            enemies = new() { [2] = Hero(2, 103, 300) },
            playerStates = [Hero(0, 100, 1)],
        };

        var verdict = JudgedBattle.Fight(Host, fight);

        Assert.Equal((null, BattleResult.LOSE), (verdict.failure, verdict.result));
        var enemy = Assert.Single(verdict.enemyStates ?? []);
        Assert.Equal((103, 0, null, 0, 0), (enemy.id, enemy.idx, enemy.instanceId, enemy.level, enemy.tier));
        Assert.InRange(enemy.hpPercent, 0.01f, 1f);
    }

    /// <summary>
    /// A colosseum attack, fought by the judge as an arena battle, dresses the attacker's heroes as the colosseum's
    /// formation screen does: the unit's gear is the standard set of its class (the worn piece of it at tier 4 kept at
    /// 3), while its stats come from what it wears, as its client reads them; a tournament's team wears its own.
    /// </summary>
    [Theory]
    [InlineData(GameMode.COLOSSEUM, true)]
    [InlineData(GameMode.TOURNAMENT, false)]
    public void AJudgedColosseumAttackWearsTheStandardSetOverItsOwnStats(GameMode fieldedAs, bool dressed)
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Tusker")!;
        var standard = GameShareUtils.GetHeroGear(row, GameConfigManager.configGear, ItemRarity.Ultimate, 1)!;
        var piece = GameConfigManager.configGear.GetGearByID(standard[0].id)!;
        List<(List<(int, int)> Gear, long MaxHp)> atStart = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                atStart.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                        .Select(unit =>
                            (
                                unit.LiveCharacter.listGearEquipped.Select(gear => (gear.id, gear.tier)).ToList(),
                                unit.LiveCharacter.MaxHP
                            )
                        )
                );
        }
        long Fought(GameMode? mode)
        {
            atStart.Clear();
            FightToJudge fight = new()
            {
                id = 1,
                mode = GameMode.ARENA,
                seed = 5,
                fieldedAs = mode,
                attack = new()
                {
                    heroes =
                    [
                        new()
                        {
                            idx = 0,
                            id = "hero_Tusker",
                            ins = "mine-0",
                            lv = 240,
                            t = 2,
                        },
                    ],
                    gears =
                    [
                        new()
                        {
                            hid = "mine-0",
                            id = piece.unstackCatalogId,
                            s = 5,
                            t = 4,
                        },
                    ],
                },
                defence = new()
                {
                    heroes =
                    [
                        new()
                        {
                            idx = 0,
                            id = "hero_Tusker",
                            ins = "theirs-0",
                            lv = 100,
                            t = 2,
                        },
                    ],
                },
            };
            var failure = JudgedBattle.Fight(Host, fight).failure;
            Assert.True(failure is null, failure);
            return Assert.Single(atStart).MaxHp;
        }
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        try
        {
            var worn = Fought(GameMode.TOURNAMENT);
            var hp = Fought(fieldedAs);
            Assert.Equal(worn, hp);
            Assert.Equal(
                dressed
                    ? [.. standard.Select(gear => (gear.id, gear.id == piece.id ? 3 : 1)).Order()]
                    : [(piece.id, 4)],
                atStart[0].Gear.Order()
            );
        }
        finally
        {
            MessageBus.Unsubscribe("OnBattlePhase", Started);
        }
    }

    /// <summary>
    /// A borrowed hero comes on in the judge as the client's formation loader brings it, with the runes of its rent
    /// slot: the same rune skill and bonus on both sides.
    /// </summary>
    [Fact]
    public void AJudgedBorrowedHeroWearsTheRunesOfItsSlot()
    {
        var row = GameConfigManager.configHero.GetConfigRecordById(101)!;
        var fight = BorrowedHeroFight(
            new()
            {
                heroItemId = row.catalogId,
                tier = 2,
                runeEquip =
                [
                    new()
                    {
                        hid = Borrowed,
                        customData = new() { ["id"] = "101", ["h"] = $"{row.id}" },
                    },
                ],
            }
        );

        Assert.Equal([1], WhatTheBorrowedHeroFightsWith(fight, hero => hero.runeEquips.Count));
    }

    /// <summary>
    /// A borrowed hero fights in the judge in the look the player's own block gives it, as the formation loader fields
    /// it, not in its lender's skin.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJudgedBorrowedHeroWearsTheSkinOfThePlayersOwnBlock(bool dressedByPlayer)
    {
        var row = GameConfigManager.configHero.GetConfigRecordById(101)!;
        var skin = GameConfigManager.configHeroSkin.Records.First();
        var fight = BorrowedHeroFight(
            new()
            {
                heroItemId = row.catalogId,
                tier = 2,
                skinId = skin.id,
            }
        );
        if (dressedByPlayer)
            fight.attack.skins = [new() { hid = Borrowed, id = $"heroSkin_{skin.id}" }];

        Assert.Equal([dressedByPlayer ? skin.id : 0], WhatTheBorrowedHeroFightsWith(fight, hero => hero.skinId));
    }

    /// <summary>
    /// The player's client fields a borrowed hero with the elder tree of its lender's record, as the share fetch gave it;
    /// the judge, which holds no such record, with a bare tree. The share fetch carries no tree, so the lender's record
    /// holds a bare one and the two fights are one: a record that held the lender's levels would part them.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ABorrowedHeroFightsAlikeWithTheLendersRecordAsFetchedAndInTheJudge(bool treeInRecord, bool alike)
    {
        var row = GameConfigManager.configHero.GetConfigRecordById(101)!;
        FightToJudge Begin()
        {
            var fight = BorrowedHeroFight(new() { heroItemId = row.catalogId, tier = 2 });
            (fight.playerStage, fight.attack.elderTree) = (841, new() { levelTree = 10 });
            return fight;
        }
        // The lender's record as the player's client keeps it once the share fetch has answered.
        ClientDataPlayer lender = new("OWNER0000001");
        if (treeInRecord)
            lender.Data.KeyElderTree = new()
            {
                levelTree = 30,
                levelAssassin = 20,
                levelKnight = 20,
                levelMage = 20,
                levelRanger = 20,
                levelSupporter = 20,
                levelWarrior = 20,
            };
        MercenaryManager.Hold([lender]);
        FightVerdict watched;
        List<long> watchedHealth;
        try
        {
            watchedHealth = PlayersHealthAtStart(Begin());
            watched = JudgedBattle.Fight(Host, Begin());
        }
        finally
        {
            MercenaryManager.Hold([]);
        }
        var judgedHealth = PlayersHealthAtStart(Begin());
        var judged = JudgedBattle.Fight(Host, Begin());

        Assert.True(watched.failure is null && judged.failure is null, watched.failure ?? judged.failure);
        Assert.Equal(alike, watchedHealth.SequenceEqual(judgedHealth));
        Assert.Equal(alike, watched.sync!.FirstDifference(judged.sync!) is null);
    }

    const string Borrowed = "Mercenary-OWNER0000001-hero_x";

    /// <summary>A campaign fight with one hero borrowed from its rent slot in the second cell.</summary>
    static FightToJudge BorrowedHeroFight(RentMercenarySlot hero) =>
        new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            stage = 101,
            mercenaryLevel = 100,
            mercenaries =
            [
                new()
                {
                    slot = 1,
                    instanceId = Borrowed,
                    hero = hero,
                },
            ],
            enemies = new() { [0] = Hero(0, 103) },
        };

    /// <summary>What the borrowed hero's unit carries once the judged fight has set the board.</summary>
    List<T> WhatTheBorrowedHeroFightsWith<T>(FightToJudge fight, Func<BaseCharacter, T> read)
    {
        List<T> found = [];
        var verdict = JudgedBattle.Fight(
            Host,
            fight,
            prepared: battle =>
                found.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.LiveCharacter.InstanceId == Borrowed)
                        .Select(unit => read(unit.LiveCharacter))
                )
        );
        Assert.True(verdict.failure is null, verdict.failure);
        return found;
    }

    static BattleHeroInfo Hero(int slot, int id, int level = 100) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = $"judged-{slot}",
            level = level,
            tier = 2,
            hpPercent = 1f,
        };

    /// <summary>How many stat blocks one side's units carry once the judged fight reaches its battle phase.</summary>
    int BlocksAtStart(FightToJudge fight, bool playerSide)
    {
        var blocks = -1;
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                blocks = battle
                    .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer == playerSide)
                    .Sum(unit => unit.LiveCharacter.ExtraMaxHp?.Effected.Count ?? 0);
        }
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        try
        {
            var failure = JudgedBattle.Fight(Host, fight).failure;
            Assert.True(failure is null, failure);
        }
        finally
        {
            MessageBus.Unsubscribe("OnBattlePhase", Started);
        }
        return blocks;
    }
}
