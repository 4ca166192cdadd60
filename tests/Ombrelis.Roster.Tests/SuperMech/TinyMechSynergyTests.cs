/*
 * Plays whole battles in which the synergy itself starts the merge, with no test code touching the
 * ability. The constructor adds the RaceClassBuffGiver component before a test calls Start,
 * because synergies are given as the battle opens. Tests then poll SuperMech until a living mech
 * is on the side, and judge by which pieces are hidden or in sight.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The tiny mechs' synergy row: five different mechs on one side merge into the super mech as the battle opens.</summary>
public sealed class TinyMechSynergyTests : HeroBattleTest
{
    const int Anvil = 106;
    const int Blaster = 107;
    const int Buzz = 108;
    const int Spark = 109;
    const int Wrench = 110;
    const int Tusker = 104;

    // The synergies start as the battle opens, as the game's battle scene has them.
    public TinyMechSynergyTests() => new SceneObject("Synergies").AddComponent<RaceClassBuffGiver>();

    /// <summary>
    /// Evaluated afresh on each enumeration. The OrNull check comes first so that a unit that is
    /// gone is skipped before its tag is read.
    /// </summary>
    IEnumerable<AIController> Units(string side) =>
        Battle.heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is not null && unit.SceneObject.Tag == side);

    AIController? SuperMech(string side = "Player") =>
        Units(side).FirstOrDefault(unit => unit.SceneObject.Name == "SuperMech" && unit.LiveCharacter.IsAlive());

    /// <summary>
    /// The order of the line-up does not matter. Four mechs with an outsider, or with a second of
    /// one kind, must not merge.
    /// </summary>
    public static TheoryData<int[], bool> LineUps() =>
        new()
        {
            { [Anvil, Blaster, Buzz, Spark, Wrench], true },
            { [Wrench, Spark, Buzz, Anvil, Blaster], true },
            { [Anvil, Blaster, Buzz, Spark, Tusker], false },
            { [Anvil, Blaster, Buzz, Spark, Spark], false },
        };

    [Theory]
    [MemberData(nameof(LineUps))]
    public void OnlyFiveDifferentTinyMechsMergeIntoTheSuperMech(int[] lineUp, bool merges)
    {
        Start(lineUp, [Tusker, Tusker], 20);
        // For the rows without a merge this runs its full three seconds, which gives a wrong merge
        // time to show.
        Host.StepUntil(() => SuperMech() is not null, 3f);

        var mech = SuperMech();
        Assert.Equal(merges, mech is not null);
        Assert.Null(SuperMech("Enemy"));
        var mechs = Units("Player").Where(unit => TinyMechActive.IsTinyMech(unit.Id)).ToList();
        if (!merges)
        {
            Assert.All(mechs, piece => Assert.True(piece.SceneObject.ActiveSelf, "a piece left without a merge"));
            return;
        }
        // One of each mech went in; a second of a kind, and anyone else, stays on the board.
        var hidden = mechs.Where(piece => !piece.SceneObject.ActiveSelf).ToList();
        // Five different ids and five hidden units together mean exactly one of each kind went in.
        Assert.Equal(5, hidden.Select(piece => piece.Id).Distinct().Count());
        Assert.Equal(5, hidden.Count);
        Assert.Equal("SuperMech5Combine", mech!.LiveCharacter.InstanceId);
    }

    [Fact]
    public void TheFiveFightAsTheSuperMechAndComeBackOutWhenItFalls()
    {
        Start([Anvil, Blaster, Buzz, Spark, Wrench], [Tusker, Tusker, Tusker, Tusker, Tusker], 40);
        Host.StepUntil(() => SuperMech() is not null, 3f);
        var mech = Assert.IsAssignableFrom<AIController>(SuperMech()).LiveCharacter;
        var enemies = Units("Enemy").Select(unit => unit.LiveCharacter).ToList();
        var full = enemies.Sum(unit => (double)unit.CurrentHp);

        // Total enemy health below 90 percent shows the mech dealing damage, as it stands for the
        // whole side.
        Host.StepUntil(() => enemies.Sum(unit => (double)unit.CurrentHp) < full * 0.9, 30f);
        Assert.True(enemies.Sum(unit => (double)unit.CurrentHp) < full * 0.9, "the super mech never fought");
        Assert.False(mech.IsDied);

        // Takes off all the health the mech has left in one change, so it dies the way a lethal
        // hit kills it and releases the pieces.
        mech.OnHpChanged((long)mech.CurrentHp, 0f);
        var pieces = Units("Player").Where(unit => TinyMechActive.IsTinyMech(unit.Id)).ToList();
        Host.StepUntil(() => pieces.All(piece => piece.SceneObject.ActiveSelf), 5f);

        Assert.True(mech.IsDied);
        Assert.Equal(5, pieces.Count);
        Assert.All(
            pieces,
            piece =>
            {
                Assert.True(piece.SceneObject.ActiveSelf, $"{piece.SceneObject.Name} never came back");
                Assert.True(piece.LiveCharacter.IsAlive() && !piece.LiveCharacter.IsCantBeChosen);
            }
        );
    }
}
