using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The investment packs' tabs: drawn as they are shown.</summary>
public sealed class InvestmentPackTests : ConnectedTest
{
    public InvestmentPackTests() => Connect();

    // A pack is drawn the moment it is shown, not a frame later.
    [Fact]
    public void ATabIsDrawnAsItIsShown()
    {
        Ui.Canvas("Screen", 0, Ui.View(new InvestmentPack(InvestmentName.INVESTMENT_PACK2_PRODUCT_ID)).Name("Tab"))
            .Build();
        var tab = Scenes.FindAll<InvestmentPack>(includeInactive: true).Last();

        Assert.Contains(
            Localization.Get("UI_INVESTMENT_PACK_2"),
            tab.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value)
        );
    }
}
