/*
 * Builds the dialog that shows the collected idle rewards, with a clock, the rates per minute and
 * a comparison of this stage with the next. Layout fills the fields through out parameters and
 * Bind, and Shown later writes the values into them. The comparison sits in the same scroll as the
 * rest, so opening it lengthens the scroll while the buttons below stay in place.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupCollectIdleReward
{
    /// <summary>A reward cell that leaves part of a fifth in sight, so that a longer strip shows it goes on.</summary>
    const float PeekingCell = 150f;

    /// <summary>
    /// The height of everything above the buttons while the next rewards are closed: opened, they go below it and the
    /// whole scrolls, so that the dialog keeps to the screen and hides nothing.
    /// </summary>
    const float BodyHeight = 1120f;

    /// <summary>
    /// These fields are empty until Layout has run, so nothing may read them earlier. This label
    /// stands in for the items when the collected pack is empty.
    /// </summary>
    SceneObject lblEmptyGift = null!;
    Text txtGold = null!;
    Text txtAccountExp = null!;
    /// <summary>
    /// Counts up from the collection time less the idle seconds, so 3600 of them put the start an
    /// hour back. It runs on only while more can accumulate.
    /// </summary>
    CountTimerComp TimerComp = null!;
    /// <summary>
    /// Holds the rewards received, with amounts; the two grids of the comparison show kinds of
    /// reward with an amount of zero.
    /// </summary>
    ItemGrid itemGrid = null!;
    Button btnCollect = null!;
    SceneObject btnNextRewards = null!;
    /// <summary>
    /// Laid out open and closed by Shown through ShowNextRewards, which also moves the scroll.
    /// </summary>
    SceneObject pnlNextRewards = null!;
    ItemGrid currItemGrid = null!;
    ItemGrid nextItemGrid = null!;
    UIIdleRewardClearCampaign clearCampaign = null!;
    UIIdleRewardAccountLevel accountLevel = null!;
    /// <summary>
    /// Kept so that ShowNextRewards can scroll to the opened comparison and return to the top when
    /// it closes.
    /// </summary>
    ScrollView body = null!;

    /// <summary>
    /// The dialog gets no close handler: the collect button ends it, and escape takes the same
    /// path, so the collecting steps are not skipped.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_IDLE_REWARDS",
            onClose: null,
            Ui.Scroll(
                    out body,
                    Ui.Column(
                            Ui.Stack(
                                    Skin.Rays().Size(560f).Float().Alpha(0.6f),
                                    Ui.Image("Sprites/Campaign/idle_chest_3")
                                        .Size(380f)
                                        .With<Twinkle>(bob => (bob.Smallest, bob.Seconds) = (0.95f, 2f))
                                )
                                .Height(360f),
                            Skin.Countdown(out TimerComp)
                                .Set<CountTimerComp>(timer => timer.Direction = CountTimerComp.DIRECTION.UP)
                                .Align(Anchor.Center),
                            Ui.Row(Rate("icon_gold", out txtGold), Rate("icon_exp_new", out txtAccountExp))
                                .Gap(24f)
                                .Align(Anchor.Center),
                            Skin.Paper(
                                    Ui.Term("UI_REWARD_RECEIVED", Lettering.PaperHeading),
                                    Skin.ScrollingItems(out itemGrid, rows: 2.2f),
                                    Skin.Body("UI_IDLE_NOTHING_YET").Bind(out lblEmptyGift).Align(Anchor.Center)
                                )
                                .Padding(20f)
                                .Gap(6f),
                            Skin.Paper(
                                    Ui.Row(
                                        Ui.Term("UI_IDLE_NOW", Lettering.PaperHeading).Grow(),
                                        Skin.CloseButton(OnClickedCloseNextRewards)
                                    ),
                                    Skin.ItemStrip(out currItemGrid, PeekingCell),
                                    Ui.Term("UI_IDLE_NEXT_STAGE", Lettering.PaperHeading),
                                    Skin.ItemStrip(out nextItemGrid, PeekingCell),
                                    Ui.View(out clearCampaign),
                                    Ui.View(out accountLevel)
                                )
                                .Padding(20f)
                                .Gap(6f)
                                .Bind(out pnlNextRewards)
                        )
                        .Gap(32f)
                )
                .Height(BodyHeight),
            Skin.Buttons(
                Skin.SecondaryButton("btn_NextRewards", "UI_IDLE_NEXT_REWARDS", OnClickedOpenNextRewards)
                    .Bind(out btnNextRewards),
                Skin.PrimaryButton("btn_Collect", "UI_COLLECT", OnClickCollect, out btnCollect)
                    .With<TutorialPlaceHolder>()
            )
        );

    /// <summary>
    /// The icon is a sprite name under Currencies. The text is handed out for ShowRates to fill,
    /// which writes 0 when the stage has no reward row.
    /// </summary>
    static Node Rate(string icon, out Text rate) =>
        Ui.Row(Ui.Image($"Sprites/Currencies/{icon}").Size(64f), Skin.Label(out rate))
            .Gap(8f)
            .Padding(18f, 8f)
            .Background(Plates.Groove)
            .Hug();
}
