/*
 * Drives the clan page through a host with a virtual clock and a scripted server, and checks what
 * it says about the clan war, the legion war, the check-in and the clan's numbers. The constructor
 * answers the two war requests, connects and puts a clan in the static ClientClanManager, which
 * Dispose empties again. A test usually moves the clock with At and changes Clan first, then calls
 * Open, taps buttons by name and reads visible texts, open dialogs or the requests received. State
 * set after Open shows only if the page refreshes itself, which several tests are about.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan page's word on both wars, its tooltips and the clan war's news dot.</summary>
public sealed class ClanMainPageTests : ConnectedTest
{
    /// <summary>
    /// The server's handler reads this field at the time of each request, so a test can change the
    /// next answer by assigning a new value while the page is open.
    /// </summary>
    DataFetchLegionWar fetched = new();

    public ClanMainPageTests()
    {
        Api.On<PlayerGetDataLegionWarRequest>(request => new PlayerGetDataLegionWarResponse(request)
        {
            dataBytes = fetched.CompressData(),
        });
        Api.On<ClanWarGetDataRequest>(request => new ClanWarGetDataResponse(request) { playerData = new() });
        Connect();
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan000001";
        // The clan counts twelve members but lists just the player. Tests of the twelve-member
        // rule depend on that gap, since it shows that the count decides and not the length of the
        // list.
        ClientClanManager.myClan = new()
        {
            sharedInfo = new()
            {
                id = "clan000001",
                name = "Lanternfolk",
                level = 3,
                expPoint = 4_380,
                pointHunting = 6_600,
                CountMember = 12,
            },
            members = [new() { playFabId = Me, role = ClanRoleType.MEMBER }],
        };
    }

    /// <summary>
    /// The clan lives in static state that would outlast this test and leak into the next one, so
    /// it is cleared before the base class shuts down.
    /// </summary>
    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    /// <summary>
    /// Reads the static anew at each use. A test that sets myClan to null must not touch this
    /// afterwards.
    /// </summary>
    static MasterClan Clan => ClientClanManager.myClan!;

    /// <summary>The host's clock starts on a Monday at 09:00.</summary>
    void At(int minutesFromMonday9) =>
        Host.Clock.Advance(VirtualClock.DefaultStart.UtcDateTime.AddMinutes(minutesFromMonday9) - UtcTime.Now);

    void Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupClan);
        Host.Wait(0.5f);
    }

    /// <summary>
    /// Compares just the words ahead of the {0} placeholder, because the rest is a countdown that
    /// changes with the clock. It suits terms that have words before the placeholder.
    /// </summary>
    static bool ShowsStart(string term) =>
        VisibleTexts()
            .Exists(text => text.StartsWith(Localization.Get(term).Split("{0}")[0], StringComparison.Ordinal));

    /// <summary>
    /// Single makes this throw when the popup holds no button of that name, or two, so a renamed
    /// button fails here and not in a later assertion.
    /// </summary>
    static Button Control(string name) =>
        UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClan)!
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(each => each.SceneObject.Name == name);

    /// <summary>
    /// The dot is a sibling of the button, not its child, so the search goes up to the parent and
    /// looks among its direct children.
    /// </summary>
    static bool DotOf(string tile) =>
        Control(tile).SceneObject.Parent!.Children.Single(child => child.Name == "RedDot").ActiveSelf;

    /// <summary>
    /// Taps the middle of the button on screen instead of calling its handler, so the input path is
    /// tested too.
    /// </summary>
    void TapOn(string name)
    {
        Host.Tap(Control(name).RectTransform.ScreenRect.Center);
        Settle();
    }

    /// <summary>
    /// Times are minutes after Monday 09:00, so 15 * 60 is midnight at the start of Tuesday. The
    /// first case stands at 09:01 with 899 minutes to go, and 158 * 60 is Sunday 23:00, 25 hours
    /// before Tuesday begins.
    /// </summary>
    [Theory]
    // Monday: the war begins on Tuesday at midnight.
    [InlineData(1, true, "UI_WAITING_FOR", 15 * 60 - 1)]
    // Tuesday 00:03: a joined clan waits for the night's settling until 00:06, any other for next Tuesday.
    [InlineData(15 * 60 + 3, true, "UI_CLAN_WAR_WAITING_FOR_FIVE_MINUTES", 3)]
    [InlineData(15 * 60 + 3, false, "UI_WAITING_FOR", 7 * 24 * 60 - 3)]
    // Tuesday and Wednesday at 10:00 for a joined clan.
    [InlineData(25 * 60, true, "UI_PREPARATION_END_IN", 14 * 60)]
    [InlineData(49 * 60, true, "UI_WAR_END_IN", 14 * 60)]
    // Sunday 23:00, not joined: the next war is the Tuesday after tomorrow's Monday.
    [InlineData(158 * 60, false, "UI_WAITING_FOR", 25 * 60)]
    public void TheClanWarStatusNamesTheDaysStepAndItsEnd(int at, bool joined, string term, int minutesLeft)
    {
        At(at);

        var (shown, until, _) = UIClanMainPage.GetClanWarStatus(joined);

        // The end is compared as time left from the virtual now, so a case needs no absolute date.
        Assert.Equal((term, TimeSpan.FromMinutes(minutesLeft)), (shown, until - UtcTime.Now));
    }

    [Fact]
    public void TheBackKeyOnTheBoardClosesTheClanScreen()
    {
        Api.On<ClanSortOptionsRequest>(request => new ClanSortOptionsResponse(request) { clans = [Clan.sharedInfo!] });
        Open();
        TapOn("btn_clan_board");
        var tab = ((PopupClan)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan)!).Tab;
        Assert.True(tab.IsBoardOverPage);

        // The board lies over the page at this point, and the key must close the whole popup, not
        // merely step back to the page.
        Host.Press(Engine.Key.Back);
        Settle();

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan));
    }

    [Fact]
    public void TheOwnClanTabLeadsBackFromTheBoardToThePage()
    {
        Api.On<ClanSortOptionsRequest>(request => new ClanSortOptionsResponse(request) { clans = [Clan.sharedInfo!] });
        Open();
        TapOn("btn_clan_board");
        var tab = ((PopupClan)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan)!).Tab;

        TapOn("btn_main_page");

        Assert.False(tab.IsBoardOverPage);
        Assert.True(tab.MainPage.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Five clans give three places with marks of their own and two that share the common one, the
    /// fewest that can show that the fourth and fifth are alike.
    /// </summary>
    [Fact]
    public void TheBoardsFirstThreePlacesWearTheirMedalsAndEveryLaterPlaceTheCommonOne()
    {
        List<SharedClanInfo> clans =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(index => new SharedClanInfo { id = $"clan00000{index + 2}", name = $"C{index}" }),
        ];
        Api.On<ClanSortOptionsRequest>(request => new ClanSortOptionsResponse(request) { clans = clans });
        Open();
        TapOn("btn_clan_board");

        var popup = (PopupClan)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan)!;
        // Rows without clanInfo are left out, because they hold no clan and would add medals to
        // the list.
        var medals = popup
            .SceneObject.GetComponentsInChildren<UIClanComp>()
            .Where(row => row.clanInfo is not null)
            .Select(row => row.SceneObject.SelfAndDescendants().Single(each => each.Name == "img_rank_bg"))
            .Select(medal => medal.GetComponent<Image>()!.Sprite)
            .ToList();
        var sprites = SpriteResource.Instance;
        Assert.Equal(
            [
                sprites.GetSpriteIconTopRank(0),
                sprites.GetSpriteIconTopRank(1),
                sprites.GetSpriteIconTopRank(2),
                sprites.GetSpriteIconTopRank(3),
                sprites.GetSpriteIconTopRank(3),
            ],
            medals
        );
        // Guards the comparison above: if the lookup gave the same sprite for all places, the two
        // lists would still match.
        Assert.NotEqual(medals[0], medals[3]);
        var frames = popup
            .Tab.SceneObject.GetComponentsInChildren<UIClanComp>()
            .Where(row => row.clanInfo is not null && row.SceneObject.ActiveInHierarchy)
            .Select(row => row.SceneObject.GetComponent<Plate>()!.Style)
            .ToList();
        Assert.Equal(frames[3], frames[^1]);
        // Four styles over five rows, with the fourth equal to the last, means that each of the
        // first three has its own.
        Assert.Equal(4, frames.Distinct().Count());
    }

    [Fact]
    public void TheHeaderFollowsTheWalletWhileThePageIsOpen()
    {
        Open();
        // A check-in's coins, and the gems that founding a clan took.
        GameManager.PlayerMe.Currency.ImportFromPlayFab(new() { ["GP"] = 18_420, ["GE"] = 49_575 });
        // One frame is enough for the header to pick up the new amounts, which it writes as plain
        // digits without separators.
        Host.Step();

        Assert.Contains("18420", VisibleTexts());
        Assert.Contains("49575", VisibleTexts());
    }

    [Fact]
    public void AfterTheNightsSettlingThePageShowsTheDaysOwnStep()
    {
        Clan.joinedClanWar = true;
        // Tuesday 00:03, three minutes before the settling ends at 00:06. The wait below runs 182
        // seconds, two past that end, with the page left open so that it has to change the line by
        // itself.
        At(15 * 60 + 3);
        Open();
        Assert.True(ShowsStart("UI_CLAN_WAR_WAITING_FOR_FIVE_MINUTES"));

        Host.Wait(3 * 60 + 2f);

        Assert.False(ShowsStart("UI_CLAN_WAR_WAITING_FOR_FIVE_MINUTES"));
        Assert.True(ShowsStart("UI_PREPARATION_END_IN"));
    }

    /// <summary>
    /// The dot calls for registering, so it appears when registration is open and the clan is not
    /// in. In the ERROR step the clan is not in either, but there is neither a dot nor a countdown.
    /// </summary>
    [Theory]
    [InlineData(ClanLegionWarBattlePhase.NONE, false, "UI_LEGION_WAR_STATUS_NOT_REGISTERED", true)]
    [InlineData(ClanLegionWarBattlePhase.NONE, true, "UI_LEGION_WAR_STATUS_REGISTERED", false)]
    [InlineData(ClanLegionWarBattlePhase.ERROR, false, "UI_LEGION_WAR_MANTAINANCE", false)]
    public void RegistrationShowsWhetherTheClanIsInAndADotWhenItIsNot(
        ClanLegionWarBattlePhase step,
        bool joined,
        string term,
        bool dot
    )
    {
        Clan.legionWar = Legion(ClanLegionWarPhase.Register, step, UtcTime.Now.AddHours(3), joined);
        Open();

        Assert.True(Shows(term));
        Assert.Equal(dot, DotOf("btn_legion_war"));
        Assert.Equal(step != ClanLegionWarBattlePhase.ERROR, ShowsStart("UI_LEGION_WAR_REGISTER_END_IN"));
    }

    // Without the clan's legion war the page's door to it does nothing: the clan's card brings the war.
    [Fact]
    public void TheLegionWarDoorDoesNothingWithoutTheClansLegionWar()
    {
        Clan.legionWar = null;
        Open();

        TapOn("btn_legion_war");
        Host.Wait(0.5f);

        // Checks the request as well as both dialogs, since a tap could ask the server and then
        // open nothing.
        Assert.Empty(Api.Received.OfType<PlayerGetDataLegionWarRequest>());
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupClanLegionWarBoard));
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupLegionWarRegister));
    }

    [Fact]
    public void TheEndOfALegionStepFetchesTheNextEachSecondUntilTheServerMovesOn()
    {
        // The step ends five seconds from now. Open uses half a second, so after the first
        // four-second wait the clock stands at 4.5 seconds and nothing may have been asked; after
        // the second it stands at 8.5 and two or three requests have gone out.
        Clan.legionWar = Legion(ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE, UtcTime.Now.AddSeconds(5));
        // The server still names the past end: the page asks again a second after each answer.
        fetched = new() { legionWar = Clan.legionWar };
        Open();

        Host.Wait(4f);
        Assert.Empty(Api.Received.OfType<PlayerGetDataLegionWarRequest>());
        Host.Wait(4f);
        var early = Api.Received.OfType<PlayerGetDataLegionWarRequest>().Count();
        Assert.InRange(early, 2, 3);
        Host.Wait(10f);
        // Ten more seconds bring about ten more requests; the range leaves one either way for
        // where the frames fall.
        Assert.InRange(Api.Received.OfType<PlayerGetDataLegionWarRequest>().Count() - early, 9, 11);

        // This answer has its end an hour ahead, so the page must show the setup countdown and
        // stop asking. The thirty-second wait below would reveal a poll that goes on.
        fetched = new()
        {
            legionWar = Legion(ClanLegionWarPhase.Stage1, ClanLegionWarBattlePhase.Setup, UtcTime.Now.AddHours(1)),
        };
        Host.Wait(3f);
        Assert.True(ShowsStart("UI_LEGION_WAR_SETUP_END_IN"));
        var asked = Api.Received.OfType<PlayerGetDataLegionWarRequest>().Count();
        Host.Wait(30f);
        Assert.Equal(asked, Api.Received.OfType<PlayerGetDataLegionWarRequest>().Count());
    }

    [Theory]
    // Sunday's news lasts to Tuesday, Wednesday's to Thursday.
    [InlineData(150 * 60, DayOfWeek.Tuesday)]
    [InlineData(49 * 60, DayOfWeek.Thursday)]
    public void OpeningTheClanWarQuietsItsDotUntilTheNextStep(int at, DayOfWeek until)
    {
        At(at);
        Clan.joinedClanWar = true;
        // Zero is a moment long past, so the notice is due and the dot shows.
        PFDataManager.notices!.tickClanWarPhaseChanged = 0;
        Open();
        Assert.True(DotOf("btn_clan_war"));

        TapOn("btn_clan_war");
        // The tap moves the notice on; the dot follows it when the page next sets up.
        Assert.True(DotOf("btn_clan_war"));

        // The notice holds the Unix second at which the dot is next due, so it must fall exactly
        // on a midnight.
        var next = DateTime.UnixEpoch.AddSeconds(PFDataManager.notices.tickClanWarPhaseChanged);
        Assert.Equal((until, TimeSpan.Zero), (next.DayOfWeek, next.TimeOfDay));
        // The weekday alone would also accept a Tuesday one week too late. From Sunday 15:00 the
        // right one is 33 hours away, inside the two-day limit.
        Assert.InRange(next - UtcTime.Now, TimeSpan.Zero, TimeSpan.FromDays(2));
        Assert.False(ClientClanManager.HasChangedClanWarPhaseNoti());
    }

    // The dot follows the phase notice alone, whatever the day holds for the clan.
    [Theory]
    [InlineData(5, true, 12, 0, true)]
    [InlineData(24 * 60, false, 12, 0, true)]
    [InlineData(24 * 60, true, 11, 0, true)]
    [InlineData(24 * 60, true, 12, 0, true)]
    [InlineData(24 * 60, true, 12, 60, false)]
    public void TheClanWarsDotFollowsThePhaseNoticeAlone(
        int at,
        bool joined,
        int members,
        int noticeInMinutes,
        bool dot
    )
    {
        At(at);
        (Clan.joinedClanWar, Clan.sharedInfo.CountMember) = (joined, members);
        // Zero is kept as it is, a notice already due; 60 puts it an hour ahead, which is the one
        // case without a dot.
        PFDataManager.notices!.tickClanWarPhaseChanged =
            noticeInMinutes == 0 ? 0 : UtcTime.ConvertToUnixTimestamp(UtcTime.Now.AddMinutes(noticeInMinutes));
        Open();

        Assert.Equal(dot, DotOf("btn_clan_war"));
    }

    [Theory]
    // Monday rests; a clan out of the war has none; eleven cannot take part on a preparation day, but may look on a
    // battle day; twelve go in.
    [InlineData(5, true, 12, "UI_WAITING_FOR_NEXT_WAR")]
    [InlineData(24 * 60, false, 12, "UI_CLAN_WAR_REQUIREMENT_NOT_MET")]
    [InlineData(48 * 60, false, 12, "UI_CLAN_WAR_REQUIREMENT_NOT_MET")]
    [InlineData(24 * 60, true, 11, "UI_UNABLE_TO_JOIN_WAR")]
    [InlineData(24 * 60, true, 12, null)]
    [InlineData(48 * 60, true, 11, null)]
    public void TheClanWarOpensOnItsDaysForAClanInItAndSaysWhyNotOtherwise(
        int at,
        bool joined,
        int members,
        string? refusal
    )
    {
        At(at);
        (Clan.joinedClanWar, Clan.sharedInfo.CountMember) = (joined, members);
        Open();

        TapOn("btn_clan_war");
        // The refusal is looked for right after the tap. The three seconds that follow give a
        // request and a dialog time to appear, so that finding none means something.
        var refused = refusal is not null && Shows(refusal);
        Host.Wait(3f);

        var opened = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanWar) is not null;
        var asked = Api.Received.OfType<ClanWarGetDataRequest>().Count();
        // A refused tap must send no request and open nothing, while an accepted one sends exactly
        // one request and opens the war screen.
        Assert.Equal(refusal is null ? (false, 1, true) : (true, 0, false), (refused, asked, opened));
    }

    /// <summary>
    /// The 6600 is the pointHunting that the constructor gives the clan, so the two must change
    /// together.
    /// </summary>
    [Theory]
    [InlineData("btn_clan_point", "Hunting points: 6600/9000.")]
    [InlineData("btn_clan_exp", "The clan grows")]
    public void TheClansNumbersExplainThemselves(string source, string words)
    {
        Open();

        TapOn(source);
        Host.Wait(0.3f);

        Assert.Contains(VisibleTexts(), text => text.StartsWith(words, StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a legion war whose current step ends at the given time; the page's countdown and its
    /// next fetch both hang on that end.
    /// </summary>
    static ClanLegionWar Legion(
        ClanLegionWarPhase phase,
        ClanLegionWarBattlePhase step,
        DateTime end,
        bool joined = true
    ) =>
        new()
        {
            isJoin = joined,
            legionSession = new()
            {
                season = 2,
                phase = new()
                {
                    currentPhase = phase,
                    battlePhase = step,
                    dtUpdatePhase = end,
                },
            },
        };

    [Fact]
    public void AfterTheCheckInTheButtonStaysShutPastMidnightUntilThePageIsSetUpAgain()
    {
        // Set before the page opens, because the button takes its state when the page is set up.
        GameManager.PlayerMe.Data.KeyClan.activity.checkIn = 1;
        Open();
        Assert.False(Control("btn_check_in").Interactable);
        // The button itself counts down to midnight, fifteen hours away when the page opened, second by second.
        string Label() => Control("btn_check_in").SceneObject.GetComponentInChildren<Text>()!.Value;
        // The clock starts at 09:00 and Open takes half a second, which leaves 14:59:59.5, shown
        // without the fraction.
        Assert.Equal("14:59:59", Label());
        Host.Wait(1f);
        Assert.Equal("14:59:58", Label());
        Assert.Contains(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} : 12/{1}",
                Localization.Get("UI_MEMBER"),
                ClanLook.LevelRow(3).maxMember
            ),
            VisibleTexts()
        );

        // Midnight passes with the page open: the day's data has not come, so the check-in is still the old day's.
        At(15 * 60 + 1);
        // At moves the clock in one jump; the page needs frames after it to notice that the day
        // has changed.
        Host.Wait(1f);
        Assert.False(Control("btn_check_in").Interactable);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(11, false)]
    public void AKickLeavesTheWarOpenWhileTheClanKeepsTwelveThoughOnlyThePlayerIsListed(int left, bool open)
    {
        Clan.sharedInfo.CountMember = left;
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(0.5f);

        // The message stands in for the server's news of a kick. The war screen is already open
        // and must decide from CountMember, as the member list holds one entry in both cases.
        MessageBus.Send(MessageType.OnClanPlayerBeKicked);
        Host.Wait(0.5f);

        Assert.Equal(open, UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanWar) is not null);
    }

    [Theory]
    [InlineData(UIDialogName.PopupClanWar)]
    [InlineData(UIDialogName.PopupClanLegionWar)]
    public void AWarScreenReopenedAfterTheClanIsGoneClosesWithAnErrorLineTheRunAllows(UIDialogName screen)
    {
        // As after a war battle during which the player was put out of the clan.
        ClientClanManager.myClan = null;
        // The logger is static, so it is swapped just for the opening and put back in the finally
        // block even when the opening throws.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            UIManager.ShowDialog(screen);
            Host.Wait(0.5f);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(screen));
        // Lines below Error are ignored, but exactly one at Error or above is expected, so a
        // second error from the same opening fails the test.
        Assert.Equal(
            [(LogLevel.Error, "My Clan not found")],
            lines.Leveled.Where(line => line.Level >= LogLevel.Error)
        );
    }

    // A clan with nothing to say and no legion war still shows its notice board and legion line, as laid out.
    [Fact]
    public void ThePageKeepsItsNoticeBoardAndLegionLineWhenTheyAreEmpty()
    {
        (Clan.sharedInfo.notice, Clan.legionWar) = ("", null);
        Open();

        var page = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan)!.SceneObject;
        Assert.All(
            ["clan_notice", "legion_war_status"],
            name => Assert.Contains(page.SelfAndDescendants(), shown => shown.Name == name)
        );
    }

    // A fetch of the clan that fails leaves the screen as it stood; only an answer sets the page up.
    [Fact]
    public void AClanFetchThatFailsLeavesTheClanScreenOpen()
    {
        // With no clan at hand the page has to fetch it, and the server answers with an error.
        ClientClanManager.myClan = null;
        Api.On<ClanGetInfoRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.CLAN_NOT_EXISTED));
        Open();
        Settle();

        // A single request also shows that the page does not ask again after the failure.
        Assert.Single(Api.Received.OfType<ClanGetInfoRequest>());
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupClan));
    }

    // The badge previews the clan's level-up: the dialog opens on the clan's kind.
    [Fact]
    public void TappingTheBadgePreviewsTheClansLevelUp()
    {
        Open();

        TapOn("btn_clan_level_up");

        var levelUp = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupLevelUp);
        Assert.Equal(PopupLevelUp.LevelUpType.Clan, Assert.IsType<PopupLevelUp.Param>(levelUp?.Parameter).type);
    }
}
