/*
 * Shows the growth pack of one catalog id. SetupInfo or SetupInfoPet stores the id, switches the
 * art, has Fill draw the ladders from the pack's config row and starts the countdown. The stored
 * id is shared state that Fill, IsFinished and Rebuild read, so a setup must come first. While the
 * view is enabled, an OnUpdateHeroGrowTab message repeats the setup for the same id and so reads
 * the player's progress afresh.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// One hero's or pet's growth pack: its banner, its window's countdown and its ladders. Each rung pairs a free step,
/// claimed once the copy has grown that far, with an offer bought through the store.
/// </summary>
public sealed partial class HeroGrowthPackView : View
{
    /// <summary>
    /// Empty until the first setup; until then Rebuild does nothing and DoesHaveData answers false.
    /// </summary>
    string catalogId = "";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public HeroGrowthEvent? HeroGrowthEvent => Player?.Data.KeyEventOffer.HeroGrowthEvent;

    protected override void OnEnable() => MessageBus.Subscribe(MessageType.OnUpdateHeroGrowTab, Rebuild);

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnUpdateHeroGrowTab, Rebuild);

    void Rebuild()
    {
        if (PopupMerchantHeroGrowthTab.IsPet(catalogId))
            SetupInfoPet(catalogId);
        else if (catalogId != "")
            SetupInfo(catalogId);
    }

    public void SetupInfo(string catalogId)
    {
        txtTitle.Value = Localization.Get("UI_HERO_GROWTH_BUNDLE");
        // Stored before Fill runs, because Fill and IsFinished take the id from the field, not
        // from a parameter.
        this.catalogId = catalogId;
        tabGO.SetActive(true);
        bgPet.SetActive(false);
        bgHero.SetActive(true);
        if (GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId(catalogId) is not { } row)
            return;
        // Finished rungs sink in this ladder alone; the growth ladder and a pet's ladder keep the
        // order of the config row.
        Fill(PackageContent, row.ListFreeReward, row.ListOfferReward, GrowthPackType.HeroTier, finishedLast: true);
        Fill(growthContent, row.ListFreeRewardGrowthPack, row.ListOfferRewardGrowthPack, GrowthPackType.HeroGrowth);
        StartCountdown(row);
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId) is { } hero)
        {
            // A race name that does not parse falls back to the Human banner.
            BgImage.Sprite = SpriteResource.Instance.GetHeroBannerByRace(
                Enum.TryParse<ERace>(hero.races, ignoreCase: true, out var race) ? race : ERace.Human
            );
            imgHeroPortrait.Sprite = HeroFigure.Of(hero);
        }
    }

    public void SetupInfoPet(string catalogId)
    {
        txtTitle.Value = Localization.Get("UI_PET_GROWTH_BUNDLE");
        this.catalogId = catalogId;
        tabGO.SetActive(false);
        bgPet.SetActive(true);
        bgHero.SetActive(false);
        if (GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId(catalogId) is not { } row)
            return;
        Fill(PackageContent, row.ListFreeReward, row.ListOfferReward, GrowthPackType.HeroTier);
        StartCountdown(row);
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId) is { } pet)
            imgPetPortrait.Sprite = SpriteResource.Instance.GetPetPortrait(pet.catalogId);
        // A pet has just the tier ladder filled, so its scroll is forced on and the growth scroll
        // off, whatever the toggles say.
        scrollHeroTier.SetActive(true);
        scrollHeroGrowth.SetActive(false);
    }

    void Fill(
        RowList<HeroGrowthPackComp> rows,
        List<PackageInfo> free,
        List<PackageInfo> offer,
        GrowthPackType ladder,
        bool finishedLast = false
    )
    {
        var vip = Player?.Statistic.VipLevel ?? 0;
        var owned = Player?.Inventory.FindFromItemId(catalogId).Any() == true;
        // Pairs by position before the VIP filter, so a hidden rung takes its own offer with it
        // and the later pairs do not shift. With three free steps and two offers, the third step
        // stands in as its own offer; offers beyond the last free step are dropped.
        var rungs = free.Select((step, index) => (Free: step, Offer: index < offer.Count ? offer[index] : step))
            .Where(rung => rung.Free.minVipRequired <= vip)
            .ToList();
        // A rung whose free step is taken and whose offer is sold out goes to the foot, keeping its order.
        if (finishedLast)
            rungs = [.. rungs.OrderBy(rung => IsFinished(rung.Free, rung.Offer, ladder))];
        rows.Show(
            rungs,
            (row, rung) =>
            {
                row.growthPackType = ladder;
                row.IsContainedItem = owned;
                row.SetUpInfo(rung.Free, catalogId, true);
                if (ladder == GrowthPackType.HeroTier)
                {
                    if (PopupMerchantHeroGrowthTab.IsPet(catalogId))
                        row.SetUpPetInfo();
                    else
                        row.SetUpHeroInfo();
                }
                else
                    row.SetUpItemInfo();
                row.SetUpInfo(rung.Offer, catalogId, false);
            }
        );
    }

    /// <summary>
    /// Needs both halves: a claimed free step whose offer can still be claimed is not finished.
    /// Without a player or shop data the answer is false, so the rung keeps its place.
    /// </summary>
    bool IsFinished(PackageInfo free, PackageInfo offer, GrowthPackType ladder) =>
        Player?.Data.KeyShop.shopHeroGrowthPack is { } shop
        && shop.IsClaimedFreePack(catalogId, free.id, ladder)
        && !shop.CanClaimBoughtPack(catalogId, offer.id, offer.limit, ladder);

    void StartCountdown(ConfigHeroGrowthPackRecord row) => ExpiredAt.Init(null, row.dtEnd, HideMe, "UI_ENDS_IN");

    public void OnToggleChange()
    {
        scrollHeroTier.SetActive(toggleHeroTier.IsOn);
        scrollHeroGrowth.SetActive(toggleHeroGrowth.IsOn);
    }

    public void HideMe() => SceneObject.SetActive(false);

    public bool DoesHaveData() => catalogId != "";

    public bool CanClaimOrBuy() => PackageContent.Shown.Any(row => row.CanClaimOrBuy());
}
