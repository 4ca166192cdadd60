namespace Ombrelis.Features.HeroManagement;

public sealed partial class UIAutoAscendComp
{
    const float Cell = 116f;

    ItemDetailsComp main = null!;
    ItemDetailsComp mat1 = null!;
    ItemDetailsComp mat2 = null!;
    ItemDetailsComp result = null!;
    public Toggle choose = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out main, Cell),
                Skin.Icon("plus", 36f),
                Skin.Item(out mat1, Cell),
                Skin.Item(out mat2, Cell),
                Skin.Icon("next", 40f),
                Skin.Item(out result, Cell),
                Ui.Spacer(),
                Skin.Switch("choose", out choose)
            )
            .Gap(6f)
            .Padding(12f)
            .Background(Plates.Card);
}
