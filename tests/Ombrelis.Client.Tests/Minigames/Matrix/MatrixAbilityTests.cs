/*
 * Plays small boards through MatrixFixture and checks what tile abilities do to foes, neighbouring
 * tiles and the party. A board is written as one string per row and one character per tile, so a
 * character's position is its column. Tests open tiles, or call the board or a tile directly, then
 * read the foes' health and what the fixture recorded in Sent, Shows, Updates and Reveals. Some
 * effects wait in a queue until Flush, so where a test calls it is part of what is checked. Items
 * from the bag go through MatrixGameManagerProbe.
 */
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>What each kind of tile does, on small floors where every foe is in view and nothing else is hidden.</summary>
public sealed class MatrixAbilityTests
{
    /// <summary>
    /// A tile can hold several foes, so this is their mean health, with 1 as full. Average throws
    /// if the tile has no foes.
    /// </summary>
    static float Health(MatrixFixture play, int r, int c) => play.Foes(r, c).Average(foe => foe.hpPercent);

    static float Boost(MatrixFixture play, int r, int c) => play.Tile(r, c).GetTotalBuffPercent;

    [Theory]
    [InlineData('v', 0.1f)]
    [InlineData('a', 0.05f)]
    public void AStrikerHitsThePartyEverySecondTileOpened(char kind, float share)
    {
        var play = MatrixFixture.Revealed($"G....{kind}");
        var strikes = new List<int>();
        for (var opened = 1; opened <= 4; opened++)
        {
            play.Open(0, opened);
            // A strike shows as a message count higher than the strikes noted so far. At the
            // second tile the count is 1 against 0, so 2 is noted; at the third it is 1 against 1,
            // so nothing is.
            if (
                play.Sent.Count(sent => sent.Message == GameMatrixMessageType.OnTileEnemyStrikeDamagePercent)
                > strikes.Count
            )
                strikes.Add(opened);
        }
        Assert.Equal([2, 4], strikes);
        // This covers all messages sent, so one of another kind or with another share fails the
        // test as well.
        Assert.All(play.Sent, sent => Assert.Equal(share, (float)sent.Data!));
    }

    [Fact]
    public void AFrozenStrikerNeverStrikesAgainAndStopsBarringTheWay()
    {
        var play = MatrixFixture.Revealed("G.v..");
        // Frozen before any tile is opened. Three tiles are then opened, one more than a working
        // striker needs to strike.
        play.Board.OnBeDisabledAbility(2);
        play.Open(0, 1);

        // On a single row, tiles 3 and 4 lie behind the striker, so they can be opened only if it
        // no longer bars the way.
        play.Open(0, 3);
        play.Open(0, 4);

        Assert.DoesNotContain(play.Sent, sent => sent.Message == GameMatrixMessageType.OnTileEnemyStrikeDamagePercent);
        Assert.True(play.Board.CanReach(play.Tile(0, 4)));
        Assert.False(play.Tile(0, 2).ShowsCountdown);
    }

    // Frost puts the countdown and the boost badge away; setting the tile again brings out what its kind shows.
    [Theory]
    [InlineData(0.3f, false, false, false)]
    [InlineData(0.3f, true, true, true)]
    [InlineData(0.1f, true, true, false)]
    public void FrostPutsTheLabelsAwayUntilTheTileIsSetAgain(float boost, bool setAgain, bool countdown, bool badge)
    {
        var play = MatrixFixture.Revealed("G.v..");
        var striker = play.Tile(0, 2);
        striker.OnTileBuffDamage(boost);
        play.Board.OnBeDisabledAbility(2);

        if (setAgain)
            striker.SetTile(EMatrixTile.VIGILANT_ENEMY);

        // The countdown comes back with the kind of tile, but the badge also depends on the boost:
        // 0.3 brings it back and 0.1 does not.
        Assert.Equal((countdown, badge), (striker.ShowsCountdown, striker.ShowsBuff));
    }

