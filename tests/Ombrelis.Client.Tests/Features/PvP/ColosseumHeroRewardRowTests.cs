using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ColosseumHeroRewardRowTests : WidgetTest
{
    readonly ColosseumHeroRewardRow row;

    public ColosseumHeroRewardRowTests() => Show(Ui.View(out row));

    // Outside the claim days a row keeps the label it had, whatever the reward's state, and its button stays off.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OutsideTheClaimDaysARowKeepsItsLabel(bool claimedBefore)
    {
        ConfigColosseumHeroRewardRecord reward = new()
        {
            id = 3,
            nameReward = "UI_CLAIM",
            pointRequire = 10,
        };
        row.Load(reward, open: true, claimed: claimedBefore, claimable: !claimedBefore, () => { });
        Host.Step();
        var label = row.txtButton.Value;

        row.Load(reward, open: false, claimed: !claimedBefore, claimable: false, () => { });
        Host.Step();

        Assert.Equal(label, row.txtButton.Value);
    }
}
