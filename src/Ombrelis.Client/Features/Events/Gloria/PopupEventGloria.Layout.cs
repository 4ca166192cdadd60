/*
 * Builds the gloria dialog's page as a single tree, from the countdown and owned count down to the
 * two draw buttons. The out arguments fill the fields while the tree is built, so the dialog's
 * other methods can use them only after Layout has run. The buttons pass 1 or 10 to
 * OnClickedSummon, and the tabs call OnTabChosen to swap the quest and reward views.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventGloria
{
    /// <summary>
    /// Null until Layout binds it, as are the fields below; null! only quiets the compiler.
    /// </summary>
    Text txtItemOwned = null!;
    Text txtSummon1 = null!;
    Text txtSummon10 = null!;
    CountTimerComp txtTimeEnd = null!;
    SceneObject notiQuest = null!;
    /// <summary>
    /// Setup lights this from 1 gloria and the dot for ten draws from 10.
    /// </summary>
    SceneObject notiSummon1 = null!;
    SceneObject notiSummon10 = null!;
    UIEventGloriaQuestComp quests = null!;
    UIEventGloriaRewardComp rewards = null!;

    /// <summary>
    /// Quests and rewards fill the same area, and rewards start hidden to match tab 0. The tab
    /// labels must keep their order, since OnTabChosen goes by number.
    /// </summary>
    protected override Node Layout() =>
        Skin.Page(
                "UI_GLORIA",
                CloseDialog,
                Ui.Column(
                        Ui.Row(
                                Skin.Countdown(out txtTimeEnd).Grow(),
                                Ui.Row(Ui.Image(GloriaIcon).Size(64f), Skin.Label(out txtItemOwned)).Gap(8f)
                            )
                            .Gap(24f),
                        Ui.Stack(Skin.Rays().Stretch(0f), Ui.Image(GloriaIcon).Size(190f).At(Anchor.Center))
                            .Height(320f)
                            .Background(Plates.Card),
                        Ui.Stack(
                            Skin.Tabs(OnTabChosen, "UI_GLORIA_QUESTS", "UI_GLORIA_CHESTS"),
                            Skin.RedDot(out notiQuest).At(Anchor.TopLeft, 420f, -6f)
                        ),
                        Ui.Stack(Ui.View(out quests).Stretch(0f), Ui.View(out rewards).Stretch(0f).Hidden()).Grow(),
                        Ui.Row(
                                Ui.Stack(
                                        Skin.Button(
                                            "btn_draw_1",
                                            Plates.Blue,
                                            () => OnClickedSummon(1),
                                            Ui.Term("UI_GLORIA_DRAW_1", Lettering.Label).Bind(out txtSummon1)
                                        ),
                                        Skin.RedDot(out notiSummon1).At(Anchor.TopRight, -6f, -6f)
                                    )
                                    .Grow(),
                                Ui.Stack(
                                        Skin.Button(
                                            "btn_draw_10",
                                            Plates.Gold,
                                            () => OnClickedSummon(10),
                                            Ui.Term("UI_GLORIA_DRAW_10", Lettering.Label).Bind(out txtSummon10)
                                        ),
                                        Skin.RedDot(out notiSummon10).At(Anchor.TopRight, -6f, -6f)
                                    )
                                    .Grow()
                            )
                            .Gap(16f)
                    )
                    .Gap(20f)
            )
            .Name("PopupEventGloria");

    static Sprite? GloriaIcon => SpriteResource.Instance.GetItemReward(ItemRewardType.ITEM_GLORIA, noFrame: true);
}
