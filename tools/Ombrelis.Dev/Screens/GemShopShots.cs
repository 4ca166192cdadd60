namespace Ombrelis.Dev.Screens;

/// <summary>A player at VIP 3 who has bought the smallest gem pack once and claimed the first VIP reward.</summary>
abstract class PurchaseShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        player.Statistic.VipReward = 0b10;
        player.Data.KeyShop.gemShop.SetBoughtProduct(ConfigTables.ConfigGemShop.Records[0].id);
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The gem packs, the smallest without its first-purchase double.</summary>
sealed class GemShopShot() : PurchaseShot(UIDialogName.PopupGem);

/// <summary>A pack never bought, with its first-purchase bonus.</summary>
sealed class GemPackInfoShot() : PurchaseShot(UIDialogName.PopupGemPackInfo)
{
    protected override object? Sample =>
        new PopupGemPackInfo.Param { gemInfo = ConfigTables.ConfigGemShop.Records[2], isX2Bonus = true };
}

/// <summary>The VIP levels, opened on the first reward still to claim.</summary>
sealed class VipInfoShot() : PurchaseShot(UIDialogName.PopupVipInfo);

/// <summary>The merchant on its VIP tab, the level's two packs side by side.</summary>
sealed class MerchantShot() : PurchaseShot(UIDialogName.PopupMerchant);

/// <summary>A pack of gems, gold and cards, its bonus gems apart.</summary>
sealed class ReviewPurchaseShot() : PurchaseShot(UIDialogName.PopupReviewPurchase)
{
    protected override object? Sample
    {
        get
        {
            GiftPack reward = new();
            reward.IncPrimitiveInt(PFConstants.GEM, 600);
            reward.IncPrimitiveInt(PFConstants.GOLD, 200_000);
            reward.AddItem("HERO_SCROLL_COMMON", 5);
            reward.AddItem("HERO_RARE_CARD", 2);
            GiftPack bonus = new();
            bonus.IncPrimitiveInt(PFConstants.GEM, 100);
            return new PopupReviewPurchase.Param
            {
                Title = "Explorer's satchel",
                Description = "Everything a young company needs for its first long road.",
                ProductId = "com.ombrelis.game.sample",
                Reward = reward,
                RewardBonus = bonus,
            };
        }
    }
}

/// <summary>The package dialog that no screen opens yet.</summary>
sealed class RedeemPackageShot() : PurchaseShot(UIDialogName.PopupRedeemPackage);

/// <summary>The rise from VIP 2 to VIP 3 and what it brings.</summary>
sealed class VipLevelUpShot() : PurchaseShot(UIDialogName.PopupVipLevelUp)
{
    protected override object? Sample => new GiftPack { source = (int)GiftSource.VIP_LEVEL_UP, tag = 2 };
}

/// <summary>A customizable personal offer of stage 1-5 with one slot chosen, open for a day more.</summary>
class PersonalOfferShot() : PurchaseShot(UIDialogName.PopupOffers)
{
    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 106;
        BagSamples.CatalogueChests();
        player.Data.KeyShop.personalOffers.offers =
        [
            new()
            {
                shopId = 901,
                expiredAt = UtcTime.Now.AddDays(1),
                customItems = new() { [1] = "GOLD_8_HOURS" },
            },
        ];
    }
}

/// <summary>The personal offer's choices open for its empty second slot, the first slot's item marked among them.</summary>
sealed class PersonalOfferChoiceShot : PersonalOfferShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var empty = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupOffers)!
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .First(cell => cell.IsEmpty);
        host.Tap(empty.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}
