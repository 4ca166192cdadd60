/*
 * Checks the range highlights and class-coloured marks that ZKSynergyManager shows on the board.
 * Each test calls its methods repeatedly, because the later call must replace or reuse what the
 * earlier one left.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class SynergyDisplayTests : UnitTest
{
    readonly ZKSynergyManager marks;

    public SynergyDisplayTests()
    {
        // The holder starts detached and is placed with SetParent only at the end, once the
        // manager has its references to battle and board.
        var holder = SceneObject.Detached("synergy marks");
        marks = holder.AddComponent<ZKSynergyManager>();
        Battle.chessBoard = Board;
        (marks.gameManager, marks.chessBoard) = (Battle, Board);
        holder.SetParent(null);
    }

    [Fact]
    public void ASmallerRangeLeavesOneHighlightPerCellAndRangeZeroLeavesNone()
    {
        marks.ShowRange(2, 3, 2);
        var wide = marks.HighlightRange.Count;
        marks.ShowRange(2, 3, 1);

        Assert.True(wide > marks.HighlightRange.Count);
        // Highlights left over from the wider range would push the count above the cells of range
        // 1.
        Assert.Equal(marks.GetGridRange(2, 3, 1).Length, marks.HighlightRange.Count);
        Assert.All(marks.HighlightRange, highlight => Assert.Equal(0.06f, highlight.Transform.Position.Y, 1e-4f));
        marks.ShowRange(2, 3, 0);
        Assert.Empty(marks.HighlightRange);
    }

    [Fact]
    public void TheLaterMatchingColourWinsAndRecolouringMakesNoSecondMark()
    {
        var knight = Fighter("00").LiveCharacter;
        // Both classes match an entry below; Mage stands later in the list, so its blue must
        // replace the knight's black.
        knight.Classes = EClass.Knight | EClass.Mage;
        marks._Classes =
        [
            new() { _Class = EClass.Knight, _Color = Color.Black },
            new() { _Class = EClass.Mage, _Color = new(0f, 0f, 1f) },
        ];

        marks.ClassesRecalculate([knight]);
        marks.ClassesRecalculate([knight]);

        var mark = Assert.Single(marks.EffectSyneries);
        Assert.All(mark._Effects, effect => Assert.Equal(new Color(0f, 0f, 1f), effect.Color));
        marks.Hide();
        Assert.Empty(marks.EffectSyneries);
    }
}
