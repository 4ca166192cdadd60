using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

public sealed class ChangeNameTests : ConnectedTest
{
    public ChangeNameTests() => Connect();

    // The box starts with the name as it stands, also the one every account starts with, which its rules refuse.
    [Theory]
    [InlineData("New Player", "New Player")]
    [InlineData("Wren", "Wren")]
    public void TheBoxStartsWithTheCurrentName(string current, string shown)
    {
        GameManager.PlayerMe.Profile.DisplayName = current;

        UIManager.ShowDialog(UIDialogName.PopupChangeName);
        Host.Wait(0.5f);

        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeName)!;
        Assert.Equal(shown, dialog.SceneObject.GetComponentInChildren<TextInput>()!.Value);
    }

    [Fact]
    public void TheBoxSaysHowLongANameMayBe()
    {
        UIManager.ShowDialog(UIDialogName.PopupChangeName);
        Host.Wait(0.5f);

        Assert.True(Shows("UI_NICKNAME_LIMIT_CHARS"));
    }

    // A listed word matches without its spaces and in any case, both sides lowered; an empty word matches every name.
    [Theory]
    [InlineData("SKILLED", "kil l", true)]
    [InlineData("\u212Aillmore", "kill", true)]
    [InlineData("Wren", "  ", true)]
    [InlineData("Wren", "kill", false)]
    public void ABadWordIsFoundInAnyCase(string name, string word, bool found) =>
        Assert.Equal(found, PopupChangeName.Contains(name, word));

    // The box takes a name of any length, for the length rule to answer at OK; Enter alone asks nothing.
    [Fact]
    public void TheBoxTakesAnyLengthAndOnlyTheButtonsAsk()
    {
        GameManager.PlayerMe.Profile.DisplayName = "Wren";
        UIManager.ShowDialog(UIDialogName.PopupChangeName);
        Host.Wait(0.5f);
        var input = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeName)!
            .SceneObject.GetComponentInChildren<TextInput>()!;
        Host.Tap(input.RectTransform.ScreenRect.Center);
        Host.Step();

        Host.Type(new string('a', 40));
        Host.Step();
        Host.Press(Engine.Key.Enter);
        Host.Wait(0.3f);

        Assert.Equal(44, input.Value.Length);
        Assert.Empty(Api.Received.OfType<ChangeNameRequest>());
        Assert.IsType<PopupChangeName>(UIManager.Instance.GetTopDialogShowing());
    }
}
