/*
 * Lets the player pick heroes from a filtered list, preview the refund and send them to the server
 * to be retired. Init builds the slots and filter chips, Shown subscribes to the wallet and calls
 * Setup, and Hidden unsubscribes. Each tap changes retireHeroList, from which RefreshChosen
 * redraws the slots and buttons. Confirming goes through OnClickedRetire, which fills the preview,
 * and then OnRetireClick, whose successful answer reloads the list.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Trades up to ten low heroes for hero coins, gold, the cost of their levels, emblems and their gear.</summary>
public sealed partial class PopupRetireHero : UIDialog
{
    /// <summary>
    /// Both the cap on the selection and the number of slots Init creates, so each chosen id has a
    /// slot to appear in.
    /// </summary>
    public const int MAX_RETIRE = 10;
    const int UltimatesForHigherRetire = 60;
    const int StripEvery = 5;

    static readonly string[] classNames = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];
    static readonly string[] raceNames = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];

    /// <summary>
    /// Instance ids in the order they were chosen; the position in this list is the slot that shows
    /// the hero.
    /// </summary>
    List<string> retireHeroList = [];
    /// <summary>
    /// The cards filled by the last Setup, in list order; filtering and selection marks are applied
    /// by walking this list.
    /// </summary>
    readonly List<HeroTierComp> listHeroComps = [];
    /// <summary>
    /// Both filters outlive a reload: Setup reapplies them to the new cards, so the chosen chips
    /// still hold after a retirement.
    /// </summary>
    string sortingClass = "";
    string sortingRace = "";
    GiftPack cloneGiftpack = new();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        retireHeroList = [];
        chosenSlots.Show(Enumerable.Range(0, MAX_RETIRE), (slot, _) => slot.Show(null, OnChooseHeroClick));
        FilterChip.Fill(classChips, classNames, SpriteResource.Instance.GetHeroClassSprite, SortByClass);
        FilterChip.Fill(raceChips, raceNames, SpriteResource.Instance.GetHeroRaceSprite, SortByRace);
    }

    public override void Shown()
    {
        base.Shown();
        var wallet = Player.Currency;
        // Subscribing doesn't deliver the present balance, so the texts are filled by hand first.
        OnGoldChange(wallet.Gold);
        OnHeroEssenceChange(wallet.HeroEssence);
        OnHeroCoinChange(wallet.HeroCoin);
        wallet.OnHeroEssenceChanged += OnHeroEssenceChange;
        wallet.OnGoldChanged += OnGoldChange;
        wallet.OnHeroCoinChanged += OnHeroCoinChange;
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        // The player is looked up with null checks here, so hiding the dialog when there is none
        // skips the unsubscribing instead of throwing.
        if (ServerAPINetwork.GetPlayerMe()?.Currency is not { } wallet)
            return;
        wallet.OnHeroEssenceChanged -= OnHeroEssenceChange;
        wallet.OnGoldChanged -= OnGoldChange;
        wallet.OnHeroCoinChanged -= OnHeroCoinChange;
    }

    public override void OnEscapePress()
    {
        ResetView();
        base.OnEscapePress();
    }

    void OnGoldChange(int balance) => txt_gold.Value = GameUtils.MinimizeValue(balance, showNumberOne: false);

    void OnHeroEssenceChange(int balance) => txt_HE.Value = GameUtils.MinimizeValue(balance, showNumberOne: false);

    void OnHeroCoinChange(int balance) => txt_hero_coin.Value = GameUtils.MinimizeValue(balance, showNumberOne: false);

    void Setup()
    {
        listHeroComps.Clear();
        heroes.Show(
            Retirable(Player),
            (card, hero) =>
            {
                card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);
                card.SetInactiveComp(false, false, false);
                card.OnClick = OnChooseHeroClick;
                // The count is read before the card is added, so it equals the card's index: cards
                // 0, 5 and 10 get the shelf.
                card.BG_ScrollInRetire.SetActive(listHeroComps.Count % StripEvery == 0);
                listHeroComps.Add(card);
            }
        );
        // Runs after the cards are listed because it also clears their Selected marks; the filters
        // follow, and they lay the shelves out again.
        ResetView();
        SortByClass(sortingClass);
        SortByRace(sortingRace);
        // Set silently, so that showing the stored setting doesn't run the toggle's handler.
        toggle_autoretire.SetWithoutNotify(Player.Statistic.AutoRetire != 0);
    }

    /// <summary>Commons, or up to Epic once sixty Ultimates are held; never a hero that defends against players.</summary>
    public static List<ItemInstance> Retirable(ClientDataPlayer player)
    {
        var owned = player.Inventory.GetListHeroesOwned();
        // Counts owned heroes whose tier is above Immortal: with 59 of them the cap stays at
        // Common, with 60 it rises to Epic.
        var highest =
            owned.Count(hero => HeroCells.Grade(hero).tier > (int)ItemRarity.Immortal) >= UltimatesForHigherRetire
                ? (int)ItemRarity.Epic
                : (int)ItemRarity.Common;
        var teams = player.Data.KeyFormation;
        // Comparing with "!= true" lets a missing defence formation count as not using the hero; a
        // plain negation wouldn't compile on the nullable result.
        return
        [
            .. HeroPicks
                .Ordered(owned.Where(hero => HeroCells.Grade(hero).tier <= highest))
                .Where(hero =>
                    HeroCells.Grade(hero) is { tier: <= 5, division: <= 1 }
                    && teams.arena.defFormation?.ContainsValue(hero.ItemInstanceId) != true
                    && teams.arenaSevenHeroes.defFormation?.ContainsValue(hero.ItemInstanceId) != true
                    && !player.IsHeroInTournamentDef(hero)
                    && !player.IsHeroInColosseumDef(hero)
                ),
        ];
    }

    public void SortByClass(string clazz)
    {
        sortingClass = clazz;
        Refilter();
    }

    public void SortByRace(string race)
    {
        sortingRace = race;
        Refilter();
    }

    /// <summary>
    /// Recomputes both flags from both stored filters whichever one changed. The shelves come last,
    /// since they depend on which cards are still active.
    /// </summary>
    void Refilter()
    {
        foreach (var card in listHeroComps)
        {
            card.classSorted = HeroPicks.Hides(sortingClass, card.config?.classes);
            card.raceSorted = HeroPicks.Hides(sortingRace, card.config?.races);
        }
        LayOutStrips();
    }

    /// <summary>Every fifth portrait still shown starts a row, and carries that row's shelf.</summary>
    void LayOutStrips()
    {
        var shown = 0;
        foreach (var card in heroes.Shown)
        {
            if (!card.SceneObject.ActiveSelf)
                continue;
            // Counts visible cards only: with seven left after filtering, the first and the sixth
            // carry a shelf, whatever their places in the full list.
            card.BG_ScrollInRetire.SetActive(shown % StripEvery == 0);
            shown++;
        }
    }

    /// <summary>
    /// Leaves the slots' contents as they are, since their panel is hidden; the next RefreshChosen
    /// redraws every slot before they are seen again.
    /// </summary>
    void ResetView()
    {
        infoContent.SetActive(true);
        choosenHeroes.SetActive(false);
        retireHeroList.Clear();
        retireBtn.SetActive(false);
        foreach (var card in listHeroComps)
            card.Selected = false;
    }

    /// <summary>A tap on a list portrait or on a chosen slot adds or takes back that hero.</summary>
    public void OnChooseHeroClick(HeroTierComp card)
    {
        if (card.Hero is not { } hero)
            return;
        var chosen = AddRemoveHeroToList(hero.ItemInstanceId);
        // Matched by id because the tapped card may be the one in a slot, which isn't in
        // listHeroComps.
        foreach (var listed in listHeroComps.Where(listed => listed.Hero?.ItemInstanceId == hero.ItemInstanceId))
            listed.Selected = chosen;
        RefreshChosen();
    }

    /// <summary>
    /// Returns whether the id is in the list afterwards. Removal is tried first, so a chosen hero
    /// can be taken back even when the list is full; an eleventh hero is refused with false and its
    /// card stays unmarked.
    /// </summary>
    bool AddRemoveHeroToList(string id)
    {
        if (retireHeroList.Remove(id))
            return false;
        if (retireHeroList.Count >= MAX_RETIRE)
            return false;
        retireHeroList.Add(id);
        return true;
    }

    void RefreshChosen()
    {
        var slots = chosenSlots.Shown.ToList();
        for (var index = 0; index < slots.Count; index++)
        {
            // Slots are refilled from the start, so a removal closes the gap: with three chosen
            // and the first taken back, slots 0 and 1 show the other two and slot 2 turns empty.
            var hero = index < retireHeroList.Count ? Player.Inventory.FindFromInstanceId(retireHeroList[index]) : null;
            slots[index].Show(hero, OnChooseHeroClick);
        }
        var any = retireHeroList.Count > 0;
        choosenHeroes.SetActive(any);
        retireBtn.SetActive(any);
        infoContent.SetActive(!any);
    }

    public void OnClickedRetire()
    {
        // Worked out on the client for the preview only; the reward popup later shows the pack
        // from the server's response.
        cloneGiftpack = HeroPicks.RetireRefund(Player, retireHeroList);
        _itemGrid.giftPack = cloneGiftpack;
        pnl_YesNo.SetActive(true);
    }

    public void OnRetireClick()
    {
        // The ids are copied into the request, so the ResetView that clears retireHeroList can't
        // empty what was sent.
        ServerAPINetwork.SendRequest(
            new HeroRetireRequest([.. retireHeroList]),
            (response, _) =>
            {
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.giftPack });
                ResetView();
                Setup();
                MessageBus.Send(MessageType.OnUpdateInventory);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
        // Hides the panel without waiting for the answer. If the request fails, the selection is
        // still there, because only the success branch resets it.
        pnl_YesNo.SetActive(false);
    }

    public void OnCloseYesNoPanel() => pnl_YesNo.SetActive(false);

    public void OnToggleAutoRetireChanged(bool on)
    {
        // Skips the request when the switch already agrees with the stored setting.
        if (on == (Player.Statistic.AutoRetire != 0))
            return;
        ServerAPINetwork.SendRequest(new UpdateCommonSettingRequest(SettingCommonType.AUTORETIRE, on ? "1" : "0"));
    }

    public void OnStoreClick() => UIRemote.Show(UIDirection.STORE_SHOP, UIDirection.BARRACK_STORE);

    public void OnExitClick()
    {
        ResetView();
        CloseDialog();
    }

    public void ShowPopupReset()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupResetLvlHero);
    }
}
