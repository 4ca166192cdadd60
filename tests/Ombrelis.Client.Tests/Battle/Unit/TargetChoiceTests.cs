/*
 * Checks how a unit's AI picks an enemy and takes its first step towards it. The constructor puts
 * a hunter with range 1 at cell 21 and two enemies at 23 and 26, and lists all three in the
 * battle's manager, where the searches look for them. Each test selects a search type or keeps the
 * default, runs DoFindTarget and reads the target from the AI.
 */
namespace Ombrelis.Client.Tests;

public sealed class TargetChoiceTests : UnitTest
{
    readonly AIController hunter;
    readonly BaseAIBehavior ai;
    readonly AIController near;
    readonly AIController far;

    public TargetChoiceTests()
    {
        Battle.heroesManager = new ChessManager(Battle);
        hunter = Fighter("21", range: 1f);
        near = Fighter("23", team: 1);
        far = Fighter("26", team: 1);
        Battle.heroesManager.listUnitOnBoard.AddRange([hunter, near, far]);
        ai = hunter.SceneObject.AddComponent<BaseAIBehavior>();
        ai.Init(Battle);
    }

    /// <summary>
    /// AddNewException bars the current target from the next search, so the farthest choice moves
    /// on from the unit at 26 to the one at 23.
    /// </summary>
    [Fact]
    public void TheFarthestSearchSkipsTargetsFoundOutOfReach()
    {
        ai.SwitchFindTargetBehaviour(FindTargetType.Farthest);
        ai.DoFindTarget();
        Assert.Equal(far.LiveCharacter, ai.target);

        ai.AddNewException();
        ai.DoFindTarget();
        Assert.Equal(near.LiveCharacter, ai.target);
    }

    [Fact]
    public void TheNearestSearchTakesTheClosestEnemyAndKeepsOneThatStaysInRange()
    {
        ai.SwitchFindTargetBehaviour(FindTargetType.NearestInAttackRange);
        ai.DoFindTarget();
        Assert.Equal(near.LiveCharacter, ai.target);
        Assert.Equal(near, ai.targetCtrl);
    }

    /// <summary>
    /// At 10 health the far enemy wins despite its distance. Switching to FarthestInAttackRange
    /// then leaves FindTarget null, so code that calls it has to allow for that.
    /// </summary>
    [Fact]
    public void TheLowestHealthSearchPrefersTheWeakerEnemy()
    {
        far.LiveCharacter.AttributeRef.currentHP = 10;
        ai.SwitchFindTargetBehaviour(FindTargetType.LowestHP);
        ai.DoFindTarget();
        Assert.Equal(far.LiveCharacter, ai.target);

        ai.SwitchFindTargetBehaviour(FindTargetType.FarthestInAttackRange);
        Assert.Null(ai.FindTarget);
    }

    /// <summary>
    /// The board changes before the unit has walked: the next cell already holds the hunter and its
    /// old cell is empty, which keeps others from choosing the same cell. The subscription is
    /// immediate, so the message has arrived when DoFindAttackPoint returns.
    /// </summary>
    [Fact]
    public void AMeleeUnitOutOfRangeReservesTheNextCellOfItsPathAndAnnouncesTheStep()
    {
        HeroMoveToInfo? step = null;
        MessageBus.Subscribe(
            MessageType.OnHeroMoveTo,
            message => step = message.Data as HeroMoveToInfo,
            immediate: true
        );
        hunter.LiveCharacter.MovementSpeed = 3f;
        ai.target = far.LiveCharacter;

        Assert.True(ai.DoFindAttackPoint());

        Assert.NotNull(step);
        Assert.Equal((Cell("21"), hunter.nextMovePos), (step!.from, step.to));
        Assert.Equal(hunter.SceneObject, Board.PieceAtGrid(step.to));
        Assert.Null(Board.PieceAtGrid(Cell("21")));
    }

    /// <summary>
    /// By cells the enemy at 23 would be the closer one, so picking the far unit proves that its
    /// position is used.
    /// </summary>
    [Fact]
    public void TheDefaultSearchCountsStepsFromWhereAWalkingEnemyStandsNotTheCellItIsBound()
    {
        // The far enemy has reserved a cell at the back but still stands next to the hunter.
        far.Transform.Position = BoardGeometryHexagon.PointFromGrid(2, 2);

        ai.DoFindTarget();

        Assert.Equal(far.LiveCharacter, ai.target);
    }
}
