namespace Ombrelis.Features.Offers;

/// <summary>
/// The passes away from the merchant: the player's gold and gems over the pass page, a tab for each running pass with
/// its dot while a reward waits there. Closing it has the menu look at the passes' dots again.
/// </summary>
public sealed partial class PopupBattlePass : UIDialog
{
    ClientDataPlayer? subscribed;

    public override void Shown()
    {
        base.Shown();
        if (GameManager.PlayerMe is { } player)
        {
            subscribed = player;
            balances.Watch(player.Currency);
        }
        MessageBus.Subscribe(BattlePassMessageType.OnClaimHeroic, OnClaimHeroic);
        MessageBus.Subscribe(BattlePassMessageType.OnClaimCrusade, OnClaimCrusade);
        MessageBus.Subscribe(BattlePassMessageType.OnClaimGlorious, OnClaimGlorious);
        OnClaimHeroic();
        OnClaimCrusade();
        OnClaimGlorious();
    }

    static MyPFData? Data => GameManager.PlayerMe?.Data;

    void OnClaimHeroic() => notiHeroicPass.SetActive(Data?.HasClaimableHeroicPassReward() == true);

    void OnClaimCrusade() => notiCrusadePass.SetActive(Data?.HasClaimableCrusadePassReward() == true);

    void OnClaimGlorious() => notiGloriousPass.SetActive(Data?.HasClaimableGloriusPassReward() == true);

    public override void Hidden()
    {
        if (subscribed is { } player)
        {
            balances.Unwatch(player.Currency);
            subscribed = null;
        }
        MessageBus.Unsubscribe(BattlePassMessageType.OnClaimHeroic, OnClaimHeroic);
        MessageBus.Unsubscribe(BattlePassMessageType.OnClaimCrusade, OnClaimCrusade);
        MessageBus.Unsubscribe(BattlePassMessageType.OnClaimGlorious, OnClaimGlorious);
        UINotificationManager.instance.OrNull()?.CheckShowNotice(NoticeType.BATTLE_PASS);
        base.Hidden();
    }
}
