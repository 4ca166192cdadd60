/*
 * Shows one milestone and handles the taps on its button and avatar. LoadData stores the Progress
 * it is given and draws it, ending in SetupStatus, which sets the button. A successful claim
 * writes CLAIMED into that stored object and redraws only the button, then announces the claim on
 * the message bus.
 */
namespace Ombrelis.Features.PvP;

/// <summary>One milestone of a board: what to reach, who reached it first, its gems and the button that collects them.</summary>
public sealed partial class UIProgressionComp : View
{
    public UILeaderboardProgress.Progress data = new();
    /// <summary>
    /// Changed only when a board in Honoured is loaded; otherwise it keeps its earlier value.
    /// </summary>
    HallOfFameRewardType _type = HallOfFameRewardType.Campaign;

    public void LoadData(UILeaderboardProgress.Progress progress)
    {
        data = progress;
        if (HallOfFameBoards.Honoured.Contains(progress.type))
            _type = HallOfFameBoards.RewardTypeOf(progress.type);
        pnl_avatar.SetActive(progress.user is not null);
        // Covers both a null user and one with an empty name. The texts are cleared because a row
        // may still show an earlier player.
        if (progress.user is not { name.Length: > 0 } user)
        {
            pnl_unknown.SetActive(true);
            txt_name.Value = "";
            txt_level.Value = "";
        }
        else
        {
            pnl_unknown.SetActive(false);
            avatarComp.RenderUserAvatar(user.avatarId, false, 0, "", 1, PopupProfile.Tab.Info, "");
            DVGameObjectUtils.SetupUserFrame(img_frame, user.frameId);
            DVGameObjectUtils.SetUserFrameDivison(imgDivision, user.frameId);
            txt_level.Value = user.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            txt_name.Value = user.name;
        }
        txt_desc.Value = progress.desc;
        itemGrid.giftPack = progress.giftPack;
        SetupStatus(progress.status);
    }

    public void SetupStatus(UILeaderboardProgress.ProgressStatus status)
    {
        btn_collect.Interactable = status == UILeaderboardProgress.ProgressStatus.CAN_CLAIM;
        txt_buttonClaim.Value = Localization.Get(
            status switch
            {
                UILeaderboardProgress.ProgressStatus.CAN_CLAIM => "UI_COLLECT",
                UILeaderboardProgress.ProgressStatus.CLAIMED => "UI_COLLECTED",
                _ => "UI_INCOMPLETE",
            }
        );
    }

    public void OnCollectClicked()
    {
        // When PlayerMe is null the check is skipped and the request goes out. The 800 only fills
        // the message; CheckCanGetReward makes the decision.
        if (GameManager.PlayerMe is { } player && !player.CheckCanGetReward())
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_NEED_HIGHER_RANK_POINT_FOR_REWARD", 800));
            return;
        }
        ServerAPINetwork.SendRequest(
            new HallOfFameRewardRequest(_type, [data.idx]),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // The dialog's list holds this same object, so a later collect-all leaves this
                // milestone out.
                data.status = UILeaderboardProgress.ProgressStatus.CLAIMED;
                SetupStatus(UILeaderboardProgress.ProgressStatus.CLAIMED);
                MessageBus.Send(MessageType.OnClaimedHallOfFameReward);
            },
            ServerErrorHandler.HandleError
        );
    }

    public void OnAvatarClick()
    {
        // Does nothing for a null user or one without an id, such as the empty user of an achiever
        // who was not found.
        if (data.user is not { playFabId.Length: > 0 } user)
            return;
        PopupProfile.ShowPlayer(user.playFabId, ServerAPINetwork.HomeServer, [PopupProfile.Tab.Info]);
    }
}
