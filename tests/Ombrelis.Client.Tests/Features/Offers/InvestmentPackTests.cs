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

    // The investment and climber packs read their own title and nothing under it of their own.
    [Theory]
    [InlineData(true, "UI_INVESTMENT_PACK_DESC")]
    [InlineData(false, "UI_CLIMBER_TITLE")]
    public void APackReadsNoCaptionUnderItsTitle(bool investment, string caption)
    {
        Ui.Canvas(
                "Screen",
                0,
                investment
                    ? Ui.View(new InvestmentPack(InvestmentName.INVESTMENT_PACK2_PRODUCT_ID))
                    : Ui.View(new UIClimberPack())
            )
            .Build();
        Host.Step();
        SceneObject pack = investment
            ? Scenes.FindAll<InvestmentPack>(includeInactive: true).Last().SceneObject
            : Scenes.FindAll<UIClimberPack>(includeInactive: true).Last().SceneObject;

        var texts = pack.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.PlainText);
        Assert.DoesNotContain(Localization.Get(caption), texts);
    }
}
