/*
 * Turns the newest player on the embedded server into an advanced one, by stage first and then by
 * possessions.
 */
using Ombrelis.Dev.Monkey;
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>Makes the newest player the veteran that `dev monkey --player veteran` plays.</summary>
sealed class VeteranStep : Step
{
    public override (string, string) Usage =>
        (
            "",
            "Puts the newest player past the twenty-fifth chapter with every hero, gear and a wealth of currencies, as the monkey's veteran; they see it at their next sign-in."
        );

    protected override Action<Playthrough> Read(Words words) =>
        _ =>
        {
            var host = EmbeddedServer.Host;
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            // The stage and the riches both come from AdvancedSave, so a change made there for the
            // monkey changes this step too.
            host.PutAtStage(id, AdvancedSave.VeteranStage);
            AdvancedSave.Enrich(host, id);
        };
}
