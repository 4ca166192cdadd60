/*
 * Decides, for the tile's EventId, whether the tile shows, what its timers count down to and
 * whether its red dot is lit. Evaluate is run by CheckShowNotice, which puts the returned bool on
 * ImageNotify unless keepDot was set on the way. A typical case returns Hidden() when its event is
 * off; otherwise it calls Show, starts CountDown and returns the dot's condition. WhileEvent and
 * Weekly bundle those steps, and events with odder rules have a method of their own. Dots that
 * depend on a seen stamp read it through Passed, and OnClick moves that stamp on.
 */
using static Ombrelis.App.UINotificationManager;

namespace Ombrelis.Features.Events;

// Whether each kind of tile shows, what it counts down to and when it carries a red dot.
public sealed partial class PopupEventsComp
{
    /// <summary>
    /// The result is the dot alone; visibility and timers are set as side effects. The hiding cases
    /// return false through Hidden(), so a hidden tile also loses its dot.
    /// </summary>
    bool Evaluate(ClientDataPlayer me, DateTime now, int stage)
    {
        var data = me.Data;
        var events = data.KeyEvent;
        // Both timers go dark first, so a case that starts no countdown, such as NewComerLogin,
        // shows no timer left from an earlier evaluation.
        ExpiredTime?.SceneObject.SetActive(false);
        ChallangeEnd?.SceneObject.SetActive(false);
        switch (EventId)
        {
            case EventID.NewComerLogin:
                if (data.IsFinishNewComerLoginReward())
                    return Hidden();
                Show();
                return data.HasClaimableNewComerLoginReward();
            case EventID.ComebackLogin:
                if (!me.IsComebackLoginActive)
                    return Hidden();
                Show();
                return false;
            // These tiles keep whatever visibility they had, and their dot goes out. For
            // TrialHero, CheckEventTrialHero sets the timer and the dot, so it has to run after
            // this evaluation for them to last.
            case EventID.EventLogin or EventID.DailyLogin or EventID.ArenaTrial or EventID.TrialHero or EventID.Frosty:
                return false;
            case EventID.AlphaTestLogin:
                return Hidden();
            case EventID.BootCamp:
                if (!data.IsActiveBootCamp())
                    return Hidden();
                Show();
                CountDown(data.KeyActivity.bootCampInfo!.expiredBootCampAt);
                return data.HasClaimableQuestBootCamp(stage);
            case EventID.X2Bounty:
                return Weekly(events.weeklyEvent, CircleEventID.X2_Bounty, stage);
            case EventID.DailyDungeon:
                return Weekly(events.weeklyEvent, CircleEventID.Daily_Dungeon, stage);
            case EventID.X2Clan:
                return Weekly(events.weeklyEvent, CircleEventID.X2_Clan, stage);
            case EventID.LostSigils:
                // WhileEvent calls the lambda once the event is known to be active, so an inactive
                // event costs no dot check. Here a mission with level 3 and 2 claimed lights the
                // dot, and 3 claimed does not.
                return WhileEvent(
                    me,
                    GameEventType.Lost_Sigil,
                    () =>
                        CheckGameEvent(GameEventType.Lost_Sigil)
                        || events.lostSigil.lostsigilsMission is { } mission && mission.claimed.Count < mission.level
                );
            case EventID.TreasureHunter:
                return WhileEvent(me, GameEventType.Treasure_Hunter, () => Passed(n => n.tickEventTreasureHunter));
            case EventID.RiseOfEmpire:
                // Stage 200 hides the tile and stage 201 passes. A missing riseOfEmpire record
                // hides it too, which is what lets the lines below use empire without a null
                // check.
                if (
                    stage < RiseOfEmpireStage
                    || data.KeyActivity.riseOfEmpire is not { } empire
                    || now > empire.expireAt
                )
                    return Hidden();
                Show();
                CountDown(empire.expireAt);
                // The reward lookup answers with a number, and zero counts as a find; a negative
                // one leaves the dot to the seen flag.
                return !empire.seen || data.HasClaimableROEReward(empire.numEpicOrAboveAcquired) >= 0;
            case EventID.Halloween:
                return WhileEvent(me, GameEventType.Halloween, () => Passed(n => n.tickEventHalloween));
            case EventID.CollectKey:
                // && binds tighter than ||: a passed expiry hides the tile in any mode, while the
                // stage limit of 605 applies just to tiles whose EventMatrixMode is not None.
                if (
                    now >= events.collectKey.timeExpired
                    || EventMatrixMode != EventMatrixMode.None && stage < EventMatrixStage
                )
                    return Hidden();
                Show();
                CountDown(events.collectKey.timeExpired);
                return CollectKeyDot(me);
            // This range goes by the numeric order of EventID, and OnClick repeats it. An id
            // placed between the two ends is treated as a holiday login here unless it has a case
            // of its own, so keep both switches in step when adding ids.
            case >= EventID.NewYearLogin and <= EventID.ChristmasLogin:
                if (
                    GameConfigManager.ConfigEventLogin.GetConfigEventByEventId(EventId) is not { } holiday
                    || !GameConfigManager.ConfigEventLogin.IsEventActive(holiday.EventLoginType)
                )
                    return Hidden();
                Show();
                CountDown(holiday.ExpiredAt);
                return data.KeyReward.HasClaimableLoginReward(holiday);
            case EventID.TrailAscension:
                return TrailAscension(me, now, stage);
            case EventID.Lunar:
                return WhileEvent(me, GameEventType.Lunar, () => !events.lunar.flagSeenDaily);
            case EventID.LunarBoss:
                // The boss has no event type of its own and follows Lunar. It counts to
                // dtConcludedAt, whereas the Lunar tile, through WhileEvent, counts to
                // dtExpiredAt.
                if (!ConfigEvent.IsEventPlayerActive(GameEventType.Lunar, stage, 0))
                    return Hidden();
                Show();
                CountDown(ConfigEvent.GetEvent(GameEventType.Lunar)!.dtConcludedAt);
                return !events.lunar.flagSeenBossDaily;
            case EventID.LostTreasure:
                return WhileEvent(
                    me,
                    GameEventType.The_Lost_Treasure,
                    () => Passed(n => n.tickEventLostTreasure) || CheckNotiEventLostTreasure()
                );
            case EventID.Matrix:
                return WhileEvent(me, GameEventType.Matrix, () => Passed(n => n.tickEventMatrix));
            case EventID.WorldBoss:
                return WorldBoss(me, stage);
            case EventID.Cake:
                return WhileEvent(me, GameEventType.Cake, () => CheckGameEvent(GameEventType.Cake));
            case EventID.Christmas:
                return WhileEvent(me, GameEventType.Christmas, () => CheckGameEvent(GameEventType.Christmas));
            case EventID.FreeDailyReset:
                if (!events.eventDailyFreeReset.isActive)
                    return Hidden();
                Show();
                CountDown(events.eventDailyFreeReset.endDate);
                return CheckGameEvent(GameEventType.FreeDailyReset);
            case EventID.WishBox:
                if (!events.eventWishBox.isActive)
                    return Hidden();
                Show();
                CountDown(events.eventWishBox.endDate);
                return !events.eventWishBox.freeBuy;
            case EventID.MagicTrick:
                return WhileEvent(
                    me,
                    GameEventType.MagicTrick,
                    () => me.Inventory.NumItemMagicTicket > 29 || me.Inventory.NumItemMagicHall > 0,
                    term: "UI_END_IN"
                );
            case EventID.MagicianCircus:
                return MagicianCircus(me, now, stage);
            case EventID.NewPet:
                // With stays set, WhileEvent skips Show: an inactive event still hides the tile,
                // but an active one does not bring a hidden tile back. The dot is constantly off.
                return WhileEvent(me, GameEventType.NewPet, () => false, stays: true, term: "UI_END_IN");
            case EventID.LunarNewYear:
                return WhileEvent(me, GameEventType.LunarNewYear, () => false, stays: true, term: "UI_END_IN");
            case EventID.X2RateLegendary:
                return WhileEvent(me, GameEventType.X2RateLegendary, () => false, stays: true, term: "UI_END_IN");
            default:
                return false;
        }
    }

