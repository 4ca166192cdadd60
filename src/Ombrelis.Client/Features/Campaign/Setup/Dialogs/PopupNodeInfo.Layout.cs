/*
 * Lays out the stage dialog from top to bottom: enemies, rewards, friends at the stage, and the
 * battle button. Shown fills the bound fields and decides which of the group parts are visible.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupNodeInfo
{
    Text txtStage = null!;
    /// <summary>
    /// One line per enemy group, stacked in the same space; a group stage keeps only the chosen
    /// group's line active.
    /// </summary>
    RowList<EnemyLine> groupEnemyContent = null!;

    /// <summary>The five enemy places of a stage of one formation: the first of the group rows.</summary>
    EnemyLine enemyContent => groupEnemyContent[0];
    /// <summary>
    /// The row is a toggle group, and a tab switched on swaps the enemy line through
    /// OnToggleChanged.
    /// </summary>
    RowList<GroupTab> groupToggles = null!;
    SceneObject pnlTeams = null!;
    SceneObject pnlTeamLine = null!;
    /// <summary>
    /// The cells are reused from stage to stage; LoadReward adds more when a stage pays more kinds
    /// than there are cells.
    /// </summary>
    RowList<RewardBattleItemComp> rewardContent = null!;
    SceneObject friendContent = null!;
    RowList<AvatarSlotComp> friendAvatars = null!;
    /// <summary>
    /// Shown in place of friendContent when no friend is at the stage. The click handler sits on
    /// the row around both, so it answers in either case.
    /// </summary>
    SceneObject imgDecorEmptyFriend = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            out txtStage,
            CloseDialog,
            Skin.Paper(
                Ui.Row(Skin.Icon("sword", 56f), Ui.Term("UI_ENEMY_LINE", Lettering.PaperHeading)).Gap(12f),
                Ui.Row().Gap(16f).ToggleGroup().Rows(out groupToggles).Bind(out pnlTeams),
                Ui.Plate(Plates.Groove with { Fill = Palette.PaperText with { A = 0.25f } })
                    .Height(6f)
                    .Bind(out pnlTeamLine),
                Ui.Stack(Ui.Column().Rows(out groupEnemyContent)).Height(170f)
            ),
            Skin.Caption("UI_STAGE_REWARDS"),
            Ui.Row().Gap(14f).Rows(out rewardContent, Ui.View<RewardBattleItemComp>().Size(130f)),
            Ui.Row(
                    Ui.Row(
                            Skin.Caption("UI_FRIENDS_AT_STAGE"),
                            Ui.Row().Gap(10f).Rows(out friendAvatars, Ui.View<AvatarSlotComp>().Size(110f))
                        )
                        .Gap(16f)
                        .Bind(out friendContent),
                    Skin.Caption("UI_NO_FRIEND_AT_STAGE").Bind(out imgDecorEmptyFriend)
                )
                .Gap(16f)
                .OnClick(OnFriendClick),
            Skin.PrimaryButton("btn_Battle", "UI_BATTLE", OnClickedBattle)
        );
}
