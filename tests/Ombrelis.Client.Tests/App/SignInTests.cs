using Ombrelis.Client.Tests.Net;
using static PlayFabCustom.PlayFabConfig;

namespace Ombrelis.Client.Tests.App;

public sealed class SignInTests : ConnectedTest
{
    const string Tokens = PlayFabAuthService.PREFS_TOKEN_KEY;
    const string Other = "PLAYER00002";

    static PlayFabAuthService Accounts => PlayFabAuthService.Instance;

    [Fact]
    public void UnreadableTokensAreKeptAsideBeforeANewGuestReplacesThem()
    {
        Phone.Keychain.Set(Tokens, "{ half a rec");
        Backend.On(BackendRoutes.LoginWithCustomID, _ => SignedIn(Me, isNew: true));

        SignIn(CustomIdType.GUEST);

        Assert.Equal("{ half a rec", Phone.Keychain.GetString($"{Tokens}_old1"));
        Assert.True(Accounts.IsMasterAccount(Me));
    }

    // Tokens that cannot be read leave the accounts already known as they are.
    [Fact]
    public void UnreadableTokensLeaveTheClusterInHandAsItIs()
    {
        Accounts.SwitchToMasterAccount("MASTER", "guest-id");
        Phone.Keychain.Set(Tokens, "{ half a rec");

        Accounts.LoadFromLocal();

        Assert.True(Accounts.IsMasterAccount("MASTER"));
        Assert.Equal("{ half a rec", Phone.Keychain.GetString($"{Tokens}_old1"));
    }

    [Fact]
    public void AClusterSavedWithoutAListOfAccountsStillTakesASwitch()
    {
        Phone.Keychain.Set(Tokens, "{\"1\":\"MASTER\",\"2\":null}");

        Accounts.LoadFromLocal();
        Accounts.SwitchToTempNodeAccount(7);

        Assert.Equal("MASTER", Accounts.GetMasterId());
        Assert.Contains("{\"0\":7,", Phone.Keychain.GetString(Tokens));
    }

    // The ids are saved as one compact object under the members' numbers; those an earlier version saved under the
    // members' names still read, node by node, and the device's own key and the player's stored record read alike.
    [Theory]
    [InlineData(Numbered)]
    [InlineData(
        "{\"isMaster\":true,\"MasterId\":\"MASTER\",\"accounts\":[{\"serverID\":3,\"playFabId\":\"MASTER\","
            + "\"customId\":\"guest-id\",\"level\":40,\"avatar\":null}],\"startUpPlayFabId\":\"MASTER\","
            + "\"isLinkedFacebook\":false,\"isLinkedGooglePlay\":false,\"isLinkedAppleId\":false,"
            + "\"isLinkedGameCenter\":false,\"isLinkedEmail\":false,\"isLinkedGooglePlayGames\":false}"
    )]
    [InlineData(
        "{\"isMaster\":true,\"1\":\"MASTER\",\"accounts\":[{\"0\":3,\"playFabId\":\"MASTER\",\"2\":\"guest-id\",\"level\":40}],\"3\":\"MASTER\"}"
    )]
    public void SavedIdsAreNumberedAndNamedOnesStillRead(string stored)
    {
        Phone.Keychain.Set(Tokens, stored);

        Accounts.LoadFromLocal();
        Accounts.SaveToLocal();

        Assert.Equal(Numbered, Phone.Keychain.GetString(Tokens));
        Assert.True(Accounts.IsMasterAccount("MASTER"));
        var read = StoredAccounts.Read(stored)!;
        Assert.Equal(
            ("MASTER", 3, "guest-id", 40),
            (read.MasterId, read.accounts[0].serverID, read.accounts[0].customId, read.accounts[0].level)
        );
        Assert.Same(read.accounts[0], read.GetStartUpAccount());
    }

    const string Numbered =
        "{\"0\":true,\"1\":\"MASTER\",\"2\":[{\"0\":3,\"1\":\"MASTER\",\"2\":\"guest-id\",\"3\":40,\"4\":null}],"
        + "\"3\":\"MASTER\",\"4\":false,\"5\":false,\"6\":false,\"7\":false,\"8\":false,\"9\":false}";

    [Fact]
    public void TheLoginScreenNamesTheLanguageInItsOwnWords()
    {
        using var texts = Resources.Mount([ContentFile.FromText("Texts/German/ui.tsv", "UI_OK\tGut")]);
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);

        // As the language dialog applies a choice.
        Localization.Language = "German";
        UILanguageSettingComponent.applyCallback?.Invoke();
        Host.Step(1);

