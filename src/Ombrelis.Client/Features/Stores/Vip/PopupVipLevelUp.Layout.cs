/*
 * Lays out the celebration of a new VIP level: the old and new level side by side, then the perks
 * on a scrolling sheet. Layout binds the widgets to the fields, and Shown fills them, so each must
 * stay bound even when it is not visible.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupVipLevelUp
{
    Text TextLevelLeft = null!;
    Text TextLevelRight = null!;
    Text TextVipLevelLeft = null!;
    Text TextVipLevelRight = null!;
    Text TextVipBenefit = null!;
    ItemGrid RewardView = null!;
    RowList<PopupVipInfoRow> RowContainer = null!;
    ScrollView scrollRectContent = null!;

    /// <summary>
    /// The with expression makes a copy, so the shared title style keeps its own size.
    /// </summary>
    static readonly TextStyle levelStyle = Lettering.Title with { Size = 96f };

    /// <summary>
    /// The reward grid starts hidden but has to exist, since Shown still hands it the gift pack.
    /// </summary>
    protected override Node Layout() =>
        Skin.Celebration(
            Ui.Term("UI_VIP_LEVEL_UP", Lettering.Title with { Size = 76f }),
            CloseDialog,
            Ui.Row(
                    Level(out TextLevelLeft, out TextVipLevelLeft, Palette.Muted),
                    Skin.Icon("next", 90f),
                    Level(out TextLevelRight, out TextVipLevelRight, Palette.Gold)
                )
                .Gap(40f),
            Skin.Items(out RewardView).Hidden(),
            Skin.Paper(
                Ui.Text(out TextVipBenefit, Lettering.PaperHeading),
                Ui.Scroll(Ui.Column().Gap(4f).Rows(out RowContainer)).Bind(out scrollRectContent).Height(440f)
            )
        );

    /// <summary>
    /// The tint colours only the number, muted for the old level and gold for the new; the caption
    /// is muted on both sides.
    /// </summary>
    static Node Level(out Text level, out Text caption, Color tint) =>
        Ui.Column(Ui.Text(out level, levelStyle).Tint(tint), Ui.Text(out caption, Lettering.Small).Tint(Palette.Muted))
            .Gap(4f);
}
