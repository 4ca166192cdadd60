/*
 * Builds the dialog's tree and hands its parts to the fields that the rest of the class writes to.
 * The panel with the hero cards and the three bonus levels comes first and starts hidden; the
 * scrolling list of unions follows it. Neither list gets rows here: they are filled later through
 * Show, once there is data to draw.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupUnion
{
    /// <summary>
    /// The fields from here on are null until Layout has run, since its out arguments assign them.
    /// </summary>
    RowList<UIUnionComp> content = null!;
    SceneObject pnlUnionStats = null!;
    RowList<HeroTierComp> contentHeroesBuff = null!;
    Text txtCommonTitle = null!;
    Text txtCommonBuff = null!;
    Text txtCommonProgress = null!;
    Text txtEpicTitle = null!;
    Text txtEpicBuff = null!;
    Text txtEpicProgress = null!;
    Text txtLegendaryTitle = null!;
    Text txtLegendaryBuff = null!;
    Text txtLegendaryProgress = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_HERO_UNION",
            CloseDialog,
            Skin.Paper(
                    Ui.Row().Gap(14f).Rows(out contentHeroesBuff),
                    Level(out txtCommonTitle, out txtCommonBuff, out txtCommonProgress),
                    Level(out txtEpicTitle, out txtEpicBuff, out txtEpicProgress),
                    Level(out txtLegendaryTitle, out txtLegendaryBuff, out txtLegendaryProgress)
                )
                .Name("union_stats")
                .Bind(out pnlUnionStats)
                .Hidden(),
            // Room at the sides and the top for a card's badge.
            Ui.Scroll(Ui.Column().Gap(14f).Padding(20f, 20f).Rows(out content)).Height(760f)
        );

    /// <summary>
    /// The title grows over what the progress text leaves of the 800-wide row, so the progress ends
    /// up at the right.
    /// </summary>
    static Node Level(out Text title, out Text bonus, out Text progress) =>
        Ui.Column(
                Ui.Row(Skin.Label(out title).Grow(), Skin.Label(out progress)).Gap(12f).Width(800f),
                Skin.Body(out bonus).Verbatim()
            )
            .Gap(4f);
}
