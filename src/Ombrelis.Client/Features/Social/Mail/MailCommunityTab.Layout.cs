/*
 * Lays out the community tab as a scrolling column whose rows are each a MailCommunityComp, filled
 * through content.
 */
namespace Ombrelis.Features.Social;

public sealed partial class MailCommunityTab
{
    RowList<MailCommunityComp> content = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Scroll(
                Ui.Column().Gap(18f).Padding(new(0f, 0f, 0f, 20f)).Rows(out content, Ui.View<MailCommunityComp>())
            )
        );
}
