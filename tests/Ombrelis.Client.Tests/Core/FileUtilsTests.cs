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
}
