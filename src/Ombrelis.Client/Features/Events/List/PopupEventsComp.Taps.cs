/*
 * Handles a tap on an event tile: OnClick picks the dialog by EventId and opens it over the list
 * with Open, or in the list's place with OpenAlone. For events with a seen stamp it first calls
 * Stamp, which writes the new time into the shared PFDataManager.notices, saves it and puts the
 * dot out. Evaluate reads many of the same stamps through Passed, so a stamp moved here keeps the
 * dot off at later evaluations as well. An EventId without a case does nothing when tapped.
 */
using Ombrelis.Features.Matrix;

namespace Ombrelis.Features.Events;

// What a tap on each tile opens, after moving the event's seen stamp where it has one.
public sealed partial class PopupEventsComp
{
    public void OnClick()
    {
        // The stage is used just for the analytics calls; without a player it is 0 and the dialog
        // still opens.
        var stage = ServerAPINetwork.GetPlayerMe()?.Statistic.Stage ?? 0;
        switch (EventId)
        {
            case EventID.NewComerLogin:
                Open(UIDialogName.PopupNewComerLogin);
                break;
            case EventID.ComebackLogin:
                Open(UIDialogName.PopupComebackLogin);
                break;
            case EventID.BootCamp:
                Open(UIDialogName.PopupQuestBootCamp);
                break;
            case EventID.X2Bounty:
                Open(UIDialogName.PopupEventBounty, new PopupEventAdvance.Param(GameEventType.X2_Bounty));
                // No stamp is kept for the weekly events in this method. The dot goes out on
                // screen, and the next evaluation sets it again from CheckAutoWeeklyEvent.
                ImageNotify?.SetActive(false);
                break;
            case EventID.DailyDungeon:
                Open(UIDialogName.PopupEventDungeon, new PopupEventAdvance.Param(GameEventType.Daily_Dungeon));
                ImageNotify?.SetActive(false);
                break;
            case EventID.X2Clan:
                Open(UIDialogName.PopupEventX2Clan, new PopupEventAdvance.Param(GameEventType.X2_Clan));
                ImageNotify?.SetActive(false);
                break;
            case EventID.LostSigils:
                Open(UIDialogName.PopupEventLostSigils);
                break;
            case EventID.TreasureHunter:
                // Stamp is true just when the old stamp had passed, so the start is reported on
                // the first tap and not on repeats. As the new stamp is the event's expiry, the
                // dot stays out for the rest of the event.
                if (Stamp(ref Notices.tickEventTreasureHunter, ExpiryOf(GameEventType.Treasure_Hunter)))
                    GameAnalytic.EventForbiddenDungeonStart(stage);
                Open(UIDialogName.PopupEventTreasureHunter);
                break;
            case EventID.RiseOfEmpire:
                Open(UIDialogName.PopupEventRiseOfEmpire);
                break;
            case EventID.Halloween:
                // Stamped to tomorrow rather than to the event's end, so the dot comes back each
                // day the event runs.
                Stamp(ref Notices.tickEventHalloween, UtcTime.Tomorrow);
                Open(UIDialogName.PopupEventHalloween);
                break;
            case EventID.CollectKey:
                Stamp(ref Notices.tickEventCollectKey, UtcTime.Tomorrow);
                // The same tile serves two screens: mode None opens the key collection, and any
                // other mode opens the matrix with that mode passed as an int.
                if (EventMatrixMode == EventMatrixMode.None)
                    Open(UIDialogName.PopupEventCollectKey);
                else
                    Open(UIDialogName.PopupEventMatrix, new PopupEventMatrix.Param((int)EventMatrixMode));
                break;
            case >= EventID.NewYearLogin and <= EventID.ChristmasLogin:
                // A holiday without a login record opens nothing, as the dialog needs the record
                // as its parameter.
                if (GameConfigManager.ConfigEventLogin.GetConfigEventByEventId(EventId) is { } holiday)
                    Open(UIDialogName.PopupEventLogin, holiday);
                break;
            case EventID.TrailAscension:
                var now = UtcTime.Now;
                Stamp(ref Notices.tickEventTrialAscension, now.Date.AddMonths(1).AddDays(5));
                Open(UIDialogName.PopupTrailAscension);
                break;
            case EventID.Lunar:
                Open(UIDialogName.PopupEventLunar);
                break;
            case EventID.LunarBoss:
                Open(UIDialogName.PopupEventLunarBoss);
                break;
            case EventID.LostTreasure:
                Stamp(ref Notices.tickEventLostTreasure, ExpiryOf(GameEventType.The_Lost_Treasure));
                Open(UIDialogName.PopupEventLostTreasure);
                break;
            case EventID.Matrix:
                // As with the treasure hunt, the report goes out just when the stamp moves, while
                // the dialog opens on every tap.
                if (Stamp(ref Notices.tickEventMatrix, ExpiryOf(GameEventType.Matrix)))
                    GameAnalytic.EventMatrixStart(stage);
                Open(UIDialogName.PopupEventMatrix, new PopupEventMatrix.Param((int)EventMatrixMode));
                break;
            case EventID.WorldBoss:
                Stamp(ref Notices.tickWorldBoss, UtcTime.Tomorrow);
                Open(UIDialogName.PopupEventWorldBossInfo);
                break;
            case EventID.Cake:
                Open(UIDialogName.PopupEventCake);
                break;
            case EventID.Christmas:
                Open(UIDialogName.PopupEventChristmas);
                break;
            case EventID.AlphaTestLogin:
                Open(UIDialogName.PopupAlphaTestLogin);
                break;
            case EventID.FreeDailyReset:
                Stamp(ref Notices.tickEventFreeDailyReset, UtcTime.Tomorrow);
                Open(UIDialogName.PopupEventFreeDailyReset, new PopupEventAdvance.Param(GameEventType.FreeDailyReset));
                break;
            case EventID.WishBox:
                Open(UIDialogName.PopupEventWishBox);
                break;
            case EventID.MagicTrick:
                Open(UIDialogName.PopupMagicianHat);
                break;
            case EventID.MagicianCircus:
                // From here on the list is closed first, because these screens replace it.
                OpenAlone(UIDialogName.PopupMagicianCircus);
                break;
            case EventID.NewPet:
                OpenAlone(UIDialogName.PopupEventNewPet);
                break;
            case EventID.LunarNewYear:
                OpenAlone(UIDialogName.PopupEventLunarNewYear);
                break;
            case EventID.X2RateLegendary:
                OpenAlone(
                    UIDialogName.PopupEventX2RateLegendary,
                    new PopupEventAdvance.Param(GameEventType.X2RateLegendary)
                );
                break;
        }
    }

