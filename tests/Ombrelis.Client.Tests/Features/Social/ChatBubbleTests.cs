/*
 * Builds a single chat row, fills it, runs its ResizeBubble routine and reads the sizes once the
 * routine has had time to finish. Row does the first three steps, and the tests wait 0.4 seconds
 * in all before reading a final size. A fitted row is 140 high at its shortest and 180 with an
 * emote from the game's table.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>A chat row fits its bubble to its text, a moment after it is filled, and its height to the bubble.</summary>
public sealed class ChatBubbleTests : ClientTest
{
    UIChatComp Row(ChatMessage message)
    {
        Ui.Canvas("Screen", 0, Ui.Column(Ui.View(out UIChatComp row)).Width(1080f)).Build();
        row.LoadContent(message, 0);
        row.StartRoutine(row.ResizeBubble());
        return row;
    }

    static float Height(UIChatComp row) => row.RectTransform.Height;

    /// <summary>
    /// The bubble is found by its structure, as the first plate with a text beneath it. Inactive
    /// plates are searched too, since an emote row hides its bubble.
    /// </summary>
    static RectTransform Bubble(UIChatComp row) =>
        row
            .SceneObject.GetComponentsInChildren<Plate>(includeInactive: true)
            .First(plate => plate.GetComponentInChildren<Text>() is not null)
            .RectTransform;

    [Fact]
    public void AOneLineTextEndsWithTheShortestRowAfterAQuarterOfASecond()
    {
        var row = Row(new() { playerName = "Oswin", textMessage = "hi" });
        // At 0.1 seconds the row is not fitted yet; at 0.4 it is.
        Host.Wait(0.1f);
        Assert.NotEqual(140f, Height(row));
        Host.Wait(0.3f);
        Assert.Equal(140f, Height(row));
    }

    [Fact]
    public void ALongTextWrapsAtTheLimitAndItsBubbleIsThirtyWider()
    {
        var row = Row(
            new() { playerName = "Oswin", textMessage = string.Join(" ", Enumerable.Repeat("lanterns", 40)) }
        );
        Host.Wait(0.4f);
        Assert.Equal(UIChatComp.WidthLimit + 30f, Bubble(row).Width);
        Assert.True(Height(row) > 140f);
        Assert.Equal(Height(row), 45f + Bubble(row).Height);
    }

    [Theory]
    // emote id, and the row's height once it is fitted
    [InlineData(1, 180f)]
    [InlineData(987654, 140f)]
    public void AnEmoteRowIsTallerOnlyForAnEmoteTheGameHas(int emote, float height)
    {
        var row = Row(new() { playerName = "Oswin", emote = emote });
        Host.Wait(0.4f);
        Assert.Equal(height, Height(row));
    }

    [Fact]
    public void AnEmoteIsOneOfTheEmoteTableWhateverPicturesThereAre()
    {
        // The emote table is shared, so it is put back when the host's world ends. With an empty
        // table, id 1 no longer counts as an emote.
        var shipped = GameConfigManager.configEmote;
        Host.World.Ended += () => GameConfigManager.configEmote = shipped;
        GameConfigManager.configEmote = new();

        var row = Row(new() { playerName = "Oswin", emote = 1 });
        Host.Wait(0.4f);

        Assert.False(row.IsEmoji);
        Assert.Equal(140f, Height(row));
    }

    [Theory]
    // any emote id but 0 makes the line an emote, the table's or not
    [InlineData(1)]
    [InlineData(987654)]
    [InlineData(-3)]
    public void AnyEmoteIdButZeroHidesTheTextBubble(int emote)
    {
        var row = Row(
            new()
            {
                playerName = "Oswin",
                emote = emote,
                textMessage = "hi",
            }
        );
        Host.Wait(0.4f);
        Assert.False(Bubble(row).SceneObject.ActiveSelf);
        // All three ids hide the text "hi", but only id 1 is in the table and gets the taller row.
        Assert.Equal(emote == 1 ? 180f : 140f, Height(row));
    }
}
