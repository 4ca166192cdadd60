using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>Another player's card: its clan panel and the block with a full list.</summary>
public sealed class ProfileCardTests : ConnectedTest
{
    const string Other = "a1b2c3d4e5f60718";

    public ProfileCardTests()
    {
        Api.On<FriendBlockRequest>(request => new FriendBlockResponse(request));
        Api.On<ClanGetMembersRequest>(request => new ClanGetMembersResponse(request));
        Connect();
    }

    public override void Dispose()
    {
        PFFriendManager.ClearAll();
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    PopupProfile OpenCard(ClientDataPlayer? player = null, PopupProfile.Tab tab = PopupProfile.Tab.Info)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupProfile,
            new PopupProfile.Param { Player = player ?? new ClientDataPlayer(Other), ActiveTabs = [tab] }
        );
        Host.Wait(0.5f);
        return Assert.IsType<PopupProfile>(UIManager.Instance.GetTopDialogShowing());
    }

    static bool Showing(string name) =>
        Scenes.FindAll<Button>().Any(button => button.SceneObject.Name == name && button.SceneObject.ActiveInHierarchy);

    [Fact]
    public void TheBackKeyShutsTheClanPanelBeforeTheCard()
    {
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", level = 3 },
            members =
            [
                new() { playFabId = Me, role = ClanRoleType.MASTER },
                new() { playFabId = Other, role = ClanRoleType.MEMBER },
            ],
        };
        var card = OpenCard();
        TapButton("btn_clan_manager");
        Assert.True(Showing("btn_kick"));

        card.OnEscapePress();
        Host.Wait(0.5f);
        Assert.Same(card, UIManager.Instance.GetTopDialogShowing());
        Assert.False(Showing("btn_kick"));

        card.OnEscapePress();
        Host.Wait(0.5f);
        Assert.NotSame(card, UIManager.Instance.GetTopDialogShowing());
    }

    [Fact]
    public void AFullBlockListIsSaidAndTheBlockIsStillAsked()
    {
        PFFriendManager.Hold([
            .. Enumerable
                .Range(0, 50)
                .Select(i => new FriendInfo { FriendPlayFabId = $"b{i:D15}", Tags = [nameof(FriendStatus.BLOCKED)] }),
        ]);
        OpenCard();

        TapButton("btn_block");
        Tap("UI_YES");

        Assert.Equal(Other, Assert.Single(Api.Received.OfType<FriendBlockRequest>()).friendId);
    }

    static ClientDataPlayer WithHeroes()
    {
        var player = new ClientDataPlayer(Other);
        player.Inventory.Set(
            new()
            {
                ItemId = "hero_Ava",
                ItemInstanceId = "on-trial",
                ItemClass = PFConstants.CLASS_HERO_TRIAL,
            }
        );
        player.Inventory.Set(
            new()
            {
                ItemId = "hero_Ava",
                ItemInstanceId = "owned",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        return player;
    }

    static IEnumerable<HeroTierComp> ShownHeroes() =>
        Scenes.FindAll<HeroTierComp>().Where(cell => cell.SceneObject.ActiveInHierarchy && !cell.Empty);

    // The campaign team marks the hero the player only has on trial, and no other.
    [Fact]
    public void TheCampaignTeamMarksATrialHero()
    {
        var player = WithHeroes();
        player.Data.KeyFormation.camp.l = new() { [0] = "on-trial", [1] = "owned" };

        OpenCard(player);

        Assert.Equal(
            ["on-trial"],
            ShownHeroes().Where(cell => cell.IsTrialHero).Select(cell => cell.Hero?.ItemInstanceId)
        );
    }

    // A defending hero's cell holds the player's own hero, whose engraves, runes and stats its info shows.
    [Fact]
    public void AnArenaDefendersCellHoldsThePlayersOwnHero()
    {
        var player = WithHeroes();
        player.Data.KeyFormation.arena.defFormation = new() { [2] = "owned" };

        OpenCard(player, PopupProfile.Tab.Formation_Arena);

        var cell = Assert.Single(
            Scenes.FindAll<HeroTierComp>(includeInactive: true),
            cell => cell.HeroInfo?.instanceId == "owned"
        );
        Assert.Equal("owned", cell.Hero?.ItemInstanceId);
    }

    // A defender's cell counts as the viewer's own hero only when the viewer holds that very hero: another keeper's
    // hero raises no signature or engrave dot from the viewer's resources.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArenaDefendersCellIsTheViewersOwnOnlyWhenTheViewerHoldsIt(bool viewerHolds)
    {
        var player = WithHeroes();
        player.Data.KeyFormation.arena.defFormation = new() { [2] = "owned" };
        if (viewerHolds)
            GameManager.PlayerMe.Inventory.Set(player.Inventory.FindFromInstanceId("owned")!);

        OpenCard(player, PopupProfile.Tab.Formation_Arena);

        var cell = Assert.Single(
            Scenes.FindAll<HeroTierComp>(includeInactive: true),
            cell => cell.HeroInfo?.instanceId == "owned"
        );
        Assert.Equal(viewerHolds, cell.isOwned);
    }

    // The whisper opens on the player's name as the server holds it; only the card itself translates a new player's.
    [Fact]
    public void TheChatButtonNamesThePlayerAsTheServerHoldsTheName()
    {
        ClientDataPlayer player = new(Other);
        player.Profile.DisplayName = "New Player";
        List<object?> sent = [];
        MessageBus.Subscribe(MessageType.OnMoveToWhisperChat, message => sent.Add(message.Data));

        OpenCard(player).OnButtonChat();
        Host.Wait(0.5f);

        var whisper = Assert.IsType<(string, string, int, int)>(Assert.Single(sent));
        Assert.Equal("New Player", whisper.Item2);
    }

    // The chat button opens the chat and closes the card, even when the card was opened from the chat, which the
    // shortcut to the campaign has just begun to close.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChatButtonOpensTheChatAndClosesTheCard(bool fromChat)
    {
        if (fromChat)
        {
            UIManager.ShowDialog(UIDialogName.PopupSocialChat);
            Host.Wait(0.5f);
        }

        OpenCard().OnButtonChat();
        Host.Wait(1f);

        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSocialChat));
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupProfile));
    }

    // The player's block goes with whichever tab is shown, the settings too.
    [Fact]
    public void TheSettingsTabShowsThePlayersBlockAboveIt()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupProfile,
            new PopupProfile.Param
            {
                ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting],
                StartupTab = PopupProfile.Tab.Setting,
            }
        );
        Host.Wait(0.5f);

        Assert.Contains(Localization.Format("UI_PROFILE_ID", GameManager.PlayerMe!.PlayerId), VisibleTexts());
    }
}

/// <summary>The own card asked for before any player has signed in.</summary>
public sealed class ProfileCardWithoutPlayerTests : ClientTest
{
    // It logs that it has no one to show and opens empty, its tabs and notices still set up as the caller gave them.
    [Fact]
    public void TheOwnCardWithNoPlayerOpensEmptyWithItsTabs()
    {
        Assert.Null(GameManager.PlayerMe);
        UIManager.ShowDialog(
            UIDialogName.PopupProfile,
            new PopupProfile.Param { ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting] }
        );
        Host.Wait(0.5f);

        Assert.IsType<PopupProfile>(UIManager.Instance.GetTopDialogShowing());
        Assert.Contains(Localization.Get("UI_INFO"), VisibleTexts());
        Assert.Empty(Host.TakeErrors());
    }
}
