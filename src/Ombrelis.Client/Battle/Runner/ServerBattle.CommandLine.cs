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

    // A key is a whole entry, so that neither the program's path nor a value can pass for one.
    void ReadArguments(IReadOnlyList<string> arguments)
    {
        for (var at = 1; at < arguments.Count; at++)
        {
            var key = arguments[at];
            if (!IsKey(key))
                continue;
            if (++at >= arguments.Count)
                throw new ArgumentException($"The key {key} has no value.");
            Store(key, arguments[at]);
        }
    }

    static bool IsKey(string entry) => entry is "-port" or "-m" or "-r" or "-p1" or "-p2" or "-t" or "-sec";

    void Store(string key, string value)
    {
        switch (key)
        {
            case "-port":
                port = Number(value);
                break;
            case "-m":
                match = Number(value);
                break;
            case "-r":
                region = Number(value);
                break;
            case "-p1":
                playerId1 = value;
                break;
            case "-p2":
                playerId2 = value;
                break;
            case "-t":
                titleId = value;
                break;
            case "-sec":
                secretKey = value;
                break;
        }
    }

    static int Number(string value) => int.Parse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
