/*
 * Takes one reward cell from loading to claiming. LoadUI keeps the milestone, the player's
 * referral record and the generated gift pack, then SetupState works out the state and SetState
 * applies it to the overlays and the tap. A claim changes nothing in the cell until the server
 * accepts it; the cell then loads itself again and a message announces the claim.
 */
using System.Globalization;
using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.Features.Social;

/// <summary>One milestone of invitations: how many friends it needs, its reward, and whether it can be collected.</summary>
public sealed partial class UIReferFriendComp : View
{
    ConfigReferralRewardRecord? config;
    FriendReferral? model;
    GiftPack? giftPack;

    /// <summary>
    /// Starts as Unreceivable, the enum's zero value, so a claim is refused until a state has been
    /// set.
    /// </summary>
    public PopupReferFriend.RewardStatus state { get; private set; }

    public void LoadUI(ConfigReferralRewardRecord row, FriendReferral referral)
    {
        (config, model, giftPack) = (row, referral, row.GenerateGiftPack());
        TextRequirement.Value = string.Format(CultureInfo.InvariantCulture, "{0}", row.numInviteRequire);
        // Only the pack's first item is pictured in the cell; giftPack still holds the whole pack
        // for the reward popup.
        if (ItemGrid.MakeItemDetails(giftPack) is not [var first, ..])
            return;
        Imageitem.Sprite = first.sprite;
        TextQuantity.Value = string.Format(CultureInfo.InvariantCulture, "{0}", first.num);
        tooltip.Setup(first);
        ButtonAction.Clicked.Clear();
        SetupState();
    }

    public void SetupState()
    {
        if (config is null || model is null)
            return;
        // The friend count is tested before the claim record. For a milestone of 5, 4 friends give
        // Unreceivable whatever the record says; with 5 friends, a true entry gives Received and a
        // false one Receivable.
        SetState(
            model.GetCountInvitedSuccess() < config.numInviteRequire ? PopupReferFriend.RewardStatus.Unreceivable
            // A milestone the record does not name yet has not been collected.
            : model.dictClaimReward.GetValueOrDefault(config.id) ? PopupReferFriend.RewardStatus.Received
            : PopupReferFriend.RewardStatus.Receivable
        );
    }

    public void SetState(PopupReferFriend.RewardStatus value)
    {
        state = value;
        FxClaimable.SetActive(value == PopupReferFriend.RewardStatus.Receivable);
        pnlClaimed.SetActive(value == PopupReferFriend.RewardStatus.Received);
        // Each state rewrites the tap action, because a cell passes from Receivable to Received
        // after a claim and must then lose its claim handler.
        switch (value)
        {
            case PopupReferFriend.RewardStatus.Unreceivable:
                ButtonAction.Clicked.Set(tooltip.OnClick);
                break;
            case PopupReferFriend.RewardStatus.Receivable:
                ButtonAction.Clicked.Set(OnClickedClaimReward);
                break;
            case PopupReferFriend.RewardStatus.Received:
                ButtonAction.Clicked.Clear();
                break;
        }
    }

    public void OnClickedClaimReward()
    {
        // The method is public, so the state is checked here too and not left to the button. The
        // pattern also fixes the milestone in row, which the callbacks use even if config changes
        // meanwhile.
        if (state != PopupReferFriend.RewardStatus.Receivable || config is not { } row)
            return;
        // Taken before the request goes out: LoadUI replaces giftPack, so a cell reloaded during
        // the wait could otherwise show another pack.
        var reward = giftPack;
        ServerAPINetwork.SendRequest(
            new ClaimRewardRequest(row.id),
            (_, _) =>
            {
                PopupReward.Show(reward);
                // The state is worked out again from the player's current record, not forced to
                // Received, so the check mark appears only if that record marks the milestone as
                // claimed.
                LoadUI(row, GameManager.PlayerMe.Data.KeyFriend.friendReferral);
                MessageBus.Send(MessageType.OnClaimReferralReward);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }
}
