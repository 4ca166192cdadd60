/*
 * Runs the engine without a window and checks what one frame does to time, input, logged errors
 * and device requests. Each case gets its own HeadlessHost, queues something through a static
 * class such as Input, Log or Device, then calls Step to let a frame take it in. The result is
 * read back from those static classes or from the host, so the order of queueing, stepping and
 * reading matters.
 */
namespace Ombrelis.Engine.Tests.Devices;

public sealed class HeadlessHostTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit disposes the test object after each case, so a test that has already closed the host
    /// itself leads to a second Dispose here, which must not throw.
    /// </summary>
    public void Dispose() => host.Dispose();

    [Fact]
    public void AnHourOfFramesIsExactlyAnHourEvenWhenPaused()
    {
        // The comparison is exact, so the length of a frame must add up to the hour without
        // rounding, and Time.UtcNow must ignore Time.Scale.
        var start = Time.UtcNow;
        Time.Scale = 0f;
        host.Wait(3600f);
        Assert.Equal(TimeSpan.FromHours(1), Time.UtcNow - start);
    }

    [Fact]
    public void AClickInsideOneFrameIsSeenInThatFrameOnly()
    {
        Input.Push(InputEvent.Down(new(10f, 20f)));
        Input.Push(InputEvent.Up(new(11f, 21f)));
        Input.Push(InputEvent.KeyPress(Key.Back));
        // Pushed events wait in a queue: nothing shows before the step. Press and release then
        // land in one frame, which reports both while Held stays false.
        Assert.Equal((false, false, false, false), State());
        host.Step();
        Assert.Equal((true, true, false, true), State());
        host.Step();
        Assert.Equal((false, false, false, false), State());
        Assert.Equal(new(11f, 21f), Input.PointerPosition);

        static (bool, bool, bool, bool) State() =>
            (Input.PointerPressed, Input.PointerReleased, Input.PointerHeld, Input.BackPressed);
    }

    [Fact]
    public void ALoggedErrorFailsItsFrameUnlessItIsExpected()
    {
        // The posted action runs inside Step, which is why the exception comes out of Step and not
        // out of Post.
        host.World.Post(() => Log.Error("first"));
        Assert.Equal("first", Assert.Throws<LoggedErrorException>(() => host.Step()).Message);

        host.ExpectsErrors = true;
        host.World.Post(() => Log.Error("second"));
        host.Step();
        Assert.Equal(["second"], host.TakeErrors());
    }

    [Fact]
    public void AnErrorLineTheGameWritesOnAnOrdinaryPathFailsNoFrame()
    {
        Log.AllowOnOrdinaryPaths("ordinary line");
        host.World.Post(() => Log.Error("ordinary line"));
        host.Step();

        // An allowed line must match as a whole; the longer line with the same beginning still
        // fails its frame.
        host.World.Post(() => Log.Error("ordinary line, and more"));
        Assert.Equal("ordinary line, and more", Assert.Throws<LoggedErrorException>(() => host.Step()).Message);
    }

    [Theory]
    [InlineData("Spawn hand not found", false)]
    [InlineData("Spawn  not found", false)]
    [InlineData("Spawn not found", true)]
    [InlineData("Spawn hand not found!", true)]
    [InlineData("spawn hand not found", true)]
    public void ALineOfAnOrdinaryFamilyIsKnownByItsFixedStartAndEnd(string line, bool fails)
    {
        // The start has 6 characters and the end 10, so a match needs at least 16. "Spawn not
        // found" has 15: its one space cannot serve both, and the line fails.
        Log.AllowOnOrdinaryPathsBetween("Spawn ", " not found");
        host.World.Post(() => Log.Error(line));

        if (fails)
            Assert.Equal(line, Assert.Throws<LoggedErrorException>(() => host.Step()).Message);
        else
            host.Step();
    }

    [Fact]
    public void AnErrorWhileClosingFailsTheRun()
    {
        host.World.Ended += () => Log.Error("late");
        Assert.Throws<LoggedErrorException>(host.Dispose);
        Assert.False(World.IsRunning);
    }

    [Theory]
    [InlineData("https://example.org/news?id=1", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opens)
    {
        Assert.Equal(opens, Device.OpenLink(address));
        Assert.Equal(opens ? 1 : 0, host.Device.OpenedLinks.Count);
    }

    [Fact]
    public void ThePickedFileArrivesInsideAFrame()
    {
        List<string?> answers = [];
        host.Device.FileToPick = "face.png";
        Device.PickFile(new("Pictures", "png"), answers.Add);
        Assert.Empty(answers);
        host.Step();
        Assert.Equal(["face.png"], answers);
    }

    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(1940, 960, 700, 0, 0, 1920)]
    // A taller surface has no bars: the screens are laid out taller, 1080 wide and 2320 high here.
    [InlineData(540, 1160, 540, 580, 1080, 1160)]
    [InlineData(540, 1160, 0, 0, 0, 2320)]
    public void PointsAreMeasuredInsideTheBars(
        int width,
        int height,
        int x,
        int y,
        float referenceX,
        float referenceY
    ) => Assert.Equal(new(referenceX, referenceY), new Viewport(width, height).ToReference(x, y));
}
