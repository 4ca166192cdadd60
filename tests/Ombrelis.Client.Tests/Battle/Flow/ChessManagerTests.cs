/*
 * Checks the manager that holds a battle's units, together with the end condition that reads it.
 * Tests add units through the Unit helper, set their tag, death flag, cell or world position by
 * hand, and call one manager or Condition method to see what it decides. Two lists matter
 * throughout: listHeroOnBoard holds the units of the battle, and listUnitOnBoard those that are
 * ticked. Seating tests compare the unit's own GridPoint with the piece the board records, since
 * both must agree afterwards.
 */
namespace Ombrelis.Client.Tests;

public sealed class ChessManagerTests : BattleFlowTest
{
    ChessManager Units => Battle.heroesManager;

    /// <summary>
    /// Adds the unit to the manager without giving it a cell; tests that need one call SetPiece or
    /// let ValidateUnitPosition seat the unit.
    /// </summary>
    AIController Unit(string tag)
    {
        var unit = NewUnit(tag);
        Units.Add(unit);
        return unit;
    }

    // Each side has a pet component of its own from the start, standing on no object until its pet is summoned; taking
    // the pets away before then leaves them so.
    [Fact]
    public void EachSideHasAFreshPetUntilItsOwnIsSummoned()
    {
        var units = new ChessManager(Battle);
        Assert.True(units.myPetModelCtr.IsAlive() && units.opponentPetCtr.IsAlive());
        Assert.NotSame(units.myPetModelCtr, units.opponentPetCtr);

        units.removePet();

        Assert.True(units.myPetModelCtr.IsAlive() && units.opponentPetCtr.IsAlive());
    }

    /// <summary>
    /// With no units at all, both sides count as dead at once, and End without a team number has to
    /// settle that tie.
    /// </summary>
    [Fact]
    public void ASideWithNobodyLeftHasLostAndBothEmptySidesMeanALoss()
    {
        Assert.True(Units.IsAllEnemiesDied() && Units.IsAllPlayerDied());
        Battle.gamePhase = GamePhase.BATTLE;

        Condition.End();

        Assert.Equal(BattleResult.LOSE, Battle.battleResult);
    }

    /// <summary>
    /// Team 0 is the player's side and team 1 the enemy's. The dead unit is always of the team
    /// asked about: a dead player with 0 gives LOSE, a dead enemy with 1 gives WIN.
    /// </summary>
    [Theory]
    [InlineData(0, false, BattleResult.LOSE)]
    [InlineData(1, true, BattleResult.WIN)]
    public void TheSideOfTheLastDeathDecidesTheResult(int idTeam, bool enemyDies, BattleResult result)
    {
        var player = Unit("Player");
        var enemy = Unit("Enemy");
        Battle.gamePhase = GamePhase.BATTLE;
        (enemyDies ? enemy : player).LiveCharacter.IsDied = true;

        Assert.True(Condition.IsEnd(idTeam));
        Condition.End(idTeam);

        Assert.Equal((GamePhase.END, result), (Battle.gamePhase, Battle.battleResult));
    }

    // Both last units fall in one step: the death handled first ends the battle, and the other changes nothing.
    [Theory]
    [InlineData(true, BattleResult.LOSE)]
    [InlineData(false, BattleResult.WIN)]
    public void WhenBothSidesFallInOneStepTheFirstDeathHandledDecides(bool playerFirst, BattleResult result)
    {
        var player = Unit("Player");
        var enemy = Unit("Enemy");
        Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        // Drops what the change to BATTLE sent, so that the messages counted below come from the
        // deaths.
        Heard.Clear();

        foreach (var unit in playerFirst ? new[] { player, enemy } : [enemy, player])
        {
            // Each unit is marked dead just before its own death is handled, so the first call
            // still finds the other side standing and can name a winner.
            unit.LiveCharacter.IsDied = true;
            Death.Died(unit.LiveCharacter);
        }

        Assert.Equal((GamePhase.END, result), (Battle.gamePhase, Battle.battleResult));
        // Exactly one message with the first result: the second death must not announce the end
        // again.
        Assert.Equal([("OnEndBattle", (object?)result)], Heard.Where(message => message.Name == "OnEndBattle"));
    }

    [Fact]
    public void OnlyTeamsZeroAndOneCanEnd() => Assert.False(Condition.IsEnd(2));

    [Fact]
    public void ASideIsTakenFromTheTagAndSearchesFindNothingAsNull()
    {
        var player = Unit("Player");
        var enemy = Unit("Enemy");

        Assert.Equal((0, 1), (player.LiveCharacter.IdTeam, enemy.LiveCharacter.IdTeam));
        Assert.Null(Units.GetChessByTag("Nobody", priorityAlive: true));
        Assert.Empty(Units.GetChessCanAttackByTagNotResurect(new(0, 0), "Nobody", 1, true));
        Assert.Equal([enemy], Units.GetChessByTag("Enemy", priorityAlive: true)!);
    }

    [Fact]
    public void ADeadUnitIsLeftOutOnlyWhenTheLivingAreAskedFor()
    {
        var enemy = Unit("Enemy");
        enemy.LiveCharacter.IsDied = true;

        Assert.Null(Units.GetChessByTag("Enemy", priorityAlive: true));
        Assert.Equal([enemy], Units.GetChessByTag("Enemy", priorityAlive: false)!);
    }

