using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>A tap on the avatar of a battle log's player row.</summary>
public sealed class PlayerInfoRowTapTests : Net.ConnectedTest
{
    const string Rival = "0123456789ABCDEF";

    readonly UIPlayerInfoComp row;

    public PlayerInfoRowTapTests()
    {
        Connect();
        Ui.Canvas("Row", 0, Ui.View(out row).Size(600f, 160f)).Build();
        Host.Step();
    }

    int ProfilesAsked(string id) => Api.Received.OfType<FriendGetPlayerRequest>().Count(asked => asked.playerId == id);

    void TapAvatar()
    {
        Host.Tap(row.avatarComp.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);
    }

    // One tap is one request, on the viewer's server since the row keeps none of the log's; a bot opens nothing.
    [Theory]
    [InlineData(Rival, 1)]
    [InlineData("bot", 0)]
    public void OneTapAsksForTheProfileOnce(string opponent, int asked)
    {
        row.LoadColosseumLog(
            new PFBattleLogInfo
            {
                opponentId = opponent,
                opponentName = "Bramble",
                server = 4,
            }
        );

        TapAvatar();

        Assert.Equal(asked, ProfilesAsked(opponent));
        Assert.All(
            Api.Received.OfType<FriendGetPlayerRequest>(),
            request => Assert.Equal(ServerAPINetwork.HomeServer, request.server)
        );
    }

    // The league loader keeps no player on the row, though its avatar shows one: a tap on a fresh row opens nothing.
    [Fact]
    public void ALeagueRowOnAFreshRowOpensNothing()
    {
        row.LoadUILeague(null, 1, 0, 10, "Bramble", "Gold 2", "Gold 2", new(), false, Rival, 2);

        TapAvatar();

        Assert.Empty(Api.Received.OfType<FriendGetPlayerRequest>());
    }

    // A war's loader writes the player and how the fight went; the league and points are the layout's to place or not.
    [Fact]
    public void AWarRowLeavesTheLeagueAndPointsAlone()
    {
        row.txt_rank_point.Value = "315";

        row.LoadWarLog(new ClanPlayer { playFabId = Rival, displayName = "Bramble" }, true, true);

        Assert.Equal(
            ("Bramble", "315", true, true),
            (
                row.txt_name.Value,
                row.txt_rank_point.Value,
                row.txt_league.SceneObject.ActiveInHierarchy,
                row.txt_power!.SceneObject.ActiveInHierarchy
            )
        );
    }
}
