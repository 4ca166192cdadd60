/*
 * Drives the elder tree dialog's class reset against a scripted server answer, and checks
 * separately how a rate and its next-rank gain are written. The constructor prepares the player
 * first; the reset test then opens the popup and picks the Assassin branch through
 * OpenOnAssassins, because the reset button is judged when a branch is chosen.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

/// <summary>The elder tree dialog over a player whose general tree has opened the class branches.</summary>
public sealed class ElderTreeDialogTests : MenuTest
{
    public ElderTreeDialogTests()
    {
        OpenMenu();
        Player.Statistic.Stage = 1300;
        // One Assassin rank gives the branch something to reset; at rank 0, choosing it hides the
        // reset button.
        Player.Data.KeyElderTree = new() { levelTree = 20, levelAssassin = 1 };
    }

    static SceneObject Shown(string name) => Scenes.All().First(shown => shown.Name == name);

    PopupElderTree OpenOnAssassins()
    {
        UIManager.ShowDialog(UIDialogName.PopupElderTree);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupElderTree>(UIManager.Instance.GetTopDialogShowing());
        dialog.OnSelectClass(Shown("elder_Assassin").GetComponent<UIElderTreeClassComp>()!);
        return dialog;
    }

    [Fact]
    public void AResetBranchKeepsItsResetButtonUntilTheBranchIsChosenAgain()
    {
        Player.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "reset",
                ItemId = nameof(ItemRewardType.RESET_ELDER_TREE),
                RemainingUses = 1,
            }
        );
        // The handler drops the rank before it answers, so a button still showing afterwards is
        // not due to old player data.
        Api.On<ElderTreeResetRankRequest>(request =>
        {
            Player.Data.KeyElderTree.levelAssassin = 0;
            return new ElderTreeResetRankResponse(request) { giftPack = new() };
        });
        var dialog = OpenOnAssassins();
        Assert.True(IsShown("btn_reset_class_tree"));

        dialog.OnClickedResetElderTree();
        Host.Wait(0.5f);

        Assert.True(IsShown("btn_reset_class_tree"));
        dialog.OnSelectClass(Shown("elder_Assassin").GetComponent<UIElderTreeClassComp>()!);
        Assert.False(IsShown("btn_reset_class_tree"));
    }

    /// <summary>
    /// The gain is next minus current, written only when positive: 2.5 to 1 reads just 2.5. In
    /// float, 0.6 - 0.4 comes out slightly above 0.2, yet it must read +0.2.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.6f, "0.4<color=green>(+0.2)")]
    [InlineData(0.075f, 0.15f, "0.075<color=green>(+0.075)")]
    [InlineData(0f, 0.15f, "0<color=green>(+0.15)")]
    [InlineData(1.125f, 1.125f, "1.125")]
    [InlineData(2.5f, 1f, "2.5")]
    public void ARateReadsAsItsNumberWithTheNextRanksGain(float current, float next, string shown) =>
        Assert.Equal(shown, PopupElderTree.StatText(current, next));
}
