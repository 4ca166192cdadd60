/*
 * Builds the picker's view and fits it to two summons, grand and awaken. Layout creates the
 * selected slot, rarity tabs, race and class filters, scrolling grid and save button, and binds
 * the fields that the picker's logic reads later. Each sealed picker supplies the rarity that may
 * be wished for, its bus messages, which heroes get a cell, and how a choice is read and saved.
 * Its tab handlers call ShowListHeroes before UpdateCurrentHeroRarityEffect, since the second is
 * passed the rarity that the first stores.
 */
namespace Ombrelis.Features.Summon;

public abstract partial class WishedHeroPicker<TCell>
{
    const float CellSize = 150f;

    /// <summary>
    /// Anchored positions where the flying copy of a tapped cell lands; FlyTo picks one of the two
    /// by the cell's rarity.
    /// </summary>
    public Vector2 legendDes = new(0f, 640f);
    public Vector2 epicDes = new(0f, 640f);
    public HeroTierComp heroSelected = null!;
    public RowList<TCell> pnl_heroes_list = null!;
    /// <summary>
    /// Filled by Layout with the rays behind the selected slot, and lit only while the wished
    /// rarity is in view.
    /// </summary>
    public List<SceneObject> epicEffs = [];
    public Button btnSave = null!;
    public Toggle tglRaceAll = null!;
    public Toggle tglClassAll = null!;
    public SceneObject pnlContent = null!;

    /// <summary>The buttons that choose which rarity the list shows.</summary>
    protected abstract Node RarityButtons();

    protected abstract string TitleTerm { get; }

    /// <summary>
    /// The scroll area is capped at 2 * (150 + 12) + 75 = 399 high: two full rows with their gaps
    /// and half of a third, so a longer list is visibly cut off.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade with { Radius = 0f }),
            Ui.Column(
                    Skin.Ribbon(Ui.Term(TitleTerm, Lettering.Title)).Width(900f),
                    Ui.Stack(
                            Skin.Rays().Size(260f).BindInto(epicEffs).PassThrough(),
                            Ui.View(out heroSelected).Size(130f)
                        )
                        .Size(140f),
                    RarityButtons(),
                    HeroFilters.Races(TriggerSortRace, out tglRaceAll),
                    HeroFilters.Classes(TriggerSortClass, out tglClassAll),
                    Ui.Scroll(
                            Ui.Grid(5)
                                .Cells(CellSize, CellSize)
                                .Gap(12f)
                                .Rows(out pnl_heroes_list, Ui.View<TCell>().Size(CellSize))
                        )
                        .MaxSize(height: 2f * (CellSize + 12f) + CellSize / 2f)
                        .Grow()
                        .Peeks(CellSize + 12f)
                        .Bind(out pnlContent),
                    Skin.PrimaryButton("btn_wished_save", "UI_SAVE", OnClickedSave, out btnSave)
                )
                .Gap(8f)
                .Padding(20f)
                .Background(Plates.Panel with { Radius = 44f })
                .Stretch()
        );
}

/// <summary>The grand summon's picker: Epic heroes may be wished for; Rare ones are shown too.</summary>
public sealed class UIGrandSummonSelectHero : WishedHeroPicker<UIGrandSummonHeroComp>
{
    public HeroTierComp heroEpicSelected => heroSelected;

    protected override ItemRarity WishedRarity => ItemRarity.Epic;
    protected override string ChooseMessage => MessageType.OnChooseGrandHero;
    protected override string ChangedMessage => MessageType.OnChangedGrandHero;
    protected override string TitleTerm => "UI_GRAND_WISHED_HERO";

    /// <summary>
    /// Admits more than the tabs show: a listed hero that is neither Rare nor Epic gets a cell, but
    /// neither tab brings it into view.
    /// </summary>
    protected override bool Lists(ConfigHeroRecord row) => row.GetHeroRarity >= ItemRarity.Rare;

    protected override int StoredChoice(ClientDataPlayer player) =>
        player.Data.KeyShop.grandSummon.itemHeroEpicSelected;

