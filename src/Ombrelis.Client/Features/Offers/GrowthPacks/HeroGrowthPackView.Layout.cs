/*
 * Lays out the growth pack screen: a header card with portrait, title and countdown, a row of two
 * tabs, and the ladder below. Hero and pet headers lie in the same stack, as do the two scrolled
 * ladders, so only one of each pair should be visible at a time. It opens on the hero header and
 * the tier ladder.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class HeroGrowthPackView
{
    CountTimerComp ExpiredAt = null!;
    Image BgImage = null!;
    Image imgHeroPortrait = null!;
    Image imgPetPortrait = null!;
    SceneObject bgHero = null!;
    SceneObject bgPet = null!;
    Text txtTitle = null!;
    SceneObject tabGO = null!;
    /// <summary>
    /// Starts on, matching scrollHeroTier, which starts visible; a change to one default needs the
    /// other changed too.
    /// </summary>
    Toggle toggleHeroTier = null!;
    Toggle toggleHeroGrowth = null!;
    SceneObject scrollHeroTier = null!;
    SceneObject scrollHeroGrowth = null!;
    RowList<HeroGrowthPackComp> PackageContent = null!;
    RowList<HeroGrowthPackComp> growthContent = null!;

    /// <summary>
    /// In Peeks, 14 and 6 equal the gap and padding of both row columns, so they have to change
    /// together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Stack(
                                Ui.Image(out BgImage).Size(110f, 200f).At(Anchor.Left, 30f, 0f),
                                Ui.Image(out imgHeroPortrait).Size(200f).At(Anchor.Right, -30f, 0f)
                            )
                            .Stretch()
                            .Bind(out bgHero),
                        Ui.Stack(Ui.Image(out imgPetPortrait).Size(200f).At(Anchor.Right, -30f, 0f))
                            .Stretch()
                            .Bind(out bgPet)
                            .Hidden(),
                        Ui.Column(Ui.Text(out txtTitle, Lettering.Heading), Skin.Countdown(out ExpiredAt))
                            .Gap(10f)
                            .At(Anchor.Left, 170f, 0f)
                            .Hug()
                    )
                    .Height(240f)
                    .Background(Plates.Card),
                Skin.TabRow(
                        Ladder("tab_growth_tier", "UI_GROWTH_LADDER_TIER", true, out toggleHeroTier),
                        Ladder("tab_growth_growth", "UI_GROWTH_LADDER_GROWTH", false, out toggleHeroGrowth)
                    )
                    .Bind(out tabGO),
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out PackageContent)).Bind(out scrollHeroTier),
                        Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out growthContent))
                            .Bind(out scrollHeroGrowth)
                            .Hidden()
                    )
                    .Grow()
                    .Peeks(314f + 14f, 6f)
            )
            .Gap(14f);

    /// <summary>
    /// Both tabs report to the same OnToggleChange, so which ladder is chosen has to be read from
    /// the toggles.
    /// </summary>
    Node Ladder(string name, string term, bool on, out Toggle toggle) =>
        Skin.TabToggle(name, term, on, OnToggleChange, out toggle, out _);
}
