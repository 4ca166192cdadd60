/*
 * Builds the node tree of the key hunt dialog and hands its live parts to the rest of the class.
 * Layout creates the page, the board, the effects, two child views and two overlays in one
 * expression, filling fields through out arguments, Bind and With as it goes. The other half of
 * the class then writes texts, toggles visibility and wires taps through those fields without
 * searching the tree. Overlays, hints and effects start hidden, so each shows only after some code
 * activates it.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventCollectKey
{
    /// <summary>
    /// Used both for the node's size and for scaling the cell, so the two stay equal. Six columns
    /// of 136 with five gaps of 10 make a board 866 wide.
    /// </summary>
    const float BrickSide = 136f;

    /// <summary>
    /// These hold null until Layout has run and assigned them, so using one earlier throws a
    /// NullReferenceException.
    /// </summary>
    Text txtKeyQuantity = null!;
    Text txtKeyAnim = null!;
    Text txtChallengeTime = null!;
    Text txtDailyQuestChestTime = null!;
    Text txtEventOfferTime = null!;
    Text txtFloor = null!;
    /// <summary>
    /// The board's cells are kept and reused between draws; Setup hides those beyond the number it
    /// needs.
    /// </summary>
    RowList<ItemDetailsComp> content = null!;
    CanvasGroup boardGroup = null!;
    SceneObject pnlResourceAcquisition = null!;
    SceneObject pnlConfirmAutoSearch = null!;
    Toggle toggleAutoSearch = null!;
    /// <summary>
    /// Starts as a child of the root stack, but ShowPortalOn moves it under a brick's cell, so
    /// don't rely on its parent afterwards.
    /// </summary>
    SceneObject pnlPortal = null!;
    SceneObject tutHandItem = null!;
    SceneObject tutHandBegin = null!;
    SceneObject btnBegin = null!;
    SceneObject btnAutoSearch = null!;
    SceneObject notiExchange = null!;
    /// <summary>
    /// While this is active, OnEscapePress ignores the key as well.
    /// </summary>
    SceneObject blockRayCastDuringAnim = null!;
    SceneObject fxKey = null!;
    SceneObject fxOpenItemUltimate = null!;
    Animator popupCollectKeyAnim = null!;
    Animator fxKeyAnim = null!;
    Animator fxOpenItemUltimateAnim = null!;

    /// <summary>
    /// Returns a step for With to run on the animator instead of loading at once. Graph("FxKey")
    /// loads Interface/CollectKey/FxKey, so renaming an asset means changing the name passed in
    /// Layout.
    /// </summary>
    static Action<Animator> Graph(string name) =>
        animator => animator.Graph = Resources.Load<AnimatorGraph>("Interface/CollectKey/" + name);

    /// <summary>
    /// Allocated up front because Slot writes into its elements while Layout runs. Its length must
    /// match the 3 given to Ui.Repeat: a fourth slot would be out of range, and a missing one would
    /// leave a null for DrawSlots to trip over.
    /// </summary>
    readonly ItemDetailsComp[] itemDesires = new ItemDetailsComp[3];
    public UIEventCollectKeyListReward itemListGO = null!;
    public UIEventCollectKeySelectItem selectItemGO = null!;

    /// <summary>
    /// Two buttons share OnClickedAutoSearch: the one on the page passes false and the one in the
    /// confirmation overlay passes true, which lets the handler tell them apart. The board's
    /// Grid(6) has to agree with BricksPerRow, as nothing links the two numbers.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_TILE_COLLECT_KEY",
                    CloseDialog,
                    Ui.Column(
                            Skin.Card(
                                Ui.Row(
                                        Ui.Image(
                                                SpriteResource.Instance.GetItemReward(
                                                    ItemRewardType.EVENT_COLLECT_KEY,
                                                    noFrame: true
                                                )
                                            )
                                            .Size(80f),
                                        Ui.Text(out txtKeyQuantity, Lettering.Heading).Align(Anchor.Left),
                                        Ui.Stack(
                                                Ui.Text(out txtKeyAnim, Lettering.Label).Tint(Palette.Gold),
                                                Skin.Icon("sparkle", 70f)
                                                    .Bind(out fxKey)
                                                    .With(out fxKeyAnim, Graph("FxKey"))
                                                    .Hidden()
                                            )
                                            .Width(90f),
                                        Ui.Text(out txtFloor, Lettering.Heading).Grow(),
                                        Skin.SecondaryButton("btn_keys", "UI_GET_KEYS", OnClickedShowKeySources)
                                            .Width(210f)
                                    )
                                    .Gap(12f)
                            ),
                            Ui.Row(Skin.Caption(out txtEventOfferTime).Grow(), Skin.Caption(out txtChallengeTime))
                                .Gap(16f),
                            // The hint points at the wishes from their left; its twin space on the right keeps them centred.
                            Ui.Row(
                                    Ui.Stack(Skin.Icon("next", 64f).PassThrough().Bind(out tutHandItem).Hidden())
                                        .Size(64f),
                                    Ui.Row(Ui.Repeat(3, Slot)).Gap(30f),
                                    Ui.Stack().Size(64f)
                                )
                                .Gap(20f)
                                .Align(Anchor.Center),
                            Ui.Grid(6)
                                .Gap(10f)
                                .Rows(
                                    out content,
                                    Ui.View<ItemDetailsComp>().Size(BrickSide).Set<ItemDetailsComp>(Brick)
                                )
                                .Alpha(1f)
                                .With(out boardGroup)
                                .With(out popupCollectKeyAnim, Graph("PopupCollectKey"))
                                .Name("board"),
                            Ui.Row(
                                    Skin.SecondaryButton("btn_rewards", "UI_KEY_HUNT_REWARDS", OnClickedShowListItem),
                                    Ui.Stack(
                                        Skin.SecondaryButton("btn_exchange", "UI_EXCHANGE", OnClickedShowExchangeItem),
                                        Skin.RedDot(out notiExchange).At(Anchor.TopRight, -8f, -8f)
                                    ),
                                    Skin.SecondaryButton(
                                            "btn_auto_search",
                                            "UI_AUTO_SEARCH",
                                            () => OnClickedAutoSearch(false)
                                        )
                                        .Bind(out btnAutoSearch)
                                        .Hidden()
                                )
                                .Gap(16f)
                                .Align(Anchor.Center)
                        )
                        .Gap(18f),
                    Ui.Stack(
                        Skin.PrimaryButton("btn_begin", "UI_KEY_HUNT_BEGIN", OnClickedBegin).Bind(out btnBegin),
                        Hint().Bind(out tutHandBegin).At(Anchor.Top, 0f, 70f).Hidden()
                    )
                ),
                Skin.Rays().Size(170f).PassThrough().Bind(out pnlPortal).Name("portal").Hidden(),
                Skin.Rays()
                    .Size(260f)
                    .PassThrough()
                    .Bind(out fxOpenItemUltimate)
                    .With(out fxOpenItemUltimateAnim, Graph("FxReceivedUltimateReward"))
                    .Hidden(),
                Ui.View(out itemListGO).Hidden(),
                Ui.View(out selectItemGO).Hidden(),
                Overlay(
                        "UI_GET_KEYS",
                        OnClickedHideKeySources,
                        Source(
                            "btn_go_quest",
                            "UI_KEYS_FROM_DAILY_CHESTS",
                            out txtDailyQuestChestTime,
                            OnClickedMoveToQuest
                        ),
                        Source("btn_go_merchant", "UI_KEYS_FROM_EVENT_DEALS", out _, OnClickedMoveToMerchant)
                    )
                    .Bind(out pnlResourceAcquisition)
                    .Hidden(),
                Overlay(
                        "UI_AUTO_SEARCH",
                        OnClickedCancelAutoSearch,
                        Skin.Body("UI_AUTO_SEARCH_CONFIRM"),
                        Skin.Checkbox("UI_DONT_ASK_TODAY", out toggleAutoSearch),
                        Skin.PrimaryButton("btn_confirm_auto_search", "UI_AUTO_SEARCH", () => OnClickedAutoSearch(true))
                    )
                    .Bind(out pnlConfirmAutoSearch)
                    .Hidden(),
                Ui.Plate(Plates.Clear).Stretch(0f).Bind(out blockRayCastDuringAnim).Name("blocker").Hidden()
            )
            .Name("PopupEventCollectKey");

    /// <summary>A board cell, whose lock is a solid brick that hides what lies under it.</summary>
    static void Brick(ItemDetailsComp cell)
    {
        cell.ScaleTo(BrickSide);
        // The look changes only if the lock carries a Plate. The with expression makes an altered
        // copy, so Plates.Violet itself keeps its own radius and shadow.
        if (cell.pnl_lock.GetComponent<Plate>() is { } brick)
            brick.Style = Plates.Violet with { Radius = 26f, Shadow = default };
    }

    /// <summary>
    /// The out argument stores the new cell straight into the array. Slots count from 0 and names
    /// from 1, so slot 0 becomes desire_1.
    /// </summary>
    Node Slot(int slot) => Skin.Item(out itemDesires[slot], 150f).Name("desire_" + (slot + 1));

    static Node Hint() => Skin.Icon("next", 64f).Rotate(-90f).PassThrough();

    /// <summary>
    /// The shade and the dialog share one close action, so a tap outside does the same as the
    /// dialog's own close. The negative stretch carries the shade past the stack's edges.
    /// </summary>
    static Node Overlay(string title, Action close, params Node[] body) =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(close),
                Skin.Dialog(title, close, Ui.Column(body).Gap(16f)).Width(900f)
            )
            .Stretch(0f);

    /// <summary>
    /// Each source gets a time label, as the out parameter must be assigned; a caller with no time
    /// to show discards it, as the merchant row does.
    /// </summary>
    static Node Source(string name, string term, out Text time, Action go) =>
        Ui.Row(
                Ui.Column(Skin.Label(term), Skin.Small(out time)).Gap(6f).Grow(),
                Skin.SecondaryButton(name, "UI_GO", go).Width(200f)
            )
            .Gap(16f)
            .Padding(20f)
            .Background(Plates.Paper);
}
