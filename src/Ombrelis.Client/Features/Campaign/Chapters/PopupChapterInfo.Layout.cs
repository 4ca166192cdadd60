/*
 * Lays out the chapter dialog as a titled banner, a story on paper and a foot that stacks an
 * action button with a text bubble. Setup fills the bound fields.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupChapterInfo
{
    Text txtTitle = null!;
    Text txtContent = null!;
    Text txtAction = null!;
    Text txtLabel = null!;
    Image imgBanner = null!;
    Image imgBG = null!;
    /// <summary>
    /// Shares its place with label; Setup shows exactly one of the two, so they never overlap.
    /// </summary>
    SceneObject btnAdvance = null!;
    SceneObject label = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            CloseDialog,
            Ui.Stack(Ui.Image(out imgBG).Alpha(0.35f), Ui.Image(out imgBanner)).Size(820f, 342f),
            Skin.Paper(Ui.Text(out txtContent, Lettering.Body)).Padding(32f),
            Ui.Stack(
                    Skin.Button("btn_Advance", Plates.Gold, OnClickedAction, Ui.Text(out txtAction, Lettering.Label))
                        .Size(420f, 130f)
                        .Bind(out btnAdvance),
                    Skin.Bubble(Ui.Text(out txtLabel, Lettering.Label)).Bind(out label)
                )
                .Height(140f)
        );
}
