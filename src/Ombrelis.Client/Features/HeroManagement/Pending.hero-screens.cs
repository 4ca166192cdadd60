namespace Ombrelis.Features.HeroManagement;

public sealed partial class TestHeroManager
{
    /// <summary>Starts a practice battle with the hero that the details dialog shows.</summary>
    [Unbuilt]
    public static void InitTestHero(
        Ombrelis.Features.HeroScreens.PopupHeroInfo.Param param,
        int skinId,
        bool isTestSkin
    ) => UIManager.ShowNotAvailableYet();

    /// <summary>Shows the hero's skill effects on a practice board.</summary>
    [Unbuilt]
    public static void InitTestHeroVFXs(
        Ombrelis.Features.HeroScreens.PopupHeroInfo.Param param,
        int skinId,
        bool isTestSkin
    ) => UIManager.ShowNotAvailableYet();
}
