using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class StartupGreetingTests : MenuTest
{
    public StartupGreetingTests() => Player.Statistic.Stage = 120;

    // A day still to take greets the player once on a campaign page; a page built afresh greets again.
    [Fact]
    public void AStillClaimableDayGreetsOncePerCampaignPage()
    {
        StandIn(UIDialogName.PopupDailyLogin);
        Player.Data.KeyReward.DailyLoginReward.CanClaimAt = UtcTime.Now.AddHours(-1);
        List<bool> greeted = [];

        foreach (var _ in Enumerable.Range(0, 2))
        {
            OpenMenu(2.5f);
            greeted.Add(IsOpen(UIDialogName.PopupDailyLogin));
            UIDialogManager.Instance.HideAllActiveDialogs();
            Host.Wait(2.5f);
            greeted.Add(IsOpen(UIDialogName.PopupDailyLogin));
        }

        Assert.Equal([true, false, true, false], greeted);
    }

    // A running holiday's track greets whenever its next day can be taken, a track still as it was made included; a
    // track on its last day or waiting for tomorrow does not.
    [Theory]
    [InlineData(-1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(4, false, false)]
    public void AHolidayTrackGreetsWhileItsNextDayCanBeTaken(int dayIndex, bool waitsForTomorrow, bool greets)
    {
        StandIn(UIDialogName.PopupEventLogin);
        Player.Data.KeyReward.DailyLoginReward.CanClaimAt = UtcTime.Tomorrow;
        RunningHoliday();
        Player.Data.KeyReward.LoginWomenDay.ResetEvent();
        if (dayIndex >= 0)
            (Player.Data.KeyReward.LoginWomenDay.CurrentDayIndex, Player.Data.KeyReward.LoginWomenDay.CanClaimAt) = (
                dayIndex,
                waitsForTomorrow ? UtcTime.Tomorrow : UtcTime.Now.AddHours(-1)
            );

        OpenMenu(2.5f);

        Assert.Equal(greets, IsOpen(UIDialogName.PopupEventLogin));
    }

    // The one holiday of the table, five days long, running since yesterday.
    void RunningHoliday()
    {
        var shipped = GameConfigManager.ConfigEventLogin;
        Host.World.Ended += () => GameConfigManager.ConfigEventLogin = shipped;
        var (open, end) = (UtcTime.Now.AddDays(-1), UtcTime.Now.AddDays(5));
        GameConfigManager.ConfigEventLogin = new();
        GameConfigManager.ConfigEventLogin.LoadFromJson(
            $$$"""[{"id":1,"eventLoginType":"WOMEN_DAY","activeAt":"{{{open:yyyy-MM-dd HH:mm:ss}}}Z","expiredAt":"{{{end:yyyy-MM-dd HH:mm:ss}}}Z","enable":true,"loginStyle":"Login5Day","rewards":"{\"0\":{\"GO\":1},\"1\":{\"GO\":2},\"2\":{\"GO\":3},\"3\":{\"GO\":4},\"4\":{\"GO\":5}}"}]"""
        );
    }
}
