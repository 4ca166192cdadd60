/*
 * Builds one chat view at a time on a canvas and checks its pictures, its emote holder or its
 * title. Expected pictures are looked up through the same config tables and SpriteResource that
 * hold the game's art, then compared by sprite name. Picture tells the two images under
 * "partner_picture" apart by order alone: index 0 is the avatar and 1 the frame.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>A whisper entry's picture of its partner, and the emote cell that gives its holder back to the pool.</summary>
public sealed class ChatEntryPictureTests : ClientTest
{
    static Image Picture(Component entry, int index) =>
        entry
            .SceneObject.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(image => image.SceneObject.Parent?.Name == "partner_picture")
            .ElementAt(index);

    // A hero's id, 0 for the first hero, or minus a skin's id; then the frame, an unknown one showing the first.
    public static TheoryData<int, int> Pictures =>
        new()
        {
            { 0, 0 },
            { 3, 1 },
            { -1, 99_999 },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void AWhisperEntryDrawsItsPartnersAvatarAndFrame(int avatar, int frame)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIChannelChatComp entry)).Build();
        // An avatar of -1 means skin 1, 3 means hero 3, and 0 is raised to hero 1.
        var expectedAvatar =
            avatar < 0
                ? SpriteResource.Instance.GetSpriteFromAtlasHero(
                    GameConfigManager.configHeroSkin.GetConfigRecordById(-avatar)!.avatar
                )
                : SpriteResource.Instance.GetHeroSprite(
                    GameConfigManager.configHero.GetConfigRecordById(Math.Max(1, avatar))!
                );

        entry.RenderAvatar(avatar);
        entry.RenderFrame(frame);

        Assert.Equal(expectedAvatar?.Name, Picture(entry, 0).Sprite?.Name);
        // Without this check, a sprite missing on both sides would compare as equal names.
        Assert.NotNull(expectedAvatar);
        // Frame 99,999 has no record, so the first record's icon is expected.
        Assert.Equal(
            SpriteResource
                .Instance.GetAvatarFrame(
                    (
                        GameConfigManager.configAvatarFrame.GetConfigById(frame)
                        ?? GameConfigManager.configAvatarFrame.Records[0]
                    ).icon
                )
                ?.Name,
            Picture(entry, 1).Sprite?.Name
        );
    }

    [Fact]
    public void AnEmoteCellKeepsItsIdAndEmptiesItsHolder()
    {
        Ui.Canvas("Screen", 0, Ui.View(out EmoteChatItem cell)).Build();
        var holder = cell.SceneObject.SelfAndDescendants(includeInactive: true).Single(o => o.Name == "emote_holder");
        // This child stands in the holder before Init, which must both move it out and switch it
        // off.
        var emote = new SceneObject("emote", holder);

        cell.Init(7);

        Assert.Equal(7, cell.EmoteId);
        Assert.Empty(holder.Children);
        Assert.False(emote.ActiveSelf);
    }

    [Fact]
    public void ARoomOfNoKnownKindLeavesTheEntrysTitleAsItWas()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIChannelChatComp entry)).Build();
        var title = entry.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).First();
        entry.channelName = new(ChatChanel.GLOBAL);
        // The title is read after a known room has set it, giving the value that must survive the
        // next assignment.
        var global = title.Value;

        // The display name is passed so that a title wrongly taken from it would show.
        entry.channelName = new((ChatChanel)9, "room", displayName: "Oswin");

        Assert.Equal(Localization.Get("UI_GLOBAL_CHAT"), global);
        Assert.Equal(global, title.Value);
    }
}
