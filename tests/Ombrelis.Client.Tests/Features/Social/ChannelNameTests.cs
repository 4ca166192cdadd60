using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>A whisper entry is titled with its room's display name as it stands, none giving an empty title.</summary>
public sealed class ChannelNameTests
{
    [Theory]
    [InlineData("Oswin the Bold", "Oswin the Bold")]
    [InlineData(null, "")]
    public void AWhisperRoomShowsItsDisplayNameUnchanged(string? displayName, string shown) =>
        Assert.Equal(
            shown,
            UIChannelChatComp.NameOf(
                new ChannelName
                {
                    channel = ChatChanel.WHISPER,
                    roomName = "a1b2c3d4e5f60718",
                    displayName = displayName,
                }
            )
        );
}
