using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentChallengerTests : WidgetTest
{
    readonly UITournamentChallenger panel;

    public TournamentChallengerTests() => Show(Ui.View(out panel));

    // The search plays the reroll first; faces shuffle only once the animator searches, and stop when the opponent
    // appears.
    [Fact]
    public void FacesShuffleFromTheMatchingStateUntilTheOpponentAppears()
    {
        var searching = panel
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .First(node => node.Name == "matching");
        var animator = searching.Parent!.GetComponent<Animator>()!;
        var before = panel.imgAvatar.Sprite;

        Host.Wait(0.2f);
        Assert.True(animator.IsIn("pnl_challenge_Reroll"));
        Assert.True(panel.isPlayingAnim);
        Assert.Same(before, panel.imgAvatar.Sprite);

        Host.Wait(1f);
        Assert.True(animator.IsIn("pnl_challenge_Matching"));
        Assert.False(panel.isPlayingAnim);
        Assert.True(searching.ActiveSelf);
        Assert.NotSame(before, panel.imgAvatar.Sprite);

        panel.ShowOpponent();
        Host.Wait(0.1f);
        var shown = panel.imgAvatar.Sprite;
        Host.Wait(0.5f);
        Assert.True(animator.IsIn("pnl_challenge_Appear"));
        Assert.False(searching.ActiveSelf);
        Assert.Same(shown, panel.imgAvatar.Sprite);
    }

    // The revealed opponent's own picture is drawn without a frame.
    [Fact]
    public void TheRevealedAvatarHasNoFrame()
    {
        Host.Wait(1.5f);

        panel.ShowOpponentUI(
            new() { playFabId = "a1b2c3d4e5f60718", avatar = 13 },
            [
                [],
            ]
        );
        Host.Wait(2.5f);

        Assert.True(panel.avatarCompOpponent.SceneObject.ActiveSelf);
        Assert.False(panel.avatarCompOpponent.Frame.SceneObject.ActiveSelf);
    }

    // The card's portrait is the opponent's avatar as every avatar reads: a hero, the first hero for none, or minus a
    // skin's id for that skin's picture; never the last face the search shuffled.
    [Theory]
    [InlineData(13, 13, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 1)]
    public void TheCardShowsTheOpponentsAvatar(int avatar, int hero, int skin)
    {
        Host.Wait(1.5f);

        panel.LoadUI(
            new() { playFabId = "a1b2c3d4e5f60718", avatar = avatar },
            [
                [],
            ]
        );

        var pictures = SpriteResource.Instance;
        var expected =
            skin > 0
                ? pictures.GetSpriteFromAtlasHero(GameConfigManager.configHeroSkin.GetConfigRecordById(skin)!.avatar)
                : pictures.GetHeroSprite(GameConfigManager.configHero.GetConfigRecordById(hero)!);
        Assert.NotNull(expected);
        Assert.Same(expected, panel.imgAvatar.Sprite);
    }

    // Found once the card already searches, the opponent appears at once, in the same frame.
    [Fact]
    public void AnOpponentFoundDuringTheSearchAppearsAtOnce()
    {
        Host.Wait(1.5f);
        Assert.False(panel.isPlayingAnim);

        panel.ShowOpponentUI(
            new() { playFabId = "a1b2c3d4e5f60718", displayName = "Rival" },
            [
                [],
            ]
        );

        Assert.Equal("Rival", panel.txtName.Value);
        Assert.Equal("a1b2c3d4e5f60718", panel.opponentProfile?.playFabId);
    }

    // A new face every 0.05 s, three frames, counted from the face the shuffle began with.
    [Fact]
    public void FacesChangeOnlyOnEveryThirdFrameFromTheFirst()
    {
        for (var frame = 0; frame < 600 && panel.isPlayingAnim; frame++)
            Host.Step(1);
        Assert.False(panel.isPlayingAnim);

        FaceShuffles.AssertChangesEveryThirdFrame(Host, Face);
    }

    (string, Sprite?) Face() => (panel.txtLevel.Value, panel.imgAvatar.Sprite);

    // A slot that holds nobody shows empty, beside the heroes of the others.
    [Fact]
    public void ASlotWithoutAHeroIsEmpty()
    {
        Host.Wait(1.5f);

        panel.LoadUI(
            new() { playFabId = "a1b2c3d4e5f60718" },
            [
                new()
                {
                    [0] = new() { id = 1, level = 10 },
                    [1] = null!,
                    [2] = new() { id = 3, level = 10 },
                },
            ]
        );

        Assert.Equal([false, true, false, true, true], panel.pnlHeroes.Take(5).Select(card => card.Empty));
    }

    // The search's faces are drawn from every id below the hero table's size, the last excluded, whether or not a
    // hero has it.
    [Theory]
    [InlineData(102)]
    [InlineData(2)]
    public void SearchFacesAreDrawnBelowTheHeroTablesSize(int rows)
    {
        Random draw = new(7);

        var drawn = Enumerable.Range(0, 5000).Select(_ => UITournamentChallenger.FlickerHeroId(rows, draw)).ToHashSet();

        Assert.Equal(Enumerable.Range(1, rows - 1), drawn.Order());
    }

    // A bot's picture is any id below the hero table's size, the last excluded, whether or not a hero has it.
    [Fact]
    public void BotFacesAreDrawnBelowTheHeroTablesSize()
    {
        Random draw = new(11);
        var rows = GameConfigManager.configHero.Records.Count;

        var drawn = Enumerable
            .Range(0, 3000)
            .SelectMany(_ => UITournamentListOpponent.Challengers([], "me", 300, 40, 1000, draw))
            .Select(bot => bot.Avatar)
            .ToHashSet();

        Assert.Equal(Enumerable.Range(1, rows - 1), drawn.Order());
    }
}
