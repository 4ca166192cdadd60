/*
 * Trades rune cards for runes and sells legend cards for ore, on the two tabs of one panel.
 * Opening a tab resets its count and choice; the pickers and portraits then store a race and class
 * or a hero, and the LoadNum methods work out again whether the exchange button may be pressed. A
 * press goes through OnClickedExchange and SendItemExchange to the request, whose answer redraws
 * the shrine and shows the runes won. The sale runs beside this: slider and step buttons meet in
 * ShowSale, and the chosen quantity lives in the label it writes.
 */
using System.Globalization;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

// Rune cards: legend cards for runes of a race and class, immortal cards for runes of one hero, and legend cards sold.
public sealed partial class PopupRuneGacha
{
    const int MaxExchange = 10;
    const int ImmortalTier = 4;
    const int OrePerCard = 50;

    int numExchangeLegend = 1;
    int numExchange = 1;
    ERace raceExchange;
    EClass classExchange;
    string catalogHeroSelected = "";

    public void OnClickedExchangeLegend()
    {
        if (Player is not { } player)
            return;
        pnl_exchange.SetActive(true);
        pnl_exchange_legend.SetActive(true);
        pnl_exchange_immotal.SetActive(false);
        numExchangeLegend = 1;
        LoadNumExchangeLegend(0);
        // The toggles are cleared silently, so the picks themselves are reset by the two calls
        // below.
        foreach (var toggle in raceToggles.Concat(classToggles))
            toggle.SetWithoutNotify(false);
        ClickedRace(nameof(ERace.None));
        ClickedClass(nameof(EClass.None));
        // Must follow ClickedRace and ClickedClass, which switch these pictures on even for None.
        img_classSelect.SceneObject.SetActive(false);
        img_raceSelect.SceneObject.SetActive(false);
        listHeroCanEquip.SetActive(false);
        txtNotiExchange.SceneObject.SetActive(true);
        // Opens on the card count alone, over the readiness that the picks just computed. The next
        // pick or step computes it again, and SendItemExchange sends nothing until both a race and
        // a class stand.
        btn_exchangeLegend.Interactable = player.Inventory.NumItemCardRuneLegend >= 1;
        LoadPnlSell();
    }

    public void ClickedRace(string _eRace)
    {
        raceExchange = Enum.TryParse<ERace>(_eRace, out var race) ? race : ERace.None;
        img_raceSelect.Sprite = SpriteResource.Instance.OrNull()?.GetHeroRaceSprite(raceExchange.ToString());
        img_raceSelect.SceneObject.SetActive(true);
        HideNotiTextLegend();
        LoadNumExchangeLegend(0);
    }

    public void ClickedClass(string _eClass)
    {
        classExchange = Enum.TryParse<EClass>(_eClass, out var heroClass) ? heroClass : EClass.None;
        img_classSelect.Sprite = SpriteResource.Instance.OrNull()?.GetHeroClassSprite(classExchange.ToString());
        img_classSelect.SceneObject.SetActive(true);
        HideNotiTextLegend();
        LoadNumExchangeLegend(0);
    }

    /// <summary>The heroes that runes of the chosen race and class would suit; the list only informs.</summary>
    void HideNotiTextLegend()
    {
        // One pick is not enough: with Elf and no class the hint stays and the list is hidden.
        var chosen = raceExchange != ERace.None && classExchange != EClass.None;
        txtNotiExchange.SceneObject.SetActive(!chosen);
        listHeroCanEquip.SetActive(chosen);
        if (!chosen)
            return;
        // Filters the list taken when the dialog was shown. A hero needs a config row, tier 2 or
        // more, Epic rarity or better, and a match on both picks.
        var heroes = listHeroInventory.FindAll(hero =>
            GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row
            && PFHero.GetTier(hero) >= 2
            && PFHero.GetRace(hero) == raceExchange
            && row._Classes == classExchange
            && row.GetHeroRarity >= ItemRarity.Epic
        );
        ShowPortraits(listHeroCanEquip, heroes, null);
    }

    /// <summary>
    /// Fills the list by reusing its children and copying the first when they run out. The list
    /// must therefore hold at least one child, which is hidden and not destroyed when there are no
    /// heroes.
    /// </summary>
    static void ShowPortraits(SceneObject list, List<ItemInstance> heroes, Action<HeroTierComp>? onClick)
    {
        var template = list.Children[0];
        for (var index = 0; index < heroes.Count; index++)
        {
            var portrait = (
                index < list.Children.Count ? list.Children[index] : template.Copy(list)
            ).GetComponent<HeroTierComp>()!;
            portrait.LoadUI(heroes[index], false, true, false);
            portrait.Selected = false;
            // A reused portrait may carry an earlier handler, so a missing one is written as an
            // empty action.
            portrait.OnClick = onClick ?? (_ => { });
            portrait.SceneObject.SetActive(true);
        }
        // Hides the portraits left over from a longer list: with five children and three heroes,
        // indexes 3 and 4.
        for (var index = Math.Max(heroes.Count, 0); index < list.Children.Count; index++)
        {
            if (index > 0 || heroes.Count == 0)
                list.Children[index].SetActive(false);
        }
    }

