using System.IO.Compression;
using System.Text;

namespace Ombrelis.Client.Tests.Assets;

/// <summary>A headless world with the asset managers, an empty data folder and only the content that a test gives it.</summary>
public abstract class AssetTest : IDisposable
{
    protected const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";

    /// <param name="shipped">Content that is there before the managers start, as what the program carries.</param>
    protected AssetTest(params (string Path, string Text)[] shipped)
    {
        GlobalData.DataPath = Folder;
        Host.World.Ended += () => Directory.Delete(Folder, recursive: true);
        foreach (var (path, text) in shipped)
            Content(path, text);
        AssetServices.Install();
    }

    protected HeadlessHost Host { get; } = new() { ExpectsErrors = true };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ombrelis-").FullName;

    public virtual void Dispose()
    {
        var errors = Host.TakeErrors();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static byte[] Zip(string path, string text)
    {
        using MemoryStream bytes = new();
        using (ZipArchive archive = new(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(path).Open())
            entry.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    protected void Content(string path, string text) =>
        Host.World.Ended += Resources.Mount([ContentFile.FromText(path, text)]).Dispose;

    /// <summary>For work that crosses real sockets, which virtual time would outrun.</summary>
    protected void PlayUntil(Func<bool> condition) =>
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () =>
                {
                    Host.Step();
                    return condition();
                },
                TimeSpan.FromMinutes(3)
            )
        );
}
