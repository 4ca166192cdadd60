/*
 * Poses three scrolling widgets in mid-use: a list of 5000 rows, a grid of 998 tiles and a
 * sideways strip of 12. Content builds them and binds the grid, then Pose fills the grid, scrolls
 * the first two far down and drags the strip.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>A recycling list, a recycling grid and an endless strip, each scrolled some way.</summary>
sealed class ListsShot : KitShot
{
    readonly ListViewExamp example = ListViewExamp.Of(5000);
    MVCSriaGridScroll grid = null!;

    public override void Pose(HeadlessHost host)
    {
        // Set before UpdateCellData, so that the first cells get their icons too.
        grid.OnNotificationSriaGridScrollView = (_, data) =>
        {
            // Only data of three parts with a grid cell and an index matches; other notifications
            // pass by.
            if (data is [_, MVCSriaScrollGridItem cell, int index])
                cell.root.GetComponentInChildren<Image>()?.Sprite = Coin(index);
        };
        grid.UpdateCellData(998);
        host.Wait(0.5f);
        example.list.SmoothScrollTo(4321);
        // The last valid index of 998 tiles.
        grid.SmoothScrollTo(997);
        host.Drag(new(1000f, 150f), new(60f, 150f), 1f);
        host.Wait(0.5f);
        // The picture shows the widgets, not the strip's readouts for whoever tunes it.
        foreach (var node in grid.SceneObject.Root.SelfAndDescendants().ToList())
            if (node.Name == UIWrapScrollRect.OverlayName)
                node.SetActive(false);
    }

    protected override Node?[] Content() =>
        [
            Title("Lists"),
            Ui.View(example).Height(900f),
            Skin.RecyclingGrid(out grid, "tiles", 5, Tile(0, 185f)).Height(560f),
            Skin.Well(Strip()),
        ];

    static Node Strip()
    {
        // Twelve tiles of 170 must agree with itemSize and totalItem below; with the gap of 14,
        // one tile starts 184 after another.
        var items = Ui.Stack(Ui.Repeat(12, index => Tile(index, 170f).Pivot(Anchor.Top).With<UIWrapScrollRectItem>()));
        return Ui.ScrollSideways(out ScrollView scroll, items.Pivot(Anchor.TopLeft))
            .Height(170f)
            .Set<ScrollView>(strip => strip.Movement = ScrollMovement.Unrestricted)
            .With(
                new UIWrapScrollRect
                {
                    scrollRect = scroll,
                    itemSize = 170,
                    totalItem = 12,
                    gap = new(14f, 0f),
                }
            );
    }
}
