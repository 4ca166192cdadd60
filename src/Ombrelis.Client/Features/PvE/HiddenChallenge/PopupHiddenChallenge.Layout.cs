/*
 * Builds the screen of a map and holds the controls that the rest of the class fills. Layout makes
 * the scrolling map, the bars at top and bottom and three overlays: the map info, the star rewards
 * and the pet event panel. The overlays start hidden and are opened and closed by switching their
 * root objects on and off, so they stay part of this dialog and are not dialogs of their own. The
 * fields get their values through out parameters while the tree is built, so nothing may use them
 * before that.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupHiddenChallenge
{
    Text txtMapName = null!;
    Text txtAttempts = null!;
    Text txtStars = null!;
    /// <summary>
    /// The star count inside the rewards overlay, without a total; txtStars in the top bar shows it
    /// against the top tier.
    /// </summary>
    Text txtStarsGot = null!;
    SceneObject pnlInfo = null!;
    Text txtInfoTitle = null!;
    Text txtInfoContent = null!;
    ScrollView mapScroll = null!;
    /// <summary>
    /// Holds the copy of the map's template. LoadStages empties and refills it and sets its height,
    /// and SnapTo moves it to bring a stage into view.
    /// </summary>
    RectTransform mapContent = null!;
    /// <summary>
    /// Handed to every stage node in LoadStages, so a single glow object serves the whole map.
    /// </summary>
    SceneObject marker = null!;
    SceneObject notiReward = null!;
    SceneObject notiEvent = null!;
    /// <summary>
    /// The pet event button with its red dot; Display shows it only on the map that the active pet
    /// event names.
    /// </summary>
    SceneObject EventBundle = null!;

    SceneObject popupListReward = null!;
    /// <summary>
    /// Star tiers. These rows, the rearing rewards and the bundles use the same row view, each set
    /// up by a different method of it.
    /// </summary>
    RowList<ItemRewardHCComp> contentListReward = null!;
    SceneObject pnl_reward_bundles = null!;
    SceneObject pnl_reward = null!;
    RowList<ItemRewardHCComp> pnl_content_reward = null!;
    SceneObject pnl_bundles = null!;
    RowList<ItemRewardHCComp> pnl_content_bundles = null!;
    /// <summary>
    /// The two tabs must agree with the list that is visible, so change them through ShowRearingTab
    /// and not one by one.
    /// </summary>
    Toggle tabRearing = null!;
    Toggle tabBundles = null!;
    CountTimerComp ExpiredTime = null!;
    /// <summary>
    /// The offer of the rearing pack under the lists. It stays hidden until a row whose free item
    /// is already claimed asks for it, and is hidden again each time the panel is opened.
    /// </summary>
    SceneObject pnl_rearing = null!;
    ItemGrid itemPackRearing = null!;
    /// <summary>
    /// Shown while the rearing pack is not bought; txt_noti_already_purchase takes its place
    /// afterwards, and BuildPetPanel switches both.
    /// </summary>
    SceneObject btn_buy_rearing = null!;
    Text txtBuyRearing = null!;
    SceneObject txt_noti_already_purchase = null!;

    /// <summary>
    /// Anchors the map to the bottom middle and puts its pivot at its own top left corner. SnapTo
    /// relies on exactly this: it moves the map left by half its width to centre it and measures
    /// heights from the top. Changing the pivot or anchors here means changing that sum too.
    /// </summary>
    public override void Init()
    {
        base.Init();
        (mapContent.AnchorMin, mapContent.AnchorMax, mapContent.Pivot) = (new(0.5f, 0f), new(0.5f, 0f), new(0f, 1f));
    }

    /// <summary>
    /// The map starts at the height for eight stages, 2 * 260 + 330 * 7 = 2830, which only holds
    /// until LoadStages puts the template's own height in its place. The overlays stand last in the
    /// stack, after the map and bars they are meant to cover. The info overlay's backdrop calls the
    /// same toggle as the info button, so a tap beside the text closes it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Scroll(
                        Ui.Stack()
                            .Bind(out mapContent)
                            .Width(Viewport.ReferenceWidth)
                            .Height(HiddenChallengeMapPath.HeightOf(8))
                    )
                    .Bind(out mapScroll)
                    .Stretch(0f),
                // The stage to play next is lit from behind by a copy of this.
                Ui.Image(Resources.Load<Sprite>("Sprites/Summon/summon_glow"))
                    .Size(300f)
                    .Float()
                    .Bind(out marker)
                    .Hidden(),
                Ui.Column(
                        Ui.Row(
                                Skin.BackButton(CloseDialog),
                                Ui.Text(out txtMapName, Lettering.Title).Grow(),
                                Skin.IconButton("btn_map_info", "info", OnClickedInfo)
                            )
                            .Gap(16f),
                        Ui.Row(
                                Skin.Small(out txtAttempts),
                                Ui.Spacer(),
                                Skin.Icon("star", 48f),
                                Skin.Label(out txtStars)
                            )
                            .Gap(12f)
                            .Padding(24f, 12f)
                            .Background(Plates.Bubble)
                    )
                    .Gap(12f)
                    .Padding(30f, 30f)
                    .Dock(Edge.Top)
                    .Background(Plates.Strip),
                Ui.Row(
                        Ui.Stack(
                                Skin.SecondaryButton(
                                    "btn_pet_event",
                                    "UI_HIDDEN_CHALLENGE_PET_EVENT",
                                    OnClickedEventBundle
                                ),
                                Skin.RedDot(out notiEvent).At(Anchor.TopRight, 0f, 0f).Hidden()
                            )
                            .Bind(out EventBundle)
                            .Hidden(),
                        Ui.Spacer(),
                        Ui.Stack(
                            Skin.PrimaryButton("btn_star_rewards", "UI_HIDDEN_CHALLENGE_REWARDS", OnClickedShowRewards),
                            Skin.RedDot(out notiReward).At(Anchor.TopRight, 0f, 0f).Hidden()
                        )
                    )
                    .Padding(40f, 40f)
                    .Dock(Edge.Bottom),
                Ui.Stack(
                        Skin.Backdrop(OnClickedInfo),
                        Skin.Bubble(Skin.Heading(out txtInfoTitle), Skin.Paper(Skin.Body(out txtInfoContent)))
                            .Width(900f)
                            .At(Anchor.Center)
                    )
                    .Bind(out pnlInfo)
                    .Hidden(),
                Ui.Stack(
                        Skin.Backdrop(OnCloseRewards),
                        Skin.Untitled(
                                OnCloseRewards,
                                Ui.Row(Skin.Icon("star", 48f), Skin.Label(out txtStarsGot)).Gap(12f),
                                Ui.Scroll(Ui.Column().Gap(16f).Rows(out contentListReward, Ui.View<ItemRewardHCComp>()))
                                    .Height(1100f)
                            )
                            .At(Anchor.Center)
                    )
                    .Bind(out popupListReward)
                    .Hidden(),
                PetPanel().Bind(out pnl_reward_bundles).Hidden()
            )
            .Name("PopupHiddenChallenge");

    /// <summary>
    /// The pet event overlay: a countdown, two tabs over two lists of which one is visible, and the
    /// pack offer. The starting state, rearing tab on and bundle list hidden, is the one
    /// ShowRearingTab(true) sets. Both the backdrop and the close button only hide the panel, so
    /// its rows remain until BuildPetPanel fills them again.
    /// </summary>
    Node PetPanel() =>
        Ui.Stack(
            Skin.Backdrop(() => pnl_reward_bundles.SetActive(false)),
            Skin.Untitled(
                    () => pnl_reward_bundles.SetActive(false),
                    Skin.Countdown(out ExpiredTime),
                    Ui.Row(
                            Tab("tab_rearing", "UI_PET_EVENT_REARING", true, OnTabRearing, out tabRearing),
                            Tab("tab_bundles", "UI_PET_EVENT_BUNDLES", false, OnTabBundles, out tabBundles)
                        )
                        .Gap(16f)
                        .ToggleGroup(),
                    Ui.Scroll(Ui.Column().Gap(16f).Rows(out pnl_content_reward, Ui.View<ItemRewardHCComp>()))
                        .Height(950f)
                        .Bind(out pnl_reward),
                    Ui.Scroll(Ui.Column().Gap(16f).Rows(out pnl_content_bundles, Ui.View<ItemRewardHCComp>()))
                        .Height(950f)
                        .Bind(out pnl_bundles)
                        .Hidden(),
                    Skin.Well(
                            Skin.Items(out itemPackRearing, 4, 130f),
                            Skin.Button(
                                    "btn_buy_rearing",
                                    Plates.Gold,
                                    OnClickedBuyRearing,
                                    Skin.Label(out txtBuyRearing)
                                )
                                .Bind(out btn_buy_rearing),
                            Skin.Caption("UI_PET_EVENT_ALREADY_BOUGHT").Bind(out txt_noti_already_purchase).Hidden()
                        )
                        .Bind(out pnl_rearing)
                        .Hidden()
                )
                .At(Anchor.Center)
        );

    /// <summary>
    /// A tab starts from zero width and grows, so that the two share the row. The changed callback
    /// receives the new state, and the handlers act only when it is true.
    /// </summary>
    static Node Tab(string name, string term, bool on, Action<bool> changed, out Toggle toggle) =>
        Ui.Toggle(
                name,
                Ui.Plate(Plates.Card with { Radius = 22f }),
                Ui.Plate(Plates.Violet with { Radius = 22f }),
                Skin.Label(term)
            )
            .Size(0f, 100f)
            .Grow()
            .On(on)
            .OnToggle(changed)
            .Bind(out toggle);
}
