using System.Globalization;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

/// <summary>Reveals summoned or exchanged runes as cards that the player turns, then offers to summon as many again.</summary>
public sealed partial class PopupSummonRune : CardReveal<UICardSummonRuneComp>
{
    SummonRuneParam param = new();
    int numSummon = 1;
    ClientDataPlayer? watched;

    protected override SceneObject Container => param.listSummon.Count == 1 ? summon1Container : summon10Container;

    public override void Shown()
    {
        base.Shown();
        UIManager.HideDialog(UIDialogName.PopupRuneGacha);
        ActionBackUI.SetAffectByEsacpe(dialogName, false);
        MessageBus.Subscribe(MessageType.OnCardFlipped, OnCardFlipped);
        if (ServerAPINetwork.GetPlayerMe() is { } player)
        {
            watched = player;
            player.Inventory.OnChangedItemObsidianOreAmount += OnCurrencyChanged;
            player.Inventory.OnRevokeItem += OnRevokeObsidianOre;
        }
        SfxManager.Instance.Play2D("SFX_Menu_1Card_Fly");
        preventer.Unlock();
        param = Parameter as SummonRuneParam ?? new();
        if (param.listSummon.Count > 0)
            numSummon = param.listSummon.Count;
        ShowPrice();
        SetupCard();
        OnCurrencyChanged(watched?.Inventory.NumItemObsidianOre ?? 0);
    }

    public override void Hidden()
    {
        if (watched is not { } player)
            return;
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnCardFlipped, OnCardFlipped);
        ClearTable();
        player.Inventory.OnChangedItemObsidianOreAmount -= OnCurrencyChanged;
        player.Inventory.OnRevokeItem -= OnRevokeObsidianOre;
        watched = null;
    }

    public override void OnEscapePress() => OnClickedBack();

    public override void OnClickedBack()
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        CloseDialog();
    }

    /// <summary>The summon-again button says what the table charges for this many.</summary>
    void ShowPrice()
    {
        txtSummon.Value = Localization.Get("UI_SUMMON_") + (numSummon == 10 ? " 10" : "");
        txtAmount.Value = UISummonRuneComp.PriceOf(numSummon).ToString(CultureInfo.InvariantCulture);
    }

    public void SetupCard()
    {
        var runes = param.listSummon;
        Deal(
            runes.Count,
            140f,
            () => param.listSummon.Count > 1,
            (card, index) => card.SetupCard(runes[index], runes.Count)
        );
    }

    void OnCardFlipped(BusMessage message)
    {
        openNextCard = true;
        var cards = Cards();
        if (cards.Count == 0 || !cards.TrueForAll(card => card.Flipped))
            return;
        btnOpenAll.SceneObject.SetActive(false);
        After(RevealPause, EndReveal);
    }

    void EndReveal()
    {
        if (param.giftPackBonus.Count() > 0)
            PopupReward.Show(param.giftPackBonus);
        ActionBackUI.SetAffectByEsacpe(dialogName, true);
        ActiveButtonBack(true);
    }

    /// <summary>The ways on once the reveal has ended: back, and summon again while the ore pays for as many.</summary>
    public void ActiveButtonBack(bool active)
    {
        btnOpenAll.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(active);
        var affordable = (watched?.Inventory.NumItemObsidianOre ?? 0) >= UISummonRuneComp.PriceOf(numSummon);
        btnSummon.SceneObject.SetActive(active && param.isShowBtnGacha && affordable);
        txtAmount.Color = affordable ? font_enough : font_not_enough;
    }

    /// <summary>The cards give way as soon as summon-again is pressed, whatever then becomes of the summon.</summary>
    protected override void BeforeSummonAgain() => ResetAllCard();

    /// <summary>
    /// Summons as many again. The guard stays locked until it expires unless new runes come: the call-back frees it
    /// only then.
    /// </summary>
    protected override bool SummonAgain(Action onDone)
    {
        SummonRequest(param.listSummon.Count, onDone);
        return true;
    }

    /// <summary>
    /// Summons <paramref name="numSummon"/> runes when the ore and the rune cap allow it; false where nothing went out.
    /// The list is emptied as the request goes; <paramref name="callback"/> is called once new runes are dealt.
    /// </summary>
    public bool SummonRequest(int numSummon, Action callback)
    {
        if (numSummon == 0)
            return false;
        OrdinaryErrors.Write($"SummonRequest {numSummon}");
        if (!UISummonRuneComp.CanSummon(numSummon))
            return false;
        param.listSummon.Clear();
        ServerAPINetwork.SendRequest(
            new RuneDivineGachaRequest(numSummon),
            (response, _) =>
            {
                if (response.giftPack is not { } pack || pack.Count() == 0)
                    return;
                param.giftPackBonus = new();
                param.Take(pack);
                ResetAllCard();
                SetupCard();
                callback();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
        return true;
    }

    public void OnCurrencyChanged(int value) => txtCurrencyOwner.Value = value.ToString(CultureInfo.InvariantCulture);

    public void OnRevokeObsidianOre(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.OBSIDIAN_ORE))
            OnCurrencyChanged(0);
    }
}
