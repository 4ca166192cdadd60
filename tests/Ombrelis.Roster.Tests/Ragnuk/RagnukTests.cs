/*
 * Checks the shrines Ragnuk's passive keeps on the board (RagnukAbility1): where they rise, whom
 * they heal or strike, and how they end. The 20 inner cells are split between _Shrines, those
 * standing, and ListNotExists, those free, and the two must add up to 20 after every raise or use.
 * Some tests place a unit on an armed shrine and step the host, while others call Trapped,
 * RaiseShrine, Resurrects or Exit directly. OnShrineTriggered reports the unit and whether it was
 * treated as an ally.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RagnukTests : HeroBattleTest
{
    const int Ragnuk = 52;
    const int Tusker = 104;

    /// <summary>
    /// Returns the state running at the time of the call; after a resurrection a different object
    /// does the work.
    /// </summary>
    static RagnukAbility1 Shrines(BaseCharacter ragnuk) =>
        (RagnukAbility1)ragnuk.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Four columns by five rows, which gives the 20 cells the tests count on.
    /// </summary>
    static bool Inner(Vector2Int cell) => cell.x is >= 1 and <= 4 && cell.y is >= 1 and <= 5;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HisShrinesRiseInsideTheBorderAndHealFriendsOrStrikeFoes(int level)
    {
        Start([Ragnuk, Tusker, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", level));
        var ragnuk = Hero("Ragnuk");
        var shrines = Shrines(ragnuk);
        // The battle opens with two raises' worth of shrines.
        Assert.Equal(2 * shrines.AmountShrine, shrines._Shrines.Count);
        Assert.Equal(20, shrines._Shrines.Count + shrines.ListNotExists.Count);
        Assert.All(
            shrines._Shrines,
            shrine => Assert.True(Inner(shrine.Grid), $"a shrine on {shrine.Grid.x},{shrine.Grid.y}")
        );

        var triggered = new List<(CCharacter Unit, bool Ally, bool Stunned)>();
        // The stun is read inside the event, so it must already be in place when the event is
        // raised; read later, it might have worn off.
        shrines.OnShrineTriggered += (unit, _, ally) => triggered.Add((unit, ally, unit.IsStunned));
        // A foe steps onto an armed shrine.
        var shrine = shrines._Shrines[0];
        // Past the raising delay, so the shrine counts as armed at the next update.
        shrine.TimeExists = shrines.TimeDelayToRaise + 1f;
        var foe = Hero("Tusker", "Enemy");
        // The old cell is released before the foe is set on the new one; otherwise both would hold
        // it. The transform is moved too, to keep its position and cell in agreement.
        BoardSet.Release(foe);
        foe.Transform.Position = BoardSet.Point(shrine.Grid);
        BoardSet.Set(foe, shrine.Grid);
        var hp = foe.CurrentHp;
        Host.StepUntil(() => triggered.Count > 0, 2f);

        var hit = Assert.Single(triggered);
        Assert.Same(foe, hit.Unit);
        Assert.False(hit.Ally);
        Assert.Equal(shrines.IsLevel3, hit.Stunned);
        Assert.True(foe.CurrentHp < hp, "the shrine did not strike the foe");
        Assert.DoesNotContain(shrine, shrines._Shrines);
        // A used shrine gives its cell back as x * 7 + y, so cell (2, 3) becomes 17. With y at
        // most 5, no two inner cells share a number.
        Assert.Contains(shrine.Grid.x * 7 + shrine.Grid.y, shrines.ListNotExists);
        Assert.Equal(20, shrines._Shrines.Count + shrines.ListNotExists.Count);
    }

    [Fact]
    public void AnArmedShrineIsUsedUpByAFallenUnitStillHeldOnItsCell()
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var shrines = Shrines(Hero("Ragnuk"));
        var triggered = new List<CCharacter>();
        shrines.OnShrineTriggered += (unit, _, _) => triggered.Add(unit);
        var shrine = shrines._Shrines[0];
        shrine.TimeExists = shrines.TimeDelayToRaise + 1f;
        var foe = Hero("Tusker", "Enemy");
        BoardSet.Release(foe);
        foe.Transform.Position = BoardSet.Point(shrine.Grid);
        BoardSet.Set(foe, shrine.Grid);
        // Fallen but not yet gone: the cell still holds it, as while a rising is pending.
        foe.IsDied = true;
        // The shrine is used up by whoever the cell holds, with no regard to IsDied.
        Host.StepUntil(() => triggered.Count > 0, 2f);

        Assert.Same(foe, Assert.Single(triggered));
        Assert.DoesNotContain(shrine, shrines._Shrines);
    }

    [Fact]
    public void AMesmerizedRagnuksShrinesStrikeHisFriendsAndHealHisFoes()
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var ragnuk = Hero("Ragnuk");
        var shrines = Shrines(ragnuk);
        var controller = ragnuk.skillController!.FindPassiveSkill()!._AbilityController!;
        var friend = Hero("Tusker");
        var seen = new List<bool>();
        shrines.OnShrineTriggered += (_, _, ally) => seen.Add(ally);

        // The first call is the control: before the mesmerize the same friend counts as an ally.
        shrines.Trapped(friend, controller);
        // No step follows, so the five seconds cannot run out before the second call.
        ragnuk.DoMesmerize(new CCValueTimer(5f), this);
        var hp = friend.CurrentHp;
        shrines.Trapped(friend, controller);

        Assert.Equal([true, false], seen);
        Assert.True(friend.CurrentHp < hp, "a mesmerized Ragnuk's shrine healed his friend");
    }

    /// <summary>
    /// The same rule from the other side, so that an ally test tied to the player's team would be
    /// caught.
    /// </summary>
    [Fact]
    public void AMesmerizedRagnukOfTheEnemySideHealsThePlayersUnitsAndStrikesHisOwn()
    {
        Start([Tusker, Tusker], [Ragnuk, Tusker], HeroLevelFor("Rare", 1));
        var ragnuk = Hero("Ragnuk", "Enemy");
        var shrines = Shrines(ragnuk);
        var controller = ragnuk.skillController!.FindPassiveSkill()!._AbilityController!;
        var foe = Hero("Tusker");
        var friend = Hero("Tusker", "Enemy");
        var seen = new List<bool>();
        shrines.OnShrineTriggered += (_, _, ally) => seen.Add(ally);
        ragnuk.DoMesmerize(new CCValueTimer(5f), this);
        var (foeHp, friendHp) = (foe.CurrentHp, friend.CurrentHp);

        shrines.Trapped(foe, controller);
        shrines.Trapped(friend, controller);

        Assert.Equal([true, false], seen);
        // Only rules out a strike: a heal that leaves the health unchanged passes as well.
        Assert.True(foe.CurrentHp >= foeHp, "a mesmerized Ragnuk's shrine struck the side he now fights for");
        Assert.True(friend.CurrentHp < friendHp, "a mesmerized Ragnuk's shrine spared his own side");
    }

    /// <summary>
    /// At level one a death raises nothing; at level two it raises two.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void FromLevelTwoEveryFallenHeroRaisesMoreShrines(int level, int raised)
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", level));
        var shrines = Shrines(Hero("Ragnuk"));
        var standing = shrines._Shrines.Count;
        // The fallen hero is a foe, so the extra shrines do not depend on losing a friend.
        var foe = Hero("Tusker", "Enemy");

        foe.CurrentHp = 0;
        foe.ExecuteWhenHpSmallOrEqualZero();

        // Read with no step in between, so the shrines must rise within the death handling itself.
        Assert.Equal(standing + raised, shrines._Shrines.Count);
    }

    [Fact]
    public void HisShrinesEndWithHimAndStartAfreshWhenHeIsBroughtBack()
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 2));
        var ragnuk = Hero("Ragnuk");
        var shrines = Shrines(ragnuk);

        ragnuk.CurrentHp = 0;
        ragnuk.ExecuteWhenHpSmallOrEqualZero();
        Assert.True(shrines.IsCompleted());
        // The count before is the index the next added ability will get: with 8 in the list, the
        // new one is at 8.
        var before = AbilityManager.Instance.AllAbilityInGame.Count;
        // He is made alive and healthy first, so the new passive starts on a living owner.
        ragnuk.ImResurrected();
        ragnuk.CurrentHp = ragnuk.MaxHP;

        shrines.Resurrects(ragnuk, ragnuk, ragnuk.GridPoint);

        var again = Assert.IsType<RagnukAbility1>(AbilityManager.Instance.AllAbilityInGame[before].currentState);
        // The ended state is not reused; a new one starts with a full set of cells and its own
        // opening shrines.
        Assert.NotSame(shrines, again);
        Assert.False(again.IsCompleted());
        Assert.Equal(20, again._Shrines.Count + again.ListNotExists.Count);
        Assert.Equal(2 * again.AmountShrine, again._Shrines.Count);
    }

    [Fact]
    public void RaisingNeverTakesMoreCellsThanAreFree()
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var shrines = Shrines(Hero("Ragnuk"));
        for (var i = 0; i < 12; i++)
            shrines.RaiseShrine();
        Assert.Equal(20, shrines._Shrines.Count);
        Assert.Empty(shrines.ListNotExists);
        // Counting distinct cells catches two shrines on one cell, which the total alone would
        // miss.
        Assert.Equal(20, shrines._Shrines.Select(shrine => shrine.Grid).Distinct().Count());
    }

    [Fact]
    public void HisEndPutsOutEveryShrineStillStanding()
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 2));
        var shrines = Shrines(Hero("Ragnuk"));
        // Copied to a list before the end, because Exit empties _Shrines and a lazy query would
        // then find nothing to check.
        var looks = shrines._Shrines.Select(shrine => shrine.VFX).ToList();
        Assert.NotEmpty(looks);
        Assert.All(looks, look => Assert.True(look is { ActiveInHierarchy: true }, "a shrine shows no effect"));

        // Called directly, so the effects must go out within Exit, with no later update to help.
        shrines.Exit(null!);

        Assert.Empty(shrines._Shrines);
        Assert.All(looks, look => Assert.False(look!.ActiveInHierarchy, "a shrine still shows after his end"));
    }

    [Theory]
    [InlineData("Friend", false)]
    [InlineData("Foe", false)]
    [InlineData("Friend", true)]
    [InlineData("Foe", true)]
    public void AShrineUsesItsHealOrStrikeUntested(string who, bool unset)
    {
        Start([Ragnuk, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var ragnuk = Hero("Ragnuk");
        var shrines = Shrines(ragnuk);
        var controller = ragnuk.skillController!.FindPassiveSkill()!._AbilityController!;
        var unit = who == "Friend" ? Hero("Tusker") : Hero("Tusker", "Enemy");
        // Both are cleared, so whichever one the unit's side calls for is missing.
        if (unset)
            (shrines.BuffHP, shrines.Damaged) = (null, null);

        var trigger = () => shrines.Trapped(unit, controller);

        // Trapped uses the heal or strike without a null check, so a missing one throws for friend
        // and foe alike. With both set, the call only has to finish without throwing.
        if (unset)
            Assert.Throws<NullReferenceException>(trigger);
        else
            trigger();
    }
}
