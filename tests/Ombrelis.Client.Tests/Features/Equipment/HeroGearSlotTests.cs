/*
 * Builds a canvas holding a hero portrait, a gear slot and a spare text, and checks what the slot
 * offers, writes and resets. The constructor connects and lays out the views; xUnit makes a new
 * instance per case, so no case sees another's views. Param puts a hero in the player's inventory
 * and loads it into the portrait, and its result goes to one of the slot's two Show overloads, one
 * for an empty slot and one for a trial hero's gear row.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class HeroGearSlotTests : ConnectedTest
{
    const string Sword = "Gear_Sword_Ultimate_Own";

    /// <summary>
    /// Filled by the out parameters while the constructor builds the canvas, hence the null! until
    /// then.
    /// </summary>
    HeroTierComp portrait = null!;
    HeroInfoGearComp slot = null!;
    Text power = null!;

    public HeroGearSlotTests()
    {
        Connect();
        Ui.Canvas(
                "Slot",
                0,
                Ui.Row(Ui.View(out portrait), Ui.View(out slot), Ui.Text(out power, Lettering.Small).Size(200f, 60f))
            )
            .Build();
        slot.gearType = GearType.Weapon;
    }

    PopupHeroInfo.Param Param(HeroTierComp.Source source)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "hero-1",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        // The hero joins the player's own inventory before the portrait loads it, so in the
        // empty-slot cases only the source differs.
        GameManager.PlayerMe.Inventory.Set(hero);
        portrait.source = source;
        portrait.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        return new()
        {
            comp = portrait,
            type = PopupHeroInfo.Type.Info,
            player = GameManager.PlayerMe,
        };
    }

    // Even one's own hero, opened from anywhere but the hero list or the team set-up, only shows its gear.
    [Theory]
    [InlineData(HeroTierComp.Source.HeroesTab, true)]
    [InlineData(HeroTierComp.Source.SetupTeam, true)]
    [InlineData(HeroTierComp.Source.Profile, false)]
    [InlineData(HeroTierComp.Source.PopularHeroes, false)]
    [InlineData(HeroTierComp.Source.Others, false)]
    public void AnEmptySlotOffersGearOnlyWhereTheHeroCanBeManaged(HeroTierComp.Source source, bool offers)
    {
        var param = Param(source);

        slot.Show(null, param.comp!.Hero, param, isGearOfPlayerMe: true);
        // Asked for in the refusing cases too, so the last assertion shows that the call itself
        // opens no gear dialog there. With no dialog on top the type test is false, which also
        // counts as not offering.
        slot.OpenPopupGearEquip();
        Host.Wait(0.3f);

        Assert.Equal(offers, slot.imgAdd.SceneObject.ActiveSelf);
        Assert.Equal(offers, UIManager.Instance.GetTopDialogShowing() is PopupGearEquip);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void ATrialHerosUltimatePieceHasThePowerOfItsTier(int tier)
    {
        var row = GameConfigManager.configGear.GetGearByCatalogId(Sword)!;
        // Tier 0 takes the plain gear row; tiers 1, 3 and 4 look up their own row by the same
        // catalog id.
        var tierRow = tier == 0 ? row : UltimateGear.Find(tier, Sword)!;
        // Points the slot's power at the test's own text before Show, which writes the number
        // there.
        slot.gearComp.txtPower = power;

        slot.Show(Param(HeroTierComp.Source.HeroesTab), row, tier, 10);

        Assert.Equal($"{HeroHelper.FindGearPower(tierRow, 10)}", power.Value);
    }

    // The word is followed by a space whether or not a tier comes after it.
    [Theory]
    [InlineData(2, 0, "UI_EPIC ")]
    [InlineData(5, 0, "UI_ULTIMATE ")]
    [InlineData(5, 3, "UI_ULTIMATE UI_TIER 3")]
    public void TheRarityLineEndsInASpaceUnlessATierFollows(int rarity, int tier, string expected)
    {
        var line = GearComp.RarityText(rarity, tier);

        // The keys in the expected string are swapped for their localized words, so the check
        // holds in whichever language is loaded, and the trailing space survives the swap.
        Assert.Equal(
            expected
                .Replace("UI_EPIC", Localization.Get("UI_EPIC"))
                .Replace("UI_ULTIMATE", Localization.Get("UI_ULTIMATE"))
                .Replace("UI_TIER", Localization.Get("UI_TIER")),
            line
        );
    }

    // A trial hero's slot leaves the hero badge as it was and forgets a free piece flagged by an earlier hero.
    [Fact]
    public void ATrialSlotTouchesOnlyTheRaceBadgeAndClearsTheFreePieceFlag()
    {
        var row = GameConfigManager.configGear.GetGearByCatalogId(Sword)!;
        // Both start switched on, so the assertions can tell a badge left alone from one turned
        // off, and a cleared flag from one never raised.
        slot.gearComp.pnlHeroBonus.SetActive(true);
        slot.ShowNotify(true);

        slot.Show(Param(HeroTierComp.Source.HeroesTab), row, 3, 10);

        Assert.True(slot.gearComp.pnlHeroBonus.ActiveSelf);
        Assert.False(slot.gearComp.imgRaceBonus.SceneObject.ActiveSelf);
        Assert.False(slot.showNoti);
    }
}
