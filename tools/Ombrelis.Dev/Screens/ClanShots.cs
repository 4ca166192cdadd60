/*
 * Poses the clan's dialogs with sample data, since no server answers here. ClanSample signs a
 * player in, clears ClientClanManager and, unless InClan is false, fills the static myClan and
 * message history that the dialogs read. Heirs choose a dialog, pass it a parameter through
 * Sample, and change the clan after the base Prepare has built it. Their Pose mostly waits out the
 * unanswered requests first, then hands the dialog its rows or taps a button. ClanWarsShot and
 * ClanRealmShot carry this further for groups of shots of one page.
 */
using Ombrelis.Dev.Samples;
using Ombrelis.Features.Clans;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in a clan of level 3, with members about and away, two waiting to join, and gifts to share.</summary>
abstract class ClanSample(UIDialogName dialog) : DialogShot(dialog)
{
    /// <summary>
    /// The order matters: the first row becomes the signed-in player, and the gifts and log entries
    /// in Prepare pick the others by index. Add new people at the end.
    /// </summary>
    static readonly (string Name, int Avatar, int Level, ClanRoleType Role, int Activity, bool Online)[] People =
    [
        ("Wren", 1, 12, ClanRoleType.MASTER, 340, true),
        ("Maribel", 3, 48, ClanRoleType.DEPUTY, 520, true),
        ("Oswin", 8, 31, ClanRoleType.ELDER, 410, false),
        ("Tamsin", 18, 55, ClanRoleType.ELDER, 300, true),
        ("Corvin", 27, 22, ClanRoleType.MEMBER, 260, false),
        ("Elsbeth", 35, 12, ClanRoleType.MEMBER, 120, false),
        ("Grimble", 57, 40, ClanRoleType.MEMBER, 90, true),
    ];

    /// <summary>
    /// Read once in Prepare. When it is false no clan is built, so such a shot must not reach for
    /// ClientClanManager.myClan.
    /// </summary>
    protected virtual bool InClan => true;

    // Past the requests' own wait, since no server answers here.
    public override void Pose(HeadlessHost host) => host.Wait(6f);

