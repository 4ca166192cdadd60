/*
 * Lets the player pick one hero, previews what resetting it returns, and sends the request. Init
 * fills the filter chips; Shown attaches to the message bus and the wallet, clears the choice and
 * lists the heroes that can be reset. A tap on a card goes to its UIHeroResetComp, while the
 * choice reaches this dialog as a bus message carrying a HeroResetInfo, which sets resetData,
 * targetHero and preview. OnResetClick acts on that stored choice, and a successful reply rebuilds
 * the list. Hidden detaches what Shown attached.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Takes one hero back to level 1, with a preview of the gold, experience, essence and gear it returns.</summary>
public sealed partial class PopupResetLvlHero : UIDialog
{
    public struct HeroResetInfo
    {
        public ItemInstance heroInstance;
        /// <summary>
        /// Decides whether OnResetClick asks first: Common goes straight to the request, any other
        /// rarity needs a Yes.
        /// </summary>
        public ItemRarity heroRarity;
        public bool isChosen;
    }

    static readonly string[] styles = ["Strength", "Agility", "Intelligence"];
    static readonly string[] classNames = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];
    static readonly string[] raceNames = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];

    /// <summary>
    /// The cards now listed, rebuilt by Setup; the filters and the search for the earlier choice go
    /// through this list.
    /// </summary>
    readonly List<HeroTierComp> listHeroComps = [];
    HeroResetInfo resetData;
    /// <summary>
    /// The hero last chosen. It outlives a cancel and ResetView, so isResetable, not this field,
    /// tells whether a choice is in force.
    /// </summary>
    ItemInstance? targetHero;
    GiftPack preview = new();
    /// <summary>
    /// The filters in force are remembered here so that Setup can apply them again to newly filled
    /// cards.
    /// </summary>
    string sortingStyle = "";
    string sortingClass = "";
    string sortingRace = "";

    /// <summary>
    /// True only while a choice stands; ResetView clears it, and the two bus handlers copy it from
    /// isChosen.
    /// </summary>
    bool isResetable { get; set; }

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        FilterChip.Fill(styleChips, styles, name => Skin.Glyph(StyleGlyph(name)), SortByStyle);
        FilterChip.Fill(classChips, classNames, SpriteResource.Instance.GetHeroClassSprite, SortByClass);
        FilterChip.Fill(raceChips, raceNames, SpriteResource.Instance.GetHeroRaceSprite, SortByRace);
    }

    static string StyleGlyph(string style) =>
        style switch
        {
            "Strength" => "stat_damage",
            "Agility" => "flash",
            _ => "sparkle",
        };

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnChooseHeroReset, OnChooseHeroReset);
        MessageBus.Subscribe(MessageType.OnCancelHeroReset, OnCancelHeroReset);
        var wallet = Player.Currency;
        wallet.OnGoldChanged += OnGoldChange;
        wallet.OnHeroExpChanged += OnHeroExpChange;
        wallet.OnHeroEssenceChanged += OnHeroEssChange;
        // The handlers are called once by hand to draw the opening balances, which the
        // subscriptions alone would not do.
        OnGoldChange(wallet.Gold);
        OnHeroExpChange(wallet.HeroExp);
        OnHeroEssChange(wallet.HeroEssence);
        ResetView();
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnChooseHeroReset, OnChooseHeroReset);
        MessageBus.Unsubscribe(MessageType.OnCancelHeroReset, OnCancelHeroReset);
        // The bus handlers are already detached by this point, so a missing player skips only the
        // wallet part.
        if (ServerAPINetwork.GetPlayerMe()?.Currency is not { } wallet)
            return;
        wallet.OnGoldChanged -= OnGoldChange;
        wallet.OnHeroExpChanged -= OnHeroExpChange;
        wallet.OnHeroEssenceChanged -= OnHeroEssChange;
    }

    public override void OnEscapePress()
    {
        ResetView();
        base.OnEscapePress();
    }

    void OnGoldChange(int balance) => txt_gold.Value = GameUtils.MinimizeValue(balance, showNumberOne: false);

    void OnHeroExpChange(int balance) => txt_hero_exp.Value = GameUtils.MinimizeValue(balance, showNumberOne: false);

    void OnHeroEssChange(int balance) => txt_hero_ess.Value = GameUtils.MinimizeValue(balance, showNumberOne: false);

    void Setup()
    {
        listHeroComps.Clear();
        // A level 1 hero is left out and a level 2 hero is in. A hero just taken back to level 1
        // therefore drops off the list when Setup runs after the reset.
        var candidates = HeroPicks.Ordered(
            Player.Inventory.GetListHeroesInstance().Where(hero => PFHero.GetLevel(hero) >= 2)
        );
        heroes.Show(
            candidates,
            (card, hero) =>
            {
                card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);
                card.SetInactiveComp(false, false, false);
                UIHeroResetComp.On(card).isSelected = false;
                card.OnClick = OnChooseClick;
                listHeroComps.Add(card);
            }
        );
        // Has to come after Show, because the filters set flags on the cards that the callback
        // above has collected.
        SortByStyle(sortingStyle);
        SortByClass(sortingClass);
        SortByRace(sortingRace);
    }

    // Each filter hides by a flag of its own, so a portrait shows only while every filter in force lets it through.
    public void SortByStyle(string style)
    {
        sortingStyle = style;
        foreach (var card in listHeroComps)
            card.styleSorted = HeroPicks.Hides(style, card.config?.style);
    }

    public void SortByClass(string clazz)
    {
        sortingClass = clazz;
        foreach (var card in listHeroComps)
            card.classSorted = HeroPicks.Hides(clazz, card.config?.classes);
    }

    public void SortByRace(string race)
    {
        sortingRace = race;
        foreach (var card in listHeroComps)
            card.raceSorted = HeroPicks.Hides(race, card.config?.races);
    }

    /// <summary>A tap chooses the hero, or takes the choice back.</summary>
    static void OnChooseClick(HeroTierComp card) => UIHeroResetComp.On(card).OnChooseClick();

    void OnChooseHeroReset(BusMessage message)
    {
        if (message.Data is not HeroResetInfo info)
            return;
        // Clears the mark on the card chosen before, so only one stays selected. This must happen
        // while targetHero still holds the earlier hero, before the assignment below replaces it.
        if (
            listHeroComps.FirstOrDefault(card => card.Hero?.ItemInstanceId == targetHero?.ItemInstanceId) is { } earlier
        )
            UIHeroResetComp.On(earlier).isSelected = false;
        (resetData, isResetable, targetHero) = (info, info.isChosen, info.heroInstance);
        target_hero.LoadUI(info.heroInstance, isGetTrueLevel: true, changeItemName: true, false);
        tutorial.SetActive(false);
        reset_content.SetActive(true);
        LoadResetResult(info.heroInstance);
    }

    void OnCancelHeroReset(BusMessage message)
    {
        if (message.Data is not HeroResetInfo info)
            return;
        (resetData, isResetable) = (info, info.isChosen);
        tutorial.SetActive(true);
        reset_content.SetActive(false);
    }

    void LoadResetResult(ItemInstance hero)
    {
        preview = HeroPicks.ResetRefund(Player, hero);
        // The grid gets one-entry lists with the hero's own tier and division, set before giftPack
        // so that they are in place when the pack is assigned.
        var (tier, division) = HeroCells.Grade(hero);
        (itemGrid.customHeroRarity, itemGrid.customHeroDivision) = (true, true);
        (itemGrid.tierList, itemGrid.divisionList) = ([(ItemRarity)tier], [division]);
        itemGrid.giftPack = preview;
    }

    public void OnResetClick()
    {
        if (!isResetable)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_SELECT_HERO_TO_RESET"));
            return;
        }
        if (resetData.heroRarity == ItemRarity.Common)
        {
            SendResetRequest();
            return;
        }
        UIManager.ShowMessage(
            Localization.Get("UI_WARNING_NFT"),
            Localization.Get("UI_WARNING"),
            MessageBox.Buttons.YesNo,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    SendResetRequest();
                return true;
            }
        );
    }

    void SendResetRequest()
    {
        // Hero, tier and refund are held in locals because the reply comes later, when another
        // choice may have replaced resetData and preview. The reply's content is not read: the
        // reward popup and the analytics both use the refund previewed when the hero was chosen.
        var hero = resetData.heroInstance;
        var tier = (ItemRarity)HeroCells.Grade(hero).tier;
        var refund = preview;
        ServerAPINetwork.SendRequest(
            new HeroResetRequest(hero.ItemInstanceId),
            (_, _) =>
            {
                UIManager.ShowDialog(
                    UIDialogName.PopupReward,
                    new PopupReward.Param
                    {
                        rewards = refund,
                        _customHeroRarity = true,
                        customHeroTiers = [tier],
                    }
                );
                // The choice is cleared before the list is rebuilt, so the dialog returns to its
                // tutorial text with no card selected. On an error neither step runs, and the
                // choice stays.
                ResetView();
                Setup();
                GameAnalytic.EarnVirtualCurrency(refund.PrimitiveInts, "reset_level_hero", 0);
                MessageBus.Send(MessageType.OnHeroResetSuccess, this, hero.ItemInstanceId);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    void ResetView()
    {
        isResetable = false;
        tutorial.SetActive(true);
        reset_content.SetActive(false);
    }

    public void OnExitClick()
    {
        ResetView();
        CloseDialog();
    }

    public void ShowPopupRetire()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupRetireHero);
    }
}
