/*
 * Tests the founding rules as plain calls, without a dialog or a connection: Refusal gives the
 * text key of the objection, or null when there is none.
 */
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>What a founding asks of its name and greeting before anything is sent.</summary>
public sealed class ClanCreateTests
{
    /// <summary>
    /// Spaces count towards the name's length, so "Twelve chars" passes at 12 and "a b c d e f g"
    /// fails at 13. A number given as the notice stands for a greeting of that many letters.
    /// </summary>
    [Theory]
    [InlineData("", "", "UI_CLAN_NAME_EMPTY")]
    [InlineData("ab", "", "UI_CLAN_NAME_INVALID")]
    [InlineData("a b c", "", null)]
    [InlineData("ab   ", "", null)]
    [InlineData("Twelve chars", "", null)]
    [InlineData("a b c d e f g", "", "UI_CLAN_NAME_INVALID")]
    [InlineData("Owls", 100, null)]
    [InlineData("Owls", 101, "UI_CLAN_NOTICE_EXCEED_MAX_LENGTH")]
    public void ANameCountsAsTypedAndAGreetingHasAHundredLetters(string name, object notice, string? refusal) =>
        Assert.Equal(
            refusal,
            PopupClanCreate.Refusal(name, notice is int letters ? new string('n', letters) : (string)notice)
        );

    [Fact]
    public void ABlankGreetingOfAnyLengthPassesAndTheNameIsSentWithoutItsSpaces() =>
        Assert.Equal(
            ((string?)null, "abc"),
            (PopupClanCreate.Refusal("a b c", new string(' ', 150)), PopupClanCreate.NameSent(" a b c "))
        );
}
