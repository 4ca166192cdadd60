/*
 * Tests the mail popup's delete-read and collect-all buttons. Each test first empties the player's
 * waiting and claimed mail lists and fills them as needed, and only then opens the popup, because
 * the counts on the buttons are read from what it shows. Presses are judged by the visible texts
 * and by the claim requests that reach the fake server.
 */
using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The gift box's two buttons: what collect all counts and sends, and when it does nothing.</summary>
public sealed class GiftBoxTests : MenuTest
{
    static Button DeleteRead() => Scenes.All().First(shown => shown.Name == "btn_delete_read").GetComponent<Button>()!;

    [Fact]
    public void DeleteReadTakesATapWithNothingToClear()
    {
        var box = Player.Data.KeyUndefinedMailBox;
        box.UndefinedMails.Mails.Clear();
        box.ClaimedMails.Mails.Clear();
        UIManager.ShowDialog(UIDialogName.PopupMail);
        Host.Wait(0.5f);
        // The button stays pressable at a count of 0, and the press must leave that count on show.
        Assert.True(DeleteRead().Interactable);
        Press("btn_delete_read");
        Assert.Contains(Localization.Format("UI_DELETE_X", 0), VisibleTexts());
    }

    /// <summary>
    /// Mails by kind: "fresh" and "expired" hold gems and wait, "empty" waits with nothing in it, "claimed" is done.
    /// </summary>
    [Theory]
    [InlineData("fresh expired", 2, "fresh expired", false)]
    [InlineData("expired claimed", 1, "expired", false)]
    [InlineData("empty claimed", 0, "", true)]
    [InlineData("claimed", 0, "", false)]
    [InlineData("", 0, "", false)]
    public void CollectAllCountsAndSendsEveryWaitingMailThatHoldsSomething(
        string mails,
        int counted,
        string sent,
        bool saysNothingToCollect
    )
    {
        var box = Player.Data.KeyUndefinedMailBox;
        box.UndefinedMails.Mails.Clear();
        box.ClaimedMails.Mails.Clear();
        // RemoveEmptyEntries turns the empty case into no mails at all, where a plain Split would
        // yield one nameless mail. Only "claimed" goes to the claimed list; expired mail still
        // counts as waiting.
        foreach (var kind in mails.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            (kind == "claimed" ? box.ClaimedMails.Mails : box.UndefinedMails.Mails).Add(Mail(kind));
        // Each request's ids are kept as one array, so the comparison covers how many requests
        // were sent as well as what they held.
        List<string[]> requests = [];
        Api.On<MailBoxClaimRequest>(request =>
        {
            requests.Add(request.idOfMails ?? []);
            return new MailBoxClaimResponse(request) { reward = new() };
        });
        UIManager.ShowDialog(UIDialogName.PopupMail);
        Host.Wait(0.5f);
        Assert.Contains(Localization.Format("UI_COLLECT_X", counted), VisibleTexts());

        Press("btn_collect_all");

        // An empty expectation means no request whatsoever, not a request without ids. Otherwise
        // one request carries all ids in the order the mails were added: "fresh expired" becomes
        // [["fresh", "expired"]].
        string[][] expected = sent == "" ? [] : [sent.Split(' ')];
        Assert.Equal(expected, requests);
        // Of the cases with nothing to send, the text appears only where an empty mail is still
        // waiting; with claimed mails alone, or none, the press stays silent.
        Assert.Equal(saysNothingToCollect, VisibleTexts().Contains(Localization.Get("UI_DELETE_READ_MAIL")));
    }

    /// <summary>
    /// The kind doubles as the Id, which lets the sent ids be compared with the words of the test
    /// case. The expired mail was bought two days ago and ran out one day ago.
    /// </summary>
    static GiftPack Mail(string kind)
    {
        GiftPack mail = new()
        {
            Id = kind,
            PurchaseDate = UtcTime.Now - TimeSpan.FromDays(2),
            Expiration = kind == "expired" ? UtcTime.Now - TimeSpan.FromDays(1) : UtcTime.Now + TimeSpan.FromDays(1),
            ClaimedAt = kind == "claimed" ? UtcTime.Now : null,
        };
        // The gems are what make a mail worth collecting; without them it waits but is neither
        // counted nor sent.
        if (kind != "empty")
            mail.IncGem(10);
        return mail;
    }
}
