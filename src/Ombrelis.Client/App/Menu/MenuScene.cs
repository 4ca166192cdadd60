namespace Ombrelis.App;

/// <summary>The scene in which the player spends the time between battles.</summary>
public static class MenuScene
{
    public static void Build()
    {
        new SceneObject("Music").AddComponent<AudioCassette>();
        Ui.Canvas("Menu", 0, MainMenuUI.Scene())
            .With<UINotificationManager>(manager => manager.notiPrefab = NoticeDot.Plain().BuildDetached())
            .With<UICachedDataManager>()
            .With<ShowRewardFromServerComp>()
            .With<TestHeroVfxManager>()
            .Build();
        if (TutorialManager.GuidesNewPlayers)
            TutorialManager.Layout().Build();
        AudioCassette.Instance?.ChangeMusicFade(GameMusicLibrary.MENU, 0.5f);
    }
}
