using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

public sealed class ChangeNameTests : ConnectedTest
{
    public ChangeNameTests() => Connect();

    // The name every account starts with holds a space, which the box's own rules refuse: it stood there as if it
    // were the player's, to be refused when sent unchanged.
    [Theory]
    [InlineData("New Player", "")]
    [InlineData("Wren", "Wren")]
    public void TheBoxStartsWithTheNameThePlayerChose(string current, string shown)
    {
        GameManager.PlayerMe.Profile.DisplayName = current;

        UIManager.ShowDialog(UIDialogName.PopupChangeName);
        Host.Wait(0.5f);

        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeName)!;
        Assert.Equal(shown, dialog.SceneObject.GetComponentInChildren<TextInput>()!.Value);
    }
}
