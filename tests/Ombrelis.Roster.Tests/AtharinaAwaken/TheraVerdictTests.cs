namespace Ombrelis.Roster.Tests;

public sealed class TheraVerdictTests
{
    [Fact]
    public void HerVerdictWatchesOverTimeDamageButNotTheWoundsThatCannotKill()
    {
        var verdict = new TheraAwakenSign0();
        var ticking = new DoCreateDamage();
        var sparing = new DoCreateDamageModifyManaAndNonKillAble { IsNonLethal = true };

        verdict.OnKillEnemyWithSkill(ticking);
        verdict.OnKillEnemyWithSkill(sparing);

        Assert.Single(ticking.OnBeforeCreateDamage?.GetInvocationList() ?? []);
        Assert.Null(sparing.OnBeforeCreateDamage);
    }
}
