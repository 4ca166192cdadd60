using System.Text.Json;
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class HeroGrowthPackTests : ConnectedTest
{
    const string Hero = "hero_Ava";

    HeroGrowthPackComp row = null!;

    public HeroGrowthPackTests()
    {
        Connect();
        Ui.Canvas("Row", 0, Ui.View(out row)).Build();
    }

    static PackageInfo Step(string product = "") =>
        new()
        {
            id = 1,
            t = 3,
            d = 1,
            r = new() { ["GE"] = 100 },
            packageId = product,
            limit = 2,
        };

    void Show(int tier)
    {
        GameManager.PlayerMe.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "hero-1",
                ItemId = Hero,
                ItemClass = PFConstants.CLASS_HERO,
                CustomData = new() { ["t"] = $"{tier}", ["d"] = "1" },
            }
        );
        row.SetUpInfo(Step(), Hero, isFreePack: true);
        row.SetUpHeroInfo();
        row.SetUpInfo(Step("com.ombrelis.game.growth"), Hero, isFreePack: false);
        Host.Step();
    }

    // A pack's set-up leaves the visible ladder as it was: after a pet's pack, which shows only its tier ladder, a hero's
    // pack shows the tier ladder too, though the growth toggle was last turned on.
    [Fact]
    public void AHerosPackAfterAPetsKeepsTheLadderThePetLeftVisible()
    {
        var real = GameConfigManager.ConfigHeroGrowthPack;
        var hero = real.GetConfigByCatalogId(Hero)!;
        // The shipped table sells no pet's pack: the pet's ladder borrows the hero's steps.
        GameConfigManager.ConfigHeroGrowthPack = new();
        GameConfigManager.ConfigHeroGrowthPack.LoadFromJson(
            JsonSerializer.Serialize(
                new object[]
                {
                    Row(1, Hero, hero.freeGrowthPack, hero.offerGrowthPack),
                    Row(2, "pet_Clucker", "[]", "[]"),
                }
            )
        );
        object Row(int id, string catalogId, string growthFree, string growthOffer) =>
            new
            {
                id,
                catalogId,
                hero.free,
                hero.offer,
                freeGrowthPack = growthFree,
                offerGrowthPack = growthOffer,
                hero.timeStart,
                hero.timeEnd,
            };
        try
        {
            ShowsThePetsLadder();
        }
        finally
        {
            GameConfigManager.ConfigHeroGrowthPack = real;
        }
    }

    // A pack that is neither a hero's nor a pet's keeps its place in the strip, and as the first listed it is the one
    // shown, yet it gets no card: the hero's card after it is the strip's second.
    [Fact]
    public void APackOfNeitherAHeroNorAPetTakesAPlaceInTheStripWithoutACard()
    {
        var real = GameConfigManager.ConfigHeroGrowthPack;
        var hero = real.GetConfigByCatalogId(Hero)!;
        GameConfigManager.ConfigHeroGrowthPack = new();
        GameConfigManager.ConfigHeroGrowthPack.LoadFromJson(
            JsonSerializer.Serialize(new object[] { Row(1, "relic_Lantern"), Row(2, Hero) })
        );
        object Row(int id, string catalogId) =>
            new
            {
                id,
                catalogId,
                hero.free,
                hero.offer,
                hero.freeGrowthPack,
                hero.offerGrowthPack,
                hero.timeStart,
                hero.timeEnd,
            };
        try
        {
            Ui.Canvas("Tab", 0, Ui.View(out PopupMerchantHeroGrowthTab tab)).Build();
            Host.Step();
            var strip = tab.SceneObject.GetComponentInChildren<RowList<HeroTierComp>>()!;

            Assert.Equal(2, strip.Count);
            Assert.False(strip[0].SceneObject.ActiveSelf);
            Assert.True(strip[1].SceneObject.ActiveSelf);
            Assert.Equal("growth_" + Hero, strip[1].SceneObject.Name);
        }
        finally
        {
            GameConfigManager.ConfigHeroGrowthPack = real;
        }
    }

    void ShowsThePetsLadder()
    {
        Ui.Canvas("Pack", 0, Ui.View(out HeroGrowthPackView view)).Build();
        GrowthPackType[] Visible() =>
            [
                .. view
                    .SceneObject.GetComponentsInChildren<HeroGrowthPackComp>()
                    .Where(rung => rung.SceneObject.ActiveInHierarchy)
                    .Select(rung => rung.growthPackType)
                    .Distinct(),
            ];

        view.SetupInfo(Hero);
        view
            .SceneObject.GetComponentsInChildren<Toggle>()
            .Single(tab => tab.SceneObject.Name == "tab_growth_growth")
            .IsOn = true;
        Host.Step();
        Assert.Equal([GrowthPackType.HeroGrowth], Visible());

        // A pet's rungs wear the pet border in place of the rarity frame; a hero's after them wear the frame again.
        (bool Border, bool Frame)[] Frames() =>
            [
                .. view
                    .SceneObject.GetComponentsInChildren<HeroGrowthPackComp>()
                    .Where(rung => rung.SceneObject.ActiveInHierarchy && rung.growthPackType == GrowthPackType.HeroTier)
                    .Select(rung => rung.SceneObject.GetComponentsInChildren<HeroTierComp>().Single())
                    .Select(card =>
                        (card.imgBorderPet.SceneObject.ActiveSelf, card.imgFrameRarity.SceneObject.ActiveSelf)
                    )
                    .Distinct(),
            ];

        view.SetupInfoPet("pet_Clucker");
        Host.Step();
        Assert.Equal([(true, false)], Frames());
        view.SetupInfo(Hero);
        Host.Step();

        Assert.Equal([GrowthPackType.HeroTier], Visible());
        Assert.Equal([(false, true)], Frames());
    }

    // A step the hero has not reached is grey, yet a tap on it says what it waits for and asks the server nothing.
    [Theory]
    [InlineData("btn_growth_free")]
    [InlineData("btn_growth_buy")]
    public void AStepNotReachedExplainsItselfWhenTapped(string button)
    {
        Show(tier: 2);
        var asked = Api.Received.Count;

        var tapped = row
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(shown => shown.SceneObject.Name == button);
        Host.Tap(tapped.RectTransform.ScreenRect.Center);
        Settle();

        Assert.Contains(
            VisibleTexts(),
            text => text.EndsWith("must reach Legendary 2 first.", StringComparison.Ordinal)
        );
        Assert.Equal(asked, Api.Received.Count);
    }

    // A free step's answer opens the reward dialog with what it carries, even nothing.
    [Fact]
    public void AClaimedFreeStepOpensTheRewardDialog()
    {
        Api.On<GetFreePackRequest>(request => new GetFreePackResponse(request));
        Show(tier: 3);

        row.OnClickedClaimFreePack();
        Settle();

        Assert.Single(Api.Received.OfType<GetFreePackRequest>());
        Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    // A rune step counts the immortal runes bound to the hero that its copy wears; one bound to another hero does not.
    [Theory]
    [InlineData(new[] { AvaBonus }, false)]
    [InlineData(new[] { AvaBonus, AvaBonus }, true)]
    [InlineData(new[] { AvaBonus, OtherBonus }, false)]
    public void ARuneStepIsReachedByTheBoundRunesTheCopyWears(int[] boundTo, bool reached)
    {
        var player = GameManager.PlayerMe;
        player.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "hero-1",
                ItemId = Hero,
                ItemClass = PFConstants.CLASS_HERO,
                CustomData = new() { ["t"] = "4", ["d"] = "0" },
            }
        );
        foreach (var (slot, bonus) in boundTo.Index())
        {
            ItemInstance rune = new()
            {
                ItemInstanceId = $"rune-{slot}",
                ItemId = nameof(ItemRewardType.RUNE_DIVINE),
                ItemClass = PFConstants.CLASS_RUNE_DIVINE,
                CustomData = new() { ["id"] = "301", ["h"] = $"{bonus}" },
            };
            player.Inventory.Set(rune);
            player.Data.KeyEquippedGear.SetRuneEquippedByHero("hero-1", slot, rune.ItemInstanceId);
        }
        PackageInfo step = new()
        {
            id = 1,
            r = new() { ["GE"] = 100 },
            levelRuneRequire = 2,
        };
        row.growthPackType = GrowthPackType.HeroGrowth;

        row.SetUpInfo(step, Hero, isFreePack: true);
        row.SetUpItemInfo();

        Assert.Equal(reached, row.CanClaimOrBuy());
    }

    const int AvaBonus = 2;
    const int OtherBonus = 1;
}
