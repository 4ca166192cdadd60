/*
 * Lays out the gift box tab: a scrolled list of MailComp rows, a centred symbol with a caption for
 * the empty list, and the delete and collect buttons beneath. The stack that holds the list takes
 * the free height, which leaves the buttons at the bottom. Render in the other half fills the rows
 * and switches img_nothing; UpdateButtonLabel writes the two button labels, whose texts carry
 * counts and so are not fixed here.
 */
namespace Ombrelis.Features.Social;

public sealed partial class TabGiftBoxInPopupMail
{
    RowList<MailComp> giftbox_content = null!;
    SceneObject img_nothing = null!;
    SceneObject ButtonCollectX = null!;
    SceneObject ButtonDeleteX = null!;
    Text LabelCollectX = null!;
    Text LabelDeleteX = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Scroll(
                            Ui.Column()
                                .Gap(14f)
                                .Padding(new(0f, 0f, 0f, 20f))
                                .Rows(out giftbox_content, Ui.View<MailComp>())
                        ),
                        Ui.Column(MenuArt.Symbol("mail", 200f), Skin.Caption("UI_MAIL_NOTHING"))
                            .Gap(20f)
                            .At(Anchor.Center)
                            .Bind(out img_nothing)
                            .Hidden()
                    )
                    .Grow(),
                Skin.Buttons(
                    Skin.Button("btn_delete_read", Plates.Blue, OnButtonDeleteXClick, Skin.Label(out LabelDeleteX))
                        .Bind(out ButtonDeleteX),
                    Skin.Button("btn_collect_all", Plates.Gold, OnButtonCollectXClick, Skin.Label(out LabelCollectX))
                        .Bind(out ButtonCollectX)
                )
            )
            .Gap(20f);
}
