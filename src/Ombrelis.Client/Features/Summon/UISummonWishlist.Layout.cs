namespace Ombrelis.Features.Summon;

public sealed partial class UISummonWishlist
{
    const float SlotSize = 150f;

    RowList<WishRow> wishlistHeroesContent = null!;
    RowList<HeroTierComp> listHeroesByRaceContent = null!;
    SceneObject pnlUIHeroSelect = null!;

    protected override Node Layout() =>
        Ui.Stack(
            // The shade keeps taps from the summon screen below; only the done button closes the panel.
            Ui.Plate(Plates.Shade with { Radius = 0f }),
            Ui.Column(
                    Ui.Column().Gap(14f).Rows(out wishlistHeroesContent, Ui.View<WishRow>()),
                    Ui.Column(
                            Ui.Scroll(
                                    Ui.Grid(5)
                                        .Cells(SlotSize, SlotSize)
                                        .Gap(12f)
                                        .Rows(out listHeroesByRaceContent, Ui.View<HeroTierComp>().Size(SlotSize))
                                )
                                .Height(2f * (SlotSize + 12f) + SlotSize / 2f)
                        )
                        .Gap(10f)
                        .Padding(20f)
                        .Background(Plates.Well)
                        .Bind(out pnlUIHeroSelect)
                        .Hidden(),
                    Skin.PrimaryButton("btn_wishlist_done", "UI_DONE", OnClickedClose)
                )
                .Gap(16f)
                .Padding(28f)
                .Width(Skin.DialogWidth + 60f)
                .Background(Plates.Panel with { Radius = 44f })
                .At(Anchor.Center)
        );
}

/// <summary>A race's row of the wish list: its emblem, its name and its five slots.</summary>
public sealed class WishRow : View
{
    public Image icon = null!;
    public Text name = null!;
    public RowList<HeroTierComp> slots = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Column(Ui.Image(out icon).Size(80f), Ui.Text(out name, Lettering.Small).FontSize(28f))
                    .Gap(2f)
                    .Width(150f)
                    .Align(Anchor.Center),
                Ui.Row().Gap(10f).Rows(out slots, Ui.View<HeroTierComp>().Size(140f))
            )
            .Gap(12f)
            .Padding(10f)
            .Background(Plates.Card);
}
