using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Runes;

namespace Ombrelis.Client.Tests.Features.Runes;

/// <summary>The shrine's quick buttons with nothing to do: each says so, and asks nothing of the server.</summary>
public sealed class RuneShrineTests : ConnectedTest
{
    public RuneShrineTests() => Connect();

    [Theory]
    [InlineData("btn_quick_upgrade", "UI_RUNE_NOTHING_TO_UPGRADE")]
    [InlineData("btn_quick_equip", "UI_RUNE_NOTHING_TO_EQUIP")]
    public void AQuickButtonWithNothingToDoSaysSo(string button, string answer)
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());
        var sent = Api.Received.Count;

        shrine
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(each => each.SceneObject.Name == button)
            .Clicked.Raise();
        Host.Wait(0.3f);

        Assert.True(Shows(answer));
        Assert.Equal(sent, Api.Received.Count);
    }
}
