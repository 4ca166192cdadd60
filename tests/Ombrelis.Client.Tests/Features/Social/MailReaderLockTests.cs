/*
 * Checks that the mail reader remembers a pending delete across being hidden and shown again. The
 * test deletes a claimed mail, leaves the request without a reply, reopens the reader on the same
 * mail and deletes again; only one delete request may have reached the server.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The mail reader's one request at a time, which outlasts a closing and opening of the reader.</summary>
public sealed class MailReaderLockTests : ConnectedTest
{
    [Fact]
    public void AReaderOpenedAgainWhileItsDeleteIsUnansweredSendsNoSecond()
    {
        Connect();
        // Both openings share this parameter, so the second reader stands on the very same mail.
        PopupMailContent.Param claimed = new()
        {
            gift = new()
            {
                Id = "mail-1",
                Items = ["ELIXIR"],
                ClaimedAt = UtcTime.Now,
            },
        };
        UIManager.ShowDialog(UIDialogName.PopupMailContent, claimed);
        Host.Wait(0.2f);
        Assert.Single(Scenes.FindAll<PopupMailContent>()).OnDeleteClick();
        Host.Wait(0.2f);
        UIManager.HideDialog(UIDialogName.PopupMailContent);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupMailContent, claimed);
        Host.Wait(0.5f);

        // By now the popup has been hidden and shown again, so a lock reset on opening would let
        // this click send a second request.
        Assert.Single(Scenes.FindAll<PopupMailContent>()).OnDeleteClick();
        Host.Wait(0.2f);

        Assert.Single(Api.Received.OfType<MailBoxDeleteRequest>());
    }
}
