/*
 * Compares the exact rich text and colour codes returned by the static helpers of the signature
 * popups and SignatureSheet. They take plain numbers, so no dialog or connection is set up here.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

/// <summary>The signature dialogs' counts turn red when short and green when the chests cover them; names take the colour of their grade.</summary>
public sealed class SignatureColourTests
{
    /// <summary>
    /// A null count is treated as short: the red tag is still written, with nothing inside it.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "<color=#ffffff>10</color>/10")]
    [InlineData(9, 10, "<color=#ff0000>9</color>/10")]
    [InlineData(null, 10, "<color=#ff0000></color>/10")]
    public void TheForgingPriceIsWhiteWhenHeldAndRedWhenShort(int? owned, int required, string text) =>
        Assert.Equal(text, PopupSignatureActivate.MaterialText(owned, required));

    [Theory]
    [InlineData(3, 3, "3/3")]
    [InlineData(0, 3, "<color=#ff0000>0</color>/3")]
    public void TheStepsPriceIsRedOnlyWhenShort(int owned, int required, string text) =>
        Assert.Equal(text, PopupSignatureEnhance.MaterialText(owned, required));

    /// <summary>
    /// The first number is the shortfall, not the chests held. Three missing with three chests is
    /// green; three missing with two chests is red.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "<color=#00ff00>3</color>/3")]
    [InlineData(3, 2, "<color=#ff0000>3</color>/2")]
    public void TheChestsAreGreenWhenTheyCoverTheShortfall(int shortfall, int chests, string text) =>
        Assert.Equal(text, PopupSignatureEnhance.ChestText(shortfall, chests));

    /// <summary>
    /// The colour changes exactly at 10, 20 and 30, so 9 and 29 still take the lower grade's.
    /// </summary>
    [Theory]
    [InlineData(0, "#f09eff")]
    [InlineData(9, "#f09eff")]
    [InlineData(10, "#ffbb6a")]
    [InlineData(20, "#fe5a5a")]
    [InlineData(29, "#fe5a5a")]
    [InlineData(30, "#ffe970")]
    public void ASignaturesNameTakesTheColourOfItsGrade(int level, string colour) =>
        Assert.Equal(colour, SignatureSheet.RarityColour(level));
}
