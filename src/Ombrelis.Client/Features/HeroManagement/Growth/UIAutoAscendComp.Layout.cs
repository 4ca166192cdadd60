/*
 * Lays out one auto-ascend row, read from left to right as hero plus two copies giving the result,
 * with the switch at the far end.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.HeroManagement;

public sealed partial class UIAutoAscendComp
{
    const float Cell = 116f;

    public HeroTierComp main = null!;
    /// <summary>
    /// Reached from outside the class through the mats array, which sets their order.
    /// </summary>
    HeroTierComp mat1 = null!;
    HeroTierComp mat2 = null!;
    public HeroTierComp result = null!;
    public Toggle choose = null!;

    protected override Node Layout() =>
        Ui.Row(
                Portrait(out main),
                Skin.Icon("plus", 36f),
                Portrait(out mat1),
                Portrait(out mat2),
                Skin.Icon("next", 40f),
                Portrait(out result),
                Ui.Spacer(),
                Skin.Switch("choose", out choose)
            )
            .Gap(6f)
            .Padding(12f)
            .Background(Plates.Card);

    static Node Portrait(out HeroTierComp portrait) => Ui.View(out portrait).Size(Cell);
}
