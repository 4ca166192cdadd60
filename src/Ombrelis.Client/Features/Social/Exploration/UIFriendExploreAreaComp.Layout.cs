/*
 * Builds one quest's card, with title and power above a row for each picked friend; LoadUI fills
 * it all.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreAreaComp
{
    Text Txt_Title = null!;
    /// <summary>
    /// Reads as picked power over required power. Negative friend powers count as 0, so friends of
    /// 300 and -5 add up to 300.
    /// </summary>
    Text Txt_Power_Required = null!;
    RowList<UIFriendComp> FriendComp = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out Txt_Title, Lettering.Label).Align(Anchor.Left).Grow(),
                        Skin.Icon("sword", 44f),
                        Ui.Text(out Txt_Power_Required, Lettering.Label)
                    )
                    .Gap(10f),
                Ui.Column().Gap(8f).Rows(out FriendComp, Ui.View<UIFriendComp>())
            )
            .Gap(10f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIFriendExploreAreaComp");
}
