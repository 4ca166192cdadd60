/*
 * Checks the general target terms: areas, cones, rays, strips and picks by rule. A test registers
 * units on cells, sets up a term and calls Func with a caster and a point, then compares the names
 * in the order returned. Unit places them so that the second digit of a cell grows along +z, the
 * way team 0 faces, while team 1 faces back along -z. What lies ahead or behind therefore depends
 * on the caster's team.
 */
namespace Ombrelis.Client.Tests;

public sealed class TargetTermTests : SkillBoardTest
{
    /// <summary>
    /// Builds the term with its parameterless constructor and then lets the caller assign members,
    /// so each test states only what differs from the defaults.
    /// </summary>
    static T Term<T>(Action<T> setUp)
        where T : TargetBehaviour, new()
    {
        var term = new T();
        setUp(term);
        return term;
    }

    /// <summary>
    /// The summon is found for All alone. A relation value that none of the rules covers finds
    /// nobody instead of failing.
    /// </summary>
    [Theory]
    [InlineData(RelationShip.Teamate, "ally")]
    [InlineData(RelationShip.MyForce, "02 ally")]
    [InlineData(RelationShip.Enemies, "foe")]
    [InlineData(RelationShip.All, "02 ally summon foe")]
    [InlineData((RelationShip)5, "")]
    public void AnAreaLeavesSummonsOutWhereTeamMatesAreWanted(RelationShip relation, string found)
    {
        var caster = Unit("02");
        Unit("12", name: "ally");
        Unit("03", name: "summon")._Type = CharacterType.Summon;
        Unit("13", team: 1, name: "foe");
        var area = Term<AOETerm>(term =>
            (term.Range, term.relationShip, term.DontIgnoreUntargetable) = (9f, relation, false)
        );

        Assert.Equal(found, Names(area.Func(caster, caster.Position)));
        // The 9 set above reads back as 7, as does the 10 in the ray test: these terms hold their
        // range to 7.
        Assert.Equal(7f, area.Range);
    }

    /// <summary>
    /// The range goes from 1 to 3 in 4 seconds and each call stands for one second, so it gains 0.5
    /// a call: 1, 1.5, 2, 2.5, 3. Cut to whole cells that is 1, 1, 2, 2, 3.
    /// </summary>
    [Fact]
    public void AGrowingAreaWidensByWholeCellsAndStopsAtItsRange()
    {
        Unit("02");
        var area = Term<AOERangeRecale>(term =>
            (term.MinRange, term.Range, term.TimeToReachMaxRange, term.relationShip) = (1, 3f, 4f, RelationShip.Enemies)
        );
        area.Init(new EverySecond());

        // The pattern test is always true and serves to call Func before currentRange is read. The
        // query is lazy, so the area grows only when the assertion below enumerates it, and
        // isMaxRange has to be checked after that.
        var radii = Enumerable
            .Range(0, 5)
            .Select(_ => area.Func(null, Vector3.Zero) is var _ ? area.currentRange : -1f);
        Assert.Equal([1f, 1f, 2f, 2f, 3f], radii);
        Assert.True(area.isMaxRange);
    }

    /// <summary>
    /// Supplies the one-second interval that the growing area takes through Init.
    /// </summary>
    sealed class EverySecond : IRepeat
    {
        public float GetInterval() => 1f;
    }

    /// <summary>
    /// An opening of 90 reaches 45 degrees to either side of the caster's facing. IsFacing asks for
    /// units that look towards the caster: ahead and behind both face -z, but only ahead has the
    /// caster in front of it, and aside is turned by a quarter.
    /// </summary>
    [Theory]
    [InlineData(90f, false, "ahead")]
    [InlineData(360f, false, "ahead aside behind")]
    [InlineData(360f, true, "ahead")]
    public void AConeKeepsWhatLiesWithinHalfItsOpening(float angle, bool facing, string found)
    {
        var caster = Unit("23");
        Unit("25", team: 1, name: "ahead");
        Unit("43", team: 1, name: "aside").Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        Unit("21", team: 1, name: "behind");
        var cone = Term<ConeTerm>(term =>
            (term.Range, term.relationShip, term.Angle, term.IsFacing) = (9f, RelationShip.Enemies, angle, facing)
        );

        Assert.Equal(found, Names(cone.Func(caster, caster.Position)));
    }

    [Fact]
    public void ARayKeepsWhatTouchesItAheadOfItsStart()
    {
        var caster = Unit("22");
        Unit("24", team: 1, name: "onRay");
        Unit("20", team: 1, name: "behind");
        Unit("54", team: 1, name: "away");
        var ray = Term<LineTerm_Ver2>(term =>
            (term.Range, term.LineRadius, term.relationShip) = (10f, 0.5f, RelationShip.Enemies)
        );

        // The ray runs from the caster's position towards this point, so the unit on 20 lies
        // behind its start and the one on 54 is too far to the side for a radius of 0.5.
        ray.lineDirPoint = BoardGeometryHexagon.PointFromGrid(2, 6);
        Assert.Equal("onRay", Names(ray.Func(caster, caster.Position)));
        Assert.Equal(7f, ray.Range);

        // The point now coincides with the caster, which leaves the ray no direction. The term
        // then drops its line test and gives all enemies in range.
        ray.lineDirPoint = new(caster.Position.X, 0f, caster.Position.Z);
        Assert.Equal("onRay behind away", Names(ray.Func(caster, caster.Position)));
    }

