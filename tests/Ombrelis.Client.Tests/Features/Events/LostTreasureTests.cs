/*
 * Drives the lost treasure popup from the menu: its final reward, its quest panel, the way back to
 * a hero and the campaign lock. Each test clears the player's board and sets its state before
 * OpenMenu and ShowDialog, then finds the cells and panels in the scene of the dialog on top.
 * Waits of half a second follow each showing or closing, and a single Step follows a click inside
 * the dialog.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class LostTreasureTests : MenuTest
{
    // The final reward tells what it is while the chest waits, and answers nothing once the chest is collected.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheFinalRewardAnswersOnlyUntilItsChestIsCollected(int claimedFinal, bool answers)
    {
        var board = Player.Data.KeyEvent.lostTreasure;
        board.Clear();
        // Clear comes first, so the claimed slots are exactly these three.
        board.listSlotClaimed!.AddRange([1, 2, 3]);
        board.claimedFinalTreasure = claimedFinal;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventLostTreasure);
        Host.Wait(0.5f);

        // Cells are told apart by item id, and Single demands that no other cell of the popup
        // shows the final reward's item.
        var final = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Single(cell => cell.Item?.itemID == ConfigLostTreasure.finalReward!.itemId);
        // The button is asked for its listeners rather than clicked, so no detail page has to
        // open.
        Assert.Equal(answers, final.button.Clicked.HasListeners);
    }

    // The detail panel shows a quest's rewards one cell each, in the table's order, whatever their kinds.
    [Theory]
    [InlineData("HERO_SCROLL_COMMON", "GE")]
    [InlineData("GE", "HERO_SCROLL_COMMON")]
    public void AQuestsRewardsShowInTheTablesOrder(string first, string second)
    {
        // This is the config table's own list, shared beyond this test, so it is changed in place
        // and must be put back.
        var rewards = GameConfigManager.ConfigLostTreasure.GetItemSlotReward(1)!;
        // The spread copies the entries to a new list; a plain reference would be emptied along
        // with the table.
        List<CustomItemReward> shipped = [.. rewards];
        // Registered before the change and tied to the end of the world, so a failing assertion
        // below does not skip it.
        Host.World.Ended += () =>
        {
            rewards.Clear();
            rewards.AddRange(shipped);
        };
        rewards.Clear();
        // The quantities 2 and 3 mark first and second place, so the order can be read from the
        // numbers alone whichever item comes first.
        rewards.AddRange([new() { itemId = first, quantity = 2 }, new() { itemId = second, quantity = 3 }]);
        Player.Data.KeyEvent.lostTreasure.Clear();
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventLostTreasure);
        Host.Wait(0.5f);

        var dialog = (PopupEventLostTreasure)UIManager.Instance.GetTopDialogShowing()!;
        // The slot must be the one whose rewards were replaced above.
        dialog.OnClickedShowQuestSlot(1);
        Host.Step();

        var cells = dialog
            .SceneObject.GetComponentInChildren<UILostTreasureQuestComp>()!
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy)
            .Select(cell => cell.Item?.num);
        Assert.Equal([2, 3], cells);
    }

    // Opened from a hero's skins, closing goes back to the hero; a look at the layout goes back nowhere.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAShowingFromTheSkinsGoesBackToTheHero(bool mockUp, bool backToHero)
    {
        Player.Data.KeyEvent.lostTreasure.Clear();
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventLostTreasure);
        Host.Wait(0.5f);
        var dialog = (PopupEventLostTreasure)UIManager.Instance.GetTopDialogShowing()!;
        // This first showing only serves to get hold of the dialog; it is closed again so that the
        // flag is in place before the showing that counts.
        dialog.CloseDialog();
        Host.Wait(0.5f);
        // The flag sits on the instance, so the test relies on the next ShowDialog bringing the
        // same dialog back.
        dialog.useMockupData = mockUp;

        UIManager.ShowDialog(
            UIDialogName.PopupEventLostTreasure,
            new PopupEventLostTreasure.Param
            {
                isFromSkinSystem = true,
                heroInfoSourceParam = new() { player = Player },
            }
        );
        Host.Wait(0.5f);
        dialog.CloseDialog();
        Host.Wait(0.5f);

        Assert.Equal(
            backToHero,
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo) is not null
        );
    }

    // A quest the campaign has not yet reached names the chapter to clear; one stage further, its go-to leaves for the
    // quest's place.
    [Theory]
    [InlineData(105, true)]
    [InlineData(106, false)]
    public void AQuestLockedByTheCampaignNamesTheChapterToClear(int stage, bool refused)
    {
        Player.Data.KeyEvent.lostTreasure.Clear();
        // Slot 4 is the quest under test: at 105 it is still locked, at 106 it is open.
        Player.Statistic.Stage = stage;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventLostTreasure);
        Host.Wait(0.5f);
        var dialog = (PopupEventLostTreasure)UIManager.Instance.GetTopDialogShowing()!;
        dialog.OnClickedShowQuestSlot(4);
        Host.Step();
        var quest = dialog.SceneObject.GetComponentInChildren<UILostTreasureQuestComp>()!;

        quest.OnClickedAdvance();
        Host.Step();

        var floating = UIManager
            .Instance.uiFloatingText.SceneObject.GetComponentsInChildren<Text>()
            .Select(text => text.Value);
        // Refusal shows exactly one floating text and leaves the quest panel up; otherwise there
        // is no text and the panel has gone.
        Assert.Equal(refused ? ["Clear campaign 1 to unlock"] : [], floating);
        Assert.Equal(refused, quest.SceneObject.ActiveSelf);
    }
}
