namespace Ombrelis.Features.Offers;

/// <summary>
/// Chooses the hero for the growth packs of the player's choice: every summonable Epic or better hero without a
/// growth pack of its own on sale, held or not, filtered by race and class. It locks nothing; the panel does.
/// </summary>
public sealed partial class PopupHeroGrowthChoice : UIDialog
{
    /// <summary>What an opening brings; the dialog keeps a copy, and the opener's record is never changed.</summary>
    public sealed record Param
    {
        public string lastHeroSelected = "";
        public ItemRarity heroRarity = ItemRarity.Epic;
        public Action<string>? OnHeroSelected;
        public Action<string>? OnCloseDialog;
        public bool ignoreSpecialRace;
    }

    /// <summary>One record for every opening, each opening's own copied into it.</summary>
    static Param param = new();

    /// <summary>The record every opening is copied into, which holds the choice last saved.</summary>
    public static Param Shared => param;

    string heroSelect = "";
    string sortingRace = nameof(ERace.None);
    string sortingClass = nameof(EClass.None);
    ItemRarity currentHeroRarity = ItemRarity.Legendary;
    bool firstInit = true;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        if (Parameter is Param given)
            param = given with { };
        Setup();
    }

    void Setup()
    {
        fxSelectHero.SetActive(false);
        var growth = Player?.Data.KeyEventOffer.HeroGrowthEvent;
        pnl_heroes_list.Show(
            GameConfigManager.configHero.Records.Where(hero =>
                CustomGrowthRules.IsEligible(hero) && growth?.IsActive(hero.catalogId) != true
            ),
            (cell, hero) =>
            {
                Draw(cell, hero);
                cell.raceSorted = cell.classSorted = false;
                cell.Selected = false;
                cell.OnClick = OnSelectHero;
                cell.SceneObject.Name = "choice_" + hero.catalogId;
            }
        );
        heroSelect = "";
        CustomGrowthLook.Grey(btnSave, param.lastHeroSelected == "");
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(param.lastHeroSelected) is not { } last)
            heroSelectComp.Empty = true;
        else
        {
            heroSelectComp.Empty = false;
            Draw(heroSelectComp, last);
            heroSelect = last.catalogId;
            fxSelectHero.SetActive(true);
            foreach (var cell in pnl_heroes_list.Shown)
                cell.Selected = cell.config?.catalogId == heroSelect;
        }
        if (!firstInit)
        {
            TriggerSortClass(sortingClass);
            TriggerSortRace(sortingRace);
        }
        firstInit = false;
    }

    /// <summary>At level 1, with the tier, division and skin of the player's first copy when there is one.</summary>
    static void Draw(HeroTierComp card, ConfigHeroRecord hero)
    {
        var copy = Player?.Inventory.FindFirst(hero.catalogId);
        var (tier, division) = copy is null ? ((int)hero.GetHeroRarity, 0) : MyInventory.GradeOf(copy);
        var skin = copy is null ? 0 : PFHero.GetSkinId(copy);
        card.LoadUI(hero, 1, tier, division, 0, false, -1, skin, false, null);
    }

    void OnSelectHero(HeroTierComp card)
    {
        var wasMarked = card.Selected;
        foreach (var cell in pnl_heroes_list.Shown)
            cell.Selected = false;
        if (wasMarked || card.config is not { } hero)
        {
            heroSelect = "";
            heroSelectComp.Empty = true;
            fxSelectHero.SetActive(false);
        }
        else
        {
            card.Selected = true;
            heroSelect = hero.catalogId;
            heroSelectComp.Empty = false;
            heroSelectComp.LoadUI(hero, card.level, card.tier, card.division, 0, false, -1, card.skinId, false, null);
            fxSelectHero.SetActive(true);
        }
        CustomGrowthLook.Grey(btnSave, heroSelect == "");
    }

    public void TriggerSortClass(string name)
    {
        sortingClass = name;
        var heroClass = name.Parse<EClass>();
        foreach (var cell in pnl_heroes_list.Shown)
            if (cell.config is { } hero && hero.GetHeroRarity == currentHeroRarity)
                cell.classSorted = heroClass != EClass.None && heroClass != hero._Classes;
    }

    public void TriggerSortRace(string name)
    {
        sortingRace = name;
        var race = name.Parse<ERace>();
        foreach (var cell in pnl_heroes_list.Shown)
            if (cell.config is { } hero && hero.GetHeroRarity >= ItemRarity.Epic)
                cell.raceSorted = race != ERace.None && race != hero._Race;
    }

    public void OnClickedSave()
    {
        if (heroSelect == "")
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_DESIRE_HERO_EMPTY"));
            return;
        }
        param.OnHeroSelected?.Invoke(heroSelect);
        param.lastHeroSelected = heroSelect;
        base.CloseDialog();
    }

    public override void CloseDialog()
    {
        if (param.lastHeroSelected == "")
            foreach (var cell in pnl_heroes_list.Shown)
                cell.Selected = false;
        param.OnCloseDialog?.Invoke(param.lastHeroSelected);
        base.CloseDialog();
    }
}
