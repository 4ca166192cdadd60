namespace Ombrelis.Roster.Tests;

/// <summary>The judge's battles against the game's own enemies set up every team of the player as its own heroes.</summary>
public sealed class JudgedOwnHeroesTests : ClientTest
{
    public JudgedOwnHeroesTests() => RosterBoot.Install();

    /// <summary>
    /// A raid floor's second team is the player's own too: when the first has lost, the judge sets up the second's
    /// signature hero as the client sets up the heroes of its inventory, without the attack-speed buff.
    /// </summary>
    [Fact]
    public void TheJudgeSetsUpARaidsSecondTeamAsThePlayersOwn()
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.RAID_BOSS,
            seed = 5,
            stage = GameConfigManager.ConfigRaidBoss.Records[0].id,
            attack = new() { heroes = [Signed("first-0", level: 1, grade: 0)] },
            secondTeam = new() { heroes = [Signed("second-0", level: 100, grade: 4)] },
        };
        var signatures = GameConfigManager.ConfigSignatureItem;
        GameConfigManager.ConfigSignatureItem = new();
        GameConfigManager.ConfigSignatureItem.LoadFromJson(
            """[{"id":104,"rarity":1,"heroName":"Tusker","maxLevel":30,"maxAS":0.3,"milestones":"0;30","enable":"true"}]"""
        );
        List<(string Hero, bool Buffed)> atStart = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle)
                atStart.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                        .Select(unit =>
                            (
                                unit.LiveCharacter.InstanceId,
                                unit.LiveCharacter.AttackSpeed > unit.LiveCharacter.OriginAttackSpeed + 0.001f
                            )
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

        Assert.Equal([("first-0", false), ("second-0", false)], atStart);

        static PlayerBattleHeroData Signed(string instanceId, int level, int grade) =>
            new()
            {
                idx = 0,
                id = "hero_Tusker",
                ins = instanceId,
                lv = level,
                t = grade,
                sig = 20,
            };
    }

    /// <summary>
    /// A raid floor won by its first team judges the floor's last team fresh, with the borrowed hero the begin kept for
    /// it: four own heroes and the borrowed one stand five alive, as the client's judging of that team counts them.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARaidsLastTeamIsJudgedWithTheBorrowedHeroTheBeginKept(bool borrowed, bool fiveAlive)
    {
        // The validator lives for the process; this test has a bus of its own for it to hear.
        RaidBossQuest.instance.UnSubscribe();
        RaidBossQuest.instance.Subscribe();
        var floor = GameConfigManager.ConfigRaidBoss.Records[0];
        List<RaidBossRewardInfo> steps = [.. floor.ListReward];
        floor.ListReward.Clear();
        floor.ListReward.Add(new() { id = 1, require = (int)RaidBossRequireType.HeroAlive5 });
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.RAID_BOSS,
            seed = 5,
            stage = floor.id,
            attack = new() { heroes = [Own(0, "hero_Tusker")] },
            secondTeam = new()
            {
                heroes = [Own(0, "hero_Capling"), Own(1, "hero_Cobble"), Own(2, "hero_Rattle"), Own(3, "hero_Snik")],
            },
            lastTeamMercenaries = borrowed
                ?
                [
                    new()
                    {
                        slot = 4,
                        instanceId = "Mercenary-P1-hero_Wick",
                        hero = new()
                        {
                            heroItemId = "hero_Wick",
                            ownerId = "P1",
                            tier = 3,
                        },
                    },
                ]
                : null,
            mercenaryLevel = 100,
        };
        try
        {
            // The floor's enemies stand at a breath of health, so that the first team wins the first node.
            var verdict = JudgedBattle.Fight(
                Host,
                fight,
                prepared: battle =>
                {
                    foreach (var unit in battle.heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer))
                        unit.LiveCharacter.CurrentHp = 1;
                }
            );
            Assert.True(verdict.failure is null, verdict.failure);
            Assert.Equal(BattleResult.WIN, verdict.result);
            Assert.Equal(fiveAlive, verdict.requirements!.Contains((int)RaidBossRequireType.HeroAlive5));
        }
        finally
        {
            floor.ListReward.Clear();
            floor.ListReward.AddRange(steps);
        }

        static PlayerBattleHeroData Own(int slot, string hero) =>
            new()
            {
                idx = slot,
                id = hero,
                ins = hero + "-own",
                lv = 100,
                t = 3,
            };
    }
}
