/*
 * Builds the reward dialog's widgets: a pulsing treasure and three alternative contents, for plain
 * rewards, a summon and a grand summon. Layout fills the fields through out arguments, and Section
 * also records the paper around each grid in sections. The loaders then show one content and use
 * sections to hide a grid together with its heading, so Layout must have run before them.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupReward
{
    // Where the sparks stand, from the middle of the treasure, and how large they grow.
    static readonly (float X, float Y, float Size)[] sparks =
    [
        (-400f, -40f, 70f),
        (-290f, 130f, 96f),
        (-140f, 220f, 56f),
        (110f, 250f, 84f),
        (270f, 120f, 60f),
        (390f, 10f, 100f),
        (-220f, -30f, 44f),
        (420f, 230f, 44f),
    ];

    /// <summary>The part of the sheet that holds each grid with its heading.</summary>
    readonly Dictionary<ItemGrid, SceneObject> sections = [];

    /// <summary>
    /// Exactly one of the three contents is switched on by the loader for the reward's type.
    /// </summary>
    SceneObject content = null!;
    SceneObject contentSummon = null!;
    SceneObject contentGrandSummon = null!;
    ItemGrid itemGrid = null!;
    ItemGrid summonRewardGrid = null!;
    ItemGrid convertedGrid = null!;
    ItemGrid duplicateGrid = null!;
    ItemGrid GSRewardGrid = null!;
    ItemGrid GSDuplicatedGrid = null!;

    protected override Node Layout() =>
        Skin.Prize(
            Ui.Term("UI_REWARD", Lettering.Title with { Size = 80f }),
            Treasure(),
            OnClick,
            Ui.Column(Section(null, out itemGrid, rows: 3.4f)).Bind(out content),
            Ui.Column(
                    Section("UI_REWARD_SUMMON_BONUS", out summonRewardGrid, rows: 1f),
                    Section("UI_REWARD_CONVERTED_COMMONS", out convertedGrid, rows: 1f),
                    Section("UI_REWARD_CONVERTED_DUPLICATES", out duplicateGrid, rows: 1f)
                )
                .Gap(Skin.Gap)
                .Bind(out contentSummon),
            Ui.Column(
                    Section(null, out GSRewardGrid, rows: 2.4f),
                    Section("UI_REWARD_CONVERTED_DUPLICATES", out GSDuplicatedGrid, rows: 1.4f)
                )
                .Gap(Skin.Gap)
                .Bind(out contentGrandSummon)
        );

    /// <summary>
    /// The sparks lie up to 420 from the centre, well outside the 200 that half of this box covers.
    /// </summary>
    static Node Treasure() =>
        Ui.Stack(
                Skin.Icon("treasure", 400f).With<Twinkle>(bob => (bob.Smallest, bob.Seconds) = (0.95f, 2.2f)),
                Ui.Repeat(sparks.Length, Spark)
            )
            .Size(400f);

    /// <summary>
    /// Each spark starts 0.37 further into its pulse than the one before, as 0, 0.37 and 0.74, so
    /// they do not swell together.
    /// </summary>
    static Node Spark(int index) =>
        Skin.Icon("sparkle", sparks[index].Size)
            .At(Anchor.Center, sparks[index].X, sparks[index].Y)
            .With<Twinkle>(twinkle => (twinkle.Seconds, twinkle.Phase) = (1.6f, index * 0.37f));

    /// <summary>A grid on its paper; the summon's grids carry their headings as their decoration.</summary>
    Node Section(string? headingTerm, out ItemGrid grid, float rows)
    {
        var items = Skin.ScrollingItems(out grid, rows);
        var paper = (
            headingTerm is null ? Skin.Paper(items) : Skin.Paper(Ui.Term(headingTerm, Lettering.PaperHeading), items)
        )
            .Padding(20f)
            .Gap(0f);
        // Keyed by the grid, which ScrollingItems has just assigned. A grid missing here would
        // make the summon loaders throw when they look it up.
        sections[grid] = paper.SceneObject;
        return paper;
    }
}
