/*
 * Lays out one row of the bounty board, with the quest's stars, name, time bar and pay on the left
 * and its button on the right. The three button nodes share one place in a stack, and ShowButton
 * in the class's other half decides which of them is seen. Until LoadData has run, the row shows
 * the assign button and hides the expiry text.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIBountyComp
{
    /// <summary>
    /// The stars are numbered from 0 and LoadData shows those up to the quest's rarity, so rarity 0
    /// shows one star and rarity 5 shows all six.
    /// </summary>
    const int MostStars = 6;

    /// <summary>
    /// Bound while Layout runs and null before that, so LoadData can only be called on a row
    /// already laid out.
    /// </summary>
    Text txtName = null!;
    Text txtTime = null!;
    Text txtExpiry = null!;
    Slider sliderProgress = null!;
    ItemGrid rewards = null!;
    SceneObject btnInProgress = null!;
    SceneObject btnCollect = null!;
    SceneObject btnAssign = null!;
    /// <summary>
    /// Filled in the order the icons are created, which LoadData relies on when it counts through
    /// them.
    /// </summary>
    readonly List<SceneObject> stars = [];

    protected override Node Layout() =>
        Ui.Row(
                Ui.Column(
                        Ui.Row(Ui.Repeat(MostStars, _ => Skin.Icon("star", 40f).BindInto(stars))).Gap(2f),
                        Ui.Text(out txtName, Lettering.Label).FontSize(40f).Align(Anchor.Left),
                        Ui.Stack(
                                Skin.Bar(out sliderProgress, Plates.Green).Height(40f),
                                Ui.Text(out txtTime, Lettering.Small).FontSize(30f).At(Anchor.Center)
                            )
                            .Height(44f),
                        Ui.Text(out txtExpiry, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left).Hidden(),
                        Skin.ItemStrip(out rewards, 100f)
                    )
                    .Gap(8f)
                    .Grow(),
                Ui.Stack(
                        // The heroes are away: the row says so, and there is nothing to press until they are back.
                        Ui.Plate(Plates.Violet, Skin.Label("UI_BOUNTY_AWAY").At(Anchor.Center))
                            .Name("bounty_waiting")
                            .MinSize(250f, 124f)
                            .Bind(out btnInProgress)
                            .Hidden(),
                        Skin.Button("btn_bounty_collect", Plates.Green, OnCollectClicked, Skin.Label("UI_COLLECT"))
                            .MinSize(250f, 124f)
                            .Bind(out btnCollect)
                            .Hidden(),
                        Skin.Button("btn_bounty_assign", Plates.Blue, OnAssignClicked, Skin.Label("UI_BOUNTY_ASSIGN"))
                            .MinSize(250f, 124f)
                            .Bind(out btnAssign)
                    )
                    .Size(250f, 124f)
            )
            .Gap(18f)
            .Padding(22f)
            .Background(Plates.Card)
            .Name("UIBountyComp");
}
