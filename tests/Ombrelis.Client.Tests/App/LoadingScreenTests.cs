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

    // The bar eases a tenth of the way in single precision, so past 16 MB it moves in the float's own steps.
    [Theory]
    [InlineData(0ul, 1000ul, 100ul)]
    [InlineData(990ul, 1000ul, 991ul)]
    [InlineData(995ul, 1000ul, 995ul)]
    [InlineData(100_000_000ul, 100_000_050ul, 100_000_008ul)]
    public void TheBarCoversATenthOfTheGapEachFrame(ulong shown, ulong reported, ulong next) =>
        Assert.Equal(next, DownloadAssetUI.Eased(shown, reported));

    // Unpacking begins once the bar reads full, which a share a hair under the whole already does.
    [Theory]
    [InlineData(100ul, 100ul, true)]
    [InlineData(99ul, 100ul, false)]
    [InlineData(99_999_999ul, 100_000_000ul, true)]
    [InlineData(5ul, 0ul, true)]
    public void TheBarIsFullWhenItsShareReadsWhole(ulong bytes, ulong total, bool full) =>
        Assert.Equal(full, DownloadAssetUI.Fills(bytes, total));

    // The total is whole megabytes: a download under one reads a total of 0 and a full bar.
    [Theory]
    [InlineData(12f, 40L, "UI_DOWNLOAD 12.00/40Mb", 0.3f)]
    [InlineData(12.5f, 40L, "UI_DOWNLOAD 12.50/40Mb", 0.3125f)]
    [InlineData(0.3f, 0L, "UI_DOWNLOAD 0.30/0Mb", float.PositiveInfinity)]
    public void ThePackDownloadReadsItsMegabytesAndFillsItsBar(float shown, long total, string status, float share) =>
        Assert.Equal((status, share), LoadingSceneTransition.Progress(shown, total));
}
