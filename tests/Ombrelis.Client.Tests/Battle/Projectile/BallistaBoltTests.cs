/*
 * Tests piercing projectiles against a board whose unit list is filled by hand. The constructor
 * makes the battle and gives it a ChessManager; helpers then create enemies, list chosen units and
 * launch a bolt. Two tests tick the bolt directly and collect its OnHit records, where the mana
 * percentage tells the first hit from later ones. The last checks the error logged when the
 * shooter or the other units cannot be found.
 */
namespace Ombrelis.Client.Tests;

public sealed class BallistaBoltTests : UnitTest
{
    readonly GameManager battle;
    readonly ChessManager board;

    public BallistaBoltTests()
    {
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        battle = new SceneObject("battle").AddComponent<GameManager>();
        Host.Step();
        battle.heroesManager = board = new(battle);
    }

    /// <summary>
    /// The order of the arguments becomes the order in which a bolt's sweep meets the units. Each
    /// unit needs a controller, as the list holds AIControllers.
    /// </summary>
    void ListOnBoard(params BaseCharacter[] units)
    {
        foreach (var unit in units)
            board.listUnitOnBoard.Add(unit.Controller!.GetComponent<AIController>()!);
    }

    BaseCharacter Enemy(string cell, Vector3 at)
    {
        var unit = Fighter(cell, team: 1).LiveCharacter;
        // Replaces any place that came from the cell, so distances in the tests depend on the
        // given vector alone.
        unit.Transform.Position = at;
        return unit;
    }

    static BallistaProjectile Bolt(BaseCharacter shooter, BaseCharacter aimed)
    {
        var bolt = new SceneObject("bolt").AddComponent<BallistaProjectile>();
        bolt.Transform.Position = shooter.Transform.Position;
        bolt.speed = bolt.originalSpeed = 15f;
        bolt.Init(shooter.SceneObject, aimed.SceneObject);
        bolt.hitInfo = BasicAttackCreater.Instance.Create();
        bolt.hitInfo.victim = aimed;
        return bolt;
    }

    [Fact]
    public void APiercingBoltSweepsTheBoardsUnitsInTheBoardsOrder()
    {
        var shooter = Fighter("00").LiveCharacter;
        shooter.Transform.Position = Vector3.Zero;
        // Both enemies stand on the same spot and the bolt is aimed at first, so neither distance
        // nor aim favours second; its earlier place in the list does.
        var (first, second) = (Enemy("05", new(0f, 0f, 3f)), Enemy("15", new(0f, 0f, 3f)));
        var offBoard = Enemy("25", new(0f, 0f, 8f));
        ListOnBoard(shooter, second, first);
        var bolt = Bolt(shooter, first);
        var mana = new List<(BaseCharacter, float)>();
        bolt.OnHit += (_, unit, record) => mana.Add((unit!, record!.ManaReceivePercent));

        for (var tick = 0; tick < 120; tick++)
            bolt.DoUpdate(Timer.FixedDeltaTime);

        // The unit listed first on the board carries the mana; a unit the board does not list is never hit.
        Assert.Equal([(second, 1f), (first, 0f)], mana);
        Assert.DoesNotContain(offBoard, mana.Select(hit => hit.Item1));
    }

    [Fact]
    public void APiercingBoltHitsEachEnemyOnItsLineOnceAndOnlyTheFirstGivesMana()
    {
        var shooter = Fighter("00").LiveCharacter;
        shooter.Transform.Position = Vector3.Zero;
        var aimed = Enemy("05", new(0f, 0f, 4f));
        ListOnBoard(shooter, aimed, Enemy("15", new(0f, 0f, 8f)), Enemy("25", new(0.5f, 0f, 12f)));
        // The friend stands at 6, between the enemies at 4 and 8, so it lies on the bolt's line
        // and is listed, yet no record may come from it.
        var friend = Fighter("10").LiveCharacter;
        friend.Transform.Position = new(0f, 0f, 6f);
        ListOnBoard(friend);
        var bolt = Bolt(shooter, aimed);
        var mana = new List<float>();
        bolt.OnHit += (_, _, record) => mana.Add(record!.ManaReceivePercent);

        var ticks = 0;
        // The limit of 1000 ends the loop if the bolt never arrives. About 120 ticks of 1/60
        // second make 2 seconds, or 30 units at speed 15, so the bolt flies on well past its aim
        // at 4.
        while (bolt.trajactory!.Progress < 1f && ticks++ < 1000)
            bolt.DoUpdate(1f / 60f);
        Assert.Equal([1f, 0f, 0f], mana);
        Assert.InRange(ticks, 119, 121);
    }

    [Theory]
    [InlineData(true, "selfCharacter null", true)]
    [InlineData(false, "AllCharacter null", true)]
    [InlineData(true, "selfCharacter null", false)]
    [InlineData(false, "AllCharacter null", false)]
    public void AShotThatCannotListWhomItTouchesSaysWhyEachTick(bool registered, string error, bool ballista)
    {
        battle.gamePhase = GamePhase.BATTLE;
        var aimed = Enemy("05", new(0f, 0f, 6f));
        if (!registered)
            CCharacterManager.Instance.Clear();
        // A bare object has no character, which gives the selfCharacter error. A real unit with
        // the manager cleared gets past that check and gives the AllCharacter one.
        var shooter = registered ? new SceneObject("tower") : NewUnit().SceneObject;
        var bolt = ballista
            ? new SceneObject("bolt").AddComponent<BallistaProjectile>()
            : (BaseProjectile)new SceneObject("arrow").AddComponent<EzrealProjectile>();
        bolt.Init(shooter, aimed.SceneObject);
        Host.ExpectsErrors = true;

        bolt.DoUpdate(Timer.FixedDeltaTime);

        Assert.Equal([error], Host.TakeErrors());
    }
}
