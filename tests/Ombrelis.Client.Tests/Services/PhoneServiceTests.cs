/*
 * Checks the game's side of the phone's services: remote settings, push messages and their ticker,
 * rewarded ads, attribution and invite links, Facebook and app updates. A test usually puts a
 * local service into Phone.Services or casts the one in place, drives it by hand, and steps the
 * host so that the answers arrive. A component takes up a replaced service only when it starts, so
 * Restart follows the replacement. Tests that expect error lines set Host.ExpectsErrors first and
 * then compare what Host.TakeErrors returns; those that need log levels swap the global logger and
 * put it back in a finally block.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Ombrelis.Client.Tests.Services;

public sealed class PhoneServiceTests : ServiceTest
{
    // A fetch that fails is logged as an error.
    [Theory]
    [InlineData("{}", false, true, 7, true)]
    [InlineData("""{ "show_ads": false, "freegem_cooldown": 30 }""", false, false, 30, true)]
    [InlineData("""{ "show_ads": false, "freegem_cooldown": 30 }""", true, true, 7, false)]
    [InlineData("{ broken", false, true, 7, false)]
    public void RemoteSettingsHoldOnlyOnceFetched(
        string file,
        bool fetchFails,
        bool showsAds,
        int cooldown,
        bool fetched
    )
    {
        // The journal's folder and the settings file share one path, and both are in place before
        // Restart, because the new component fetches as it comes up.
        LocalJournal.Current.Folder = GlobalData.DataPath;
        File.WriteAllText(Path.Combine(GlobalData.DataPath, LocalRemoteConfig.FileName), file);
        Phone.Services.RemoteConfig = new LocalRemoteConfig { Fails = fetchFails };
        Host.ExpectsErrors = true;
        Restart<DVFirebaseAPI>();

        // The fallbacks are true and 7. With the same file, a good fetch gives (false, 30) and a
        // failed one (true, 7), so nothing from an unfetched file leaks through.
        Assert.Equal(
            (showsAds, cooldown),
            (DVFirebaseAPI.ShowsAds, DVFirebaseAPI.Instance.GetIntConfig(RemoteConfigKey.freegem_cooldown, 7))
        );
        // Broken JSON ends in the same error line as a fetch that fails outright, while an empty
        // object is a good fetch that merely holds no values.
        Assert.Equal(fetched ? [] : ["FetchAsync incomplete: Status 'Faulted'"], Host.TakeErrors());
    }

    // A value that does not read as the asked type gives the fallback, and the failure's own message is the error line.
    [Theory]
    [InlineData("show_ads", "maybe")]
    [InlineData("freegem_cooldown", "soon")]
    public void AnUnreadableSettingGivesTheFallbackAndLogsTheFailuresMessage(string key, string value)
    {
        LocalJournal.Current.Folder = GlobalData.DataPath;
        File.WriteAllText(
            Path.Combine(GlobalData.DataPath, LocalRemoteConfig.FileName),
            $$"""{ "{{key}}": "{{value}}" }"""
        );
        Phone.Services.RemoteConfig = new LocalRemoteConfig();
        Host.ExpectsErrors = true;
        Restart<DVFirebaseAPI>();
        // The message is taken from the same kind of parse at run time, so the check does not
        // depend on the wording that the framework uses.
        var expected =
            key == "show_ads"
                ? Assert.Throws<FormatException>(() => bool.Parse(value)).Message
                : Assert.Throws<FormatException>(() => long.Parse(value, CultureInfo.InvariantCulture)).Message;

        Assert.Equal(
            (true, 7),
            (
                DVFirebaseAPI.Instance.GetBoolConfig(RemoteConfigKey.show_ads, true),
                DVFirebaseAPI.Instance.GetIntConfig(RemoteConfigKey.freegem_cooldown, 7)
            )
        );
        // Both settings are read above but only one is in the file; the missing one gives its
        // fallback without an error line, so exactly one is left.
        Assert.Equal([expected], Host.TakeErrors());
    }

    // A granted permission is written as an error, which fails no headless run.
    [Fact]
    public void AGrantedPushPermissionIsWrittenAsAnErrorThatARunAllows()
    {
        Phone.Services.Push = new LocalPushMessages();
        var before = Log.Logger;
        WrittenLines lines = new();
        // The logger has to be swapped before the restart, since the line is written while the
        // component comes up.
        Log.Logger = lines;
        try
        {
            Restart<DVFirebaseAPI>();
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Contains((LogLevel.Error, "PermissionNotificationGranted ne"), lines.Leveled);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void EachPushMessageScrollsByThreeTimesAsOneLine()
    {
        var push = (LocalPushMessages)Phone.Push;
        // Each line break becomes one space, and "\r\n" counts as one break, so this reads "A new
        // hero". The null message below adds no pass.
        push.DeliverMessage("A\r\nnew\nhero");
        push.DeliverMessage(null);
        push.DeliverMessage("B");
        Host.Step(2);

        var ticker = Scenes.Find<IngameNotiManager>()!;
        var line = ticker.GetComponentInChildren<Text>(includeInactive: true)!;
        List<string> passes = [];
        var lastX = float.MinValue;
        Host.Stepped += () =>
        {
            // The strip moves left during a pass, so an X greater than the last one means that a
            // new pass has begun. Starting from float.MinValue makes the first reading count as
            // well.
            if (ticker.RectTransform.AnchoredPosition.X > lastX)
                passes.Add(line.PlainText);
            lastX = ticker.RectTransform.AnchoredPosition.X;
        };

        Assert.True(Host.StepUntil(() => !ticker.isShowing, 120f));
        Assert.Equal(["A new hero", "A new hero", "A new hero", "B", "B", "B"], passes);
    }

    // A pass starts at the right anchor and runs until the strip, its shade and text together, has left past the left
    // anchor, wherever they stand; the text rides on the strip.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(200f, -300f)]
    public void ATickerPassRunsTheWholeStripFromItsRightAnchorPastItsLeftAnchor(float left, float right)
    {
        var band = Ui.Canvas("Ticker under test", 0, IngameNotiManager.Band()).Build();
        var ticker = band.GetComponentInChildren<IngameNotiManager>()!;
        // The anchors are moved before the first step because the ticker takes their positions
        // while it is set up; moved later, they would not count for the pass.
        band.Find("Ticker band")!.Find("leftPositionRect")!.RectTransform.AnchoredPosition = new(left, 0f);
        band.Find("Ticker band")!.Find("rightPositionRect")!.RectTransform.AnchoredPosition = new(right, 0f);
        Host.Step(1);
        var strip = ticker.RectTransform;
        var line = ticker.GetComponentInChildren<Text>(includeInactive: true)!.RectTransform;
        List<float> xs = [];
        List<float> textXs = [];
        var stripWidth = 0f;
        Host.Stepped += () =>
        {
            xs.Add(strip.AnchoredPosition.X);
            textXs.Add(line.AnchoredPosition.X);
            // Read only while the ticker shows, so that the last width of the running strip is
            // kept for the sum below.
            if (ticker.isShowing)
                stripWidth = strip.Width;
        };

        ticker.addNoti("Hi");
        Assert.True(Host.StepUntil(() => !ticker.isShowing, 60f));

        var width = band.Find("Ticker band")!.RectTransform.Width;
        // The start is measured from the band's right edge: with right at -300, a band 1000 wide
        // starts the strip at 700. The end is the left anchor less the scaled strip: with left at
        // 200, a strip 150 wide at scale 1 ends at 50.
        Assert.Equal(width + right, xs[0], 0.01f);
        Assert.Equal(left - stripWidth * ticker.canvasScaleX, xs[^1], 0.5f);
        // A single distinct X means that the text never moved within the strip.
        Assert.Single(textXs.Distinct());
    }

    // A message that comes while the ticker is still being set up, before its first frame, would start a pass from an
    // anchor not yet taken, which the set-up then hides while it runs on; the ticker hears messages from its start.
    [Fact]
    public void ATickerHearsMessagesOnlyOnceItHasStarted()
    {
        var push = (LocalPushMessages)Phone.Push;
        var band = Ui.Canvas("Ticker under test", 0, IngameNotiManager.Band()).Build();
        var ticker = band.GetComponentInChildren<IngameNotiManager>()!;
        var strip = ticker.RectTransform;
        var line = ticker.GetComponentInChildren<Text>(includeInactive: true)!;
        push.DeliverMessage("Early");
        Host.Step(2);
        push.DeliverMessage("On time");
        List<string> passes = [];
        var lastX = float.MinValue;
        Host.Stepped += () =>
        {
            // Set-up can move the strip too, so a jump to the right counts as a pass only while
            // the ticker shows.
            if (ticker.isShowing && strip.AnchoredPosition.X > lastX)
                passes.Add(line.PlainText);
            lastX = strip.AnchoredPosition.X;
        };

        // The ticker may not show yet when the wait begins, so waiting for its end alone could
        // stop before the first pass.
        Assert.True(Host.StepUntil(() => passes.Count > 0 && !ticker.isShowing, 120f));
        Assert.Equal(["On time", "On time", "On time"], passes);
    }

    [Fact]
    public void AVideoRewardsItsPlacementOnceItWasWatchedToTheEnd()
    {
        List<object?> rewards = [];
        MessageBus.Subscribe(MessageType.OnAdRewardedEvent, message => rewards.Add(message.Data));
        Phone.Ads.ShowVideo(nameof(AdsPlacement.Fast_Reward));
        // Asked for while the first video is still running, this one is dropped: no Gacha reward
        // appears in the final list.
        Phone.Ads.ShowVideo(nameof(AdsPlacement.Gacha));

        Host.World.SetFocus(false);
        // Twice the video's length passes without focus and brings no reward, so time away from
        // the game does not count as watching.
        Host.Wait(AdInterlude.Seconds * 2);
        Assert.Empty(rewards);

        Host.World.SetFocus(true);
        Host.Wait(AdInterlude.Seconds + 0.1f);
        // Digits are not a placement's name; the video still plays to its end, but its reward
        // carries None.
        Phone.Ads.ShowVideo("10");
        Host.Wait(AdInterlude.Seconds + 0.1f);
        Assert.Equal([AdsPlacement.Fast_Reward, AdsPlacement.None], rewards);
    }

    [Fact]
    public void TheAdComponentHearsEveryNotificationOfTheAdServiceWhileItLives()
    {
        var ads = (LocalRewardedAds)Phone.Ads;
        Assert.Equal(6, ads.Listeners);

        // Destroying the component must take back all its handlers, or the ad service, which lives
        // on, would keep calling a dead component.
        Scenes.Find<IronSourceAPI>()!.DestroyNow();
        Assert.Equal(0, ads.Listeners);
    }

    /// <summary>
    /// "inter_banner" holds both words and is reported as banner, so banner wins over inter. Case
    /// matters: "BANNER" matches neither word and falls to rewarded.
    /// </summary>
    [Theory]
    [InlineData("inter_banner", "banner")]
    [InlineData("interstitial", "inter")]
    [InlineData("BANNER", "rewarded")]
    public void AnImpressionsRevenueIsReportedByFormat(string adUnit, string format)
    {
        ((LocalRewardedAds)Phone.Ads).DeliverImpression(new(adUnit, "Rune", "net", "one", 0.25));
        Host.Step();

        // The names are read before TakeReports, which empties the journal. The reports are joined
        // in order, so the prefix below tests the first of the three.
        Assert.Equal(["ad_revenue_sdk", "ad_impression", "ad_revenue"], Journal.Select(entry => entry.Name));
        Assert.StartsWith(
            $"ad_revenue_sdk {{'level':'101','level_mode':'Campaign','ad_format':'{format}','value':0.25,",
            TakeReports()
        );
    }

    // Debugging first, then the keys and the receiver, the deep links heard, the invite template, and only then the start.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheAttributionServiceIsSetUpInOrderBeforeItStarts(bool debug, bool conversions)
    {
        var attribution = new RecordedAttribution();
        Phone.Services.Attribution = attribution;
        var release = Deployment.Current;
        (release.isDebug, release.getConversionData) = (debug, conversions);

        // The old component drops its handlers from the service now in place, so the record opens
        // with lines ending in " gone"; the comparison skips those.
        Restart<DVAppsFlyerAPI>();

        // The app-open answers go to the conversion data's receiver, which only that setting names.
        Assert.Equal(
            [
                $"debug {debug}",
                $"init {release.devKey} {release.appID} {(conversions ? "heard" : "alone")}",
                "deep links",
                .. conversions ? ["app open"] : Array.Empty<string>(),
                $"template {release.templateId}",
                "start",
            ],
            attribution.Asked.SkipWhile(asked => asked.EndsWith(" gone", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void AnInviteLinkNamesItsSenderToTheGameThatItStarts()
    {
        // The name holds an ampersand and a space, which would cut or break the link's query if
        // they were not escaped on the way out and restored on the way in.
        DVAppsFlyerAPI.Instance.GenerateAppsFlyerLink("A&B 1");
        Host.Step();
        // A second service starts with the generated link as its launch link, as on the phone of
        // the player who was invited.
        var attribution = new LocalAttribution { LaunchLink = DVAppsFlyerAPI.Instance.LinkGenerated };
        Phone.Services.Attribution = attribution;
        Restart<DVAppsFlyerAPI>();

        // Neither an https link that names somebody else nor the bare address without a value may
        // replace the inviter taken from the launch link.
        attribution.Open("https://link?deep_link_value=stranger");
        attribution.Open(DeepLink.Address);
        Host.Step();
        Assert.Equal("A&B 1", DVAppsFlyerAPI.Instance.Inviter);
    }

    // What the service says of the link that opened the game goes to its own debug log, which writes only in debug,
    // and only to a game that hears the conversion data.
    [Theory]
    [InlineData(true, true, false, "onAppOpenAttribution: ombrelis://link?deep_link_value=A")]
    [InlineData(true, true, true, "onAppOpenAttributionFailure: Out of order")]
    [InlineData(false, true, false, null)]
    [InlineData(true, false, false, null)]
    public void TheLinkThatOpensTheGameIsLoggedOnlyInDebug(bool debug, bool conversions, bool fails, string? line)
    {
        var attribution = new LocalAttribution { Fails = fails };
        Phone.Services.Attribution = attribution;
        (Deployment.Current.isDebug, Deployment.Current.getConversionData) = (debug, conversions);
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            Restart<DVAppsFlyerAPI>();
            Host.Step();
            attribution.Open("ombrelis://link?deep_link_value=A");
            Host.Step();
        }
        finally
        {
            Log.Logger = before;
        }

        // Start-up writes other lines too, so only those about the opening link are compared; the
        // equality also shows that the line is written just once.
        var opened = lines.Written.Where(each => each.StartsWith("onAppOpen", StringComparison.Ordinal));
        Assert.Equal(line is null ? [] : [line], opened);
    }

    [Fact]
    public void FacebookGivesTheSameTokenAtEveryLoginAndNoneWhenCancelled()
    {
        var (facebook, kit) = (DVFacebookAPI.Instance, (LocalFacebook)Phone.Facebook);
        List<(bool, string)> answers = [];
        foreach (var cancels in (bool[])[true, false, false])
        {
            kit.Cancels = cancels;
            // Logging out first makes each round a fresh login, so the equal tokens of the last
            // two rounds do not come from one session left open.
            facebook.Logout();
            facebook.Login(loggedIn => answers.Add((loggedIn, facebook.accessToken)));
            Host.Step();
        }

        Assert.Equal([(false, ""), (true, kit.AccessToken!.Token), (true, kit.AccessToken.Token)], answers);
        // Game time must run at its normal rate again after the logins, the cancelled one
        // included.
        Assert.Equal(1f, Time.Scale);
    }

    // The kit's refusal is two error lines: the notice, then the kit's own words.
    [Fact]
    public void AFacebookLoginThatFailsWritesTheNoticeAndThenTheError()
    {
        var (facebook, kit) = (DVFacebookAPI.Instance, (LocalFacebook)Phone.Facebook);
        Host.ExpectsErrors = true;
        List<bool> answers = [];
        facebook.Logout();
        kit.Fails = true;
        facebook.Login(answers.Add);
        Host.Step();

        Assert.Equal([false], answers);
        Assert.Equal(["Error - Check log for details", "Out of order"], Host.TakeErrors());
    }

    [Fact]
    public void AFacebookThatNeverComesUpFailsOnlyTheLatestLogin()
    {
        Phone.Services.Facebook = new LocalFacebook { Fails = true };
        Host.ExpectsErrors = true;
        List<string> answers = [];
        DVFacebookAPI.Instance.Login(loggedIn => answers.Add($"first {loggedIn}"));
        // Both logins wait for the same start of the kit, and the later callback takes the place
        // of the earlier one, which is never answered.
        DVFacebookAPI.Instance.Login(loggedIn => answers.Add($"second {loggedIn}"));

        // The wait gives up between 9.9 and 10.4 seconds: nothing is answered before, and then
        // only the second login hears False.
        Host.Wait(9.9f);
        Assert.Empty(answers);
        Host.Wait(0.5f);
        Assert.Equal(["second False"], answers);
        Assert.Equal(
            ["FB not Initialized", "FB WaitingforFbInit", "FB not Initialized", "FB WaitingforFbInit"],
            Host.TakeErrors()
        );
    }

    [Theory]
    [InlineData("tweet", "/intent/tweet?text=INVITE%21%0A%0AGet%20the%20Game%0Aa%20b%26c")]
    [InlineData("message", "/v10.0/dialog/send?app_id={0}&display=popup&link=a%20b%26c&redirect_uri=a%20b%26c")]
    public void AnInvitationOpensItsSitesWebPage(string site, string page)
    {
        if (site == "tweet")
            DVFacebookAPI.Instance.ShareToTW("a b&c");
        else
            DVFacebookAPI.Instance.ShareToFBMessenger("a b&c");

        // {0} in the expected page stands for the app id. OriginalString keeps the escapes as they
        // were sent, whereas Uri.ToString would undo some of them.
        Assert.Equal(
            "https://community.ombrelis.example" + string.Format(page, Phone.Facebook.AppId),
            Assert.Single(Host.Device.OpenedLinks).OriginalString
        );
        Assert.Equal("", Device.Clipboard);
    }

    // An update started once is started for the run, even before any was announced and whichever component hears it.
    [Fact]
    public void AnUpdateStartedBeforeItWasAnnouncedIsNeverOfferedAgain()
    {
        DVAndroidUpdate.Instance.DestroyNow();
        // No component exists at this point, so the mark that an update was started has to be
        // static to reach the one added next.
        DVAndroidUpdate.StartUpdate();
        new SceneObject("Updates").AddComponent<DVAndroidUpdate>();

        ((LocalAppUpdates)Phone.Updates).Announce();
        Host.Wait(3f);

        Assert.False(DVAndroidUpdate.IsShowUpdate());
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    [InlineData(null, true)]
    public void OnlyAnUpdateThatCanWaitAsksBeforeItIsInstalled(string? answer, bool installed)
    {
        var updates = (LocalAppUpdates)Phone.Updates;
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            updates.Announce();
            Host.Step();
            Assert.True(DVAndroidUpdate.IsShowUpdate());

            // No answer stands for an immediate update, which is installed without a question; Tap
            // is therefore skipped for it.
            if (answer is null)
                DVAndroidUpdate.ChangeUpdateTypeImmediate();
            DVAndroidUpdate.StartUpdate();
            // The question comes only after the download, so the wait has to outlast that before
            // Tap looks for the button.
            Host.Wait(2.1f);
            if (answer is not null)
                Tap(answer);
        }
        finally
        {
            Log.Logger = before;
        }

        // Once started, the update is no longer offered, even when the player said No and nothing
        // was installed.
        Assert.Equal((false, installed), (DVAndroidUpdate.IsShowUpdate(), updates.IsInstalled));
        Assert.Contains((LogLevel.Error, "OnUpdateAvailable ne!!!"), lines.Leveled);
        Assert.Contains((LogLevel.Error, "OnUpdateDownloaded ne!!!"), lines.Leveled);
        Assert.Empty(Host.TakeErrors());
    }

    /// <summary>
    /// "?g" appears as soon as one option is given, and each option follows with its own "&amp;":
    /// width 200 gives "?g&amp;width=200", and no options give no query at all.
    /// </summary>
    [Theory]
    [InlineData(200, null, null, false, "/42/picture?g&width=200")]
    [InlineData(null, null, null, false, "/42/picture")]
    [InlineData(100, 80, "square", true, "/42/picture?g&width=100&height=80&type=square&redirect=false")]
    [InlineData(null, null, null, true, "/42/picture?g&redirect=false")]
    public void APictureQueryNamesItsOptionsInOrder(
        int? width,
        int? height,
        string? type,
        bool onlyUrl,
        string query
    ) => Assert.Equal(query, DVFacebookAPI.GetPictureQuery("42", width, height, type, onlyUrl));
}
