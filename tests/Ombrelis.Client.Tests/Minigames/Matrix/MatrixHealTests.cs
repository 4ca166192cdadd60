using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The server heals its copy of the run and pushes it ahead of the answer; the board only shows the heal.</summary>
public sealed class MatrixHealTests : ClientTest
{
    public MatrixHealTests() => new SceneObject("MatrixGameManager").AddComponent<MatrixGameManager>();

    [Theory]
    [InlineData(EMatrixTile.LIFE_POTION, -1)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 1)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2)]
    public void AHealAnsweredByTheServerIsShownAndNotAddedAgain(EMatrixTile item, int choice)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var run = MatrixGameManager.PlayerMatrix;
        // As the server sent it back: already healed.
        (run.hpStatus, run.manaStatus) = (0.6f, 70);
        run.listHeroes =
        [
            new()
            {
                instanceId = "a",
                hpPercent = 0.6f,
                mana = 70,
                status = HeroStatus.ALIVE,
            },
        ];
        List<MatrixShow> shown = [];
        void Record(MatrixShow show) => shown.Add(show);
        MatrixGameManager.Shown += Record;
        try
        {
            MatrixGameManager.UseTileAbility(item, choice, "");
        }
        finally
        {
            MatrixGameManager.Shown -= Record;
        }

        var hero = run.listHeroes[0];
        Assert.Equal((0.6f, 70, 0.6f, 70), (run.hpStatus, run.manaStatus, hero.hpPercent, hero.mana));
        Assert.Contains(shown, show => show.Effect == "PartyHeal");
    }
}
