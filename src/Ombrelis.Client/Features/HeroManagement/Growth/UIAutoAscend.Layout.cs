/*
 * Lays out the auto-ascend overlay: a scrolling column whose rows Setup fills, above the close and
 * confirm buttons. Close is also handed to the overlay itself, so both ways out reach the same
 * handler.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class UIAutoAscend
{
    public SceneObject content = null!;
    RowList<UIAutoAscendComp> comps = null!;

    protected override Node Layout() =>
        GrowthOverlay
            .Of(
                Close,
                960f,
                Skin.Heading("UI_AUTO_ASCEND"),
                Skin.Caption("UI_AUTO_ASCEND_DESC").Tint(Palette.Muted),
                Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out comps)).Height(880f)),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_auto_close", "UI_CLOSE", Close),
                    Skin.PrimaryButton("btn_auto_confirm", "UI_ASCEND", Confirm)
                )
            )
            .Bind(out content);
}
