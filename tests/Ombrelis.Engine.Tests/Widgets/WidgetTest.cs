/*
 * Gives widget tests their canvas and turns taps and drags into input events that are pushed in
 * order and then handled by stepping the world.
 */
namespace Ombrelis.Engine.Tests;

/// <summary>A world with a canvas, and a pointer to touch it with.</summary>
public abstract class WidgetTest : WorldTest
{
    /// <summary>
    /// Read once and shared by the tests, so it holds as long as the screen keeps its size.
    /// </summary>
    protected static readonly Vector2 Middle = Canvases.Screen.Center;

    protected static SceneObject Show(params ReadOnlySpan<Node?> nodes) => Ui.Canvas("Canvas", 0, nodes).Build();

    protected static Node Box(float width, float height, out RectTransform rect) =>
        Ui.Stack().Size(width, height).Bind(out rect);

    /// <summary>Delivers all the events in one frame.</summary>
    protected void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Push(input);
        Step();
    }

    protected void Tap(Vector2 point) => Send(InputEvent.Down(point), InputEvent.Up(point));

    protected void Tap(Widget widget) => Tap(widget.RectTransform.ScreenRect.Center);

    protected void Drag(Vector2 from, Vector2 by, bool fling = false)
    {
        Send(InputEvent.Down(from));
        for (var i = 1; i <= 10; i++)
            Send(InputEvent.Move(from + by * (i / 10f)));
        // Holding still for 30 frames lets the speed of the drag die away, so the release does not
        // fling the list.
        Step(fling ? 0 : 30);
        Send(InputEvent.Up(from + by));
    }
}
