namespace Ombrelis.Roster.Tests;

public sealed class LorkiSignatureTests : HeroBattleTest
{
    const int Lorki = 39;
    const int Tusker = 104;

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
