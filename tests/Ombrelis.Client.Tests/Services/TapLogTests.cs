/*
 * Checks which lines a tap writes to the debug log. The class is itself the logger: the
 * constructor puts it in place of the global one, and each line is queued as its formatted text.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using ILogger = Microsoft.Extensions.Logging.ILogger;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests.Services;

/// <summary>The menu's record of what was tapped, in the debug log.</summary>
public sealed class TapLogTests : ClientTest, ILogger
{
    /// <summary>
    /// Field initializers run before the base constructor, so this is the logger from before the
    /// game was set up.
    /// </summary>
    readonly ILogger previous = Log.Logger;
    readonly ConcurrentQueue<string> lines = [];

    public TapLogTests()
    {
        Log.Logger = this;
        Host.World.Ended += () => Log.Logger = previous;
    }

    [Theory]
    [InlineData("btn_Shop", "Tap:btn_Shop")]
    // The battle button also says which battle it begins.
    [InlineData("btn_Battle", "Tap:btn_Battle | TOWER:ELF_7")]
    public void ATapIsLoggedByNameAndTheBattleButtonAddsItsBattle(string name, string logged)
    {
        SceneObject root = new("Battle");
        root.AddComponent<Timer>();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        new SceneObject("GameManager", root).AddComponent<GameManager>().gameMode = GameMode.TOWER;
        PopupSetupTeam.param = new() { gameModeBattleId = "ELF_7" };
        // Building the battle may log lines of its own, which must not count as the tap's.
        lines.Clear();

        GameAnalytic.UITap(new SceneObject(name), []);

        // Both rows run with the same tower battle in place, so the shop's bare line shows that
        // the button's name decides the addition.
        Assert.Equal(logged, string.Join(" | ", lines));
    }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => lines.Enqueue(format(state, error));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
