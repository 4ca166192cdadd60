/*
 * Builds the check-in dialog: the count beside an icon, a scrolling list with one row for each
 * threshold, and a well that holds either the chest grid with its countdown or a caption. Building
 * it fills the fields through out and Bind, so Setup can write to them only afterwards.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanCheckIn
{
    RowList<UIClanCheckInComp> pnlCheckIns = null!;
    /// <summary>
    /// Setup shows this or pnlReward, not both; it starts hidden, so the reward side is what
    /// appears until Setup has chosen.
    /// </summary>
    SceneObject pnlNoReward = null!;
    SceneObject pnlReward = null!;
    Text txtNum = null!;
    CountTimerComp receiveInTimer = null!;
    ItemGrid itemGrid = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_CHECK_IN_REWARDS",
                CloseDialog,
                Ui.Row(Skin.Icon("formation", 56f), Skin.Label(out txtNum)).Gap(12f).Hug(),
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out pnlCheckIns, Ui.View<UIClanCheckInComp>())).Height(640f),
                Skin.Well(
                    Ui.Column(Skin.Items(out itemGrid, columns: 4, size: 150f), Skin.Countdown(out receiveInTimer))
                        .Gap(12f)
                        .Bind(out pnlReward),
                    Skin.Caption("UI_CLAN_CHECK_IN_NONE").Bind(out pnlNoReward).Hidden()
                )
            )
            .Name("PopupClanCheckIn");
}
