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

    static SceneObject Named(string name) =>
        Scenes
            .FindAll<RectTransform>(includeInactive: true)
            .Select(rect => rect.SceneObject)
            .First(each => each.Name == name);

    // The realm's boss stands on the layer of battle units, every part of it.
    [Fact]
    public void TheBossModelAndAllItsPartsStandOnTheLayerOfBattleUnits()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        var boss = Named("Model").GetComponentsInChildren<Animator>(includeInactive: true).First().SceneObject;
        while (boss.Parent?.Name != "Model")
            boss = boss.Parent!;

        Assert.All(
            boss.GetComponentsInChildren<Transform>(includeInactive: true),
            part => Assert.Equal(GameManager.UnitLayer, part.SceneObject.Layer)
        );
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
