/*
 * Fills a friend row from a FriendInfo and handles its taps. Render stores the friend, then reads
 * the named statistics through Find and writes them to their views. A fight fetches the friend's
 * battle data and opens team setup, while gift requests share one lock and end in Answered, which
 * renders the stored friend again. The static helpers read the same statistics without a row.
 */
using System.Globalization;
using Ombrelis.Features.Campaign;

namespace Ombrelis.Features.Social;

/// <summary>One friend: who they are, how far they have come, whether they are about, and today's gift to them.</summary>
public sealed partial class UIFriendComp : View
{
    /// <summary>Where "status" counts its seconds from.</summary>
    const long StatusEpoch = 1577836800;

    const int LongestAbsenceShown = 7;

    string _friendId = "";
    FriendInfo? _friendInfo;
    int _server;
    /// <summary>
    /// Shared by sending and collecting, so one cannot start while the other waits for its answer.
    /// </summary>
    readonly PreventSendMultiRequests _lockRequest = new();

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    public void Render(FriendInfo friend)
    {
        (_friendInfo, _friendId) = (friend, friend.FriendPlayFabId);
        var statistics = friend.Profile?.Statistics;
        if (avatarComp.IsAlive())
            avatarComp.RenderUserAvatar(
                Find(statistics, "avatar") ?? 1,
                true,
                Find(statistics, "frame") ?? 1,
                _friendId,
                Find(statistics, "server") ?? 1,
                PopupProfile.Tab.Info,
                friend.Profile?.AvatarUrl
            );
        TextDisplayName.Value = string.IsNullOrEmpty(friend.Profile?.DisplayName)
            ? "New Player"
            : friend.Profile.DisplayName;
        RenderLevel(statistics);
        // The server number is kept for ShowFriendProfile; it is 0 when the statistic is missing,
        // although the avatar is then given 1.
        _server = RenderStatistic(TextServer, "UI_PROFILE_SERVER_NO_COLOR", "server", statistics, minimize: false);
        RenderPower(statistics);
        TextCampaignChapter.Value = Find(statistics, "stage") is { } stage ? Chapter(stage) : "";
        RenderStatus(statistics);
        // With no player loaded the comparison gives false, so the heart is not greyed.
        var sent = Me?.Data.KeyFriend.friendReward.todaySent.Contains(_friendId) == true;
        ImgSendGift.Grey = sent;
        BtnSendGift.SetActive(false);
        BtnReceiveGift.SetActive(false);
    }

    public void RenderLevel(List<StatisticModel>? statistics) =>
        TextLevel.Value = Find(statistics, "level") is { } level
            ? string.Format(CultureInfo.InvariantCulture, "{0}", level)
            : "";

    public void RenderPower(List<StatisticModel>? statistics) =>
        TextPower.Value = Find(statistics, "powerCampaign") is { } power ? GameUtils.MinimizeValue(power, false) : "";

    public void RenderStatus(List<StatisticModel>? statistics)
    {
        var status = Find(statistics, "status");
        // No statistic leaves the line empty, 0 means online, and other values are seconds after
        // StatusEpoch: 3600 becomes 1577840400 before it is turned into words.
        TextStatus.Value = status switch
        {
            null => "",
            0 => Localization.Get("UI_ONLINE"),
            var seen => UIChatComp.GetStringRestrictedTimeSpan(seen.Value + StatusEpoch, LongestAbsenceShown),
        };
    }

    /// <summary>Sets the view to the key's text with the statistic, and gives the value, 0 when it is missing.</summary>
    public static int RenderStatistic(
        Text view,
        string key,
        string name,
        List<StatisticModel>? statistics,
        bool minimize
    )
    {
        // Missing and 0 are told apart here: a missing value still formats the key, with an empty
        // argument, while a real 0 is passed on as a value.
        var value = Find(statistics, name);
        var shown = value switch
        {
            null => "",
            _ when minimize => GameUtils.MinimizeValue(value.Value, false),
            _ => value.Value.ToString(CultureInfo.InvariantCulture),
        };
        view.Value = Localization.Format(key, shown);
        return value ?? 0;
    }

    public static int GetUserAvatar(List<StatisticModel>? statistics) => Find(statistics, "avatar") ?? 1;

    public static int GetLevel(List<StatisticModel>? statistics) => Find(statistics, "level") ?? 1;

