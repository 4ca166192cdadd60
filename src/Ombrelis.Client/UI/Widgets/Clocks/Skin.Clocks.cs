namespace Ombrelis.UI;

public static partial class Skin
{
    /// <summary>An hourglass and the time left, in a dark pill. A countdown also goes on any text, by <c>With</c>.</summary>
    public static Node Countdown<T>(out T timer)
        where T : Widget, new() =>
        Ui.Row(Icon("hourglass", 52f), Small(out _))
            .Gap(10f)
            .Padding(new(20f, 10f, 30f, 10f))
            .Background(Plates.Groove)
            .Hug()
            .With(out timer);
}
