/*
 * Sorts the damage actions Dinger creates into his ultimate's critical hits and the rest, to show
 * that only the former stop using their asset's setting at nine runes.
 */
namespace Ombrelis.Roster.Tests;

public sealed class DingerRuneTests : HeroBattleTest
{
    const int Dinger = 21;
    const int Wick = 105;
    const int Cobble = 101;

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void FromNineRunesHisUltimatesRocketsCritAtHisOwnRate(int runes, bool assetsOwnRate)
    {
        // Skill level 2 fires the extra volleys with their own hit, so both of the ultimate's hits are met.
        Start([Dinger, Wick, Wick], [Wick, Cobble, Cobble], HeroLevelFor("Rare", 2));
        var dinger = Hero("Dinger");
        StartRune<PiperRuneSkill>(dinger, "DingerRuneSkill", runes);
        List<CreateDamageHasCriticalPercent> hits = [];
        List<KSkill.Action> others = [];
        dinger.OnCreateSkillDamage += action =>
        {
            // The tag tells the ultimate's rockets from critical damage of his other skills, which
            // lands in the second list.
            if (action is CreateDamageHasCriticalPercent { Tag: AbilityTag.Ultimate } rocket)
                hits.Add(rocket);
            else
                others.Add(action);
        };

        UntilUltimates(dinger, 1);
        Host.StepUntil(() => hits.Count > 0 || Battle.gamePhase == GamePhase.END, 5f);

        Assert.NotEmpty(hits);
        Assert.All(hits, rocket => Assert.Equal(assetsOwnRate, rocket.UseSetting));
        // This holds at each rune count tested, so the nine-rune change must not leak into other
        // damage.
        Assert.All(others.OfType<CreateDamageHasCriticalPercent>(), damage => Assert.True(damage.UseSetting));
    }
}
