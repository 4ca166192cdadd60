/*
 * Checks the limit on entries in one list or record of a request. The theory feeds the same shape
 * to RequestLists as JSON text and as a MessagePack frame, expecting equal verdicts. The last test
 * sends an oversized record through a backend call and checks that it is refused.
 */
using MessagePack;

namespace Ombrelis.Server.Tests;

public sealed class RequestListTests
{
    const int Cap = RequestLists.MostEntries;

    /// <summary>
    /// The cap applies to each collection, not to the sum: Cap pairs hold far more values in total
    /// yet pass, while Cap + 1 entries fail even two levels down. Broken JSON counts as within,
    /// since this check does not judge syntax.
    /// </summary>
    public static TheoryData<string, bool> Bodies =>
        new()
        {
            { "[]", true },
            { $"[{string.Join(',', Enumerable.Repeat("1", Cap))}]", true },
            { $"[{string.Join(',', Enumerable.Repeat("1", Cap + 1))}]", false },
            { $"{{\"a\":[[{string.Join(',', Enumerable.Repeat("{}", Cap + 1))}]]}}", false },
            { $"{{{string.Join(',', Enumerable.Range(0, Cap + 1).Select(i => $"\"k{i}\":\"v\""))}}}", false },
            { $"[{string.Join(',', Enumerable.Repeat("[1,2]", Cap))}]", true },
            { "{\"broken\":", true },
        };

    /// <summary>The same shape as JSON, and as the MessagePack body of a frame, is held to the same cap.</summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void AListOrRecordPastTheCapAtAnyDepthIsRefusedInJsonAndInAFrame(string json, bool within)
    {
        Assert.Equal(within, RequestLists.AreWithinCaps(System.Text.Encoding.UTF8.GetBytes(json)));
        if (json.StartsWith("{\"broken", StringComparison.Ordinal))
            return;
        var body = MessagePackSerializer.ConvertFromJson(json);
        // The body is preceded by its length as a four-byte integer and followed by two more
        // bytes.
        byte[] rest = [.. BitConverter.GetBytes(body.Length), .. body, 0, 0];
        Assert.Equal(within, RequestLists.AreWithinCaps(rest.AsMemory()));
    }

    [Fact]
    public void ABackendCallWithTooManyKeysIsRefusedAndWritesNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var data = Enumerable.Range(0, Cap + 1).ToDictionary(i => $"key{i}", string? (_) => "x");

        var (_, error) = client.Try(BackendRoutes.UpdateUserData, new() { Data = data });

        Assert.Equal(PlayFabErrorCode.InvalidParams, error?.Error);
        // key0 comes first in the data, so a write stopped only at the cap would have left it
        // behind.
        Assert.Null(server.Read(client, player => player.UserData["key0"]));
    }
}
