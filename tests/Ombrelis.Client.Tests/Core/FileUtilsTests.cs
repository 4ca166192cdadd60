/*
 * Pins how the file helpers treat stored data: type names inside JSON create nothing, a missing
 * file reads as null, and a write replaces the whole content. The tests pass relative names, and
 * FileUtils.GetPath gives the full path that the text loader reports. Logged errors are read back
 * through Host.TakeErrors.
 */
using System.Text;
using QUV;

namespace Ombrelis.Client.Tests;

public sealed class FileUtilsTests : ClientTest
{
    [Fact]
    public void AStoredObjectHasNoSayInTheTypesThatAreCreated()
    {
        var stored = """{"note": {"$type": "System.Text.StringBuilder, System.Private.CoreLib"}}"""u8.ToArray();
        var read = FileUtils.FromByteArray<Dictionary<string, object>>(stored)!;
        Assert.IsNotType<System.Text.StringBuilder>(read["note"]);
    }

    [Fact]
    public void AMissingFileIsNullAndOnlyTheTextLoaderSaysWhereItLooked()
    {
        Assert.Null(FileUtils.LoadBinaryFromFile("absent.bin"));
        // Checked before the text load, so the single error below can only come from that load.
        Assert.Empty(Host.TakeErrors());
        Assert.Null(FileUtils.LoadTextFromFile("absent.txt"));
        Assert.Single(
            Host.TakeErrors(),
            line =>
                line.StartsWith(
                    $"Error when read text file from {FileUtils.GetPath("absent.txt")} with exception : ",
                    StringComparison.Ordinal
                )
        );
    }

    [Fact]
    public void AFileIsRewrittenWholeAndReadInTheEncodingItsMarkNames()
    {
        FileUtils.WriteBinaryToFile("notes.txt", [1, 2, 3, 4, 5, 6]);
        // One byte over six: without truncation the file would read 9, 2, 3, 4, 5, 6.
        FileUtils.WriteBinaryToFile("notes.txt", [9]);
        Assert.Equal([9], FileUtils.LoadBinaryFromFile("notes.txt"));

        FileUtils.WriteTextToFile("notes.txt", "Ombrelis ✦");
        // A first byte of 'O' shows that no byte order mark is written.
        Assert.Equal(
            ("Ombrelis ✦", (byte)'O'),
            (FileUtils.LoadTextFromFile("notes.txt"), FileUtils.LoadBinaryFromFile("notes.txt")![0])
        );

        FileUtils.WriteBinaryToFile(
            "notes.txt",
            [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes("wren")]
        );
        Assert.Equal("wren", FileUtils.LoadTextFromPath(FileUtils.GetPath("notes.txt")));
    }
}
