using static Ombrelis.Net.ServerAPINetwork;

namespace Ombrelis.Client.Tests.App;

public sealed class LoadingScreenTests
{
    const ulong Megabyte = 1 << 20;

    // Only the download screen, which follows the game's own host, says that the sign-in failed.
    [Theory]
    [InlineData(LOGIN_STEP.NONE, false, null)]
    [InlineData(LOGIN_STEP.STARTING_LOGIN_PLAYFAB, true, null)]
    [InlineData(LOGIN_STEP.LOGIN_PLAYFAB_SUCCESS, false, "UI_AUTHENTICATE_SUCCESS")]
    [InlineData(LOGIN_STEP.LOGIN_PLAYFAB_FAIL, true, "UI_AUTHENTICATE_FAIL")]
    [InlineData(LOGIN_STEP.LOGIN_PLAYFAB_FAIL, false, null)]
    [InlineData(LOGIN_STEP.CURRENT_SERVER_NOT_FOUND, false, "UI_ERROR_SERVER_NOT_FOUND")]
    [InlineData(LOGIN_STEP.START_GAME, true, "UI_START_GAME")]
    public void EachStepOfTheLoginHasItsLine(LOGIN_STEP step, bool saysWhenSignInFails, string? term) =>
        Assert.Equal(term, LoadingScreen.StepTerm(step, saysWhenSignInFails));

    // Megabytes shown one after the other, each with the counter's text as it stands then.
    [Theory]
    [InlineData(new[] { 12.0 }, new[] { "12.00" })]
    [InlineData(new[] { 12.5 }, new[] { "12.5" })]
    [InlineData(new[] { 12.25, 12.5 }, new[] { "12.25", "12.50" })]
    [InlineData(new[] { 0.5, 100.25, 101.0 }, new[] { "0.5", "100.25", "101.00" })]
    public void TheDownloadedFigureKeepsItsDecimalsOnceLongerOnesWereShown(double[] megabytes, string[] shown)
    {
        var longest = 0;
        var texts = megabytes.Select(mb => DownloadAssetUI.MegabyteText((ulong)(mb * Megabyte), ref longest));

        Assert.Equal(shown, texts);
    }
}
