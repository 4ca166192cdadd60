using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// Puts the newest player at those points of the colosseum season they joined, so that a journey reaches a league,
/// and draws their opponents afresh; "facing previous" lists the player who signed in before them first, whom the
/// residents nearby would otherwise leave to chance.
/// </summary>
sealed class ColosseumStep : Step
{
    public override (string, string) Usage =>
        (
            "POINTS [facing previous]",
            "Puts the newest player at those colosseum points and draws their opponents afresh, the player before them "
                + "first if asked; they see it at their next sign-in."
        );

    protected override Action<Playthrough> Read(Words words)
    {
        var text = words.Take("colosseum points such as 1700");
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var points) || points < 1)
            throw new DevException($"'{text}' is not a number of colosseum points such as 1700.");
        var facing = words.TakeIf("facing");
        if (facing && words.Take("previous") != "previous")
            throw new DevException("Only the previous player can be faced.");
        return _ =>
        {
            var host = EmbeddedServer.Host;
            var players = host.PlayerIds;
            if (players.Count == 0)
                throw new DevException("Nobody has signed in yet.");
            if (facing && players.Count < 2)
                throw new DevException("Nobody signed in before the newest player.");
            var opponent = facing ? players[^2] : null;
            if (!host.PutAtColosseumPoints(players[^1], points, opponent))
                throw new DevException(
                    "The newest player, or the one they face, has not joined the colosseum's season."
                );
        };
    }
}