    /// <summary>
    /// Second and third tie at 300 of 1000 HP, and the later one registered wins the lowest share.
    /// The rules CenterEnemies and Caster have no pick to offer here and give an empty list.
    /// </summary>
    [Theory]
    [InlineData(EUnitTermType.LowestHPPercent, "third")]
    [InlineData(EUnitTermType.HighestHp, "first")]
    [InlineData(EUnitTermType.Nearest, "first")]
    [InlineData(EUnitTermType.CenterEnemies, "")]
    [InlineData(EUnitTermType.Caster, "")]
    public void AUnitTermPicksByItsRule(EUnitTermType rule, string found)
    {
        var caster = Unit("21", team: 1);
        Unit("22", hp: 500f, name: "first");
        Unit("23", hp: 300f, name: "second");
        Unit("24", hp: 300f, name: "third");
        var pick = Term<UnitTerm>(term => (term.typeFinder, term.relationShip) = (rule, RelationShip.Enemies));

        Assert.Equal(found, Names(pick.Func(caster, caster.Position)));
    }

    /// <summary>
    /// The summon wins on HP, 900 against 100, yet is not returned. The rule is applied first and
    /// the summon replaced afterwards.
    /// </summary>
    [Fact]
    public void ASummonPickGivesWayToTheFirstCandidate()
    {
        var caster = Unit("21", team: 1);
        Unit("22", hp: 100f, name: "first");
        Unit("23", hp: 900f, name: "summon")._Type = CharacterType.Summon;
        var pick = Term<UnitTerm>(term =>
            (term.typeFinder, term.relationShip) = (EUnitTermType.HighestHp, RelationShip.Enemies)
        );

        Assert.Equal("first", Names(pick.Func(caster, caster.Position)));
    }

    [Fact]
    public void NearbyNeverPicksTheUnitAtThePoint()
    {
        var caster = Unit("20", team: 1);
        var marked = Unit("22", name: "marked");
        Unit("24", name: "further");
        var pick = Term<UnitTerm>(term =>
            (term.typeFinder, term.relationShip) = (EUnitTermType.Nearby, RelationShip.Enemies)
        );

        // The point passed is the marked unit's position, not the caster's. At distance zero that
        // unit would be the nearest, so it has to be left out for the other to be found.
        Assert.Equal("further", Names(pick.Func(caster, marked.Position)));
    }

    /// <summary>
    /// Which two are drawn is left open. Counting after Distinct fails on a repeated unit as well
    /// as on too few.
    /// </summary>
    [Fact]
    public void RandomPicksAreDistinct()
    {
        var caster = Unit("20", team: 1);
        foreach (var cell in new[] { "01", "11", "21", "31", "41" })
            Unit(cell);
        var pick = Term<UnitTerm>(term =>
            (term.typeFinder, term.relationShip, term.Amount) = (EUnitTermType.RandomHero, RelationShip.Enemies, 2)
        );

        var picks = pick.Func(caster, caster.Position);
        Assert.Equal(2, picks.Distinct().Count());
    }

    /// <summary>
    /// The far unit stands to the side of the caster, not ahead. A sight of 360 shows that the term
    /// can return both, so at 90 it is the angle that removes it.
    /// </summary>
    [Theory]
    [InlineData(360f, "near far")]
    [InlineData(90f, "near")]
    public void ASightAngleLimitsWhatTheCasterSeesAhead(float sight, string found)
    {
        var caster = Unit("20");
        Unit("22", team: 1, name: "near");
        Unit("50", team: 1, name: "far");
        TuskSignatureUltTerm term = new(
            TuskSignatureUltTerm.ETuskSignatureUltTermType.Nearest,
            9999f,
            RelationShip.Enemies,
            2
        )
        {
            SightAngle = sight,
        };

        Assert.Equal(found, Names(term.Func(caster, caster.Position)));
    }

    [Fact]
    public void BossesAreNeverDrawn()
    {
        var caster = Unit("20");
        Unit("22", team: 1, name: "boss").IsMysteryBoss = true;
        // Up to three may be drawn, so a shortage of places cannot explain the missing boss.
        var undead = Term<Undead5TermIgnoreBoss>(term => (term.relationShip, term.Amount) = (RelationShip.Enemies, 3));

        Assert.Empty(undead.Func(caster, caster.Position));
        Unit("23", team: 1, name: "plain");
        // The same term sees the unit added since its last call, so candidates are gathered anew
        // on each call.
        Assert.Equal("plain", Names(undead.Func(caster, caster.Position)));
    }

