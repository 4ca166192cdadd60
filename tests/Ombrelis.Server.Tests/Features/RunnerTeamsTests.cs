/*
 * Checks that a caller with the title secret can fetch a player's battle team without signing in,
 * and that a bad call is refused without side effects. Each test starts a server configured with
 * the secret below and sends the trusted script call from a client that never joined. Request
 * builds that call, and State takes the snapshot that the refusal test compares before and after
 * it.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server.Tests;

public sealed class RunnerTeamsTests
{
    const string Secret = "shared-with-the-runner";

    [Fact]
    public void TheTitleSecretFetchesAnyPlayersTeamsWithNobodySignedIn()
    {
        using ServerFixture server = new(options => options with { TitleSecret = Secret });
        var fighter = server.Join("fighter");
        // The expected team is read from the stored formation, so the answer must match it in
        // order as well as in content.
        var heroes = server.Read(fighter, player => player.Blocks.Formation.camp.l!.Values.ToList());
        var runner = server.NewClient();

        foreach (var function in (string[])[CS_GET_PLAYER_TEAM_BATTLE_DATA, CS_GET_PLAYER_BATTLE_DATA])
        {
            var answer = runner.Call(ExecuteTrustedCloudScript, Request(function, fighter.PlayerId, Secret));
            var result = Json.Read<PlayerBattleDataResult>(answer.FunctionResult!)!;

            Assert.Equal(heroes, result.heroes!.ConvertAll(hero => hero.ins!));
            Assert.All(result.heroes, hero => Assert.Equal(0, hero.f));
        }
    }

    /// <summary>
    /// The first four rows spoil the secret, the next three the player and the last the function
    /// name. ServerOptions.DefaultTitleSecret is refused because this server was given another
    /// secret, and Secret + "x" shows that a matching start is not enough.
    /// </summary>
    [Theory]
    [InlineData(null, "fighter", CS_GET_PLAYER_TEAM_BATTLE_DATA, NotAuthorized)]
    [InlineData("", "fighter", CS_GET_PLAYER_TEAM_BATTLE_DATA, NotAuthorized)]
    [InlineData(ServerOptions.DefaultTitleSecret, "fighter", CS_GET_PLAYER_TEAM_BATTLE_DATA, NotAuthorized)]
    [InlineData(Secret + "x", "fighter", CS_GET_PLAYER_BATTLE_DATA, NotAuthorized)]
    [InlineData(Secret, "0123456789ABCDEF", CS_GET_PLAYER_TEAM_BATTLE_DATA, AccountNotFound)]
    [InlineData(Secret, "", CS_GET_PLAYER_TEAM_BATTLE_DATA, InvalidParams)]
    [InlineData(Secret, "benched", CS_GET_PLAYER_TEAM_BATTLE_DATA, InvalidParams)]
    [InlineData(Secret, "fighter", "GetSessionTicket", InvalidParams)]
    public void AWrongCallIsRefusedAndChangesNothing(
        string? secret,
        string player,
        string function,
        PlayFabErrorCode refusal
    )
    {
        using ServerFixture server = new(options => options with { TitleSecret = Secret });
        Dictionary<string, ScriptedClient> players = new()
        {
            ["fighter"] = server.Join("fighter"),
            ["benched"] = server.Join("benched"),
        };
        // An emptied formation makes a player who exists but has no team, which is InvalidParams,
        // while an unknown id is AccountNotFound.
        server.Change(players["benched"], benched => benched.Blocks.Formation.camp.l = []);
        // Joined names become ids; other text goes through unchanged, so the unknown id and the
        // empty one reach the server as written.
        var id = players.TryGetValue(player, out var named) ? named.PlayerId : player;
        // Taken after the bench is emptied, or the test's own setup would count as a change.
        var before = State(server, players.Values);

        var (result, error) = server.NewClient().Try(ExecuteTrustedCloudScript, Request(function, id, secret));

        Assert.Null(result);
        Assert.Equal(refusal, error?.Error);
        Assert.Equal(before, State(server, players.Values));
    }

    static TrustedCloudScriptRequest Request(string function, string playerId, string? secret) =>
        new()
        {
            FunctionName = function,
            FunctionParameter = Json.Write(new { id = playerId, gm = (int)GameMode.TOURNAMENT }),
            TitleSecret = secret,
        };

    /// <summary>
    /// Listing the host's player ids also catches an account created by the refused call, not only
    /// edits to the two known players.
    /// </summary>
    static string State(ServerFixture server, IEnumerable<ScriptedClient> players) =>
        string.Join(
            "\n",
            [
                .. server.Host.PlayerIds,
                .. players.Select(client =>
                    server.Read(client, player => Json.Write(player.Blocks.Formation) + Json.Write(player.Inventory))
                ),
            ]
        );
}
