/*
 * Builds the board's screen as one stack: the page with its tabs, quest rows and bottom buttons,
 * then three shaded panels, then the hero picker. The panels and the picker start hidden and come
 * after the page, so they lie over it when shown. The out arguments fill the fields while the tree
 * is built, so the fields are null until Layout has run. The rest of the class writes the texts,
 * fills the rows and switches the panels, and the buttons here call its handlers.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupBountyHunter
{
    /// <summary>
    /// The tabs start as normal on and elite off, but SetupBounty sets both again from the board it
    /// shows. TypeShown reads this toggle to tell the server which board is meant, so the two must
    /// never be left both on or both off.
    /// </summary>
    Toggle toggleNormal = null!;
    Toggle toggleElite = null!;
    /// <summary>
    /// One row per quest of the board on show. A row whose quest has been collected is switched off
    /// but stays in the list, so code that walks Shown has to test ActiveSelf first.
    /// </summary>
    RowList<UIBountyComp> bounty_content = null!;
    Text txtRefreshIn = null!;
    Text txtLevel = null!;
    /// <summary>
    /// Written by SetupBounty alone, while the sentence above it is also rewritten each time the
    /// offer is opened.
    /// </summary>
    Text txtRefreshPrice = null!;
    Text txtRefreshSentence = null!;
    /// <summary>
    /// Greyed below the VIP level that opens the whole board, yet still clickable: the click
    /// handler answers with a message naming the level.
    /// </summary>
    Button btnAssignAll = null!;
    Button btnCollectAll = null!;
    /// <summary>
    /// Always off on the elite board. On the normal one GameUtils.CheckActiveAds is handed this
    /// button and its icon.
    /// </summary>
    SceneObject btnFreeRefresh = null!;
    SceneObject imgAds = null!;
    /// <summary>
    /// Opened by OnAssignAllClicked once it has found something to send; both its buttons close it.
    /// </summary>
    SceneObject pnlConfirmDepartAll = null!;
    Text txtConfirmDepart = null!;
    /// <summary>
    /// Kept filled by SetupCurrentBountyLevel even while hidden, so opening it needs no more than
    /// switching it on.
    /// </summary>
    SceneObject pnlLevelDetails = null!;
    SceneObject pnlRefreshOffer = null!;
    /// <summary>
    /// Set once in Shown from the weekly event, so an event that starts or ends while the board is
    /// open does not change it.
    /// </summary>
    SceneObject pnlDoubleReward = null!;
    /// <summary>
    /// Last in the stack, so it covers the page and the panels. OnAssignClicked loads it with a
    /// quest before showing it.
    /// </summary>
    UIBountyAssignHero assignHero = null!;

    /// <summary>The panel in which heroes are picked for a quest.</summary>
    public UIBountyAssignHero AssignHero => assignHero;
    Text txtLevelTitle = null!;
    Text txtCurrentLevel = null!;
    Text txtNextLevel = null!;
    /// <summary>
    /// Shown together with pnlNextLevel while a next level exists. At the top level both give way
    /// to imgTopLevel, so exactly one of the two sides is visible.
    /// </summary>
    SceneObject imgArrow = null!;
    SceneObject pnlNextLevel = null!;
    SceneObject imgTopLevel = null!;
    /// <summary>
    /// Filled with tinted badges, while nextBadges gets untinted ones. Each list keeps to one way,
    /// which matters because an untinted Show leaves the face's colour as it was.
    /// </summary>
    RowList<RarityBadge> currentBadges = null!;
    RowList<RarityBadge> nextBadges = null!;
    SceneObject pnlNormalRequired = null!;
    /// <summary>
    /// Can be on while the text and bar inside it are off: that happens when a next level exists
    /// but its row asks for no elite quests.
    /// </summary>
    SceneObject pnlEliteRequired = null!;
    Text txtNormalRequired = null!;
    Text txtNormalProgress = null!;
    /// <summary>
    /// Runs from 0 to 1, as a share of the quests asked; the text over it carries the plain counts.
    /// </summary>
    Slider barNormal = null!;
    Text txtEliteRequired = null!;
    Text txtEliteProgress = null!;
    Slider barElite = null!;

    /// <summary>
    /// Runs before Shown, which relies on the bound fields. The fixed words are set here by their
    /// localization keys, while the labels taken with out stay blank until SetupBounty or
    /// SetupCurrentBountyLevel writes them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    OnExitClicked,
                    Ui.Column(
                            Skin.TabRow(
                                Skin.TabToggle(
                                    "tab_bounty_normal",
                                    "UI_BOUNTY_NORMAL",
                                    true,
                                    OnNormalClicked,
                                    out toggleNormal,
                                    out _
                                ),
                                Skin.TabToggle(
                                    "tab_bounty_elite",
                                    "UI_BOUNTY_ELITE",
                                    false,
                                    OnEliteClicked,
                                    out toggleElite,
                                    out _
                                )
                            ),
                            Ui.Row(
                                    Skin.Button(
                                        "btn_bounty_level",
                                        Plates.Violet,
                                        OnBountyLevelClicked,
                                        Ui.Row(Skin.Icon("trophy", 60f), Skin.Label(out txtLevel)).Gap(8f)
                                    ),
                                    Ui.Column(
                                            Skin.Caption(out txtRefreshIn),
                                            Ui.Row(Skin.Icon("sparkle", 44f), Skin.Caption("UI_BOUNTY_DOUBLE_PAY"))
                                                .Gap(6f)
                                                .Bind(out pnlDoubleReward)
                                                .Hidden()
                                        )
                                        .Grow(),
                                    Skin.IconButton("btn_bounty_refresh", "refresh", OnButtonRefreshClicked)
                                )
                                .Gap(16f),
                            Ui.Scroll(Ui.Column().Gap(12f).Padding(6f).Rows(out bounty_content)).Grow()
                        )
                        .Gap(12f),
                    Ui.Row(
                            Skin.Button(
                                    "btn_bounty_dispatch_all",
                                    Plates.Blue,
                                    OnAssignAllClicked,
                                    Skin.Label("UI_BOUNTY_DISPATCH_ALL")
                                )
                                .Bind(out btnAssignAll)
                                .Grow(),
                            Skin.Button(
                                    "btn_bounty_collect_all",
                                    Plates.Gold,
                                    OnCollectAllClicked,
                                    Skin.Label("UI_BOUNTY_COLLECT_ALL")
                                )
                                .Bind(out btnCollectAll)
                                .Grow()
                        )
                        .Gap(Skin.Gap)
                ),
                Overlay(
                        Skin.Untitled(
                            OnCancelDepartAllClicked,
                            Skin.Paper(Skin.Body(out txtConfirmDepart)),
                            Skin.Buttons(
                                Skin.SecondaryButton("btn_bounty_cancel", "UI_CANCEL", OnCancelDepartAllClicked),
                                Skin.PrimaryButton("btn_bounty_confirm", "UI_CONFIRM", OnConfirmDepartAllClicked)
                            )
                        )
                    )
                    .Bind(out pnlConfirmDepartAll),
                Overlay(
                        Skin.Untitled(
                            OnCloseRefreshOffer,
                            Skin.Paper(Skin.Body(out txtRefreshSentence)),
                            Ui.Row(
                                    Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.GEM)).Size(70f),
                                    Skin.Label(out txtRefreshPrice)
                                )
                                .Gap(10f)
                                .Align(Anchor.Center),
                            Skin.Buttons(
                                Skin.Button(
                                        "btn_bounty_free_refresh",
                                        Plates.Blue,
                                        OnClickedAdsReward,
                                        Ui.Row(Skin.Icon("play", 50f).Bind(out imgAds), Skin.Label("UI_FREE")).Gap(8f)
                                    )
                                    .Bind(out btnFreeRefresh),
                                Skin.PrimaryButton("btn_bounty_pay_refresh", "UI_BOUNTY_REFRESH", OnRefreshClicked)
                            )
                        )
                    )
                    .Bind(out pnlRefreshOffer),
                Overlay(
                        Skin.Dialog(
                            out txtLevelTitle,
                            OnCloseLevelDetails,
                            Ui.Row(
                                    LevelColumn(out txtCurrentLevel, out currentBadges),
                                    Skin.Icon("next", 80f).Bind(out imgArrow),
                                    LevelColumn(out txtNextLevel, out nextBadges).Bind(out pnlNextLevel),
                                    Skin.Label("UI_BOUNTY_TOP_LEVEL").Bind(out imgTopLevel).Hidden()
                                )
                                .Gap(20f)
                                .Align(Anchor.Center),
                            Skin.Paper(
                                    Ui.Text(out txtNormalRequired, Lettering.Body),
                                    Progress(out txtNormalProgress, out barNormal)
                                )
                                .Bind(out pnlNormalRequired),
                            Skin.Paper(
                                    Ui.Text(out txtEliteRequired, Lettering.Body),
                                    Progress(out txtEliteProgress, out barElite)
                                )
                                .Bind(out pnlEliteRequired)
                        )
                    )
                    .Bind(out pnlLevelDetails),
                Ui.View(out assignHero).Hidden()
            )
            .Name("PopupBountyHunter");

    /// <summary>
    /// The shade comes first so that the dialog is drawn over it. The whole node starts hidden, and
    /// the caller must bind it, since switching that bound object is the only way the panel is
    /// shown.
    /// </summary>
    static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();

    /// <summary>
    /// Used for both the current and the next level; the fixed width keeps the two columns equal
    /// however long their badges' names are.
    /// </summary>
    static Node LevelColumn(out Text title, out RowList<RarityBadge> badges) =>
        Ui.Column(Skin.Label(out title), Ui.Column().Gap(8f).Rows(out badges)).Gap(12f).Width(330f);

    /// <summary>
    /// The bar and the stack share one height, so the text centred on the stack is also centred on
    /// the bar. Both are handed out because the elite pair is hidden when no elite quests are
    /// asked.
    /// </summary>
    static Node Progress(out Text text, out Slider bar) =>
        Ui.Stack(Skin.Bar(out bar, Plates.Green).Height(44f), Ui.Text(out text, Lettering.Small).At(Anchor.Center))
            .Height(44f);

    /// <summary>One rarity of the quests a level offers, in its colour.</summary>
    public sealed class RarityBadge : View
    {
        /// <summary>
        /// Tinted only on request, unlike the label, which takes the rarity's colour each time.
        /// </summary>
        Image face = null!;
        Text label = null!;

        /// <summary>
        /// A fixed size keeps the badges of a column alike whatever their names.
        /// </summary>
        protected override Node Layout() =>
            Ui.Stack(Ui.Image(out face, Skin.Glyph("bookmark")), Ui.Text(out label, Lettering.Small)).Size(300f, 70f);

        /// <summary>
        /// Called by ShowBadges for each rarity of a level. With tintImages false the face is not
        /// reset to any colour, so a badge once tinted would stay tinted if it were then shown
        /// untinted.
        /// </summary>
        public void Show(ItemRarity rarity, string name, bool tintImages)
        {
            label.Value = name;
            label.Color = GameColorUtils.GetItemColorByRarity(rarity);
            if (tintImages)
                face.Color = GameColorUtils.GetItemColorByRarity(rarity);
        }
    }
}
