using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// A player in the comeback friend tab: a friend long away, who may be removed, or a player suggested as a friend,
/// who may be asked. A tap on the avatar shows the player's profile with the arena defence.
/// </summary>
public sealed class UIComebackFriendComp : View
{
    AvatarComp imgAvatar = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    Text txtServer = null!;
    Text txtPower = null!;
    Text txtStage = null!;
    Text txtLastOnline = null!;
    Text txtAddFriend = null!;
    SceneObject btnAddFriend = null!;
    SceneObject btnRemoveFriend = null!;
    SceneObject details = null!;

    public FriendSuggestData? data;
    public CacheLeaderboardEntry? dataPLE;

    public string? PlayerId => data?.playerId;

    protected override Node Layout() =>
        Ui.Row(
                AvatarComp.Answering(out imgAvatar, OnClickedProfile).Size(130f),
                Ui.Column(
                        Ui.Column(
                                Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                                Ui.Row(
                                        Skin.Icon("star", 36f),
                                        Ui.Text(out txtLevel, Lettering.Small),
                                        Skin.Icon("sword", 36f),
                                        Ui.Text(out txtPower, Lettering.Small),
                                        Skin.Icon("bookmark", 36f),
                                        Ui.Text(out txtStage, Lettering.Small)
                                    )
                                    .Gap(8f),
                                Ui.Row(
                                        Ui.Text(out txtServer, Lettering.Small).Tint(Palette.Muted),
                                        Ui.Text(out txtLastOnline, Lettering.Small).Tint(Palette.Muted)
                                    )
                                    .Gap(20f)
                            )
                            .Gap(6f)
                            .Bind(out details)
                            .Hidden()
                    )
                    .Grow(),
                Skin.Button(
                        "btn_comeback_add_friend",
                        Plates.Blue,
                        OnClickedSentFriendRequest,
                        Skin.Small(out txtAddFriend)
                    )
                    .Width(220f)
                    .Bind(out btnAddFriend),
                Skin.Button(
                        "btn_comeback_remove_friend",
                        Plates.Red,
                        OnClickedRemoveFriend,
                        Skin.Label("UI_REMOVE").FontSize(32f)
                    )
                    .Width(200f)
                    .Bind(out btnRemoveFriend)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIComebackFriendComp");

    /// <summary>
    /// A suggested player: the row draws only the entry's avatar, but keeps the player it stands for, so that the add
    /// button, add-all and the avatar's profile reach that player, and its add text says whether that player was asked.
    /// </summary>
    public void LoadData(CacheLeaderboardEntry entry)
    {
        dataPLE = entry;
        data = new FriendSuggestData { playerId = entry.PlayFabId, server = entry.Server };
        SceneObject.Name = "friend_" + entry.DisplayName;
        imgAvatar.RenderUserAvatar(entry.Avatar, true, -1);
        RefreshAddText();
        ShowButtons(suggestion: true);
    }

    /// <summary>A friend of the player's, with the remove button in place of the add one.</summary>
    public void LoadData(FriendInfo friend) => LoadData(ConvertToRenderData(friend), suggestion: false);

    public void LoadData(FriendSuggestData player, bool suggestion = true)
    {
        data = player;
        SceneObject.Name = "friend_" + player.playerName;
        details.SetActive(true);
        // Given no player, the avatar opens no profile of its own: the row's asks for the arena defence too.
        imgAvatar.RenderUserAvatar(player.playerIconId, true, player.playerFrameId);
        txtName.Value = player.playerName ?? "";
        txtLevel.Value = player.level.ToString(CultureInfo.InvariantCulture);
        txtServer.Value = $"{Localization.Get("UI_SERVER")} {player.server.ToString(CultureInfo.InvariantCulture)}";
        txtPower.Value = GameUtils.MinimizeValue(player.campaignPower, false);
        txtStage.Value = GameUtils.GetStageName(player.stage);
        txtLastOnline.Value =
            player.lastOnline == UtcTime.SHIFT_TIME
                ? Localization.Get("UI_ONLINE")
                : GameUtils.GetStringTimeByTotalSecondsForChat(UtcTime.CurrentSeconds - player.lastOnline);
        RefreshAddText();
        ShowButtons(suggestion);
    }

    void ShowButtons(bool suggestion)
    {
        btnAddFriend.SetActive(suggestion);
        btnRemoveFriend.SetActive(!suggestion);
    }

    public void RefreshAddText() =>
        txtAddFriend.Value = Localization.Get(
            PFFriendManager.IsSentFriendRequest(data?.playerId) ? "UI_REQUEST_SENT" : "UI_ADD_FRIEND"
        );

    public static FriendSuggestData ConvertToRenderData(FriendInfo friend)
    {
        var statistics = friend.Profile?.Statistics;
        int Stat(string name, int absent) =>
            statistics?.Find(statistic => statistic.Name == name)?.Value is { } value ? value : absent;
        var server = Stat("server", 1);
        return new()
        {
            campaignPower = Stat("powerCampaign", 0),
            lastOnline = PFStatistic.GetValueFromStatisticModel(statistics, "status") + (long)UtcTime.SHIFT_TIME,
            level = Stat("level", 0),
            playerFrameId = Stat("frame", 0),
            playerIconId = Stat("avatar", 1),
            playerId = friend.Profile?.PlayerId ?? friend.FriendPlayFabId,
            playerName = friend.Profile?.DisplayName ?? friend.TitleDisplayName,
            server = server,
            stage = PFStatistic.GetValueFromStatisticModel(
                statistics,
                PFStatistic.GetKeyStatisticLeaderboardByServer("stage", server)
            ),
        };
    }

    /// <summary>Asks the player to be a friend, unless there is no player or the player was already asked.</summary>
    public void SendFriendRequest()
    {
        if (data?.playerId is { Length: > 0 } id)
            SendFriendRequest(id, null);
    }

    /// <summary>Asks this player to be a friend, unless already asked; the row reads as asked if it still shows him.</summary>
    /// <param name="answered">Runs once the server has answered the request, whatever the answer.</param>
    /// <returns>Whether a request went out.</returns>
    public bool SendFriendRequest(string id, Action? answered)
    {
        if (PFFriendManager.IsSentFriendRequest(id))
            return false;
        PFFriendManager.RequestAddFriend(
            id,
            (code, _) =>
            {
                if (code != 0)
                    // A full list, a block or a request already waiting: the server may refuse in ordinary play.
                    OrdinaryErrors.Write("send friend request to this player: " + id + " failed");
                else
                {
                    if (this.IsAlive() && PlayerId == id)
                        txtAddFriend.Value = Localization.Get("UI_REQUEST_SENT");
                    PFFriendManager.PullFriendInfos(force: true, showLoading: false, null);
                }
                answered?.Invoke();
            }
        );
        return true;
    }

    public void OnClickedSentFriendRequest() => SendFriendRequest();

    public void OnClickedProfile()
    {
        if (data?.playerId is not { Length: > 0 } id)
            return;
        PopupProfile.ShowPlayer(
            id,
            data.server,
            [PopupProfile.Tab.Info, PopupProfile.Tab.Formation_Arena],
            getArenaFormation: true
        );
    }

    public void OnClickedRemoveFriend()
    {
        if (data?.playerId is not { Length: > 0 } id)
            return;
        PFFriendManager.RequestDeleteFriend(
            id,
            (_, _) =>
            {
                if (this.IsAlive())
                    SceneObject.SetActive(false);
            }
        );
    }
}
