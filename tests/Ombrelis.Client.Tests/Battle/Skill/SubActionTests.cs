/*
 * Checks how follow-up actions get their targets: from a second search around a marked unit, from
 * the changing set of units inside a zone, or from the caster itself. The actions only record what
 * they are handed, so the tests compare lists of names and not effects. Zone does this for the
 * zone test: the inherited DoUpdate works out who entered, left or stayed and calls the overrides,
 * which write to Log.
 */
namespace Ombrelis.Client.Tests;

public sealed class SubActionTests : SkillBoardTest
{
    /// <summary>
    /// Both calls search within 1 of the marked unit and get the same arguments, but the ignore
    /// rule applies only to the start. An action's Updated list can therefore hold a unit that its
    /// Acted list lacks.
    /// </summary>
    [Fact]
    public void AUnitLeftOutWhenTheActionsStartIsStillReachedByTheirUpdates()
    {
        var caster = Unit("00", team: 1);
        var marked = Unit("22", name: "marked");
        Unit("23", name: "beside");
        RecordingAction action = new();
        SubActionOT sub = new()
        {
            FindCharacter = new AOETerm(0f, 1f, RelationShip.Enemies) { DontIgnoreUntargetable = false },
            ignore = EFinderIgnore.Target,
            subActionsBasedOnTargetBeaviour = [action],
        };

        // Must come before the update, as in play: start first, then the elapsed time.
        sub.DoSubAct(caster, [marked], null);
        sub.DoSubUpdate(caster, [marked], 0.1f, null);
        Assert.Equal("beside", Names(action.Acted[0]));
        Assert.Equal("marked beside", Names(action.Updated[0]));
    }

    /// <summary>
    /// The unit left out is the marked one, around which the search runs, not the caster. Nobody
    /// else stands there.
    /// </summary>
    [Fact]
    public void ASubAbilityThatIgnoresItsMakerMayReachNobody()
    {
        var caster = Unit("00", team: 1);
        var marked = Unit("22", name: "marked");
        RecordingAction action = new();
        ActionSubAbility sub = new()
        {
            FindCharacter = new AOETerm(0f, 1f, RelationShip.Enemies) { DontIgnoreUntargetable = false },
            IsIgnoreMaker = true,
            subActionsBasedOnTargetBeaviour = [action],
        };

        sub.Act(caster, [marked], null);
        // Single demands that the action was still called once, with an empty list; actions used
        // this way must cope with having no targets.
        Assert.Empty(action.Acted.Single());
    }

    /// <summary>
    /// Five updates of 0.5 make 2.5 seconds, enough for two ticks at an interval of 1 and for
    /// passing the lifetime of 2. Unit a leaves before the first tick and gets none; b is there
    /// from the first update to the third and is announced once; c gets both ticks and the end.
    /// </summary>
    [Fact]
    public void AZoneTicksAtItsIntervalAndTellsOnlyWhoEntersAndLeaves()
    {
        var caster = Unit("00");
        var (a, b, c) = (Unit("20", name: "a"), Unit("21", name: "b"), Unit("22", name: "c"));
        Zone zone = new() { Interval = 1f, TimeExists = 2f };

        zone.DoUpdate(caster, [a, b], 0.5f, null);
        zone.DoUpdate(caster, [b, c], 0.5f, null);
        zone.DoUpdate(caster, [b, c], 0.5f, null);
        zone.DoUpdate(caster, [c], 0.5f, null);
        zone.DoUpdate(caster, [c], 0.5f, null);

        Assert.Equal(["in a b", "in c", "out a", "tick b c", "out b", "tick c", "end c"], zone.Log);
        Assert.True(zone.IsCompleted);
    }

    [Fact]
    public void OnlyProjectileActionsAmongLastingFollowUpsAreFiredFromTheCaster()
    {
        var caster = Unit("00");
        ProjectileAction ripples = new() { _Current = new Ripple() };
        Returning boomerangs = new() { _Current = new Boomerang() };
        SubActionOTBasedOnTargets sub = new() { subActionsBasedOnTargetBeaviour = [ripples, boomerangs] };

        // The target list is empty, so the mark on the ripple can only come from the caster. The
        // boomerang action keeps a null mark.
        sub.DoSubAct(caster, [], null);
        Assert.Same(caster, ripples._Current._EntityMarked);
        Assert.Null(boomerangs._Current._EntityMarked);
    }

    sealed class Returning : SwingBackActionCustom
    {
        public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile) { }
    }

    /// <summary>
    /// Act, Remove and Reset do nothing, which leaves Log to the callbacks made during DoUpdate.
    /// </summary>
    sealed class Zone : BuffInsideShape
    {
        public List<string> Log { get; } = [];

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }

        public override void ExecuteWhenCompleted(
            IAbilityExecuter caster,
            List<ICharacter> units,
            List<IVisitor>? extra
        ) => Note("end", units);

        public override void ExecuteCharacterInPlace(
            IAbilityExecuter caster,
            List<ICharacter> inside,
            List<IVisitor>? extra
        ) => Note("tick", inside);

        public override void ExecuteCharacterIntoPlace(
            IAbilityExecuter caster,
            List<ICharacter> entered,
            List<IVisitor>? extra
        ) => Note("in", entered);

        public override void ExecuteCharacterMoveToOutSide(
            IAbilityExecuter caster,
            List<ICharacter> left,
            List<IVisitor>? extra
        ) => Note("out", left);

        void Note(string what, List<ICharacter> units)
        {
            // Calls with nobody in the list are dropped, so Log does not show whether the base
            // made them.
            if (units.Count > 0)
                Log.Add($"{what} {Names(units)}");
        }
    }
}