    /// <summary>
    /// Builds the whole sample without calling the base Prepare. Both paths end in Scenery.Build,
    /// so an heir that calls this and then changes the clan does so with the scenery already
    /// standing.
    /// </summary>
    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        player.Currency.ClanCoin = 1_240;
        // The manager is static, so it is cleared before the filling; any later and it would wipe
        // the sample.
        ClientClanManager.ClearAll();
        if (!InClan)
        {
            Scenery.Build();
            return;
        }
        // The same id stands in sharedInfo below and in the parameters of the member dialogs; the
        // three must agree for the player to belong to this clan.
        player.Data.KeyClan.info.id = "clan000001";
        // Names the gift with id 2 from the candidates below as taken, and the count of one on the
        // next line goes with it.
        player.Data.KeyClan.activity.giftReceived = [2];
        player.Data.KeyClan.activity.numClaimedGift = 1;
        // Wren's row in ClanHuntingLogShot repeats this figure, so change both together.
        player.Data.KeyClan.activity.highestDamageKOL = 184_000;
        player.Statistic.HighestDamageKOL = 210_000;
        // Counted in seconds, as the offsets below are: 3,600 is an hour.
        var now = UtcTime.ConvertToUnixTimestamp(UtcTime.Now);
        // Index 0 takes the player's own id, the rest a made one. Oswin, at index 2, gets
        // A1B2C3D400000002, isn't checked in, has a best of 170,000 and last logged in three hours
        // ago. Status is 0 for a member who is online and otherwise repeats the time of that
        // login.
        List<ClanMember> members =
        [
            .. People.Select(
                (person, i) =>
                    new ClanMember
                    {
                        playFabId = i == 0 ? player.PlayerId : $"A1B2C3D4{i:X8}",
                        displayName = person.Name,
                        avatar = person.Avatar,
                        level = person.Level,
                        server = 1,
                        role = person.Role,
                        activityPoint = person.Activity,
                        checkedIn = i % 2,
                        highestDamageKoL = 90_000 + 40_000 * i,
                        loginAt = now - 3_600 * (i + 1),
                        status = person.Online ? 0 : (int)(now - 3_600 * (i + 1)),
                    }
            ),
        ];
        // CountMember follows the list, so people can be added without touching it. The Queen's
        // session time lies two hours back, which leaves no hunt running; ClanHuntingQueenShot
        // moves it ahead. The gifts name members as buyers, so the list has to exist by now.
        ClientClanManager.myClan = new()
        {
            sharedInfo = new()
            {
                id = "clan000001",
                name = "Lanternfolk",
                notice = "We check in every day and hunt the King together. Say hello in the chat!",
                badge = 9,
                level = 3,
                expPoint = 4_380,
                pointHunting = 6_600,
                totalCheckedIn = 6,
                lang = "en",
                CountMember = members.Count,
                timeSessionBossQoD = UtcTime.Now.AddHours(-2),
                giftCandidates =
                [
                    Gift(1, 4, members[1], 7, hours: 20),
                    Gift(2, 1, members[3], 3, hours: 9),
                    Gift(3, 16, members[0], 12, hours: 14),
                ],
            },
            members = members,
            applications =
            [
                new()
                {
                    // The applicants' ids begin with B1, apart from the members' A1, so neither
                    // can be taken for someone already in the clan.
                    playFabId = "B1B2C3D400000001",
                    displayName = "Hesper",
                    avatar = 59,
                    level = 14,
                    timeSent = now - 1_200,
                },
                new()
                {
                    playFabId = "B1B2C3D400000002",
                    displayName = "Quill",
                    avatar = 5,
                    level = 21,
                    timeSent = now - 600,
                },
            ],
        };
        // Entries go in from oldest to newest, from 25 hours ago to 50 minutes ago. The detail
        // depends on the kind: a joining carries the whole member as JSON, while the promotion and
        // the hunt carry a plain name.
        ClientClanManager.MessageHistory.AddMessages([
            Entry(members[4], EClanSystemMessage.PLAYER_JOIN_CLAN, Json.Write(members[4]), now - 90_000),
            Entry(members[2], EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER, "Oswin", now - 86_000),
            Entry(members[1], EClanSystemMessage.BOSS_HUNT, "Maribel", now - 7_200),
            Entry(members[6], EClanSystemMessage.PLAYER_JOIN_CLAN, Json.Write(members[6]), now - 3_000),
        ]);
        Scenery.Build();
    }

    /// <summary>
    /// The hours count from the moment of the call, so a gift's end moves with the clock of the
    /// shot.
    /// </summary>
    static ClanGift Gift(int id, int pack, ClanMember buyer, int claimed, int hours) =>
        new()
        {
            id = id,
            packId = pack,
            numClaimed = claimed,
            timeExpired = UtcTime.Now.AddHours(hours),
            playerBought = buyer,
        };

    /// <summary>
    /// The sender is the member whom the entry is about; the detail must already be in the form
    /// that its kind calls for.
    /// </summary>
    static ClanCommonMessage Entry(ClanMember about, EClanSystemMessage kind, string detail, long at) =>
        new()
        {
            senderId = about.playFabId,
            sysMsg = kind,
            customData = detail,
            createAt = at,
        };

    /// <summary>
    /// Makes new cards at each read, so ClanInfoShot can add to its card without changing what
    /// another shot sees. The cards aren't in order of points; ClanBoardShot sorts them itself.
    /// </summary>
    protected static List<SharedClanInfo> Found =>
        [
            Card("Dawnwatch", 1, 4, 9_200, 17),
            Card("Mossgrove", 6, 2, 2_300, 9),
            Card("Ironhollow", 10, 6, 19_800, 20),
            Card("Sternenwacht", 4, 3, 5_100, 12),
            Card("Emberfall", 2, 1, 400, 5),
        ];

    /// <summary>
    /// The name also makes the id, as in clanDawnwatch, so two cards must not share a name.
    /// </summary>
    static SharedClanInfo Card(string name, int badge, int level, int exp, int members) =>
        new()
        {
            id = $"clan{name}",
            name = name,
            badge = badge,
            level = level,
            expPoint = exp,
            CountMember = members,
        };
}

sealed class ClanShot() : ClanSample(UIDialogName.PopupClan);

