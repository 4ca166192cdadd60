/*
 * Gathers quests and their chosen friends, shows them, and sends them off in one request. A caller
 * starts with InitListData, calls SetupListDepart once for each staffed quest, then Show; the
 * depart button sends what was gathered, not what the cards display.
 */
using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Features.Social;

/// <summary>The quick assignment's summary: each quest that could be staffed with its friends, sent off together.</summary>
public sealed partial class UIFriendExploreAreaView : View
{
    readonly List<int> _listQuestId = [];
    /// <summary>
    /// Keyed by quest id and filled alongside _listQuestId, so the two must be cleared together.
    /// </summary>
    readonly Dictionary<int, List<string>> _listFriendId = [];

    public IReadOnlyList<int> QuestIds => _listQuestId;

    public void InitListData()
    {
        _listQuestId.Clear();
        _listFriendId.Clear();
    }

    public void SetupListDepart(int questId, List<FriendInfo> friends)
    {
        _listQuestId.Add(questId);
        // The profile's id comes first; a friend without a profile or an id in it falls back to
        // FriendPlayFabId.
        _listFriendId[questId] = [.. friends.Select(friend => friend.Profile?.PlayerId ?? friend.FriendPlayFabId)];
        var quests = GameManager.PlayerMe?.Data.KeyFriend.friendExplore.friendExploreQuest ?? [];
        // Quests neither claimed nor under way are open: 10 configured with 3 claimed or
        // dispatched leave 7, so two staffed quests read as 2 and 7.
        var open =
            GameConfigManager.ConfigFriendExploreQuest.Records.Count
            - quests.Count(quest => quest.isClaimedReward || quest.dispatched == 1);
        Txt_Area_Assigned.Value = Localization.Format("UI_AREA_COUNT", _listQuestId.Count, Math.Max(open, 0));
    }

    public void Show(List<(List<FriendInfo> Friends, ConfigFriendExploreQuestRecord Conf)> areas)
    {
        AreaComp.Show(areas, (row, area) => row.LoadUI(area.Friends, area.Conf));
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    public void OnClickedDepart()
    {
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new FriendExploreDispatchRequest(
                [.. _listQuestId],
                _listFriendId.ToDictionary(entry => entry.Key, entry => entry.Value)
            ),
            (_, _) =>
            {
                // Failure and timeout also lift the loading screen, but leave the view and its
                // lists in place for another try.
                UIManager.HideLoading();
                MessageBus.Send(MessageType.OnUpdateFriendExploreQuest);
                Hide();
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_DEPART_SUCCESSFUL"),
                    Vector2.Zero,
                    FloatingType.OK
                );
            },
            (_, _) => UIManager.HideLoading(),
            onTimeOut: UIManager.HideLoading
        );
    }
}
