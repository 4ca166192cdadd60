using System.Globalization;

namespace Ombrelis.Client.Tests.App;

public sealed class BanDialogTests : ClientTest
{
    const string Restart = "Please restart your app.";

    // The ban line after the first tick, and after the given wait: an end that is past or cannot be read asks for a
    // restart at once; one within the minute counts "1m " until the counter runs out.
    [Theory]
    [InlineData("garbage", 0f, Restart)]
    [InlineData("", 0f, Restart)]
    [InlineData("2020-01-01T00:00:00Z", 0f, Restart)]
    [InlineData("+30", 0f, "UI_BANNED_FOR 1m ")]
    [InlineData("+30", 20f, "UI_BANNED_FOR 1m ")]
    [InlineData("+30", 31f, Restart)]
    [InlineData("+7500", 0f, "UI_BANNED_FOR 2h 5m ")]
    [InlineData("+7530s", 0f, "UI_BANNED_FOR 2h 5m ")]
    public void TheBanLineCountsDownToARestart(string until, float wait, string shown)
    {
        // "s": as the backend writes a ban's end, to the second and marked as UTC.
        if (until.StartsWith('+'))
            until = UtcTime
                .Now.AddSeconds(int.Parse(until.TrimEnd('s'), CultureInfo.InvariantCulture))
                .ToString(until.EndsWith('s') ? "yyyy-MM-ddTHH:mm:ss'Z'" : "o", CultureInfo.InvariantCulture);

        UIManager.ShowDialog(UIDialogName.PopupUserBanned, new PopupUserBanned.Param("cheating", until));
        Host.Wait(0.5f + wait);

        Assert.Equal(shown.Replace("UI_BANNED_FOR", Localization.Get("UI_BANNED_FOR")), BanLine());
    }

    static string BanLine() =>
        UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<Text>()
            .Select(text => text.Value)
            .Single(text =>
                text == Restart || text.StartsWith(Localization.Get("UI_BANNED_FOR"), StringComparison.Ordinal)
            );
}
