using Ombrelis.Dev.Shots;
using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>A boost of this week, three days before it ends, opened from its tile over the events list.</summary>
abstract class BoostShot(UIDialogName dialog, GameEventType kind) : DialogShot(dialog)
{
    protected override object? Sample => new PopupEventAdvance.Param(kind);

    public override void Build()
    {
        Prepare();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        // Set once the list has had the week from the realm, which would replace them.
        var events = GameManager.PlayerMe.Data.KeyEvent;
        events.weeklyEvent.endDate = UtcTime.Now.AddDays(3);
        events.eventDailyFreeReset.endDate = UtcTime.Now.AddDays(3);
        events.eventDailyFreeReset.timeReset = UtcTime.Tomorrow;
        Open();
        host.Wait(1f);
    }

    public override void Prepare()
    {
        ItemSamples.Install();
        HeroSamples.Fill();
        MenuScene.BuildWithoutTutorial();
        GameManager.PlayerMe.Statistic.Stage = 420;
    }
}

sealed class EventBountyShot() : BoostShot(UIDialogName.PopupEventBounty, GameEventType.X2_Bounty);

sealed class EventDungeonShot() : BoostShot(UIDialogName.PopupEventDungeon, GameEventType.Daily_Dungeon);

sealed class EventX2ClanShot() : BoostShot(UIDialogName.PopupEventX2Clan, GameEventType.X2_Clan);

sealed class EventFreeDailyResetShot() : BoostShot(UIDialogName.PopupEventFreeDailyReset, GameEventType.FreeDailyReset);

/// <summary>The legendary summons of the calendar, in their fourth day.</summary>
sealed class EventX2RateLegendaryShot()
    : EventWindowShot(UIDialogName.PopupEventX2RateLegendary, GameEventType.X2RateLegendary)
{
    protected override object? Sample => new PopupEventAdvance.Param(GameEventType.X2RateLegendary);

    protected override void FillEvent() { }
}

/// <summary>The new year's bonus of the calendar, four days before it ends.</summary>
sealed class EventNewYearBonusShot() : EventWindowShot(UIDialogName.PopupEventNewYearBonus, GameEventType.NewYear)
{
    protected override void FillEvent() => GameManager.PlayerMe.Statistic.Stage = 420;
}
