namespace Ombrelis.Features.Campaign;

public sealed partial class IdleSignInfo
{
    Text txtChapterInfo = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image("Sprites/Campaign/campaign_sign"),
                Ui.Text(out txtChapterInfo, Lettering.PaperHeading with { Size = 38f })
                    .Align(Anchor.Center)
                    .At(Anchor.Top, 0f, -24f)
                    .Size(220f, 104f)
            )
            .Name("IdleSign")
            .Size(260f, 244f)
            .Background(Plates.Clear)
            .OnClick(OnTouched);
}
