/*
 * Opens one brick of the key hunt against a scripted server answer and checks that the reward
 * lands in the grid under that same brick. The constructor connects first, since the player exists
 * only after that, then gives keys and sets up a running hunt with no brick opened.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The key hunt's board as a brick is opened.</summary>
public sealed class KeyHuntBoardTests : ConnectedTest
{
    public KeyHuntBoardTests()
    {
        Connect();
        GameManager.PlayerMe.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "keys",
                ItemId = nameof(ItemRewardType.EVENT_COLLECT_KEY),
                ItemClass = PFConstants.CLASS_ITEM_REWARD,
                RemainingUses = 5,
            }
        );
        var hunt = GameManager.PlayerMe.Data.KeyEvent.collectKey;
        hunt.timeExpired = UtcTime.Now.AddDays(9);
        (hunt.floor, hunt.hasBegun) = (3, 1);
        // The two lists run side by side: each wish has its claimed count at the same index.
        hunt.itemDesires = ["HERO_SCROLL_SPECIAL", "GE", "GO"];
        hunt.claimedDesireReward = [0, 0, 0];
        hunt.listBrickUnlocked.Clear();
    }

    [Fact]
    public void AnOpenedBrickHandsWhatItHeldToItsOwnGridWhichSendsItHome()
    {
        // The answer fixes the reward row, so the amount checked at the end does not depend on
        // chance.
        Api.On<EventCollectKeyRequest>(request => new EventCollectKeyResponse(request) { rewardId = 1 });
        UIManager.ShowDialog(UIDialogName.PopupEventCollectKey);
        Host.Wait(0.5f);
        var dialog = (PopupEventCollectKey)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventCollectKey)!;
        // Cell names count from 1 and bricks from 0, so item_1 is the brick opened by index 0
        // below.
        var brick = dialog
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .First(cell => cell.SceneObject.Name == "item_1");

        dialog.OnClickOpenBrick(0);
        Settle();
        Host.Wait(0.6f);

        var grid = brick.SceneObject.GetComponentInChildren<ItemGrid>(includeInactive: true);
        Assert.NotNull(grid);
        // Row 1 of the table: 5,000 gold.
        Assert.Equal(5000, grid.giftPack?.PrimitiveInts?.GetValueOrDefault("GO"));
    }
}
