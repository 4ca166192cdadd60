/*
 * Drives the settings dialogs as a player would and checks what they leave behind: mixer levels,
 * language, linked accounts, the device's custom id and the login scene. The tests open a dialog,
 * press or tap by name or by shown text, and let the host run before they look. Where an account
 * is involved, the backend's answers are scripted before the press, and the requests it received
 * or the preferences are read afterwards. Dispose restores the language, which is static.
 */
namespace Ombrelis.Client.Tests.App;

public sealed class SettingsTests : MenuTest
{
    public override void Dispose()
    {
        Localization.Language = Localization.DefaultLanguage;
        base.Dispose();
    }

    [Fact]
    public void MusicThatWasSwitchedOffStaysSilentInTheNextRun()
    {
        MainMenuUI.OnClickSetting();
        Host.Wait(0.5f);
        Press("toggle_music");
        Assert.Equal(MixerBus.Silence, Mixer.Current.Bus(MixerParameters.Music).Decibels);

        // Turning the bus up by hand stands in for a new run whose mixer starts audible.
        // GetCachingSetting must then silence it again from the saved setting.
        Mixer.Current.Bus(MixerParameters.Music).Decibels = 0f;
        AudioManager.Instance.GetCachingSetting();

        Assert.Equal(MixerBus.Silence, Mixer.Current.Bus(MixerParameters.Music).Decibels);
        // Sound effects stay audible, so only the music setting was applied.
        Assert.NotEqual(MixerBus.Silence, Mixer.Current.Bus(MixerParameters.SFX).Decibels);
    }

    [Theory]
    // Both list what the game is translated into; Elvish has texts but no name to show.
    [InlineData(UILanguageSetting.Type.MainGame, "German", "OnChangeLanguage", 2)]
    [InlineData(UILanguageSetting.Type.Clan, "English", "OnClanLanguageChanged", 2)]
    public void ALanguageIsChosenForTheGameOrForAClan(
        UILanguageSetting.Type type,
        string language,
        string message,
        int rows
    )
    {
        // With these texts there are three languages: English, German and Elvish. Elvish gets no
        // row, which leaves the 2 that both cases expect. The mount ends with the test.
        using var texts = Resources.Mount([
            ContentFile.FromText("Texts/German/ui.tsv", "UI_OK\tGut"),
            ContentFile.FromText("Texts/Elvish/ui.tsv", "UI_OK\tMae"),
        ]);
        List<string> heard = [];
        // A message that carries a sender is recorded under another text, so it fails the
        // comparison below.
        MessageBus.Subscribe(
            MessageType.OnChangeLanguage,
            sent => heard.Add(sent.Sender is null ? sent.Name : "a language change from a screen")
        );
        MessageBus.Subscribe(MessageType.OnClanLanguageChanged, sent => heard.Add(sent.Name));
        UIManager.ShowDialog(UIDialogName.PopupLanguageSetting, new UILanguageSetting.Param(type));
        Host.Wait(0.5f);
        Assert.Equal(
            rows,
            Scenes.FindAll<UILanguageSettingComponent>().Count(row => row.SceneObject.ActiveInHierarchy)
        );

        // The row shows German under its own name. Single also fails if that text is visible
        // twice.
        Host.Tap(Canvases.FindVisible<Text>().Single(shown => shown.Widget.PlainText == "Deutsch").Area.Center);
        Host.Wait(0.5f);

        // Exactly one message may be heard: a choice for the game must not reach the clan's
        // listeners, nor the other way round.
        Assert.Equal([message], heard);
        // For a clan the game's own language stays English although German was tapped.
        Assert.Equal(language, Localization.Language);
        // A choice for the game leaves the dialog open, while a choice for a clan closes it.
        Assert.Equal(type == UILanguageSetting.Type.MainGame, IsOpen(UIDialogName.PopupLanguageSetting));
    }

