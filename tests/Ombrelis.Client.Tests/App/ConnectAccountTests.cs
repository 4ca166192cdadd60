using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

/// <summary>The connect dialog's platform sign-ins, and the account offer they lead to.</summary>
public sealed class ConnectAccountTests : ConnectedTest
{
    readonly WrittenLines lines = new();

    public ConnectAccountTests()
    {
        Connect();
        var before = Log.Logger;
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;
    }

    // A Game Center account the backend does not know is linked with the local player that the sign-in asked for: the
    // platform is asked once, and a failed link writes one line.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnknownGameCenterAccountIsLinkedWithTheLocalPlayer(bool linkFails)
    {
        CountingPlatform gameCenter = new(new("gc-player", ""));
        Phone.Services.GameCenter = gameCenter;
        Backend.On(
            BackendRoutes.LoginWithGameCenter,
            _ => new PlayFabError { Error = PlayFabErrorCode.AccountNotFound }
        );
        Backend.On(
            BackendRoutes.LinkGameCenterAccount,
            _ => linkFails ? new PlayFabError { Error = PlayFabErrorCode.InvalidParams } : new EmptyResult()
        );

        Open().OnClickedLoginGameCenter();
        Settle();

        var link = Backend.Received(BackendRoutes.LinkGameCenterAccount).Single();
        Assert.Equal((1, "gc-player", true), (gameCenter.Asked, link.GameCenterId, link.ForceLink));
        Assert.Equal(linkFails, UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupLogin));
        Assert.StartsWith(
            linkFails ? "LinkGameCenterAccount Failed: " : "LinkGameCenterAccount success ne",
            Assert.Single(lines.Written, line => line.StartsWith("LinkGameCenterAccount", StringComparison.Ordinal))
        );
    }

    // The Play Games sign-in's answer takes the loading cover down before an unknown account is linked.
    [Fact]
    public void PlayGamesTakesTheLoadingCoverDownBeforeItLinks()
    {
        Phone.Services.PlayGames = new CountingPlatform(new("user", "code"));
        Backend.On(
            BackendRoutes.LoginWithGooglePlayGamesServices,
            _ => new PlayFabError { Error = PlayFabErrorCode.AccountNotFound }
        );
        var covers = 0;
        int? coversAtLink = null;
        UIManager.OnShowLoading += () => covers++;
        UIManager.OnHideLoading += () => covers--;
        Backend.On(
            BackendRoutes.LinkGoogleAccount,
            _ =>
            {
                coversAtLink = covers;
                return new EmptyResult();
            }
        );
        var dialog = Open();

        dialog.OnClickedLoginGPGS();
        Settle();

        Assert.Equal(0, coversAtLink);
        Assert.True(Backend.Received(BackendRoutes.LinkGoogleAccount).Single().ForceLink);
        Assert.Contains("LinkGoogleAccount success ne", lines.Written);
    }

    // Closing the offer signs the backend out of the account shown and back in with the device's own id; without one,
    // or when that id has come to stand for someone else, the backend acts again for the player being played.
    [Theory]
    [InlineData("", null, false)]
    [InlineData("kept-id", Me, true)]
    [InlineData("kept-id", "PLAYER00003", false)]
    public void ClosingTheOfferSignsBackInWithTheDevicesOwnId(string kept, string? owner, bool signedInAnew)
    {
        Preferences.Set(PlayerPrefKeys.CustomUID, kept);
        Backend.On(
            BackendRoutes.LoginWithCustomID,
            _ => new LoginResult { PlayFabId = owner!, SessionTicket = "fresh ticket" }
        );
        UIManager.ShowDialog(
            UIDialogName.PopupSelectAccount,
            new ChooseAccountInfo("PLAYER00002", "Maribel", 31, 0, GameAuthType.FACEBOOK, null)
        );
        Host.Wait(0.5f);

        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSelectAccount)!.OnEscapePress();
        Settle();

        Assert.Equal(
            kept == "" ? [] : [kept],
            Backend.Received(BackendRoutes.LoginWithCustomID).Select(request => request.CustomId)
        );
        Assert.Equal(signedInAnew ? "fresh ticket" : ServerAPINetwork.Instance.PlayFabToken, Web.Current.SessionTicket);
        Assert.Contains("LogoutAccount ne", lines.Written);
        Assert.Equal(owner is not null, lines.Written.Contains("LoginWithCustomID success ne"));
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSelectAccount));
    }

    // A chosen account marks its own platform's button connected; a kind no button stands for marks none.
    [Theory]
    [InlineData(GameAuthType.FACEBOOK, "UI_FACEBOOK")]
    [InlineData((GameAuthType)7, null)]
    public void AChosenAccountMarksOnlyItsOwnButton(GameAuthType kind, string? marked)
    {
        var popup = Open();
        MessageBus.Send(MessageType.OnSelectAccountSuccess, this, kind);

        var connected = popup
            .SceneObject.SelfAndDescendants()
            .Where(node => node.Name is "UI_GOOGLE" or "UI_GAME_CENTER" or "UI_FACEBOOK")
            .Where(button => !button.GetComponent<Button>()!.Interactable)
            .Select(button => button.Name);
        Assert.Equal(marked is null ? [] : [marked], connected);
    }

    PopupLogin Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupLogin);
        Host.Wait(0.5f);
        return (PopupLogin)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupLogin)!;
    }

    sealed class CountingPlatform(SocialIdentity answer) : ISocialSignIn
    {
        public int Asked { get; private set; }

        public SocialIdentity? Identity { get; private set; }

        public void Authenticate(Action<SocialIdentity?> answered)
        {
            Asked++;
            answered(Identity = answer);
        }

        public void SignOut() => Identity = null;
    }
}