    // The shot reaches the presentation as the cannon's visible action, with the side, the tiles crossed and the last.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    public void ACannonsShotIsPlayedFromItsVisibleAction(int side, int crossed)
    {
        var play = MatrixFixture.Revealed("..C..");
        var cannon = play.Tile(0, 2);
        cannon.SetTile(EMatrixTile.CANNON);

        cannon.DoTriggerOnInteractItem(side);

        // Positions are given as row, then column. From column 2 of five, side 1 shoots right to
        // column 4 and side 3 shoots left to column 0, crossing two tiles either way.
        var last =
            side == 1
                ? play.Board.ScenePositionOf(new Vector2Int(0, 4))
                : play.Board.ScenePositionOf(new Vector2Int(0, 0));
        var shown = Assert.Single(play.Shows, show => show.Param is not null);
        Assert.Equal(("TriggerAbility", cannon.Index), (shown.Effect, shown.Tile));
        Assert.Equal(new TileCannon.ActionParam(side, crossed, last), shown.Param);
    }

    [Fact]
    public void APriestHealsEveryFoeOfTheFloorItselfIncludedEveryThirdTile()
    {
        var play = MatrixFixture.Revealed("G...pn");
        play.Foes(0, 4).ForEach(foe => foe.hpPercent = 0.5f);
        play.Foes(0, 5).ForEach(foe => foe.hpPercent = 0.5f);

        play.Open(0, 1);
        play.Open(0, 2);
        // Two tiles opened are not enough, so health must still be where it was set; the third
        // adds 0.15 to both foes.
        Assert.Equal(0.5f, Health(play, 0, 5));
        play.Open(0, 3);

        Assert.Equal((0.65f, 0.65f), (Health(play, 0, 4), Health(play, 0, 5)));
    }

    [Fact]
    public void AShamansGiftsEndWithIt()
    {
        var play = MatrixFixture.Revealed("G.....snn");
        for (var opened = 1; opened <= 5; opened++)
            play.Open(0, opened);
        play.Flush();
        // Tile 7 gets a boost by hand as well, while tile 8 gets none. After the shaman falls the
        // first must keep 0.3 and the second must drop to nothing, so the fall does not simply
        // wipe all boosts.
        play.Tile(0, 7).OnTileBuffDamage(0.45f);

        play.Board.DoMatrixTileDefeatEnemySuccess(0, 6);

        Assert.Equal(0.3f, Boost(play, 0, 7), 3);
        Assert.Equal(0f, Boost(play, 0, 8));
    }

    [Fact]
    public void AWerewolfGrowsWithTheFoesAroundItAndShrinksAsTheyFall()
    {
        var play = MatrixFixture.Revealed("G.fnnn");
        play.Board.SetupMatrixBoard(play.Row);
        play.Flush();
        // Three other foes give 0.15 each, including those two and three tiles away, so the count
        // is not limited to adjacent tiles. One fall leaves 2 x 0.15 = 0.3.
        Assert.Equal(0.45f, Boost(play, 0, 2), 3);

        play.Board.DoMatrixTileDefeatEnemySuccess(0, 3);

        Assert.Equal(0.3f, Boost(play, 0, 2), 3);
    }

    [Fact]
    public void ABomberBlowsUpAsItFallsAndBossesTakeHalf()
    {
        var play = MatrixFixture.Revealed("G.bnB");

        play.Board.DoMatrixTileDefeatEnemySuccess(0, 2);
        play.Flush();

        // The blast takes 0.2 from the plain foe and half of that, 0.1, from the boss, although
        // the boss stands two tiles away.
        Assert.Equal((0.8f, 0.9f), (Health(play, 0, 3), Health(play, 0, 4)));
        Assert.Contains(-1, play.Updates);
    }

    [Fact]
    public void ABombersBlowIsCountedAtOnceAndItsFigureComesWithTheBomb()
    {
        var play = MatrixFixture.Revealed("G.bnB");

        play.Board.DoMatrixTileDefeatEnemySuccess(0, 2);

        // Health is read before Flush on purpose: the loss is already counted while its figure is
        // still waiting.
        Assert.Equal(0.8f, Health(play, 0, 3), 3);
        Assert.DoesNotContain(play.Shows, show => show.Effect == "Damage");
        play.Flush();
        Assert.Equal(
            ["<color=green>-20%HP", "<color=green>-10%HP"],
            play.Shows.Where(show => show.Effect == "Damage").Select(show => show.Text)
        );
    }

