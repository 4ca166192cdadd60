/*
 * Runs the vault board's effects, tints, chest and message handling in a live scene. Each test
 * starts with ShowFloor, which builds a floor of stage 1 through the shared game managers and
 * opens its dialog. It then acts through Visualizer or the board and moves time on with Host.Wait
 * or Host.Step. Effects are looked for in Out, the pool's list of spawned objects, by name, parent
 * or place. The list is static, so checks such as Assert.Single and Assert.Empty hold just when
 * nothing else is out.
 */
using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The vault board's pooled effects, its chest floor's objects and its listening, on the first stage's floors.</summary>
public sealed class MatrixEffectTests : ClientTest
{
    /// <summary>
    /// The order matters: the player is set before PlayerMe is read, and the floor number before
    /// its data is made. The board is set up from that data, then switched on, and the dialog is
    /// shown last. The half-second wait lets the screen settle before a test acts.
    /// </summary>
    MatrixBoard ShowFloor(int floor, Action<MatrixMode>? before = null)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        var matrix = GameManager.PlayerMe!.Data.KeyMatrix;
        matrix.matrix.currentStageFloor.floor = floor;
        matrix.InitMatrixStagexFloor(first, floor, null);
        // Runs once the floor's data exists and before the board is set up, so a test can change
        // saved state, such as claimed rewards, that the board is built from.
        before?.Invoke(matrix.matrix);
        var board = MatrixGameManager.matrixBoard;
        board.SetupMatrixBoard(first);
        board.SetActiveMatrixBoard(true);
        board.SetActiveMatrixCamera(true);
        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        Host.Wait(0.5f);
        return board;
    }

    static MatrixBoardVisualizer Visualizer => Scenes.Find<MatrixBoardStage>()!.Visualizer;

    /// <summary>
    /// Read afresh at each use, so the same check before and after a wait shows what went back to
    /// the pool in between.
    /// </summary>
    static List<SceneObject> Out => MatrixBoardVisualizer.Pool.Spawned;

    [Fact]
    public void AnEffectAtATileHangsByTheOffsetOverItAndGoesBackAfterThreeSeconds()
    {
        var board = ShowFloor(0);
        var tile = board.GetTileOnBoard(2, 3)!.SceneObject!;
        // The expected place comes from cell (2, 3), not from the tile's transform. An effect that
        // copied the raised tile would sit 5 units too high and fail.
        tile.Transform.LocalPosition += new Vector3(0f, 5f, 0f);

        var fx = Visualizer.SpawnFx("RemoveTile", tile, autoDespawn: true)!;

        var expected = board.ScenePositionOf(new Vector2Int(2, 3)) + MatrixBoardStage.fxOffset;
        Assert.Equal(expected, fx.Transform.LocalPosition);
        // The two waits bracket the three-second life: still out at 2.8 s, gone by 3.2 s.
        Host.Wait(2.8f);
        Assert.Contains(fx, Out);
        Host.Wait(0.4f);
        Assert.DoesNotContain(fx, Out);
    }

    // What the board sends flying lands with the screen's flight, neither before it arrives nor twice.
    [Fact]
    public void AFlightTheBoardShowsBringsItsLandingAsItArrives()
    {
        var board = ShowFloor(0);
        var (from, to) = (board.GetTileOnBoard(2, 3)!.Index, board.GetTileOnBoard(2, 4)!.Index);
        var landed = 0;

        board.Host.Show(new("Bomb_Projectile", from, to, Seconds: 0.5f, Landed: () => landed++));

        // At 0.2 s the half-second flight is still under way. The next wait ends at 1.2 s, long
        // enough after arrival for a second landing to raise the count to 2.
        Host.Wait(0.2f);
        Assert.Equal(0, landed);
        Host.Wait(1f);
        Assert.Equal(1, landed);
    }

    [Fact]
    public void AFlightGoesAtAnEvenPaceLeavesItsLandingWhereItLandsThenRunsItsEnd()
    {
        ShowFloor(0);
        var (from, to) = (new Vector3(-4f, 0f, 0f), new Vector3(4f, 0f, 0f));
        var ended = 0;

        var bomb = Visualizer.SpawnFxTranslate("Bomb_Projectile", "Bomb_Explode", from, to, () => ended++, 1f)!;

        Host.Wait(0.5f);
        // Halfway through the one-second flight from -4 to 4 the bomb should be near 0. The half
        // unit of slack is a sixteenth of the path, about 0.06 s of frame timing.
        Assert.InRange(bomb.Transform.LocalPosition.X, -0.5f, 0.5f);
        Host.Wait(0.6f);
        Assert.DoesNotContain(bomb, Out);
        var landing = Assert.Single(Out, fx => fx.Name == "Bomb_Explode");
        // The end point was given without the offset, so the landing effect has to add it for
        // itself.
        Assert.Equal(to + MatrixBoardStage.fxOffset, landing.Transform.LocalPosition);
        Assert.Equal(1, ended);
        // The landing effect appeared at about 1 s and this wait ends at about 4.2 s, past its own
        // three seconds.
        Host.Wait(3.1f);
        Assert.Empty(Out);
    }

    /// <summary>
    /// The rows cover four directions: 0 lowers the row, 1 raises the column, 2 raises the row and
    /// 3 lowers the column. Flight time is cells times 0.125 s, so (1, 2) to (4, 2) is 3 cells and
    /// 0.375 s.
    /// </summary>
    [Theory]
    // The shot flies an eighth of a second over each cell, turned the way it flies.
    [InlineData(2, 2, 0, 2, 0, 0.25f)]
    [InlineData(2, 0, 2, 4, 1, 0.5f)]
    [InlineData(1, 2, 4, 2, 2, 0.375f)]
    [InlineData(3, 4, 3, 3, 3, 0.125f)]
    public void ACannonShotFliesForItsCellsTurnedDownItsSide(
        int row,
        int col,
        int lastRow,
        int lastCol,
        int dir,
        float seconds
    )
    {
        var board = ShowFloor(0);
        var cannon = board.GetTileOnBoard(row, col)!;
        cannon.SetTile(EMatrixTile.CANNON);
        // A shot stays in one row or one column, so one of the two terms is zero and the sum is
        // the number of cells flown.
        var cells = Math.Abs(lastRow - row) + Math.Abs(lastCol - col);
        var last = board.ScenePositionOf(new Vector2Int(lastRow, lastCol));

        var shot = Visualizer.PlayTileTriggerAbilityVFX(cannon, new(dir, cells, last))!;

        var way = (last - cannon.SceneObject!.Transform.LocalPosition).Normalized;
        // A dot product of unit vectors above 0.99 allows a turn of about 8 degrees away from the
        // line of flight.
        Assert.True(Vector3.Dot(shot.Transform.Forward, way) > 0.99f);
        // Checks 0.05 s either side of arrival. For the one-cell shot that means still flying at
        // 0.075 s and gone by 0.175 s.
        Host.Wait(seconds - 0.05f);
        Assert.Contains(shot, Out);
        Host.Wait(0.1f);
        Assert.DoesNotContain(shot, Out);
        Assert.Contains(Out, fx => fx.Name == "CanonBullet_Explode");
    }

    [Fact]
    public void ANewFloorTakesBackEveryEffectTheLastOneLeftOut()
    {
        var board = ShowFloor(0);
        var tile = board.GetTileOnBoard(1, 1)!.SceneObject!;
        // Without autoDespawn this effect does not time out, so its return must come from the new
        // setup.
        Visualizer.SpawnFx("RemoveTile", tile, autoDespawn: false);
        var ended = 0;
        Visualizer.SpawnFxTranslate("matrix_key", "DissappearItem", Vector3.Zero, Vector3.One, () => ended++, 1f);
        // Shows that both effects really are out, so the empty list at the end proves they were
        // taken back.
        Assert.Equal(2, Out.Count);

        board.SetupMatrixBoard(board.currConfigMatrixStage!);
        // Outlasts the one-second flight. A flight that was hidden but still running would call
        // its end here and raise the count.
        Host.Wait(1.5f);

        Assert.Empty(Out);
        Assert.Equal(0, ended);
    }

    /// <summary>
    /// Both items are given the same target list with the same foe on the board, so the item's kind
    /// alone decides whether a mark appears.
    /// </summary>
    [Theory]
    [InlineData(EMatrixTile.BULLET, true)]
    [InlineData(EMatrixTile.LIFE_POTION, false)]
    public void AnAimedItemMarksTheTilesItCanHitUntilTheAimEnds(EMatrixTile item, bool marks)
    {
        var board = ShowFloor(0);
        var foe = board.GetTileOnBoard(1, 2)!;
        foe.SetTile(EMatrixTile.NORMAL_ENEMY);
        var source = board.GetTileOnBoard(3, 3)!;
        source.SetTile(item);

        board.SetItemSelectTargetParam(source, [EMatrixTile.NORMAL_ENEMY], -1);

        MessageBus.Send(GameMatrixMessageType.OnMatrixItemChooseTarget);
        Host.Step();

        // Collects the parents of the marks, so the comparison checks both how many there are and
        // that the mark hangs on the foe.
        var marked = Out.FindAll(fx => fx.Name == "Brick_Fx").ConvertAll(fx => fx.Parent);
        Assert.Equal(marks ? [foe.SceneObject] : [], marked);
        board.EndAiming();
        Host.Step();
        Assert.DoesNotContain(Out, fx => fx.Name == "Brick_Fx");
    }

    [Fact]
    public void AChestFloorsChestIsAnObjectOnTheBoardThatAPressIsCastAt()
    {
        var board = ShowFloor(2);
        Assert.True(board.isChestFloor);
        var chest = board.chestCrystal!;
        var stage = Scenes.Find<MatrixBoardStage>()!;

        // Projects the chest to the screen and casts back through that point, as a press there
        // would. The cast is limited to the tile layer and to the stage's reach.
        var seen = (Vector2)stage.MatrixCamera.WorldToScreenPoint(chest.SceneObject!.Transform.Position);
        var hit = Picking.Raycast(
            stage.MatrixCamera.ScreenPointToRay(seen),
            LayerMask.Of(MatrixBoardStage.TileLayer),
            MatrixBoardStage.Reach
        );

        // A miss, or a hit on something without a tile model, makes the chain null, which cannot
        // match the chest.
        Assert.Same(chest, hit?.SceneObject.GetComponent<MatrixTileModel>()?.Tile);
        Assert.DoesNotContain(board.ListTileComp, tile => tile.SceneObject!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBoardHearsAnEnemyFrozenOnlyWhileItIsShown(bool shown)
    {
        var board = ShowFloor(0);
        var enemy = board.GetTileOnBoard(1, 2)!;
        enemy.SetTile(EMatrixTile.NORMAL_ENEMY);
        // ShowFloor has already switched the board on, so the false case switches it off after
        // setup, with its tiles still in place.
        board.SetActiveMatrixBoard(shown);

        board.Host.Send(GameMatrixMessageType.OnMatrixTileBeDisabledAbility, enemy.Index);

        // The enemy's cell joins the ignored obstacles when the message is heard, so the expected
        // result equals the shown flag.
        Assert.Equal(shown, board.ListObstacleIgnore.Contains(enemy.Grid));
    }

    [Theory]
    // What is picked up vanishes; a hidden tile breaks open by what it holds; a gate asks for its key; a foe plays nothing.
    [InlineData(EMatrixTile.SMALL_BOMB, EMatrixTile.EMPTY, "DissappearItem")]
    [InlineData(EMatrixTile.RUNE, EMatrixTile.EMPTY, "DissappearItem")]
    [InlineData(EMatrixTile.UNKNOWN, EMatrixTile.EMPTY, "RemoveTile")]
    [InlineData(EMatrixTile.UNKNOWN, EMatrixTile.NORMAL_ENEMY, "RemoveTile_Item")]
    [InlineData(EMatrixTile.NORMAL_ENEMY, EMatrixTile.NORMAL_ENEMY, null)]
    [InlineData(EMatrixTile.GATE_CLOSED, EMatrixTile.EMPTY, null)]
    public void ATakenTilePlaysItsKindsEffectAtItsPlace(EMatrixTile kind, EMatrixTile hidden, string? effect)
    {
        var board = ShowFloor(0);
        var tile = board.GetTileOnBoard(2, 3)!;
        // What lies under the tile is set by hand. For UNKNOWN it picks the effect: RemoveTile
        // over EMPTY, RemoveTile_Item over an enemy.
        tile.confTileInfo = new() { tile = hidden };

        Visualizer.PlayTileVFX(new(kind, tile.SceneObject));
        Host.Wait(0.2f);

        // Compares the whole list of names, so a null effect requires that nothing was spawned and
        // a named one that nothing else was.
        Assert.Equal(effect is null ? [] : [effect], Out.ConvertAll(fx => fx.Name));
        var asked = VisibleTexts().Contains(Localization.Get("UI_FIND_KEY_TO_OPEN_GATE"));
        Assert.Equal(kind == EMatrixTile.GATE_CLOSED, asked);
    }

    static Color TintOf(TileMatrixComp tile) => tile.SceneObject!.GetComponent<MatrixTileModel>()!.ColorTileRenderer;

    [Fact]
    public void TilesOutOfReachAreDimmedAndAnAimDimsAllButItsTargets()
    {
        var board = ShowFloor(0);
        var foe = board.GetTileOnBoard(1, 2)!;
        foe.SetTile(EMatrixTile.NORMAL_ENEMY);
        var closed = board.GetTileOnBoard(4, 4)!;
        closed.SetTile(EMatrixTile.BLOCKED);
        board.RefreshAll();
        var hidden = board.ListTileComp.Where(tile => tile.ETile == EMatrixTile.UNKNOWN).ToList();
        // Both searches throw if nothing matches, so this floor must have hidden tiles both within
        // and out of reach.
        var (near, far) = (hidden.First(board.CanReach), hidden.First(tile => !board.CanReach(tile)));
        var dim = Visualizer.colorDim;

        Assert.Equal([Color.White, Color.White, dim, dim], new[] { foe, near, far, closed }.Select(TintOf));

        var bullet = board.GetTileOnBoard(3, 3)!;
        bullet.SetTile(EMatrixTile.BULLET);
        board.SetItemSelectTargetParam(bullet, [EMatrixTile.NORMAL_ENEMY], -1);
        MessageBus.Send(GameMatrixMessageType.OnMatrixItemChooseTarget);
        Host.Step();
        // The near tile was white a moment ago. It dims here because it is not a target, although
        // it is still within reach.
        Assert.Equal([Visualizer.colorHighlight, dim], new[] { foe, near }.Select(TintOf));

        board.EndAiming();
        Host.Step();
        // Ending the aim goes back to tinting by reach, so the far tile stays dim while the other
        // two turn white.
        Assert.Equal([Color.White, Color.White, dim], new[] { foe, near, far }.Select(TintOf));
    }

    [Fact]
    public void AFrozenEnemysFrostStaysUnderItsLookUntilTheEnemyFalls()
    {
        var board = ShowFloor(0);
        var foe = board.GetTileOnBoard(1, 2)!;
        foe.SetTile(EMatrixTile.NORMAL_ENEMY);
        var look = foe.SceneObject!.GetComponent<MatrixTileModel>()!.GetTileRendererByETile(foe.ETile)!.SceneObject;

        Visualizer.PlayTileBeDisableAbility(look);
        // Longer than the three seconds after which a self-despawning effect goes back, so the
        // frost must be held until the enemy is removed.
        Host.Wait(3.5f);
        var frost = Assert.Single(Out);
        Assert.Equal(("FreezeEnemy", look), (frost.Name, frost.Parent));

        Visualizer.DespawnChildTile(foe, EMatrixTile.NORMAL_ENEMY);
        Assert.Empty(Out);
    }

    [Fact]
    public void AChestFloorsChestRisesBeforeItsShutGateAndOpensItWhenClaimed()
    {
        ShowFloor(2);
        var (chest, door) = (Visualizer.goldChestAnimator!, Visualizer.doorAnimator!);
        Assert.True(chest.IsIn("crystalChest_Appear") && door.IsIn("doorChestFloor_Close"));

        Visualizer.PlayChestOpen();
        Visualizer.PlayDoorOpen();

        Assert.True(chest.IsIn("crystalChest_AppearToOpen") && door.IsIn("doorChestFloor_CloseToOpen"));
    }

    // A chest claimed before still stands on its floor, open, and a press reaches it as any other.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestFloorsChestStandsWhetherClaimedOrNotAndAPressReachesIt(bool claimed)
    {
        var board = ShowFloor(2);
        var matrix = board.PlayerMatrix;
        var before = board.chestCrystal!;
        var index = before.Index;
        // The claim names stage 1, floor 2 and the chest's own index, and the board is set up
        // again to take it in. The unclaimed case keeps the board as first shown.
        if (claimed)
        {
            matrix.currentStageFloor.stage = 1;
            matrix.listClaimedReward =
            [
                new()
                {
                    stage = 1,
                    floor = 2,
                    listIndexClaimed = [index],
                },
            ];
            board.SetupMatrixBoard(board.currConfigMatrixStage!);
            Host.Wait(0.5f);
        }
        var stage = Scenes.Find<MatrixBoardStage>()!;
        List<TileMatrixComp> tapped = [];
        // Shows the board with a tap handler of the test's own, so the press below is recorded in
        // the list.
        stage.Show(board, () => true, tapped.Add);
        var chest = board.chestCrystal!;

        // A claimed chest is not set up again as a live one: the chest the floor showed stays.
        Assert.Same(before, chest);
        Assert.Equal(index, chest.Index);
        Assert.True(chest.SceneObject!.ActiveInHierarchy, "no chest stands on the chest floor");
        Assert.Equal(claimed, Visualizer.goldChestAnimator!.IsIn("crystalChest_Open"));
        var seen = (Vector2)stage.MatrixCamera.WorldToScreenPoint(chest.SceneObject.Transform.Position);
        Scenes.Find<MatrixBoardTouch>()!.OnPress(new(seen, Vector2.Zero, seen));
        Assert.Equal([chest], tapped);
    }

    // The chest is the board's own: a floor first built with its chest long claimed still shows it, open.
    [Fact]
    public void AChestFloorFirstBuiltWithItsChestClaimedShowsTheChestOpen()
    {
        var board = ShowFloor(
            2,
            matrix =>
            {
                var grid = matrix.GetCurrentMatrixFloor()!.matrix!;
                // Turns a row-major index into row and column: in a grid five wide, index 13 is
                // row 2, column 3. The search throws if the floor holds no chest.
                var chest = Enumerable
                    .Range(0, grid.Length)
                    .First(index =>
                        grid[index / grid.GetLength(1), index % grid.GetLength(1)] == EMatrixTile.GOLD_CHEST
                    );
                matrix.currentStageFloor.stage = 1;
                matrix.listClaimedReward =
                [
                    new()
                    {
                        stage = 1,
                        floor = 2,
                        listIndexClaimed = [chest],
                    },
                ];
            }
        );
        Assert.True(board.isClaimedAllChestCurrentFloor);
        Assert.True(Visualizer.goldChestAnimator!.IsIn("crystalChest_Open"));

        // A board new to the session, whose chest no earlier floor has set up.
        var fresh = MatrixGameManager.PlaceBoard(new(board.Host));
        fresh.SetupMatrixBoard(board.currConfigMatrixStage!);
        Scenes.Find<MatrixBoardStage>()!.Show(fresh, () => true, _ => { });
        fresh.SetActiveMatrixBoard(false);

        var chest = fresh.chestCrystal;
        Assert.Equal(EMatrixTile.GOLD_CHEST, chest?.ETile);
        Assert.True(chest?.SceneObject?.ActiveInHierarchy, "no chest stands on the chest floor");
        // The claimed chest is there to be seen, but the board neither counts it as reachable nor
        // finds it by index.
        Assert.False(fresh.CanReach(chest!));
        Assert.Null(fresh.GetTileComponentByIndex(chest!.Index));
    }

    [Fact]
    public void AFloatingTextRisesOverItsTileAmongTheBoardsEffectsForASecondThenGoesBack()
    {
        var board = ShowFloor(0);
        var tile = board.GetTileOnBoard(2, 3)!.SceneObject!;
        var effects = Scenes.Find<MatrixBoardStage>()!.fxContainer;

        Visualizer.PlayTextVFX(new(tile, "", "<color=green>-25%HP"));
        Host.Step();

        var text = Assert.Single(Out);
        Assert.Equal(("FxTextTile", effects), (text.Name, text.Parent));
        Assert.Equal("-25%HP", text.GetComponentInChildren<WorldText>()!.PlainText);
        var start = text.Transform.LocalPosition;
        // One step has already started the rise, so height is left out. The tile's world position
        // is brought into the container's space to compare the rest.
        AssertNear(effects.Transform.InverseTransformPoint(tile.Transform.Position) with { Y = start.Y }, start);
        Host.Wait(1.05f);
        Assert.Empty(Out);
        // The text keeps its last place after going back to the pool, which lets the top of its
        // rise be read here.
        Assert.Equal(3.5f, text.Transform.LocalPosition.Y, 0.01f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Length < 0.01f, $"{expected} vs {actual}");
}
