using Ombrelis.Server;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in the wish box's third day, the box filled from its table.</summary>
abstract class WishBoxSample(bool wished) : DialogShot(UIDialogName.PopupEventWishBox)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        var box = player.Data.KeyEvent.eventWishBox;
        ConfigEventRecord window = new()
        {
            activeAt = $"{UtcTime.Now.AddDays(-2):yyyy-MM-dd HH:mm:ss}",
            concludedAt = $"{UtcTime.Now.AddDays(5):yyyy-MM-dd HH:mm:ss}",
            expiredAt = $"{UtcTime.Now.AddDays(5):yyyy-MM-dd HH:mm:ss}",
            active = true,
        };
        window.ParseTime();
        box.OnInitEvent(
            window,
            ServerTables.ConfigEventWishBoxReward.Records.ConvertAll(row => new RewardAndRequire
            {
                itemId = row.rewardId,
                quantity = row.quantity,
                requireForReward = Json.Read<RequireForReward>(row.require) ?? new(),
            })
        );
        if (wished)
        {
            box.AddWishList(box.rewardList.Take(4).ToDictionary(reward => reward.itemId!, reward => reward.quantity));
            box.freeBuy = true;
        }
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The box with its four wishes chosen and the free wish used.</summary>
sealed class WishBoxShot() : WishBoxSample(true);

/// <summary>Choosing the wishes: two slots filled, a third being chosen.</summary>
sealed class WishBoxSelectShot() : WishBoxSample(false)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        MagicTrickShot.TapButton(host, UIDialogName.PopupEventWishBox, "btn_select_list");
    }
}
