using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lunar boss's log of fights: asked once, kept until a fight makes it stale.</summary>
public sealed class LunarBossLogTests : ConnectedTest
{
    int asked;

    public LunarBossLogTests()
    {
        Connect();
        Api.On<LunarBossGetBattleLogRequest>(request =>
        {
            asked++;
            return new LunarBossGetBattleLogResponse(request)
            {
                battleLogs = [new() { displayName = "Osric", itemGot = 12 }],
            };
        });
    }

    [Theory]
    // Reopened as it was: the rows it has, no second question.
    [InlineData(false, 1)]
    // A fight of the player's own since: asked again.
    [InlineData(true, 2)]
    public void TheLogIsAskedForBehindTheLoadingScreenAndKeptUntilAFightMakesItStale(bool fought, int questions)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UILunarBossLog log).Hidden()).Build();
        log.SceneObject.SetActive(true);
        Assert.True(UIManager.IsShowingLoading());
        Settle();
        Assert.False(UIManager.IsShowingLoading());
        Assert.Contains("Osric", VisibleTexts());

        log.SceneObject.SetActive(false);
        if (fought)
            MessageBus.Send(UILunarBossLog.UPDATE_BATTLE_LOG_MESSAGE, this);
        log.SceneObject.SetActive(true);
        Settle();

        Assert.Equal(questions, asked);
        Assert.Contains("Osric", VisibleTexts());
    }

    // A fight's row draws its fighter by the hero's picture alone: an animated avatar of the avatar table plays nowhere,
    // and one the row cannot draw leaves the picture as it was.
    [Theory]
    [InlineData(2, 2)]
    [InlineData(10001, 0)]
    public void AFightsRowDrawsTheFighterByTheHerosPicture(int avatar, int hero)
    {
        Ui.Canvas("Log", 0, Ui.View(out UILunarBossLogComp row).Size(1000f, 200f)).Build();
        var face = row.SceneObject.GetComponentInChildren<AvatarComp>()!;
        var before = face.ImagePlayerAvatar.Sprite;

        row.LoadUI(new() { displayName = "Wren", avatar = avatar });

        var expected = GameConfigManager.configHero.GetConfigRecordById(hero) is { } drawn
            ? SpriteResource.Instance.GetHeroSprite(drawn)
            : before;
        Assert.Same(expected, face.ImagePlayerAvatar.Sprite);
        Assert.True(face.ImagePlayerAvatar.SceneObject.ActiveInHierarchy);
        Assert.Null(face.SceneObject.GetComponentInChildren<Animator>());
    }
}