    protected override Vector2 FlyTo(UIGrandSummonHeroComp cell) =>
        cell.rarity == ItemRarity.Epic ? legendDes : epicDes;

    /// <summary>
    /// The Epic tab starts on to match currentHeroRarity, which the constructor sets to the wished
    /// rarity.
    /// </summary>
    protected override Node RarityButtons() =>
        Ui.Row(
                Skin.TabToggle("tab_wished_rare", "UI_RARITY_RARE", on: false, OnClickSelectedHeroRare, out _, out _),
                Skin.TabToggle("tab_wished_epic", "UI_RARITY_EPIC", on: true, OnClickSelectedHeroEpic, out _, out _)
            )
            .Gap(10f)
            .ToggleGroup();

    public void OnClickSelectedHeroRare()
    {
        ShowListHeroes(ItemRarity.Rare);
        // ShowListHeroes has just set currentHeroRarity to Rare, which is not the wished Epic, so
        // the rays go dark.
        UpdateCurrentHeroRarityEffect(currentHeroRarity);
    }

    public void OnClickSelectedHeroEpic()
    {
        ShowListHeroes(ItemRarity.Epic);
        UpdateCurrentHeroRarityEffect(currentHeroRarity);
    }

    /// <summary>
    /// onSaved runs only on the success path, so after an error the picker stays open with its
    /// choice. The analytics event needs the hero's catalog id and is skipped when the id has no
    /// config record.
    /// </summary>
    protected override void Save(int heroId, Action onSaved) =>
        ServerAPINetwork.SendRequest(
            new GrandSummonChangeHeroRequest(heroId),
            (_, _) =>
            {
                onSaved();
                if (GameConfigManager.configHero.GetConfigRecordById(heroId) is { } hero)
                    GameAnalytic.GrandSummon(hero.catalogId);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}

/// <summary>The awaken summon's picker: awakened Legendary heroes only.</summary>
public sealed class UIAwakenSummonSelectHero : WishedHeroPicker<UIAwakenSummonHeroComp>
{
    public HeroTierComp heroAwakenSelected => heroSelected;

    protected override ItemRarity WishedRarity => ItemRarity.Legendary;
    protected override string ChooseMessage => MessageType.OnChooseAwakenHero;
    protected override string ChangedMessage => MessageType.OnChangedAwakenHero;
    protected override string TitleTerm => "UI_AWAKEN_WISHED_HERO";

    /// <summary>
    /// Must admit no hero that UIAwakenSummonHeroComp.Shows turns down: LoadUI would return early
    /// and leave that cell without config, id or portrait. Both test isAwakenHero.
    /// </summary>
    protected override bool Lists(ConfigHeroRecord row) =>
        row.GetHeroRarity >= ItemRarity.Rare && row.isAwakenHero != 0;

    protected override int StoredChoice(ClientDataPlayer player) =>
        player.Data.KeyShop.shopAwakenSummon.itemHeroAwakenSelected;

    /// <summary>
    /// The single tab shows one rarity, so there is one landing place.
    /// </summary>
    protected override Vector2 FlyTo(UIAwakenSummonHeroComp cell) => legendDes;

    protected override Node RarityButtons() =>
        Ui.Row(
                Skin.TabToggle(
                    "tab_wished_awaken",
                    "UI_RARITY_LEGENDARY",
                    on: true,
                    OnClickSelectedHeroAwaken,
                    out _,
                    out _
                )
            )
            .Width(420f);

    public void OnClickSelectedHeroAwaken()
    {
        ShowListHeroes(ItemRarity.Legendary);
        UpdateCurrentHeroRarityEffect(currentHeroRarity);
    }

    /// <summary>
    /// Works as the grand picker's Save does, with the awaken request and event: closing and
    /// announcing the change are left to onSaved, which a failed request never reaches.
    /// </summary>
    protected override void Save(int heroId, Action onSaved) =>
        ServerAPINetwork.SendRequest(
            new AwakenSummonChangeHeroRequest(heroId),
            (_, _) =>
            {
                onSaved();
                if (GameConfigManager.configHero.GetConfigRecordById(heroId) is { } hero)
                    GameAnalytic.AwakenSummon(hero.catalogId);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
