/*
 * Lays out the rating dialog and binds the nodes that the render methods write to later. The tree
 * holds no rating of its own: Shown asks the server, and the answer runs Setup, which fills the
 * score, the review rows and the grey of the two bottom buttons. Taps go straight to the OnClicked
 * handlers, which change the sort or the page size and render again, or open one of the two panels
 * laid over the dialog. Those panels report a finished send over MessageBus, and the dialog then
 * redraws from the cache in ClientRateHeroManager.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupRateHero
{
    /// <summary>
    /// Shows one decimal at most, so 4.26 reads "4.3" and 4 reads "4"; while nobody has scored, a
    /// localised phrase stands here instead of a zero.
    /// </summary>
    Text txtAveScore = null!;
    Text txtNumScore = null!;
    Text txtSortType = null!;
    /// <summary>
    /// RenderReviews fills this only while no review of the hero is held and empties it otherwise,
    /// so it can share a stack with the list without being switched off.
    /// </summary>
    Text txtEmpty = null!;
    /// <summary>
    /// Holds rows for the first maxRenderReview reviews of the current sort: with 23 to show, it
    /// has 10, then 20, then 23 after two taps on the button for more.
    /// </summary>
    RowList<UIReviewComp> pnlContentReviews = null!;
    ScrollView scroll = null!;
    SceneObject pnlOptionSort = null!;
    /// <summary>
    /// Starts hidden; OnScroll shows it only when reviews are left over and the normalised position
    /// is down to 0. RenderReviews calls OnScroll itself, as a new sort or page can change the
    /// first condition without any scrolling.
    /// </summary>
    SceneObject btnMore = null!;
    /// <summary>
    /// Grey is only a look here: the button still takes taps while the player lacks this hero at
    /// level 60, and Refusal answers them with a floating text.
    /// </summary>
    Plate imgBtnScore = null!;
    Plate imgBtnReview = null!;
    UIRateHeroScore pnlScoreHero = null!;
    UIRateHeroReview pnlReviewHero = null!;

    /// <summary>
    /// Order matters in both stacks: the sort menu comes after the list, and the two panels come
    /// after the whole column, so that each overlay lies above what it covers. The panels are built
    /// along with the dialog and hide their own root until Show is called.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_RH_TITLE",
            OnClickedClose,
            Ui.Stack(
                Ui.Column(
                        Skin.Paper(
                            Ui.Row(
                                    Ui.Column(
                                            Ui.Row(
                                                    Skin.Icon("star", 84f),
                                                    Ui.Text(out txtAveScore, Lettering.Heading)
                                                        .FontSize(64f)
                                                        .Tint(Palette.PaperText)
                                                )
                                                .Gap(14f)
                                                .Align(Anchor.Left),
                                            // The count says what it counts.
                                            Ui.Row(
                                                    Skin.Body("UI_RH_SCORED_BY").Tint(Palette.PaperText),
                                                    Ui.Text(out txtNumScore, Lettering.Body).Tint(Palette.PaperText)
                                                )
                                                .Gap(10f)
                                                .Align(Anchor.Left)
                                        )
                                        .Gap(6f)
                                        .Grow()
                                )
                                .Gap(30f)
                        ),
                        Ui.Row(
                                Skin.Button(
                                    "btn_sort",
                                    Plates.Card,
                                    OnClickedSortMenu,
                                    Ui.Text(out txtSortType, Lettering.Label),
                                    Skin.Icon("next", 44f).Rotate(-90f)
                                ),
                                Ui.Spacer()
                            )
                            .Gap(12f),
                        Ui.Stack(
                                Ui.Scroll(
                                    out scroll,
                                    Ui.Column()
                                        .Gap(12f)
                                        .Padding(new Insets(8f, 8f, 8f, 130f))
                                        .Rows(out pnlContentReviews, Ui.View<UIReviewComp>())
                                ),
                                Ui.Text(out txtEmpty, Lettering.Caption).Width(700f),
                                Skin.SecondaryButton("btn_more", "UI_RH_MORE", OnClickedLoadMore)
                                    .At(Anchor.Bottom, 0f, 20f)
                                    .Bind(out btnMore)
                                    .Hidden(),
                                Ui.Column(
                                        Skin.Button(
                                            "btn_latest",
                                            Plates.Card,
                                            OnClickedViewLatest,
                                            Skin.Label("UI_RH_LASTEST_REVIEW")
                                        ),
                                        Skin.Button(
                                            "btn_popular",
                                            Plates.Card,
                                            OnClickedViewPopular,
                                            Skin.Label("UI_RH_POPULAR_REVIEW")
                                        ),
                                        Skin.Button(
                                            "btn_mine",
                                            Plates.Card,
                                            OnClickedViewMine,
                                            Skin.Label("UI_RH_MY_REVIEW")
                                        )
                                    )
                                    .Gap(10f)
                                    .Padding(16f)
                                    .Background(Plates.Night with { Radius = 28f })
                                    .At(Anchor.TopLeft, 0f, 0f)
                                    .Name("pnlOptionSort")
                                    .Bind(out pnlOptionSort)
                                    .Hidden()
                            )
                            // Two reviews and about half the third.
                            .Height(826f)
                            .Background(Plates.Well)
                            .Padding(12f),
                        Skin.Buttons(
                            Skin.Button(
                                    "btn_score",
                                    Plates.Blue,
                                    OnClickedScoreHero,
                                    Skin.Icon("star", 56f),
                                    Skin.Label("UI_RH_SCORE")
                                )
                                .Bind(out imgBtnScore),
                            Skin.Button(
                                    "btn_review",
                                    Plates.Gold,
                                    OnClickedReviewHero,
                                    Skin.Icon("mending", 56f),
                                    Skin.Label("UI_RH_REVIEW")
                                )
                                .Bind(out imgBtnReview)
                        )
                    )
                    .Gap(18f),
                Ui.View(out pnlScoreHero).Stretch(0f),
                Ui.View(out pnlReviewHero).Stretch(0f)
            )
        );

    public override void Init()
    {
        base.Init();
        // Needs the tree to be built already, since Layout assigns scroll. The handler is added
        // here and not in Shown because Hidden removes only the two message subscriptions, so
        // adding it at each showing would pile up calls.
        scroll.Scrolled.Add(OnScroll);
    }
}