    /// <summary>
    /// Creates the record on first use, so a tap can stamp even when no notices were loaded. The
    /// callers pass its stamps by ref, so those must stay fields: a property could not be passed
    /// that way. Once the record exists, the Passed overload that takes a selector stops answering
    /// false for every stamp.
    /// </summary>
    static PlayerNotice Notices => PFDataManager.notices ??= new();

    /// <summary>
    /// An event without a row falls back to tomorrow, so the stamp still moves forward and the dot
    /// rests for a day.
    /// </summary>
    static DateTime ExpiryOf(GameEventType type) => ConfigEvent.GetEvent(type)?.dtExpiredAt ?? UtcTime.Tomorrow;

    /// <summary>Moves a passed stamp on to the time and saves it, which puts the red dot out until then.</summary>
    bool Stamp(ref long stamp, DateTime until)
    {
        // A stamp still in the future is left alone and nothing is saved. Stamped to midnight at
        // 10:00, a second tap at 15:00 returns false here.
        if (!Passed(stamp))
            return false;
        // The ref writes straight into the notice record, so this must come before UpdateNotices
        // for the save to carry the new time.
        stamp = UtcTime.ConvertToUnixTimestamp(until);
        PFDataManager.UpdateNotices();
        ImageNotify?.SetActive(false);
        return true;
    }

    static void Open(UIDialogName dialog, object? parameter = null) => UIManager.ShowDialog(dialog, parameter);

    /// <summary>Some events' screens take the place of the list.</summary>
    static void OpenAlone(UIDialogName dialog, object? parameter = null)
    {
        UIManager.HideDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(dialog, parameter);
    }
}
