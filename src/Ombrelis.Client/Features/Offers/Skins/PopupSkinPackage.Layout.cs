/*
 * Lays out the package dialog and binds the two parts its other methods fill: Init gives img_bg
 * the sprite named by sprBG, and each Shown fills content with a card per skin record.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupSkinPackage
{
    RowList<HeroTierComp> content = null!;
    Image img_bg = null!;

    /// <summary>The package's banner, over the skins it may bring.</summary>
    readonly string sprBG = SkinPrices.FallbackBanner;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Image(out img_bg).Size(860f, 376f),
            Skin.Paper(
                Ui.Grid(4).Cells(190f, 190f).Gap(20f, 20f).Rows(out content, Ui.View<HeroTierComp>().Size(190f))
            ),
            Skin.PrimaryButton("btn_open_skin_package", "UI_OPEN", OnClickedOpenPack)
        );
}
