/*
 * Signs in to an account stuffed with heroes over real TCP, to check that an answer of several
 * hundred kilobytes arrives whole and leaves the connection usable.
 */
namespace Ombrelis.Server.Tests;

/// <summary>The API over real TCP sockets, with answers far longer than a packet.</summary>
public sealed class TcpLoginTests
{
    [Fact]
    public void APlayerWhoseLoginAnswerIs400KilobytesSignsInOverTcp()
    {
        using ServerFixture server = new(options => options with { InMemory = false, PrefersTcp = true });
        var first = server.Join("collector");
        GiftPack heroes = new();
        // Unstacked, each of the 1,500 heroes is an item of its own in the receipt, which is what
        // makes the answer long.
        heroes.AddItemUnstack(ConfigTables.configHero.Records.First().catalogId, 1_500);
        server.Host.Grant(first.PlayerId, heroes);

        var again = server.NewClient();
        again.SignIn("collector");
        var answer = again.LogIn();

        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(answer));
        // The answer is serialized again only to measure it.
        FrameWriter frame = new();
        answer.Serialize(frame);
        Assert.InRange(frame.Length, 400_000, 1 << 30);
        Assert.True(answer.Receipt!.JsonUpdateItems!.Count > 1_500);
        Assert.Equal("still here", again.Api.Ask(new TestRequest("still here")).msg);
    }
}
