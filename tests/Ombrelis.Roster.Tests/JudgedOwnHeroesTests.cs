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
            if (message.Sender is GameManager battle)
                atStart.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                        .Select(unit =>
                            (
                                unit.Character.InstanceId,
                                unit.Character.AttackSpeed > unit.Character.OriginAttackSpeed + 0.001f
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
}
