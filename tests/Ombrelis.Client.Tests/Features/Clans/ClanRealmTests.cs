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

    // The realm's boss is only looked at: a drag across it does not turn it.
    [Fact]
    public void TheBossStandsStillUnderADrag()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        var holder = Named("Model");
        var boss = holder.GetComponentsInChildren<Animator>(includeInactive: true).First().SceneObject;
        while (boss.Parent?.Name != "Model")
            boss = boss.Parent!;
        var turned = boss.Transform.LocalRotation;
        var middle = holder.GetComponent<RectTransform>()!.ScreenRect.Center;

        Host.Drag(middle, middle + new Vector2(200f, 0f));
        Host.Step(2);

        Assert.Equal(turned, boss.Transform.LocalRotation);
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

    // A board question that times out is only given up: no time-out question, and the loading cover goes.
    [Fact]
    public void ABoardQuestionThatTimesOutIsGivenUpQuietly()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(6f);

        Assert.False(Shows("UI_TIMEOUT"));
        Assert.False(UIManager.IsShowingLoading());
    }

    // The league pays sigils, essence and clan coins, in that order, and the clan its gems, a nought included.
    [Fact]
    public void TheRewardsStandInTheirOrderAndANoughtKeepsItsCell()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        UIManager.HideDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);

        var grids = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanRealm)!
            .SceneObject.GetComponentsInChildren<ItemGrid>(includeInactive: true)
            .Select(grid =>
                grid.itemDetails.Select(cell =>
                        (Id: cell.currencyType is { Length: > 0 } currency ? currency : cell.itemID, cell.num)
                    )
                    .ToList()
            )
            .ToList();
        Assert.Contains(
            grids,
            cells => cells.Select(cell => cell.Id).SequenceEqual(["GLORIUS_POINT", "TWISTED_ESSENCE", "GP"])
        );
        Assert.Contains(grids, cells => cells.SequenceEqual([("GE", 0)]));
    }

    // Out of a clan the showing still asks for the clan, since a close while the dialog opens is not carried out.
    [Fact]
    public void AShowingOutOfAClanStillAsksForTheClan()
    {
        (ClientClanManager.myClan, GameManager.PlayerMe.Data.KeyClan.info.id) = (null, "");

        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);

        Assert.Single(Api.Received.OfType<ClanGetInfoRequest>());
    }

    // Each fight is a plain row: the player's name, the damage and the level, its button opening that fight's figures.
    [Fact]
    public void TheLogListsEachFightAsAPlainRowWhoseButtonOpensItsStatistics()
    {
        GameManager.PlayerMe.Data.KeyClan.activity.realmBattleLogs =
        [
            new() { battleId = 41, damage = 900 },
            new() { battleId = 42, damage = 700 },
        ];
        // The first board question of this fixture is never answered; the second showing is served at once.
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        UIManager.HideDialog(UIDialogName.PopupClanRealm);
        Host.Wait(6f);
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);

        TapButton("btn_realm_log");
        var rows = Scenes.FindAll<UICommonComp>().Where(row => row.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(
            [$"{Localization.Get("UI_DAMAGE")}: 900", $"{Localization.Get("UI_DAMAGE")}: 700"],
            rows.Select(row => row.listText[1].Value)
        );
        Host.Tap(rows[1].listButton[0].RectTransform.ScreenRect.Center);
        Settle();

        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBattleStatistics);
        Assert.Equal(42, Assert.IsType<PopupBattleStatistics.Param>(shown!.Parameter).battleLog?.battleId);
    }

    // The realm's rules cover the well: the boss hides while they show and stands again once they close.
    [Fact]
    public void TheRealmsRulesHideTheBossUntilTheyClose()
    {
        // The fixture's first board question is never answered; the second showing is served at once.
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        UIManager.HideDialog(UIDialogName.PopupClanRealm);
        Host.Wait(6f);
        UIManager.ShowDialog(UIDialogName.PopupClanRealm);
        Host.Wait(0.5f);
        var realm = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanRealm)!.SceneObject;
        var boss = realm.GetComponentsInChildren<Animator>().First().SceneObject;
        var rules = realm
            .GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Single(rect => rect.SceneObject.Name == "pnl_realm_info")
            .SceneObject;

        TapButton("btn_realm_info");
        Assert.True(rules.ActiveInHierarchy);
        Assert.False(boss.ActiveInHierarchy);

        Host.Tap(
            rules
                .GetComponentsInChildren<Button>()
                .Single(button => button.SceneObject.Name == "btn_close")
                .RectTransform.ScreenRect.Center
        );
        Settle();
        Assert.False(rules.ActiveInHierarchy);
        Assert.True(boss.ActiveInHierarchy);
    }
}
