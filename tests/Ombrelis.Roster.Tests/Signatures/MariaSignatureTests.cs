/*
 * Checks that LionaSign0 slows the fury recovery of foes taunted by Maria's ultimate, up to a set
 * number of them. One test hands foes straight to DoDebuff and compares their recovery before and
 * after. The other plays a real ultimate and checks that the signature picked up the running cast
 * and dimmed its targets.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class MariaSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Maria = 41;
    const int Capling = 100;
    const int Tusker = 104;

    LionaSign0 Sign(BaseCharacter hero) =>
        SignatureManager.Instance.listSignatureWithOwner[hero].OfType<LionaSign0>().Single();

    List<BaseCharacter> Foes() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>
    /// A foe the signature never dimmed has no entry, which counts as 0 cuts.
    /// </summary>
    static int Cuts(BaseCharacter unit, LionaSign0 sign) =>
        unit.ExtraPercentManaRecover!.Effected.TryGetValue(sign, out var held) ? held.Count : 0;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(10, 1)]
    [InlineData(20, 3)]
    [InlineData(30, 3)]
    public void TheEndOfHerChallengeDimsAtMostTwoOfTheTauntedOnce(int level, int taunted)
    {
        Start([Maria, Tusker], [Tusker, Capling, Tusker], HeroLevel, level);
        var maria = Hero("Maria");
        var sign = Sign(maria);
        var foes = Foes().Take(taunted).ToList();
        // Recovery is read before any cut and kept in the order of foes, so IndexOf can match the
        // two lists later.
        var recovery = foes.Select(foe => foe.ExtraPercentManaRecover!.Calculate()).ToList();

        sign.DoDebuff([.. foes]);
        // The smaller number wins: with one foe taunted one is dimmed, and with three the
        // signature's own limit decides.
        Assert.Equal(Math.Min(taunted, sign.enemiesAffectedAmount), foes.Count(foe => Cuts(foe, sign) > 0));
        // A foe dimmed again keeps one cut, restarted.
        sign.DoDebuff([.. foes]);

        var dimmed = foes.Where(foe => Cuts(foe, sign) > 0).ToList();
        // Dimming the same foes again must leave one record per foe.
        Assert.Equal(dimmed.Count, sign._Caching.Count);
        Assert.All(dimmed, foe => Assert.Equal(1, Cuts(foe, sign)));
        Assert.All(
            dimmed,
            foe =>
                Assert.True(
                    foe.ExtraPercentManaRecover!.Calculate() < recovery[foes.IndexOf(foe)],
                    "a dimmed foe regains fury as fast"
                )
        );
    }

    [Fact]
    public void EveryRunOfHerUltimateIsHeardAndItsTauntedAreDimmed()
    {
        Start([Maria, Tusker], [Tusker, Capling, Tusker], HeroLevel, 0);
        var maria = Hero("Maria");
        var sign = Sign(maria);
        var ultimate = maria.skillController!.FindUltimateSkill()!;

        UntilUltimates(maria, 1);
        // The signature learns of the cast while the battle runs, so its reference is awaited
        // before being compared.
        Host.StepUntil(() => sign.mariaUltimateAbility is not null, 2f);
        var cast = Assert.IsType<MariaUltimateAbility>(ultimate._AbilityController!.CachingInit);
        Assert.Same(cast, sign.mariaUltimateAbility);
        // The debuff belongs to the end of the challenge, so the count is taken once the ultimate
        // is no longer in use.
        Host.StepUntil(() => !ultimate._isUsing, 3f);
        Assert.Equal(Math.Min(cast.targets.Count, sign.enemiesAffectedAmount), sign._Caching.Count);
    }
}
