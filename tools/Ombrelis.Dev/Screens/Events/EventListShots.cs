namespace Ombrelis.Dev.Screens;

/// <summary>The events list of a player far into the campaign, with the world boss's tile still unseen today.</summary>
sealed class EventsShot() : ItemDialogShot(UIDialogName.PopupEvents)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Statistic.Stage = 420;
    }
}
