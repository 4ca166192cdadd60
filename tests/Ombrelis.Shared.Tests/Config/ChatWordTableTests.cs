/*
 * Shows what two word tables do with the rows they load. The first class writes tab-separated rows
 * itself, passes them through Load and counts matches in static per-language lists. Those lists
 * keep the words of earlier loads, so the tests use invented words, and the theory that loads one
 * word several times checks for its presence, not a number. The second class asks a nickname table
 * whether a text is barred.
 */
using Share.Configs;

namespace Ombrelis.Tests.Config;

/// <summary>The lists are shared by the whole process: each test counts only words no other table holds.</summary>
public class ChatWordTableTests
{
    /// <summary>
    /// The text opens with a line of empty cells, one per column name, so the rows start on the
    /// second line. Problems are checked at once, so a refused row fails here and not as a puzzling
    /// count later.
    /// </summary>
    static ConfigBadWord Load(params string[] rows)
    {
        var table = new ConfigBadWord();
        var blank = string.Join('\t', table.ColumnNames.Select(_ => ""));
        table.LoadFromTextAsset(new("ConfigBadWords", string.Join('\n', [blank, .. rows])));
        Assert.Empty(table.Problems);
        return table;
    }

    // id, english, vietnamese, ... spanish_mexico (column 11) ... thai (column 18).
    static string Row(int id, params (int Column, string Word)[] cells) =>
        string.Join(
            '\t',
            Enumerable
                .Range(1, 18)
                .Select(column =>
                    column == 1 ? $"{id}" : cells.FirstOrDefault(cell => cell.Column == column).Word ?? ""
                )
        );

    /// <summary>
    /// Comparison is exact and repeats are counted, which is how a second load shows.
    /// </summary>
    static int Count(string language, string word) =>
        ConfigBadWord.GetListBadWordsByLanguage(language).Count(listed => listed == word);

    [Fact]
    public void EachFilledCellJoinsItsLanguageOnlyAndEveryLoadAppendsAgain()
    {
        Load(Row(1, (2, "grubwort one"), (18, "grubwort-thai")));
        Assert.Equal(1, Count("English", "grubwort one"));
        Assert.Equal(1, Count("Thai", "grubwort-thai"));
        Assert.Equal(0, Count("Turkish", "grubwort-thai"));
        Assert.DoesNotContain("", ConfigBadWord.GetListBadWordsByLanguage("Vietnamese"));

        Load(Row(1, (2, "grubwort one")));
        Assert.Equal(2, Count("English", "grubwort one"));
    }

    /// <summary>
    /// Cell 11 is the Mexican column, so plain Spanish stays without the word. An unknown language
    /// such as Klingon gives no words rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("Spanish (Mexico)", true)]
    [InlineData("Spanish", false)]
    [InlineData("spanish (mexico)", false)]
    [InlineData("Klingon", false)]
    public void AListIsFoundByItsExactName(string language, bool found)
    {
        Load(Row(7, (11, "snarkblat")));
        Assert.Equal(found, Count(language, "snarkblat") > 0);
    }

    /// <summary>
    /// Key order is not column order: Thai is the twelfth key, yet its words sit in column 18.
    /// </summary>
    [Fact]
    public void TheListsStartWithTheEighteenLanguagesInOrder() =>
        Assert.Equal(
            [
                "English",
                "Vietnamese",
                "German",
                "Italian",
                "French",
                "Chinese Simplified",
                "Chinese Traditional",
                "Portuguese (Portugal)",
                "Portuguese (Brazil)",
                "Spanish",
                "Spanish (Mexico)",
                "Thai",
                "Indonesian",
                "Korean",
                "Arabic",
                "Japanese",
                "Russian",
                "Turkish",
            ],
            ConfigBadWord.listBadWords.Keys
        );
}

/// <summary>
/// The listed word must contain the text, not the reverse: "K i N" becomes "kin", which lies in
/// "kingdom", while "kings" does not.
/// </summary>
public class NicknameWordTableTests
{
    // Both sides are lowered, so a letter that is only a look-alike in capitals, the Kelvin sign for a K, still matches.
    [Theory]
    [InlineData("king", true)]
    [InlineData("K i N", true)]
    [InlineData("\u212Aing", true)]
    [InlineData("kings", false)]
    public void AListedWordHoldsTheTextWithoutItsSpacesInLowerCase(string text, bool found)
    {
        var table = TableFixture.Clean<ConfigBadNickname>("word", "Kingdom");
        Assert.Equal(found, table.ContainBadWord(text));
    }
}
