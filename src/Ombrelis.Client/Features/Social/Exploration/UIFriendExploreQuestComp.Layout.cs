/*
 * Lays out a quest row: the name on top, then the item rewards, the chest, a column for time or
 * stage, and a stack for the assign, progress and collect states. Layout fills the fields through
 * out and Bind, so it has to run before LoadUI, which decides what shows. The two buttons lead to
 * OnClickedAssign and OnClickedCollect.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreQuestComp
{
    Text Text_Name = null!;
    /// <summary>
    /// Takes turns with Text_TimeInfo: LoadUI shows this one while the player's stage is below the
    /// quest's, and the other one otherwise.
    /// </summary>
    Text Text_Stage_Required = null!;
    Text Text_TimeInfo = null!;
    /// <summary>
    /// Filled by elapsed time over total time, 1 being full; LoadUI shows it just for a dispatched,
    /// unlocked quest.
    /// </summary>
    Slider progress = null!;
    /// <summary>
    /// Shares one stack with btnProgress and btnCollect, so LoadUI turns all three off before it
    /// turns one on.
    /// </summary>
    SceneObject btnAssign = null!;
    SceneObject btnProgress = null!;
    SceneObject btnCollect = null!;
    ItemGrid rewards = null!;
    UIChestRewardInfo chest = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out Text_Name, Lettering.Label).Align(Anchor.Left),
                Ui.Row(
                        Skin.ItemStrip(out rewards, 90f),
                        Ui.View(out chest).Size(96f),
                        Ui.Column(
                                Ui.Text(out Text_TimeInfo, Lettering.Small),
                                Ui.Text(out Text_Stage_Required, Lettering.Small).Hidden(),
                                Skin.Bar(out progress).Height(24f).Hidden()
                            )
                            .Gap(6f)
                            .Grow(),
                        Ui.Stack(
                                Skin.SecondaryButton("btn_explore_assign", "UI_EXPLORE_ASSIGN", OnClickedAssign)
                                    .MinSize(220f)
                                    .Padding(16f, 0f)
                                    .Bind(out btnAssign),
                                // Under way: a mark, not a button, since a tap on it has nothing to do.
                                Ui.Plate(Plates.Card, Skin.Icon("hourglass", 56f))
                                    .Name("btn_explore_progress")
                                    .Height(124f)
                                    .MinSize(220f)
                                    .Bind(out btnProgress)
                                    .Hidden(),
                                Skin.PrimaryButton("btn_explore_collect", "UI_COLLECT", OnClickedCollect)
                                    .MinSize(220f)
                                    .Padding(16f, 0f)
                                    .Bind(out btnCollect)
                                    .Hidden()
                            )
                            .Width(230f)
                    )
                    .Gap(14f)
            )
            .Gap(8f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("UIFriendExploreQuestComp");
}
