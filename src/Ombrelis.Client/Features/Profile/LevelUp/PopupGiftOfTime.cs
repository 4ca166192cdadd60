/*
 * Offers the event's reward and lets the player claim it. Shown checks that the event is active
 * before Setup starts the countdown and fills the grid; a claim goes to the server, and only its
 * success handler shows the reward and closes the dialog.
 */
namespace Ombrelis.Features.Profile;

/// <summary>The one reward of the gift-of-time event, while it runs.</summary>
public sealed class PopupGiftOfTime : UIDialog
{
    CountTimerComp timeEnd = null!;
    ItemGrid itemGrid = null!;

    public override void Shown()
    {
        base.Shown();
        if (ConfigEvent.IsEventActive(GameEventType.GiftOfTime))
            Setup();
        else
            CloseDialog();
    }

    public void Setup()
    {
        // If the event can't be found, the end is set to now, leaving no time on the countdown.
        var expiry = ConfigEvent.GetEvent(GameEventType.GiftOfTime)?.dtExpiredAt ?? UtcTime.Now;
        timeEnd.Init(UtcTime.Now, expiry, CloseDialog, "UI_ENDS_IN");
        GiftPack gift = new();
        gift.AddItem(
            ItemRewardType.AWAKEN_SCROLL,
            GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.NUM_REWARD_GIFT_OF_TIME, 1)
        );
        itemGrid.giftPack = gift;
    }

    public void OnClickedClaim() =>
        ServerAPINetwork.SendRequest(
            new EventGiftOfTimeClaimRewardRequest(),
            (response, _) =>
            {
                // The rewards shown come from the server's response, not from the gift previewed
                // in the grid.
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                MessageBus.Send(MessageType.OnClaimedGiftOfTimeReward);
                CloseDialog();
            }
        );

    protected override Node Layout() =>
        Skin.Untitled(
            CloseDialog,
            Skin.Paper(Skin.Items(out itemGrid)),
            Skin.Countdown(out timeEnd),
            Skin.PrimaryButton("btn_claim", "UI_CLAIM", OnClickedClaim)
        );
}
