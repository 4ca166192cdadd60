/*
 * Pins the sequence, grid and enum helpers in the cases where their results are easiest to get
 * wrong. The walks change their own list from inside the callback, which shows when the length and
 * the elements are read. The grid and rarity tests fix the exact output text and the fallback
 * value.
 */
using Ombrelis.Engine;
using Ombrelis.Model;

namespace Ombrelis.Client.Tests;

public sealed class SequenceExtensionsTests
{
    [Fact]
    public void A_walk_counts_once_and_reads_each_position_as_it_now_stands()
    {
        List<string> names = ["a", "b", "c"];
        List<(string, int)> seen = [];

        QUV.Extensions.Foreach(
            names,
            (name, position) =>
            {
                seen.Add((name, position));
                if (position == 0)
                {
                    names[1] = "B";
                    names.Add("d");
                }
            }
        );

        // The added "d" is not visited because the count was taken at the start, while "B" shows
        // that elements are read late.
        Assert.Equal([("a", 0), ("B", 1), ("c", 2)], seen);
    }

    [Fact]
    public void A_walk_whose_sequence_shrinks_ends_where_it_now_ends()
    {
        List<int> numbers = [1, 2, 3];
        List<int> seen = [];

        QUV.Extensions.Foreach(
            numbers,
            number =>
            {
                seen.Add(number);
                numbers.RemoveAt(0);
            }
        );

        // After 1 is removed the list is 2, 3, so position 1 holds 3 and 2 is skipped; position 2
        // is then past the end.
        Assert.Equal([1, 3], seen);
    }

    /// <summary>
    /// Each row opens with a newline and each cell ends with a tab, so zero width still yields one
    /// newline per row.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "\n3\t4\t\n1\t[2]\t")]
    [InlineData(2, 0, "")]
    [InlineData(0, 3, "\n\n\n")]
    public void A_grid_is_written_far_row_first_with_highlighted_cells_in_brackets(int width, int height, string text)
    {
        var grid = new int[width, height];
        if (width == 2 && height == 2)
            (grid[0, 0], grid[1, 0], grid[0, 1], grid[1, 1]) = (1, 2, 3, 4);

        Assert.Equal(text, grid.ArrayToString(new Vector2Int(1, 0)));
    }

    /// <summary>
    /// Numeric text is accepted as the underlying value; unreadable text falls back to Common.
    /// </summary>
    [Theory]
    [InlineData("legendary", ItemRarity.Legendary, false)]
    [InlineData("4", ItemRarity.Immortal, false)]
    [InlineData("Dragon", ItemRarity.Common, true)]
    [InlineData(" ", ItemRarity.Common, true)]
    public void A_rarity_name_is_read_in_any_case_and_a_bad_one_is_logged(string text, ItemRarity rarity, bool logged)
    {
        List<string> errors = [];
        void Heard(string message, Exception? problem) => errors.Add(message);
        Log.ErrorLogged += Heard;
        var read = QUV.Extensions.ToEnum<ItemRarity>(text);
        Log.ErrorLogged -= Heard;

        Assert.Equal(rarity, read);
        // Both dollar signs are literal characters of the logged message.
        Assert.Equal(logged ? [$"Cannot Parse ${text} to $Ombrelis.Model.ItemRarity"] : [], errors);
    }
}
