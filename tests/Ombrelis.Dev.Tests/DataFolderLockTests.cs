/*
 * Checks that one holder at a time owns a data folder, first against a second run of the game,
 * then within one process.
 */
using Ombrelis.Tests;

namespace Ombrelis.Dev.Tests;

public sealed class DataFolderLockTests
{
    [LinuxFact]
    public void ASecondCopySaysSoInOneLineAndTouchesNothing()
    {
        using TemporaryFolder data = new();
        var preferences = Path.Combine(data.Path, "preferences.json");
        File.WriteAllText(preferences, """{ "tokens": "kept" }""");

        // The lock is held while the program runs, so the program is the second copy.
        using (DataFolderLock.Take(data.Path))
        {
            var (code, errors) = Programs.Run("ombrelis", "--data", data.Path);
            Assert.Equal(1, code);
            Assert.Contains("Another copy of Ombrelis is already using", Assert.Single(errors.Trim().Split('\n')));
        }

        // Letting go leaves game.lock behind; only the hold on it ends.
        Assert.Equal(["game.lock", "preferences.json"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
        Assert.Equal("""{ "tokens": "kept" }""", File.ReadAllText(preferences));
    }

    [Fact]
    public void ALockLetGoCanBeTakenAgain()
    {
        using TemporaryFolder data = new();
        DataFolderLock.Take(data.Path).Dispose();
        using var again = DataFolderLock.Take(data.Path);
        // Null shows that the second lock is really held.
        Assert.Null(DataFolderLock.TakeUnlessHeld(data.Path));
    }
}
