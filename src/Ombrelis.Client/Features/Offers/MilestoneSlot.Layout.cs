/*
 * Builds the milestone's row: its reward first, then the requirement above a progress bar, then
 * the claim button and check mark stacked in one place. Show writes to the fields bound here, so
 * the tree must be built before it runs.
 */
namespace Ombrelis.Features.Offers;

public abstract partial class MilestoneSlot
{
    Text TextDesc = null!;
    Slider sliderProcess = null!;
    Text TextProgress = null!;
    Button ButtonClaim = null!;
    ItemGrid RewardView = null!;
    /// <summary>
    /// Starts hidden; Show switches it opposite to the claim button, so only a claimed milestone
    /// has the mark.
    /// </summary>
    SceneObject CheckMark = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Items(out RewardView, columns: 1, size: 120f).Width(140f),
                Ui.Column(
                        Ui.Text(out TextDesc, Lettering.Label).Align(Anchor.Left),
                        Ui.Stack(Skin.Bar(out sliderProcess).Fill(), Skin.Label(out TextProgress)).Height(56f)
                    )
                    .Gap(10f)
                    .Width(0f)
                    .Grow(),
                Ui.Stack(
                        Skin.Button(ClaimButtonName, Plates.Blue, OnTap, Skin.Label("UI_CLAIM"))
                            .Size(200f, 96f)
                            .Bind(out ButtonClaim),
                        Skin.Icon("check", 90f).Bind(out CheckMark).Hidden()
                    )
                    .Size(200f, 100f)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name(GetType().Name);
}
