/*
 * Runs the three BossFellow abilities with an enemy Tusker as their caster, so no boss has to be
 * on the board. The Cast helper starts an ability by name and returns its controller, from which
 * the tests take the running state. Some checks let the battle clock run to the ability's end,
 * others call a hook directly. Hooked tells whether a unit's OnAbsorbHP still has a handler of a
 * given ability.
 */
namespace Ombrelis.Roster.Tests;

public sealed class BossFellowTests : HeroBattleTest
{
    const int Tusker = 104;
    const int Capling = 100;

    AbilityController Cast(string ability, BaseCharacter boss)
    {
        var controller = AbilityManager.Instance.AddNew();
        // The caster and the initial state are both set before StartAbility, which is when the
        // ability begins to act for that caster.
        controller.Caster = boss;
        controller.SetInitState(AbilityManager.GetAbility(ability));
        controller.StartAbility();
        return controller;
    }

    [Fact]
    public void TheCurseCutsEveryUnitsHealing()
    {
        Start([Tusker, Capling], [Tusker, Capling], 10);
        var boss = Hero("Tusker", "Enemy");
        // The test battle may have no wounds manager, so one is added before the curse starts to
        // need it.
        if (!GrievousWoundsManager.IsInstanceValid)
            new SceneObject("Wounds").AddComponent<GrievousWoundsManager>();

        Cast("BossFellowPassive", boss);

        // Both sides are on this list, so the caster's own team and the caster himself must be
        // wounded too.
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
            Assert.Contains(GrievousWoundsManager.Instance.AllGriewounds, wound => wound.victim == unit.Character);
    }

    [Fact]
    public void TheUltimatePulsesAtItsStartAndAtEveryIntervalUntilItEnds()
    {
        Start([Tusker, Capling], [Tusker, Capling], 10);
        var boss = Hero("Tusker", "Enemy");

        var ultimate = (BossFellowUltimate)Cast("BossFellowUltimate", boss).CachingInit!;
        Host.Wait(ultimate.Duration + 0.5f);

        Assert.True(ultimate.IsCompleted());
        // One pulse comes at the start and one at each interval, the last at the very end: 6
        // seconds with an interval of 2 would give 4.
        Assert.Equal(ultimate.Duration / ultimate.Interval + 1, ultimate._AmountTick);
    }

    [Fact]
    public void AHealNearTheBossHurtsTheUnitHealed()
    {
        Start([Tusker, Capling], [Tusker, Capling], 10);
        var boss = Hero("Tusker", "Enemy");
        var punishment = (BossFellowAbility2)Cast("BossFellowAbility2", boss).CachingInit!;
        var healed = (CCharacter)punishment.ALlCharacters[0];
        var hp = healed.CurrentHp;

        // The hook is called as a heal would call it. Even with both amounts at zero the unit must
        // lose health.
        punishment.OnBuffHP(0f, 0f, healed);

        Assert.True(healed.CurrentHp < hp);
    }

    [Fact]
    public void AUnitThatLeftTheCursedGroundKeepsItsHookOnceTheCurseEnds()
    {
        Start([Tusker, Capling], [Tusker, Capling], 10);
        var boss = Hero("Tusker", "Enemy");
        var punishment = (BossFellowAbility2)Cast("BossFellowAbility2", boss).CachingInit!;
        var fled = (CCharacter)punishment.ALlCharacters[0];
        Assert.True(Hooked(fled, punishment));

        // It stands beyond the ground's reach when the curse ends, and only the units still on it are let go.
        var home = BoardGeometryHexagon.KGridFromPoint(boss.Position);
        // Picks the cell with the greatest hex distance from the boss, so the unit is as far from
        // the ground as the board allows.
        var far = BoardSet.Pieces.Cast<ChessPiece>().MaxBy(cell => KMathf.HexRange(home, cell.GridPoint))!;
        // Stops just short of the end, so that the unit is hooked all along and is moved away only
        // for the last 0.05 seconds.
        Host.StepUntil(() => punishment._CurrentTime >= punishment.Duration - 0.05f, punishment.Duration + 1f);
        fled.Transform.Position = far.Position;
        Host.StepUntil(() => punishment.IsCompleted(), 1f);

        Assert.True(punishment.IsCompleted());
        Assert.DoesNotContain(fled, punishment.ALlCharacters);
        // Letting go works through the ability's final list of units, so the one who left keeps
        // its handler while those still listed lose theirs.
        Assert.True(Hooked(fled, punishment));
        Assert.NotEmpty(punishment.ALlCharacters);
        Assert.All(punishment.ALlCharacters, stayed => Assert.False(Hooked((CCharacter)stayed, punishment)));
    }

    /// <summary>
    /// With no handlers at all the conditional call gives null, which compares as false. A handler
    /// counts only if its target is this very ability object.
    /// </summary>
    static bool Hooked(CCharacter unit, BossFellowAbility2 punishment) =>
        unit.OnAbsorbHP?.GetInvocationList().Any(handler => handler.Target == punishment) == true;
}
