namespace Ombrelis.Features.HeroManagement;

/// <summary>Asks before a level-up that costs hero essence, or before a quick level-up.</summary>
[Unbuilt]
public sealed partial class PopupHeroLvlUpConfirm
{
    public enum Type
    {
        Normal,
        Quick,
    }

    public sealed class Param
    {
        public string? heroInstanceId;
        public Ombrelis.Features.HeroScreens.LevelUpHeroComp? LvlUpComp;
        public int levelRequest;
        public Type type;
    }
}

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