    [Theory]
    // The game's own language is already the game's, but a clan may still choose it.
    [InlineData(UILanguageSetting.Type.MainGame, new string[0])]
    [InlineData(UILanguageSetting.Type.Clan, new[] { "English" })]
    public void TheCurrentLanguageIsOnAndAClanMayChooseIt(UILanguageSetting.Type type, string[] chosen)
    {
        List<object?> heard = [];
        MessageBus.Subscribe(
            MessageType.OnChangeLanguage,
            sent => heard.Add(sent.Sender is null ? sent.Name : "a language change from a screen")
        );
        // Records the data, not the name, because the clan's message carries the chosen language
        // in it.
        MessageBus.Subscribe(MessageType.OnClanLanguageChanged, sent => heard.Add(sent.Data));
        UIManager.ShowDialog(UIDialogName.PopupLanguageSetting, new UILanguageSetting.Param(type));
        Host.Wait(0.5f);
        var english = Canvases.FindVisible<Text>().Single(shown => shown.Widget.PlainText == "English");
        var on = Scenes.FindAll<Toggle>().Where(toggle => toggle.SceneObject.ActiveInHierarchy && toggle.IsOn);
        // Exactly one visible toggle may be on, and the English label must sit inside it.
        Assert.True(english.Widget.SceneObject.IsInside(on.Single().SceneObject));

        // Two taps with no wait between them: the clan case still expects "English" once, so the
        // second tap must not send another choice.
        Host.Tap(english.Area.Center);
        Host.Tap(english.Area.Center);
        Host.Wait(0.5f);

        Assert.Equal(chosen, heard);
        Assert.Equal(chosen.Length == 0, IsOpen(UIDialogName.PopupLanguageSetting));
    }

    /// <summary>
    /// Three owners of the Play Games account: the signed-in player, who is neither offered nor
    /// linked; another player, who is offered; and nobody, in which case the account is linked.
    /// </summary>
    [Theory]
    [InlineData(Me, false, false)]
    [InlineData("PLAYER00002", true, false)]
    [InlineData(null, false, true)]
    public void PlayGamesOffersAnotherOwnerAndLinksAnAccountWithoutOne(string? owner, bool isOffered, bool isLinked)
    {
        Phone.Services.PlayGames = new ScriptedSignIn();
        // AccountNotFound is how the backend reports that the Play Games account belongs to
        // nobody.
        Backend.On(
            BackendRoutes.LoginWithGooglePlayGamesServices,
            _ =>
                owner is null
                    ? new PlayFabError { Error = PlayFabErrorCode.AccountNotFound }
                    : new LoginResult { PlayFabId = owner, SessionTicket = Ticket }
        );
        Backend.On(BackendRoutes.UpdateUserTitleDisplayName, _ => new EmptyResult());
        Backend.On(BackendRoutes.LinkGoogleAccount, _ => new EmptyResult());
        Backend.On(BackendRoutes.LinkGooglePlayGamesServicesAccount, _ => new EmptyResult());
        MainMenuUI.OnClickSetting();
        Host.Wait(0.5f);

        Press("toggle_play_games");

        Assert.Equal(isOffered, IsOpen(UIDialogName.PopupSelectAccount));
        Assert.Equal(isLinked, Backend.Received(BackendRoutes.LinkGooglePlayGamesServicesAccount).Count > 0);
        // The settings close only when the account turns out to be the player's own.
        Assert.Equal(owner != Me, IsOpen(UIDialogName.PopupMainMenuSettings));
    }

    // A failed name for an offered account and a failed Google link are errors, not warnings.
    [Theory]
    [InlineData("PLAYER00002", "UpdateUserTitleDisplayName")]
    [InlineData(null, "LinkGoogleAccount")]
    public void FailuresBehindPlayGamesAreLoggedAsErrors(string? owner, string failed)
    {
        Phone.Services.PlayGames = new ScriptedSignIn();
        Backend.On(
            BackendRoutes.LoginWithGooglePlayGamesServices,
            _ =>
                owner is null
                    ? new PlayFabError { Error = PlayFabErrorCode.AccountNotFound }
                    : new LoginResult { PlayFabId = owner, SessionTicket = Ticket }
        );
        // This answer serves the case with another owner, and the LinkGoogleAccount refusal below
        // serves the case with none. Each row names the call whose failure must show up in the
        // log.
        Backend.On(
            BackendRoutes.UpdateUserTitleDisplayName,
            _ => new PlayFabError { Error = PlayFabErrorCode.InvalidParams }
        );
        Backend.On(BackendRoutes.LinkGoogleAccount, _ => new PlayFabError { Error = PlayFabErrorCode.InvalidParams });
        Backend.On(BackendRoutes.LinkGooglePlayGamesServicesAccount, _ => new EmptyResult());
        MainMenuUI.OnClickSetting();
        Host.Wait(0.5f);
        // Empties the errors gathered so far, so that the check below sees only those that follow
        // the press.
        Host.TakeErrors();

        Press("toggle_play_games");
        Host.Wait(0.5f);

        Assert.Contains(Host.TakeErrors(), line => line.StartsWith($"{failed} Failed! ", StringComparison.Ordinal));
    }

