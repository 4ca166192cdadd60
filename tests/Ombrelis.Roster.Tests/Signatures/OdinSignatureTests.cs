/*
 * Checks that the signature adds to the hero's critical damage and attaches its damage modifier to
 * his ultimate. The critical bonus is readable straight after Start, but the modifier is looked up
 * only once an ultimate has been cast. Levels 0 to 30 all start the same signature, so one set of
 * assertions serves them.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class OdinSignatureTests : HeroBattleTest
{
    const int Odin = 74;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void HisBlowsGrowAndEverySpearCastCarriesTheCriticalVisitor(int level)
    {
        Start([Odin, Tusker], [Tusker, Tusker], 60, level);
        var odin = Hero("Odin");
        var edge = Assert.IsType<OdinSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[odin]));
        Assert.Equal("OdinSign0", edge.Name);
        // Critical blows start alike for every hero; his edge adds its points on top.
        Assert.Equal(
            Hero("Tusker").PercentExtraCriticalDamage + edge.percentCritDam,
            odin.PercentExtraCriticalDamage,
            3
        );

        UntilUltimates(odin, 1);
        var controller = odin.skillController!.FindUltimateSkill()!._AbilityController!;
        var visitor = Assert.Single(controller.dameModifyerByCasting.OfType<OdinUltimateDamageNormmalize>());
        // The modifier must carry the signature's own health threshold, so a modifier left at
        // another value fails here.
        Assert.Equal(edge.minPercentHpTakeExtraDame, visitor.minPercentHpAffected);
    }
}
