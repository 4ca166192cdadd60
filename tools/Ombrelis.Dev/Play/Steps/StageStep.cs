/*
 * Reads a campaign stage written as two numbers and moves the newest player there on the embedded
 * server.
 */
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

sealed class StageStep : Step
{
    public override (string, string) Usage =>
        ("CHAPTER-STAGE", "Puts the newest player at that campaign stage; they see it at their next sign-in.");

    protected override Action<Playthrough> Read(Words words)
    {
        var name = words.Take("a stage such as 2-7");
        var parts = name.Split('-');
        // Needs exactly two numbers, so '2', '2-x' and '2-7-1' are refused.
        if (parts.Length != 2 || !int.TryParse(parts[0], out var chapter) || !int.TryParse(parts[1], out var stage))
            throw new DevException($"'{name}' is not a stage such as 2-7.");
        return _ =>
        {
            var host = EmbeddedServer.Host;
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            // Chapter and stage go as one number: 2-7 becomes 2 * 100 + 7 = 207.
            host.PutAtStage(id, chapter * 100 + stage);
        };
    }
}
