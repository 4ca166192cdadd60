/*
 * Stacks the node's picture over its small captioned plate in a fixed-width column, where a click
 * anywhere calls OnClickedExamineNode.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIDungeonNodeComp
{
    Image imgNode = null!;
    Text txtTitleNode = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Image(out imgNode).Size(230f),
                Ui.Row(Ui.Text(out txtTitleNode, Lettering.Small)).Padding(18f, 8f).Background(Plates.Bubble)
            )
            .Gap(2f)
            .Width(300f)
            .OnClick(OnClickedExamineNode);
}
