/*
 * Lays out one threshold's row, an icon, the number and a strip of the chest's items, in a stack
 * with a separate plate.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanCheckInComp
{
    Text txtThreshold = null!;
    ItemGrid itemGrid = null!;
    /// <summary>
    /// A plate of its own, so that LoadData can fade it without fading the row's content.
    /// </summary>
    Plate background = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Bind(out background),
                Ui.Row(
                        Skin.Icon("formation", 56f),
                        Ui.Text(out txtThreshold, Lettering.Label).Align(Anchor.Left).Width(240f),
                        Skin.ItemStrip(out itemGrid, size: 110f)
                    )
                    .Gap(16f)
                    .Padding(14f)
            )
            .Name("UIClanCheckInComp");
}
