/*
 * Keeps one chosen hero for each rarity in heroesSelect and draws the roster's mark and the slots
 * from it. Shown copies the opener's parameter, seeds the choice from the last heroes and calls
 * Setup, which lists the rows that pass Lists and then refills the slots. A tap on a cell updates
 * the choice and the marks in place, without Setup; a tap on a slot switches currentHeroRarity and
 * runs Setup again. Save hands the ids to OnHeroSaved and closes.
 */
namespace Ombrelis.Features.Summon;

/// <summary>
/// Picks heroes from the summonable roster, one for each rarity, and hands the choice back to whoever opened it; it
/// sends nothing itself.
/// </summary>
public sealed partial class PopupHeroChoice : UIDialog
{
    /// <summary>Copied as the dialog opens: the opener's later changes do not reach it.</summary>
    public struct Param
    {
        /// <summary>
        /// Makes new() run the field initialisers below; default(Param) skips them and leaves
        /// lastHeroLegendSelected null.
        /// </summary>
        public Param() { }

        public string lastHeroLegendSelected = "";
        public string? lastHeroEpicSelected;
        public Action<string>? OnHeroSelected;
        public Action<List<string>?>? OnHeroSaved;
        public bool ignoreSpecialRace;
        /// <summary>
        /// Decides which of the two slots is visible and which one a tapped hero is drawn in.
        /// </summary>
        public bool chooseHeroAwaken;
        public bool requireHeroOwned;
        public bool allowSelectHeroAwaken;
        /// <summary>
        /// Takes effect only together with allowSelectHeroAwaken: Lists turns away heroes below
        /// Epic unless both are set.
        /// </summary>
        public bool allowRareOrLower;
        public bool hideUIHeroSelected;
        public bool raceOnly;
        public ERace raceSelected;
    }

    Param param = new();

    /// <summary>The chosen hero of each rarity, in the order each rarity was first chosen.</summary>
    List<(ItemRarity Rarity, string CatalogId)> heroesSelect = [];
    /// <summary>
    /// The rarity whose chosen hero is marked in the list and from which the race and class toggles
    /// pick their cells; Shown does not reset it.
    /// </summary>
    public ItemRarity currentHeroRarity = ItemRarity.Epic;
    public string? sortingRace;
    public string? sortingClass;

