/*
 * Opens each dialog on a connected player and looks for a ribbon in its part of the scene.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>Which of the login-track and timed-gift dialogs carry a title ribbon.</summary>
public sealed class LoginDialogTitleTests : ConnectedTest
{
    public LoginDialogTitleTests() => Connect();

    [Theory]
    [InlineData(UIDialogName.PopupNewComerLogin, false)]
    [InlineData(UIDialogName.PopupGiftOfTime, false)]
    [InlineData(UIDialogName.PopupAlphaTestLogin, true)]
    public void OnlyTheDialogsWhoseScreensNameATitleCarryOne(UIDialogName dialog, bool titled)
    {
        UIManager.ShowDialog(dialog);
        Host.Wait(0.5f);

        // The dialog's name must be a whole step of the object's path, so a ribbon belonging to
        // another open dialog is not counted.
        var ribbons = Scenes.All().Where(shown => shown.Name == "Ribbon" && shown.Path.Contains($"/{dialog}/"));
        Assert.Equal(titled, ribbons.Any());
    }
}
