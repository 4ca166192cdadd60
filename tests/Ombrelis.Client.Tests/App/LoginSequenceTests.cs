using Newtonsoft.Json;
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
        _ = Login;
        Host.Step();
        Host.TakeErrors();
        TitleDataServers list = new()
        {
            requireUpdateVersion = requireUpdate,
            globalMaintenanceContent = globalContent,
            Servers =
            [
                new()
                {
                    version = NetApiConfig.Instance.buildVersion,
                    ip = "here",
                    port = Api.Port,
                    isMaintenance = closed,
                    continentCode = "Asia",
                },
            ],
        };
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
        Log.ErrorLogged -= Heard;

        Assert.Equal(dialog, UIManager.Instance.GetTopDialogShowing()?.SceneObject.Name);
        Assert.Equal(step, Login.LoginStep);
        Assert.Equal(maintenance, Login.IsMaintenance);
        Assert.Equal(DateTime.MinValue, Login.FinishedMaintenanceAt);
        Assert.Equal(errorLine is null ? [] : [errorLine], errors);

        void Heard(string line, Exception? _) => errors.Add(line);
    }

    [Fact]
    public void ABackgroundLoadWaitsForTheLoginAndASecondOneIsNotStarted()
    {
        Scenes.Register("scene_held", () => { });
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        Login.LoginAPISuccess = false;

        Login.LoadSceneAsync("scene_held");
        Login.LoadSceneAsync("scene_held");
        Host.Step(10);

        Assert.Equal(SceneName.Login, Scenes.ActiveName);
    }
}
