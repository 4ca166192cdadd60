/*
 * Lays out a strip of reward cells with a text beside them, over two stacked backgrounds of which
 * the plain one shows at first. The layout holds a single cell that serves as the template, and
 * InitCell hands out cells by place, copying the first when more are needed. Filling in pictures
 * and amounts is left to the caller.
 */
namespace Ombrelis.Features.Quests;

/// <summary>A strip of reward pictures with their amounts, on a plain or a finished background.</summary>
public sealed class QuestRewardComp : View
{
    public SceneObject background = null!;
    public SceneObject normalBackground = null!;
    public SceneObject doneBackground = null!;
    public SceneObject contents = null!;
    public Text txtCollect = null!;

    public sealed class Cell
    {
        public required SceneObject cell;
        public required Image icon;
        public required Text Num;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack(
                        Ui.Plate(Plates.Well).Bind(out normalBackground),
                        Ui.Plate(Plates.Green).Bind(out doneBackground).Hidden()
                    )
                    .Bind(out background),
                Ui.Row(
                        Ui.Row(
                                Ui.Stack(
                                        Ui.Image().Name("reward_icon").Size(80f),
                                        Ui.Text("", Lettering.Small).Name("reward_num").At(Anchor.BottomRight, -4f, 0f)
                                    )
                                    .Size(90f)
                            )
                            .Gap(8f)
                            .Bind(out contents),
                        Ui.Text(out txtCollect, Lettering.Label)
                    )
                    .Gap(12f)
                    .Padding(10f)
            )
            .Hug();

    /// <summary>The cell at that place, copied from the first when there are fewer.</summary>
    public Cell InitCell(int index)
    {
        // A call adds at most one copy, so ask for places in rising order from 0: with one cell
        // present, index 1 makes the second.
        var children = contents.Children;
        var cell = index < children.Count ? children[index] : children[0].Copy(contents);
        // A reused cell may have been hidden. Cells past the wanted number are not hidden here.
        cell.SetActive(true);
        // Both lookups go by the names given in Layout; renaming either there breaks this.
        return new()
        {
            cell = cell,
            icon = cell.Find("reward_icon")!.GetComponent<Image>()!,
            Num = cell.Find("reward_num")!.GetComponent<Text>()!,
        };
    }
}