    [Fact]
    public void ABomberBeatenInBattleBlowsUpOnce()
    {
        var play = MatrixFixture.Revealed("G.bnB");

        // Both calls report the same foe as beaten. If each set off the bomb, the foes would be
        // left at 0.6 and 0.8 instead of 0.8 and 0.9.
        play.Board.ClearWonTile(0, 2);
        play.Board.DoMatrixTileDefeatEnemySuccess(0, 2);
        play.Flush();

        Assert.Equal((0.8f, 0.9f), (Health(play, 0, 3), Health(play, 0, 4)));
        Assert.Equal(EMatrixTile.EMPTY, play.Tile(0, 2).ETile);
    }

    /// <summary>
    /// Column 3 holds a plain foe and column 4 the boss. The bomb takes 0.35 and the bullet 0.2,
    /// halved on the boss to 0.175 and 0.1.
    /// </summary>
    [Theory]
    [InlineData(EMatrixTile.SMALL_BOMB, 3, 0.65f)]
    [InlineData(EMatrixTile.SMALL_BOMB, 4, 0.825f)]
    [InlineData(EMatrixTile.BULLET, 3, 0.8f)]
    [InlineData(EMatrixTile.BULLET, 4, 0.9f)]
    public void AThrownItemWoundsItsTargetAndHalvesOnABoss(EMatrixTile item, int target, float left)
    {
        var play = MatrixFixture.Revealed("G..nB");

        MatrixGameManagerProbe.Use(play.Board, item, target);

        Assert.Equal(left, Health(play, 0, target), 3);
    }

    // A thrown item's effect comes on the tile before the figure of its blow.
    [Theory]
    [InlineData(EMatrixTile.SMALL_BOMB, "Bomb_Explode")]
    [InlineData(EMatrixTile.BULLET, "CanonBullet_Explode")]
    public void AThrownItemsEffectComesBeforeItsFigure(EMatrixTile item, string effect)
    {
        var play = MatrixFixture.Revealed("G..n");

        MatrixGameManagerProbe.Use(play.Board, item, 3);

        // There is no Flush here: unlike the bomber's figure, both the effect and the figure are
        // out as soon as the item has been used.
        Assert.Equal([effect, "Damage"], play.Shows.Where(show => show.Tile == 3).Select(show => show.Effect));
    }

    [Fact]
    public void ABoomerangHitsThreeTilesHarderEachTimeAndNeverOneTwice()
    {
        var play = MatrixFixture.Revealed("G.nn.n");

        MatrixGameManagerProbe.Use(play.Board, EMatrixTile.BOOMERANG, 2);
        play.Flush();

        // The blows are 0.12, 0.24 and 0.36, from the target outwards and across the empty tile 4.
        // A second hit on any of the three would leave it lower.
        Assert.Equal((0.88f, 0.76f, 0.64f), (Health(play, 0, 2), Health(play, 0, 3), Health(play, 0, 5)));
    }

    [Fact]
    public void ACannonSweepsItsLineToTheEdgeAndTurnsHiddenTilesOverFromAfar()
    {
        // Both hidden tiles are closed by the guard; only the one that hides something is worth asking the server about.
        var play = MatrixFixture.Revealed("G.CLn.B");

        // The ability has to be registered in the tile's own context before the trigger, or there
        // would be nothing to fire.
        play.Tile(0, 2).abilityContext.RegisterMatrixTileAbility(EMatrixTile.CANNON, 0);
        play.Tile(0, 2).DoTriggerOnInteractItem(1);
        play.Flush();

        // A shot takes half a plain foe's health and a quarter of the boss's, and goes on past the
        // first foe it hits.
        Assert.Equal((0.5f, 0.75f), (Health(play, 0, 4), Health(play, 0, 6)));
        Assert.Equal([(3, "useCannon")], play.Reveals);
        Assert.Equal((EMatrixTile.LIFE_POTION, EMatrixTile.EMPTY), (play[0, 3], play[0, 5]));
    }

