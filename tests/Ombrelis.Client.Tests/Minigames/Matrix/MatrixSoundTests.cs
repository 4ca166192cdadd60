using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>What the vault sounds like: each kind's own sound at the moment its ability goes off or its blow lands.</summary>
public sealed class MatrixSoundTests
{
    const string Hit = "SFX_Matrix_Hit";
    const string Blast = "SFX_Matrix_Blast";
    const string Open = "SFX_Matrix_Open";
    const string Gate = "SFX_Matrix_Gate";

    /// <summary>What the player does on the floor: opens tiles left to right, fells a foe, or throws the boomerang.</summary>
    static void Act(MatrixFixture play, string move)
    {
        switch (move.Split(' '))
        {
            case ["open", var count]:
                for (var c = 1; c <= int.Parse(count, CultureInfo.InvariantCulture); c++)
                    play.Open(0, c);
                break;
            case ["fell", var c]:
                play.Board.DoMatrixTileDefeatEnemySuccess(0, int.Parse(c, CultureInfo.InvariantCulture));
                break;
            case ["boomerang", var c]:
                MatrixGameManagerProbe.Use(
                    play.Board,
                    EMatrixTile.BOOMERANG,
                    int.Parse(c, CultureInfo.InvariantCulture)
                );
                break;
        }
    }

    [Theory]
    // A strike is heard when it reaches the party, not as it leaves the tile; a vigilant foe's blow, an alerted one's call.
    [InlineData("G...v", "open 1", new string[0])]
    [InlineData("G...v", "open 2", new[] { Hit })]
    [InlineData("G...a", "open 2", new[] { Hit })]
    // Each bomb lands with a blast.
    [InlineData("G.bnB", "fell 2", new[] { Blast, Blast })]
    // The boomerang whirls off, then strikes each of its three targets.
    [InlineData("G.nn.n", "boomerang 2", new[] { Open, Hit, Hit, Hit })]
    // The last foe of the floor hands its key to the gate, which is heard opening.
    [InlineData("G.n", "fell 2", new[] { Gate })]
    public void EachMomentPlaysItsKindsSound(string floor, string move, string[] heard)
    {
        var play = MatrixFixture.Revealed(floor);

        Act(play, move);
        play.Flush();

        Assert.Equal(heard, play.Sounds);
    }

    // A strike, a bomb and a heal bring their sound and their figure with their flight: it is the flight's landing that
    // plays them, so where nothing plays the flight they never come, while the blow itself has struck.
    [Theory]
    [InlineData("G...v", "open 2", GameMatrixMessageType.OnTileEnemyStrikeDamagePercent)]
    [InlineData("G...a", "open 2", GameMatrixMessageType.OnTileEnemyStrikeDamagePercent)]
    [InlineData("G.bnB", "fell 2", null)]
    [InlineData("G...p", "open 3", null)]
    public void ALandingComesOnlyWithItsFlight(string floor, string move, string? struck)
    {
        var play = MatrixFixture.Revealed(floor);
        play.PlaysFlights = false;

        Act(play, move);
        play.Flush();

        Assert.Empty(play.Sounds);
        Assert.DoesNotContain(play.Shows, show => show.Text.Contains("%HP", StringComparison.Ordinal));
        Assert.Contains(play.Shows, show => show.Landed is not null);
        if (struck is not null)
            Assert.Contains(play.Sent, sent => sent.Message == struck);
    }

    [Fact]
    public void ACannonIsHeardFiringAndAtEveryTileItsShotReaches()
    {
        var play = MatrixFixture.Revealed("G.CLn.B");
        play.Tile(0, 2).SetTile(EMatrixTile.CANNON);

        play.Tile(0, 2).DoTriggerOnInteractItem(1);
        play.Flush();

        // The shot, then two hidden tiles turned over and two foes hit, each with its blast.
        Assert.Equal(Enumerable.Repeat(Blast, 5), play.Sounds);
        Assert.Equal(
            [3, 4, 5, 6],
            play.Shows.Where(show => show.Effect == "CanonBullet_Explode").Select(show => show.Tile).Order()
        );
    }

    [Fact]
    public void ALaterDefineOfAKindWinsAndAnEmptyNameIsSilent()
    {
        List<string> heard = [];
        var player = new MatrixGameSFXPlayer(
            heard.Add,
            [new(EMatrixTile.CANNON, playOnHit: "first"), new(EMatrixTile.CANNON, playOnHit: "second")]
        );

        player.PlayOnHit(EMatrixTile.CANNON);
        player.PlayOnInteract(EMatrixTile.CANNON);
        player.PlayOnTriggerAbility(EMatrixTile.BOSS);
        player.PlayByName("");

        Assert.Equal(["second"], heard);
    }
}