    /// <summary>
    /// The weekly tiles share one AutoWeeklyEvent and so one endDate; the id picks which of them is
    /// active for the stage.
    /// </summary>
    bool Weekly(AutoWeeklyEvent weekly, CircleEventID id, int stage)
    {
        if (!weekly.IsEventPlayerActive(id, stage))
            return Hidden();
        Show();
        CountDown(weekly.endDate);
        return CheckAutoWeeklyEvent(id);
    }

    bool CollectKeyDot(ClientDataPlayer me)
    {
        // This value stands only if the loop below meets no configured stage with an id of 1000 or
        // more; the first such stage overwrites it.
        var on =
            Passed(n => n.tickEventCollectKey) || me.Inventory.CountOf(nameof(ItemRewardType.EVENT_COLLECT_KEY)) > 0;
        var matrix = me.Data.KeyMatrix.matrix;
        // A player without a stages map gets an empty list, which leaves the stamp and the key
        // count to decide.
        foreach (var stageId in matrix.stages?.Keys.ToList() ?? [])
        {
            if (stageId < 1000 || GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(stageId) is not { } row)
                continue;
            // Event stages decide alone: on while any of them is unfinished.
            on = matrix.GetStageProgression(row) != 1f;
            if (on)
                break;
        }
        return on;
    }

