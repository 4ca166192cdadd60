/*
 * Builds the card choice dialog with a single card, which LoadCards copies until there are five,
 * and the confirm button.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupChoiceCard
{
    /// <summary>
    /// LoadCards copies the first child, so this must keep at least one card.
    /// </summary>
    SceneObject cardContent = null!;
    Button btnConfirm = null!;

    /// <summary>Three cards above, two below, centred.</summary>
    readonly Vector2[] cardAnchorPositions =
    [
        new(-280f, 190f),
        new(0f, 190f),
        new(280f, 190f),
        new(-140f, -170f),
        new(140f, -170f),
    ];

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CHOICE_CARD",
            CloseDialog,
            Ui.Stack(Ui.View<UIChoiceCardComp>().At(Anchor.Center)).Height(720f).Bind(out cardContent),
            Skin.PrimaryButton("btn_confirm", "UI_CHOICE_CARD_CONFIRM", OnClickedConfirm, out btnConfirm)
        );
}