    // An account without a custom id of its own gets the one that this device keeps, or a fresh one at first.
    [Theory]
    [InlineData("kept-id")]
    [InlineData("")]
    public void ChoosingAnotherAccountBindsItToTheDevicesOwnId(string kept)
    {
        // An empty string stands for a device that has kept no id yet.
        Preferences.Set(PlayerPrefKeys.CustomUID, kept);
        Backend.On(BackendRoutes.LinkCustomID, _ => new EmptyResult());
        // The last argument is null, so the chosen account brings no custom id and has to be
        // linked to the device's.
        UIManager.ShowDialog(
            UIDialogName.PopupSelectAccount,
            new ChooseAccountInfo("PLAYER00002", "Maribel", 31, 0, GameAuthType.FACEBOOK, null)
        );
        Host.Wait(0.5f);

        Press("btn_choose");

        var linked = Backend.Received(BackendRoutes.LinkCustomID).Single().CustomId;
        // With "kept-id" the same id must be linked; with none kept, any well-formed Guid will do,
        // as a fresh one differs on each run.
        Assert.True(kept == "" ? Guid.TryParse(linked, out _) : linked == kept, linked);
        // The linked id is also what the device keeps, so a fresh one is saved too.
        Assert.Equal(linked, Preferences.GetString(PlayerPrefKeys.CustomUID));
    }

    // The chosen account is signed in by the reloaded login scene, whose connection replaces the one open now; no
    // dialog is left over the login scene.
    [Fact]
    public void ChoosingAnAccountReloadsTheLoginWithTheConnectionsLeftToIt()
    {
        // Started first, so that finding it still running at the end shows the choice did not stop
        // it.
        ServerChatNetwork.Instance.StartService(Me, "token", null);
        // A second dialog lies under the account dialog, so the check for leftovers covers more
        // than the one that was pressed.
        UIManager.ShowDialog(UIDialogName.PopupMainMenuSettings);
        UIManager.ShowDialog(
            UIDialogName.PopupSelectAccount,
            new ChooseAccountInfo(
                "PLAYER00002",
                "Maribel",
                31,
                0,
                GameAuthType.FACEBOOK,
                new() { AccountInfo = new() { CustomIdInfo = new() { CustomId = "maribel-id" } } }
            )
        );
        Host.Wait(0.5f);
        // Counted beforehand because the test compares the difference, not a total.
        var loads = LoginSceneLoads;

        Press("btn_choose");
        Host.Step(2);

        Assert.Equal((loads + 1, true), (LoginSceneLoads, ServerChatNetwork.Instance.IsStarted));
        Assert.Empty(UIDialogManager.GetListDialogsActive());
        Assert.True(Preferences.GetBool(PlayerPrefKeys.UseLoginUID));
    }

    /// <summary>
    /// Answers at once, inside the call to Authenticate, and with the same identity each time, so
    /// no waiting for the platform is needed.
    /// </summary>
    sealed class ScriptedSignIn : ISocialSignIn
    {
        public SocialIdentity? Identity { get; private set; }

        /// <summary>
        /// The assignment is evaluated before the callback runs, so the callback already finds
        /// Identity set.
        /// </summary>
        public void Authenticate(Action<SocialIdentity?> answered) => answered(Identity = new("user", "code"));

        public void SignOut() => Identity = null;
    }
}
