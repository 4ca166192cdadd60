/*
 * Has the embedded server offer an exploration quest to the last id in its player list, and fails
 * when the list is empty or the server answers null.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class ExploreQuestStep : Step
{
    public override (string, string) Usage =>
        (
            "",
            "Puts first on the newest player's exploration list for today a quest their stage opens, the one that asks "
                + "the least power; they see it when the list is next fetched."
        );

    protected override Action<Playthrough> Read(Words words) =>
        _ =>
        {
            var host = EmbeddedServer.Host;
            // Looked up as the step plays, not as the line is read, since the player may sign in
            // during an earlier step.
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            if (host.OfferExplorationQuest(id) is null)
                throw new DevException(
                    "No exploration quest is open to the player, or every quest of the list is out."
                );
        };
}
