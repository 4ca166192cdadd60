/*
 * Lays out two panels in one stack: the next unlock, with its picture beside the stage to clear
 * and what it brings, and a line saying that everything is unlocked. UpdateInfo switches between
 * them and fills the fields bound here.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UIIdleRewardClearCampaign
{
    Text TextDescNextReward = null!;
    Text TextNextCampaignToClear = null!;
    Text TextUnlockFeature = null!;
    Image ImageNextItemOrFeature = null!;
    /// <summary>
    /// Attached to the framed well around the picture, not to the picture itself; its content is
    /// replaced along with the picture.
    /// </summary>
    UITooltipComponent ItemClaimTooltip = null!;
    SceneObject PanelUnlock = null!;
    /// <summary>
    /// Starts hidden, so PanelUnlock is what shows until UpdateInfo decides.
    /// </summary>
    SceneObject PanelEmpty = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Row(
                    Ui.Stack(Ui.Image(out ImageNextItemOrFeature))
                        .Size(110f)
                        .Background(Plates.Well)
                        .With(out ItemClaimTooltip),
                    Ui.Column(
                            Ui.Row(
                                    Skin.Body("UI_IDLE_CLEAR_STAGE"),
                                    Ui.Text(out TextNextCampaignToClear, Lettering.PaperHeading)
                                )
                                .Gap(10f),
                            Ui.Text(out TextDescNextReward, Lettering.Body),
                            Ui.Text(out TextUnlockFeature, Lettering.PaperHeading)
                        )
                        .Grow()
                )
                .Gap(16f)
                .Bind(out PanelUnlock),
            Skin.Body("UI_IDLE_ALL_UNLOCKED").Bind(out PanelEmpty).Hidden()
        );
}