    [Fact]
    public void ACannonTurnsToFaceEachShotAlongItsRowAndKeepsItsFacingForOneAlongItsColumn()
    {
        var play = MatrixFixture.Revealed("G.n.C..", ".......");
        var cannon = play.Tile(0, 4);
        cannon.SetTile(EMatrixTile.CANNON);
        List<bool> facing = [];

        // Side 3 is left and 1 is right; 2 and 0 run along the column. The order puts a column
        // shot after each facing, so both true and false are seen to be kept.
        foreach (var side in (int[])[3, 2, 1, 0, 3])
        {
            cannon.DoTriggerOnInteractItem(side);
            play.Flush();
            facing.Add(cannon.mirrored);
        }

        Assert.Equal([true, true, false, false, true], facing);
        play.Board.SetupMatrixBoard(play.Row);
        // The last shot left the cannon mirrored, so false here shows that setting up the board
        // resets the facing.
        Assert.False(play.Tile(0, 4).mirrored);
    }

    [Fact]
    public void ACannonFiredOffTheBoardHitsNothingAndSavesNothing()
    {
        var play = MatrixFixture.Revealed("G.n.C");
        play.Tile(0, 4).abilityContext.RegisterMatrixTileAbility(EMatrixTile.CANNON, 0);

        // The cannon stands in the last column, so a shot to the right crosses no tile. The
        // trigger still returns true, so the result doesn't tell whether anything was hit.
        Assert.True(play.Tile(0, 4).DoTriggerOnInteractItem(1));
        play.Flush();

        Assert.Empty(play.Updates);
        Assert.Empty(play.Reveals);
    }

    [Theory]
    [InlineData(1, GameMatrixMessageType.OnTileHealPlayerHP)]
    [InlineData(2, GameMatrixMessageType.OnTileHealPlayerMana)]
    public void TheTreeGivesTheChosenGift(int choice, string message)
    {
        var play = MatrixFixture.Revealed("G.T");

        // For the tree, the last argument carries the chosen gift and not a tile.
        MatrixGameManagerProbe.Use(play.Board, EMatrixTile.TREE_OF_LIFE, choice);

        Assert.Equal(message, play.Sent.Single().Message);
    }

    [Fact]
    public void AFrostCharmFreezesTheTileAndReleasesWhatItHeldClosed()
    {
        // This board starts hidden, unlike the revealed ones, because opening the foe at 2 is what
        // turns tile 3 from unknown to blocked.
        var play = new MatrixFixture("G.n.");
        play.Open(0, 1);
        play.Open(0, 2);
        Assert.Equal(EMatrixTile.BLOCKED, play[0, 3]);

        MatrixGameManagerProbe.Use(play.Board, EMatrixTile.FREEZING_SPELL, 2);

        Assert.True(play.Floor.tilesInfo![2].beDisabledAbility);
        // The tile goes back to unknown and is not opened: the charm lifts the block and leaves
        // the opening to the player.
        Assert.Equal(EMatrixTile.UNKNOWN, play[0, 3]);
        Assert.True(play.Board.CanReach(play.Tile(0, 3)));
    }
}

/// <summary>Fires an item's ability from the bag, as the game manager does, on the given board.</summary>
static class MatrixGameManagerProbe
{
    /// <summary>
    /// Each use gets its own context on the board, disposed on return. The item must be registered
    /// before the trigger, which finds the ability there; target is passed on as it is, so its
    /// meaning depends on the item.
    /// </summary>
    public static void Use(MatrixBoard board, EMatrixTile item, int target)
    {
        using MatrixTileAbilityContext context = new(board);
        context.RegisterMatrixTileAbility(item, 0);
        context.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnInteractItem, item, target);
    }
}
