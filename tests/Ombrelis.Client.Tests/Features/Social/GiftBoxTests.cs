using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The gift box's two buttons when there is nothing for them to do.</summary>
public sealed class GiftBoxTests : MenuTest
{
    static Button DeleteRead() => Scenes.All().First(shown => shown.Name == "btn_delete_read").GetComponent<Button>()!;

    [Fact]
    public void CollectAllWithOnlyClaimedMailsSaysSoAndDeleteReadTakesATapWithNothingToClear()
    {
        var box = Player.Data.KeyUndefinedMailBox;
        box.UndefinedMails.Mails.Clear();
        box.ClaimedMails.Mails.Clear();
        UIManager.ShowDialog(UIDialogName.PopupMail);
        Host.Wait(0.5f);
        Assert.True(DeleteRead().Interactable);
        Press("btn_delete_read");
        UIManager.HideDialog(UIDialogName.PopupMail);
        Host.Wait(0.5f);

        box.ClaimedMails.Mails.Add(
            new()
            {
                Id = "claimed-1",
                Items = ["ELIXIR"],
                ClaimedAt = UtcTime.Now,
            }
        );
        UIManager.ShowDialog(UIDialogName.PopupMail);
        Host.Wait(0.5f);
        Assert.True(DeleteRead().Interactable);

        Press("btn_collect_all");
        Assert.Contains(Localization.Get("UI_DELETE_READ_MAIL"), VisibleTexts());
    }
}
