/*
 * Pins down whom the target searches of FinderCharacter return on small boards, including their
 * edge cases. Each test places a few named units, calls one search and compares the names found,
 * in order, as one string. Relation, range, a unit's state and the order of placing decide the
 * result, so the order of the Unit calls matters where units tie.
 */
namespace Ombrelis.Client.Tests;

public sealed class FinderCharacterTests : SkillBoardTest
{
    [Theory]
    [InlineData(RelationShip.Owner, "02 ally")]
    [InlineData(RelationShip.Teamate, "ally")]
    [InlineData(RelationShip.MyForce, "02 ally")]
    [InlineData(RelationShip.Enemies, "foe")]
    [InlineData((RelationShip)5, "foe")]
    [InlineData(RelationShip.IgnoreCaster, "ally foe")]
    [InlineData(RelationShip.All, "02 ally foe")]
    [InlineData((RelationShip)0, "ally")]
    public void ARelationAcceptsItsSidesAndTheCasterOnlyWithTheOwnerBit(RelationShip relation, string found)
    {
        // The caster gets no name of its own and shows up as 02, after its cell. It is expected
        // only for Owner, MyForce and All; the value 0 finds the ally, just as Teamate does.
        var caster = Unit("02");
        Unit("12", name: "ally");
        Unit("14", team: 1, name: "foe");
        Assert.Equal(found, Names(FinderCharacter.FindAOECharacter(caster, caster.Position, 9999f, relation)));
    }

    [Fact]
    public void AMesmerizedCasterTakesItsOwnSideForEnemies()
    {
        var caster = Unit("02");
        Unit("12", name: "ally");
        Unit("14", team: 1, name: "foe");
        // From here on the sides are swapped for this caster: Enemies finds its ally and Teamate
        // its foe.
        caster.DoMesmerize(new CCValueTimer(5f, IsForce: true), this);

        Assert.Equal(
            "ally",
            Names(FinderCharacter.FindAOECharacter(caster, caster.Position, 9999f, RelationShip.Enemies))
        );
        Assert.Equal(
            "foe",
            Names(FinderCharacter.FindAOECharacter(caster, caster.Position, 9999f, RelationShip.Teamate))
        );
    }

    [Theory]
    [InlineData(0f, "hidden")]
    [InlineData(0.5f, "")]
    [InlineData(1f, "near")]
    [InlineData(float.PositiveInfinity, "")]
    public void ARangeOfNoCellsPicksWhoeverStandsThereWhileTheScanTestsEveryState(float range, string found)
    {
        var caster = Unit("22", team: 1);
        var hidden = Unit("02", name: "hidden");
        hidden.DoIgnored(new CCValueTimer(5f, IsForce: true), this);
        Unit("12", name: "near");

        // Range 0 takes whoever stands on the point, even the ignored unit. At 0.5 the scan runs,
        // drops the ignored unit and does not yet reach near; at 1 it does. An infinite range
        // finds nobody.
        var near = FinderCharacter.FindAOECharacter(caster, hidden.Position, range, RelationShip.Enemies);
        Assert.Equal(found, Names(near));
    }

    [Fact]
    public void EqualHpGoesToTheFirstInOnePickAndToTheLastInRepeatedPicks()
    {
        var caster = Unit("22", team: 1);
        Unit("02", hp: 300f, name: "first");
        Unit("12", hp: 300f, name: "second");
        Unit("32", hp: 800f, name: "healthy");

        // The two searches break a tie in opposite ways: the single pick stays with the first unit
        // at 300, while two repeated picks give second and then first. The unit at 800 is left out
        // of both.
        Assert.Equal(
            "first",
            Names([FinderCharacter.FindCharacterLowestHP(caster, caster.Position, 9999f, RelationShip.Enemies)])
        );
        Assert.Equal(
            "second first",
            Names(FinderCharacter.FindLowestHP(caster, caster.Position, 9999f, RelationShip.Enemies, 2))
        );
    }

    [Fact]
    public void TheLowestShareOfHpNeverSwitchesToTheCaster()
    {
        // The caster, at 100, has the least HP and is still passed over. Ally and other are level
        // at 500, and the one placed later wins.
        Unit("12", hp: 500f, name: "ally");
        var caster = Unit("02", hp: 100f, name: "caster");
        Unit("22", hp: 500f, name: "other");

        var pick = FinderCharacter.FindCharacterLowestHPPercent(caster, caster.Position, 9999f, RelationShip.MyForce);
        Assert.Equal("other", Names([pick]));
    }

    [Fact]
    public void AnEmptyCentreLiesAtNegativeInfinity()
    {
        // A search over no units gives no usable point, so a caller has to expect an infinite
        // coordinate instead of zero or an exception.
        Assert.Equal(float.NegativeInfinity, FinderCharacter.FindPointCenter([]).X);
        var a = Unit("02");
        var b = Unit("22");
        Assert.Equal((a.Position + b.Position) / 2, FinderCharacter.PointerCenterAllCharacter(a, RelationShip.MyForce));
    }

    [Fact]
    public void TheAreaTermSearchKeepsOrDropsTheCasterByRelation()
    {
        var caster = Unit("02");
        Unit("12", name: "ally");
        Assert.Equal(
            "02",
            Names(FinderCharacter.FindCharacterByAOETerm(caster, caster.Position, 9f, false, RelationShip.Owner))
        );
        Assert.Equal(
            "ally",
            Names(FinderCharacter.FindCharacterByAOETerm(caster, caster.Position, 9f, false, RelationShip.Teamate))
        );
        // The value 5 accepts neither the caster nor its ally, and there is no enemy on this board
        // to find.
        Assert.Empty(FinderCharacter.FindCharacterByAOETerm(caster, caster.Position, 9f, false, (RelationShip)5));
    }

    [Theory]
    [InlineData(9999f, "foe")]
    [InlineData(0f, "mate")]
    public void TheSearchThatIgnoresTargetabilityConsultsSidesOnlyWhenItScans(float range, string found)
    {
        Unit("12", name: "mate");
        Unit("14", team: 1, name: "foe");
        // The point is the centre of mate's own cell. With range 0 mate is therefore returned
        // although it is on side 0 itself, whereas the wide scan compares sides and leaves only
        // foe.
        var point = BoardGeometryHexagon.PointFromGrid(Cell("12"));
        var units = FinderCharacter.FindDontcareTargetable(
            0,
            point,
            Registry.AllCharacter,
            range,
            RelationShip.IgnoreCaster
        );
        Assert.Equal(found, Names(units));
    }
}
