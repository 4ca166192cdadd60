using System.Globalization;

namespace Ombrelis.Battle;

// The tool server's command line: the program's path, then keys and their values.
public sealed partial class ServerBattle
{
    const int FewestArguments = 13;
    const float QuitAfterBadArguments = 10f;

    /// <summary>Reads the command line into the fields; false after a failure, which it has already reported.</summary>
    public bool ParseArg()
    {
        var arguments = Settings.Arguments;
        if (arguments.Count < FewestArguments)
        {
            Log("Arguments invalid");
            SendError(BattleServerErrorCode.INVALID_PARAM);
            DelayForceQuit(QuitAfterBadArguments);
            return false;
        }
        try
        {
            ReadArguments(arguments);
        }
        catch (Exception problem)
        {
            Log("Cannot parse command line args:" + problem.Message);
            SendError(BattleServerErrorCode.PARSE_PARAM_FAILED);
            DelayForceQuit(QuitAfterBadArguments);
            return false;
        }
        secretKey ??= Settings.Secret;
        return true;
    }

    // Tested in this order on every entry.
    static readonly (string Key, Action<ServerBattle, string> Store)[] Keys =
    [
        ("-port", static (runner, value) => runner.port = Number(value)),
        ("-m", static (runner, value) => runner.match = Number(value)),
        ("-r", static (runner, value) => runner.region = Number(value)),
        ("-p1", static (runner, value) => runner.playerId1 = value),
        ("-p2", static (runner, value) => runner.playerId2 = value),
        ("-t", static (runner, value) => runner.titleId = value),
        ("-sec", static (runner, value) => runner.secretKey = value),
    ];

    // From the program's path on, an entry that holds a key's text is that key, and the entry after it its value; the
    // keys tested after it are tested on that value. A key with nothing after it fails the whole line.
    void ReadArguments(IReadOnlyList<string> arguments)
    {
        for (var at = 0; at < arguments.Count; at++)
        {
            foreach (var (key, store) in Keys)
            {
                if (arguments[at].Contains(key, StringComparison.Ordinal))
                    store(this, ValueAfter(arguments, ref at, key));
            }
        }
    }

    static string ValueAfter(IReadOnlyList<string> arguments, ref int at, string key) =>
        ++at < arguments.Count ? arguments[at] : throw new ArgumentException($"The key {key} has no value.");

    static int Number(string value) => int.Parse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
