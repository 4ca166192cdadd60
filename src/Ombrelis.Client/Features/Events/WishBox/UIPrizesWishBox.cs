/*
 * Shows the box's prizes in a grid over the wish box page. Text and grid are filled on the first
 * enable only; later openings show them again as they are. Each prize cell gets an
 * OnItemWishBoxHolding, tied to the press and release of its button, which opens the cell's
 * tooltip while it is held.
 */
namespace Ombrelis.Features.Events;

/// <summary>The box's prizes, with what a wish grants.</summary>
public sealed class UIPrizesWishBox : View
{
    /// <summary>
    /// A localization key, not a text. It must be set before the panel is first activated, because
    /// OnEnable reads it then and not again.
    /// </summary>
    public string desc_prizes = "UI_WISH_BOX_PRIZES_DESC";
    public Text title_priz = null!;
    Text desc_priz = null!;
    ItemGrid itemGrid = null!;
    bool loaded;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(0f),
                Skin.Bubble(
                        Skin.Label(out title_priz),
                        Ui.Text(out desc_priz, Lettering.Body),
                        Skin.ScrollingItems(out itemGrid, 3.5f, columns: 4, size: 150f)
                    )
                    .Width(900f)
                    .At(Anchor.Center)
            )
            .Stretch(0f)
            .OnClick(OnCloseDialog)
            .Name("UIPrizesWishBox");

    protected override void OnEnable()
    {
        base.OnEnable();
        if (loaded)
            return;
        loaded = true;
        desc_priz.Value = Localization.Get(desc_prizes);
        LoadListItems();
    }

    public void LoadListItems()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        GiftPack prizes = new();
        foreach (var reward in player.Data.KeyEvent.eventWishBox.rewardList)
            if (reward.itemId is { } id)
                prizes.AddItems(new() { [id] = reward.quantity });
        itemGrid.giftPack = prizes;
        foreach (var cell in itemGrid.listComps)
        {
            // A cell that already has the component is skipped: a second one would add its
            // handlers to the same button and open the tooltip twice.
            if (cell.SceneObject.GetComponent<OnItemWishBoxHolding>() is not null)
                continue;
            var holding = cell.SceneObject.AddComponent<OnItemWishBoxHolding>();
            holding.tooltip = cell.tooltip;
            cell.button.Pressed.Add(holding.onPress);
            cell.button.Released.Add(holding.onRelease);
        }
    }

    public void OnCloseDialog() => SceneObject.SetActive(false);
}
