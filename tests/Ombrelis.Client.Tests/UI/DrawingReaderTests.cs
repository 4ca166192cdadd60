namespace Ombrelis.Client.Tests;

public sealed class DrawingReaderTests : ClientTest
{
    // Fresh copies, so that no earlier test has read them.
    static List<Sprite> Unread(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(shade =>
                    Resources
                        .Load<Sprite>("Sprites/UI/ui_back")!
                        .Recolored(
                            new Dictionary<Color, Color> { [Color.Rgb(0x000000)] = Color.Rgb(0x010100u + (uint)shade) }
                        )
                ),
        ];

    // Whatever the threads have not come to, the frame reads itself; what they are reading, they finish.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryDrawingAddedIsReadByTheThreadsOrTheFrame(int threads)
    {
        var drawings = Unread(24);
        Assert.All(drawings, drawing => Assert.NotEmpty(drawing.UnreadDrawings()));

        using (DrawingReader reader = new(threads))
        {
            Assert.All(drawings, drawing => Assert.True(reader.Add(drawing)));
            Assert.False(reader.Add(null));
            while (reader.ReadOneWaiting()) { }
            reader.Finish();
            for (var tries = 0; tries < 500 && drawings.Any(drawing => drawing.UnreadDrawings().Any()); tries++)
                System.Threading.Thread.Sleep(10);
        }

        Assert.All(drawings, drawing => Assert.Empty(drawing.UnreadDrawings()));
    }
}
