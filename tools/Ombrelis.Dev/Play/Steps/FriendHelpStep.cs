/*
 * Has the embedded server raise a call for help on the trail for the last player in its list,
 * failing when nobody has signed in.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class FriendHelpStep : Step
{
    public override (string, string) Usage =>
        (
            "",
            "Has the newest player's first resident friend, beaten on the trail, call its friends for help on the "
                + "floor it has reached, as a beaten resident now and then does."
        );

    protected override Action<Playthrough> Read(Words words) =>
        _ =>
        {
            var host = EmbeddedServer.Host;
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            // A null answer means no call was raised, so the journey stops here instead of waiting
            // for one later.
            if (host.RaiseTrailCall(id) is null)
                throw new DevException("The player has no resident friend on an open trail to call for help.");
        };
}
