using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The server heals its copy of the run and pushes it ahead of the answer; the board only shows the heal.</summary>
public sealed class MatrixHealTests : ClientTest
{
    public MatrixHealTests() => new SceneObject("MatrixGameManager").AddComponent<MatrixGameManager>();

    [Theory]
    [InlineData(EMatrixTile.LIFE_POTION, -1, true)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 1, true)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2, true)]
    // A run that no hero has joined yet shows no heal at all.
    [InlineData(EMatrixTile.LIFE_POTION, -1, false)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 1, false)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2, false)]
    public void AHealAnsweredByTheServerIsShownAndNotAddedAgain(EMatrixTile item, int choice, bool heroes)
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
        if (!heroes)
            run.listHeroes.Clear();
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

        Assert.Equal((0.6f, 70), (run.hpStatus, run.manaStatus));
        Assert.All(run.listHeroes, hero => Assert.Equal((0.6f, 70), (hero.hpPercent, hero.mana)));
        Assert.Equal(heroes, shown.Exists(show => show.Effect == "PartyHeal"));
    }
}
