using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// Puts the newest player at a VIP level, so that a journey reaches what the level opens, such as the bounty board's
/// auto fill, without buying its experience.
/// </summary>
sealed class VipStep : Step
{
    public override (string, string) Usage =>
        ("LEVEL", "Puts the newest player at that VIP level; they see it at their next sign-in.");

    protected override Action<Playthrough> Read(Words words)
    {
        var text = words.Take("a VIP level such as 6");
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
            throw new DevException($"'{text}' is not a VIP level such as 6.");
        return _ =>
        {
            if (ConfigTables.ConfigVip.GetConfigRecordByLevel(level) is null)
                throw new DevException($"There is no VIP level {level}.");
            var host = EmbeddedServer.Host;
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            host.PutAtVipLevel(id, level);
        };
    }
}
