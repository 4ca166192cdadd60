namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumLeagueButton
{
    Image imgIcon = null!;
    SceneObject marker = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Violet with { Radius = 30f }).Bind(out marker).Hidden(),
                Ui.Image(out imgIcon).Size(88f).At(Anchor.Center)
            )
            // Small enough that the viewed one, half again as large, keeps clear of its neighbours.
            .Size(104f)
            .OnClick(OnClicked)
            .Name("ColosseumLeagueButton");
}
