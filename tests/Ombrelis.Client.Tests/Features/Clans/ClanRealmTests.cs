using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan realm's board, asked for at every showing.</summary>
public sealed class ClanRealmTests : ConnectedTest
{
    int asked;

    public ClanRealmTests()
    {
        // The first question stays unanswered; later ones are answered at once.
        Api.On<ClanRealmGetLeaderboardRequest>(request =>
            asked++ == 0 ? null : new ClanRealmGetLeaderboardResponse(request) { data = [] }
        );
        Api.On<ClanGetMembersRequest>(request => new ClanGetMembersResponse(request));
        Connect();
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan000001";
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", level = 3 },
            members = [new() { playFabId = Me, role = ClanRoleType.MEMBER }],
        };
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    [Fact]
    public void AShowingAsksForTheBoardEvenWhileAnEarlierQuestionIsUnanswered()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        UIManager.HideDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);

        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);

        Assert.Equal(2, Api.Received.OfType<ClanRealmGetLeaderboardRequest>().Count());
        Assert.Contains(GameUtils.GetClanRealmLeagueLocalize(ClanRealmRank.BRONZE_5), VisibleTexts());
    }
}
