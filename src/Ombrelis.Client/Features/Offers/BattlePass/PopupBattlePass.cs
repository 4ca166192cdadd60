namespace Ombrelis.Features.Offers;

/// <summary>
/// The passes away from the merchant: the player's gold and gems over the pass page, a tab for each running pass with
/// its dot while a reward waits there. Closing it has the menu look at the passes' dots again.
/// </summary>
public sealed partial class PopupBattlePass : UIDialog
{
    static readonly string[] claims =
    [
        BattlePassMessageType.OnClaimHeroic,
        BattlePassMessageType.OnClaimCrusade,
        BattlePassMessageType.OnClaimGlorious,
    ];

    ClientDataPlayer? subscribed;

    public override void Shown()
    {
        base.Shown();
        if (GameManager.PlayerMe is { } player)
        {
            subscribed = player;
            balances.Watch(player.Currency);
        }
        foreach (var claim in claims)
            MessageBus.Subscribe(claim, passes.UpdateNotifies);
        passes.UpdateNotifies();
    }

    public override void Hidden()
    {
        if (subscribed is { } player)
        {
            balances.Unwatch(player.Currency);
            subscribed = null;
        }
        foreach (var claim in claims)
            MessageBus.Unsubscribe(claim, passes.UpdateNotifies);
        UINotificationManager.CheckShowNotice(NoticeType.BATTLE_PASS);
        base.Hidden();
    }
}
