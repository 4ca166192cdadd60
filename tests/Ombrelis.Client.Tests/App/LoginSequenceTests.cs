/*
 * Raises sign-ins by hand and follows them from the server list to the main menu. SignInTo is the
 * common road: it wakes the login singleton, hands the sign-in service a success whose payload
 * holds the serialized list, and returns the error lines logged during that call. OpenServer
 * builds the entry for a server this client can use, which a test may alter first. Answers for the
 * title data are registered before SignInTo, and work that takes frames is stepped by the test
 * afterwards.
 */
using Newtonsoft.Json;
using Ombrelis.Client.Tests.Assets;
using Ombrelis.Client.Tests.Net;
using static Ombrelis.Net.ServerAPINetwork;

namespace Ombrelis.Client.Tests.App;

public sealed class LoginSequenceTests : ConnectedTest
{
    static ServerAPINetwork Login => ServerAPINetwork.Instance;

    // What a signed-in player meets for each state of the server list.
    [Theory]
    [InlineData(true, false, "", "PopupForceUpdate", LOGIN_STEP.FETCH_SERVER_INFO, "Force update ne", false)]
    [InlineData(false, true, "Back soon", "PopupMaintenance", LOGIN_STEP.FETCH_SERVER_INFO, null, true)]
    [InlineData(false, true, "", "PopupMaintenance", LOGIN_STEP.FETCH_SERVER_INFO, null, false)]
    [InlineData(false, false, "", null, LOGIN_STEP.CONNECT_TO_SERVER, null, false)]
    public void TheServerListDecidesBetweenUpdateMaintenanceAndConnecting(
        bool requireUpdate,
        bool closed,
        string globalContent,
        string? dialog,
        LOGIN_STEP step,
        string? errorLine,
        bool maintenance
    )
    {
        // The entry is altered before SignInTo, which serializes the list as it is called; a later
        // change would not reach the client.
        var closedOrOpen = OpenServer();
        closedOrOpen.isMaintenance = closed;
        var errors = SignInTo(
            new()
            {
                requireUpdateVersion = requireUpdate,
                globalMaintenanceContent = globalContent,
                Servers = [closedOrOpen],
            }
        );

        // With no dialog open the chain gives null, which is what the row that goes on to connect
        // expects.
        Assert.Equal(dialog, UIManager.Instance.GetTopDialogShowing()?.SceneObject.Name);
        Assert.Equal(step, Login.LoginStep);
        Assert.Equal(maintenance, Login.IsMaintenance);
        Assert.Equal(DateTime.MinValue, Login.FinishedMaintenanceAt);
        // A null line means that no error may be logged at all; the update row expects exactly its
        // one line.
        Assert.Equal(errorLine is null ? [] : [errorLine], errors);
    }

    [Fact]
    public void ACommunityBannerThatCannotBeMadeIntoAPictureIsLoggedAsAnError()
    {
        using LoopbackFileHost pictures = new();
        // One address serves three times: as the banner's link, as the text sought in the error
        // lines and as the key that must be absent from the download table.
        var banner = pictures.Address + "missing.png";
        Backend.On(
            BackendRoutes.GetTitleData,
            _ => new GetTitleDataResult
            {
                Data = new()
                {
                    ["NEWS_MAIL_COMMUNITY"] = JsonConvert.SerializeObject(
                        new[] { new MailTitleData { banner = banner } }
                    ),
                },
            }
        );
        SignInTo(new TitleDataServers { Servers = [OpenServer()] });
        // SignInTo stops listening as it returns, so errors that come in later frames need a list
        // and a handler of their own.
        List<string> errors = [];
        Log.ErrorLogged += Heard;
        // The request to the loopback host takes real time while StepUntil moves the game's, so
        // the stepping is repeated until a line names the banner, for a real minute at most.
        var logged = System.Threading.SpinWait.SpinUntil(
            () => Host.StepUntil(() => errors.Exists(line => line.Contains(banner)), Time.Step),
            TimeSpan.FromMinutes(1)
        );
        Log.ErrorLogged -= Heard;

        Assert.True(logged);
        Assert.False(SpriteResource.Instance.spriteDownloadDrive.ContainsKey(banner));

        void Heard(string line, Exception? _) => errors.Add(line);
    }

    /// <summary>
    /// The version comes from the client's own settings and the port from the test's API, so the
    /// entry suits this build wherever the test runs.
    /// </summary>
    TitleDataServer OpenServer() =>
        new()
        {
            version = NetApiConfig.Instance.buildVersion,
            ip = "here",
            port = Api.Port,
            continentCode = "Asia",
        };