/// <summary>The clan page at a moment of the week, with the clan in or out of the clan war and the legion war's step.</summary>
abstract class ClanWarsShot(
    TimeSpan fromMonday,
    bool joined,
    ClanLegionWarPhase phase,
    ClanLegionWarBattlePhase step,
    bool registered
) : ClanSample(UIDialogName.PopupClan)
{
    /// <summary>
    /// Sets the clock, then the wars. The time is counted from Monday's midnight, so the nine hours
    /// already gone are taken off: 24 + 10 hours, Tuesday at ten, moves the clock by 25. A time
    /// before Monday at nine would ask it to go backwards.
    /// </summary>
    public override void Prepare()
    {
        // Comes first because it makes the clan changed below. It also means that gifts, logins
        // and log entries are dated before the clock moves.
        base.Prepare();
        // The shots open on a Monday at nine.
        if (World.Current.Clock is VirtualClock clock)
            clock.Advance(fromMonday - TimeSpan.FromHours(9));
        var clan = ClientClanManager.myClan!;
        clan.joinedClanWar = joined;
        // Reckoned after the clock has moved, so the countdown shows 7 hours and 41 minutes at
        // whatever moment of the week the shot stands.
        clan.legionWar = new()
        {
            isJoin = registered,
            legionSession = new()
            {
                season = 3,
                phase = new()
                {
                    currentPhase = phase,
                    battlePhase = step,
                    dtUpdatePhase = UtcTime.Now.AddHours(7).AddMinutes(41),
                },
            },
        };
    }
}

/// <summary>A preparation day, the clan not yet registered for the legion war.</summary>
sealed class ClanPreparingShot()
    : ClanWarsShot(
        TimeSpan.FromHours(24 + 10),
        joined: true,
        ClanLegionWarPhase.Register,
        ClanLegionWarBattlePhase.NONE,
        registered: false
    );

/// <summary>Registered for the legion war, which the page counts down to.</summary>
sealed class ClanRegisteredShot()
    : ClanWarsShot(
        TimeSpan.FromHours(24 + 10),
        joined: false,
        ClanLegionWarPhase.Register,
        ClanLegionWarBattlePhase.NONE,
        registered: true
    );

/// <summary>Three minutes past Wednesday's midnight, while the server settles the war, and a legion battle under way.</summary>
sealed class ClanSettlingShot()
    : ClanWarsShot(
        TimeSpan.FromDays(2) + TimeSpan.FromMinutes(3),
        joined: true,
        ClanLegionWarPhase.Stage2,
        ClanLegionWarBattlePhase.Start,
        registered: true
    );

/// <summary>A battle day of the war, and the legion war down for maintenance.</summary>
sealed class ClanMaintenanceShot()
    : ClanWarsShot(
        TimeSpan.FromDays(4) + TimeSpan.FromHours(15),
        joined: true,
        ClanLegionWarPhase.Stage3,
        ClanLegionWarBattlePhase.ERROR,
        registered: true
    );

sealed class ClanSearchShot() : ClanSample(UIDialogName.PopupClan)
{
    /// <summary>
    /// With no clan of the player's own, the dialog has room for the search that this shot fills.
    /// </summary>
    protected override bool InClan => false;

    /// <summary>
    /// Replaces the base Pose to show the cards early, then keeps the same six seconds. If another
    /// dialog is up, the cards are skipped and the wait still runs.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan) is PopupClan clan)
            clan.Tab.ShowFound(Found);
        // Past the search's own wait, which finds no server here.
        host.Wait(6f);
    }
}

/// <summary>The board of clans by their points, the player's own clan fourth and pinned below.</summary>
sealed class ClanBoardShot() : ClanSample(UIDialogName.PopupClan)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        // Leaves at once, without the long wait, when the clan page isn't the dialog shown.
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan) is not PopupClan clan)
            return;
        // Opens the board as the button's handler does; its rows are given just after, in place of
        // an answer.
        clan.Tab.OnClickMyClanLeaderboard();
        List<SharedClanInfo> board = [.. Found.OrderByDescending(each => each.expPoint)];
        // The place is fixed, not worked out: 4,380 points fall between Sternenwacht's 5,100 and
        // Mossgrove's 2,300, which is index 3. Change the points of any of these clans and this
        // index must be checked again.
        board.Insert(3, ClientClanManager.myClan!.sharedInfo!);
        // The second list runs in the same order as the first: 20, 17, 12, 7, 9 and 5 members.
        clan.Tab.ShowBoard(board, [.. board.Select(each => each.CountMember)]);
        host.Wait(6f);
    }
}

sealed class ClanInfoShot() : ClanSample(UIDialogName.PopupClanInfo)
{
    protected override bool InClan => false;

