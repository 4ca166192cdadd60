using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Features.Social;

/// <summary>Picks the friends for one quest, as many as it takes, against the power it needs, and sends them off.</summary>
public sealed partial class UIFriendExploreSelect : View
{
    public const int MAX_SELECTED = ConfigFriendExploreQuestRecord.AnyQuestMostFriends;

    int _numOfSelected;
    ulong _totalPower;
    List<string> _listFriendId = [];
    ConfigFriendExploreQuestRecord? _conf;

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    public void LoadUI(ConfigFriendExploreQuestRecord conf)
    {
        RenderFriendView(LoadListFriend());
        (_conf, _listFriendId) = (conf, []);
        Txt_Title.Value = Localization.Get(conf.questName);
        RenderCounts();
        btnDepart.Grey = true;
        btnQuickAssign.SetActive(Me is { } me && UITabFriendExplore.CanQuickAssign(me));
    }

    /// <summary>Friends by campaign power, highest first; one without the figure counts as 0.</summary>
    public static List<FriendInfo> LoadListFriend() => [.. PFFriendManager.GetFriendList().OrderByDescending(PowerOf)];

    public static long PowerOf(FriendInfo friend) =>
        friend.Profile?.Statistics?.Find(each => each.Name == "powerCampaign")?.Value ?? 0;

    static bool IsOut(string? friendId) =>
        (Me?.Data.KeyFriend.friendExplore.friendExploreQuest ?? []).Exists(quest =>
            quest.friendsDispatched?.Contains(friendId ?? "") == true
        );

    /// <summary>Friends free to go first, in a stable order; a friend out on a quest is shown locked.</summary>
    public void RenderFriendView(List<FriendInfo> friends)
    {
        List<FriendInfo> ordered =
        [
            .. friends.Where(friend => !IsOut(friend.Profile?.PlayerId)),
            .. friends.Where(friend => IsOut(friend.Profile?.PlayerId)),
        ];
        FriendComp.Show(
            ordered,
            (row, friend) =>
            {
                var id = friend.Profile?.PlayerId ?? friend.FriendPlayFabId;
                row.Render(friend, IsOut(id), (toggle) => OnButtonClicked(toggle, PowerOf(friend), id));
            }
        );
    }

    public void OnButtonClicked(Toggle toggle, long power, string friendId)
    {
        toggle.SetWithoutNotify(!toggle.IsOn);
        if (toggle.IsOn)
        {
            if (_numOfSelected >= MAX_SELECTED)
            {
                toggle.SetWithoutNotify(false);
                UIManager.Instance.AddFloatingText("UI_UNABLE_SELECT");
            }
            else
            {
                _numOfSelected++;
                _totalPower += (ulong)Math.Max(power, 0);
                _listFriendId.Add(friendId);
            }
        }
        else if (_listFriendId.Remove(friendId))
        {
            _numOfSelected = Math.Max(0, _numOfSelected - 1);
            _totalPower -= Math.Min(_totalPower, (ulong)Math.Max(power, 0));
        }
        RenderCounts();
    }

    void RenderCounts()
    {
        var required = _conf?.powerRequired ?? 0;
        Txt_Power_Required.Value = MakeText(_totalPower, (ulong)required);
        Txt_Max_Explorers.Value = Localization.Format("UI_MAX_EXPLORERS", _numOfSelected, MAX_SELECTED);
        btnDepart.Grey = _totalPower < (ulong)required;
    }

    public static string MakeText(ulong own, ulong required) =>
        (own < required ? "<color=#ff696a>" : "<color=#fff5ce>")
        + GameUtils.MinimizeValue(own)
        + "</color>/<color=#fff5ce>"
        + GameUtils.MinimizeValue(required)
        + "</color>";

    /// <summary>
    /// Picks the strongest free friends until the power is reached; what falls short is put back whole, so that the
    /// panel never holds a selection that it does not show.
    /// </summary>
    public void OnQuickAssignClicked()
    {
        if (_conf is null)
            return;
        foreach (var row in FriendComp.Shown)
            row.SetPicked(false);
        (_numOfSelected, _totalPower, _listFriendId) = (0, 0, []);
        // Each friend picked is weighed after the pick, so that a quest that asks for no power still takes one.
        foreach (var row in FriendComp.Shown)
        {
            if (!row.SceneObject.ActiveSelf || row.Locked)
                continue;
            row.Pick();
            if (_numOfSelected >= MAX_SELECTED || _totalPower >= (ulong)_conf.powerRequired)
                break;
        }
        if (_totalPower >= (ulong)_conf.powerRequired)
        {
            OnDepartClicked();
            return;
        }
        foreach (var row in FriendComp.Shown)
            row.SetPicked(false);
        (_numOfSelected, _totalPower, _listFriendId) = (0, 0, []);
        RenderCounts();
        UIManager.Instance.AddFloatingText("UI_CANNOT_AUTO_ASSIGN_FOR_THIS_QUEST");
    }

    public void OnDepartClicked()
    {
        if (_conf is null)
            return;
        if (_totalPower < (ulong)_conf.powerRequired)
        {
            UIManager.Instance.AddFloatingText("UI_POWER_REQUIRED");
            return;
        }
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new FriendExploreDispatchRequest([_conf.id], new() { [_conf.id] = [.. _listFriendId] }),
            (_, _) =>
            {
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

    /// <summary>Closing the picker forgets the count and the power picked; the next quest starts from none.</summary>
    public void Hide()
    {
        SceneObject.SetActive(false);
        (_numOfSelected, _totalPower) = (0, 0);
    }
}
