/*
 * Checks two synergy actions on a single unit: a hit counter that pays out buffs at its limit, and
 * a chance to block crowd control. Each is attached with Act before events or queries reach it.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class StreakTests : SkillTest
{
    [Fact]
    public void TheHitThatReachesTheLimitGivesTheBuffsOnceAndLaterHitsNeitherCountNorGive()
    {
        var victim = new SceneObject("victim").AddComponent<BaseCharacter>();
        var streak = new TrackingAttackToGainBuff
        {
            Limit = 3,
            OnNormalAttack = true,
            BuffList = [new CountingAction()],
        };
        streak.Act(Unit, [Unit], null);

        for (var hit = 0; hit < 5; hit++)
            Unit.WhenAttackHit?.Invoke(Unit, victim);

        // Five hits against a limit of 3: the counter stops at 3 and the buff is given once.
        Assert.Equal((1, 3), (CountingAction.Done.Count, streak.beAdded[Unit]));
        // The target list is empty, so the count is cleared through the owner passed first.
        streak.RemoveBuff(Unit, [], null);
        Assert.Equal(0, streak.beAdded[Unit]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(101, true)]
    public void GoblinsBlockCrowdControlByTheirChance(int percent, bool blocked)
    {
        // Neither row leaves room for luck: 1 must not block and 101 must.
        var goblin = new GoblinSynergy { percentBlockCC = percent };
        goblin.Act(Unit, [Unit], null);

        Assert.Equal(blocked, goblin.CheckBlockCC(Unit, new CCValueTimer(2f)));
    }
}
