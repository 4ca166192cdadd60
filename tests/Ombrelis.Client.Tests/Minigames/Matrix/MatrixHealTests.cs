using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>
/// The potion and the tree heal this copy of the run, pool and standing heroes alike; the server takes the same heal at
/// the run's next step (its tests start from the same figures).
/// </summary>
public sealed class MatrixHealTests : ClientTest
{
    public MatrixHealTests() => new SceneObject("MatrixGameManager").AddComponent<MatrixGameManager>();

    [Theory]
    [InlineData(EMatrixTile.LIFE_POTION, -1, true, 0.7f, 70)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 1, true, 1f, 70)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2, true, 0.6f, 100)]
    // A run that no hero has joined yet heals its pool and shows no heal at all.
    [InlineData(EMatrixTile.LIFE_POTION, -1, false, 0.7f, 70)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 1, false, 1f, 70)]
    [InlineData(EMatrixTile.TREE_OF_LIFE, 2, false, 0.6f, 100)]
    public void AHealRaisesThePoolAndTheStandingHeroesWithinTheirBounds(
        EMatrixTile item,
        int choice,
        bool heroes,
        float health,
        int mana
    )
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var run = MatrixGameManager.PlayerMatrix;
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

        Assert.Equal((health, mana), (run.hpStatus, run.manaStatus), Near);
        Assert.All(run.listHeroes, hero => Assert.Equal((health, mana), (hero.hpPercent, hero.mana), Near));
        Assert.Equal(heroes, shown.Exists(show => show.Effect == "PartyHeal"));
    }

    static readonly IEqualityComparer<(float, int)> Near = EqualityComparer<(float, int)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 1e-6f && a.Item2 == b.Item2,
        pair => pair.Item2
    );
}