    /// <summary>
    /// Moves the count by numAdd and refreshes the button and label; zero just refreshes after a
    /// pick. A step out of range is ignored whole: at 10, +1 changes nothing, while at 1, -1 gives
    /// 0, a closed button and a red 0/10.
    /// </summary>
    public void LoadNumExchangeLegend(int numAdd)
    {
        if (numExchangeLegend + numAdd is < 0 or > MaxExchange)
            return;
        numExchangeLegend += numAdd;
        var ready =
            numExchangeLegend >= 1
            && (Player?.Inventory.NumItemCardRuneLegend ?? 0) >= numExchangeLegend
            && raceExchange != ERace.None
            && classExchange != EClass.None;
        btn_exchangeLegend.Interactable = ready;
        txtnumExchangeLegend.Value = Count(numExchangeLegend, ready);
    }

    public void OnClickedExchangeImmotal()
    {
        if (Player is not { } player)
            return;
        pnl_exchange.SetActive(true);
        pnl_exchange_legend.SetActive(false);
        pnl_exchange_immotal.SetActive(true);
        numExchange = 1;
        heroSelectComp.Empty = true;
        catalogHeroSelected = "";
        // Run after the choice is cleared, so the button starts closed whatever cards are held.
        LoadNumExchange(0);
        foreach (var toggle in immortalRaceToggles)
            toggle.IsOn = false;
        img_raceSelectI.SceneObject.SetActive(false);
        img_classSelectI.SceneObject.SetActive(false);
        img_hero.SceneObject.SetActive(false);
        var heroes = listHeroInventory.FindAll(hero => PFHero.GetTier(hero) >= ImmortalTier);
        ShowPortraits(pnl_heroes_list, heroes, OnSelectHero);
        // Runes that carry an "h" entry, gathered once and counted per portrait below, where this
        // filter ensures that the key is found.
        var bound = player
            .Inventory.FindFromItemId(nameof(ItemRewardType.RUNE_DIVINE))
            .Where(rune => rune.CustomData?.ContainsKey("h") == true)
            .ToList();
        // Each card tells in its name line how many runes of the hero's own the player holds, red from nine on.
        foreach (var child in pnl_heroes_list.Children.Take(heroes.Count))
        {
            var portrait = child.GetComponent<HeroTierComp>()!;
            portrait.txt_name.SetActive(true);
            if (portrait.config is not { } row || RunePlanner.BonusOf(row) is not { } bonus)
                continue;
            var count = bound.Count(rune => rune.CustomData!["h"] == $"{bonus.id}");
            portrait.txt_name.Value = count >= 9 ? $"<color=#FF0000>{count}</color>" : $"{count}";
        }
    }

    void OnSelectHero(HeroTierComp comp)
    {
        foreach (var portrait in pnl_heroes_list.Children.Select(child => child.GetComponent<HeroTierComp>()!))
            portrait.Selected = false;
        comp.Selected = true;
        if (comp.config is not { } row)
            return;
        heroSelectComp.LoadUI(
            row,
            1,
            comp.tier,
            comp.division,
            0,
            true,
            -1,
            0,
            false,
            comp.Hero is { } hero ? PFHero.GetEngraveLevels(hero) : []
        );
        heroSelectComp.Empty = false;
        var sprites = SpriteResource.Instance.OrNull();
        img_raceSelectI.Sprite = sprites?.GetHeroRaceSprite(row);
        img_classSelectI.Sprite = sprites?.GetHeroClassSprite(row);
        img_hero.Sprite = sprites?.GetHeroSprite(row);
        img_raceSelectI.SceneObject.SetActive(true);
        img_classSelectI.SceneObject.SetActive(true);
        img_hero.SceneObject.SetActive(true);
        catalogHeroSelected = row.catalogId;
        LoadNumExchange(0);
    }

    /// <summary>
    /// Reorders nothing: it flags the portraits whose race differs from the picked one. Picking Elf
    /// flags a Human hero and not an Elf one; None clears the flags. The chosen hero is untouched.
    /// </summary>
    public void TriggerSortRace(string _sortingRace)
    {
        var race = Enum.TryParse<ERace>(_sortingRace, out var parsed) ? parsed : ERace.None;
        foreach (var portrait in pnl_heroes_list.Children.Select(child => child.GetComponent<HeroTierComp>()!))
        {
            if (portrait.config is { } row)
                portrait.raceSorted = race != ERace.None && race != row._Race;
        }
    }

    public void LoadNumExchange(int numAdd)
    {
        if (numExchange + numAdd is < 0 or > MaxExchange)
            return;
        numExchange += numAdd;
        var ready =
            numExchange >= 1
            && (Player?.Inventory.NumItemCardRuneImmotal ?? 0) >= numExchange
            && catalogHeroSelected.Length > 0;
        btn_exchange.Interactable = ready;
        txtnumExchange.Value = Count(numExchange, ready);
    }

