using System.Globalization;
using Share.NetworkV2;

namespace Ombrelis.Battle;

/// <summary>What the process that hosts the runner hands it. The keys must match the tool server's.</summary>
public sealed record RunnerSettings
{
    public const string DefaultPlayer1 = "5D1A7C93E04B28F6";
    public const string DefaultPlayer2 = "A83F0E6B71C9D245";

    /// <summary>The first connection's key, eight characters.</summary>
    public const string DefaultConnectKey = "ombr-run";

    /// <summary>Every reconnection's key, twelve characters.</summary>
    public const string DefaultReconnectKey = "ombr-run-re1";

    public const string TimeoutMessage = "Battle Instance Timeout. Force quit!";

    /// <summary>The command line in the tool server's form, the program's path first.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    public string ConnectKey { get; init; } = DefaultConnectKey;
    public string ReconnectKey { get; init; } = DefaultReconnectKey;

    /// <summary>The backend secret when it does not come on the command line.</summary>
    public string? Secret { get; init; }

    public string Host { get; init; } = "localhost";
    public int FirstPort { get; init; } = 9000;

    /// <summary>Seeds the battles' draws, so that the same job fights the same match; none leaves them as they are.</summary>
    public long? Seed { get; init; }

    /// <summary>The mode whose preparation an arena job follows, when it stands in for a battle of that mode.</summary>
    public GameMode? FieldedAs { get; init; }

    /// <summary>The mode whose wounds an arena job's attacker carries (a clan war's), with its heroes' wounds.</summary>
    public GameMode? WoundsOf { get; init; }

    public List<BattleHeroInfo>? Wounds { get; init; }

    /// <summary>A war's base or a bot: the defender's heroes fight without their runes and engravings.</summary>
    public bool DefenceFacedOnly { get; init; }

    /// <summary>No job runs longer than this.</summary>
    public float TimeLimitSeconds { get; init; } = 600f;

    public INetwork Network { get; init; } = SocketNetwork.Instance;

    /// <summary>A mode named by its number, or none.</summary>
    public static GameMode? ModeOf(string? number) =>
        int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var mode)
        && Enum.IsDefined((GameMode)mode)
            ? (GameMode)mode
            : null;

    /// <summary>Heroes with their wounds, as JSON; none when there is none or it does not read.</summary>
    public static List<BattleHeroInfo>? WoundsOfJson(string? json) =>
        string.IsNullOrEmpty(json) ? null : LoggedJson.Read<List<BattleHeroInfo>>(json, "The runner's wounds");

    public Action Quit { get; init; } = Device.Quit;

    public Action<string> Log { get; init; } = static text => Ombrelis.Engine.Log.Info(text);
}
