/*
 * Checks what the game reports about a player and what it sends to the backend. The class is its
 * own HTTP transport: the constructor installs it in ServerAccess, and SendAsync notes each call
 * but never answers, so the tests judge requests alone. Journal reports are read through
 * TakeReports, while backend calls are sent only once a session ticket is set.
 */
namespace Ombrelis.Client.Tests.Services;

public sealed class PlayerServiceTests : ServiceTest, IHttpTransport
{
    readonly ClientDataPlayer player = new("PLAYER00001");
    readonly List<HttpCall> calls = [];

    public PlayerServiceTests()
    {
        ServerAccess.Current = new(this, Network: null!, "");
        // ServerAccess.Current is static and would otherwise carry this test's transport into the
        // next one.
        Host.World.Ended += () => ServerAccess.Current = null;
    }

    [Fact]
    public void ABattlesEndNamesTheHeroesOfTheFirstSlots()
    {
        var heroes = GameConfigManager.configHero;
        Host.World.Ended += () => GameConfigManager.configHero = heroes;
        GameConfigManager.configHero = new();
        GameConfigManager.configHero.LoadFromJson(
            """
            [{id:1, catalogId:'hero_Ava', prefab:'Ava', classes:'Knight', races:'Human', style:'Strength', rarity:'Common'},
             {id:2, catalogId:'hero_Bo', prefab:'Bo', classes:'Mage', races:'Elf', style:'Agility', rarity:'Common'}]
            """
        );
        player.Inventory.Grant(new() { ItemInstanceId = "aaaa", ItemId = "hero_Ava" });
        player.Inventory.Grant(new() { ItemInstanceId = "bbbb", ItemId = "hero_Bo" });
        // Without a formation nothing is reported, so the single report below comes from the
        // second call.
        player.Data.KeyFormation.camp.l = null;
        GameAnalytic.ClanBossEnd("kol", 30, player, "", "", "", 1);

        // Each item leads to its catalog entry and on to the prefab: "aaaa" is hero_Ava and is
        // reported as Ava. The empty slot 1 is passed over, and slot 4 adds no third name.
        player.Data.KeyFormation.camp.l = new()
        {
            [0] = "aaaa",
            [2] = "bbbb",
            [4] = "aaaa",
        };
        GameAnalytic.ClanBossEnd("kol", 30, player, "", "", "", 1);

        Assert.Equal("clan_boss_end {'name':'kol','time_spend':30,'hero_id':'Ava;Bo'}", TakeReports());
    }

    [Fact]
    public void OnlyTheFirstPurchaseIsReportedAndItsMarkIsSaved()
    {
        Web.Current.SessionTicket = "ticket";
        GameAnalytic.CheckSendFirstPurchase(null, "nobody's", 1.99, "USD");
        GameAnalytic.CheckSendFirstPurchase(player, "gems", 4.99, "USD");
        GameAnalytic.CheckSendFirstPurchase(player, "gold", 0.99, "USD");

        Assert.Equal("first_purchase {'id_pack':'gems'}", TakeReports());
        // The save is never answered, yet the second purchase is already silent, so the mark holds
        // from the moment it is set.
        Assert.EndsWith("UpdateUserData", Assert.Single(calls).Url);
    }

    [Fact]
    public void ThePushTokenAndPlayerEventsReachTheBackendOnlyWhileSignedIn()
    {
        ((LocalPushMessages)Phone.Push).DeliverToken("address");
        PFLogEvent.Debug("early", "lost");
        Host.Wait(1f);
        Assert.Empty(calls);

        // The token delivered before sign-in was kept and goes out now, whereas the early event is
        // lost for good.
        Web.Current.SessionTicket = "ticket";
        PFLogEvent.TraceConnectionError(["a", "b"]);
        Host.Wait(1f);

        Assert.Equal(2, calls.Count);
        var written = calls[0].ReadJson<WritePlayerEventRequest>()!;
        // A list of values becomes an object keyed by position, counted from 0.
        Assert.Equal(
            ("trace_ios_connection_error", """{"0":"a","1":"b"}"""),
            (written.EventName, Json.Write(written.Body))
        );
        Assert.Equal("address", calls[1].ReadJson<PushRegistrationRequest>()!.DeviceToken);
    }

    [Theory]
    [InlineData(AdsPlacement.Summon_Common, false, true, true)]
    [InlineData(AdsPlacement.Summon_Pet, true, false, true)]
    [InlineData(AdsPlacement.Refresh_Daily_Store, true, false, true)]
    [InlineData(AdsPlacement.Gacha, true, false, false)]
    [InlineData(AdsPlacement.None, false, false, false)]
    [InlineData(AdsPlacement.None, true, true, true)]
    public void TheFreeButtonShowsWhileItsRewardCanBeHad(AdsPlacement placement, bool before, bool button, bool icon)
    {
        // The common summon is due now, so its button comes on. The pet summon and the daily store
        // are used up, which hides the button but keeps the icon. Gacha has reached its ad cap,
        // which hides both, and None leaves both as they were.
        player.Data.KeyReward.AdsReward = new()
        {
            nextClaimSummonCommon = UtcTime.Now,
            nextClaimSummonPet = UtcTime.Now.AddHours(1),
            refreshedDailyStore = true,
        };
        ((LocalRewardedAds)Phone.Ads).CappedPlacements.Add(nameof(AdsPlacement.Gacha));
        var (btnFree, iconAds) = (new SceneObject("free"), new SceneObject("ads"));
        btnFree.SetActive(before);
        iconAds.SetActive(before);

        GameUtils.CheckActiveAds(player, placement, btnFree, iconAds);

        Assert.Equal((button, icon), (btnFree.ActiveSelf, iconAds.ActiveSelf));
    }

    Task<HttpReply> IHttpTransport.SendAsync(HttpCall call)
    {
        calls.Add(call);
        // Nobody completes this task, so code that awaits a reply stays waiting.
        return new TaskCompletionSource<HttpReply>().Task;
    }
}
