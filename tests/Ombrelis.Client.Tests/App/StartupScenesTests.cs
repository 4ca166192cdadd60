using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

public sealed class StartupScenesTests : ConnectedTest
{
    // Every scene before the menu draws the logo of the game's language; only the login scene carries the age mark,
    // and only in Vietnamese.
    [Theory]
    [InlineData(SceneName.Policy, "Vietnamese", "logo_lantern_lotus", false)]
    [InlineData(SceneName.Policy, "German", "logo_lantern", false)]
    [InlineData(SceneName.Startup, "Vietnamese", "logo_lantern_lotus", false)]
    [InlineData(SceneName.Startup, "German", "logo_lantern", false)]
    [InlineData(SceneName.Login, "Vietnamese", "logo_lantern_lotus", true)]
    [InlineData(SceneName.Login, "German", "logo_lantern", false)]
    [InlineData(SceneName.Login, Localization.DefaultLanguage, "logo_lantern", false)]
    public void TheLogoFollowsTheLanguageAndTheAgeMarkOnlyVietnamese(
        string scene,
        string language,
        string logo,
        bool ageMark
    )
    {
        using var texts = Resources.Mount([ContentFile.FromText($"Texts/{language}/ui.tsv", "UI_OK\tOK")]);
        Localization.Language = language;
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        List<string?> shown = [];
        // As the scene wakes, before its start moves on to the next one.
        Scenes.Loaded += Woke;

        Scenes.Load(scene);
        Host.Step(2);
        Scenes.Loaded -= Woke;
        Localization.Language = Localization.DefaultLanguage;

        string[] logos = ["logo_lantern", "logo_lantern_lotus"];
        Assert.Equal([logo], shown.Where(logos.Contains));
        Assert.Equal(ageMark, shown.Contains("rating_age_mark"));

        void Woke(string name)
        {
            if (name == scene)
                shown = Scenes.FindAll<Image>().ConvertAll(image => image.Sprite?.Name);
        }
    }
}
