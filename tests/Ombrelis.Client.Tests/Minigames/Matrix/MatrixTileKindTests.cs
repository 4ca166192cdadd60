using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

public sealed class MatrixTileKindTests
{
    // The party's news is sent by the ability that caused it.
    [Theory]
    [InlineData(EMatrixTile.LIFE_POTION, -1, GameMatrixMessageType.OnTileHealPlayerHP)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2, GameMatrixMessageType.OnTileHealPlayerMana)]
    [InlineData(EMatrixTile.FREEZING_SPELL, 3, GameMatrixMessageType.OnMatrixTileBeDisabledAbility)]
    public void AKindsMessageNamesItsAbilityAsItsSender(EMatrixTile kind, int target, string message)
    {
        var play = MatrixFixture.Revealed("G.Ln.");
        var tile = play.Tile(0, 2);
        tile.SetTile(kind);
        var ability = tile.abilityContext.Tile;

        tile.DoTriggerOnInteractItem(target);

        var sent = play.Sent.FindIndex(entry => entry.Message == message);
        Assert.Same(ability, play.Senders[sent]);
    }

    // The grid holds a foe where the board's tile still shows a hidden one: the shot reaches no enemy ability, so
    // nothing is saved for it.
    [Fact]
    public void ACannonShotThatReachesNoEnemyAbilitySavesNothing()
    {
        var play = new MatrixFixture("G.Cn.");
        play.Tile(0, 2).SetTile(EMatrixTile.CANNON);
        play.Board.PlayerFloor!.matrix![0, 3] = EMatrixTile.NORMAL_ENEMY;

        play.Tile(0, 2).DoTriggerOnInteractItem(1);
        play.Flush();

        Assert.Empty(play.Updates);
    }

    // An empty tile has no look; a kind without a row of its own wears the list's first.
    [Theory]
    [InlineData(EMatrixTile.BOSS, "boss")]
    [InlineData(EMatrixTile.GHOUL, "ghoul")]
    [InlineData(EMatrixTile.NORMAL_ENEMY, "boss")]
    [InlineData(EMatrixTile.EMPTY, null)]
    public void AKindsLookIsItsRowOrTheFirstRow(EMatrixTile kind, string? look)
    {
        var play = new MatrixFixture("G.");
        play.Board.tilePrefabs =
        [
            new(EMatrixTile.BOSS, new Sprite("boss", new(1f, 1f), _ => { })),
            new(EMatrixTile.GHOUL, new Sprite("ghoul", new(1f, 1f), _ => { })),
        ];

        Assert.Equal(look, play.Board.GetTilePrefabByEnumType(kind)?.Name);
    }
}
