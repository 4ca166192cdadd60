namespace Ombrelis.Features.Offers;

/// <summary>
/// The merchant's hero growth: a strip of the heroes and pets whose packs are open, and the chosen one's pack; ahead of
/// them, while its sale runs, the packs for a hero of the player's choice.
/// </summary>
public sealed partial class PopupMerchantHeroGrowthTab : View
{
    string _lastHeroSelected = "";

    protected override void OnEnable()
    {
        var open = GameConfigManager.ConfigHeroGrowthPack.GetListAvailable();
        var custom = IsCustomOnSale;
        tabCustom.SetActive(custom);
        if (open.Count == 0 && !custom)
        {
            SceneObject.SetActive(false);
            return;
        }
        List<string> shown = [];
        foreach (var row in open)
        {
            if (IsHero(row.catalogId) && GameConfigManager.configHero.GetConfigRecordByCatalogId(row.catalogId) is null)
            {
                Log.Error("ConfigHero " + row.catalogId + " not found");
                continue;
            }
            if (IsPet(row.catalogId) && GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(row.catalogId) is null)
            {
                Log.Error("ConfigPet " + row.catalogId + " not found");
                continue;
            }
            shown.Add(row.catalogId);
            if (_lastHeroSelected == "")
                _lastHeroSelected = row.catalogId;
        }
        // A pack of anything but a hero or a pet still takes its place in the strip and may be the first choice, yet no
        // card is drawn for it.
        TabsContent.Show(shown, catalogId => IsHero(catalogId) || IsPet(catalogId), DrawCard);
        if (shown.Count == 0)
            OnClickedCustom();
        else
            SetUpHeroGrowthCustom(_lastHeroSelected);
    }

    static bool IsCustomOnSale =>
        GameManager.PlayerMe?.Data.KeyEventOffer.HeroGrowthCustom.IsActive() == true
        && GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId(CustomGrowthRules.Row) is not null;

    public void OnClickedCustom()
    {
        ListContent.SceneObject.SetActive(false);
        CustomContent.SceneObject.SetActive(true);
    }

    void DrawCard(HeroTierComp card, string catalogId)
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId) is { } hero)
            card.LoadUI(hero, 1, 0, 0, 0, false, -1, 0, false, null);
        else if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId) is { } pet)
            card.imgAvatar.Sprite = SpriteResource.Instance.GetPetSprite(pet);
        card.SceneObject.Name = "growth_" + catalogId;
        card.OnClick = _ => OnClickedChangeTabHeroPack(catalogId);
    }

    public void OnClickedChangeTabHeroPack(string itemCatalogId)
    {
        _lastHeroSelected = itemCatalogId;
        SetUpHeroGrowthCustom(itemCatalogId);
    }

    public void SetUpHeroGrowthCustom(string catalogId)
    {
        CustomContent.SceneObject.SetActive(false);
        if (IsPet(catalogId))
            ListContent.SetupInfoPet(catalogId);
        else
            ListContent.SetupInfo(catalogId);
        ListContent.SceneObject.SetActive(true);
    }

    static bool IsHero(string catalogId) => catalogId.StartsWith(ItemIds.Hero, StringComparison.Ordinal);

    public static bool IsPet(string catalogId) => catalogId.StartsWith(ItemIds.Pet, StringComparison.Ordinal);
}
