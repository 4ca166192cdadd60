/*
 * Has the embedded server raise a boss through a friend of the last player in its list. The line
 * takes no words, so the whole step runs when played.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class FriendBossStep : Step
{
    public override (string, string) Usage =>
        (
            "",
            "Has the newest player's first resident friend turn up an exploration boss, which reaches the player as a "
                + "friend's boss does."
        );

    protected override Action<Playthrough> Read(Words words) =>
        _ =>
        {
            var host = EmbeddedServer.Host;
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            // Null is how the server says that no boss was raised.
            if (host.RaiseFriendBoss(id) is null)
                throw new DevException("The player has no resident friend to find a boss.");
        };
}
