/*
 * Runs the dialog's life and its main page. Shown subscribes to the message bus and the player's
 * inventory events, draws the page and takes the hero list that the exchange tabs filter; Hidden
 * undoes the subscriptions. LoadUI redraws the page and closes the panels over it, while the
 * inventory handlers repaint single counts between redraws. Quick upgrade and quick equip get
 * their steps from RuneSkillManager through a callback and then send a request.
 */
using System.Globalization;
using Share.APIServer.Request.RuneDivine;
using Plan = System.Collections.Generic.Dictionary<int, string?[]>;

namespace Ombrelis.Features.Runes;

/// <summary>
/// The rune shrine: the rune summon and its odds, the ore and rune cards held, the next summon milestone, the heroes
/// whose runes can rise, and the bag, quick upgrade and quick equip. It changes nothing itself: each action is a request,
/// and the shrine redraws from the player that the answer brings.
/// </summary>
public sealed partial class PopupRuneGacha : UIDialog
{
    /// <summary>
    /// The dialog created last; OnDestroy clears it if no newer one has taken its place.
    /// </summary>
    public static PopupRuneGacha? instance;

    /// <summary>
    /// A snapshot taken in Shown; LoadUI does not renew it.
    /// </summary>
    List<ItemInstance> listHeroInventory = [];
    /// <summary>
    /// Remembers whose inventory events are attached, so that Hidden detaches from that same object
    /// even if Player gives another by then.
    /// </summary>
    ClientDataPlayer? watched;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        base.OnDestroy();
    }

    public override void Shown()
    {
        base.Shown();
        Subscribe();
        LoadUI();
        listHeroInventory = Player?.Inventory is MyInventory inventory ? inventory.GetListHeroesAvailable(true) : [];
    }

    public override void Hidden()
    {
        base.Hidden();
        // Comes before the early return, since the bus is subscribed to with or without a player.
        MessageBus.Unsubscribe(MessageType.OnChangeListHeroSuggest, OnChangeListHeroSuggest);
        if (watched is not { } player)
            return;
        player.Inventory.OnChangedItemObsidianOreAmount -= OnCurrencyChanged;
        player.Inventory.OnChangedItemCardRuneLegendAmount -= OnLegendCardChange;
        player.Inventory.OnChangedItemCardRuneImmotalAmount -= OnImmotalCardChange;
        player.Inventory.OnRevokeItem -= OnRevokeObsidianOre;
        watched = null;
    }

    void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnChangeListHeroSuggest, OnChangeListHeroSuggest);
        // Showing the dialog again for the same player must not attach the handlers twice, or each
        // change would be handled twice.
        if (Player is not { } player || watched == player)
            return;
        watched = player;
        player.Inventory.OnChangedItemObsidianOreAmount += OnCurrencyChanged;
        player.Inventory.OnChangedItemCardRuneLegendAmount += OnLegendCardChange;
        player.Inventory.OnChangedItemCardRuneImmotalAmount += OnImmotalCardChange;
        player.Inventory.OnRevokeItem += OnRevokeObsidianOre;
    }

    /// <summary>
    /// Closes one layer per press: suggestion, then exchange, then the base behaviour.
    /// </summary>
    public override void OnEscapePress()
    {
        if (pnl_suggestion.ActiveSelf)
            pnl_suggestion.SetActive(false);
        else if (pnl_exchange.ActiveSelf)
            pnl_exchange.SetActive(false);
        else
            base.OnEscapePress();
    }

    /// <summary>
    /// Also run after an exchange or a quick upgrade, so an open panel closes then as well.
    /// </summary>
    public void LoadUI()
    {
        summonCommonComp.LoadUI();
        LoadProgressBar();
        var rates = GameConfigManager.ConfigSummonRune.GetFirst().probabilityDeserialized;
        txtEpic.Value = Rate(rates.epic);
        txtLegend.Value = Rate(rates.legendary);
        txtImmotal.Value = Rate(rates.immotal);
        // A copy of the children is walked because DestroyNow changes the list; the template is
        // spared for the copies made below.
        foreach (var child in containHeroes.Children.ToList())
        {
            if (child != heroTemplate.SceneObject)
                child.DestroyNow();
        }
        // May be null or empty, and both give no red dot and no portraits.
        var upgradable = RuneSkillManager.GetListHeroCanUpgrade();
        notiBtnUpgrade.SetActive(upgradable is { Count: > 0 });
        foreach (var heroId in upgradable?.Keys.ToList() ?? [])
        {
            var portrait = heroTemplate.SceneObject.Copy(containHeroes).GetComponent<HeroTierComp>()!;
            portrait.OnClick = OnClickedHeroUpgrade;
            if (Player?.Inventory.FindFromInstanceId(heroId) is not { } hero)
                continue;
            portrait.LoadUI(hero, false, true, false);
            portrait.SceneObject.SetActive(true);
        }
        btnQuickUpgrade.Interactable = true;
        heroTemplate.SceneObject.SetActive(false);
        // The events report changes, so the first figures are painted by calling the handlers
        // directly; without a player they show 0.
        OnCurrencyChanged(Player?.Inventory.NumItemObsidianOre ?? 0);
        OnLegendCardChange(Player?.Inventory.NumItemCardRuneLegend ?? 0);
        OnImmotalCardChange(Player?.Inventory.NumItemCardRuneImmotal ?? 0);
        pnlSetup.SetActive(false);
        pnl_suggestion.SetActive(false);
        pnl_exchange.SetActive(false);
    }

    /// <summary>
    /// Turns a share into a percentage with up to two decimals and a point in any locale: 0.125
    /// gives 12.5%, 0.5 gives 50%.
    /// </summary>
    static string Rate(float rate) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}%",
            (rate * 100f).ToString("0.##", CultureInfo.InvariantCulture)
        );

    /// <summary>The summons counted towards the next milestone of thirty, and the cards that it brings.</summary>
    public void LoadProgressBar()
    {
        var count = Player?.Data.KeyShop.shopRuneDivine.countSummonRune ?? 0;
        // A fresh pack clears the cards of the last call before AddRewards adds the new ones.
        itemGrid.giftPack = new();
        GiftPack next = new();
        next.AddItem(ItemRewardType.ITEM_CARD_RUNE_LEGEND, 1);
        // From 60 summons on, the milestone brings an immortal card as well. At 47 the bar stands
        // at 17/30 with a legend card; at 75 it stands at 15/30 with both.
        if (count >= 60)
            next.AddItem(ItemRewardType.ITEM_CARD_RUNE_IMMORTAL, 1);
        itemGrid.AddRewards(next, false);
        txtProgressSummonToken.Value = $"{count % 30}/30";
        sldFillSummonToken.Value = count % 30 / 30f;
    }

    public void OnCurrencyChanged(int value) => txtCurrencyOwner.Value = GameUtils.MinimizeValue(value, true);

    public void OnLegendCardChange(int value)
    {
        btn_CardLegend.SetActive(value > 0);
        txtCountLegendCard.Value = $"{value}";
    }

    public void OnImmotalCardChange(int value)
    {
        btn_CardImmotal.SetActive(value > 0);
        txtCountImmotalCard.Value = $"{value}";
    }

    /// <summary>
    /// A revoked item is shown as a count of 0, whatever amount it carries; other ids are ignored.
    /// The cases can use nameof because it is a constant.
    /// </summary>
    public void OnRevokeObsidianOre(ItemInstance item)
    {
        switch (item.ItemId)
        {
            case nameof(ItemRewardType.OBSIDIAN_ORE):
                OnCurrencyChanged(0);
                break;
            case nameof(ItemRewardType.ITEM_CARD_RUNE_LEGEND):
                OnLegendCardChange(0);
                break;
            case nameof(ItemRewardType.ITEM_CARD_RUNE_IMMORTAL):
                OnImmotalCardChange(0);
                break;
        }
    }

    public void OnClickedBagRune()
    {
        if (Player is null)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupBagRuneItem,
            new PopupBagRuneItem.Param { isSelectRune = false, isShowRecycle = true }
        );
    }

    public void OnClickedHeroUpgrade(HeroTierComp heroClicked)
    {
        if (Player is not { } player)
            return;
        Log.Info(heroClicked.heroInstanceId ?? "");
        UIManager.ShowDialog(
            UIDialogName.PopupHeroRuneInfo,
            new PopupHeroRuneInfo.Param
            {
                comp = heroClicked,
                player = player,
                heroInstanceId = heroClicked.heroInstanceId,
                isShowUpgrade = true,
            }
        );
    }

    public void OnClickedQuickUpgrade()
    {
        if (Player is null)
            return;
        RuneSkillManager.QuickUpgrade(steps =>
        {
            if (steps is not { Count: > 0 })
                return;
            ServerAPINetwork.SendRequest(
                new RuneDivineQuickUpgradeRequest(steps),
                (_, _) =>
                {
                    // The message tells other listeners of the new runes before this page redraws
                    // itself.
                    MessageBus.Send(MessageType.OnChangeRune);
                    LoadUI();
                },
                (_, code) => Log.Info("Error " + code)
            );
        });
    }

    /// <summary>Saves the groups and asks the server to equip the plan that the planner has already written locally.</summary>
    public void OnClickedQuickEquip() =>
        RuneSkillManager.QuickEquipRune(
            (listEquipOld, listHeroEquip, listHeroRemove) =>
            {
                // Both the old plans, for the comparison later, and the new ones, for the request,
                // must hold something.
                if (listEquipOld.Count == 0 || listHeroEquip.Count == 0)
                    return;
                // Sent first, but the equip request does not wait for its answer.
                OnClickedSaveListSuggestion();
                SendQuickEquip(listEquipOld, listHeroEquip, listHeroRemove);
            }
        );

    void SendQuickEquip(
        Dictionary<string, Plan> listEquipOld,
        Dictionary<string, Plan> listHeroEquip,
        List<string> listHeroRemove
    ) =>
        ServerAPINetwork.SendRequest(
            new RuneDivineQuickEquipRequest(listHeroEquip, listHeroRemove),
            (response, _) =>
            {
                UIManager.HideLoading();
                var answer = FromWire(response.listHeroEquip);
                // Looks for the first hero whose runes changed and then stops, because the one
                // popup receives all the plans. A hero missing from the answer, or with an empty
                // plan there, counts as unchanged.
                foreach (var (heroId, old) in listEquipOld)
                {
                    if (
                        answer.GetValueOrDefault(heroId) is not { Count: > 0 } now
                        || UIHeroChangeRuneComp.Same(old, now)
                    )
                        continue;
                    UIDialogManager.Instance.ShowDialog(
                        UIDialogName.PopupChangeRuneItem,
                        new PopupChangeRuneItem.Param { listRuneOld = listEquipOld, listRuneNew = answer }
                    );
                    break;
                }
            },
            (_, code) =>
            {
                Log.Info("Error " + code);
                UIManager.HideLoading();
            }
        );

    /// <summary>
    /// A null set of plans, or a null plan for one hero, becomes an empty one. The dictionaries are
    /// new, but the rune arrays within are those passed in.
    /// </summary>
    public static Dictionary<string, Plan> FromWire(Dictionary<string, Dictionary<int, string?[]>>? plans) =>
        (plans ?? []).ToDictionary(
            hero => hero.Key,
            hero => (hero.Value ?? []).ToDictionary(group => group.Key, group => group.Value)
        );
}