    /// <summary>
    /// Red marks a count that cannot be exchanged as things stand. The 10 is written out, so a
    /// change of MaxExchange must be made here too.
    /// </summary>
    static string Count(int count, bool ready) => (ready ? $"{count}" : $"<color=#FF0000>{count}</color>") + "/10";

    public void OnClickedExchange(bool isLegend)
    {
        if (Player is null)
            return;
        if (raceExchange == ERace.None && classExchange == EClass.None && catalogHeroSelected.Length == 0)
            return;
        SendItemExchange(isLegend);
    }

    /// <summary>
    /// Needs a player, which OnClickedExchange has checked. One card passes the first test; the
    /// chosen count is held against the cards by the LoadNum methods, through the button.
    /// </summary>
    void SendItemExchange(bool isLegend)
    {
        var inventory = Player!.Inventory;
        if ((isLegend ? inventory.NumItemCardRuneLegend : inventory.NumItemCardRuneImmotal) < 1)
        {
            UIManager.ShowMessage(Localization.Get("UI_INSUFFICIENT_RESOURCE"));
            return;
        }
        // The request takes one string for either kind: a pair such as Elf;Mage for legend cards,
        // a catalog id for immortal ones.
        if (isLegend && raceExchange != ERace.None && classExchange != EClass.None)
            SendApiExchangeItemRune($"{raceExchange};{classExchange}", numExchangeLegend);
        else if (!isLegend && catalogHeroSelected.Length > 0)
            SendApiExchangeItemRune(catalogHeroSelected, numExchange);
    }

    void SendApiExchangeItemRune(string itemType, int count)
    {
        SummonRuneParam param = new() { isShowBtnGacha = false };
        ServerAPINetwork.SendRequest(
            new RuneDivineExchangeItemRequest(itemType, count),
            (response, _) =>
            {
                UIManager.HideLoading();
                if (response.giftPack is not { } pack || pack.Count() == 0)
                    return;
                param.Take(pack);
                LoadUI();
                UIManager.ShowDialog(UIDialogName.PopupSummonRune, param);
            },
            (_, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(code);
            }
        );
    }

    /// <summary>
    /// Starts the sale with nothing chosen. The slider moves silently, or its handler would run in
    /// the middle of the reset.
    /// </summary>
    void LoadPnlSell()
    {
        txtNumItemLegend.Value = $"{Player?.Inventory.NumItemCardRuneLegend ?? 0}";
        txtNumDisplayOreSell.Value = "0";
        txtNumSelectItemLegend.Value = "0";
        sldSellItem.SetWithoutNotify(0f);
        btn_sellItem.Interactable = false;
    }

    public void OnChangeValueSliderSell()
    {
        if (Player is not { } player)
            return;
        var owned = player.Inventory.NumItemCardRuneLegend;
        // ShowSale divides by the cards owned, so with none the slider is put back and nothing is
        // computed.
        if (owned == 0)
        {
            sldSellItem.SetWithoutNotify(0f);
            return;
        }
        // The slider gives a share from 0 to 1, rounded to whole cards with halves going to the
        // even number: 0.5 of 5 cards is 2.5, so 2, and ShowSale then sets the slider to 0.4.
        ShowSale((int)MathF.Round(sldSellItem.Value * owned, MidpointRounding.ToEven), owned);
    }

    public void LoadNumSell(int numAdd)
    {
        if (Player is not { } player || player.Inventory.NumItemCardRuneLegend is not (> 0 and var owned))
            return;
        var count = SaleCount() + numAdd;
        if (count < 0 || count > owned)
            return;
        ShowSale(count, owned);
    }

    /// <summary>
    /// Needs owned above zero. Slider, label, ore and button are written together so that they
    /// agree: 3 of 12 cards set the slider to 0.25 and the ore to 150. The slider is moved
    /// silently, since its handler calls this method.
    /// </summary>
    void ShowSale(int count, int owned)
    {
        sldSellItem.SetWithoutNotify((float)count / owned);
        txtNumSelectItemLegend.Value = $"{count}";
        txtNumDisplayOreSell.Value = $"{OrePerCard * count}";
        btn_sellItem.Interactable = count > 0;
    }

    /// <summary>
    /// Reads the quantity back from its label, which must therefore hold a plain whole number; text
    /// that does not parse counts as 0.
    /// </summary>
    int SaleCount() => int.TryParse(txtNumSelectItemLegend.Value, out var count) ? count : 0;

    public void OnClickedSellItemCardLegend()
    {
        // Checked again against the cards held now, because the label keeps the figure from when
        // it was last written.
        var quantity = SaleCount();
        if (quantity < 1 || quantity > (Player?.Inventory.NumItemCardRuneLegend ?? 0))
            return;
        OrdinaryErrors.Write(string.Format(CultureInfo.InvariantCulture, "Sell {0} item card rune legend", quantity));
        ServerAPINetwork.SendRequest(
            new RuneDivineSellItemCardLegendRequest(quantity),
            (response, _) =>
            {
                UIManager.HideLoading();
                if (response.giftPack is { } pack && pack.Count() > 0)
                    PopupReward.Show(pack);
            },
            (_, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(code);
            }
        );
    }
}
