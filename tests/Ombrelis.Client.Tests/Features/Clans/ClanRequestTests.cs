using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>What the clan's answers leave in the cached clan and the player's own record.</summary>
public sealed class ClanRequestTests : ConnectedTest
{
    public ClanRequestTests() => Connect();

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    // A fetch answered "you had left" forgets the clan and says so; the stored clan id is left to the server's sync.
    [Fact]
    public void AClanInfoAnsweredHadLeftForgetsTheClanButNotTheStoredId()
    {
        Api.On<ClanGetInfoRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.CLAN_PLAYER_REQUEST_HAD_LEFT
        ));
        var stored = GameManager.PlayerMe.Data.KeyClan.info;
        (stored.id, stored.server) = ("clan000001", 2);
        ClientClanManager.myClan = new() { sharedInfo = new() { id = "clan000001" } };
        var answered = false;
        ClanGetInfoResponse? heard = new();

        ClientClanManager.RequestGetClanInfo(
            "clan000001",
            response =>
            {
                answered = true;
                heard = response;
            }
        );
        Settle();

        Assert.True(answered);
        Assert.Null(heard);
        Assert.Null(ClientClanManager.myClan);
        Assert.True(Shows("UI_YOU_HAD_BEEN_KICKED"));
        Assert.Equal(("clan000001", 2), (stored.id, stored.server));
    }

    // A kick made while only the player is listed (from a profile, before the members were fetched) counts the one
    // kicked out of the server's count, not the count down to the list.
    [Fact]
    public void AKickWhileOnlyThePlayerIsListedCountsOneOut()
    {
        Api.On<ClanKickMemberRequest>(request => new ClanKickMemberResponse(request));
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", CountMember = 5 },
            members = [new() { playFabId = Me, role = ClanRoleType.MASTER }],
        };

        ClientClanManager.RequestKickMember("AWAY00000001", null);
        Settle();

        Assert.Equal(4, ClientClanManager.myClan.sharedInfo.CountMember);
    }

    // The server tells the whole clan of a kick, the kicker too: that news and the answer count the member out once,
    // whichever comes first and whether or not the member was listed.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AKickAndItsNewsCountTheMemberOutOnce(bool newsFirst, bool listed)
    {
        const string Away = "AWAY00000001";
        var news = new ClanCommonMessageServer([
            new ClanCommonMessage
            {
                sysMsg = EClanSystemMessage.PLAYER_BE_KICKED,
                customData = Json.Write(new Dictionary<string, string> { [Away] = "" }),
            },
        ]);
        void Tell() => ClientClanManager.OnReceiveCommonMessage(news, GameManager.PlayerMe);
        Api.On<ClanKickMemberRequest>(request =>
        {
            if (newsFirst)
                Tell();
            return new ClanKickMemberResponse(request);
        });
        List<ClanMember> members = [new() { playFabId = Me, role = ClanRoleType.MASTER }];
        if (listed)
            members.AddRange([
                new() { playFabId = Away },
                .. Enumerable.Range(2, 3).Select(n => new ClanMember { playFabId = $"STAY0000000{n}" }),
            ]);
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", CountMember = 5 },
            members = members,
        };

        ClientClanManager.RequestKickMember(Away, null);
        Settle();
        if (!newsFirst)
            Tell();

        Assert.Equal(4, ClientClanManager.myClan.sharedInfo.CountMember);
        Assert.DoesNotContain(ClientClanManager.myClan.members, member => member.playFabId == Away);
    }
}
