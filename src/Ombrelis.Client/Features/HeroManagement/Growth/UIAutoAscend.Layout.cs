namespace Ombrelis.Features.HeroManagement;

public sealed partial class UIAutoAscend
{
    public SceneObject content = null!;
    RowList<UIAutoAscendComp> comps = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Backdrop(Close),
                Ui.Column(
                        Skin.Heading("UI_AUTO_ASCEND"),
                        Skin.Caption("UI_AUTO_ASCEND_DESC").Tint(Palette.Muted),
                        Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out comps)).Height(880f)),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_auto_close", "UI_CLOSE", Close),
                            Skin.PrimaryButton("btn_auto_confirm", "UI_ASCEND", Confirm)
                        )
                    )
                    .Gap(24f)
                    .Padding(36f)
                    .Background(Plates.Panel)
                    .Width(960f)
                    .At(Anchor.Center)
            )
            .Stretch(0f)
            .Bind(out content)
            .Hidden();
}