    /// <summary>A campaign stage as chapter and stage, 1207 as "12-7".</summary>
    public static string Chapter(long stage) => $"{stage / 100}-{stage % 100}";

    public void OnAvatarClicked(int ignored) => ShowFriendProfile(_friendId, _server);

    public static void ShowFriendProfile(string friendId, int server) =>
        PopupProfile.ShowPlayer(friendId, server, [PopupProfile.Tab.Info]);

    /// <summary>
    /// Tries the friend's arena team first and the campaign team only when that is empty. The log
    /// entry and the floating text come only when both are.
    /// </summary>
    void OnFightClicked() =>
        GetBattleFormationByGameMode(
            GameMode.ARENA,
            () =>
                GetBattleFormationByGameMode(
                    GameMode.CAMPAIGN,
                    () =>
                    {
                        OrdinaryErrors.Write(
                            $"Friend {_friendId} has no heroes in an arena or campaign team to fight."
                        );
                        UIManager.Instance.AddFloatingText("UI_LIST_HEROES_OPPONENT_EMPTY");
                    }
                )
        );

    /// <summary>
    /// Fetches the friend's team for the given mode and opens team setup against it as a friendly
    /// battle. The mode only picks which team is fetched; onFailed runs instead when the answer has
    /// no heroes.
    /// </summary>
    public void GetBattleFormationByGameMode(GameMode gameMode, Action? onFailed)
    {
        var friend = _friendInfo;
        UIManager.ShowLoading();
        PFDataManager.FetchPlayerBattleData(
            _friendId,
            gameMode,
            data =>
            {
                // Comes before onFailed, because a fallback fetch puts up its own loading cover,
                // which a later HideLoading here could take down.
                UIManager.HideLoading();
                if (data?.listHeroes is not { Count: > 0 })
                {
                    onFailed?.Invoke();
                    return;
                }
                UIManager.HideDialog(UIDialogName.PopupFriends);
                // Three entries are set: the friend's pet, or a blank one if none came, then two
                // blanks.
                if (GameManager.instance.IsAlive())
                    GameManager.instance.opponentPetList = [data.petData ?? new(), new(), new()];
                var statistics = friend?.Profile?.Statistics;
                UIManager.ShowDialog(
                    UIDialogName.PopupSetupTeam,
                    new PopupSetupTeamParam
                    {
                        gameMode = GameMode.FRIENDLY_BATTLE,
                        opponentId = _friendId,
                        opponentName = friend?.Profile?.DisplayName ?? "",
                        opponentLevel = GetLevel(statistics),
                        opponentAvatar = GetUserAvatar(statistics),
                        opponentFrame = Find(statistics, "frame") ?? 0,
                        opponentBattleData = data,
                    }
                );
            }
        );
    }

    void OnSendGiftClicked()
    {
        // Stops on a pending request, no loaded player, or a friend already in todaySent, so a
        // repeated tap sends nothing.
        if (_lockRequest.IsLocked() || Me is not { } me || me.Data.KeyFriend.friendReward.todaySent.Contains(_friendId))
            return;
        _lockRequest.Lock();
        PFFriendManager.RequestSendAndReceiveGift(
            [_friendId],
            null,
            (succeeded, _) => Answered(succeeded, "UI_GIFT_SUCCESSFULLY_SENT")
        );
    }

    void OnReceiveGiftClicked()
    {
        if (_lockRequest.IsLocked() || Me?.Data.KeyFriend.friendReward.todayReceived.Contains(_friendId) == true)
            return;
        _lockRequest.Lock();
        PFFriendManager.RequestSendAndReceiveGift(
            null,
            [_friendId],
            (succeeded, _) => Answered(succeeded, "UI_GIFT_COLLECTED")
        );
    }

    /// <summary>
    /// Runs on success and failure alike. The lock goes first, so a failed request can be tried
    /// again, and the new Render picks up a changed todaySent.
    /// </summary>
    void Answered(bool succeeded, string term)
    {
        _lockRequest.Unlock();
        if (succeeded)
            UIManager.Instance.AddFloatingText(term);
        if (_friendInfo is { } friend)
            Render(friend);
    }

    /// <summary>
    /// Null means the list or the name is missing, which callers need to tell from a stored 0, the
    /// online mark of status. With duplicate names the first entry wins.
    /// </summary>
    static int? Find(List<StatisticModel>? statistics, string name) =>
        statistics?.Find(each => each.Name == name)?.Value;
}
