/*
 * Takes the rest of the line as amounts, builds one gift from them and sends it to the newest
 * player when played.
 */
using Ombrelis.Dev.Mail;

namespace Ombrelis.Dev.Play.Steps;

sealed class MailStep : Step
{
    public override (string, string) Usage =>
        ("GE=100 GO=5000 ...", "Mails the newest player a gift from the team, as `dev mail` does.");

    protected override Action<Playthrough> Read(Words words)
    {
        List<string> amounts = [];
        while (!words.AtEnd)
            amounts.Add(words.Take("an amount such as GE=100"));
        if (amounts.Count == 0)
            throw new DevException("A mail needs something in it, such as GE=100.");
        // Built as the line is read, so an amount that Add throws on fails there and not in the
        // middle of play.
        var gift = new OperatorGift().Add(amounts);
        return _ =>
        {
            var host = EmbeddedServer.Host;
            gift.SendTo(host, host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet."));
        };
    }
}
