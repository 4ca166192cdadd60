/*
 * Connects the client's own network code to the local server: a guest's sign-in, the API, the chat
 * and a reconnect in one test, the download of the configs in the other. Answers come only while
 * the host steps, so each request is followed by StepUntil with the condition that shows it has
 * been met, or goes through Await when it answers by callback. In the first test the order is
 * fixed, since the sign-in yields the server list and the session ticket that the later
 * connections are started with.
 */
using Ombrelis.Backend;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Net;
using Ombrelis.Platform;
using PlayFabCustom;
using ServerChat;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.PlayFabShare.Models;

namespace Ombrelis.Dev.Tests;

/// <summary>The client's connections against the local server, since each is otherwise tested against a script.</summary>
public sealed class ConnectionTests
{
    [Fact]
    public void ANewGuestReachesTheApiAndTheChatAndComesBackAfterARefresh() =>
        Sandbox.Run(host =>
        {
            // A new Guid is an id the server has not met, so with CreateAccount set the login
            // makes a new player each time.
            var signIn = Await<LoginResult>(
                host,
                done =>
                    PlayFabClientAPI.Call(
                        BackendRoutes.LoginWithCustomID,
                        new()
                        {
                            CustomId = $"{Guid.NewGuid()}",
                            CreateAccount = true,
                            InfoRequestParameters = PFAuthManager.loginInfoRequestParams,
                        },
                        done
                    )
            );
            var list = StoredServerList.Read(signIn.InfoResultPayload?.TitleData?[ServerAccess.ServerListKey] ?? "");
            // Without a list there are no servers, and Single fails here before anything tries to
            // connect; it also insists on there being just one.
            var api = Assert.Single(list?.Servers ?? []);
            var connection = ServerAPINetwork.Instance.APINetworkHandler;

            connection.StartConnect(
                [api.ip ?? ""],
                api.port,
                NetApiConfig.Instance.GetSecret(),
                signIn,
                new() { needRegisterMasterAccount = true },
                new() { serverID = 1 }
            );
            Assert.True(host.StepUntil(() => connection.Player is { IsValidConnection: true }));
            // The chat starts with the id and ticket of the same sign-in, once the API connection
            // is known to be valid.
            ServerChatNetwork.Instance.StartService(signIn.PlayFabId, signIn.SessionTicket, list);
            Assert.True(host.StepUntil(() => ServerChatNetwork.Instance.PlayerMe is { IsValidConnection: true }));
            connection.Reconnect(isPullPlayFabData: true);
            Assert.True(host.StepUntil(() => connection.Player is { IsValidConnection: true }));

            // The server number asked for in StartConnect must still be the player's after the
            // reconnect.
            Assert.Equal(1, connection.Player?.Statistic.Server);
            // The ticket from the first sign-in is checked last, to show that it still holds after
            // the refresh.
            Assert.Contains(
                signIn.SessionTicket,
                Await<string>(host, done => PFDataManager.CheckSessionTicket(done, null))
            );
        });

    [Fact]
    public void TheConfigsBundleThatTheServerHandsOutFillsTheTablesThatNoFileFills() =>
        Sandbox.Run(host =>
        {
            (IDVConfigDataTable Lunar, IDVConfigDataTable Boss, IDVConfigDataTable Offers) before = (
                ConfigTables.ConfigExchangeItemLunar,
                ConfigTables.ConfigLunarBossReward,
                ConfigTables.ConfigLoginPackOffer
            );

            Assets.GameResourceManager.Instance.gameAssetDelivery.DownloadConfigSilent();

            // All three must have been replaced before any is read, as one changed table does not
            // show that the others are in place.
            Assert.True(
                host.StepUntil(() =>
                    ConfigTables.ConfigExchangeItemLunar != before.Lunar
                    && ConfigTables.ConfigLunarBossReward != before.Boss
                    && ConfigTables.ConfigLoginPackOffer != before.Offers
                )
            );
            // The product ids are compared in order, row by row; for the lunar exchange below, the
            // number of rows is enough.
            Assert.Equal(
                Server.ServerTables.ConfigLoginPackOffer.Records.ConvertAll(row => row.productId),
                ConfigTables.ConfigLoginPackOffer.Records.ConvertAll(row => row.productId)
            );
            Assert.Equal(
                Server.ServerTables.ConfigExchangeItemLunar.Records.Count,
                ConfigTables.ConfigExchangeItemLunar.Records.Count
            );
            Assert.NotEmpty(ConfigTables.ConfigLunarBossReward.Records);
        });

    /// <summary>
    /// Turns a call that answers through a callback into one that returns its answer, by stepping
    /// the host until the callback has put something in the list. If the wait ends without an
    /// answer the list is empty and Single fails the test, as it does if two answers have come.
    /// </summary>
    static T Await<T>(Engine.HeadlessHost host, Action<Action<T>> start)
    {
        List<T> answers = [];
        start(answers.Add);
        host.StepUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
