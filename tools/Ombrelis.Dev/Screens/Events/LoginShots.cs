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

/// <summary>Women's day, on its third day: two days taken, the third glowing for the close to take it.</summary>
sealed class EventLoginShot() : ItemDialogShot(UIDialogName.PopupEventLogin)
{
    protected override object? Sample => ConfigTables.ConfigEventLogin.GetConfigByEventType(EventLoginType.WOMEN_DAY);

    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
        var track = GameManager.PlayerMe.Data.KeyReward.LoginWomenDay;
        (track.CurrentDayIndex, track.CanClaimAt) = (1, UtcTime.Now.AddHours(-3));
    }
}

/// <summary>Halloween's days taken by hand: the first two opened, the first taken.</summary>
sealed class EventLoginByHandShot() : ItemDialogShot(UIDialogName.PopupEventLogin)
{
    protected override object? Sample => ConfigTables.ConfigEventLogin.GetConfigByEventType(EventLoginType.HALLOWEEN);

    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
        var track = GameManager.PlayerMe.Data.KeyReward.LoginHalloween;
        track.Init(5);
        track.SetClaimable(0, true);
        track.SetClaimable(1, true);
        track.SetClaimed(0, true);
    }
}

/// <summary>The test phase's gifts on the account's third day: the first taken, two ready, the rest counting down.</summary>
sealed class AlphaTestLoginShot() : ItemDialogShot(UIDialogName.PopupAlphaTestLogin)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
        var reward = GameManager.PlayerMe.Data.KeyReward;
        reward.CreatePlayerAt = UtcTime.ToDay.AddDays(-2).AddHours(10);
        reward.AlphaTestLoginReward.ClaimedAlphaTestReward = [1];
    }
}

/// <summary>A player back after three weeks, on the third day of the comeback gifts.</summary>
sealed class ComebackLoginShot() : ItemDialogShot(UIDialogName.PopupComebackLogin)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
        var track = GameManager.PlayerMe.Data.KeyReward.ComebackLoginReward;
        (track.activeAt, track.EventConcludeAt) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(5));
        (track.currentDayIdx, track.canClaimAt) = (1, UtcTime.Now.AddHours(-4));
    }
}
