/*
 * Shows a number on a round plate beside a line of text. SubscriptionTabComp.ShowBenefit fills
 * each row through SetupInfor, which blanks both texts before writing them; Layout must have bound
 * the two fields by then.
 */
namespace Ombrelis.Features.Offers;

/// <summary>One benefit of a subscriber.</summary>
public sealed class SubscriptionSlotComp : View
{
    Text NumOfSlot = null!;
    Text SlotDescription = null!;

    public void SetupInfor(int slot, string description)
    {
        ResetData();
        (NumOfSlot.Value, SlotDescription.Value) = ($"{slot}", description);
    }

    /// <summary>
    /// Writes empty texts but leaves the row itself visible.
    /// </summary>
    public void ResetData() => (NumOfSlot.Value, SlotDescription.Value) = ("", "");

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Ui.Text(out NumOfSlot, Lettering.Label))
                    .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                    .Size(60f, 60f),
                Ui.Text(out SlotDescription, Lettering.Caption).Align(Anchor.Left).Width(0f).Grow()
            )
            .Gap(12f)
            .Height(70f);
}
