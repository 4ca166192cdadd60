/*
 * Draws one rung and carries out its two actions, the free claim and the purchase. SetUpInfo takes
 * the free step and the offer in separate calls, and one of the hero, pet or item methods then
 * draws the requirement from the free step. IsAvailable decides from that same free step whether
 * either button acts or only explains the refusal. A claim goes straight to the server, while a
 * purchase passes through the review popup and the store before delivery. After success the row
 * redraws itself if still alive, shows the reward and sends two messages.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// One rung of a growth ladder: what the step asks of the hero or pet, its free reward and its offer. A step not yet
/// reached is greyed and explains itself instead of acting.
/// </summary>
public sealed partial class HeroGrowthPackComp : View
{
    /// <summary>
    /// Has to be set before SetUpInfo, since the claim check, the purchase count and the
    /// availability check all depend on the ladder.
    /// </summary>
    public GrowthPackType growthPackType;

    /// <summary>
    /// Belongs, like _packId, to the side handed over or redrawn last; empty means the free side.
    /// </summary>
    string _packageID = "";
    string _catalogId = "";
    int _packId;
    PackageInfo _packageFreeInfo = new();
    PackageInfo _packageOfferInfo = new();
    bool _canClaimOrBuy;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public bool IsContainedItem { get; set; }

    /// <summary>
    /// Read from what is on screen, so it holds only after both sides are drawn. A row with its
    /// free reward collected and one purchase left gives false.
    /// </summary>
    public bool IsClaimedAll => TxtCollected.SceneObject.ActiveSelf && TxtSoldOut.SceneObject.ActiveSelf;

    static ShopHeroGrowthPack? ModelShop => Player?.Data.KeyShop.shopHeroGrowthPack;

    /// <summary>
    /// The free step goes in first: IsAvailable judges both sides by _packageFreeInfo, so an offer
    /// drawn earlier would be greyed by the row's previous step. The flag picks where the step is
    /// kept, while an empty packageId picks how it is drawn, so the two have to agree.
    /// </summary>
    public void SetUpInfo(PackageInfo packageInfo, string catalogId, bool isFreePack)
    {
        (_packageID, _catalogId, _packId) = (packageInfo.packageId ?? "", catalogId, packageInfo.id);
        if (isFreePack)
            _packageFreeInfo = packageInfo;
        else
            _packageOfferInfo = packageInfo;
        if (_packageID == "")
            DrawFree(packageInfo);
        else
            DrawOffer(packageInfo);
    }

    void DrawFree(PackageInfo step)
    {
        // Rows are used again for other steps, so the unclaimed look is restored before the claim
        // is checked.
        BtnFree.SceneObject.SetActive(true);
        TxtCollected.Value = Localization.Get("UI_COLLECTED");
        TxtCollected.SceneObject.SetActive(false);
        freePack.giftPack = CreateGiftPack(step);
        if (ModelShop?.IsClaimedFreePack(_catalogId, _packId, growthPackType) == true)
        {
            BtnFree.SceneObject.SetActive(false);
            TxtCollected.SceneObject.SetActive(true);
        }
        Grey(BtnFree);
    }

    void DrawOffer(PackageInfo step)
    {
        GrowthOfferSide.Open(BtnPurchase, TxtSoldOut, TxtLimit);
        offerPack.giftPack = CreateGiftPack(step);
        if (ModelShop?.CanClaimBoughtPack(_catalogId, _packId, step.limit, growthPackType) == true)
        {
            // With a limit of 3 and 1 bought, this shows 2.
            TxtLimit.Value = $"{Localization.Get("UI_LIMIT")}: {step.limit - Bought(step)}";
            // The configured price is handed over as the fallback for the store's own price text.
            var fallback =
                GameConfigManager.ConfigProductID.GetConfigRecordByProductId(step.packageId ?? "")?.price ?? "";
            TxtPrice.Value = PurchaseManager.GetStringPrice(step.packageId ?? "", fallback);
        }
        else
            GrowthOfferSide.SoldOut(BtnPurchase, TxtSoldOut, TxtLimit);
        Grey(BtnPurchase);
    }

    /// <summary>A step not reached yet is drawn grey, and a tap on it still says what it waits for.</summary>
    void Grey(Button button)
    {
        // Stays interactable even when grey, because the click handlers are what explain the
        // refusal.
        button.Interactable = true;
        button.SetImageMaterial(IsAvailable(), SpriteResource.Instance.UIGrayScale);
    }

    int Bought(PackageInfo step)
    {
        // The tier ladder has its own purchase record; other ladder types read the growth one.
        // Both go from catalogue id to step id to count, and a missing entry at either level
        // counts as 0.
        var bought =
            growthPackType == GrowthPackType.HeroTier ? ModelShop?.BoughtPackInfo : ModelShop?.BoughtGrowthPackInfo;
        return bought?.GetValueOrDefault(_catalogId)?.GetValueOrDefault(step.id) ?? 0;
    }

    /// <summary>
    /// Needs the free step from SetUpInfo, whose t and d are drawn as the hero's tier. The level
    /// text and pet border are hidden after LoadUI, undoing what SetUpPetInfo shows.
    /// </summary>
    public void SetUpHeroInfo()
    {
        heroComp.SceneObject.SetActive(true);
        itemComp.SceneObject.SetActive(false);
        txtLevelRequire.Value = "";
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(_catalogId) is not { } hero)
            return;
        heroComp.LoadUI(hero, 1, _packageFreeInfo.t, _packageFreeInfo.d, 0, false, -1, 0, false, null);
        heroComp.txtLevel.SetActive(false);
        heroComp.imgBorderPet.SetActive(false);
        // A row that showed a pet before has its race icon and rarity frame hidden.
        heroComp.imgRace.SetActive(true);
        heroComp.imgFrameRarity.SetActive(true);
        heroComp.Blocked = !IsAvailable();
    }

    /// <summary>
    /// Reuses the hero cell for a pet: race icon, rarity frame and tier stars go, and the pet
    /// border and required level appear.
    /// </summary>
    public void SetUpPetInfo()
    {
        heroComp.SceneObject.SetActive(true);
        itemComp.SceneObject.SetActive(false);
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(_catalogId) is { } pet)
            heroComp.imgAvatar.Sprite = SpriteResource.Instance.GetPetSprite(pet);
        heroComp.imgRace.SetActive(false);
        heroComp.imgFrameRarity.SetActive(false);
        heroComp.imgBorderPet.Sprite = SpriteResource.Instance.GetSpriteAtlasMenu("frame_pet1");
        heroComp.imgBorderPet.SetActive(true);
        heroComp.HideTierStars();
        heroComp.txtLevel.SetActive(true);
        heroComp.txtLevel.Value = Localization.Format(
            "{0} {1}",
            Localization.Get("UI_LEVEL_COMPACT"),
            _packageFreeInfo.levelPet
        );
        txtLevelRequire.Value = "";
        heroComp.Blocked = !IsAvailable();
    }

    public void SetUpItemInfo()
    {
        heroComp.SceneObject.SetActive(false);
        itemComp.SceneObject.SetActive(true);
        // The three checks below are not exclusive, and the last positive one wins. A step with
        // signatureRequire 10 and levelEngraveRequire 5 ends up with the engrave icon and level 5.
        var step = _packageFreeInfo;
        if (step.signatureRequire > 0)
        {
            itemComp.SetupItem(ItemIdRules.OfConsumable(ItemConsumableType.ITEM_EMBLEM, 1, ""));
            txtLevelRequire.Value = LevelText(step.signatureRequire);
        }
        if (step.levelEngraveRequire > 0)
        {
            itemComp.SetUpCustom(SpriteResource.Instance.GetSpriteAtlasMenu("btn_icon_divine_relic"), 0, "");
            txtLevelRequire.Value = LevelText(step.levelEngraveRequire);
        }
        if (step.levelRuneRequire > 0)
        {
            itemComp.SetUpCustom(SpriteResource.Instance.GetSpriteAtlasMenu("img_immortal_buff"), 0, "");
            txtLevelRequire.Value = LevelText(step.levelRuneRequire);
        }
        itemComp.isLocked = !IsAvailable();
    }

    static string LevelText(int level) => $"{Localization.Get("UI_LEVEL_COMPACT")} {level}";

    public void OnClickedClaimFreePack()
    {
        if (!IsAvailable())
        {
            ExplainRefusal();
            return;
        }
        var step = _packageFreeInfo;
        ServerAPINetwork.SendRequest(
            new GetFreePackRequest(_catalogId, step.id, growthPackType),
            (response, _) =>
            {
                // DrawFree looks the claim up by _packId, which may still hold the offer's id, so
                // the free step's id is put back first. A row destroyed while waiting skips the
                // drawing, but the reward still appears.
                if (this.IsAlive())
                {
                    (_packageID, _packId) = ("", step.id);
                    DrawFree(step);
                }
                ShowReward(response.giftPack);
                Announce();
                GameAnalytic.ClaimHeroGrowthPackFree(_catalogId, step.t, step.d);
            },
            (_, error) => Log.Error("Error Claim Hero Growth Free Package " + error)
        );
    }

    public void OnClickedPurchasePack()
    {
        if (!IsAvailable())
        {
            ExplainRefusal();
            return;
        }
        // CreateGiftPack builds a new pack on each call, so the VIP points added here do not reach
        // the one in the grid.
        var reward = CreateGiftPack(_packageOfferInfo);
        reward.IncVipExp(_packageOfferInfo.vipPoint);
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = Localization.Get("UI_GROWTH_PACK"),
                ProductId = _packageOfferInfo.packageId ?? "",
                Reward = reward,
                OnBuyAction = OnBuy,
                IsActiveEventOffer = false,
            }
        );
    }

    /// <summary>The store's purchase, delivered by the server and only then closed.</summary>
    public void OnBuy(string productId, int shopId, bool isActiveEventOffer)
    {
        // Captured before the store opens, so that the request and the redraw keep to the step
        // that was bought even if the row is given another one meanwhile.
        var (step, catalogId, ladder) = (_packageOfferInfo, _catalogId, growthPackType);
        var reward = CreateGiftPack(step);
        reward.IncVipExp(step.vipPoint);
        OfferStore.Buy(
            step.packageId ?? "",
            (product, settle) =>
                ServerAPINetwork.SendRequest(
                    new BuyHeroGrowthPackRequest(catalogId, step.id, product.TransactionId, product.Receipt, ladder),
                    (_, _) =>
                    {
                        // Settled before any drawing, so the purchase is closed whether or not the
                        // row still exists; a failed request settles with false instead.
                        settle(true);
                        if (this.IsAlive())
                        {
                            (_packageID, _packId) = (step.packageId ?? "", step.id);
                            DrawOffer(step);
                        }
                        ShowReward(reward);
                        Announce();
                        GameAnalytic.PurchaseHeroGrowthPack(catalogId, step.t, step.d);
                    },
                    (_, _) => settle(false)
                ),
            waitsForEarlierPurchase: true,
            logsResponse: false,
            hidesLoadingFirst: true
        );
    }

    static void ShowReward(GiftPack? reward) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });

    /// <summary>
    /// Sent after the redraw, so a listener that reads IsClaimedAll finds the row's new state.
    /// </summary>
    static void Announce()
    {
        MessageBus.Send(MessageType.OnUpdateHeroGrowTab);
        MessageBus.Send(MessageType.OnEventOfferChanged);
    }

    /// <summary>
    /// True only while the step is reached and its free reward is unclaimed; purchases left on the
    /// offer do not count. Without a player it is false.
    /// </summary>
    public bool CanClaimOrBuy() =>
        _canClaimOrBuy =
            IsAvailable() && ModelShop?.IsClaimedFreePack(_catalogId, _packageFreeInfo.id, growthPackType) == false;

    static GiftPack CreateGiftPack(PackageInfo step)
    {
        GiftPack pack = new();
        foreach (var (itemId, quantity) in step.r)
            pack.AddItems(new() { [itemId] = quantity });
        return pack;
    }

    /// <summary>
    /// Hands every owned copy of the hero or pet to the rules, with the equipped gear and a lookup
    /// by instance. Without a player, nothing is available.
    /// </summary>
    bool IsAvailable() =>
        Player is { } player
        && GrowthStepRules.IsReached(
            _catalogId,
            _packageFreeInfo,
            growthPackType,
            [.. player.Inventory.FindFromItemId(_catalogId)],
            player.Data.KeyEquippedGear,
            player.Inventory.FindFromInstanceId
        );

    void ExplainRefusal()
    {
        foreach (var text in RefusalTexts())
            UIManager.Instance.AddFloatingText(text);
    }

    /// <summary>
    /// The growth ladder yields a text for each requirement the step sets, met or not. Otherwise a
    /// catalogue id found among the heroes gives the tier text, and one that is not gives the pet
    /// text if a pet level is asked. Division d counts from 0 and is shown from 1, so 2 reads as 3.
    /// </summary>
    IEnumerable<string> RefusalTexts()
    {
        var step = _packageFreeInfo;
        if (growthPackType == GrowthPackType.HeroGrowth)
        {
            if (step.signatureRequire > 0)
                yield return Localization.Get("UI_SIGNATURE_LEVEL_NOT_ENOUGH");
            if (step.levelEngraveRequire > 0)
                yield return Localization.Get("UI_ENGRAVE_LEVEL_NOT_ENOUGH");
            if (step.levelRuneRequire > 0)
                yield return Localization.Get("UI_RUNE_LEVEL_NOT_ENOUGH");
            yield break;
        }
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(_catalogId) is { } hero)
            yield return Localization.Format(
                "UI_TIER_HERO_GROWTH_REQUIRED",
                Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant()),
                Localization.Get("UI_" + ((ItemRarity)_packageOfferInfo.t).ToString().ToUpperInvariant()),
                _packageOfferInfo.d + 1
            );
        else if (step.levelPet >= 1)
            yield return Localization.Get("UI_PET_LEVEL_NOT_ENOUGH");
    }
}
