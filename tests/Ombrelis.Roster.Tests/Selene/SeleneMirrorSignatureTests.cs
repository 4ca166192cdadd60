/*
 * Checks that the evasion a signature grants belongs to one Selene only, even with two of them on
 * the board. Both lights are lit, then put out one at a time, and after each step both heroes are
 * compared with the evasion they had at the start. State shared between the signatures would show
 * as the second light going out with the first.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

/// <summary>Two Selenes facing each other, each with her own signature.</summary>
public sealed class SeleneMirrorSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Selene = 60;
    const int Tusker = 104;

    [Fact]
    public void EachSelenesMoonlitEvasionLeavesHerWhenHerOwnUltimateEnds()
    {
        Start([Selene, Tusker], [Selene, Tusker], HeroLevel, 0);
        var left = Hero("Selene");
        var right = Hero("Selene", "Enemy");
        var (leftSign, rightSign) = (Sign(left), Sign(right));
        // Read before either light is lit, as these are the values both must return to.
        var (leftEvasion, rightEvasion) = (left.Evasion, right.Evasion);

        Moonlit(leftSign, left);
        Moonlit(rightSign, right);
        Assert.True(left.Evasion > leftEvasion);
        Assert.True(right.Evasion > rightEvasion);

        leftSign.OnUltiFinish(left, left.skillController!.FindUltimateSkill()!);
        Assert.Equal(leftEvasion, left.Evasion, 2);
        Assert.True(right.Evasion > rightEvasion, "the other Selene's light went out with hers");

        rightSign.OnUltiFinish(right, right.skillController!.FindUltimateSkill()!);
        Assert.Equal(rightEvasion, right.Evasion, 2);
    }

    /// <summary>Her ultimate's cast starting, as its controller tells the signature.</summary>
    static void Moonlit(SeleneSign0 sign, BaseCharacter selene)
    {
        // The ability gets a controller of its own without being started, so the signature hears
        // of a cast while no ultimate is running in the battle.
        var ultimate = selene.skillController!.FindUltimateSkill()!;
        var controller = AbilityManager.AddExtraAbility(selene, ultimate.ability!)!;
        sign.CheckUseSkill(controller, ultimate.ability);
    }

    /// <summary>
    /// Signatures are listed by owner, so the lookup gives this hero's own instance, even though
    /// both sides field a Selene.
    /// </summary>
    static SeleneSign0 Sign(BaseCharacter selene) =>
        SignatureManager.Instance.listSignatureWithOwner[selene].OfType<SeleneSign0>().Single();
}
