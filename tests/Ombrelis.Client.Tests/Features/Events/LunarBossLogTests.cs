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
}
