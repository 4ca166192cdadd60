namespace Ombrelis.Features.Summon;

/// <summary>
/// The unlimited summon's reveal: ten cards dealt face down and turned by taps, then drawing again, comparing the
/// newest batch with the diary and keeping it instead.
/// </summary>
public sealed partial class UISummonUnlimited : View
{
    /// <summary>The batch that this panel drew last; absent until it has drawn once.</summary>
    public List<int>? listHeroesNewest;

    static EventSummonUnlimited? Summon => GameManager.PlayerMe?.Data.KeyEvent.eventSummonUnlimited;

    /// <summary>While cards are dealt or turned the panel cannot be left.</summary>
    public bool IsDrawingCard => !btnBack.SceneObject.ActiveSelf;

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnCardFlipped, OnCardFlipped);
        btnConfirm.SceneObject.SetActive(!HasSameDiary());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnCardFlipped, OnCardFlipped);
    }

    /// <summary>Whether the diary is the newest batch, card for card; with no newest batch it always is.</summary>
    public bool HasSameDiary()
    {
        if (listHeroesNewest is not { Count: > 0 } newest)
            return true;
        var diary = Summon?.listHeroSaved ?? [];
        if (diary.Count > newest.Count)
            return false;
        for (var index = 0; index < diary.Count; index++)
            if (diary[index] != newest[index])
                return false;
        return true;
    }

    IEnumerable<UICardSummonComponent> Cards() =>
        contentCard
            .Children.Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<UICardSummonComponent>())
            .OfType<UICardSummonComponent>();

    public void ResetAllCard()
    {
        foreach (var child in contentCard.Children)
        {
            child.GetComponent<UICardSummonComponent>()?.Reset();
            child.SetActive(false);
        }
    }

    public void SetupCard(List<int> ids)
    {
        for (var index = 0; index < ids.Count; index++)
        {
            var cardObject = DealtHand.Card(contentCard, cardTemplate, index);
            var card = cardObject.GetComponent<UICardSummonComponent>()!;
            card.IgnoreNewHeroShowCase = true;
            card.Reset();
            card.SetupCard(ids[index], ids.Count, SummonHeroType.HERO_SCROLL, false);
            DealtHand.Place(card.RectTransform, index, ids.Count, 121f);
            cardObject.SetActive(true);
        }
        StartRoutine(PlayGiveCardAnim());
        btnOpenAll.SceneObject.SetActive(true);
        txt_flip_card.Value = Localization.Get("UI_RAPID_TURN");
        foreach (var button in (Button[])[btnSummon, btnBack, btnShare, btnConfirm, btnDiary])
            button.SceneObject.SetActive(false);
    }

    IEnumerable<Wait> PlayGiveCardAnim()
    {
        animator10Cards.SceneObject.SetActive(false);
        yield return Wait.EndOfFrame;
        animator10Cards.SceneObject.SetActive(true);
        btnOpenAll.SceneObject.SetActive(false);
        animator10Cards.Play("Summon10Card_Appear");
        Delay.Call(animator10Cards.Length, () => btnOpenAll.SceneObject.OrNull()?.SetActive(true), this);
    }

    public void OnClickedOpenAllCard()
    {
        StopAllRoutines();
        btnOpenAll.SceneObject.SetActive(false);
        foreach (var card in Cards())
        {
            card.CanShowHero = false;
            if (!card.Clicked)
                card.OnClickedCard();
        }
    }

    void OnCardFlipped()
    {
        if (!Cards().All(card => card.Flipped))
            return;
        btnOpenAll.SceneObject.SetActive(false);
        After(1f, () => ActiveButtonBack(true));
    }

    void ActiveButtonBack(bool active)
    {
        btnOpenAll.SceneObject.SetActive(false);
        btnBack.SceneObject.SetActive(active);
        btnShare.SceneObject.SetActive(active);
        btnSummon.SceneObject.SetActive(active);
        btnDiary.SceneObject.SetActive(active);
        btnConfirm.SceneObject.SetActive(active && !HasSameDiary());
    }

    public void OnClickedSummon() =>
        ServerAPINetwork.SendRequest(
            new EventSummonUnlimitedRequest(),
            (response, _) =>
            {
                listHeroesNewest = response.listHeroes ?? [];
                ResetAllCard();
                SetupCard(listHeroesNewest);
                btnDiary.SetInteractWithImageMaterial(true, null);
            }
        );

    public void OnClickedDiary()
    {
        if (Summon is not { } summon || !summon.HasHeroDiary())
            return;
        if (HasSameDiary())
        {
            itemGridCurrent.giftPack = PopupEventSummonUnlimited.HeroPack(summon.listHeroSaved);
            pnlDiaryFirst.SetActive(true);
            return;
        }
        itemGridSaved.giftPack = PopupEventSummonUnlimited.HeroPack(summon.listHeroSaved);
        itemGridNewest.giftPack = PopupEventSummonUnlimited.HeroPack(listHeroesNewest ?? []);
        pnlDiaryReplace.SetActive(true);
    }

    public void OnClickedConfirmDiary() => ConfirmReplace(closesPanel: true);

    public void OnClickedConfirmChangeDiary() => ConfirmReplace(closesPanel: false);

    void ConfirmReplace(bool closesPanel) =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_CHANGE_DIARY"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    ServerAPINetwork.SendRequest(
                        new EventSummonUnlimitedUpdateDiaryRequest(),
                        (_, _) =>
                        {
                            if (closesPanel)
                            {
                                pnlDiaryReplace.SetActive(false);
                                btnConfirm.SceneObject.SetActive(false);
                            }
                            btnDiary.SetInteractWithImageMaterial(false, SpriteResource.Instance.UIGrayScale);
                            MessageBus.Send(MessageType.OnChangedSummonDiary);
                        }
                    );
                return true;
            }
        );

    public void OnClickedBack()
    {
        if (!btnBack.SceneObject.ActiveSelf)
            return;
        if (Summon?.HasHeroDiary() != true || listHeroesNewest is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        var losesLegendary =
            !HasSameDiary()
            && listHeroesNewest.Any(id =>
                GameConfigManager.configHero.GetConfigRecordById(id)?.GetHeroRarity >= ItemRarity.Legendary
            );
        if (!losesLegendary)
        {
            SceneObject.SetActive(false);
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_DIARY_HAS_LEGENDARY_HERO"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    SceneObject.SetActive(false);
                return true;
            }
        );
    }

    public void Share10Heroes()
    {
        if (listHeroesNewest is not { } newest)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param
            {
                type = PopupShareFB.Type.Share10,
                configs =
                [
                    .. newest.Select(GameConfigManager.configHero.GetConfigRecordById).OfType<ConfigHeroRecord>(),
                ],
            }
        );
    }
}
