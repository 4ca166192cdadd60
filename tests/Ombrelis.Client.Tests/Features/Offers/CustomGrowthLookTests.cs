using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The chosen hero's ladder greys what waits with the grey-scale material, as the other ladders do.</summary>
public sealed class CustomGrowthLookTests : ConnectedTest
{
    const string Hero = "hero_Ava";

    public CustomGrowthLookTests() => Connect();

    static ShopHeroGrowthCustom Shop => GameManager.PlayerMe.Data.KeyShop.shopHeroGrowthCustom;

    void Own(int tier) =>
        GameManager.PlayerMe.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "hero-1",
                ItemId = Hero,
                ItemClass = PFConstants.CLASS_HERO,
                CustomData = new() { ["t"] = $"{tier}", ["d"] = "1" },
            }
        );

    static Button Named(View view, string name) =>
        view.SceneObject.GetComponentsInChildren<Button>().Single(button => button.SceneObject.Name == name);

    /// <summary>Grey-scale on every picture of the button and nothing faded, or plain; and it still answers a tap.</summary>
    static void AssertLook(Button button, bool grey)
    {
        var pictures = button
            .GetComponentsInChildren<FillableGraphic>()
            .Prepend(button.GetComponent<FillableGraphic>())
            .OfType<FillableGraphic>();
        Assert.Equal([grey ? SpriteResource.Instance.UIGrayScale : null], pictures.Select(p => p.Material).Distinct());
        Assert.Equal(1f, button.SceneObject.GetComponent<CanvasGroup>()?.Alpha ?? 1f);
        Assert.True(button.Interactable);
    }

    // A step is bought only once a hero is locked and its first copy has reached it; until then its buy button is grey.
    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    public void ABuyButtonIsGreyUntilALockedHeroHasReachedTheStep(bool locked, int tier, bool grey)
    {
        Own(tier);
        Shop.hero = locked ? Hero : null;
        HeroGrowthPackCustomComp row = null!;
        Ui.Canvas("Row", 0, Ui.View(out row)).Build();
        row.SetupInfo(
            new()
            {
                id = 1,
                t = 3,
                d = 1,
                r = new() { ["GE"] = 100 },
                packageId = "com.ombrelis.game.customgrowth1",
                limit = 2,
            },
            Hero
        );
        Host.Step();

        AssertLook(Named(row, "btn_custom_growth_buy"), grey);
    }

    // The lock button is grey once a hero is locked in.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLockButtonIsGreyWhileAHeroIsLocked(bool locked)
    {
        Own(3);
        Shop.hero = locked ? Hero : null;
        HeroGrowthCustomView view = null!;
        Ui.Canvas("Custom", 0, Ui.View(out view)).Build();
        Host.Step();

        AssertLook(Named(view, "btn_custom_growth_lock"), locked);
    }
}
