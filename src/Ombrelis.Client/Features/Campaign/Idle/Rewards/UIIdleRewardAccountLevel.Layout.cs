/*
 * Lays out the account-level part of the idle rewards: a heading, an item strip whose click runs
 * CheckClaimQuestReward, and a top-level note that starts hidden.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UIIdleRewardAccountLevel
{
    Text TextAccountLevel = null!;
    SceneObject TextMaxRewardLevel = null!;
    SceneObject ItemsLevel = null!;
    ItemGrid itemGrid = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out TextAccountLevel, Lettering.PaperHeading),
                Skin.ItemStrip(out itemGrid).Bind(out ItemsLevel).OnClick(CheckClaimQuestReward),
                Skin.Body("UI_IDLE_TOP_LEVEL").Bind(out TextMaxRewardLevel).Hidden()
            )
            .Gap(6f);
}