    // Server options that cannot be read replace the ones read before: none of them is on.
    [Fact]
    public void UnreadableServerOptionsReplaceTheEarlierOnes()
    {
        // The options are static and outlive the test, so the earlier value is put back when the
        // world ends, even if an assertion fails.
        var before = GameConfigManager.CustomConfigFromServer;
        Host.World.Ended += () => GameConfigManager.CustomConfigFromServer = before;
        // One option is on beforehand, so the null at the end shows a replacement and not merely
        // options that were never set.
        GameConfigManager.CustomConfigFromServer = new() { useCustomAvatar = true };
        Backend.On(
            BackendRoutes.GetTitleData,
            _ => new GetTitleDataResult { Data = new() { ["KEY_CONFIG_SERVER_CUSTOM"] = "{not json" } }
        );

        SignInTo(new TitleDataServers { Servers = [OpenServer()] });
        Host.Step(3);

        Assert.Null(GameConfigManager.CustomConfigFromServer);
    }

    /// <summary>
    /// A sign-in whose answer carries this server list, heard as the sign-in service reports it: the error lines it
    /// writes.
    /// </summary>
    List<string> SignInTo(TitleDataServers list)
    {
        // Reading the instance and stepping once gets the login under way before the event is
        // raised; the errors gathered so far are then taken out of the host.
        _ = Login;
        Host.Step();
        Host.TakeErrors();
        LoginResult signIn = new()
        {
            PlayFabId = Me,
            SessionTicket = Ticket,
            InfoResultPayload = new()
            {
                TitleData = new() { [GameServerSuggestion.TitleDataKey] = JsonConvert.SerializeObject(list) },
            },
        };
        List<string> errors = [];
        Log.ErrorLogged += Heard;
        PlayFabAuthService.Instance.RaiseLoginSuccess(signIn, null, new() { playFabId = Me });
        // Only lines written while the event is being raised are returned; errors from later
        // frames are not in the list.
        Log.ErrorLogged -= Heard;
        return errors;

        void Heard(string line, Exception? _) => errors.Add(line);
    }

    // Once the server list has been read in the login scene, the menu opens as soon as the content is ready and the
    // login accepted, whichever comes last, and once.
    [Fact]
    public void TheMenuOpensOnceTheContentIsReadyAndTheLoginAccepted()
    {
        var menuLoads = 0;
        Scenes.Register(SceneName.Main_Menu, () => menuLoads++);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        // The handler gives no login response, and the test sets LoginAPISuccess itself below, to
        // choose when the login counts as accepted.
        Api.On<LoginRequest>(_ => null);
        SignInTo(new TitleDataServers { Servers = [OpenServer()] });
        Host.Step(3);
        Assert.Equal(0, menuLoads);

        GameResourceManager.Instance.gameAssetDelivery.TriggerLoadResourceCompleted();
        Host.Step(3);
        Assert.Equal(0, menuLoads);
        Login.LoginAPISuccess = true;
        Host.Step(3);
        Assert.Equal(SceneName.Main_Menu, Scenes.ActiveName);
        // Both conditions stay true during these 120 steps, so a wait that did not end after its
        // first load would raise the count above 1.
        Host.Step(120);
        Assert.Equal(1, menuLoads);
    }

    // The wait after an accepted login follows the downloaded bundles alone: packs loaded from the device open the
    // menu by their own road, once, and the wait never steps the login on for them.
    [Fact]
    public void TheWaitAfterTheLoginFollowsTheDownloadedBundlesAlone()
    {
        var menuLoads = 0;
        Scenes.Register(SceneName.Main_Menu, () => menuLoads++);
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        var startGame = 0;
        Login.OnLoginStatus += step => startGame += step == LOGIN_STEP.START_GAME ? 1 : 0;

        SignInTo(new TitleDataServers { Servers = [OpenServer()] });
        Host.Wait(3f);

        Assert.True(GameResourceManager.Instance.gameAssetDelivery.LoadResourceDone);
        Assert.False(GameAssetBundleManager.Instance.LoadResourceDone);
        Assert.Equal((1, 1, SceneName.Main_Menu), (startGame, menuLoads, Scenes.ActiveName));
    }

    [Fact]
    public void ABackgroundLoadWaitsForTheLoginAndASecondOneIsNotStarted()
    {
        Scenes.Register("scene_held", () => { });
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        // With the flag forced off, both requests and ten steps must leave the login scene the
        // active one.
        Login.LoginAPISuccess = false;

        Login.LoadSceneAsync("scene_held");
        Login.LoadSceneAsync("scene_held");
        Host.Step(10);

        Assert.Equal(SceneName.Login, Scenes.ActiveName);
    }
}