    /// <summary>
    /// The month has three phases: hidden until the first day, open until timeEnd, then visible but
    /// waiting for nextReset.
    /// </summary>
    bool TrailAscension(ClientDataPlayer me, DateTime now, int stage)
    {
        // On days 1 to 5 the tile is hidden by hand rather than through Hidden(), and keepDot
        // tells CheckShowNotice to leave ImageNotify as it was. This comes before the unlock
        // check, so it holds for locked players too.
        if (now.Day < TrailAscensionFirstDay)
        {
            SceneObject.SetActive(false);
            keepDot = true;
            return false;
        }
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.TrailAscension, stage, 0))
            return Hidden();
        Show();
        var info = me.Data.KeyTrailAscension.info;
        if (now < info.timeEnd)
        {
            ExpiredTime?.SceneObject.SetActive(true);
            // Init is called directly because CountDown would hide the tile at the end. Here the
            // end dims the tile and turns its button off, and the reset countdown below turns both
            // back on.
            ExpiredTime?.Init(now, info.timeEnd, () => SetInteractComponent(false), "UI_EXPIRE_IN");
            return Passed(n => n.tickEventTrialAscension);
        }
        ExpiredTime?.SceneObject.SetActive(true);
        ExpiredTime?.Init(now, info.nextReset, () => SetInteractComponent(true), "UI_RESET_IN");
        return false;
    }

    /// <summary>
    /// Two clocks run here: ChallangeEnd for the fight, up to dtConcludedAt, and ExpiredTime for
    /// the whole event, up to dtExpiredAt. Rewards keep the dot lit after the fight has concluded.
    /// </summary>
    bool WorldBoss(ClientDataPlayer me, int stage)
    {
        if (!ConfigEvent.IsEventPlayerActive(GameEventType.WorldBoss, stage, 0))
            return Hidden();
        Show();
        var row = ConfigEvent.GetEvent(GameEventType.WorldBoss)!;
        if (ConfigEvent.IsEventConcluded(GameEventType.WorldBoss))
        {
            ChallangeEnd?.SceneObject.SetActive(true);
            // The timer is stopped before the fixed text is written, so that a countdown from an
            // earlier evaluation does not run on over it.
            ChallangeEnd?.Stop();
            ChallangeEnd?.txtTime.Value = Localization.Get("UI_CHALLENGE_HAD_ENDED");
        }
        else
        {
            ChallangeEnd?.SceneObject.SetActive(true);
            ChallangeEnd?.Init(UtcTime.Now, row.dtConcludedAt, HideMe, "UI_CHALLENGE_ENDS_IN");
        }
        CountDown(row.dtExpiredAt, "UI_ENDS_IN");
        return Passed(n => n.tickWorldBoss) || me.Data.CanClaimIndividualReward() || me.Data.CanClaimServerReward();
    }

    bool MagicianCircus(ClientDataPlayer me, DateTime now, int stage)
    {
        if (!ConfigEvent.IsEventPlayerActive(GameEventType.MagicTrick, stage, 0))
            return Hidden();
        // The circus borrows the MagicTrick event and closes two days before it: if that expires
        // on the 20th, the circus reads as expired once the same time on the 18th has passed.
        var end = ConfigEvent.GetEvent(GameEventType.MagicTrick)!.dtExpiredAt.AddDays(-2);
        if (end < now)
        {
            ExpiredTime?.SceneObject.SetActive(true);
            ExpiredTime?.Stop();
            ExpiredTime?.txtTime.Value = Localization.Get("UI_EXPIRED");
        }
        else
            CountDown(end, "UI_END_IN");
        var trick = me.Data.KeyEvent.eventMagicTrick;
        // Without a setup record the list is empty, and the count checks below keep its entries
        // from being read.
        var chests = GameConfigManager.ConfigMagicianCircusSetup.Records.FirstOrDefault()?.requireDmg ?? [];
        // Any one of three things lights the dot: changeBattle above zero, or either of the first
        // two chests reached and not claimed. With countBattle 5 and a bc of 5 the ratio is 1 and
        // the chest counts; with 4 it is 0.8 and does not.
        return trick.changeBattle > 0
            || chests.Count > 0 && trick.countBattle / (float)chests[0].bc >= 1f && !trick.claimedReward1
            || chests.Count > 1 && trick.countBattle / (float)chests[1].bc >= 1f && !trick.claimedReward2;
    }
}
