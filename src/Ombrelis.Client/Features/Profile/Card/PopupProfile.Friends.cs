/*
 * Runs the friend, block, chat and friendly battle buttons on the profile card of another player.
 * RenderFriendButtons sets the buttons from what PFFriendManager knows, and the handlers ask the
 * same manager before they send anything. The friend and block handlers do nothing while _sendLock
 * is held, which keeps a second tap from sending again before the first answer. After a success
 * they refresh the friend data and turn the buttons themselves, as the refresh may still be under
 * way.
 */
namespace Ombrelis.Features.Profile;

public sealed partial class PopupProfile
{
    /// <summary>
    /// Compared with the count before a block is confirmed, to warn the player of a full list.
    /// </summary>
    const int MostBlocked = 50;

    /// <summary>
    /// An empty id stands for no player, so the lookups need no null test.
    /// </summary>
    string ShownId => _player?.PlayerId ?? "";

    /// <summary>
    /// Never below 1: a missing player or a server of 0 gives 1.
    /// </summary>
    int ShownServer => Math.Max(1, _player?.Statistic.Server ?? 1);

    void RenderFriendButtons(bool show)
    {
        GroupFriendButton.SetActive(show);
        if (!show)
            return;
        var blocked = PFFriendManager.IsBlocked(ShownId);
        ButtonFriendChat.SetActive(!blocked);
        // The states are ranked friend, then sent, then waiting, so exactly one of the four
        // buttons Delete, Sent, Accept and Add is switched on. If a request was sent and one is
        // waiting too, Sent shows and Accept does not.
        var (friend, sent, waiting) = (
            PFFriendManager.IsFriend(ShownId),
            PFFriendManager.IsRequestSent(ShownId),
            PFFriendManager.IsWaitingApproval(ShownId)
        );
        ButtonFriendAddFriend.SetActive(!friend && !sent && !waiting);
        ButtonFriendSentRequest.SetActive(!friend && sent);
        ButtonFriendAcceptRequest.SetActive(!friend && !sent && waiting);
        ButtonFriendDelete.SetActive(friend);
        // Friendly battles are a tool for the game's own developers, never shown to players.
        ButtonFriendBattle.SetActive(false);
        ButtonFriendBlock.SetActive(!blocked);
        ButtonFriendUnblock.SetActive(blocked);
        // Comes last because it overrides the choices above: players can neither block nor
        // befriend themselves.
        if (ShownId == Me?.PlayerId)
        {
            ButtonFriendBlock.SetActive(false);
            ButtonFriendAddFriend.SetActive(false);
        }
    }

