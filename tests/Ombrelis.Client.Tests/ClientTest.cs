namespace Ombrelis.Client.Tests;

/// <summary>A headless game with its content, tables and managers, and an empty data folder.</summary>
public abstract class ClientTest : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-");

    protected ClientTest()
        : this(started: true) { }

    /// <param name="started">False leaves the game's first frame to the test.</param>
    protected ClientTest(bool started)
    {
        GlobalData.DataPath = data.FullName;
        UtcTime.Clock = Host.Clock;
        Host.World.Ended += Resources.Mount(ContentFolder.Root).Dispose;
        ClientBoot.Install();
        ClientBoot.PlayAsSeasonedPlayer();
        if (started)
            Host.Step();
    }

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static List<string> VisibleTexts() =>
        Canvases.FindVisible<Text>().ConvertAll(shown => shown.Widget.PlainText);
}
