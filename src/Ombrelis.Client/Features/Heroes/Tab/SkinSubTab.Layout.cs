/*
 * Stacks the skin page's three grids in one scroll: two owned sections, the first of them hidden
 * at the start, and below them the skins to collect.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class SkinSubTab
{
    const float CardSize = 176f;

    public ScrollView scroll = null!;
    public CanvasGroup canvasGroup = null!;
    public SceneObject onchain = null!;
    public SceneObject offchain = null!;
    public SceneObject collect = null!;
    public RowList<HeroTierComp> onchain_content = null!;
    public RowList<HeroTierComp> offchain_content = null!;
    public RowList<HeroTierComp> collect_content = null!;

    protected override Node Layout() =>
        Ui.Scroll(
                Ui.Column(
                        Section("UI_SKINS_OWNED", out onchain_content).Bind(out onchain).Hidden(),
                        Section("UI_SKINS_OWNED", out offchain_content).Bind(out offchain),
                        Section("UI_SKINS_TO_COLLECT", out collect_content).Bind(out collect)
                    )
                    .Gap(24f)
                    .Padding(new(30f, 16f, 30f, 40f))
            )
            .Bind(out scroll)
            .With(out canvasGroup);

    /// <summary>
    /// Five cells of 176 with gaps of 14 make a row 936 wide. The caller binds the whole well, so
    /// hiding a section takes its heading away as well as its cards.
    /// </summary>
    static Node Section(string term, out RowList<HeroTierComp> cards) =>
        Skin.Well(
            Skin.Heading(term).Align(Anchor.Left),
            Ui.Grid(5).Cells(CardSize, CardSize).Gap(14f).Rows(out cards, Ui.View<HeroTierComp>().Size(CardSize))
        );
}
