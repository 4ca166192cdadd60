namespace Ombrelis.Features.Items;

/// <summary>An upgrade material from the inventory, with its name and how many there are.</summary>
public sealed class MiscItemComp : View
{
    Image imgAvatar = null!;
    Text txtName = null!;
    Text txtQuantity = null!;

    public void Show(ItemInstance item)
    {
        var row = GameConfigManager.ConfigMiscItem.GetConfigByCatalog(item.ItemId);
        SetActive(row is not null);
        if (row is null)
        {
            Log.Error($"ConfigMiscItem {item.ItemId} not found");
            return;
        }
        imgAvatar.Sprite = SpriteResource.Instance.GetSpriteAtlasMenu(row.icon);
        // The table writes the name out, in the words shown.
        (txtName.Value, txtQuantity.Value) = (row.name, $"{item.RemainingUses}");
        txtQuantity.SetActive(item.RemainingUses >= 2);
    }

    public void Hide() => SetActive(false);

    protected override Node Layout() =>
        Ui.Column(
                Ui.Image(out imgAvatar).Size(ItemDetailsComp.Side).Add(ItemDetailsComp.Amount(out txtQuantity)),
                Skin.Caption(out txtName).FontSize(30f)
            )
            .Gap(8f)
            .Align(Anchor.Top)
            .Width(ItemDetailsComp.Side + 40f);
}
