namespace Ombrelis.Client.Tests;

public sealed class EventBossBudgetTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheEventBossBudgetIsItsHealthTimesTheFactorInSinglePrecision()
    {
        // A fight set up earlier in the run may have left its growth behind; this boss grows from none.
        (KaiserEventBoss.Given, KaiserEventBoss.Served) = (null, null);
        var boss = new SceneObject("boss").AddComponent<KaiserEventBoss>();
        (boss.level, boss.FactorBasedOnLevel) = (1, 0.1f);
        var data = new CharacterData(
            new UnitInfoData
            {
                id = 900,
                name = "Boss",
                races = "Human",
                classes = "Knight",
                style = "Strength",
                gender = "Female",
                maxHP = 3_355_445,
                movSpeed = 3f,
            }
        );

        boss.InitAttribute(data);

        // Ten times 3,355,445 lies between two floats; the nearer even one is the budget.
        Assert.Equal((3_355_445L, 33_554_448L), (boss.charAttr.baseAttr.maxHP, boss.MaxDamagedCanReceive));
    }
}
