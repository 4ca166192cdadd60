/*
 * Checks which servers and characters the change-server dialog lists, and how it behaves while it
 * fetches them. Each test first scripts the answers, namely the account ids from Api, their
 * profiles from Backend and, where it matters, the newest server through GameServerSuggestion.
 * Only then does it open the dialog, because opening sends the requests. The results are read from
 * the scene as the texts of active ServerItemComp rows and the state of the group buttons.
 */
namespace Ombrelis.Client.Tests.App;

public sealed class ChangeServerTests : MenuTest
{
    // The player's characters on other servers are fetched behind the loading indicator, which only the last answer lifts.
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "PLAYER00002", "PLAYER00003" }, true)]
    public void TheOtherCharactersAreFetchedBehindTheLoadingIndicator(string[] others, bool waits)
    {
        // The player's own id is in the answer in both cases, so the first case also shows that it
        // alone causes no fetch.
        Api.On<GetAllAccountsRequest>(request => new GetAllAccountsResponse(request) { accounts = [Me, .. others] });
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new GetPlayerCombinedInfoResult { InfoResultPayload = new() }
        );
        var showedLoading = false;

        UIManager.ShowDialog(UIDialogName.PopupChangeServer);
        // Looks after each single frame, because the indicator may come and go within the wait;
        // one look at the end would miss it.
        for (var frame = 0; frame < 20; frame++)
        {
            Host.Step(1);
            showedLoading |= UIManager.IsShowingLoading();
        }

        Assert.Equal(waits, showedLoading);
        Assert.False(UIManager.IsShowingLoading());
        // One request for each other character, 0 or 2, and none for the player's own.
        Assert.Equal(others.Length, Backend.Received(BackendRoutes.GetPlayerCombinedInfo).Count);
    }

    // Two characters that merged servers left on one server each get their row, the stronger first; the newest server
    // follows, as none of them plays there.
    [Fact]
    public void EachOtherCharacterHasItsRowEvenTwoOnOneServer()
    {
        // The suggestion of 5 is what yields the S5 row expected below.
        TitleDataServers servers = new() { suggest = 5, Servers = [new() { version = ServerAccess.BuildVersion }] };
        GameServerSuggestion.Instance.ParseData(Json.Write(servers));
        Api.On<GetAllAccountsRequest>(request => new GetAllAccountsResponse(request)
        {
            accounts = [Me, "PLAYER00002", "PLAYER00003"],
        });
        // The id asked for decides the answer: PLAYER00002 is Ada at level 10, the other is Bo at
        // level 20, and both report server 3.
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            request => new GetPlayerCombinedInfoResult
            {
                InfoResultPayload = new()
                {
                    PlayerProfile = new() { DisplayName = request.PlayFabId == "PLAYER00002" ? "Ada" : "Bo" },
                    PlayerStatistics =
                    [
                        new() { StatisticName = "server", Value = 3 },
                        new() { StatisticName = "level", Value = request.PlayFabId == "PLAYER00002" ? 10 : 20 },
                    ],
                },
            }
        );

        UIManager.ShowDialog(UIDialogName.PopupChangeServer);
        Host.Wait(0.5f);

        // Skip comes before the filter, so it drops the first row found whether or not that row is
        // active.
        var rows = Scenes.FindAll<ServerItemComp>().Skip(1).Where(row => row.SceneObject.ActiveInHierarchy);
        // Only the four known texts are kept, so other labels in a row cannot disturb the
        // comparison. Bo's 20 goes before Ada's 10, and S5 stands without a name.
        Assert.Equal(
            ["S3 Bo", "S3 Ada", "S5"],
            rows.Select(row =>
                string.Join(
                    ' ',
                    row.SceneObject.GetComponentsInChildren<Text>()
                        .Select(text => text.PlainText)
                        .Where(text => text is "S3" or "S5" or "Ada" or "Bo")
                )
            )
        );
    }

    // Servers come in groups of ten up to the newest; the last group lists only those that exist.
    [Fact]
    public void TheGroupsReachTheNewestServerAndTheLastListsOnlyThoseUpToIt()
    {
        // 25 is deliberately no multiple of ten: it needs a third group, of which only five
        // servers exist.
        TitleDataServers servers = new() { suggest = 25, Servers = [new() { version = ServerAccess.BuildVersion }] };
        GameServerSuggestion.Instance.ParseData(Json.Write(servers));
        Api.On<GetAllAccountsRequest>(request => new GetAllAccountsResponse(request) { accounts = [Me] });

        UIManager.ShowDialog(UIDialogName.PopupChangeServer);
        Host.Wait(0.5f);
        // Group buttons are known by the " - " in their label; a button without text gives null
        // and is dropped.
        var groups = Scenes
            .FindAll<Button>()
            .Select(button => button.SceneObject.GetComponentInChildren<Text>()?.PlainText)
            .Where(text => text?.Contains(" - ") == true)
            .ToList();
        // The last label still names the full ten, although its list below ends at S25.
        Assert.Equal(["S1 - S10", "S11 - S20", "S21 - S30"], groups);
        Tap("S21 - S30");

        var rows = Scenes.FindAll<ServerItemComp>().Skip(1).Where(row => row.SceneObject.ActiveInHierarchy);
        // The first text beginning with S is taken as the row's server; a row without one would
        // make First throw.
        Assert.Equal(
            ["S21", "S22", "S23", "S24", "S25"],
            rows.Select(row =>
                row.SceneObject.GetComponentsInChildren<Text>()
                    .Select(text => text.PlainText)
                    .First(text => text.StartsWith('S'))
            )
        );
    }

    // The recommended tab is on as the dialog shows; the chosen group button keeps its colours and the others turn grey.
    [Theory]
    [InlineData(null, 0)]
    [InlineData("S11 - S20", 2)]
    [InlineData("S1 - S10", 1)]
    public void TheChosenGroupStaysInColourAndTheOthersTurnGrey(string? tapped, int chosen)
    {
        // With 25 servers there are three groups, and the recommended button before them makes
        // four, so chosen counts from 0 for recommended to 3 for "S21 - S30".
        TitleDataServers servers = new() { suggest = 25, Servers = [new() { version = ServerAccess.BuildVersion }] };
        GameServerSuggestion.Instance.ParseData(Json.Write(servers));
        Api.On<GetAllAccountsRequest>(request => new GetAllAccountsResponse(request) { accounts = [Me] });

        UIManager.ShowDialog(UIDialogName.PopupChangeServer);
        Host.Wait(0.5f);
        // Null leaves the dialog as it opened, with the recommended button chosen.
        if (tapped is not null)
            Tap(tapped);

        var dialog = Scenes.FindAll<PopupChangeServer>().Single();
        Assert.True(dialog.TabRecommend.IsOn);
        // The recommended button has no range in its label, so it is matched by its localized
        // text. The order in which the buttons are found matters, as chosen is an index into this
        // list.
        var groups = Scenes
            .FindAll<Button>()
            .Where(button =>
                button.SceneObject.GetComponentInChildren<Text>()?.PlainText is { } text
                && (text.Contains(" - ") || text == Localization.Get("UI_RECOMMENDED_SERVER"))
            )
            .ToList();
        Assert.Equal(4, groups.Count);
        // A material on the button's graphic marks it as grey. For chosen = 2 the expected values
        // are true, true, false, true; a button lacking the graphic would read as coloured.
        Assert.Equal(
            Enumerable.Range(0, 4).Select(index => index != chosen),
            groups.Select(button => button.GetComponent<FillableGraphic>()?.Material is not null)
        );
    }

    // Ada (level 10) answers before Bo (level 20), both on server 3; the suggestion moves to 3 while they are fetched.
    void ShowTwoCharactersOnServerThree()
    {
        TitleDataServers servers = new() { suggest = 5, Servers = [new() { version = ServerAccess.BuildVersion }] };
        GameServerSuggestion.Instance.ParseData(Json.Write(servers));
        Api.On<GetAllAccountsRequest>(request => new GetAllAccountsResponse(request)
        {
            accounts = [Me, "PLAYER00002", "PLAYER00003"],
        });
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            request =>
            {
                // Runs before each profile is returned, so the suggestion is 5 when the dialog
                // opens and already 3 once the last character is in. The second answer sets the
                // same value again.
                GameServerSuggestion.Instance.ParseData(
                    Json.Write(new TitleDataServers { suggest = 3, Servers = servers.Servers })
                );
                return new GetPlayerCombinedInfoResult
                {
                    InfoResultPayload = new()
                    {
                        PlayerProfile = new() { DisplayName = request.PlayFabId == "PLAYER00002" ? "Ada" : "Bo" },
                        PlayerStatistics =
                        [
                            new() { StatisticName = "server", Value = 3 },
                            new() { StatisticName = "level", Value = request.PlayFabId == "PLAYER00002" ? 10 : 20 },
                        ],
                    },
                };
            }
        );
        UIManager.ShowDialog(UIDialogName.PopupChangeServer);
        Host.Wait(0.5f);
    }

    /// <summary>
    /// Gives one string for each active row, its wanted texts joined by spaces. The query is lazy
    /// and reads the scene only when enumerated.
    /// </summary>
    static IEnumerable<string> Shown(Func<string, bool> wanted) =>
        Scenes
            .FindAll<ServerItemComp>()
            .Skip(1)
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .Select(row =>
                string.Join(
                    ' ',
                    row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText).Where(wanted)
                )
            );

    // The list is drawn with the suggestion as it stands once the characters are in: a character already plays there.
    [Fact]
    public void TheRecommendedListTakesTheSuggestionAsItStandsWhenDrawn() =>
        Assert.Equal(["S3 Bo", "S3 Ada"], ShowTwoCharactersOnServerThreeAnd(tapped: null));

    // A group's row shows the strongest character on its server, whatever order the profiles answered in.
    [Fact]
    public void AGroupsRowShowsTheStrongestCharacterOnItsServer()
    {
        var rows = ShowTwoCharactersOnServerThreeAnd(tapped: "S1 - S10").ToList();
        // Both characters play on server 3, but a group has one row for a server: level 20 wins
        // over level 10, though Ada answered first.
        Assert.Contains("S3 Bo", rows);
        Assert.DoesNotContain("S3 Ada", rows);
    }

    /// <summary>
    /// Opens the dialog and taps the given group, or with null stays on the recommended list, then
    /// returns the rows.
    /// </summary>
    IEnumerable<string> ShowTwoCharactersOnServerThreeAnd(string? tapped)
    {
        ShowTwoCharactersOnServerThree();
        if (tapped is not null)
            Tap(tapped);
        // ToList reads the rows now, so later changes to the scene cannot alter the result.
        return Shown(text => text is "S3" or "S5" or "Ada" or "Bo").ToList();
    }
}
