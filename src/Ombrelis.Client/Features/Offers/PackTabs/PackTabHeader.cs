namespace Ombrelis.Features.Offers;

/// <summary>The head of a pack tab, the IAP packs', the beginner's and the deluxe's: its title and when it ends.</summary>
static class PackTabHeader
{
    public static Node Of(out Text title, out CountTimerComp endsIn) =>
        Ui.Row(Ui.Text(out title, Lettering.Heading).Align(Anchor.Left).Width(0f).Grow(), Skin.Countdown(out endsIn))
            .Height(80f);
}
