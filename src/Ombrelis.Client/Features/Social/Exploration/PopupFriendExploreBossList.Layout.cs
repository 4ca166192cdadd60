/*
 * Builds the boss list: the day's chances, a scrolling well of rows and the scout button. Setup
 * fills it on opening and again after a scout that brought a change.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupFriendExploreBossList
{
    Text Txt_Challenge_Remain = null!;
    /// <summary>
    /// Shares the well with the rows and starts hidden; Setup shows it when the boss count is 0 and
    /// hides it otherwise.
    /// </summary>
    SceneObject Txt_No_Boss = null!;
    RowList<UIFriendExploreBossComp> BossComp = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_EXPLORE_BOSSES",
                CloseDialog,
                Skin.Caption(out Txt_Challenge_Remain),
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(14f).Rows(out BossComp, Ui.View<UIFriendExploreBossComp>())),
                        Skin.Caption("UI_NO_EXPLORE_BOSS").Bind(out Txt_No_Boss).Hidden()
                    )
                    .Height(900f)
                    .Background(Plates.Well)
                    .Padding(16f),
                Skin.PrimaryButton("btn_scout", "UI_SCOUT_BOSS", OnBtnScountClicked)
            )
            .Name("PopupFriendExploreBossList");
}
