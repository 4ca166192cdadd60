using Ombrelis.Client.Tests.Model;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupListOpeningTests : PlayerTest
{
    // A hero list made over a battle opens at once for the battle's board, before any state of the team setup asks.
    [Fact]
    public void AListMadeOverABattleOpensAtOnceForItsBoard()
    {
        Player.Inventory.Set(Hero("Ava"));
        Player.Inventory.Set(Hero("Bo"));
        Scenes.Register(SceneName.Battle, () => ChessBoardHexagon.Create());
        Scenes.Load(SceneName.Battle);
        Host.Wait(0.1f);

        Ui.Canvas("List", 0, Ui.View(out UISetupHero list).Size(1080f, 600f)).Build();
        Host.Wait(0.1f);

        Assert.True(list.panelChooseHero.ActiveSelf);
        Assert.Equal(2, list.heroCards.Shown.Count());
    }

    // Elsewhere the list waits for the team setup to open it.
    [Fact]
    public void AListMadeElsewhereWaitsToBeOpened()
    {
        Player.Inventory.Set(Hero("Ava"));
        ChessBoardHexagon.Create();

        Ui.Canvas("List", 0, Ui.View(out UISetupHero list).Size(1080f, 600f)).Build();
        Host.Wait(0.1f);

        Assert.Empty(list.heroCards.Shown);
    }
}
