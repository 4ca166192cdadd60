using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class LorkiSignatureTests : HeroBattleTest
{
    const int Lorki = 39;
    const int Tusker = 104;

    // The clean-up ends the signature and clears it: each takes his range back, and his own range is the floor.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 1f)]
    public void TheCleanUpTakesHisRangeBackTwiceDownToHisOwn(float otherwise, float left)
    {
        Start([Lorki], [Tusker], 60, 20);
        var lorki = Hero("Lorki");
        var quiver = SignatureManager.Instance.listSignatureWithOwner[lorki].OfType<LorkiSign20>().Single();
        var own = lorki.AttributeRef.atkRange;
        quiver.ATR = 2;
        lorki.AttackRange = own + quiver.ATR + otherwise;

        quiver.Exit(null!);
        quiver.Clear();

        Assert.Equal(own + left, lorki.AttackRange);
        Assert.DoesNotContain(lorki.EffectOnNormalAttack, each => each is DecreaseDefenseOnHit);
    }

    [Fact]
    public void AFoeWhoseCutIsCleansedStacksTheNextCutsAgainThoughItOnceRefusedOne()
    {
        Start([Lorki], [Tusker], 60);
        var lorki = Hero("Lorki");
        var foe = Hero("Tusker", "Enemy");
        var cut = new DecreaseDefenseOnHit
        {
            Duration = 5f,
            Percent = 10f,
            MaxStack = 3,
        };
        cut.Init();
        // A cut the foe refused stays on its record though the foe never held it: each hit then cuts afresh.
        cut._Caching[foe] = new __DebuffTimer(5f, -10f, 0f);
        cut.DoAct(lorki, [foe], null);
        cut.DoAct(lorki, [foe], null);

        foe.ExtraDefense!.RemoveNegative();
        cut.DoAct(lorki, [foe], null);
        cut.DoAct(lorki, [foe], null);

        Assert.Equal(-20f, cut._Caching[foe].percent);
    }
}
