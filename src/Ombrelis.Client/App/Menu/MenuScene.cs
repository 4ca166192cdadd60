namespace Ombrelis.App;

/// <summary>The scene in which the player spends the time between battles.</summary>
public static class MenuScene
{
    /// <summary>The menu with the tutorial manager, made again at each load, that guides a new player.</summary>
    public static void Build()
    {
        BuildWithoutTutorial();
        TutorialManager.Layout().Build();
    }

    /// <summary>
    /// The menu alone. The developer tools and tests play in it as a player who knows the game, where a tutorial's
    /// offer and hand would stand over every screen they check.
    /// </summary>
    public static void BuildWithoutTutorial()
    {
        new SceneObject("Music").AddComponent<AudioCassette>();
        Ui.Canvas("Menu", 0, MainMenuUI.Scene())
            .With<UINotificationManager>(manager => manager.notiPrefab = NoticeDot.Plain().BuildDetached())
            .With<UICachedDataManager>()
            .With<ShowRewardFromServerComp>()
            .With<TestHeroVfxManager>()
            .Build();
        AudioCassette.Instance?.ChangeMusicFade(GameMusicLibrary.MENU, 0.5f);
    }
}
