using Ombrelis.Dev.Samples;

namespace Ombrelis.Dev.Screens;

/// <summary>The choice of a hero for the growth packs of the player's choice, Neptune held and chosen before.</summary>
sealed class HeroGrowthChoiceShot() : DialogShot(UIDialogName.PopupHeroGrowthChoice)
{
    protected override object? Sample => new PopupHeroGrowthChoice.Param { lastHeroSelected = "hero_Neptune" };

    public override void Prepare()
    {
        MenuShot.SignIn();
        OutfitSamples.Item("hero_Neptune", PFConstants.CLASS_HERO);
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The choice before any hero is picked: its save button waits, grey.</summary>
sealed class HeroGrowthChoiceEmptyShot() : DialogShot(UIDialogName.PopupHeroGrowthChoice)
{
    protected override object? Sample => new PopupHeroGrowthChoice.Param();

    public override void Prepare()
    {
        MenuShot.SignIn();
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The growth packs of the player's choice, Neptune held and chosen but not locked in: every buy button grey.</summary>
class HeroGrowthCustomShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    protected virtual string? Locked => null;

    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        SamplePlayer.Vip(player, 5);
        OutfitSamples.Item("hero_Neptune", PFConstants.CLASS_HERO);
        BagSamples.CatalogueChests();
        player.Data.KeyEventOffer.HeroGrowthCustom.config = new()
        {
            startAt = UtcTime.Now.AddDays(-1),
            endAt = UtcTime.Now.AddDays(6),
        };
        player.Data.KeyShop.shopHeroGrowthCustom.hero = Locked;
        PopupHeroGrowthChoice.Shared.lastHeroSelected = "hero_Neptune";
    }

    public override void Pose(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_hero_growth");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_growth_custom");
    }
}

/// <summary>The same with Neptune locked in: the lock button grey, the steps Neptune has reached for sale.</summary>
sealed class HeroGrowthCustomLockedShot : HeroGrowthCustomShot
{
    protected override string? Locked => "hero_Neptune";
}
