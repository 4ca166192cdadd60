/*
 * Checks both ways a player can upload a portrait, a PUT to the file route and
 * ChangeCustomAvatarRequest, and what is served afterwards. The owner uploads and a second client,
 * which has not joined, fetches the result. Bad uploads must leave the player's dump unchanged;
 * good ones are judged by the size and content of the stored JPEG.
 */
using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests;

/// <summary>A player's own picture is stored as the server redraws it; whatever does not decode is refused.</summary>
public sealed class PortraitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case has its own server and
    /// stored files.
    /// </summary>
    readonly ServerFixture server = new();
    readonly ScriptedClient owner;
    readonly ScriptedClient viewer;

    public PortraitTests() => (owner, viewer) = (server.Join("owner"), server.NewClient());

    public void Dispose() => server.Dispose();

    string OwnPath => $"custom_avatar/{owner.PlayerId}_1.jpg";

    /// <summary>
    /// These labels are matched by the switch in Upload, where one without an arm of its own
    /// becomes plain text.
    /// </summary>
    public static TheoryData<string> Undecodable =>
        ["junk between the markers", "a picture cut short", "a PNG", "too many pixels on a side", "text"];

    static byte[] Upload(string what) =>
        what switch
        {
            "junk between the markers" => [0xFF, 0xD8, 0xFF, .. new byte[250 * 1024], 0xFF, 0xD9],
            "a picture cut short" => Pictures.Jpeg(200, 200)[..600],
            "a PNG" => Pictures.Png(64, 64),
            "too many pixels on a side" => Pictures.Jpeg(Portraits.MostUploadedSide + 1, 8),
            _ => "not a picture"u8.ToArray(),
        };

    [Theory]
    [MemberData(nameof(Undecodable))]
    public void WhatDoesNotDecodeAsAJpegIsRefusedOnEveryWayInAndStoresNothing(string what)
    {
        var before = server.Host.Dump(owner.PlayerId);

        Assert.Equal(400, Put(owner, OwnPath, Upload(what)));
        Assert.Equal(PARAM_INVALID, owner.Api.ErrorOf(new ChangeCustomAvatarRequest(Upload(what))));
        Assert.Equal(404, viewer.Send(new(HttpMethod.Get, Files + OwnPath)).Status);
        Assert.Equal(before, server.Host.Dump(owner.PlayerId));
    }

    // Stored within the avatar's square, its shape kept, encoded afresh: what else the upload carried is not served.
    [Theory]
    [InlineData(256, 256, 256, 256)]
    [InlineData(100, 60, 100, 60)]
    [InlineData(1024, 512, 256, 128)]
    [InlineData(300, 3000, 26, 256)]
    public void APictureIsStoredAsTheServerRedrawsItWithinTheSquare(
        int width,
        int height,
        int storedWidth,
        int storedHeight
    )
    {
        var upload = Pictures.Padded(Pictures.Jpeg(width, height), 200 * 1024);

        Assert.Equal(200, Put(owner, OwnPath, upload));

        var stored = viewer.Send(new(HttpMethod.Get, Files + OwnPath)).Body;
        // The longer side is brought down to 256 and the other follows: 300 by 3000 gives 300 *
        // 256 / 3000 = 25.6, stored as 26. A picture already inside the square, such as 100 by 60,
        // is not enlarged.
        Assert.Equal(new(storedWidth, storedHeight), Pictures.JpegSize(stored));
        Assert.True(stored.Length < 64 * 1024, $"{stored.Length} bytes stored");
        // Padded fills its comment segments with 0x5A, the letter Z, and Latin-1 turns each byte
        // into one character, so surviving padding would appear as a long run of Z.
        Assert.DoesNotContain(new string('Z', 100), System.Text.Encoding.Latin1.GetString(stored));
    }

    [Fact]
    public void ThePictureRequestStoresTheRedrawnPictureAsTheProfilesOwn()
    {
        var upload = Pictures.Padded(Pictures.Jpeg(512, 512), 100 * 1024);

        owner.Api.Ask(new ChangeCustomAvatarRequest(upload));

        // The path comes from the profile, which proves that the request also pointed the account
        // at the stored file.
        var path = server.Read(owner, player => player.Account.AvatarUrl)!;
        var stored = viewer.Send(new(HttpMethod.Get, Files + path)).Body;
        Assert.Equal(new(Portraits.Side, Portraits.Side), Pictures.JpegSize(stored));
        Assert.True(stored.Length < upload.Length / 4, $"{stored.Length} bytes stored");
    }

    static int Put(ScriptedClient client, string path, byte[] content) =>
        client.Send(new(HttpMethod.Put, Files + path, content, client.Ticket)).Status;
}