    /// <summary>
    /// Three named officers and the fourteen of Others make 17, the CountMember on Dawnwatch's
    /// card. Keep the two equal when adding or removing anyone.
    /// </summary>
    protected override object? Sample =>
        new PopupClanInfo.Param
        {
            clanInfo = Dawnwatch,
            listMembers =
            [
                new()
                {
                    // The officers hold the ids ending in 01 to 03, and Others carries on from 04.
                    playFabId = "C1B2C3D400000001",
                    displayName = "Isolde",
                    avatar = 11,
                    level = 52,
                    role = ClanRoleType.MASTER,
                    activityPoint = 610,
                },
                new()
                {
                    playFabId = "C1B2C3D400000002",
                    displayName = "Bram",
                    avatar = 20,
                    level = 44,
                    role = ClanRoleType.DEPUTY,
                    activityPoint = 480,
                    status = 1,
                },
                new()
                {
                    playFabId = "C1B2C3D400000003",
                    displayName = "Linnet",
                    avatar = 23,
                    level = 37,
                    role = ClanRoleType.ELDER,
                    activityPoint = 350,
                },
                .. Others,
            ],
            countMember = Dawnwatch.CountMember,
        };

    /// <summary>The clan as its card in the search shows it, with its greeting and the level it asks of a newcomer.</summary>
    static SharedClanInfo Dawnwatch
    {
        // Each read makes a fresh card and completes it, so the two reads in Sample give equal
        // cards but not the same object.
        get
        {
            // Single throws unless exactly one card bears this name, so renaming the card in Found
            // breaks this shot at once.
            var card = Found.Single(clan => clan.name == "Dawnwatch");
            (card.notice, card.levelRequired, card.lang) = (
                "We check in every day and hunt the King together.",
                10,
                "en"
            );
            return card;
        }
    }

    /// <summary>
    /// Fourteen names bring the clan to its count, and their order sets level and activity.
    /// </summary>
    static readonly string[] others =
    [
        "Orrin",
        "Thessaly",
        "Wystan",
        "Elowen",
        "Halloran",
        "Petra",
        "Caspian",
        "Mirela",
        "Fenwick",
        "Sabine",
        "Tobiah",
        "Rowena",
        "Aldric",
        "Juniper",
    ];

    /// <summary>
    /// Rank falls with the index: Orrin has level 36 and 300 points, Juniper at index 13 level 10
    /// and 40 points. Level 10 is also what the clan asks of a newcomer, so a fifteenth name would
    /// fall below it. The id takes two decimal digits, from 04 to 17, which keeps it at sixteen
    /// characters.
    /// </summary>
    static IEnumerable<ClanMember> Others =>
        others.Select(
            (name, index) =>
                new ClanMember
                {
                    playFabId = $"C1B2C3D4000000{index + 4:D2}",
                    displayName = name,
                    avatar = 1 + index % 20,
                    level = 36 - index * 2,
                    role = ClanRoleType.MEMBER,
                    activityPoint = 300 - index * 20,
                    status = index % 3 == 0 ? 1 : 0,
                }
        );
}

sealed class ClanCreateShot() : ClanSample(UIDialogName.PopupClanCreate)
{
    /// <summary>
    /// A player who founds a clan has none yet, so the sample stops before building one.
    /// </summary>
    protected override bool InClan => false;
}

sealed class ClanMembersShot() : ClanSample(UIDialogName.PopupClanMember)
{
    /// <summary>
    /// Must be the id that Prepare gives the clan.
    /// </summary>
    protected override object? Sample => new PopupClanMember.Param("clan000001");

    /// <summary>
    /// Waits out the unanswered request before the members are loaded, so that its end can't come
    /// after them and disturb the list.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        ShowMembers(host);
    }

    /// <summary>The members as the server's answer would bring them, which no server gives here.</summary>
    public static void ShowMembers(HeadlessHost host)
    {
        ((PopupClanMember)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanMember)!).LoadData(
            ClientClanManager.myClan!.members
        );
        host.Wait(0.5f);
    }
}

