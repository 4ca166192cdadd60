using Newtonsoft.Json;

namespace Ombrelis.Server.Features;

// Letters live in the player's own inbox, which the client marks read and prunes itself.
static partial class Mailbox
{
    /// <summary>A letter is shown for this long after it was sent; the client drops it then.</summary>
    public static readonly TimeSpan LetterLife = TimeSpan.FromDays(7);

    /// <summary>
    /// Adds a letter to the inbox that the client keeps, leaving every letter it holds as it is, marks and all, and
    /// tells the client to read the inbox again. Gives back the letter's id.
    /// </summary>
    public static string Write(Player player, string title, string body, MailType type = MailType.DEFAULT)
    {
        var inbox = Inbox(player);
        PrivateMail letter = new()
        {
            id = NextId(player.Realm, "letter"),
            title = title,
            body = body,
            timeStamp = UtcTime.Now,
            type = type,
        };
        inbox.Add(letter);
        player.UserData[PFPlayerDataKey.INBOX] = Json.Write(inbox);
        player.Push(new NewInboxNotiFromServerMessage());
        return letter.id;
    }

    /// <summary>What the client stored, or nothing when it stored nothing readable: its text is its own.</summary>
    static List<PrivateMail> Inbox(Player player)
    {
        if (player.UserData[PFPlayerDataKey.INBOX] is not { Length: > 0 } stored)
            return [];
        try
        {
            return Json.Read<List<PrivateMail>>(stored)?.FindAll(letter => letter is not null) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
