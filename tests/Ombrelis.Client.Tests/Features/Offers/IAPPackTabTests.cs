/*
 * Checks the rules that decide which packs are listed, on hand-built records and with no
 * connection or screen. IsPassRequirements judges one row by chapter and spending, GetRepeatConfig
 * picks the follow-up for a sold-out row, and PackRules.Shown combines a visibility rule with that
 * follow-up lookup to give the final list.
 */
namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class IAPPackTabTests
{
    /// <summary>
    /// With maxBuyCount at 1, a single IncreaseBought is enough to sell a row out.
    /// </summary>
    static ConfigIAPPackRecord Row(string requirement, string chapters = "3;10", int id = 1, string next = "") =>
        new()
        {
            id = id,
            requirement = requirement,
            requireChapter = chapters,
            nextPack = next,
            maxBuyCount = 1,
        };

    /// <summary>
    /// The default bounds "3;10" include both ends: chapters 3 and 10 pass, 2 and 11 fail. An empty
    /// requirement passes even at chapter 1, below the range. PAID needs more than 15 spent, and
    /// "CHAPTER;2" stays hidden whatever these numbers reach.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0, true)]
    [InlineData("F2P", 3, 0, true)]
    [InlineData("F2P", 10, 0, true)]
    [InlineData("F2P", 2, 0, false)]
    [InlineData("F2P", 11, 0, false)]
    [InlineData("PAID", 5, 16, true)]
    [InlineData("PAID", 5, 15, false)]
    [InlineData("CHAPTER;2", 5, 100, false)]
    public void APackShowsInItsChaptersAndForTheSpendingItAsks(
        string requirement,
        int chapter,
        int spent,
        bool shown
    ) => Assert.Equal(shown, IAPPackTab.IsPassRequirements(Row(requirement), chapter, spent));

    // A chapter bound that is not a number reads as chapter 0.
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("", 1, false)]
    [InlineData(";x", 0, true)]
    [InlineData("x;3", 0, true)]
    [InlineData("x;3", 4, false)]
    public void AChapterBoundThatIsNoNumberIsChapterNought(string chapters, int chapter, bool shown) =>
        Assert.Equal(shown, IAPPackTab.IsPassRequirements(Row("F2P", chapters), chapter, 0));

    /// <summary>
    /// The ids after the expected one are those already bought: with 12 bought, "12;13" yields 13,
    /// and with both bought nothing is left, so the result is null.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("12;13", 12)]
    [InlineData("12;13", 13, 12)]
    [InlineData("12;13", null, 12, 13)]
    public void ASoldOutPackGivesWayToItsFirstFollowUpNeverBought(string next, int? shown, params int[] bought)
    {
        ShopBeginnerPack model = new();
        foreach (var id in bought)
            model.IncreaseBought(id);
        List<ConfigIAPPackRecord> configs = [Row("", id: 11, next: next), Row("", id: 12), Row("", id: 13)];

        Assert.Equal(shown, IAPPackTab.GetRepeatConfig(next, configs, model)?.id);
    }

    // Pack 11 names 12 and 13 as its follow-ups; a chapter rule may hide 11 while its follow-ups still show.
    [Theory]
    [InlineData(true, new int[0], new[] { 11, 12, 13 })]
    [InlineData(false, new int[0], new[] { 12, 13 })]
    [InlineData(true, new[] { 11 }, new[] { 12, 12, 13 })]
    [InlineData(true, new[] { 11, 12, 13 }, new[] { 11, 12, 13 })]
    public void AFollowUpIsListedOnItsOwnAsWellAsInItsPacksPlace(bool firstShows, int[] bought, int[] shown)
    {
        // With 11 bought, 12 stands in its place and again on its own, giving 12, 12, 13. With all
        // three bought no follow-up remains, so 11 keeps its place and the sold-out 12 and 13 stay
        // listed.
        ShopBeginnerPack model = new();
        foreach (var id in bought)
            model.IncreaseBought(id);
        List<ConfigIAPPackRecord> configs = [Row("", id: 11, next: "12;13"), Row("", id: 12), Row("", id: 13)];

        // The rule hides only row 11, and a hidden row brings in no follow-up: the list is then
        // 12, 13.
        var listed = PackRules.Shown(
            configs,
            row => firstShows || row.id != 11,
            true,
            model,
            row => IAPPackTab.GetRepeatConfig(row.nextPack, configs, model)
        );

        Assert.Equal(shown, listed.Select(pack => pack.Row.id));
    }
}