/// <summary>The master's badge, tapped to tell what the rank may do.</summary>
sealed class ClanRoleShot() : ClanSample(UIDialogName.PopupClanMember)
{
    /// <summary>
    /// The same clan id as in Prepare, so the dialog shows the player's own clan.
    /// </summary>
    protected override object? Sample => new PopupClanMember.Param("clan000001");

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // The rows must be loaded before the tap, because the badge to be tapped sits in one of
        // them.
        ClanMembersShot.ShowMembers(host);
        // Takes the first active btn_role in the tree, so the shot relies on the master's row
        // standing first. First throws when there is none, which stops the shot instead of
        // picturing the wrong thing.
        host.Tap(
            UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanMember)!
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == "btn_role" && each.SceneObject.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

/// <summary>
/// Shows Hesper and Quill, the two applicants that ClanSample adds.
/// </summary>
sealed class ClanApplicationsShot() : ClanSample(UIDialogName.PopupClanApplication);

/// <summary>
/// Wren, as index 0 of the sample, isn't checked in yet, so the dialog opens on a day still to be
/// signed.
/// </summary>
sealed class ClanCheckInShot() : ClanSample(UIDialogName.PopupClanCheckIn);

sealed class ClanHuntingShot() : ClanSample(UIDialogName.PopupClanHunting);

/// <summary>A player of VIP 6 who has hit the King before, about to fight him quickly.</summary>
sealed class ClanQuickBattleShot() : ClanSample(UIDialogName.PopupClanHunting)
{
    public override void Prepare()
    {
        base.Prepare();
        // Follows the base Prepare, which signs in the player that this changes.
        SamplePlayer.Vip(GameManager.PlayerMe, 6);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // Found by name alone, without asking whether it is active, and First throws if the dialog
        // has no such button.
        host.Tap(
            UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanHunting)!
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == "btn_quick_battle")
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

/// <summary>The Queen of Darkness during the clan's hunt.</summary>
sealed class ClanHuntingQueenShot() : ClanSample(UIDialogName.PopupClanHunting)
{
    public override void Prepare()
    {
        base.Prepare();
        // Overwrites the sample's time of two hours ago with one 20 hours ahead, which is what
        // makes the hunt a running one.
        ClientClanManager.myClan!.sharedInfo.timeSessionBossQoD = UtcTime.Now.AddHours(20);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // The dialog opens on the other boss, so the Queen is reached by a tap on the button that
        // changes them.
        host.Tap(
            UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanHunting)!
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == "btn_change_boss")
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

/// <summary>The Queen with no hunt called: the clan's hunting points short of the hunt, and the button to call one.</summary>
sealed class ClanHuntingQueenWaitingShot() : ClanSample(UIDialogName.PopupClanHunting)
{
    /// <summary>
    /// Makes the same tap as ClanHuntingQueenShot but leaves the session time in the past, and that
    /// alone sets the two pictures apart.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        host.Tap(
            UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanHunting)!
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == "btn_change_boss")
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

sealed class ClanHuntingLogShot() : ClanSample(UIDialogName.PopupClanHuntingLog)
{
    /// <summary>
    /// The rows come in through the parameter, highest damage first, so this dialog needs no answer
    /// and no step of its own in Pose.
    /// </summary>
    protected override object? Sample =>
        new PopupClanHuntingLog.Param(
            [
                new()
                {
                    displayName = "Maribel",
                    avatar = 3,
                    level = 48,
                    totalDealDamage = 412_000,
                },
                new()
                {
                    displayName = "Tamsin",
                    avatar = 18,
                    level = 55,
                    totalDealDamage = 388_500,
                },
                new()
                {
                    displayName = "Wren",
                    avatar = 1,
                    level = 12,
                    totalDealDamage = 184_000,
                },
            ],
            ClanBossType.KING_OF_LIGHT
        );
}

sealed class ClanSettingsShot() : ClanSample(UIDialogName.PopupClanSettings);

/// <summary>The settings with the panel for a new name open over them.</summary>
sealed class ClanSettingsNameShot() : ClanSample(UIDialogName.PopupClanSettings)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // Taps after the base wait, so the settings have settled before the panel opens over them.
        TrialSamples.Tap(host, "btn_change_name");
        host.Wait(0.5f);
    }
}

/// <summary>The languages a clan may say it speaks, from its settings.</summary>
sealed class ClanLanguageShot() : ClanSample(UIDialogName.PopupLanguageSetting)
{
    protected override object? Sample => new UILanguageSetting.Param(UILanguageSetting.Type.Clan);
}

sealed class ClanBadgeShot() : ClanSample(UIDialogName.PopupChangeClanBadge)
{
    /// <summary>
    /// The badge that the sample clan already wears; keep it equal to the badge in Prepare.
    /// </summary>
    protected override object? Sample => new PopupChangeClanBadge.Param(9);
}

sealed class ClanLogShot() : ClanSample(UIDialogName.PopupClanLog)
{
    /// <summary>
    /// Asks the manager when the property is read, so the read has to come after Prepare has added
    /// the log's entries.
    /// </summary>
    protected override object? Sample => new PopupClanLog.Param(ClientClanManager.GetListActivityLogs());
}

sealed class ClanGiftShot() : ClanSample(UIDialogName.PopupClanGift);

