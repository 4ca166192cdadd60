using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>The low-graphics switch paints the world on fewer pixels, and every pixel again when it is off.</summary>
public sealed class LowGraphicTests : ConnectedTest
{
    public LowGraphicTests() => Connect();

    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 1f)]
    public void TheSwitchSetsTheResolutionTheWorldIsPaintedAt(bool on, float scale)
    {
        Ui.Canvas("Screen", 0, Ui.View(out PopupProfileSettingTab settings)).Build();
        Host.Step();
        settings.Shown();
        Renderer.ResolutionScale = 0.5f;

        settings.OnSetLowGraphic(on);

        Assert.Equal((scale, on ? 1 : 0), (Renderer.ResolutionScale, Preferences.GetInt("low_graphic")));
    }
}