    [Fact]
    public void PositionsAreCheckedEveryQuarterSecondWithoutCarryingTheRemainder()
    {
        float[] steps = [0.6f, 0.6f, 0.1f, 0.1f, 0.1f];
        List<float> left = [];
        foreach (var step in steps)
        {
            Units.UpdateOnBattlePhase(step);
            // Rounding takes out the float error of the repeated subtraction, so the values can be
            // compared exactly.
            left.Add(MathF.Round(Units.cooldownValidate, 2));
        }
        // The first wait goes from 1 to 0.4. Then 0.4 - 0.6 falls below zero and the wait restarts
        // at a full 0.25, where carrying the -0.2 over would give 0.05. The last step does the
        // same from 0.05.
        Assert.Equal([0.4f, 0.25f, 0.15f, 0.05f, 0.25f], left);
    }

    [Fact]
    public void AUnitTheBoardHoldsNowhereIsSeatedWhereItStands()
    {
        var unit = Unit("Player");
        // The stored cell disagrees with the world position on purpose: the position at (3, 3) has
        // to win.
        unit.LiveCharacter.GridPoint = new(2, 2);
        unit.Transform.Position = BoardGeometryHexagon.PointFromGrid(3, 3);

        Units.ValidateUnitPosition(unit);

        Assert.Equal(new Vector2Int(3, 3), unit.LiveCharacter.GridPoint);
        Assert.Equal(unit.SceneObject, Battle.chessBoard!.PieceAtGrid(new(3, 3)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitThrownPastTheEdgeKeepsItsOwnCellOrTheNearestFreeOne(bool ownTaken)
    {
        var unit = Unit("Enemy");
        unit.LiveCharacter.GridPoint = new(0, 2);
        var corner = Unit("Player");
        // A bystander at (0, 0) that must keep its cell wherever the thrown unit ends up.
        Battle.chessBoard!.SetPiece(corner.SceneObject, new(0, 0));
        if (ownTaken)
            Battle.chessBoard.SetPiece(Unit("Player").SceneObject, new(0, 2));
        // Three units to the left of the first column, so the position itself names no cell of the
        // board.
        unit.Transform.Position = BoardGeometryHexagon.PointFromGrid(0, 2) - new Vector3(3f, 0f, 0f);

        Units.ValidateUnitPosition(unit);

        var cell = unit.LiveCharacter.GridPoint;
        Assert.True(BoardGeometryHexagon.CheckValidGrid(cell), $"seated off the board at {cell.x},{cell.y}");
        Assert.Equal(unit.SceneObject, Battle.chessBoard.PieceAtGrid(cell));
        Assert.Equal(corner.SceneObject, Battle.chessBoard.PieceAtGrid(new(0, 0)));
        // A free (0, 2) takes the unit back; when another unit holds it, the new cell must be one
        // hex step away.
        if (ownTaken)
            Assert.Equal(1, KMathf.RangeHexOdd_R(cell, new(0, 2)));
        else
            Assert.Equal(new Vector2Int(0, 2), cell);
    }

    [Fact]
    public void AUnitPastTheBoardsEdgeIsLeftWhereTheBoardHoldsItUntilItIsBack()
    {
        var unit = Unit("Player");
        Battle.chessBoard!.SetPiece(unit.SceneObject, new(2, 2));
        // With no cell of its own and a position far outside, the unit's place is known from the
        // board's record alone.
        unit.LiveCharacter.GridPoint = BoardGeometryHexagon.EMPTY_GRID;
        unit.Transform.Position = BoardGeometryHexagon.PointFromGrid(2, 2) + new Vector3(-100f, 0f, 0f);

        Units.ValidateUnitPosition(unit);

        Assert.Equal(unit.SceneObject, Battle.chessBoard.PieceAtGrid(new(2, 2)));
        Assert.Null(Battle.chessBoard.PieceAtGrid(new(0, 0)));
    }

    [Fact]
    public void AHiddenUnitLeavesTheTickButStaysInTheBattle()
    {
        var unit = Unit("Enemy");

        Units.HideHeroUnit(unit.SceneObject, isAlsoDeactiveObj: true);
        Assert.DoesNotContain(unit, Units.listUnitOnBoard);
        Assert.Contains(unit, Units.listHeroOnBoard);
        Assert.False(unit.SceneObject.ActiveSelf);

        Units.UnhideHeroUnit(unit.SceneObject, alsoActiveObj: true, reRegisterReplay: false);
        // The repeated call must not list the unit a second time, or it would be ticked twice;
        // Assert.Single below checks that.
        Units.UnhideHeroUnit(unit.SceneObject, alsoActiveObj: true, reRegisterReplay: false);
        Assert.Single(Units.listUnitOnBoard, unit);
    }

    [Fact]
    public void TheBattleStartListsEveryUnitWithItsFormationSlot()
    {
        var back = Unit("Player");
        var stray = Unit("Enemy");
        Battle.chessBoard!.SetPiece(back.SceneObject, ChessBoardHexagon.PLAYER_FORMATION[3]);
        // This cell belongs to no formation, so its unit gets slot -1, while the other one gets 3,
        // its index in PLAYER_FORMATION.
        Battle.chessBoard.SetPiece(stray.SceneObject, new(0, 6));

        Units.InitOnBattlePhase();

        Assert.Equal([back, stray], Units.listUnitOnBoard);
        Assert.Equal((3, -1), (back.idxFormation, stray.idxFormation));
        Assert.Equal(Units.listHeroOnBoard, Units.listHeroOnBeginBattle);
    }

    [Fact]
    public void AResetInTheCampaignKeepsThePlayersUnitsAndAnyOtherModeClearsBoth()
    {
        Unit("Player");
        Unit("Enemy");

        // The campaign reset removes the enemy and keeps the player's unit, which is then still
        // there for the ARENA reset to clear.
        Units.Reset(GameMode.CAMPAIGN);
        Assert.Equal(["Player"], Units.listHeroOnBoard.Select(unit => unit.SceneObject.Tag));

        Units.Reset(GameMode.ARENA);
        Assert.Empty(Units.listHeroOnBoard);
    }
}
