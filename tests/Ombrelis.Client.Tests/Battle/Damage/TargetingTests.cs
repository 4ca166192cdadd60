/*
 * Checks the bookkeeping of who targets whom: a changed attack target raises an event, and attacks
 * and skill aims together decide how many units target one. The ledger is a shared instance, so
 * Dispose clears it before the host goes.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class TargetingTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TargetableSystem ledger = TargetableSystem.Instance;

    public void Dispose()
    {
        ledger.ClearAll();
        host.Dispose();
    }

    [Fact]
    public void ASwitchIsAnnouncedOnlyWhenTheTargetChanges()
    {
        var switches = new List<(int, int, int)>();
        ledger.AddNew(1);
        ledger._OnSwitchAttack += (attacker, old, target) => switches.Add((attacker, old, target));

        ledger._Attack(1, 2);
        ledger._Attack(1, 2);
        ledger._Attack(1, 3);

        // An old target of -1 means there was none; the repeated attack on 2 raises nothing.
        Assert.Equal([(1, -1, 2), (1, 2, 3)], switches);
    }

    [Fact]
    public void AUnitThatBothAttacksAndAimsASkillCountsOnce()
    {
        ledger.AddNew(1);
        ledger.AddNew(2);
        ledger._Attack(1, 9);
        ledger.SkillTarget(1, 9);
        ledger.SkillTarget(2, 9);
        ledger.SkillTarget(2, 9);

        Assert.Equal(2, ledger.CountBeTargeted(9));
        // One removal undoes both aims of unit 2, so repeated aims do not stack.
        ledger.__SkillRemoveTarget(2, 9);
        Assert.Equal(1, ledger.CountBeTargeted(9));
    }
}
