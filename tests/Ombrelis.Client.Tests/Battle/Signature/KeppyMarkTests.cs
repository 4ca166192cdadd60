/*
 * Checks the mark that strips a unit of its defences against chosen attackers. Apply stores one
 * mark per target in the KeppyMarkedManager singleton, and BaseCharacter's dodge, block and health
 * calculations consult it. Time reaches the marks through AbilityManager.DoUpdate, and its
 * ClearAll removes them, so the tests drive the marks through that manager.
 */
namespace Ombrelis.Client.Tests;

public sealed class KeppyMarkTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly AbilityManager abilities = new SceneObject("abilities").AddComponent<AbilityManager>();
    readonly BaseCharacter keepy = UnitHealthTests.Unit(1000, 1000);
    readonly BaseCharacter friend = UnitHealthTests.Unit(1000, 1000);
    readonly BaseCharacter stranger = UnitHealthTests.Unit(1000, 1000);
    readonly BaseCharacter victim = UnitHealthTests.Unit(10_000, 10_000);

    public void Dispose() => host.Dispose();

    KeppyMarkedManager Marks => KeppyMarkedManager.Instance;

    /// <summary>
    /// Without the all flag only the listed friends count; with it even a null attacker does. The
    /// victim is both immortal and ignoring damage, so 50,000 against 10,000 health leaves 1 when
    /// the hit is not counted and 0 when it is.
    /// </summary>
    [Theory]
    [InlineData("keepy", false, true)]
    [InlineData("friend", false, true)]
    [InlineData("stranger", false, false)]
    [InlineData("stranger", true, true)]
    [InlineData("nobody", true, true)]
    [InlineData("nobody", false, false)]
    public void AMarkedUnitCannotGuardAgainstTheHitsItCounts(string attackerName, bool all, bool counted)
    {
        var attacker = attackerName switch
        {
            "keepy" => keepy,
            "friend" => friend,
            "stranger" => stranger,
            _ => null,
        };
        Marks.Apply(victim, [friend, keepy], 5f, null, all);
        victim.DoImmortal(new(5f), "aura");
        victim.DoIgnoreAllDamage(new(5f), "aura");

        Assert.Equal(counted, BaseCharacter.CantDodgeSkill(attacker, victim));
        Assert.Equal(!counted, BaseCharacter.IsBlockedDamaged(attacker, victim, new(10f)));
        Assert.Equal(counted ? 0 : 1, victim.CalculateHpRest(attacker, 50_000));
    }

    [Fact]
    public void AMarkOnlyCountsOnItsOwnUnit()
    {
        Marks.Apply(victim, [keepy], 5f, null, true);
        Assert.False(BaseCharacter.CantDodgeSkill(keepy, stranger));
    }

    /// <summary>
    /// Only the elapsed time and the friends change: the second call's 9 seconds and its all flag
    /// are dropped, and keepy is not listed twice. The last two seconds would bring an unrestarted
    /// mark to 4 of 3 seconds, so its survival proves the restart.
    /// </summary>
    [Fact]
    public void MarkingAgainRestartsTheSameMarkAndAddsTheNewFriends()
    {
        Marks.Apply(victim, [keepy], 3f, null, false);
        abilities.DoUpdate(2f);
        Marks.Apply(victim, [keepy, friend], 9f, null, true);

        var mark = Assert.Single(Marks._AllMarked);
        Assert.Equal((0f, 3f, false), (mark.CurrentTime, mark.TotalTime, mark.All));
        Assert.Equal([keepy, friend], mark.CharactersCantDodge);
        abilities.DoUpdate(2f);
        Assert.True(BaseCharacter.CantDodgeSkill(friend, victim));
    }

    [Fact]
    public void MarksExpireWithTheBattlesTickAndGoAtItsReset()
    {
        Marks.Apply(victim, [keepy], 2f, null, false);
        Marks.Apply(friend, [keepy], 2f, null, false);
        Marks.Apply(stranger, [keepy], 4f, null, false);
        abilities.DoUpdate(1f);
        Assert.Equal(3, Marks._AllMarked.Count);

        abilities.DoUpdate(1f);
        // Two marks expire in this one tick, exactly at their 2 seconds, so removal must not skip
        // a neighbour.
        Assert.Equal([stranger], Marks._AllMarked.Select(mark => mark.Target));
        Assert.False(BaseCharacter.CantDodgeSkill(keepy, victim));

        abilities.ClearAll();
        Assert.Empty(Marks._AllMarked);
        Assert.False(BaseCharacter.CantDodgeSkill(keepy, stranger));
    }
}
