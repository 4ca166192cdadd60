namespace Ombrelis.Features.Summon;

/// <summary>
/// The unlimited summon: ten heroes drawn again and again for nothing while the event runs, one batch kept as the
/// diary, and the diary's heroes claimed once.
/// </summary>
public sealed partial class PopupEventSummonUnlimited : UIDialog
{
    static EventSummonUnlimited? Summon => GameManager.PlayerMe?.Data.KeyEvent.eventSummonUnlimited;

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnChangedSummonDiary, OnChangedSummonDiary);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnChangedSummonDiary, OnChangedSummonDiary);
    }

    public override void OnEscapePress()
    {
        if (pnlSummonUI.IsDrawingCard)
            return;
        base.OnEscapePress();
    }

    void Setup()
    {
        var summon = Summon ?? new();
        var hasDiary = summon.HasHeroDiary();
        pnlHeroReceived.SetActive(hasDiary);
        pnlCards.SetActive(!hasDiary);
        btnShare.SetActive(summon.hasClaimed);
        btnConfirmSummon.SetActive(!summon.hasClaimed && hasDiary);
        pnlSummon10.SetActive(!summon.hasClaimed);
        if (ConfigEvent.GetEvent(GameEventType.SummonUnlimited) is { } row)
            timeEvent.Init(UtcTime.Now, row.dtExpiredAt, CloseDialog, "UI_ENDS_IN");
        if (hasDiary)
            itemGridHeroReceived.giftPack = HeroPack(summon.listHeroSaved);
    }

    /// <summary>A hero drawn twice shows twice.</summary>
    public static GiftPack HeroPack(IEnumerable<int> heroIds)
    {
        GiftPack pack = new();
        foreach (var id in heroIds)
            if (GameConfigManager.configHero.GetConfigRecordById(id) is { } hero)
                pack.AddItemUnstack(hero.catalogId, 1);
        return pack;
    }

    public void OnClickedSummon()
    {
        if (Summon?.HasHeroDiary() == true)
        {
            pnlSummonUI.ResetAllCard();
            pnlSummonUI.SceneObject.SetActive(true);
            return;
        }
        ServerAPINetwork.SendRequest(
            new EventSummonUnlimitedRequest(),
            (response, _) =>
            {
                pnlSummonUI.SceneObject.SetActive(true);
                pnlSummonUI.SetupCard(response.listHeroes ?? []);
                Setup();
            }
        );
    }

    public void OnClickedClaimSummon() =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_CLAIM_SUMMON"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    ServerAPINetwork.SendRequest(
                        new EventSummonUnlimitedClaimRequest(),
                        (response, _) =>
                        {
                            UIManager.ShowDialog(
                                UIDialogName.PopupReward,
                                new PopupReward.Param { rewards = response.reward }
                            );
                            Setup();
                            MessageBus.Send(MessageType.OnClaimedSummonUnlimited);
                        }
                    );
                return true;
            }
        );

    public void OnClickedShare()
    {
        if (Summon is not { } summon || !summon.HasHeroDiary())
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param
            {
                type = PopupShareFB.Type.Share10,
                configs =
                [
                    .. summon
                        .listHeroSaved.Select(GameConfigManager.configHero.GetConfigRecordById)
                        .OfType<ConfigHeroRecord>(),
                ],
            }
        );
    }

    void OnChangedSummonDiary()
    {
        if (Summon is { } summon)
            itemGridHeroReceived.giftPack = HeroPack(summon.listHeroSaved);
    }
}
