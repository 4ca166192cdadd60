namespace Ombrelis.Dev.Screens;

/// <summary>The day's login offer, open until midnight, for a player who has spent nothing yet.</summary>
static class LoginOfferSamples
{
    public static void OpenToday()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 106;
        player.Data.KeyShop.shopLoginOffer.expiredAt = UtcTime.Tomorrow;
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The login offer as a dialog of its own.</summary>
sealed class LoginPackOfferShot() : DialogShot(UIDialogName.PopupLoginPackOffer)
{
    protected override object? Sample => true;

    public override void Prepare() => LoginOfferSamples.OpenToday();
}

/// <summary>The offers dialog with every personal offer bought, the day's login offer open: an empty page.</summary>
sealed class OffersAllBoughtShot() : DialogShot(UIDialogName.PopupOffers)
{
    public override void Prepare()
    {
        LoginOfferSamples.OpenToday();
        GameManager.PlayerMe.Data.KeyShop.personalOffers.offers =
        [
            new()
            {
                shopId = 902,
                expiredAt = UtcTime.Now.AddDays(1),
                bought = true,
            },
        ];
    }
}

/// <summary>Two open personal offers, the first shown: the arrows and a dot for each.</summary>
sealed class PersonalOffersPagedShot() : DialogShot(UIDialogName.PopupOffers)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 301;
        BagSamples.CatalogueChests();
        player.Data.KeyShop.personalOffers.offers =
        [
            new() { shopId = 902, expiredAt = UtcTime.Now.AddDays(1) },
            new() { shopId = 901, expiredAt = UtcTime.Now.AddDays(2) },
        ];
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The offers dialog holding the day's login offer as its page, which the dialog's cross turns down.</summary>
sealed class OffersLoginPageShot() : DialogShot(UIDialogName.PopupOffers)
{
    public override void Prepare() => LoginOfferSamples.OpenToday();

    public override void Build()
    {
        base.Build();
        // The page shows the tier's catalogue bundle: here the row's own pack, as the backend would list it.
        var pack = LoginOfferTier.RewardsOf(LoginOfferTier.Row!);
        PFCatalog.OnReceivedCatalogItems([
            new()
            {
                ItemId = LoginOfferTier.OfPlayer.CatalogId,
                ItemClass = "Bundle",
                Container = new()
                {
                    VirtualCurrencyContents = (pack.PrimitiveInts ?? []).ToDictionary(
                        entry => entry.Key,
                        entry => (uint)entry.Value
                    ),
                    ItemContents =
                    [
                        .. (pack.Items ?? []).SelectMany(
                            (item, i) => Enumerable.Repeat(item, pack.ItemQuantities?[i] ?? 1)
                        ),
                    ],
                },
            },
        ]);
        Scenes.FindAll<PopupOffersPersonalOfferView>(includeInactive: true).Last().SceneObject.SetActive(false);
        var page = Scenes.FindAll<PopupOffersLoginOfferView>(includeInactive: true).Last();
        page.SceneObject.SetActive(true);
        page.Render(true);
    }
}
