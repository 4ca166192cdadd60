/*
 * Checks that a preferences file cut off in the middle of a value is kept under another name,
 * while new settings go to a fresh file that its owner alone can read and write.
 */
namespace Ombrelis.Engine.Tests;

public sealed class PreferencesTests : WorldTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string Saved => Path.Combine(folder.FullName, "preferences.json");

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ACorruptFileIsSetAsideAndANewOneIsPrivate()
    {
        File.WriteAllText(Saved, "{ \"X2Speed\": ");
        Preferences.Open(Saved);
        Preferences.Set("volume", 0.25f);
        Step();

        Preferences.Open(Saved);
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.Equal("{ \"X2Speed\": ", File.ReadAllText(Saved + ".corrupt1"));
        // .NET throws on Windows when asked for a Unix file mode, so this is checked elsewhere
        // only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Saved));
    }
}
