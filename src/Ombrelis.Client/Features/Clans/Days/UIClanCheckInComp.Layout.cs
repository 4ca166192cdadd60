namespace Ombrelis.Features.Clans;

public sealed partial class UIClanCheckInComp
{
    Text txtThreshold = null!;
    ItemGrid itemGrid = null!;
    Plate background = null!;
    SceneObject imgReached = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Bind(out background),
                Ui.Row(
                        Skin.Icon("check", 56f).Bind(out imgReached).Hidden(),
                        Ui.Text(out txtThreshold, Lettering.Label).Align(Anchor.Left).Width(300f),
                        Skin.ItemStrip(out itemGrid, size: 110f)
                    )
                    .Gap(16f)
                    .Padding(14f)
            )
            .Name("UIClanCheckInComp");
}
