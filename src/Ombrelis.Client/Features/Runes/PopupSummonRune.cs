using System.Globalization;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

/// <summary>Reveals summoned or exchanged runes as cards that the player turns, then offers to summon as many again.</summary>
public sealed partial class PopupSummonRune : UIDialog
{
    const float RevealPause = 1f;

    /// <summary>True from the first press of the turn-over button until the cards are reset or all are opened.</summary>
    public static bool isRapidTurning;

    SummonRuneParam param = new();
    PreventSendMultiRequests preventer = null!;
    int numSummon = 1;
    bool openNextCard;
    ClientDataPlayer? watched;

    SceneObject Container => param.listSummon.Count == 1 ? summon1Container : summon10Container;

    public override void Init()
    {
        base.Init();
        preventer = new();
        isRapidTurning = false;
    }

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
        ResetAllCard();
        btnOpenAll.SceneObject.SetActive(true);
        btnSummon.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(false);
        btnShare.SceneObject.SetActive(false);
        player.Inventory.OnChangedItemObsidianOreAmount -= OnCurrencyChanged;
        player.Inventory.OnRevokeItem -= OnRevokeObsidianOre;
        watched = null;
    }

    public override void OnEscapePress() => OnClickedBack();

    public void OnClickedBack()
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        CloseDialog();
    }

    /// <summary>The summon-again button says what the table charges for this many.</summary>
    void ShowPrice()
    {
        txtSummon.Value = Localization.Get(numSummon == 10 ? "UI_RUNE_SUMMON_10" : "UI_RUNE_SUMMON_1");
        txtAmount.Value = UISummonRuneComp.PriceOf(numSummon).ToString(CultureInfo.InvariantCulture);
    }

    List<UICardSummonRuneComp> Cards() =>
        [
            .. Container
                .Children.Where(child => child.ActiveSelf)
                .Select(child => child.GetComponent<UICardSummonRuneComp>())
                .OfType<UICardSummonRuneComp>(),
        ];

    public void SetupCard()
    {
        var runes = param.listSummon;
        var container = Container;
        for (var index = 0; index < runes.Count; index++)
        {
            var cardObject = DealtHand.Card(container, cardTemplate, index);
            var card = cardObject.GetComponent<UICardSummonRuneComp>()!;
            card.Reset();
            card.SetupCard(runes[index], runes.Count);
            DealtHand.Place(card.RectTransform, index, runes.Count, 140f);
            cardObject.SetActive(true);
        }
        StartRoutine(
            DealtHand.Deal(animator10Cards, animator1Card, btnOpenAll, () => param.listSummon.Count > 1, null)
        );
        btnOpenAll.SceneObject.SetActive(runes.Count > 1);
        txt_flip_card.Value = Localization.Get("UI_RAPID_TURN");
        btnSummon.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(false);
        btnShare.SceneObject.SetActive(false);
    }

    void OnCardFlipped()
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

    public void ActiveButtonBack(bool active)
    {
        btnOpenAll.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(active);
        var affordable = (watched?.Inventory.NumItemObsidianOre ?? 0) >= UISummonRuneComp.PriceOf(numSummon);
        btnSummon.SceneObject.SetActive(param.isShowBtnGacha && affordable);
        txtAmount.Color = affordable ? font_enough : font_not_enough;
    }

    public void OnClickOpenAll()
    {
        if (!isRapidTurning)
        {
            txt_flip_card.Value = Localization.Get("UI_OPEN_ALL");
            StartRoutine(RapidTurn());
            isRapidTurning = true;
        }
        else
            OnClickedOpenAllCard();
    }

    IEnumerable<Wait> RapidTurn()
    {
        foreach (var card in Cards())
        {
            if (card.Flipped)
                continue;
            card.OnClickedCard();
            openNextCard = false;
            yield return Wait.Until(() => openNextCard && !PopupNewHero.isShowingNewHero);
        }
    }

    public void OnClickedOpenAllCard()
    {
        isRapidTurning = false;
        StopAllRoutines();
        btnOpenAll.SceneObject.SetActive(false);
        foreach (var card in Cards())
        {
            if (!card.Flipped)
                card.OnClickedCard();
        }
    }

    public void OnClickedSummon()
    {
        if (preventer.IsLocked())
        {
            Log.Error("Sending multiple request is prevented");
            return;
        }
        preventer.Lock();
        if (!SummonRequest(param.listSummon.Count, preventer.Unlock))
            preventer.Unlock();
    }

    /// <summary>
    /// Summons as many again. The cards give way only once the new runes have come, so that a refused summon leaves
    /// the reveal as it was, with its buttons.
    /// </summary>
    bool SummonRequest(int count, Action onDone)
    {
        if (count == 0 || !UISummonRuneComp.CanSummon(count))
            return false;
        Log.Info($"SummonRequest {count}");
        ServerAPINetwork.SendRequest(
            new RuneDivineGachaRequest(count),
            (response, _) =>
            {
                onDone();
                if (response.giftPack is not { } pack || pack.Count() == 0)
                    return;
                ResetAllCard();
                param.listSummon.Clear();
                param.giftPackBonus = new();
                param.Take(pack);
                SetupCard();
            },
            (_, code) =>
            {
                onDone();
                ServerErrorHandler.HandleError(code);
            }
        );
        return true;
    }

    public void ResetAllCard()
    {
        ActionBackUI.SetAffectByEsacpe(dialogName, false);
        foreach (var card in Cards())
            card.Reset();
        foreach (var container in (SceneObject[])[summon1Container, summon10Container])
        foreach (var child in container.Children)
            child.SetActive(false);
        isRapidTurning = false;
    }

    public void OnCurrencyChanged(int value) => txtCurrencyOwner.Value = value.ToString(CultureInfo.InvariantCulture);

    public void OnRevokeObsidianOre(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.OBSIDIAN_ORE))
            OnCurrencyChanged(0);
    }
}
