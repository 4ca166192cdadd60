/*
 * Builds a friend's row: the friend view, then a stack with the pick toggle and an hourglass. Taps
 * on the stack go to Pick, which does nothing on a locked row.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreFriendRow
{
    UIFriendComp friendView = null!;
    Toggle Toggle = null!;
    /// <summary>
    /// Its active state is the row's lock: Locked reads it, and Render sets it opposite to the
    /// toggle.
    /// </summary>
    SceneObject img_lock = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out friendView).Grow(),
                Ui.Stack(
                        Ui.Toggle(
                                "Toggle",
                                Ui.Plate(Plates.Well.Round()),
                                Ui.Plate(Plates.Green.Round(), Skin.Icon("check", 60f))
                            )
                            .Size(100f)
                            .Bind(out Toggle),
                        Skin.Icon("hourglass", 64f).Bind(out img_lock).Hidden()
                    )
                    .Size(110f)
                    .OnClick(Pick)
                    .Name("Button")
            )
            .Gap(10f)
            .Name("UIFriendExploreFriendRow");
}
