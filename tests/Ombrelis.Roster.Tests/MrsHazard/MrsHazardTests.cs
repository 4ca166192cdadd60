/*
 * Checks the bouncing orb of unit 44, her ultimate's loaded shots and her rune. One test lets the
 * battle cast both skills by itself; the others add the orb as an extra ability, set its count,
 * angle or finder, give her a target and only then start it. The orb's progress is read from
 * _AmountBounce, and its choice of next foe from FindNext. The rune is tested with hand-made buffs
 * and volleys passed through the same calls a cast would make.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MrsHazardTests : HeroBattleTest
{
    const int MrsHazard = 44;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Fallen foes are not filtered out, and the order is the board's.
    /// </summary>
    List<BaseCharacter> Foes() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerOrbMakesItsHitsAndEndsAndHerVolleyLoadsHerShots(int skillLevel)
    {
        Start([MrsHazard, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var hazard = Hero("MrsHazard");
        var orb = hazard.skillController!.FindPassiveSkill()!;
        // Waits for the first hit and not just for the cast, because the range checked below
        // starts at 1. The pattern is simply false while no orb has been cast.
        Host.StepUntil(() => orb._AbilityController?.CachingInit is MrsHazardAbility1 { _AmountBounce: > 0 }, 20f);
        var cast = Assert.IsType<MrsHazardAbility1>(orb._AbilityController!.CachingInit);
        Host.StepUntil(() => cast.IsCompleted(), 10f);
        Assert.True(cast.IsCompleted(), "the orb never ended");
        Assert.InRange(cast._AmountBounce, 1, cast.Bounce);

        UntilUltimates(hazard, 1);
        // The volley shows on her as a handler owned by a ReduceResistantByAttack. It is asked
        // again at each step, since it can arrive some time after the ultimate starts.
        bool Loaded() =>
            hazard.OnNormalAttackWhenDo?.GetInvocationList().Any(hook => hook.Target is ReduceResistantByAttack)
            == true;
        Host.StepUntil(Loaded, 3f);
        Assert.True(Loaded(), "her volley did not load her shots");
    }

    /// <summary>
    /// Counts of 1 and 3 end the orb after just that many hits. For 0 and -2 the null means no end
    /// is expected, as a hit count that rises from 1 does not meet them.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, null)]
    [InlineData(-2, null)]
    public void AnOrbBouncesUntilItsCountAndACountBelowOneIsNeverReached(int bounce, int? hits)
    {
        Start([MrsHazard], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hazard = Hero("MrsHazard");
        var controller = AbilityManager.AddExtraAbility(hazard, AbilityManager.GetAbility("MrsHazardAbility1_Lv1")!)!;
        var cast = (MrsHazardAbility1)controller.CachingInit!;
        // Everyone in reach and at any angle, so that only the count can stop the orb.
        (cast.Bounce, cast.AngleBounce) = (bounce, 180f);
        cast.Finder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        // The first flight goes to the controller's target, so it is set before the start.
        hazard.Controller!.target = Foes()[0];

        controller.StartAbility();
        // Five hits are more than any count of these cases but the endless ones, and more than the foes.
        Host.StepUntil(() => cast.IsCompleted() || cast._AmountBounce >= 5, 15f);

        if (hits is { } made)
        {
            Assert.True(cast.IsCompleted(), "the orb kept bouncing");
            Assert.Equal(made, cast._AmountBounce);
        }
        else
            Assert.True(cast._AmountBounce >= 5, $"the orb stopped after {cast._AmountBounce} hits");
    }

    [Fact]
    public void AnOrbWhoseLookCannotBeShownStillFliesAndEndsTheCast()
    {
        Start([MrsHazard], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hazard = Hero("MrsHazard");
        var controller = AbilityManager.AddExtraAbility(hazard, AbilityManager.GetAbility("MrsHazardAbility1_Lv1")!)!;
        var cast = (MrsHazardAbility1)controller.CachingInit!;
        // Without a look the orb must still travel, hit at least once and complete; the flight may
        // not depend on the effect being there.
        cast.VFX = null;
        hazard.Controller!.target = Foes()[0];

        controller.StartAbility();
        Host.StepUntil(() => cast.IsCompleted(), 15f);

        Assert.True(cast.IsCompleted(), "the orb never reached its target");
        Assert.True(cast._AmountBounce >= 1);
    }

    [Fact]
    public void TheOrbPrefersNewFoesAndNeverReturnsToTheOneItJustHit()
    {
        Start([MrsHazard], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hazard = Hero("MrsHazard");
        var controller = AbilityManager.AddExtraAbility(hazard, AbilityManager.GetAbility("MrsHazardAbility1_Lv1")!)!;
        var cast = (MrsHazardAbility1)controller.CachingInit!;
        (cast.Finder, cast.AngleBounce) = (new AOETerm { Range = 99, relationShip = RelationShip.Enemies }, 180f);
        var (first, second) = (Foes()[0], Foes()[1]);

        cast.Target = first;
        // The keys of _Caching are the foes already hit. With only the first one in it, the
        // untouched second is chosen.
        cast._Caching[first] = new();
        Assert.Same(second, cast.FindNext(controller));
        cast._Caching[second] = new();
        // Now both have been hit, but the orb is still at the first, so the second is chosen
        // again. Once Target is the second, the choice falls back to the first.
        Assert.Same(second, cast.FindNext(controller));
        cast.Target = second;
        Assert.Same(first, cast.FindNext(controller));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void HerRuneBitesDeeperAndAtNineAddsArrowsForTheStrippedResistance(int runes, bool arrows)
    {
        Start([MrsHazard], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hazard = Hero("MrsHazard");
        var rune = StartRune<MrsHazardRuneSkill>(hazard, "MrsHazardRuneSkill", runes);
        // The buff carries the rune's own passive name, by which the rune can tell it from other
        // effects. Its amount of 1 is there to be overwritten.
        var piercing = new ReduceResistantByAttack { Name = rune.BuffNamePassive, IgnoreAmountPerStack = 1f };
        piercing.Act(hazard, [hazard], null);
        Assert.Equal(rune.NewReduceDefAmount, piercing.IgnoreAmountPerStack);
        Assert.Same(piercing, rune.CachTracking);
        // Stripped resistance worth two arrows. The rune reads it from the buff it has just stored
        // in CachTracking, so the Act call must come first.
        piercing.IgnoreAmountCurrentStackAmount = rune.PierceDefPerArrow * 2;

        // 1.2 divided by 0.3 makes four arrows. Two more make six, and 1.2 divided by 6 is the 0.2
        // expected at nine runes; at three runes the interval stays 0.3.
        var volley = new LinearProjectile { Duration = 1.2f, Interval = 0.3f };
        var ultimate = new StateAbility { Name = rune.BuffNameUltimate };
        ultimate.ActionsOverTimeController.Add(new() { __Actions = [volley] });
        hazard.OnOwnerInitAbilityOvertime?.Invoke(ultimate);

        // Four arrows over the same time become six.
        Assert.Equal(arrows ? 0.2f : 0.3f, volley.Interval, 4);
    }
}
