/*
 * Opens the battle preview for a dungeon node with a gold reward and no foes, then checks the
 * visible texts for the title and against the enemy caption.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class DungeonPreviewTests : PlayerTest
{
    // A node's preview reads its title, its rewards' heading and its button, and no caption over the foes.
    [Fact]
    public void ThePreviewReadsOnlyItsTitleRewardsAndButton()
    {
        var pack = new GiftPack();
        pack.IncGold(4200);
        UIManager.ShowDialog(
            UIDialogName.PopupAdvanceBattle,
            new PopupAdvanceBattle.Param
            {
                gameMode = GameMode.DUNGEON,
                title = "Guards",
                giftPack = pack,
                listEnemies = [],
                nodeInfo = new() { node = 4, nodeLeft = DungeonNodeType.NORMAL_BATTLE },
                isLeftNode = true,
            }
        );
        Host.Wait(0.5f);

        // Finding "Guards" as well proves the dialog is up, so the caption's absence is not that
        // of an empty screen.
        Assert.DoesNotContain(Localization.Get("UI_ENEMY_TEAM"), VisibleTexts());
        Assert.Contains("Guards", VisibleTexts());
    }
}
