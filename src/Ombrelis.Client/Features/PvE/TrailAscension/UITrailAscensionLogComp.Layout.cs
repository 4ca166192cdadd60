namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionLogComp
{
    RowList<UIPlayerInfoComp> logContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Tabs(OnChangeToggle, "UI_TRAIL_LOGS_ALL", "UI_TRAIL_LOGS_FRIENDS", "UI_TRAIL_LOGS_MINE"),
                // Each row answers a tap with its own battle, set as the row is filled.
                Ui.Scroll(Ui.Column().Gap(12f).Rows(out logContent, Ui.View<UIPlayerInfoComp>().OnClick(() => { })))
                    .Grow()
            )
            .Gap(14f)
            .Background(Plates.Card)
            .Padding(20f)
            .Name("UITrailAscensionLogComp");
}
