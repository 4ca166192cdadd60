/*
 * Selects an epic hero in the player's shop data before building the picker, since the view reads
 * it as it opens, then checks that the portraits carry no level text.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class WishedHeroPickerTests : ConnectedTest
{
    public WishedHeroPickerTests() => Connect();

    [Fact]
    public void TheWishedHeroAndTheListAreDrawnAsPortraitsWithoutALevel()
    {
        GameManager.PlayerMe.Data.KeyShop.grandSummon.itemHeroEpicSelected = 51;
        Ui.Canvas("Page", 0, Ui.View(out UIGrandSummonSelectHero picker)).Build();
        Host.Wait(0.2f);

        Assert.Equal(51, picker.heroEpicSelected.heroId);
        var cells = picker.SceneObject.GetComponentsInChildren<HeroTierComp>();
        // Assert.All passes on an empty list, so the count proves there are cells to check.
        Assert.True(cells.Count > 2);
        Assert.All(cells, cell => Assert.Equal("", cell.txtLevel.Value ?? ""));
    }
}