    public void OnButtonFriendBlock()
    {
        if (_sendLock.IsLocked() || PFFriendManager.IsBlocked(ShownId))
            return;
        // A full list is said before asking; the server refuses the block itself, and its answer is shown.
        if (PFFriendManager.CountBlocked() >= MostBlocked)
            UIManager.Instance.AddFloatingText("UI_FULL_BLOCKED_LIST");
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_BLOCK_PLAYER_MSG"),
            Localization.Get("UI_BLOCK_PLAYER_NOTICE"),
            result =>
            {
                if (result == MessageBox.DialogResult.Yes)
                    Block();
                return true;
            }
        );
    }

    /// <summary>
    /// Delete is hidden as well, so a blocked player is no longer offered as a friend to remove.
    /// </summary>
    void Block() =>
        SetBlocked(
            true,
            () =>
            {
                ButtonFriendBlock.SetActive(false);
                ButtonFriendUnblock.SetActive(true);
                ButtonFriendDelete.SetActive(false);
            }
        );

    public void OnButtonFriendUnblock()
    {
        if (_sendLock.IsLocked() || !PFFriendManager.IsBlocked(ShownId))
            return;
        SetBlocked(
            false,
            () =>
            {
                ButtonFriendUnblock.SetActive(false);
                ButtonFriendBlock.SetActive(true);
            }
        );
    }

    /// <summary>Blocks or unblocks the player shown; once the server agrees the chat hears of it and the buttons turn.</summary>
    void SetBlocked(bool blocked, Action turnButtons)
    {
        _sendLock.Lock();
        // The id is kept from the moment of sending, so that the chat message names the player who
        // was blocked even if the card has since turned to another.
        var id = ShownId;
        // The delegate type is written out because the two method groups have no common type of
        // their own; both methods must keep this signature.
        Action<string, int, Action<int>> send = blocked ? PFFriendManager.BlockPlayer : PFFriendManager.UnblockPlayer;
        send(
            id,
            ShownServer,
            error =>
            {
                // Unlocked before the error test, since a failed request would otherwise leave the
                // buttons dead.
                _sendLock.Unlock();
                if (error != NetAPIErrorCode.SUCCESSFUL)
                    return;
                // The chat is told from the callback of the refresh, so that it reads the new
                // block list. The buttons do not wait for that.
                PFFriendManager.PullFriendInfos(
                    true,
                    false,
                    () => MessageBus.Send(MessageType.UpdateChannelChatMessage, data: (id, blocked))
                );
                turnButtons();
            }
        );
    }

    public void OnButtonAddFriend()
    {
        if (_sendLock.IsLocked())
            return;
        if (PFFriendManager.IsBlocked(ShownId))
        {
            UIManager.Instance.AddFloatingText("UI_PLAYER_HAS_BEEN_BLOCK");
            return;
        }
        // Nothing is sent when the two are friends already or a request is on its way.
        if (PFFriendManager.IsFriend(ShownId) || PFFriendManager.IsRequestSent(ShownId))
            return;
        _sendLock.Lock();
        PFFriendManager.AddFriend(
            ShownId,
            ShownServer,
            error =>
            {
                _sendLock.Unlock();
                if (error != NetAPIErrorCode.SUCCESSFUL)
                    return;
                PFFriendManager.PullFriendInfos(true, false, null);
                UIManager.Instance.AddFloatingText(Localization.Get("UI_REQUEST_SENT"), Vector2.Zero, FloatingType.OK);
                // Turned by hand to the state that RenderFriendButtons gives for a sent request.
                ButtonFriendAddFriend.SetActive(false);
                ButtonFriendSentRequest.SetActive(true);
                ButtonFriendAcceptRequest.SetActive(false);
            }
        );
    }

    public void OnButtonAcceptFriend()
    {
        if (_sendLock.IsLocked())
            return;
        PFFriendManager.ApproveFriends(
            [ShownId],
            true,
            error =>
            {
                _sendLock.Unlock();
                PFFriendManager.PullFriendInfos(true, false, null);
                if (error != NetAPIErrorCode.SUCCESSFUL)
                    return;
                // Approval makes the two friends, so Delete takes the place of Accept.
                ButtonFriendAcceptRequest.SetActive(false);
                ButtonFriendDelete.SetActive(true);
            }
        );
    }

    public void OnButtonDeleteFriendClick()
    {
        if (_sendLock.IsLocked())
            return;
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_FRIEND_REMOVE_CONFIRM"),
            Localization.Get("UI_NOTICE"),
            result =>
            {
                if (result == MessageBox.DialogResult.Yes)
                {
                    // Locked on Yes and not when the question opens, because an answer of No has
                    // no callback that would unlock it.
                    _sendLock.Lock();
                    PFFriendManager.DeleteFriend(
                        ShownId,
                        ShownServer,
                        _ =>
                        {
                            _sendLock.Unlock();
                            // Drawn afresh from PFFriendManager whatever the answer was, so Delete
                            // stays if the player is still listed as a friend.
                            RenderFriendButtons(true);
                        }
                    );
                }
                return true;
            }
        );
    }

    public void OnButtonChat()
    {
        if (IsMine || _player is null)
            return;
        // The two refusals have their own texts: the first is for a player blocked from this side,
        // the second for one who has blocked this player.
        if (PFFriendManager.IsBlocked(ShownId))
        {
            UIManager.Instance.AddFloatingText("UI_PLAYER_SENT_TO_BLOCKED_PLAYER");
            return;
        }
        if (ClientWhisperManager.IsBlockedByReceiver(ShownId))
        {
            UIManager.Instance.AddFloatingText("UI_BLOCKED_PLAYER_SENT_TO_PLAYER");
            return;
        }
        // Looked up before UIRemote.Show, which starts to close the dialogs; afterwards the chat
        // might no longer count as shown.
        var chat = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSocialChat);
        UIRemote.Show(UIDirection.TAB_CAMPAIGN);
        MessageBus.Send(
            MessageType.OnMoveToWhisperChat,
            data: (ShownId, _player.Profile.DisplayName, _player.Statistic.Avatar, _player.Statistic.Frame)
        );
        // The shortcut has just begun to close every dialog: the chat the card was opened from would drop a show
        // that came before its fade ends.
        if (chat is null)
            UIManager.ShowDialog(UIDialogName.PopupSocialChat);
        else
            UIDialogManager.Instance.StartRoutine(ReopenOnceHidden(chat));
        // Calling base runs the inherited close and passes by any override in this class.
        base.CloseDialog();
    }

    /// <summary>
    /// Runs on UIDialogManager because the card closes at once. The wait also ends if the chat is
    /// destroyed, so the chat is shown in either case.
    /// </summary>
    static IEnumerable<Wait> ReopenOnceHidden(UIDialog chat)
    {
        yield return Wait.While(() => chat.IsAlive() && chat.state == DialogState.Hiding);
        UIManager.ShowDialog(UIDialogName.PopupSocialChat);
    }

    public void OnButtonBattle()
    {
        // The opponent is held in a local, so both fetches and the battle speak of the same player
        // even if the card changes meanwhile.
        if (_player is not { } opponent)
            return;
        UIDialogManager.Instance.HideAllActiveDialogs();
        PFDataManager.FetchPlayerBattleData(
            opponent.PlayerId,
            GameMode.ARENA,
            arena =>
            {
                // Matches only a team with at least one hero; null data, a null list and an empty
                // list all fall through to the campaign team.
                if (arena is { listHeroes.Count: > 0 })
                {
                    StartFriendlyBattle(opponent, arena);
                    return;
                }
                PFDataManager.FetchPlayerBattleData(
                    opponent.PlayerId,
                    GameMode.CAMPAIGN,
                    campaign =>
                    {
                        if (campaign is { listHeroes.Count: > 0 })
                            StartFriendlyBattle(opponent, campaign);
                        else
                        {
                            Log.Error("List Heroes Opponent Null. Double check arena formation data!");
                            UIManager.Instance.AddFloatingText("UI_LIST_HEROES_OPPONENT_EMPTY");
                        }
                    }
                );
            }
        );
    }

    static void StartFriendlyBattle(ClientDataPlayer opponent, PlayerBattleDataInfo team)
    {
        // The list has three entries: the team's own pet, or a blank one if it has none, and two
        // blanks. Without a GameManager it is skipped.
        GameManager.instance?.opponentPetList = [team.petData ?? new(), new(), new()];
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.FRIENDLY_BATTLE,
                opponentId = opponent.PlayerId,
                opponentName = opponent.Profile.DisplayName,
                opponentLevel = opponent.Statistic.Level,
                opponentAvatar = opponent.Statistic.Avatar,
                opponentFrame = opponent.Statistic.Frame,
                opponentBattleData = team,
            }
        );
    }
}
