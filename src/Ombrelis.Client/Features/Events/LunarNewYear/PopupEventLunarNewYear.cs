/*
 * Runs the wish dialog: it watches the player's gold ingots while shown, and turns a tap on a wish
 * button into one server request. Shown starts the watch and the countdown, and Hidden ends the
 * watch. A tap passes the busy flag and the ingot count before it is sent, and the answer opens
 * the reward popup. The ingot count on screen comes from the inventory's change event, not from
 * the answer.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The lunar new year: gold ingots spent on wishes, one or ten at a time, each drawn by the server.</summary>
public sealed partial class PopupEventLunarNewYear : UIDialog
{
    static readonly Color Short = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// True from sending a wish until its answer, error or time-out. Each of those three ways out
    /// must clear it, or the buttons would stay dead.
    /// </summary>
    bool isRequesting;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        Subscribe();
        timeEnd.Init(
            UtcTime.Now,
            ConfigEvent.GetEvent(GameEventType.LunarNewYear)?.dtExpiredAt,
            CloseDialog,
            "UI_ENDS_IN"
        );
    }

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
    }

    ShownItemCount? ingots;

    /// <summary>
    /// Created once and kept, so Unwatch works on the same watcher that Watch was called on.
    /// </summary>
    ShownItemCount Ingots =>
        ingots ??= new(
            nameof(ItemRewardType.GOLD_INGOT),
            inventory => inventory.NumItemGoldIngot,
            (inventory, show) => inventory.OnChangedItemGoldIngot += show,
            (inventory, show) => inventory.OnChangedItemGoldIngot -= show,
            OnChangedItemAmount
        );

    void Subscribe()
    {
        if (Player?.Inventory is { } inventory)
            Ingots.Watch(inventory);
    }

    void Unsubscribe()
    {
        if (Player?.Inventory is { } inventory)
            Ingots.Unwatch(inventory);
    }

    /// <summary>
    /// With 7 ingots the single wish stays white and the wish for ten turns red.
    /// </summary>
    public void OnChangedItemAmount(int value)
    {
        txtGoldIngotOwned.Value = value.ToString(CultureInfo.InvariantCulture);
        txtWish1.Color = value < 1 ? Short : Color.White;
        txtWish10.Color = value < 10 ? Short : Color.White;
    }

    public void OnClickedWish(int num)
    {
        if (isRequesting)
            return;
        // A missing player counts as zero ingots, so the tap ends in the shortage notice and no
        // request is sent.
        if ((Player?.Inventory.NumItemGoldIngot ?? 0) < num)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        isRequesting = true;
        SendRequest(num);
    }

    void SendRequest(int num) =>
        ServerAPINetwork.SendRequest(
            new EventLunarNewYearRequest(num),
            (response, _) =>
            {
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                isRequesting = false;
            },
            (_, _) => isRequesting = false,
            // A wish lost to a time-out frees the buttons too: the server refuses what it cannot pay.
            onTimeOut: () =>
            {
                UIManager.HideLoading();
                isRequesting = false;
            }
        );
}
