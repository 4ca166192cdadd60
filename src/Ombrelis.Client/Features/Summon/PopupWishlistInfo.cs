/*
 * Fills a small dialog with the heroes named by the wish list's config record. Layout creates the
 * cells and name labels through Hero and Epic, and Shown then has Setup fill them each time the
 * dialog opens. Without a record they are left untouched.
 */
namespace Ombrelis.Features.Summon;

/// <summary>Today's heroes of the day: one legendary and three epics that summons favour.</summary>
public sealed class PopupWishlistInfo : UIDialog
{
    ItemDetailsComp heroLegendary = null!;
    readonly List<ItemDetailsComp> listHeroEpic = [];
    /// <summary>
    /// Index 0 belongs to the legendary hero and 1 to 3 to the epics, hence the index + 1 in Setup.
    /// </summary>
    readonly Text[] names = new Text[4];

    public override void Shown()
    {
        base.Shown();
        Setup();
    }

    void Setup()
    {
        if (GameConfigManager.ConfigHeroWishlist.GetConfigRecord() is not { } today)
            return;
        Show(heroLegendary, names[0], today.heroLegendary);
        string[] epics = [today.heroEpic1, today.heroEpic2, today.heroEpic3];
        for (var index = 0; index < epics.Length && index < listHeroEpic.Count; index++)
            Show(listHeroEpic[index], names[index + 1], epics[index]);
    }

    // A hero's full name and title is too long for a cell, so it goes underneath, where there is room.
    static void Show(ItemDetailsComp cell, Text name, string heroId)
    {
        // SetupItem must run first, as the name copied next is read from the cell.
        cell.SetupItem(ItemGrid.MakeItemDetail(heroId, 1));
        name.Value = cell.txt_heroName.Value;
        cell.txt_heroName.SceneObject.SetActive(false);
    }

    Node Hero(float size, int index, out ItemDetailsComp cell) =>
        Ui.Column(Skin.Item(out cell, size), Skin.Body(out names[index]).FontSize(32f)).Gap(4f).Align(Anchor.Center);

    /// <summary>
    /// Cells join the list in call order, so Layout must build epics 1, 2, 3 in turn to match their
    /// labels.
    /// </summary>
    Node Epic(int index)
    {
        var node = Hero(ItemDetailsComp.Side, index, out var cell);
        listHeroEpic.Add(cell);
        return node.Width(240f);
    }

    protected override Node Layout() =>
        Skin.Untitled(
            CloseDialog,
            Skin.Paper(
                Ui.Stack(Skin.Rays().Size(380f).Alpha(0.7f).PassThrough(), Hero(200f, 0, out heroLegendary))
                    .Height(270f),
                Ui.Row(Epic(1), Epic(2), Epic(3)).Gap(Skin.Gap)
            )
        );
}
