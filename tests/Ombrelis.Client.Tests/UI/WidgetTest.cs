namespace Ombrelis.Client.Tests.UI;

/// <summary>A game with an empty screen to put widgets on.</summary>
public abstract class WidgetTest : ClientTest
{
    protected static Vector2 Middle => Canvases.Screen.Center;

    protected void Show(params ReadOnlySpan<Node?> widgets)
    {
        Ui.Canvas("Screen", 0, widgets).Build();
        Host.Step();
    }
}