    /// <summary>
    /// Two states are told apart: a unit that cannot be chosen is still found, an ignored one is
    /// not. Both last 5 seconds and the clock does not move, so neither can run out.
    /// </summary>
    [Fact]
    public void TheTermThatIgnoresTargetabilityStillLeavesTheIgnoredOut()
    {
        var caster = Unit("20");
        var hidden = Unit("22", team: 1, name: "hidden");
        hidden.DoIgnored(new CCValueTimer(5f, IsForce: true), this);
        Unit("23", team: 1, name: "chosenNot").DoCantBeChosen(new CCValueTimer(5f, IsForce: true), this);
        var term = Term<IgnoreTargetableTerm>(term => (term.Range, term.relationShip) = (9f, RelationShip.Enemies));

        Assert.Equal("chosenNot", Names(term.Func(caster, caster.Position)));
    }

    /// <summary>
    /// The strip has width 1 and, with an angle of 90, runs the way the caster faces. Range cannot
    /// be what excludes the unit behind, which is the nearest of the three.
    /// </summary>
    [Fact]
    public void AStripStartsAcrossTheCasterAndRunsAhead()
    {
        var caster = Unit("21");
        Unit("24", team: 1, name: "ahead");
        Unit("20", team: 1, name: "behind");
        Unit("51", team: 1, name: "aside");
        var strip = Term<LineTerm>(term =>
            (term.Range, term.Width, term.relationShip, term.Angle) = (9f, 1f, RelationShip.Enemies, 90f)
        );

        Assert.Equal("ahead", Names(strip.Func(caster, caster.Position)));
    }

    // The owner alone is the answer at once: the strip's own test does not come into it.
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void AStripForItsOwnerAlwaysGivesTheOwner(float angle)
    {
        var caster = Unit("21", name: "me");
        var strip = Term<LineTerm>(term =>
            (term.Range, term.Width, term.relationShip, term.Angle) = (9f, 1f, RelationShip.Owner, angle)
        );

        Assert.Equal("me", Names(strip.Func(caster, caster.Position)));
    }

    /// <summary>
    /// The caster is on team 1 and faces -z, so strong on 20 is ahead and aside lies outside the 60
    /// degree cone. Without aiming, aside's 950 HP does not count and strong wins with 900. With
    /// aiming, the cone is turned to the first pick over all candidates, which is aside, and so
    /// aside is inside it.
    /// </summary>
    [Theory]
    [InlineData(false, "strong")]
    [InlineData(true, "")]
    public void AConeOfPicksChoosesOnlyAmongTheUnitsInside(bool aimAtFirstPick, string found)
    {
        var caster = Unit("21", team: 1);
        Unit("20", hp: 900f, name: "strong");
        Unit("52", hp: 950f, name: "aside");
        var cone = Term<ConeTermSpecific>(term =>
            (term.typeFinder, term.relationShip, term.Angle, term.calculateAngleLookingAtFirstTargetFound) = (
                EUnitTermType.HighestHp,
                RelationShip.Enemies,
                60f,
                aimAtFirstPick
            )
        );

        var picks = cone.Func(caster, caster.Position);
        Assert.Equal(aimAtFirstPick ? "aside" : found, Names(picks));
    }

    /// <summary>
    /// The caster was given no name, so it carries that of its cell. A FarthestTerm left at its
    /// defaults finds nobody on a board that holds only the caster and a team mate.
    /// </summary>
    [Fact]
    public void ItselfIsTheCasterAlone()
    {
        var caster = Unit("21");
        Unit("22");
        Assert.Equal("21", Names(new ItSelfTerm().Func(caster, caster.Position)));
        Assert.Empty(new FarthestTerm().Func(caster, caster.Position));
    }

    /// <summary>
    /// With 1000 maximum HP, even stands at exactly 50 percent and low at 20. Smaller rejects even,
    /// so low is found. SmallerEqual accepts even, and as the first to pass it is taken although
    /// low has less HP: the term does not look for the minimum.
    /// </summary>
    [Theory]
    [InlineData(RelativeValue.Smaller, "low")]
    [InlineData(RelativeValue.SmallerEqual, "even")]
    public void AThresholdTermTakesTheFirstUnitThatPasses(RelativeValue relative, string found)
    {
        var caster = Unit("20", team: 1);
        Unit("21", hp: 500f, name: "even");
        Unit("22", hp: 200f, name: "low");
        var term = Term<RuvinaPassiveTerm>(term =>
            (term.Range, term.relationShip, term.HPpercent, term.relative) = (9f, RelationShip.Enemies, 50f, relative)
        );

        Assert.Equal(found, Names(term.Func(caster, caster.Position)));
    }
}
