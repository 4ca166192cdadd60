/*
 * Checks that TheraAwakenSign0 hooks OnBeforeCreateDamage on an ordinary damage action but leaves
 * one marked IsNonLethal alone, reading the listeners directly without a battle.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TheraVerdictTests
{
    static Delegate? Before(object ticking) => Listeners.Of<Delegate>(ticking, "OnBeforeCreateDamage");

    [Fact]
    public void HerVerdictWatchesOverTimeDamageButNotTheWoundsThatCannotKill()
    {
        var verdict = new TheraAwakenSign0();
        var ticking = new DoCreateDamage();
        var sparing = new DoCreateDamageModifyManaAndNonKillAble { IsNonLethal = true };

        verdict.OnKillEnemyWithSkill(ticking);
        verdict.OnKillEnemyWithSkill(sparing);

        // Exactly one listener, so a single call does not subscribe twice.
        Assert.Single(Before(ticking)?.GetInvocationList() ?? []);
        Assert.Null(Before(sparing));
    }
}
