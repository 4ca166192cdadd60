namespace Ombrelis.Dev.Screens;

/// <summary>Skins in the week of the first one's offer, whose hero the player lacks.</summary>
static class SkinOfferSamples
{
    public static void OfferTheFirst()
    {
        var first = ConfigTables.ConfigHeroSkinShop.Records[0];
        GameManager.PlayerMe.Data.KeyEventOffer.EventSkinOffer.skinOfferConfigs =
        [
            new()
            {
                skinCatalogId = $"heroSkin_{first.skinId}",
                startDate = UtcTime.Now.AddDays(-2),
                endDate = UtcTime.Now.AddDays(5),
            },
        ];
    }
}

/// <summary>The merchant's skins, the first at its discount.</summary>
sealed class SkinOffersShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    protected override object? Sample => UIDirection.MERCHANT_SKIN_OFFER;

    public override void Prepare()
    {
        base.Prepare();
        SkinOfferSamples.OfferTheFirst();
    }
}

/// <summary>The last look before buying the skin on offer.</summary>
sealed class SkinPackInfoShot() : DialogShot(UIDialogName.PopupSKinPackInfo)
{
    protected override object? Sample => new PopupSKinPackInfo.Param("heroSkin_1", null);

    public override void Prepare()
    {
        MenuShot.SignIn();
        SkinOfferSamples.OfferTheFirst();
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The skin of the week.</summary>
sealed class SkinOfferShot() : DialogShot(UIDialogName.PopupSkinOffer)
{
    protected override object? Sample => "heroSkin_1";

    public override void Prepare()
    {
        MenuShot.SignIn();
        SkinOfferSamples.OfferTheFirst();
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>Every skin, one of them owned, and two packages to open.</summary>
sealed class SkinPackageShot() : DialogShot(UIDialogName.PopupSkinPackage)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        OutfitSamples.Item("heroSkin_2", PFConstants.CLASS_SKIN);
        OutfitSamples.Item(PFConstants.ITEM_SKIN_PACKAGE, PFConstants.CLASS_ITEM_CONSUMABLE, 2);
        MenuScene.BuildWithoutTutorial();
    }
}
