/*
 * Builds the event page and, stacked after it, the bait exchange panel that starts hidden. The
 * page holds the pet's stage and a scrolling list of ways, both filled by the class's other half
 * when the dialog is shown. The exchange panel is part of this dialog and not a dialog of its own,
 * so CloseDialog has to check whether it is open.
 */
namespace Ombrelis.Features.Pets;

public sealed partial class PopupEventNewPet
{
    /// <summary>
    /// Parent of the pet's model: PetModels.Show copies the prefab under this stage's scene object.
    /// </summary>
    StageView pnlHolder = null!;
    SceneObject pnlPetName = null!;
    Text txtPetName = null!;
    CountTimerComp ExpiredTime = null!;
    /// <summary>
    /// LoadPetUI fills it with three rows, one for each entry of Ways.
    /// </summary>
    RowList<NewPetWayComp> content = null!;
    /// <summary>
    /// Its active state doubles as the record of whether the exchange is open; CloseDialog reads it
    /// to decide what to close.
    /// </summary>
    SceneObject pnlExchangeBait = null!;
    ItemGrid itemGridSavor = null!;
    Text txt_remaining = null!;
    Text txt_numBait = null!;
    /// <summary>
    /// ShowExchangeState enables it by the player's bait alone. The exchange limit is checked on
    /// the click.
    /// </summary>
    Button btn_exchange = null!;
    /// <summary>
    /// Gets the same end time as ExpiredTime, so both countdowns run out together.
    /// </summary>
    CountTimerComp ExpiredTimeExchagne = null!;

    /// <summary>
    /// The backdrop's handler reads pnlExchangeBait when tapped, not while the tree is being built,
    /// which matters because Bind sets that field only after the panel's children exist.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_EVENT_NEW_PET",
                    CloseDialog,
                    Ui.Column(
                            Ui.Stack(
                                    Ui.Plate(Plates.Well with { Radius = 40f }),
                                    Skin.Rays().Size(560f).At(Anchor.Center),
                                    Ui.Stack()
                                        .With(
                                            out pnlHolder,
                                            view => (view.Zoom, view.Origin) = (170f, new(0.5f, 0.16f))
                                        ),
                                    Ui.Column(Skin.Heading(out txtPetName), Skin.Countdown(out ExpiredTime))
                                        .Gap(6f)
                                        .At(Anchor.Top, 0f, -20f)
                                        .Bind(out pnlPetName),
                                    Skin.IconButton("btn_gallery_event", "search", OnClickedShowPortraitPets)
                                        .At(Anchor.BottomRight, -20f, 20f)
                                )
                                .Height(560f),
                            Ui.Scroll(Ui.Column().Gap(20f).Rows(out content)).Grow()
                        )
                        .Gap(24f)
                ),
                Ui.Stack(
                        Skin.Backdrop(() => pnlExchangeBait.SetActive(false)),
                        Ui.Column(
                                Skin.Heading("UI_EVENT_NEW_PET_3"),
                                Skin.Items(out itemGridSavor),
                                Ui.Row(
                                        Ui.Image(
                                                SpriteResource.Instance.GetItemReward(
                                                    ItemRewardType.ITEM_BAIT,
                                                    noFrame: true
                                                )
                                            )
                                            .Size(72f),
                                        Skin.Heading(out txt_numBait)
                                    )
                                    .Gap(10f),
                                Skin.Caption(out txt_remaining),
                                Skin.Countdown(out ExpiredTimeExchagne),
                                Skin.PrimaryButton(
                                    "btn_exchange",
                                    "UI_EVENT_NEW_PET_EXCHANGE",
                                    OnClickedExchangeBait,
                                    out btn_exchange
                                )
                            )
                            .Gap(24f)
                            .Padding(40f)
                            .Width(820f)
                            .Background(Plates.Panel with { Radius = 40f })
                            .At(Anchor.Center)
                    )
                    .Bind(out pnlExchangeBait)
                    .Hidden()
            )
            .Name("PopupEventNewPet");
}