        var label = Scenes.FindAll<Text>(includeInactive: true).Select(text => text.PlainText).ToList();
        Localization.Language = Localization.DefaultLanguage;
        Assert.Contains("Deutsch", label);
    }

    // Each way in that the screen offers signs in that way; a platform's is the one the next start repeats, while a
    // guest leaves the last kind as it was. The desktop's made-up platform accounts offer no button, since no backend
    // would take them.
    [Theory]
    [InlineData("UI_GUEST", false, CustomIdType.CACHE_OR_FB, nameof(BackendRoutes.LoginWithCustomID))]
    [InlineData(
        "UI_GOOGLE",
        true,
        CustomIdType.CACHE_OR_GOOGLE,
        nameof(BackendRoutes.LoginWithGooglePlayGamesServices)
    )]
    public void EveryButtonOfTheLoginScreenSignsInItsOwnWay(
        string button,
        bool onAPhone,
        CustomIdType kind,
        string route
    )
    {
        if (onAPhone)
            Phone.Services.PlayGames = new ScriptedPlatform();
        Backend.On(BackendRoutes.LoginWithCustomID, _ => SignedIn(Me));
        Backend.On(BackendRoutes.LoginWithGooglePlayGamesServices, _ => SignedIn(Me));
        GameAuthenUIv2.SetLastTypeLogin(CustomIdType.CACHE_OR_FB);
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        LaunchGameUI.Instance!.gameAuthUI.CheckAndLogin();
        Host.Wait(0.3f);
        Assert.Equal((onAPhone, false), (Shows("UI_GOOGLE"), Shows("UI_FACEBOOK")));

        Tap(button);

        Assert.Equal(
            [BackendRoutes.Prefix + route],
            Backend.Calls.Select(call => call.Url).Where(url => url.Contains("/Login")).Distinct()
        );
        Assert.Equal(kind, GameAuthenUIv2.GetLastTypeLogin());
    }

    // The automatic sign-in repeats the last kind where it can; where it cannot, it says so in the log, offers the
    // buttons and keeps the kind for the next start.
    [Theory]
    [InlineData(null, true, CustomIdType.GUEST)]
    [InlineData(1, true, CustomIdType.GUEST)]
    [InlineData(3, true, CustomIdType.CACHE_OR_EMAIL)]
    [InlineData(4, false, CustomIdType.CACHE_OR_FB)]
    [InlineData(9, false, (CustomIdType)9)]
    public void TheAutomaticSignInRepeatsTheLastKindOrOffersTheButtons(int? stored, bool starts, CustomIdType kept)
    {
        Backend.On(BackendRoutes.LoginWithCustomID, _ => new PlayFabError { Error = PlayFabErrorCode.Unknown });
        Backend.On(BackendRoutes.LoginWithEmailAddress, _ => new PlayFabError { Error = PlayFabErrorCode.Unknown });
        if (stored is { } kind)
            Preferences.Set("LastTypeLogin", kind);
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        Host.TakeErrors();

        GameAuthenUIv2.Instance!.CheckAndLogin();

        var failed = Host.TakeErrors().Contains($"Failed auto login with lastlogin = {kept}");
        Assert.Equal((!starts, kept), (failed, GameAuthenUIv2.GetLastTypeLogin()));
        Assert.Equal(starts, ServerAPINetwork.Instance.LoginStep != ServerAPINetwork.LOGIN_STEP.NONE);
        Assert.Equal(!starts, Shows("UI_GUEST"));
    }

    // The pack screen signs in as it starts; when the store refuses the packs, the download screen takes over, and its
    // end must not sign the player in a second time.
    [Fact]
    public void ADownloadThatEndsAfterTheSignInBeganStartsNoSecondOne()
    {
        Backend.On(BackendRoutes.LoginWithCustomID, _ => new PlayFabError { Error = PlayFabErrorCode.Unknown });
        GameAuthenUIv2.SetLastTypeLogin(CustomIdType.GUEST);
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        if (ServerAPINetwork.Instance.LoginStep == ServerAPINetwork.LOGIN_STEP.NONE)
            GameAuthenUIv2.Instance!.CheckAndLogin();
        Host.Wait(0.3f);
        int SignIns() => Backend.Calls.Count(call => call.Url.Contains("/Login"));
        var before = SignIns();

        LaunchGameUI.Instance!.downloadAssetUI.OnCompletedDownload();
        Host.Wait(0.3f);

        Assert.Equal((1, 1), (before, SignIns()));
    }

    // The login scene holds one sign-in screen: a second copy removes itself and leaves the first in charge.
    [Fact]
    public void ASecondSignInScreenRemovesItself()
    {
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        var first = GameAuthenUIv2.Instance;

        var second = GameAuthenUIv2.Screen(out _).Build();
        Host.Step(1);

        Assert.Same(first, GameAuthenUIv2.Instance);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void AccountsTakenOffTheDeviceStayInMemoryUntilTheNextStartReadsThem()
    {
        Accounts.SwitchToMasterAccount(Me, "secret");

        Accounts.RemoveLocal();

        Assert.False(Phone.Keychain.Has(Tokens));
        Assert.False(Phone.Keychain.Has($"{Tokens}_old1"));
        Assert.True(Accounts.IsMasterAccount(Me));
    }

    // The backend makes an account for a saved id that it no longer knows: nothing is saved and the sign-in goes no
    // further, but the player is offered a new start.
    [Fact]
    public void AnAccountThatTheBackendHasForgottenIsNeitherSavedNorSignedInButANewStartOffered()
    {
        Accounts.SwitchToMasterAccount(Me, "old-secret");
        Backend.On(BackendRoutes.LoginWithCustomID, _ => SignedIn(Other, isNew: true));

        SignIn(CustomIdType.GUEST);
        Assert.True(Backend.Received(BackendRoutes.LoginWithCustomID).Single().CreateAccount);
        Assert.Equal(ServerAPINetwork.LOGIN_STEP.STARTING_LOGIN_PLAYFAB, ServerAPINetwork.Instance.LoginStep);
        Assert.DoesNotContain(Other, Phone.Keychain.GetString(Tokens));
        Tap("UI_YES");

        Assert.Equal((1, false), (LoginSceneLoads, Phone.Keychain.Has(Tokens)));
        Assert.Contains("old-secret", Phone.Keychain.GetString($"{Tokens}_old1"));
    }

    // A guest whose first sign-in got no answer is given a new id the next time, as on any first launch.
    [Fact]
    public void EveryFirstSignInOfAGuestAsksWithANewId()
    {
        Backend.On(BackendRoutes.LoginWithCustomID, _ => new PlayFabError { Error = PlayFabErrorCode.Unknown });

        SignIn(CustomIdType.GUEST);
        SignIn(CustomIdType.GUEST);

        var ids = Backend.Received(BackendRoutes.LoginWithCustomID).Select(request => request.CustomId).ToList();
        Assert.Equal(2, ids.Distinct().Count());
        Assert.All(ids, id => Assert.True(Guid.TryParse(id, out _)));
    }

    // The heroes that friends lend are asked for only when the list that the login pulled holds a friend: requests
    // waiting for an answer do not count.
    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "REQUESTED", "RESPONSE" }, 0)]
    [InlineData(new[] { "REQUESTED", "FRIEND" }, 1)]
    public void TheLoginAsksForLentHeroesOnlyWhenThePlayerHasAFriend(string[] tags, int asked)
    {
        MercenaryManager.Hold([]);
        MercenaryManager.ForceDownloadInNextFetch();
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        Backend.On(
            BackendRoutes.GetFriendsList,
            _ => new GetFriendsListResult
            {
                Friends = [.. tags.Select((tag, n) => new FriendInfo { FriendPlayFabId = $"friend{n}", Tags = [tag] })],
            }
        );

        Connect();
        Settle();

        Assert.Equal(asked, Api.Received.OfType<FriendGetShareHeroesRequest>().Count());
    }

    // A platform that is not there refuses as any platform may: the login fails, and the player is told nothing.
    [Theory]
    [InlineData(CustomIdType.CACHE_OR_FB)]
    [InlineData(CustomIdType.CACHE_OR_GOOGLE)]
    [InlineData(CustomIdType.CACHE_OR_APPLE_ID)]
    public void APlatformThatIsMissingIsAnOrdinaryFailure(CustomIdType kind)
    {
        SceneObject screen = new("Login");
        Accounts.SetGooglePlayAuthenComp(screen.AddComponent<GooglePlayAuthenComp>());
        Accounts.SetAppleAuthenComp(screen.AddComponent<OpenIdAuthenComp>());

        SignIn(kind);

        Assert.Equal(ServerAPINetwork.LOGIN_STEP.LOGIN_PLAYFAB_FAIL, ServerAPINetwork.Instance.LoginStep);
        Assert.Empty(VisibleTexts());
        Assert.Empty(Backend.Calls);
    }

    // Without the login screen's component the sign-in is only logged: it has not begun, and nothing is asked.
    [Theory]
    [InlineData(CustomIdType.CACHE_OR_GOOGLE, "Login by google missing googlePlayAuthenComp")]
    [InlineData(CustomIdType.CACHE_OR_APPLE_ID, "Login by apple missing openIdAuthComp")]
    public void APlatformWithoutItsComponentIsOnlyLogged(CustomIdType kind, string line)
    {
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;

        SignIn(kind);

        Assert.Contains(line, lines.Written);
        Assert.Equal(ServerAPINetwork.LOGIN_STEP.NONE, ServerAPINetwork.Instance.LoginStep);
        Assert.Empty(Backend.Calls);
    }

    // The fresh code is kept as the Google sign-in before the backend is asked, and dropped by a switch to oneself.
    [Theory]
    [InlineData(Other, CustomIdType.CACHE_OR_GOOGLE, null, ScriptedPlatform.Token)]
    [InlineData(Me, CustomIdType.GUEST, "UI_GG_SWITCH_SAME_PLAYER", "")]
    [InlineData(null, CustomIdType.GUEST, "UI_GG_NOT_LINK", ScriptedPlatform.Token)]
    public void OnlyASwitchThatSucceedsChangesHowTheGameSignsIn(
        string? owner,
        CustomIdType next,
        string? complaint,
        string cachedCode
    )
    {
        PlayFabAuthService.CacheGG("an older code");
        Phone.Services.PlayGames = new ScriptedPlatform();
        Backend.On(
            BackendRoutes.LoginWithGooglePlayGamesServices,
            request =>
                owner is not null && request.ServerAuthCode == ScriptedPlatform.Token
                    ? SignedIn(owner)
                    : new PlayFabError { Error = PlayFabErrorCode.AccountNotFound }
        );
        List<bool> answers = [];

        new SceneObject("Switch").AddComponent<GooglePlayAuthenComp>().SwitchAccount(Me, answers.Add);
        Settle();

        Assert.Equal([complaint is null], answers);
        Assert.Equal((next, complaint is null ? 1 : 0), (GameAuthenUIv2.GetLastTypeLogin(), LoginSceneLoads));
        Assert.True(complaint is null || Shows(complaint));
        Assert.Equal(cachedCode, PlayFabAuthService.LoadCacheGG());
    }

    // A switch to an account that has a custom id signs in by it from now on; one whose custom id is empty changes
    // nothing of how the game signs in.
    [Theory]
    [InlineData("guest-id", CustomIdType.CACHE_CUSTOM_ID, "guest-id")]
    [InlineData("", CustomIdType.GUEST, "")]
    public void ASwitchByGoogleToAnAccountWithACustomIdSignsInByIt(string customId, CustomIdType next, string cached)
    {
        Phone.Services.PlayGames = new ScriptedPlatform();
        Backend.On(
            BackendRoutes.LoginWithGooglePlayGamesServices,
            _ => new LoginResult
            {
                PlayFabId = Other,
                SessionTicket = "ticket of other",
                InfoResultPayload = new() { AccountInfo = new() { CustomIdInfo = new() { CustomId = customId } } },
            }
        );
        List<bool> answers = [];

        new SceneObject("Switch").AddComponent<GooglePlayAuthenComp>().SwitchAccount(Me, answers.Add);
        Settle();

        Assert.Equal([true], answers);
        Assert.Equal((next, cached), (GameAuthenUIv2.GetLastTypeLogin(), PlayFabAuthService.GetCacheCustomId()));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(PlayFabErrorCode.AccountAlreadyLinked, "UI_PLAYER_ALREADY_LINK_OPENID")]
    [InlineData(PlayFabErrorCode.LinkedIdentifierAlreadyClaimed, "UI_OPENID_ALREADY_LINK_PLAYER")]
    public void AnAppleLinkIsAnsweredOrItsRefusalExplained(PlayFabErrorCode? refusal, string? complaint)
    {
        Phone.Services.Apple = new ScriptedPlatform();
        Backend.On(
            BackendRoutes.LinkOpenIdConnect,
            _ => refusal is { } code ? new PlayFabError { Error = code } : new object()
        );
        List<bool> answers = [];

        new SceneObject("Link").AddComponent<OpenIdAuthenComp>().LinkAccount(Me, answers.Add);
        Settle();

        Assert.Equal([refusal is null], answers);
        // A link leaves the sign-in cache alone: the next Apple sign-in asks Apple again.
        Assert.Equal("", PlayFabAuthService.LoadCacheOpenId());
        Assert.True(complaint is null || Shows(complaint));
    }

    // Apple's last answer is the token that signs in, even from cache; before any answer the cached one does.
    [Fact]
    public void AnAppleSignInUsesItsLastAnswerOrElseTheCachedToken()
    {
        Phone.Services.Apple = new ScriptedPlatform();
        List<string> sent = [];
        Backend.On(
            BackendRoutes.LoginWithOpenIdConnect,
            request =>
            {
                sent.Add(request.IdToken ?? "");
                return new PlayFabError { Error = PlayFabErrorCode.AccountNotFound };
            }
        );
        var apple = new SceneObject("Apple").AddComponent<OpenIdAuthenComp>();
        List<bool> answers = [];

        apple.LoginByCache("kept", (_, ok) => answers.Add(ok));
        Settle();
        apple.Login((_, ok) => answers.Add(ok));
        Settle();
        apple.LoginByCache("kept", (_, ok) => answers.Add(ok));
        Settle();

        Assert.Equal(["kept", ScriptedPlatform.Token, ScriptedPlatform.Token], sent);
        Assert.Equal([false, false, false], answers);
    }

    // A refused sign-in brings the ways in back, with the form empty; the next sign-in is the player's choice.
    [Fact]
    public void ARefusedEmailSignInBringsTheButtonsBackWithTheFormEmpty()
    {
        Backend.On(
            BackendRoutes.LoginWithEmailAddress,
            _ => new PlayFabError { Error = PlayFabErrorCode.InvalidEmailOrPassword }
        );
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        var screen = LaunchGameUI.Instance!.gameAuthUI;
        var form = Scenes.FindAll<LinkAndSwitchEmailComp>(includeInactive: true).First();
        (ServerAPINetwork.Instance.playFabConfig.inputEmail, ServerAPINetwork.Instance.playFabConfig.inputPassword) = (
            "wren@example.org",
            "secret7"
        );

        screen.StartLogin(CustomIdType.CACHE_OR_EMAIL, startService: true);
        Settle();

        Assert.True(Shows("UI_GUEST"));
        Assert.Equal(("", ""), (form.Email, form.Password));
        // The address typed stays for the next try; the password does not.
        var config = ServerAPINetwork.Instance.playFabConfig;
        Assert.Equal(("wren@example.org", ""), (config.inputEmail, config.inputPassword));
    }

    // The saved e-mail account's button is always there; a tap signs in with the saved account, or does nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSavedEmailButtonSignsInOnlyWithASavedAccount(bool remembered)
    {
        Backend.On(
            BackendRoutes.LoginWithEmailAddress,
            _ => new PlayFabError { Error = PlayFabErrorCode.InvalidEmailOrPassword }
        );
        if (remembered)
            PlayFabAuthService.CacheEmail("wren@example.org", "secret7");
        Scenes.Register(SceneName.Login, LaunchGameUI.Build);
        Scenes.Load(SceneName.Login);
        Host.Step(2);
        LaunchGameUI.Instance!.gameAuthUI.SetActiveBtnLoginMobile(true);
        Host.Wait(0.3f);
        var offered = Shows("UI_SAVED_EMAIL");
        LaunchGameUI.Instance.gameAuthUI.OnClickStartLoginEmail();
        Settle();

        Assert.True(offered);
        Assert.Equal(
            remembered ? [("wren@example.org", BackendRoutes.TitleId)] : [],
            Backend.Received(BackendRoutes.LoginWithEmailAddress).Select(request => (request.Email, request.TitleId))
        );
    }

    // An address not yet confirmed refuses the sign-in unless the backend forces it through; the player is told only
    // when the credentials were typed, and the mark of remembered credentials lasts for that one answer.
    [Theory]
    [InlineData(EmailVerificationStatus.Confirmed, null, false, true, false)]
    [InlineData(EmailVerificationStatus.Unverified, 1, false, true, false)]
    [InlineData(EmailVerificationStatus.Unverified, 0, false, false, true)]
    [InlineData(EmailVerificationStatus.Unverified, null, false, false, true)]
    [InlineData(EmailVerificationStatus.Unverified, null, true, false, false)]
    public void AnUnconfirmedAddressIsRefusedAndSaidSoOnlyWhenTyped(
        EmailVerificationStatus status,
        int? forced,
        bool remembered,
        bool signsIn,
        bool says
    )
    {
        Backend.On(
            BackendRoutes.LoginWithEmailAddress,
            _ => new LoginResult
            {
                PlayFabId = Me,
                InfoResultPayload = new()
                {
                    PlayerProfile = new()
                    {
                        ContactEmailAddresses =
                        [
                            new() { EmailAddress = "wren@example.org", VerificationStatus = status },
                            new()
                            {
                                EmailAddress = "wren@example.net",
                                VerificationStatus = EmailVerificationStatus.Confirmed,
                            },
                        ],
                    },
                    PlayerStatistics = forced is { } value
                        ? [new() { StatisticName = "force_email_status", Value = value }]
                        : [],
                },
            }
        );
        PFAuthManager.CacheEmailLogin = remembered;
        bool? signedIn = null;

        PFAuthManager.LoginWithEmail("wren@example.org", "secret7", _ => signedIn = true, _ => signedIn = false);
        Settle();

        Assert.Equal(signsIn, signedIn);
        Assert.Equal(says, Shows("UI_EMAIL_ADDRESS_NOT_VERIFIED"));
        Assert.False(PFAuthManager.CacheEmailLogin);
    }

    [Theory]
    [InlineData("wren+game@mail.example.org", true)]
    [InlineData("wren..x@example.org", false)]
    [InlineData("wren@example", false)]
    [InlineData("wren@m\u00e4il_box.example.org", true)]
    // A combining mark is no word character.
    [InlineData("wren@ma\u0301il.example.org", false)]
    // With backtracking this one would never finish.
    [InlineData(
        "a@aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.!",
        false
    )]
    public void AnAddressIsCheckedForItsForm(string address, bool isWellFormed) =>
        Assert.Equal(isWellFormed, LinkAndSwitchEmailComp.IsWellFormed(address));

    // A connected platform's button says so in words and no longer answers.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlatformButtonSaysWhenItIsConnected(bool isConnected)
    {
        var made = ButtonLoginComp.For("UI_FACEBOOK", () => { }, out var button).Build();
        button.LoadUI(isConnected);
        Host.Step(1);

        var texts = made.GetComponentsInChildren<Text>().Select(text => text.PlainText);
        Assert.Equal(isConnected, texts.Contains("Connected"));
        Assert.Equal(!isConnected, made.GetComponent<Button>()!.Interactable);
    }

    // A form that sets a pattern of its own checks addresses by it.
    [Theory]
    [InlineData(LinkAndSwitchEmailComp.DefaultEmailPattern, true)]
    [InlineData(@"^[a-z]+@example\.org$", false)]
    public void AFormChecksAddressesByItsOwnPattern(string pattern, bool accepts)
    {
        LinkAndSwitchEmailComp made = new() { emailPattern = pattern };
        var form = Ui.View(made).Build();
        Host.Step(1);
        form.GetComponentInChildren<TextInput>()!.Value = "wren@mail.example.org";
        form.GetComponentsInChildren<TextInput>()[1].Value = "secret7";

        Assert.Equal(accepts, made.ValidateLoginEmail());
        Assert.Equal("", made.UserName);
    }

    // The form takes an address of any length whole.
    [Fact]
    public void AFormChecksALongAddressWhole()
    {
        LinkAndSwitchEmailComp made = new();
        var form = Ui.View(made).Build();
        Host.Step(1);
        form.GetComponentInChildren<TextInput>()!.Value = new string('w', 100) + "@example.org";
        form.GetComponentsInChildren<TextInput>()[1].Value = "secret7";

        Assert.True(made.ValidateLoginEmail());
    }

    // A platform's sign-in reads the player again with the custom-id sign-ins' own set, as that set now stands: the
    // server list's key, the linked accounts, the contact address and the creation date.
    [Fact]
    public void APlatformSignInReadsThePlayerWithTheSharedSet()
    {
        List<GetPlayerCombinedInfoRequestParams> asked = [];
        Backend.On(BackendRoutes.LoginWithCustomID, _ => SignedIn(Me));
        Backend.On(BackendRoutes.LoginWithFacebook, _ => SignedIn(Me));
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            request =>
            {
                asked.Add(request.InfoRequestParameters!);
                return new GetPlayerCombinedInfoResult { InfoResultPayload = new() };
            }
        );
        SignIn(CustomIdType.GUEST);
        PlayFabAuthService.CacheFB("a token");

        SignIn(CustomIdType.CACHE_OR_FB);

        var shared = Assert.Single(asked);
        Assert.Equal([GameServerSuggestion.TitleDataKey], shared.TitleDataKeys!);
        Assert.Equal(
            (true, true, true),
            (
                shared.ProfileConstraints!.ShowLinkedAccounts,
                shared.ProfileConstraints.ShowContactEmailAddresses,
                shared.ProfileConstraints.ShowCreated
            )
        );
    }

    // A platform that refuses the player has its cache cleared before its failure line, and the line comes where the
    // road puts it: after the failed step for Facebook, before it for Google.
    [Theory]
    [InlineData(CustomIdType.CACHE_OR_FB, "login facebook fail", true)]
    [InlineData(CustomIdType.CACHE_OR_GOOGLE, "LoginFromCacheOrLoginByGoogle: Authenticate failed.", false)]
    public void ARefusingPlatformClearsItsCacheThenSaysSo(CustomIdType kind, string line, bool lineAfterStep)
    {
        SceneObject screen = new("Login");
        Accounts.SetGooglePlayAuthenComp(screen.AddComponent<GooglePlayAuthenComp>());
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;
        ServerAPINetwork.Instance.OnLoginStatus += step =>
        {
            if (step == ServerAPINetwork.LOGIN_STEP.LOGIN_PLAYFAB_FAIL)
                lines.Written.Add($"failed step, cache '{Phone.Keychain.GetString(PlayFabAuthService.PREFS_GG_DATA)}'");
        };
        Phone.Keychain.Set(PlayFabAuthService.PREFS_GG_DATA, "a code");

        SignIn(kind);

        var order = lines.Written.Where(each =>
            each == line || each.StartsWith("failed step", StringComparison.Ordinal)
        );
        Assert.Equal(lineAfterStep ? ["failed step, cache 'a code'", line] : [line, "failed step, cache ''"], order);
    }

    // A platform's sign-in writes its success line before the success goes to analytics, and hands the answer on last.
    [Theory]
    [InlineData("LoginWithGameCenter Success!")]
    [InlineData("LoginWithGoogleAccount Success!")]
    public void APlatformsSuccessLineComesBeforeItsReport(string line)
    {
        Backend.On(BackendRoutes.LoginWithGameCenter, _ => SignedIn(Me));
        Backend.On(BackendRoutes.LoginWithGoogleAccount, _ => SignedIn(Me));
        Host.Wait(0.2f);
        GameAnalytic.useDelay = false;
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;
        LocalJournal.Current.Written += entry => lines.Written.Add(entry.Name);

        Phone.Services.GameCenter = new AnsweringPlatform(new("gc-player", ""));
        if (line.Contains("GameCenter"))
            PFAuthManager.LoginWithGameCenter(_ => lines.Written.Add("answered"), _ => { });
        else
            PFAuthManager.LoginWithGoogleAccount("code", false, _ => lines.Written.Add("answered"), _ => { });
        Settle();

        var order = lines.Written.Where(each => each is "login_playfab_success" or "answered" || each == line);
        Assert.Equal([line, "login_playfab_success", "answered"], order);
    }

    // The Game Center sign-in asks the platform itself; a platform that will not say goes no further than the caller.
    [Theory]
    [InlineData("gc-player")]
    [InlineData(null)]
    public void TheGameCenterSignInAsksTheLocalPlayerFirst(string? player)
    {
        Backend.On(BackendRoutes.LoginWithGameCenter, _ => SignedIn(Me));
        Phone.Services.GameCenter = new AnsweringPlatform(player is null ? null : new(player, ""));
        Host.Wait(0.2f);
        GameAnalytic.useDelay = false;
        List<string> events = [];
        LocalJournal.Current.Written += entry => events.Add(entry.Name);
        List<string> told = [];

        PFAuthManager.LoginWithGameCenter(
            result => told.Add($"signed in {result.PlayFabId}"),
            error => told.Add(error is null ? "refused without a record" : $"error {error.Error}")
        );
        Settle();

        var asked = Backend.Received(BackendRoutes.LoginWithGameCenter);
        if (player is null)
        {
            Assert.Equal(["refused without a record"], told);
            Assert.Empty(asked);
            Assert.DoesNotContain("start_login_playfab", events);
        }
        else
        {
            Assert.Equal([$"signed in {Me}"], told);
            Assert.Equal((player, true), (asked.Single().PlayerId, asked.Single().CreateAccount));
            Assert.Contains("start_login_playfab", events);
        }
    }

    // The switch asks Game Center, and the sign-in asks again: a second answer that gives up ends the switch as a refused
    // authentication, with the backend never asked.
    [Fact]
    public void AGameCenterSwitchWhoseSecondAskGivesUpAnswersFalse()
    {
        Queue<SocialIdentity?> answers = new([new("gc-player", ""), null]);
        Phone.Services.GameCenter = new QueuedPlatform(answers);
        List<bool> told = [];

        new SceneObject("Switch").AddComponent<GameCenterAuthenComp>().SwitchAccount(Me, told.Add);
        Settle();

        Assert.Equal([false], told);
        Assert.Empty(Backend.Received(BackendRoutes.LoginWithGameCenter));
        Assert.Equal(0, LoginSceneLoads);
    }

    // A refused switch writes the backend's code to the network's error log, but a refused Facebook switch only answers.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedSwitchLogsTheBackendsCodeExceptForFacebook(bool facebook)
    {
        Phone.Services.GameCenter = new AnsweringPlatform(new("gc-player", ""));
        Phone.Services.Facebook = new SignedInFacebook();
        Backend.On(
            BackendRoutes.LoginWithGameCenter,
            _ => new PlayFabError { Error = PlayFabErrorCode.AccountNotFound }
        );
        Backend.On(BackendRoutes.LoginWithFacebook, _ => new PlayFabError { Error = PlayFabErrorCode.AccountNotFound });
        var (lines, answers) = (WatchNetworkLog(), new List<bool>());
        var switching = new SceneObject("Switch");

        if (facebook)
            switching.AddComponent<FacebookAuthenComp>().SwitchAccount(Me, answers.Add);
        else
            switching.AddComponent<GameCenterAuthenComp>().SwitchAccount(Me, answers.Add);
        Settle();

        Assert.Equal([false], answers);
        Assert.Equal(!facebook, lines.Written.Contains("[Error] Login PlayFab fail, error={0}"));
    }

    // Play Games' refusal of a switch goes to the device's log; a link goes through the Play Games link, with its lines.
    [Theory]
    [InlineData(null, "PlayFab LinkGooglePlayGamesServicesAccount Success")]
    [InlineData(
        PlayFabErrorCode.LinkedAccountAlreadyClaimed,
        "The GooglePlay account is already linked to another PlayFab ID"
    )]
    public void AGoogleLinkWritesThePlayGamesLinksLines(PlayFabErrorCode? refusal, string line)
    {
        Phone.Services.PlayGames = new ScriptedPlatform();
        Backend.On(
            BackendRoutes.LinkGooglePlayGamesServicesAccount,
            _ => refusal is { } code ? new PlayFabError { Error = code } : new EmptyResult()
        );
        var before = Log.Logger;
        WrittenLines device = new();
        Log.Logger = device;
        Host.World.Ended += () => Log.Logger = before;
        List<bool> answers = [];

        new SceneObject("Link").AddComponent<GooglePlayAuthenComp>().LinkAccount(Me, answers.Add);
        Settle();

        Assert.Equal([refusal is null], answers);
        Assert.Contains(line, device.Written);
        Assert.Equal(refusal is not null, Shows("UI_GG_ALREADY_USE"));
    }

    [Fact]
    public void AGoogleSwitchThatPlayGamesRefusesIsWrittenToTheDevicesLog()
    {
        Phone.Services.PlayGames = new AnsweringPlatform(null);
        var before = Log.Logger;
        WrittenLines device = new();
        Log.Logger = device;
        Host.World.Ended += () => Log.Logger = before;
        var network = WatchNetworkLog();
        List<bool> answers = [];

        new SceneObject("Switch").AddComponent<GooglePlayAuthenComp>().SwitchAccount(Me, answers.Add);
        Settle();

        Assert.Equal([false], answers);
        Assert.Contains("Switch: Login GooglePlay error!", device.Written);
        Assert.DoesNotContain("[Error] Switch: Login GooglePlay error!", network.Written);
    }

    // A refused profile language writes the backend's report and nothing more.
    [Fact]
    public void ARefusedProfileLanguageLogsOnlyItsReport()
    {
        Backend.On(
            BackendRoutes.SetProfileLanguage,
            _ => new PlayFabError { Error = PlayFabErrorCode.InvalidParams, ErrorMessage = "no" }
        );
        var before = Log.Logger;
        WrittenLines device = new();
        Log.Logger = device;
        Host.World.Ended += () => Log.Logger = before;

        PFClientHelper.UpdateProfileLanguage("German");
        Settle();

        Assert.Equal(
            "SetProfileLanguage: no",
            Assert.Single(device.Written, line => line.Contains("SetProfileLanguage"))
        );
    }

    NetLines WatchNetworkLog()
    {
        NetLines lines = new();
        var installed = Debugger.Logger;
        Debugger.Logger = lines;
        Host.World.Ended += () => Debugger.Logger = installed;
        return lines;
    }

    static LoginResult SignedIn(string player, bool isNew = false) =>
        new()
        {
            PlayFabId = player,
            SessionTicket = $"ticket of {player}",
            NewlyCreated = isNew,
        };

    void SignIn(CustomIdType kind)
    {
        ServerAPINetwork.Instance.StartService(kind);
        Settle();
    }

    // Each platform's answer writes its own line: Game Center's success or failure, Play Games' refusal or empty code.
    [Theory]
    [InlineData(true, "", "Authenticated GC successful")]
    [InlineData(true, null, "Authenticated GC fail")]
    [InlineData(false, null, "PlayGamesPlatform Authenticate Error: Canceled")]
    [InlineData(false, "", "GetAnotherServerAuthCode empty")]
    public void EachPlatformsAnswerIsLogged(bool gameCenter, string? token, string line)
    {
        AnsweringPlatform platform = new(token is null ? null : new("someone", token));
        if (gameCenter)
            Phone.Services.GameCenter = platform;
        else
            Phone.Services.PlayGames = platform;
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;

        SocialSignIn.Ask(gameCenter ? Phone.GameCenter : Phone.PlayGames, identity => identity.Token, _ => { });

        Assert.Contains(line, lines.Written);
    }

    sealed class AnsweringPlatform(SocialIdentity? answer) : ISocialSignIn
    {
        public SocialIdentity? Identity => answer;

        public void Authenticate(Action<SocialIdentity?> answered) => answered(answer);

        public void SignOut() { }
    }

    sealed class NetLines : Share.NetworkV2.Utils.ILogger
    {
        public List<string> Written { get; } = [];

        public void WriteNet(DebuggerLevel level, string text, object?[] args) => Written.Add(text);
    }

    /// <summary>A kit whose user is logged in already.</summary>
    sealed class SignedInFacebook : IFacebook
    {
        public string AppId => "app";
        public bool IsInitialized => true;
        public bool IsLoggedIn => true;
        public SocialIdentity? AccessToken { get; } = new("fb-user", "fb-token");
        public string? ProfileId => "fb-user";

        public void Init(Action completed, Action<bool> gameShown) => completed();

        public void EnableAdvertiserTracking() { }

        public void ActivateApp() { }

        public void FetchDeferredAppLink(Action<string?> answered) => answered(null);

        public void LogIn(string[] readPermissions, Action<FacebookResult> answered) => answered(new("{}"));

        public void LogOut() { }

        public void ShareLink(string link) { }

        public void LogPurchase(float amount, string currency) { }

        public void Graph(string path, FacebookForm? form, Action<FacebookResult> answered) => answered(new("{}"));
    }

    sealed class QueuedPlatform(Queue<SocialIdentity?> answers) : ISocialSignIn
    {
        public SocialIdentity? Identity { get; private set; }

        public void Authenticate(Action<SocialIdentity?> answered) => answered(Identity = answers.Dequeue());

        public void SignOut() => Identity = null;
    }

    sealed class ScriptedPlatform : ISocialSignIn
    {
        public const string Token = "proof";

        public SocialIdentity? Identity { get; private set; }

        public void Authenticate(Action<SocialIdentity?> answered) => answered(Identity = new("someone", Token));

        public void SignOut() => Identity = null;
    }
}
