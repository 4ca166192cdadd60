/*
 * Spends a boss's damage budget of 300 with one blow, then checks that two later blows raise no
 * second death but still count as received: 300 + 100 + 100 = 500.
 */
namespace Ombrelis.Client.Tests;

public sealed class BossBudgetTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABossWhoseBudgetIsSpentDiesOnceHoweverManyBlowsFollow()
    {
        var boss = new SceneObject("boss").AddComponent<BossCharacter>();
        (boss.AttributeRef.baseAttr.maxHP, boss.AttributeRef.currentHP) = (1_000_000, 1_000_000);
        boss.CreateModifierSets();
        // The budget decides the death here, since health stays far above it.
        boss.MaxDamagedCanReceive = 300;
        var (deaths, realDeaths) = (0, 0);
        boss.OnPrevDead += _ => deaths++;
        boss.OnRealDead += _ => realDeaths++;

        boss.CalculateHpRest(null, 300);
        boss.CalculateHpRest(null, 100);
        boss.CalculateHpRest(null, 100);

        Assert.True(boss.IsDied);
        Assert.Equal((1, 1, 500L), (deaths, realDeaths, boss.DamagedReceive));
    }
}
