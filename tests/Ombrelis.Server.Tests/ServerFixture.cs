using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Server.Tests;

/// <summary>A server of the test's own, in memory and on a clock that the test moves. An error in its log fails the test.</summary>
sealed class ServerFixture : IDisposable, ILogger
{
    readonly List<ScriptedClient> clients = [];

    public ServerFixture(Func<ServerOptions, ServerOptions>? configure = null)
    {
        (UtcTime.Clock, SharedLog.Logger, Dice.Source, Dice.Ambient) = (Clock, this, new(Seed), new(Seed));
        // The fights' seeds follow the test's stream, as a seeded run's do, so that a test fights the same each time.
        Dice.Seeds = () => Dice.Source.NextInt64(1, long.MaxValue);
        // Without residents unless a test asks for them: seeding three hundred would slow every test for nothing.
        ServerOptions options = new(Folder)
        {
            InMemory = true,
            Residents = 0,
            Judge = Judge,
        };
        Host = new(configure?.Invoke(options) ?? options);
        Host.Start();
    }

    /// <summary>Decides the fights the server judges: the player wins them, unless a test says otherwise.</summary>
    public ScriptedJudge Judge { get; } = new();

    /// <summary>Every test draws the same rewards and heroes on every run.</summary>
    public const int Seed = 7;

    public string Folder { get; } = Directory.CreateTempSubdirectory("ombrelis-").FullName;

    /// <summary>Starts at noon on a Wednesday.</summary>
    public FakeTimeProvider Clock { get; } = new(new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero));
    public ServerHost Host { get; }

    /// <summary>A test that expects errors checks and clears them.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Every warning the server logged.</summary>
    public List<string> Warnings { get; } = [];

    public ScriptedClient NewClient()
    {
        clients.Add(new(Host.Access, Host.Poll));
        return clients[^1];
    }

    /// <summary>A guest who is logged in to the API. The same id gives the same player on a new connection.</summary>
    public ScriptedClient Join(string guestId = "guest")
    {
        var client = NewClient();
        client.SignIn(guestId);
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        return client;
    }

    public T Read<T>(ScriptedClient client, Func<Player, T> read) =>
        Host.Transact(realm => read(realm.RequirePlayer(client.PlayerId)));

    /// <summary>Gives the receipt that the change pushed to the client, if it pushed one.</summary>
    public SyncPlayerDataReceipt? Change(ScriptedClient client, Action<Player> change)
    {
        Receipts(client);
        Read(
            client,
            player =>
            {
                change(player);
                return player;
            }
        );
        return Receipts(client).SingleOrDefault();
    }

    public static List<SyncPlayerDataReceipt?> Receipts(ScriptedClient client) =>
        client.Api.Take<SyncDataMessage>(NetAPICommand.SYNC_DATA).ConvertAll(message => message.Receipt);

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
        UtcTime.Clock = TimeProvider.System;
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            Errors.Add($"{format(state, exception)} {exception}");
        else if (level == LogLevel.Warning)
            Warnings.Add(format(state, exception));
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
