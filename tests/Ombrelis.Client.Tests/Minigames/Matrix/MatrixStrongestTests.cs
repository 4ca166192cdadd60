using Ombrelis.Client.Tests.Services;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

public sealed class MatrixStrongestTests : ServiceTest
{
    // The tile's label takes the rate times the best power over five; the battle preview, which the battle fields, the
    // rate times a fifth of the best power. In single precision the two part at a half.
    [Theory]
    [InlineData(0.8f, 12345678L, 1975309L, 1975308L)]
    [InlineData(1.1f, 33333333L, 7333333L, 7333334L)]
    [InlineData(1f, 5000L, 1000L, 1000L)]
    public void AnEventTilesLabelAndItsPreviewWorkTheirPowerInTheirOwnOrder(
        float rate,
        long best,
        long label,
        long preview
    )
    {
        MatrixGameManager.playerBestPowerRating = best;
        Assert.Equal((label, preview), (MatrixGameManager.TilePower(rate), MatrixGameManager.PreviewPower(rate)));
    }

    // Five heroes at level 100 and one at level 10 of a higher tier: with the blessing open the strongest are chosen by
    // grade, as resonance chooses them, so the tier-3 hero is among the five.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 82)]
    public void TheYardstickHeroIsTheAverageOfTheFiveStrongestAsResonanceChoosesThem(int blessing, int level)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var player = ServerAPINetwork.GetPlayerMe()!;
        List<ItemInstance> heroes = [];
        for (var index = 0; index < 6; index++)
        {
            var hero = new ItemInstance
            {
                ItemId = "hero_Ava",
                ItemInstanceId = $"hero-{index}",
                ItemClass = PFConstants.CLASS_HERO,
            };
            PFHero.SetLevel(hero, index == 0 ? 10 : 100);
            PFHero.SetTier(hero, index == 0 ? 3 : 0);
            heroes.Add(hero);
        }
        player.Inventory.ImportFromPlayFab(heroes);
        player.Data.KeyShop.shopResonate.strengthBlessing = blessing;
        player.Data.KeyMatrix.matrix.currentStageFloor = new() { stage = 1, floor = 0 };

        MatrixGameManager.SetupMatrixGame(GameConfigManager.ConfigMatrixGameMode.Records[0], false, null, null);

        Assert.Equal(level, MatrixGameManager.PlayerHeroStrongest.level);
    }
}
