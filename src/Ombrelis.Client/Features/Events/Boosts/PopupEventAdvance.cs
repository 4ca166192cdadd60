/*
 * Drives a boost's dialog from the event type in its parameter. Shown reads that parameter, starts
 * the countdown if the boost has an end date, then has UpdateNotice stamp the boost as seen and
 * announce it once the stamp is saved. OnClickedAdvance leads to the feature the boost applies to.
 * Subclasses supply only the words, so a new event type needs its cases in the switches here.
 */
using Ombrelis.Features.PvE;

namespace Ombrelis.Features.Events;

/// <summary>
/// A timed boost: how long it runs, and one button to where it applies. Showing it counts as seeing it, until the
/// stamp the boost's kind moves on to.
/// </summary>
public abstract partial class PopupEventAdvance : UIDialog
{
    public sealed record Param(GameEventType eventType);

    public Param? param;

    static KeyEvent? Events => GameManager.PlayerMe?.Data.KeyEvent;

    public override void Shown()
    {
        base.Shown();
        // A missing parameter, or one of another type, leaves this null: the clock is hidden, no
        // stamp is written and the button does nothing.
        param = Parameter as Param;
        var target = TargetOf(param?.eventType);
        if (ExpiredTime.IsAlive())
        {
            // Boosts without an end date hide the clock, so it can't show a time left from an
            // earlier showing.
            ExpiredTime.SceneObject.SetActive(target is not null);
            if (target is { } ends)
                ExpiredTime.Init(UtcTime.Now, ends, CloseDialog, "UI_EXPIRE_IN");
        }
        UpdateNotice();
    }

    /// <summary>When the boost ends, if it counts down.</summary>
    public static DateTime? TargetOf(GameEventType? kind) =>
        kind switch
        {
            GameEventType.X2_Bounty or GameEventType.Daily_Dungeon or GameEventType.X2_Clan => Events
                ?.weeklyEvent
                .endDate,
            GameEventType.FreeDailyReset => Events?.eventDailyFreeReset.endDate,
            GameEventType.X2RateLegendary => ConfigEvent.GetEvent(GameEventType.X2RateLegendary)?.dtExpiredAt,
            _ => null,
        };

    public void UpdateNotice()
    {
        // The stamps need an object to live in, so one is created if the player has none yet.
        var notices = PFDataManager.notices ??= new();
        var sunday = UtcTime.ConvertToUnixTimestamp(UtcTime.NextSunday);
        string read;
        switch (param?.eventType)
        {
            case GameEventType.X2_Bounty:
                (notices.tickEventX2Bounty, read) = (sunday, MessageType.OnReadEventX2Bounty);
                break;
            case GameEventType.Daily_Dungeon:
                (notices.tickEventDailyDungeon, read) = (sunday, MessageType.OnReadEventDailyDungeon);
                break;
            case GameEventType.X2_Clan:
                (notices.tickEventX2Clan, read) = (sunday, MessageType.OnReadEventX2Clan);
                break;
            // This boost is stamped with its own reset time, not next Sunday; without event data
            // it falls to the default and nothing is saved.
            case GameEventType.FreeDailyReset when Events is { } events:
                notices.tickEventFreeDailyReset = UtcTime.ConvertToUnixTimestamp(events.eventDailyFreeReset.timeReset);
                read = MessageType.OnReadEventFreeDailyReset;
                break;
            // Returning here skips the save for kinds that keep no stamp, and leaves read assigned
            // on every path that reaches the callback.
            default:
                return;
        }
        PFDataManager.UpdateNotices(saved =>
        {
            // The message goes out only when the callback reports true, so listeners aren't told
            // of a stamp that wasn't saved.
            if (saved)
                MessageBus.Send(read);
        });
    }

    public void OnClickedAdvance()
    {
        switch (param?.eventType)
        {
            case GameEventType.X2_Bounty:
                UIManager.ShowDialog(
                    UIDialogName.PopupBountyHunter,
                    new PopupBountyHunter.Param { type = BountyType.Normal }
                );
                UIManager.HideDialog(UIDialogName.PopupEvents);
                CloseDialog();
                break;
            case GameEventType.Daily_Dungeon:
                UIRemote.Show(UIDirection.TAB_COUNTRYSIDE, UIDirection.POPUP_DUNGEON);
                break;
            case GameEventType.X2_Clan:
                UIManager.ShowDialog(UIDialogName.PopupClan);
                UIManager.HideDialog(UIDialogName.PopupEvents);
                CloseDialog();
                break;
            case GameEventType.FreeDailyReset:
                UIRemote.Show(UIDirection.TAB_FORTRESS, UIDirection.DAILY_DEAL);
                break;
            case GameEventType.X2RateLegendary:
                UIRemote.Show(UIDirection.TAB_FORTRESS, UIDirection.SUMMON);
                break;
            // Without a configured shop link the case doesn't match, and the click does nothing.
            case GameEventType.X2StoreXsolla when Deployment.Current.linkWebShop is { Length: > 0 } shop:
                Device.OpenLink(shop);
                break;
        }
    }
}
