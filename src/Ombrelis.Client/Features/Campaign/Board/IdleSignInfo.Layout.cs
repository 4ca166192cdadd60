namespace Ombrelis.Features.Campaign;

public sealed partial class IdleSignInfo
{
    Text txtChapterInfo = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image("Sprites/Campaign/campaign_sign"),
                Ui.Text(out txtChapterInfo, Lettering.PaperHeading with { Size = 32f })
                    .Align(Anchor.Center)
                    .At(Anchor.Top, 0f, -20f)
                    .Size(184f, 88f)
            )
            .Name("IdleSign")
            .With<TutorialPlaceHolder>()
            .Size(216f, 202f)
            .Background(Plates.Clear)
            .OnClick(OnTouched);
}
