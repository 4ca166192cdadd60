namespace Ombrelis.Engine;

public sealed partial class HeadlessHost
{
    public void Tap(Vector2 position) => Hold(position, 0f);

    public void Hold(Vector2 position, float seconds)
    {
        Input.Push(InputEvent.Down(position));
        Wait(seconds);
        Send(InputEvent.Up(position));
    }

    /// <summary>Rests at the end before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Swipe(from, to, seconds, rest: 0.4f);

    /// <summary>Lets go while still moving.</summary>
    public void Fling(Vector2 from, Vector2 to, float seconds = 0.15f) => Swipe(from, to, seconds, rest: 0f);

    public void Scroll(Vector2 position, float notches) => Send(InputEvent.Wheel(position, new(0f, notches)));

    /// <summary>A key pressed and let go within one frame; the back key reports its release too.</summary>
    public void Press(Key key)
    {
        Input.Push(InputEvent.KeyPress(key));
        if (key == Key.Back)
            Input.Push(InputEvent.KeyRelease(key));
        Step();
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>Gives the event a frame of its own.</summary>
    public void Send(InputEvent input)
    {
        Input.Push(input);
        Step();
    }

    void Swipe(Vector2 from, Vector2 to, float seconds, float rest)
    {
        Send(InputEvent.Down(from));
        var frames = Time.StepsIn(seconds);
        for (var frame = 1; frame <= frames; frame++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, frame / (float)frames)));
        if (rest > 0f)
            Wait(rest);
        Send(InputEvent.Up(to));
    }
}
