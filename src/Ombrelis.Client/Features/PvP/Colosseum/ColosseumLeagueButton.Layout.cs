namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumLeagueButton
{
    Image imgIcon = null!;
    SceneObject marker = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Violet with { Radius = 30f }).Bind(out marker).Hidden(),
                Ui.Image(out imgIcon).Size(110f).At(Anchor.Center)
            )
            .Size(130f)
            .OnClick(OnClicked)
            .Name("ColosseumLeagueButton");
}