/// <summary>The realm in the week's middle: three fights left, a best of 2.4 million, the player eighth on the board.</summary>
class ClanRealmShot() : ClanSample(UIDialogName.PopupClanRealm)
{
    /// <summary>
    /// Sorted by damage, and all seven stand above the player's 2,400,000; Hesper's 2,950,000 is
    /// the nearest. Pose adds the player after them without sorting, so a lower figure here would
    /// put the order wrong.
    /// </summary>
    static readonly (string Name, int Avatar, int Level, int Damage)[] Board =
    [
        ("Maribel", 3, 48, 9_840_000),
        ("Ysolde", 12, 61, 8_120_000),
        ("Tamsin", 18, 55, 7_300_000),
        ("Bertrand", 44, 58, 6_050_000),
        ("Oswin", 8, 31, 4_400_000),
        ("Quill", 5, 21, 3_900_000),
        ("Hesper", 59, 14, 2_950_000),
    ];

    public override void Prepare()
    {
        // Builds the clan and the activity record that the lines below fill in.
        base.Prepare();
        // No server answers the board's question here; the realm gives it up with the time-out's own line.
        Log.AllowOnOrdinaryPaths("Timeout GET_CLAN_REALM_LEADERBOARD");
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 1200;
        player.Statistic.ClanRealmFloor = 200;
        var activity = player.Data.KeyClan.activity;
        (activity.dailyBossRealm, activity.highestDamageRealm) = (3, 2_400_000);
        // The three fights and the best damage hold until this reset, so it is set ahead of the
        // shot's own time.
        activity.nextResetRealm = UtcTime.Tomorrow;
        var now = UtcTime.ConvertToUnixTimestamp(UtcTime.Now);
        // Newest first: a fight 15 minutes ago and one nearly 24 hours ago. The first one's damage
        // is the best set above and the player's score on the board, so the three figures change
        // together.
        activity.realmBattleLogs =
        [
            new()
            {
                battleId = 3,
                time = now - 900,
                damage = 2_400_000,
            },
            new()
            {
                battleId = 2,
                time = now - 86_000,
                damage = 1_720_000,
            },
        ];
    }

    /// <summary>
    /// Waits out the board's request, gives the dialog its rows, and only then calls Open, so that
    /// an heir taps on a filled page. When another dialog is up it returns early, and Open isn't
    /// called.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanRealm) is not PopupClanRealm realm
        )
            return;
        var player = GameManager.PlayerMe;
        // Made ids end in the index as eight hex digits, so Maribel gets C1B2C3D400000000. The
        // player's row uses the real id and profile, which is how the dialog can tell it from the
        // others.
        List<CacheLeaderboardEntry> top =
        [
            .. Board.Select(
                (person, i) =>
                    new CacheLeaderboardEntry
                    {
                        PlayFabId = $"C1B2C3D4{i:X8}",
                        DisplayName = person.Name,
                        Avatar = person.Avatar,
                        Level = person.Level,
                        Server = 1,
                        StatValue = person.Damage,
                    }
            ),
            new()
            {
                PlayFabId = player.PlayerId,
                DisplayName = player.Profile.DisplayName,
                Avatar = player.Statistic.Avatar,
                Level = player.Statistic.Level,
                Server = 1,
                StatValue = 2_400_000,
            },
        ];
        realm.ShowLeaderboard(new() { data = top, legendPointLastSession = 85 });
        host.Wait(0.5f);
        Open(host, realm);
    }

    /// <summary>
    /// Empty here, so the plain realm shot ends with the board filled and nothing tapped.
    /// </summary>
    protected virtual void Open(HeadlessHost host, PopupClanRealm realm) { }

    /// <summary>
    /// Looks inside the given dialog and passes over hidden buttons of the same name. A name that
    /// matches no active button makes First throw. The wait after the tap gives the opened panel
    /// time to settle.
    /// </summary>
    protected static void Tap(HeadlessHost host, PopupClanRealm realm, string name)
    {
        host.Tap(
            realm
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == name && each.SceneObject.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

sealed class ClanRealmBoardShot : ClanRealmShot
{
    /// <summary>
    /// Runs once the rows are in, so the board opens with the eight places already filled.
    /// </summary>
    protected override void Open(HeadlessHost host, PopupClanRealm realm) => Tap(host, realm, "btn_realm_board");
}

sealed class ClanRealmLogShot : ClanRealmShot
{
    /// <summary>
    /// The log it opens has the two fights that ClanRealmShot's Prepare wrote into the activity
    /// record.
    /// </summary>
    protected override void Open(HeadlessHost host, PopupClanRealm realm) => Tap(host, realm, "btn_realm_log");
}
