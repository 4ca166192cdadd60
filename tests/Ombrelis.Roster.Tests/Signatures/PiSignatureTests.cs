/*
 * Covers two guardians that attack beside the hero, weaken the foes they hit, and serve as the
 * starting points of his ultimate. The first test lets the battle run until the second guardian
 * has attacked and an ultimate has been cast. The second feeds hits straight into the two
 * guardians' handlers to check the limit on their debuffs.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class PiSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Pi = 49;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void HisGuardiansFireInTurnAndHisRaysStartFromThem(int level)
    {
        Start([Pi, Tusker], [Tusker, Tusker], HeroLevel, level);
        var pi = Hero("Pi");
        var sign = SignatureManager.Instance.listSignatureWithOwner[pi].OfType<PiSign0>().Single();
        Assert.Equal("GuardianNear", sign.guardiansTf[0]?.SceneObject.Name);
        Host.StepUntil(() => sign.currentGuardian2AttackStack > 0, 10f);
        Assert.True(sign.currentGuardian1AttackStack > 0 || sign.currentGuardian2AttackStack > 0);

        UntilUltimates(pi, 1);
        var rays = (PiUltimateAbility)pi.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // The running ultimate receives its hero some time after the cast is counted, so the test
        // waits for that before reading what else was handed over.
        Host.StepUntil(() => rays.pi is not null, 2f);
        Assert.Same(sign, rays.piSign0);
        Assert.Same(sign.guardiansTf[0], rays.guardiansTf[0]);
    }

    [Fact]
    public void EachGuardianStripsUpToItsOwnMostAndAFullStackIsRestarted()
    {
        Start([Pi, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var pi = Hero("Pi");
        var sign = SignatureManager.Instance.listSignatureWithOwner[pi].OfType<PiSign0>().Single();
        var foe = Hero("Tusker", "Enemy");
        var magic = foe.MagicResist;
        // The loop runs once more than the limit allows: with a limit of 5 it lands 6 hits, and 5
        // debuffs must remain.
        for (var hit = 0; hit <= sign.maxGuardianDebuffsStack; hit++)
            sign.OnGuardian1ProjHit(pi, [foe], null!);
        Assert.Equal(sign.maxGuardianDebuffsStack, sign.targetAndDebuffStack1[foe].Count);
        // The surplus hit adds no entry; it sets the time of the whole stack back to 0.
        Assert.All(sign.targetAndDebuffStack1[foe], cut => Assert.Equal(0f, cut.currentTime));
        // The second guardian keeps its own table, so its first hit counts as 1 although the first
        // guardian's stack is full.
        sign.OnGuardian2ProjHit(pi, [foe], null!);
        Assert.Single(sign.targetAndDebuffStack2[foe]);
        Assert.True(foe.MagicResist < magic);
    }
}
