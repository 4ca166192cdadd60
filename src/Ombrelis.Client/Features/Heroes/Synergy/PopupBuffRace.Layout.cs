/*
 * Lays out the race synergy popup: two background plates behind a column of headings, race texts,
 * a demon section and the cycle of race advantages. Headings and captions built with a key have
 * fixed texts, while those built with only an out field are left for the rest of the class to
 * fill.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupBuffRace
{
    /// <summary>
    /// The outermost node. Anchored at the bottom but pivoted at its centre, it starts with its
    /// lower half below the screen's foot; at a height of 400 it must be raised by 200 to stand on
    /// it.
    /// </summary>
    SceneObject uiContent = null!;
    /// <summary>
    /// Holds the demon heading and its text together, so hiding this one object hides both.
    /// </summary>
    SceneObject bonus_demon_content = null!;
    /// <summary>
    /// The row draws Beast, then five pairs of arrow and race ending in Beast again, which closes
    /// the circle. Its width is 60 + 5 * (36 + 6 + 60) + 5 * 6 = 600, within the 820 - 2 * 32 = 756
    /// left inside the padding; larger icons or another race must still fit.
    /// </summary>
    SceneObject pnl_raceAdvantage = null!;
    Text txtTitle = null!;
    Text txtTitleNormal = null!;
    Text txtTitleGod = null!;
    Text txtTitleDemon = null!;
    Text txtNormalRaceContent = null!;
    Text txtDemonRaceContent = null!;
    Image imgNormalBuffIcon = null!;
    Plate img_dim = null!;
    Plate img_bg = null!;

    /// <summary>
    /// Both plates are listed before the column so that they lie behind the text, with img_bg over
    /// img_dim.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Panel).Stretch().Bind(out img_dim),
                Ui.Plate(Plates.Bubble).Stretch().Bind(out img_bg),
                Ui.Column(
                        Ui.Row(
                                Ui.Image(out imgNormalBuffIcon).Size(90f),
                                Skin.Heading(out txtTitle).Align(Anchor.Left).Grow(),
                                Skin.Heading("UI_SYNERGY_RACES").Bind(out txtTitleNormal).Align(Anchor.Left).Grow()
                            )
                            .Gap(18f),
                        Skin.Caption(out txtNormalRaceContent).Align(Anchor.Left),
                        Skin.Caption("UI_TOOLTIP_RACE_GOD").Bind(out txtTitleGod).Align(Anchor.Left),
                        Ui.Column(
                                Skin.Heading("BuffDescription/TITLE_UI_SYNERGY_DEMON")
                                    .Bind(out txtTitleDemon)
                                    .Align(Anchor.Left),
                                Skin.Caption(out txtDemonRaceContent).Align(Anchor.Left)
                            )
                            .Gap(12f)
                            .Bind(out bonus_demon_content),
                        RaceCycle().Bind(out pnl_raceAdvantage)
                    )
                    .Padding(32f)
                    .Gap(12f)
            )
            .Width(820f)
            // Centred on its anchor at the foot of the screen, so that half its height up rests it on that foot.
            .At(Anchor.Bottom)
            .Pivot(Anchor.Center)
            .Bind(out uiContent);

    /// <summary>The cycle of the five ordinary races, each striking the next harder, the last the first.</summary>
    static Node RaceCycle() =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetHeroRaceSprite("Beast")).Size(60f),
                Ui.Each(
                    (string[])["Elf", "Goblin", "Undead", "Human", "Beast"],
                    race =>
                        Ui.Row(
                                Skin.Icon("next", 36f),
                                Ui.Image(SpriteResource.Instance.GetHeroRaceSprite(race)).Size(60f)
                            )
                            .Gap(6f)
                )
            )
            .Gap(6f)
            .Align(Anchor.Center);
}
