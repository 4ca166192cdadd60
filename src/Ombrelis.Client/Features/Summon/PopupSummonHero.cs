/*
 * Shows the heroes of a summon as cards and leads the player on from there. Shown reads the result
 * from Parameter, and SetupCard counts the heroes and deals the cards. OnCardFlipped waits until
 * all cards are turned, then CompleteReveal brings up the buttons, collects the bonus and lets
 * cards show their hero. Hidden sends the gathered bonus, converted currency and shards to whoever
 * listens. The tallies last for one showing and add up over repeated summons, so Shown must clear
 * them before it deals.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>Reveals a summon's heroes as cards that the player turns, then offers to summon again.</summary>
public sealed partial class PopupSummonHero : CardReveal<UICardSummonComponent>
{
    SummonHeroParam param = new();
    /// <summary>
    /// Copies drawn by hero id in this showing, over all its summons; the shard count starts from
    /// it.
    /// </summary>
    Dictionary<int, int> stackHeroId = [];
    /// <summary>
    /// Bonus items go here and bonus hero coins and essence go into convertGift; both stay null
    /// until a bonus arrives.
    /// </summary>
    GiftPack? stackGiftPack;
    GiftPack? convertGift;
    /// <summary>
    /// The player whose events are subscribed, kept so that the same object can be unsubscribed.
    /// </summary>
    ClientDataPlayer? watched;

    /// <summary>
    /// Ten cards have a table of their own; any other number uses the single table.
    /// </summary>
    protected override SceneObject Container => param.listSummon.Count == 10 ? summon10Container : summon1Container;

    public override void Init()
    {
        base.Init();
        var sprites = SpriteResource.Instance.OrNull();
        iconGem.Sprite = sprites?.GetIconCurrency(CurrencyType.GEM);
        iconFriendPoint.Sprite = sprites?.GetIconCurrency(CurrencyType.FRIEND_POINT);
        iconScroll.Sprite = sprites?.GetItemReward(ItemRewardType.HERO_SCROLL_COMMON, "");
        iconSpecialScroll.Sprite = sprites?.GetItemReward(ItemRewardType.HERO_SCROLL_SPECIAL, "");
    }

    /// <summary>
    /// Keeps Hidden from sending results and unsubscribing when no Shown came before it.
    /// </summary>
    bool isShown;

    public override void Shown()
    {
        base.Shown();
        isShown = true;
        UIManager.HideDialog(UIDialogName.PopupTavern);
        UIManager.HideDialog(UIDialogName.PopupBag);
        // Escape is held off while cards are still face down; CompleteReveal allows it again.
        ActionBackUI.SetAffectByEsacpe(dialogName, false);
        SubscribePlayerMeDataEvent();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        SfxManager.Instance.Play2D("SFX_Menu_1Card_Fly");
        // Frees the guard, so that a lock left from an earlier showing does not block this one.
        preventer.Unlock();
        (stackGiftPack, convertGift) = (null, null);
        stackHeroId.Clear();
        MessageBus.Subscribe(MessageType.OnCardFlipped, OnCardFlipped);
        param = Parameter as SummonHeroParam ?? new();
        txtSummon.Value = Localization.Get("UI_SUMMON_") + (param.listSummon.Count == 10 ? " 10" : "");
        txtAmount.Value = GetPriceSummon().ToString(CultureInfo.InvariantCulture);
        iconConsume.Sprite = GetIconConsume();
        // A choice card has no second summon to offer; ActiveButtonBack applies the same rule
        // after the reveal.
        btnSummon.SceneObject.SetActive(param.summonType != SummonHeroType.HERO_CHOICE_CARD);
        SetupCard();
        ReportSummon();
    }

    public override void Hidden()
    {
        base.Hidden();
        if (!isShown)
            return;
        isShown = false;
        MessageBus.Unsubscribe(MessageType.OnCardFlipped, OnCardFlipped);
        ClearTable();
        // The packs are held in locals because the fields may be reset by a new showing before the
        // delayed message goes out. The shards are worked out when the message is sent.
        var (bonus, converted) = (stackGiftPack, convertGift);
        After(
            0.1f,
            () =>
                MessageBus.Send(MessageType.OnBackAfterSummoned, this, (bonus, converted, GetShardGiftPackFromHeroes()))
        );
        MessageBus.Send(MessageType.OnReceivedHeroItem);
        UnSubscribePlayerMeDataEvent();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
    }

    public override void OnEscapePress() => OnClickedBack();

    /// <summary>
    /// Returns to where the summon came from: the bag for a choice card, the tavern for the rest.
    /// Shown had closed both.
    /// </summary>
    public override void OnClickedBack()
    {
        UIManager.ShowDialog(
            param.summonType == SummonHeroType.HERO_CHOICE_CARD ? UIDialogName.PopupBag : UIDialogName.PopupTavern
        );
        CloseDialog();
    }

    /// <summary>
    /// Takes the first id; one without a record is dropped, which leaves an empty list to share.
    /// </summary>
    public void Share1Hero() =>
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param
            {
                type = PopupShareFB.Type.Share1,
                configs = [.. param.listSummon.Take(1).Select(HeroOf).OfType<ConfigHeroRecord>()],
            }
        );

    public void Share10Heroes() =>
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param
            {
                type = PopupShareFB.Type.Share10,
                configs = [.. param.listSummon.Select(HeroOf).OfType<ConfigHeroRecord>()],
            }
        );

    static ConfigHeroRecord? HeroOf(int id) => GameConfigManager.configHero.GetConfigRecordById(id);

    /// <summary>
    /// Adds to the tally and does not reset it: ids 7, 7 and 9 give 2 for hero 7 and 1 for hero 9,
    /// and another summon counts on from there.
    /// </summary>
    void SetupCard()
    {
        var ids = param.listSummon;
        foreach (var id in ids)
            stackHeroId[id] = stackHeroId.GetValueOrDefault(id) + 1;
        Deal(
            ids.Count,
            121f,
            () => param.listSummon.Count > 1,
            (card, index) =>
                card.SetupCard(ids[index], ids.Count, param.summonType, param.listSlotEpic?.Contains(index) == true)
        );
    }

    /// <summary>
    /// Each turned card allows the next to open. The reveal ends once, on the card that completes
    /// the set, after RevealPause; a single card completes it at once.
    /// </summary>
    void OnCardFlipped(BusMessage message)
    {
        openNextCard = true;
        var cards = Cards();
        if (!cards.TrueForAll(card => card.Flipped))
            return;
        btnOpenAll.SceneObject.SetActive(false);
        After(RevealPause, () => CompleteReveal(cards));
    }

    /// <summary>
    /// Runs after the pause, with the cards that were on the table when the last one was turned.
    /// </summary>
    void CompleteReveal(List<UICardSummonComponent> cards)
    {
        ActionBackUI.SetAffectByEsacpe(dialogName, true);
        ActiveButtonBack();
        CollectBonus();
        foreach (var card in cards)
            card.CanShowHero = true;
    }

    void ActiveButtonBack()
    {
        ShowWaysOn();
        // Chooses whether sharing is offered, the rarity at least one hero must reach, and the
        // share action. Single summons need a rare hero and share one; packs of ten need an epic
        // one and share all. Types that fall to the default do not offer sharing.
        var (shares, least, share) = param.summonType switch
        {
            SummonHeroType.FRIEND_POINT
            or SummonHeroType.HERO_SCROLL
            or SummonHeroType.HERO_SPECIAL_SCROLL
            or SummonHeroType.HERO_CHOICE_CARD => (true, ItemRarity.Rare, (Action)Share1Hero),
            SummonHeroType.FRIEND_POINT_PACK10
            or SummonHeroType.HERO_SCROLL_PACK10
            or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 => (true, ItemRarity.Epic, Share10Heroes),
            _ => (false, ItemRarity.Common, (Action)Share1Hero),
        };
        // Cleared first, since this runs after each reveal and a second handler would open the
        // share dialog twice.
        btnShare.Clicked.Clear();
        btnShare.Clicked.Add(share);
        btnShare.SceneObject.SetActive(shares && HasHeroesWithBetterRarity(param.listSummon, least));
        btnSummon.SceneObject.SetActive(param.summonType != SummonHeroType.HERO_CHOICE_CARD);
        if (GetFontTxtAmount() is { } colour)
            txtAmount.Color = colour;
    }

    /// <summary>
    /// Adds to the packs of earlier summons in this showing. A missing coin or essence entry reads
    /// as 0 and is skipped.
    /// </summary>
    void CollectBonus()
    {
        if (param.giftPackBonus is not { } bonus)
            return;
        stackGiftPack ??= new();
        convertGift ??= new();
        if (bonus.PrimitiveInts?.GetValueOrDefault(PFConstants.HERO_COIN) is > 0 and var coins)
            convertGift.IncHeroCoin(coins);
        if (bonus.PrimitiveInts?.GetValueOrDefault(PFConstants.HERO_ESSENCE) is > 0 and var essence)
            convertGift.IncHeroEssence(essence);
        var items = bonus.Items ?? [];
        // Quantities are matched by index, and an item without one counts as 1: three items with
        // quantities 5 and 2 give 5, 2 and 1.
        for (var index = 0; index < items.Count; index++)
            stackGiftPack.AddItem(
                items[index],
                bonus.ItemQuantities is { } quantities && index < quantities.Count ? quantities[index] : 1
            );
    }

    /// <summary>
    /// An equal rarity is enough, so a rare hero passes when rare is asked for. An id without a
    /// record compares as false.
    /// </summary>
    public static bool HasHeroesWithBetterRarity(List<int> heroIds, ItemRarity rarity) =>
        heroIds.Exists(id => HeroOf(id)?.GetHeroRarity >= rarity);

    /// <summary>
    /// The price in the summon's own currency: gems, friend points or scrolls. The default of 1
    /// covers the single scrolls.
    /// </summary>
    public int GetPriceSummon() =>
        param.summonType switch
        {
            SummonHeroType.GEM or SummonHeroType.SUMMON_DESIRE => 300,
            SummonHeroType.GEM_PACK10 => 2700,
            SummonHeroType.FRIEND_POINT => 10,
            SummonHeroType.FRIEND_POINT_PACK10 => 100,
            SummonHeroType.HERO_SCROLL_PACK10 or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 => 10,
            // What the server charges for ten desire summons, which the table may set apart from a gem ten.
            SummonHeroType.SUMMON_DESIRE_PACK_10 => ConfigSummonHero.GetPriceSummonPack10ByGemDesire(),
            _ => 1,
        };

    /// <summary>
    /// Types not named here, the desire summons among them, show the gem icon.
    /// </summary>
    Sprite? GetIconConsume()
    {
        var sprites = SpriteResource.Instance.OrNull();
        return param.summonType switch
        {
            SummonHeroType.FRIEND_POINT or SummonHeroType.FRIEND_POINT_PACK10 => sprites?.GetIconCurrency(
                CurrencyType.FRIEND_POINT
            ),
            SummonHeroType.HERO_SCROLL or SummonHeroType.HERO_SCROLL_PACK10 => sprites?.GetItemReward(
                ItemRewardType.HERO_SCROLL_COMMON,
                ""
            ),
            SummonHeroType.HERO_SPECIAL_SCROLL or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 => sprites?.GetItemReward(
                ItemRewardType.HERO_SCROLL_SPECIAL,
                ""
            ),
            _ => sprites?.GetIconCurrency(CurrencyType.GEM),
        };
    }

    /// <summary>The colour of the price: red when the player cannot pay it; nothing without a player.</summary>
    Color? GetFontTxtAmount()
    {
        // Null tells ActiveButtonBack to leave the label's colour as it is.
        if (GameManager.PlayerMe is not { } player)
            return null;
        var (gems, common, special) = (
            player.Currency.Gem,
            player.Inventory.NumCommonScroll,
            player.Inventory.NumSpecialScroll
        );
        // The gem and scroll limits repeat the figures in GetPriceSummon and must be kept equal to
        // them. Having exactly the price is enough: 300 gems pay for a single summon, 299 do not.
        var short_ = param.summonType switch
        {
            SummonHeroType.GEM or SummonHeroType.SUMMON_DESIRE => gems < 300,
            SummonHeroType.GEM_PACK10 => gems < 2700,
            SummonHeroType.SUMMON_DESIRE_PACK_10 => gems < GetPriceSummon(),
            SummonHeroType.HERO_SCROLL => common < 1,
            SummonHeroType.HERO_SCROLL_PACK10 => common < 10,
            SummonHeroType.HERO_SPECIAL_SCROLL => special < 1,
            SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 => special < 10,
            _ => false,
        };
        return short_ ? font_not_enough : font_enough;
    }
}
