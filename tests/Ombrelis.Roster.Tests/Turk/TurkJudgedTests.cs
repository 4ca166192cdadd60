namespace Ombrelis.Roster.Tests;

/// <summary>
/// The player's client and the server's judge each fight battle after battle in one process, sharing the pool of
/// projectiles: what a bolt was made to do in one battle must not follow it into the next.
/// </summary>
public sealed class TurkJudgedTests : ClientTest
{
    public TurkJudgedTests() => RosterBoot.Install();

    /// <summary>
    /// From the third level Turk's ultimate makes his long bolts pierce; below it they stop at their target. A battle
    /// with him below it, fought after one in which his bolts pierced, is the battle it is when fought alone.
    /// </summary>
    [Fact]
    public void ABattleAfterOneWhereHisBoltsPiercedIsFoughtAsItIsAlone()
    {
        var alone = Fought(skillLevel: 1);
        Fought(skillLevel: 3);

        Assert.Equal(alone, Fought(skillLevel: 1));
    }

    (BattleResult Result, long Damage, string Sync) Fought(int skillLevel)
    {
        var level = GameConfigManager.configSkillLevel.GetLevelRequire(ItemRarity.Epic, 1)[skillLevel - 1];
        BattleHeroInfo Hero(int slot, int id) =>
            new()
            {
                idx = slot,
                id = id,
                instanceId = $"turk-{slot}",
                level = level,
            };
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            stage = 101,
            players = [Hero(0, 72), Hero(1, 104), Hero(2, 104)],
            enemies = new()
            {
                [0] = Hero(0, 104),
                [1] = Hero(1, 100),
                [2] = Hero(2, 104),
                [3] = Hero(3, 100),
            },
        };
        var verdict = JudgedBattle.Fight(Host, fight);
        Assert.True(verdict.failure is null, verdict.failure);
        return (verdict.result, verdict.damage, string.Join(",", verdict.sync?.hashes ?? []));
    }
}
