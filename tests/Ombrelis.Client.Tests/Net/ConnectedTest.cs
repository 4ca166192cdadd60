using System.Net;

namespace Ombrelis.Client.Tests.Net;

/// <summary>A client that is signed in to a scripted backend, beside a scripted API server that lets it log in.</summary>
public abstract class ConnectedTest : ClientTest, INetwork
{
    protected const string Key = "key";
    protected const string Me = "PLAYER00001";
    protected const string Ticket = "ticket";

    /// <summary>An address at which nothing listens.</summary>
    protected const string Nowhere = "nowhere";

    readonly MemoryNetwork network = new();

    protected ConnectedTest()
    {
        Host.ExpectsErrors = true;
        ServerAccess.Current = new(Backend, this, Key);
        Web.Current.SessionTicket = Ticket;
        Scenes.Register(SceneName.Login, () => LoginSceneLoads++);
        Api.Listen(this, Key);
        Api.On<LoginRequest>(request => new LoginResponse(request.Header) { token = "token", masterId = "master" });
        Host.Stepped += Api.Poll;
    }

    protected static APINetworkHandler Connection => ServerAPINetwork.Instance.APINetworkHandler;

    protected ScriptedBackend Backend { get; } = new();
    protected ScriptedPeer Api { get; } = new(RequestCatalog.Api);
    protected int LoginSceneLoads { get; private set; }

    public override void Dispose()
    {
        var errors = Host.TakeErrors();
        base.Dispose();
        ServerAccess.Current = null;
        GC.SuppressFinalize(this);

        // Lost connections are logged as errors here by design, but no callback may throw.
        Assert.DoesNotContain(errors, error => error.Contains("Exception"));
    }

    INetTransport INetwork.CreateReliableUdp(INetEvents events) =>
        new Addressed(network.CreateReliableUdp(events), LocalPorts);

    INetTransport INetwork.CreateTcp(INetEvents events) => new Addressed(network.CreateTcp(events), LocalPorts);

    /// <summary>The local port of every connection started, in order.</summary>
    protected List<int> LocalPorts { get; } = [];

    protected static bool Shows(string term) => VisibleTexts().Contains(Localization.Get(term));

    protected static GetPlayerCombinedInfoResultPayload PayloadWithGold(int gold) =>
        new() { UserVirtualCurrency = new() { [PFConstants.GOLD] = gold } };

    /// <param name="server">The server that the sign-in knew the account on: 0 for an account not placed yet.</param>
    protected void Connect(CreateParams? wishes = null, string[]? addresses = null, int server = 2)
    {
        LoginResult signIn = new()
        {
            PlayFabId = Me,
            SessionTicket = Ticket,
            InfoResultPayload = PayloadWithGold(10),
        };
        Connection.StartConnect(addresses ?? ["here"], Api.Port, Key, signIn, wishes, new() { serverID = server });
        Settle();
    }

    /// <summary>Long enough for a few round trips, and too short for any timer.</summary>
    protected void Settle() => Host.Step(8);

    /// <summary>
    /// A bought product's claim, answered with that error (0: the answer): what the claim told its caller, and whether
    /// the reward dialog opened.
    /// </summary>
    protected (bool? Told, bool Rewarded) Claim<TRequest>(
        int error,
        Func<TRequest, INetData> answer,
        Action<string, Product, Action<bool, ClientDataPlayer?>> claim,
        string productId,
        decimal price
    )
        where TRequest : INetData
    {
        Api.On<TRequest>(request => error == 0 ? answer(request) : new CommonErrorResponse(request, error));
        bool? told = null;
        claim(
            productId,
            new(new(productId, ProductType.Consumable, price), price, "USD", ""),
            (success, _) => told = success
        );
        Settle();
        return (told, UIManager.Instance.GetTopDialogShowing() is PopupReward);
    }

    protected void Tap(string term)
    {
        Host.Wait(0.3f);
        var label = Canvases.FindVisible<Text>().Single(shown => shown.Widget.PlainText == Localization.Get(term));
        Host.Tap(label.Area.Center);
        Settle();
    }

    /// <summary>Taps the one button of this name that shows.</summary>
    protected void TapButton(string name)
    {
        Host.Tap(
            Scenes
                .FindAll<Button>()
                .Single(button => button.SceneObject.Name == name && button.SceneObject.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center
        );
        Settle();
    }

    /// <summary>The in-memory link knows only ports.</summary>
    sealed class Addressed(INetTransport inner, List<int> localPorts) : INetTransport
    {
        public INetPeer? Connect(string address, int port, string key, int localPort)
        {
            localPorts.Add(localPort);
            return inner.Connect(address, address == Nowhere ? -1 : port, key, localPort);
        }

        public int Listen(IPAddress address, int port, string key) => inner.Listen(address, port, key);

        public void Poll() => inner.Poll();

        public void Dispose() => inner.Dispose();
    }
}