    /// <summary>Set before the first setup; the dialog keeps it as it stands.</summary>
    public bool firstInit = true;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : new();
        heroesSelect = [];
        Preselect(param.lastHeroLegendSelected, heroSelectComp);
        Preselect(param.lastHeroEpicSelected, heroEpicSelectComp);
        heroSelectComp.SceneObject.SetActive(param.chooseHeroAwaken);
        heroEpicSelectComp.SceneObject.SetActive(!param.chooseHeroAwaken);
        // Comes last, since it empties both slots and refills them from what Preselect stored.
        Setup();
    }

    void Preselect(string? catalogId, HeroTierComp slot)
    {
        if (
            string.IsNullOrEmpty(catalogId)
            || GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId) is not { } row
        )
            return;
        Select(row.GetHeroRarity, row.catalogId);
        slot.LoadUI(row, 1, 0, 0, 0, true, -1, 0, false, null);
        slot.Empty = false;
    }

    /// <summary>
    /// A rarity keeps its place when its hero is replaced: Epic a, Legendary b, then Epic c gives
    /// Epic c, Legendary b.
    /// </summary>
    void Select(ItemRarity rarity, string catalogId)
    {
        var at = heroesSelect.FindIndex(entry => entry.Rarity == rarity);
        if (at >= 0)
            heroesSelect[at] = (rarity, catalogId);
        else
            heroesSelect.Add((rarity, catalogId));
    }

    /// <summary>
    /// With no entry for the rarity, Find returns a default tuple, so the result is null.
    /// </summary>
    string? SelectedOf(ItemRarity rarity) => heroesSelect.Find(entry => entry.Rarity == rarity).CatalogId;

    /// <summary>Whether the roster lists the hero, by the opener's switches.</summary>
    public static bool Lists(ConfigHeroRecord row, Param options, PFInventory? inventory)
    {
        var rarity = row.GetHeroRarity;
        if (row.unableSummon != 0)
            return false;
        if (!options.allowSelectHeroAwaken && (row.isAwakenHero == 1 || rarity < ItemRarity.Epic))
            return false;
        if (options.allowSelectHeroAwaken && !options.allowRareOrLower && rarity < ItemRarity.Epic)
            return false;
        // Only the first race counts for the two race rules below; a null or empty list gives
        // None.
        var firstRace = row.Races is [var first, ..] ? first : ERace.None;
        if (options.ignoreSpecialRace && firstRace is ERace.Demon or ERace.God)
            return false;
        if (options.raceOnly && firstRace != options.raceSelected)
            return false;
        // With no inventory the comparison is null == true, so a hero that must be owned is not
        // listed.
        return !options.requireHeroOwned || inventory?.FindFromItemId(row.catalogId).Any() == true;
    }

    void Setup()
    {
        heroSelectComp.Empty = true;
        heroEpicSelectComp.Empty = true;
        fxSelectHero.SetActive(currentHeroRarity == ItemRarity.Legendary);
        fxSelectHeroEpic.SetActive(currentHeroRarity == ItemRarity.Epic);
        pnlToggleRace.SetActive(!param.raceOnly);
        pnlHeroSelected.SetActive(!param.hideUIHeroSelected);
        var inventory = GameManager.PlayerMe?.Inventory;
        var marked = SelectedOf(currentHeroRarity);
        pnl_heroes_list.Show(
            GameConfigManager.configHero.Records.Where(row => Lists(row, param, inventory)),
            (cell, row) =>
            {
                cell.LoadUI(row, 1, (int)row.GetHeroRarity, 0, 0, true, -1, 0, false, null);
                cell.raceSorted = cell.classSorted = false;
                cell.Selected = !string.IsNullOrEmpty(marked) && marked == row.catalogId;
                cell.OnClick = OnSelectHero;
            }
        );
        // Must follow the emptying above: a slot whose rarity has a chosen hero is filled and its
        // rays lit, even when that rarity is not the current one.
        ShowSlot(ItemRarity.Legendary, heroSelectComp, fxSelectHero);
        ShowSlot(ItemRarity.Epic, heroEpicSelectComp, fxSelectHeroEpic);
    }

    void ShowSlot(ItemRarity rarity, HeroTierComp slot, SceneObject fx)
    {
        if (
            SelectedOf(rarity) is not { Length: > 0 } id
            || GameConfigManager.configHero.GetConfigRecordByCatalogId(id) is not { } row
        )
            return;
        slot.LoadUI(row, 1, 0, 0, 0, true, -1, 0, false, null);
        slot.Empty = false;
        fx.SetActive(true);
    }

    public void OnClickedSelectSlotRarity(int rarity)
    {
        currentHeroRarity = (ItemRarity)rarity;
        Setup();
    }

    void OnSelectHero(HeroTierComp cell)
    {
        if (cell.config is not { } row)
            return;
        foreach (var other in pnl_heroes_list.Shown.Where(other => other.SceneObject.ActiveSelf))
            other.Selected = false;
        cell.Selected = true;
        Select(row.GetHeroRarity, row.catalogId);
        var slot = param.chooseHeroAwaken ? heroSelectComp : heroEpicSelectComp;
        slot.LoadUI(row, 1, 0, 0, 0, true, -1, cell.skinId, false, null);
        slot.Empty = false;
        param.OnHeroSelected?.Invoke(row.catalogId);
    }

    public void OnClickedSave()
    {
        // Empty, not null, when nothing was chosen; the opener gets it before the dialog closes.
        List<string> chosen = [.. heroesSelect.Select(entry => entry.CatalogId)];
        param.OnHeroSaved?.Invoke(chosen);
        CloseDialog();
    }

    public void TriggerSortRace(string name)
    {
        sortingRace = name;
        var race = name.Parse<ERace>();
        // True marks a cell that does not match, and None clears it; cells below the current
        // rarity keep the mark they had.
        foreach (var cell in pnl_heroes_list.Shown)
            if (cell.config is { } row && row.GetHeroRarity >= currentHeroRarity)
                cell.raceSorted = race != ERace.None && race != row._Race;
    }

    public void TriggerSortClass(string name)
    {
        sortingClass = name;
        var heroClass = name.Parse<EClass>();
        // Here only cells of exactly the current rarity are touched, so the others keep their
        // class mark.
        foreach (var cell in pnl_heroes_list.Shown)
            if (cell.config is { } row && row.GetHeroRarity == currentHeroRarity)
                cell.classSorted = heroClass != EClass.None && heroClass != row._Classes;
    }
}
