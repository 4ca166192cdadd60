using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class ArenaTrialTests : ClientTest
{
    // A hero without a trial of its own is the opener's error, and the tower does not stay open with no floors.
    [Fact]
    public void AHeroWithoutATrialIsLoggedAsAnErrorAndTheTowerCloses()
    {
        Host.ExpectsErrors = true;

        UIManager.ShowDialog(UIDialogName.PopupArenaTrial, new PopupArenaTrial.Param { heroCatalogId = "hero_Nobody" });
        Host.Wait(0.5f);

        Assert.Contains(Host.TakeErrors(), line => line.Contains("hero_Nobody", StringComparison.Ordinal));
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaTrial));
    }
}
