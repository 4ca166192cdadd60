using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class WorldBossBoardTests : PlayerTest
{
    // The player's own row shows the event's power, as the board's rows do, not the campaign team's.
    [Fact]
    public void TheOwnRowShowsTheEventsPower()
    {
        (Player.Statistic.PowerCampaign, Player.Statistic.PowerEvent) = (1234, 4321);
        Ui.Canvas("Board", 0, Ui.View(out PopupWorldBossLeaderboard board).Size(1080f, 1600f).Hidden()).Build();

        board.SetupBoard(
            new()
            {
                [0] = new() { playfabId = "0123456789ABCDEF", powerRating = 999 },
            },
            -1
        );

        var own = board.SceneObject.GetComponentsInChildren<UILeaderboardComp>().Last();
        Assert.Equal(("4321", "N/A"), (own.txt_power.Value, own.txt_idx.Value));
    }

    // An empty board says so and leaves the player's own row as it was: shown, with what it last read.
    [Fact]
    public void AnEmptyBoardLeavesTheOwnRowAsItWas()
    {
        (Player.Statistic.PowerCampaign, Player.Statistic.PowerEvent) = (1234, 4321);
        Ui.Canvas("Board", 0, Ui.View(out PopupWorldBossLeaderboard board).Size(1080f, 1600f).Hidden()).Build();
        board.SetupBoard(new() { [0] = new() { playfabId = "0123456789ABCDEF" } }, -1);
        var own = board.SceneObject.GetComponentsInChildren<UILeaderboardComp>(includeInactive: true).Last();
        Player.Statistic.PowerEvent = 5555;

        board.SetupBoard([], -1);

        Assert.Equal((true, "4321"), (own.SceneObject.ActiveSelf, own.txt_power.Value));
    }

    // A fight's row draws its fighter by the hero's picture and the frame's own, whatever the avatar table holds.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void AFightsRowDrawsTheFighterByTheHerosPicture(int avatar, int hero)
    {
        Ui.Canvas("Log", 0, Ui.View(out UIWorldBossLogComp row).Size(1000f, 200f)).Build();

        row.LoadUI(
            new()
            {
                displayName = "Wren",
                avatar = avatar,
                frame = 0,
            }
        );

        var face = row.SceneObject.GetComponentInChildren<AvatarComp>()!;
        Assert.Same(
            SpriteResource.Instance.GetHeroSprite(GameConfigManager.configHero.GetConfigRecordById(hero)!),
            face.ImagePlayerAvatar.Sprite
        );
        Assert.Same(
            SpriteResource.Instance.GetAvatarFrame(
                (
                    GameConfigManager.configAvatarFrame.GetConfigById(0)
                    ?? GameConfigManager.configAvatarFrame.Records[0]
                ).icon
            ),
            face.Frame.Sprite
        );
        Assert.Contains(row.SceneObject.SelfAndDescendants(), part => part.Name == "imgDivision");
    }
}
