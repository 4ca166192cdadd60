/*
 * Checks the text SignatureSheet writes for a signature: the name's colour by level, and the stat
 * lines made by CreateAttrComps. Stats is indexed by position, with 0 for hit points and 3 for
 * critical rate, and roundBig selects between the two number styles tested here.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SignatureInfoTests
{
    [Theory]
    [InlineData(0, "#f09eff")]
    [InlineData(9, "#f09eff")]
    [InlineData(10, "#ffbb6a")]
    [InlineData(19, "#ffbb6a")]
    [InlineData(20, "#fe5a5a")]
    [InlineData(29, "#fe5a5a")]
    [InlineData(30, "#ffe970")]
    [InlineData(40, "#ffe970")]
    public void TheNameIsWrittenInTheColourOfTheSignaturesRarityAtItsLevel(int level, string colour) =>
        Assert.Equal(colour, SignatureSheet.RarityColour(level));

    [Theory]
    // Hit points multiply the hero's own; the critical rate is a share of its own, written in hundredths.
    [InlineData(0, 0.05f, "(100)</color>")]
    [InlineData(3, 0.05f, "(5)</color>")]
    public void AStatRowWritesWhatItAddsInBracketsWithNoSign(int stat, float value, string ending)
    {
        // For hit points, 0.05 of 2000 gives the 100 in the brackets; for critical rate, 0.05 is
        // written as 5. Both lines show the share itself as 5%.
        var line = SignatureSheet.CreateAttrComps(
            SignatureSheet.Stats[stat],
            value,
            new BaseAttribute { maxHP = 2000 },
            roundBig: true
        );

        Assert.EndsWith(ending, line);
        Assert.Contains("<color=" + SignatureSheet.hexColorDarkVanilar + ">5%</color>", line);
    }

    [Theory]
    // A stat with no hero stat to multiply holds its own share in the brackets, as a whole number.
    [InlineData(0, "UI_HP", "(25)")]
    [InlineData(3, "UI_CRITICAL_RATE", "(0)")]
    public void TheActivationRowKeepsTheBlankInsideTheShareAndRoundsTheGainToAWholeNumber(
        int stat,
        string label,
        string bracket
    )
    {
        // With roundBig off the share keeps its decimals, 1.25%, while the gain is whole: 0.0125
        // of 2000 is 25, and the bare share 0.0125 becomes 0.
        var line = SignatureSheet.CreateAttrComps(
            SignatureSheet.Stats[stat],
            0.0125f,
            new BaseAttribute { maxHP = 2000 },
            roundBig: false
        );

        // The translated label is swapped back for its key, so the expected line does not depend
        // on the language's wording.
        Assert.Equal(
            $"<color={SignatureSheet.hexColorVanilar}>{label}:</color> <color={SignatureSheet.hexColorDarkVanilar}>1.25% </color><color={SignatureSheet.hexColorGreen}>{bracket}</color>",
            line.Replace(Localization.Get(label), label, StringComparison.Ordinal)
        );
    }
}
