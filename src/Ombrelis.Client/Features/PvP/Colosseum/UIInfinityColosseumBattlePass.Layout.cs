/*
 * Builds the node tree of the pass tab and hands the parts that change to the fields through out
 * parameters and binds. Setup in the other half of the class then writes texts, rows and
 * visibility into those fields, so it relies on Layout having run first. The buttons call back
 * into the same class: one claims everything on offer, the other leads to the store popup or, once
 * the pass is paid, to the level panel.
 */
using Ombrelis.Features.Offers;

namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumBattlePass
{
    /// <summary>
    /// One row per record of the pass table, in table order; Setup refills it through Show on each
    /// redraw.
    /// </summary>
    public RowList<ColosseumPassRow> content = null!;
    /// <summary>
    /// Made in Layout and hidden there; OnPurchaseActiveClicked opens it only for a pass that is
    /// already paid.
    /// </summary>
    public UIBuyBattlePassLevel pnlBuyLevel = null!;
    public Text txtLevel = null!;
    public Text txtPointProgress = null!;
    public Text txtButtonBattlePass = null!;
    /// <summary>
    /// Takes a fraction from 0 to 1, which Setup works out from the points within the current
    /// level.
    /// </summary>
    public Slider sliderProgress = null!;
    /// <summary>
    /// Taken off the screen when no reward is waiting, unlike the buy button, which stays visible
    /// and only stops answering at the top level.
    /// </summary>
    public Button btnClaimAll = null!;
    public Button btnBuyBattlePass = null!;
    /// <summary>
    /// Needs its empty list before Layout runs, because BindInto adds the button's rays to it;
    /// Setup switches them together with the button's Interactable.
    /// </summary>
    public List<SceneObject> vfxButton = [];

    /// <summary>
    /// The level panel is the last child of the outer stack, beside the column and not inside it,
    /// so showing it does not move the rows or the header.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(
                                Ui.Stack(Skin.Icon("star", 130f), Skin.Heading(out txtLevel).At(Anchor.Center))
                                    .Size(130f),
                                Ui.Column(
                                        Ui.Term("UI_COLOSSEUM_PASS_LEVEL", Lettering.Label).Align(Anchor.Left),
                                        Ui.Stack(
                                                Skin.Bar(out sliderProgress, Plates.Gold).Height(44f),
                                                Skin.Small(out txtPointProgress).At(Anchor.Center)
                                            )
                                            .Height(44f)
                                    )
                                    .Gap(8f)
                                    .Grow(),
                                Skin.Button(
                                        "btn_colosseum_pass",
                                        Plates.Gold,
                                        OnPurchaseActiveClicked,
                                        Ui.Stack(
                                            Skin.Rays().Size(160f).BindInto(vfxButton),
                                            Skin.Label(out txtButtonBattlePass)
                                        )
                                    )
                                    .Width(280f)
                                    .Height(120f)
                                    .Bind(out btnBuyBattlePass)
                            )
                            .Gap(18f),
                        // Spaced as a pass row is, so that each heading stands over its own column.
                        Ui.Row(
                                Ui.Term("UI_FREE", Lettering.Label).Width(ColosseumPassRow.TrackWidth),
                                Ui.Term("UI_LEVEL", Lettering.Label).Width(ColosseumPassRow.LevelWidth),
                                Ui.Term("UI_COLOSSEUM_PASS", Lettering.Label).Width(ColosseumPassRow.TrackWidth)
                            )
                            .Gap(ColosseumPassRow.Spacing)
                            .Padding(new(ColosseumPassRow.Spacing, 0f, ColosseumPassRow.Spacing, 0f)),
                        Ui.Scroll(Ui.Column().Gap(10f).Rows(out content)).Grow(),
                        Skin.PrimaryButton(
                            "btn_colosseum_pass_all",
                            "UI_COLLECT_ALL",
                            OnClickedClaimAll,
                            out btnClaimAll
                        )
                    )
                    .Gap(14f),
                Ui.View(pnlBuyLevel = new UIBuyBattlePassLevel()).Hidden()
            )
            .Name("UIInfinityColosseumBattlePass");
}
