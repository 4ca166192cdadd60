namespace Ombrelis.Roster.Tests;

/// <summary>The tiny mechs on one side, under the synergies the battle opens with.</summary>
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

    IEnumerable<AIController> Units(string side) =>
        Battle.heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is not null && unit.SceneObject.Tag == side);

    AIController? SuperMech(string side = "Player") =>
        Units(side).FirstOrDefault(unit => unit.SceneObject.Name == "SuperMech" && unit.LiveCharacter.IsAlive());

    // No synergy row counts the tiny mechs: five different ones on a side fight as five heroes, and the super mech is
    // never made.
    [Fact]
    public void FiveDifferentTinyMechsStayFiveHeroes()
    {
        Start([Anvil, Blaster, Buzz, Spark, Wrench], [Tusker, Tusker], 20);
        Host.StepUntil(() => SuperMech() is not null, 3f);

        Assert.Null(SuperMech());
        Assert.Equal(5, Units("Player").Count(unit => unit.SceneObject.ActiveSelf));
    }
}
