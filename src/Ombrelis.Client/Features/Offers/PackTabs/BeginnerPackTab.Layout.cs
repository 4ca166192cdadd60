namespace Ombrelis.Features.Offers;

public sealed partial class BeginnerPackTab
{
    Text TextTitle = null!;
    Text TextEmpty = null!;
    CountTimerComp ExpiredAt = null!;
    RowList<BeginnerPackSlot> SlotContainer = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out TextTitle, Lettering.Heading).Align(Anchor.Left).Width(0f).Grow(),
                        Skin.Countdown(out ExpiredAt)
                    )
                    .Height(80f),
                Ui.Scroll(Ui.Column().Gap(16f).Padding(6f).Rows(out SlotContainer)).Grow(),
                Skin.Caption("UI_SOLD_OUT_ALL").Bind(out TextEmpty).Hidden()
            )
            .Gap(12f);
}
