using System.Text;

namespace Ombrelis.Client.Tests.Assets;

public sealed class ResourceTextTests : ClientTest
{
    // A delivered bundle's files count as content and hide the packed ones, so a text read from the resources may
    // have come from the host: the type it names is never the one built.
    [Fact]
    public void ATextFromADeliveredBundleNeverChoosesTheTypeBuilt()
    {
        const string Text = """{"note": {"$type": "System.Text.StringBuilder, System.Private.CoreLib"}}""";
        using var delivered = Resources.Mount([
            ContentFile.FromText("Text/Notes/note.json", Text) with
            {
                Bundle = "texts",
            },
        ]);

        var one = GameResourceManager.LoadFromResourceText<Dictionary<string, object>>("Text/Notes/note");
        var all = GameResourceManager.LoadAllFromResourceText<Dictionary<string, object>>("Text/Notes");

        Assert.NotNull(one);
        Assert.IsNotType<StringBuilder>(one["note"]);
        Assert.IsNotType<StringBuilder>(Assert.Single(all!)["note"]);
    }
}
