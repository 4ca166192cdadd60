/*
 * Lays out the notice: title, text, a price line with its icon, and a fixed set of buttons that
 * start hidden. Setup in the other half writes the texts and shows as many buttons as there are
 * actions.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupNotice
{
    /// <summary>
    /// Upper limit of visible actions: Setup loops over the buttons, so a fourth action would get
    /// none.
    /// </summary>
    const int Buttons = 3;

    Text txt_title = null!;
    Text txt_content = null!;
    Text txt_price = null!;
    SceneObject img_currency = null!;
    readonly List<SceneObject> buttons = [];
    readonly List<Text> labels = [];

    protected override Node Layout() =>
        Skin.Dialog(
            out txt_title,
            onClose: null,
            Skin.Paper(Skin.Body(out txt_content)),
            Ui.Row(Skin.Icon("stone", 56f).Bind(out img_currency), Skin.Label(out txt_price)).Gap(12f),
            Skin.Buttons(Ui.Repeat(Buttons, NoticeButton))
        );

    /// <summary>
    /// Each call adds one entry to buttons and one to labels, so the same index means the same
    /// button in both, as Setup requires. The last one, index 2 of 3, is gold.
    /// </summary>
    Node NoticeButton(int index) =>
        Skin.Button(
                $"btn_notice_{index}",
                index == Buttons - 1 ? Plates.Gold : Plates.Blue,
                () => OnButtonClick(index),
                Skin.Label(out _).BindInto(labels)
            )
            .BindInto(buttons)
            .Hidden();
}
