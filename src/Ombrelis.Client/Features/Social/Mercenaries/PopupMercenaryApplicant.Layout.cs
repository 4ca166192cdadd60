/*
 * Lays out the dialog as a caption above a scrolling list of copies. Layout binds the text and the
 * row list that Refresh fills, so neither can be used before it has run.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupMercenaryApplicant
{
    RowList<PopupMercenaryApplicantComp> contents = null!;
    Text txtRequestStatus = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Skin.Caption(out txtRequestStatus),
                Skin.Well(
                        Ui.Scroll(Ui.Column().Gap(14f).Rows(out contents, Ui.View<PopupMercenaryApplicantComp>()))
                            .Grow()
                    )
                    .Height(1000f)
            )
            .Name("PopupMercenaryApplicant");
}
