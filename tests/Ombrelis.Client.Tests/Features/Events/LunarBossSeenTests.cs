using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lunar boss's first look of the day, which the server is told of behind the loading screen.</summary>
public sealed class LunarBossSeenTests : ConnectedTest
{
    public LunarBossSeenTests() => Connect();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstLookOfTheDayWaitsBehindTheLoadingScreen(bool seen, bool told)
    {
        GameManager.PlayerMe!.Data.KeyEvent.lunar.flagSeenBossDaily = seen;
        Api.On<LunarEventMarkAsSeenDailyRequest>(request => new LunarEventMarkAsSeenDailyResponse(request));

        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        Assert.Equal(told, UIManager.IsShowingLoading());
        Settle();

        Assert.False(UIManager.IsShowingLoading());
        Assert.Equal(told ? 1 : 0, Api.Received.OfType<LunarEventMarkAsSeenDailyRequest>().Count());
    }
}
