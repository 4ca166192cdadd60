/*
 * Fills the friend screens with one fixed cast, so that a person looks the same wherever they are
 * shown. FriendShot.Prepare signs in, turns People into PFFriendManager's friend list, adds
 * suggestions and only then builds the menu; its subclasses choose a dialog and, where needed, a
 * tab to tap in Pose. A person's place in People also makes their id, so reordering the table
 * moves the gifts and last-seen times to other people. The referral and community shots need none
 * of this and just sign in.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Dev.Screens;

/// <summary>A player with a handful of friends, two online, a request and a block, and the day's gifts part-way.</summary>
abstract class FriendShot(UIDialogName dialog) : DialogShot(dialog)
{
    /// <summary>The player's friends and those about them, as every screen that shows one of them shows it.</summary>
    public static readonly (
        string Name,
        int Avatar,
        int Level,
        int Power,
        int Stage,
        int Status,
        string Tag
    )[] People =
    [
        ("Maribel", 3, 48, 182_400, 1207, 0, "FRIEND"),
        ("Oswin", 8, 31, 96_300, 815, 160_000_000, "FRIEND"),
        ("Tamsin", 18, 55, 240_900, 1412, 0, "FRIEND"),
        ("Corvin", 27, 22, 51_800, 517, 175_000_000, "FRIEND"),
        ("Elsbeth", 35, 12, 12_400, 302, 0, "RESPONSE"),
        ("Grimble", 57, 40, 133_000, 1005, 0, "RESPONSE"),
        ("Hesper", 59, 14, 8_100, 205, 0, "BLOCKED"),
    ];

    /// <summary>
    /// Looks a person up by exact name. Single throws when the name is missing or stands twice in
    /// People, so names there must stay unique.
    /// </summary>
    public static (string Name, int Avatar, int Level, int Power, int Stage, int Status, string Tag) Person(
        string name
    ) => People.Single(person => person.Name == name);

    /// <summary>
    /// Replaces the base preparation without calling it. The sign-in comes first because
    /// HoldFriends writes to the player's data, and the menu is built last, when the lists are
    /// already filled.
    /// </summary>
    public override void Prepare()
    {
        MenuShot.SignIn();
        HoldFriends();
        // Suggestions reuse the first four people under another id family, with an "a" after the
        // name and the next avatar number: Maribel with avatar 3 becomes "Maribela" with avatar 4.
        // They therefore never share an id with the held friends.
        PFFriendManager.listFriendSuggest =
        [
            .. People
                .Take(4)
                .Select(
                    (person, i) =>
                        new CacheLeaderboardEntry
                        {
                            PlayFabId = Id(0xB1B2C3D4, i),
                            DisplayName = person.Name + "a",
                            Avatar = person.Avatar + 1,
                            Level = person.Level,
                            Server = 1,
                            PowerCampaign = person.Power,
                            StatValue = person.Stage,
                        }
                ),
        ];
        MenuScene.BuildWithoutTutorial();
    }

    /// <summary>The sample friends, two of them online, one sent today's gift and one whose gift waits.</summary>
    public static void HoldFriends()
    {
        // Holds the seconds from the start of 2020 UTC until now, despite its name. A person whose
        // Status is not 0 gets this less 95 minutes for each place in the table, counted from one:
        // Oswin at index 1 was seen 190 minutes ago, Corvin at index 3 380 minutes ago. The size
        // of Status itself is not used.
        var seenMinutesAgo = (long)(UtcTime.Now - new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;
        PFFriendManager.Hold([
            .. People.Select(
                (person, i) =>
                    new FriendInfo
                    {
                        FriendPlayFabId = Id(0xA1B2C3D4, i),
                        TitleDisplayName = person.Name,
                        Tags = [person.Tag],
                        Profile = new()
                        {
                            PlayerId = Id(0xA1B2C3D4, i),
                            DisplayName = person.Name,
                            Statistics =
                            [
                                new() { Name = "avatar", Value = person.Avatar },
                                new() { Name = "frame", Value = 0 },
                                new() { Name = "server", Value = 1 },
                                new() { Name = "level", Value = person.Level },
                                new() { Name = "powerCampaign", Value = person.Power },
                                new() { Name = "stage", Value = person.Stage },
                                new()
                                {
                                    Name = "status",
                                    Value = person.Status == 0 ? 0 : (int)(seenMinutesAgo - 60 * 95 * (i + 1)),
                                },
                            ],
                        },
                    }
            ),
        ]);
        var gifts = GameManager.PlayerMe.Data.KeyFriend.friendReward;
        gifts.lastUpdate = UtcTime.Now;
        // Ids are rebuilt from the place in People: index 0 is Maribel, who was sent a gift, and
        // index 1 is Oswin, whose gift waits. The family must match the one used in Hold above.
        gifts.todaySent = [Id(0xA1B2C3D4, 0)];
        gifts.todayGiftsFromFriends = [Id(0xA1B2C3D4, 1)];
    }

    /// <summary>Sixteen hex digits, as residents' ids are.</summary>
    static string Id(uint family, int i) => $"{family:X8}{i:X8}";

    /// <summary>
    /// Works on PopupApproveFriend alone, so a shot that calls it must have been opened on that
    /// dialog. The tab is found by its object name, and First throws if no toggle bears it. The
    /// waits let the dialog settle before the tap and the tab's content after it.
    /// </summary>
    protected static void TapTab(HeadlessHost host, string name)
    {
        host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupApproveFriend)!;
        var tab = dialog.SceneObject.GetComponentsInChildren<Toggle>().First(each => each.SceneObject.Name == name);
        host.Tap(tab.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The friend list, online friends first.</summary>
sealed class FriendsShot() : FriendShot(UIDialogName.PopupFriends);

/// <summary>The requests waiting for an answer.</summary>
sealed class FriendRequestsShot() : FriendShot(UIDialogName.PopupApproveFriend);

/// <summary>Players suggested as friends.</summary>
sealed class FriendSuggestionsShot() : FriendShot(UIDialogName.PopupApproveFriend)
{
    public override void Pose(HeadlessHost host) => TapTab(host, "tab_suggest");
}

/// <summary>The players the player has blocked.</summary>
sealed class FriendBlockedShot() : FriendShot(UIDialogName.PopupApproveFriend)
{
    public override void Pose(HeadlessHost host) => TapTab(host, "tab_blocked");
}

/// <summary>Four friends brought in: the first two milestones reached, one of them collected.</summary>
sealed class ReferFriendShot() : DialogShot(UIDialogName.PopupReferFriend)
{
    public override void Prepare()
    {
        base.Prepare();
        MenuShot.SignIn();
        var referral = GameManager.PlayerMe.Data.KeyFriend.friendReferral;
        referral.completedInvitees = ["a1b2c3d4e5f6a7b0", "a1b2c3d4e5f6a7b1", "a1b2c3d4e5f6a7b2", "a1b2c3d4e5f6a7b3"];
        // Marks the milestone under key 0 as collected; the other keys are left as they were.
        referral.dictClaimReward[0] = true;
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_InviteNow");
        host.Wait(0.5f);
    }
}

sealed class CommunityShot() : DialogShot(UIDialogName.PopupCommunity)
{
    public override void Prepare()
    {
        base.Prepare();
        MenuShot.SignIn();
    }
}

/// <summary>The friends who stand at the player's point, opened from a stage or a tower floor.</summary>
sealed class FriendProgressShot() : FriendShot(UIDialogName.PopupFriendProgress)
{
    /// <summary>
    /// Reads the list anew at each access, so HoldFriends must have run before the base asks for
    /// it.
    /// </summary>
    protected override object? Sample => new PopupFriendProgress.Param { friendList = PFFriendManager.GetFriendList() };
}
