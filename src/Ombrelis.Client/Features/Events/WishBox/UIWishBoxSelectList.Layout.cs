/*
 * Lays out the panel for choosing wishes: a row of slots, a box describing the item last clicked,
 * the grid of prizes, and buttons to remove a pick or confirm them all. Clicks on slots and prizes
 * are wired in LoadListWish and LoadListSelect instead, since those handlers depend on the slot's
 * index or the prize shown.
 */
namespace Ombrelis.Features.Events;

public sealed partial class UIWishBoxSelectList
{
    /// <summary>
    /// Public because PopupEventWishBox writes the title before it calls Show.
    /// </summary>
    public Text title_popup = null!;
    Text title_item = null!;
    Text desc_item = null!;
    /// <summary>
    /// Its positions are the keys of itemSelect. It must hold Slots entries in order, as the pick
    /// and remove handlers check their index against Slots and not against this list.
    /// </summary>
    readonly List<ItemDetailsComp> slotContent = [];
    ItemGrid itemGrid = null!;
    /// <summary>
    /// Kept so that OnClickedConfirm can place its tooltips above the button.
    /// </summary>
    Button confirmBtn = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(0f),
                Skin.Dialog(
                        out title_popup,
                        OnClickedClose,
                        Ui.Row(
                                Ui.Each(
                                    Enumerable.Range(0, Slots),
                                    index =>
                                        Skin.Item(out ItemDetailsComp _, 150f)
                                            .Name(
                                                "wish_slot_"
                                                    + index.ToString(System.Globalization.CultureInfo.InvariantCulture)
                                            )
                                            .BindInto(slotContent)
                                )
                            )
                            .Gap(24f)
                            .Align(Anchor.Center),
                        Skin.Well(
                            Ui.Column(Ui.Text(out title_item, Lettering.Label), Ui.Text(out desc_item, Lettering.Small))
                                .Gap(6f)
                        ),
                        Skin.ScrollingItems(out itemGrid, 3.2f, columns: 5, size: 140f),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_remove", "UI_WISH_BOX_REMOVE", OnRemoveItemWish),
                            Skin.PrimaryButton("btn_confirm", "UI_CONFIRM", OnClickedConfirm, out confirmBtn)
                        )
                    )
                    .Width(1000f)
                    .At(Anchor.Center)
            )
            .Stretch(0f)
            .Name("UIWishBoxSelectList");
}
