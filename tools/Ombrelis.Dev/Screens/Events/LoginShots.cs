namespace Ombrelis.Dev.Screens;

/// <summary>The sixth day of the daily login track: five days ticked, the sixth ready to claim.</summary>
sealed class DailyLoginShot() : ItemDialogShot(UIDialogName.PopupDailyLogin)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
        var track = GameManager.PlayerMe.Data.KeyReward.DailyLoginReward;
        track.CurrentDayIndex = 5;
        track.CanClaimAt = UtcTime.Now.AddHours(-9);
    }
}
