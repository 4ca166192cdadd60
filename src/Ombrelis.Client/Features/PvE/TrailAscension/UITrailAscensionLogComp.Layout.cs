namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionLogComp
{
    RowList<UIPlayerInfoComp> logContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Tabs(OnChangeToggle, "UI_TRAIL_LOGS_ALL", "UI_TRAIL_LOGS_FRIENDS", "UI_TRAIL_LOGS_MINE"),
                Ui.Scroll(Ui.Column().Gap(12f).Rows(out logContent)).Grow()
            )
            .Gap(14f)
            .Background(Plates.Card)
            .Padding(20f)
            .Name("UITrailAscensionLogComp");
}
