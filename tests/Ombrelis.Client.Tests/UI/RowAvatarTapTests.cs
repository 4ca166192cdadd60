using Ombrelis.App;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;
using Ombrelis.Features.PvE;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.UI;

/// <summary>
/// A tap on the avatar of a row that answers it itself: the row's answer alone, from a row copied out of its list as
/// lists make them.
/// </summary>
public sealed class RowAvatarTapTests : ConnectedTest
{
    const string Friend = "FRIEND000001";

    public RowAvatarTapTests() => Connect();

    /// <summary>The profile requests one tap on the avatar of a copied row sends: (id, server, grand tournament team).</summary>
    List<(string?, int, bool)> TapCopied<T>(Action<T> fill)
        where T : View, new()
    {
        RowList<T> rows = null!;
        Ui.Canvas("Rows", 0, Ui.Column().Rows(out rows).Width(900f)).Build();
        rows.Show([0], (row, _) => fill(row));
        Host.Wait(0.1f);
        var avatar = rows[0].SceneObject.GetComponentInChildren<AvatarComp>()!;
        Host.Tap(avatar.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);
        return
        [
            .. Api
                .Received.OfType<FriendGetPlayerRequest>()
                .Select(asked => (asked.playerId, asked.server, asked.getGrandTournamentFormation)),
        ];
    }

    [Fact]
    public void AFriendsCallForHelpOpensTheFriendWithTheGrandTournamentTeam() =>
        Assert.Equal(
            [(Friend, 3, true)],
            TapCopied<UIPlayerHelpItemComp>(row =>
                row.LoadUI(
                    new()
                    {
                        playFabId = Friend,
                        server = 3,
                        floorToHelp = 2,
                    },
                    canHelp: true
                )
            )
        );

    // The player's own row in the friend search and request lists opens nothing.
    [Theory]
    [InlineData(Friend, 1)]
    [InlineData(Me, 0)]
    public void ARequestRowOpensAnotherPlayerOnly(string id, int asked)
    {
        var requests = TapCopied<PopupApproveFriendComp>(row =>
            row.Render(
                new PlayerProfileModel { PlayerId = id, Statistics = [] },
                null!,
                PopupApproveFriend.SubTab.SEARCH
            )
        );

        Assert.Equal(asked, requests.Count);
    }

    // With no statistics the row keeps server 0, and asks for the friend there, not on the avatar's server 1.
    [Fact]
    public void AFriendWithoutStatisticsIsAskedForOnServerZero() =>
        Assert.Equal(
            [(Friend, 0, false)],
            TapCopied<UIFriendComp>(row =>
                row.Render(
                    new FriendInfo
                    {
                        FriendPlayFabId = Friend,
                        Profile = new() { Statistics = [] },
                    }
                )
            )
        );

    [Fact]
    public void AChatLineOpensItsSenderOnTheSendersServer() =>
        Assert.Equal(
            [("SND1", 5, false)],
            TapCopied<UIChatComp>(row =>
                row.LoadContent(
                    new ChatMessage
                    {
                        playerId = "SND1",
                        playerServer = 5,
                        textMessage = "hello",
                    },
                    0
                )
            )
        );

    // A row that is one button all over, avatar and all, hands a tap on the avatar to its list as a tap on the rest.
    [Fact]
    public void TheServerRowOffersTheMoveFromItsAvatarToo()
    {
        List<int> offered = [];

        TapCopied<ServerItemComp>(row =>
        {
            row.OnClickEvent = (server, _) => offered.Add(server.server);
            row.Refresh(
                new TitleServerInfo { server = 3, name = "S3" },
                false,
                new(name: "Me", new() { Avatar = 1, Level = 9 })
            );
        });

        Assert.Equal([3], offered);
    }

    [Fact]
    public void ACircusEnemyIsChosenFromItsPortrait()
    {
        List<int> chosen = [];
        MessageBus.Subscribe(MessageType.OnClickedUIEnemy, message => chosen.Add((int)message.Data!), immediate: true);

        TapCopied<ItemEnemyComp>(row => row.LoadUI(new BattleHeroInfo { id = 5, idx = 3 }));

        Assert.Equal([3], chosen);
    }
}
