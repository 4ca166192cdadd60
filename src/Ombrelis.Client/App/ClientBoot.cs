namespace Ombrelis.App;

/// <summary>Creates the managers that last for the whole run, each after those it needs.</summary>
public static class ClientBoot
{
    public static void Install()
    {
        AssetServices.Install();
        Viewport.Surround = Palette.Well;
        UILanguageSettingComponent.RestoreLanguage();
        UIManager.Install();
        PlatformServices.Install();
        var root = new SceneObject(GlobalData.KeptName);
        root.AddComponent<GlobalData>();
        root.AddComponent<GameTargetFrameRateController>();
        root.AddComponent<GlobalTimer>();
        root.AddComponent<ServerChatNetwork>();
        root.AddComponent<PurchaseManager>();
        Scenes.Register(SceneName.Policy, () => Ui.View<ScenePolicy>().Build());
        Scenes.Register(SceneName.Startup, () => Ui.View<GameStartup>().Build());
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Register(SceneName.Main_Menu, MenuScene.Build);
    }

    /// <summary>Loads the menu without its tutorial from now on, for the tools that play as a seasoned player.</summary>
    public static void PlayAsSeasonedPlayer() => Scenes.Register(SceneName.Main_Menu, MenuScene.BuildWithoutTutorial);
}
