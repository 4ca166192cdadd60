/*
 * Checks the ages that chat and friend rows write, and the room a partner's name leaves in a chat
 * entry. Each test builds one row on a bare canvas, loads it and reads its texts or measures its
 * rectangles. Times are taken back from the current clock, so the cases give ages and not dates.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>How long ago a chat line was said and a friend was last seen, as their rows write it.</summary>
public sealed class RowAgeTests : ClientTest
{
    /// <summary>
    /// A friend's status counts its seconds from this Unix time, which lets the value fit an int.
    /// It must match the start the row reckons from.
    /// </summary>
    const long StatusEpoch = 1577836800;

    static IEnumerable<string> Texts(Component row) =>
        row.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.Value);

    /// <summary>
    /// A time in the future reads as just now. One second short of an hour and a half still reads
    /// 1h, and 5400 seconds reads 1h 30m. From a day on hours replace minutes: 90000 seconds is 25
    /// hours, or 1d 1h. An even single day drops its hours, but ten days write 0h.
    /// </summary>
    [Theory]
    [InlineData(-5, "Just now")]
    [InlineData(59, "Just now")]
    [InlineData(61, "1m ago")]
    [InlineData(5399, "1h ago")]
    [InlineData(5400, "1h 30m ago")]
    [InlineData(86400, "1d ago")]
    [InlineData(89999, "1d ago")]
    [InlineData(90000, "1d 1h ago")]
    [InlineData(864000, "10d 0h ago")]
    public void AChatLineTellsItsAgeInHoursAndMinutesOrDaysAndHours(long secondsAgo, string age)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIChatComp row)).Build();

        row.LoadContent(
            new()
            {
                playerName = "Oswin",
                textMessage = "hi",
                createAt = UtcTime.CurrentSeconds - secondsAgo,
            },
            0
        );

        Assert.Contains(age, Texts(row));
    }

    /// <summary>
    /// The cap starts at 604800 seconds, exactly seven days. One second less is 6d 23h, and ten
    /// days still read 7d.
    /// </summary>
    [Theory]
    [InlineData(30, "Just now")]
    [InlineData(5400, "1h 30m ago")]
    [InlineData(90000, "1d 1h ago")]
    [InlineData(604799, "6d 23h ago")]
    [InlineData(604800, "7d ago")]
    [InlineData(864000, "7d ago")]
    public void AFriendLastSeenLongAgoShowsAWeekAtMost(long secondsAgo, string age)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIFriendComp row)).Build();

        row.RenderStatus([new() { Name = "status", Value = (int)(UtcTime.CurrentSeconds - secondsAgo - StatusEpoch) }]);

        Assert.Contains(age, Texts(row));
    }
}

/// <summary>A room's entry in the chat's lists.</summary>
public sealed class ChannelEntryTests : ClientTest
{
    [Theory]
    [InlineData("Maribel")]
    [InlineData("Heathcrest")]
    [InlineData("Bartholomew Quill")]
    public void APartnersNameStaysClearOfTheCloseButtonAndTheNewsDot(string name)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIChannelChatComp entry)).Build();

        entry.Setup(new(ChatChanel.WHISPER, "b1", PFId: "b1", displayName: name), false, true);
        Host.Wait(0.2f);

        var shown = entry
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .First(text => text.Value == name);
        RectTransform Named(string widget) =>
            entry
                .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
                .First(rect => rect.SceneObject.Name == widget);
        var box = shown.RectTransform.ScreenRect;
        // The drawn width is the preferred width scaled to the fitted font size, and never more
        // than the box: 200 wide at size 20, fitted to 15, is 150. Half of it is measured each way
        // from the box's centre.
        var half = Math.Min(shown.PreferredWidth * shown.FittedSize / shown.FontSize, box.Width) / 2f;
        // The name's right edge may touch the dot's left edge but not pass it, and the next check
        // holds its left edge clear of the close button.
        Assert.True(box.Center.X + half <= Named("RedDot").ScreenRect.X);
        Assert.True(box.Center.X - half >= Named("btn_close_whisper").ScreenRect.Right);
    }
}
