/*
 * Adds up the rewards of a stage's unclaimed chests of one kind and shows them in a grid, or a
 * floating text when nothing is left.
 */
namespace Ombrelis.Features.Matrix;

/// <summary>What the chests of one kind still hold, across every floor of a stage.</summary>
public sealed class UIMatrixRemainingReward : View
{
    ItemGrid itemGrid = null!;
    public ConfigMatrixGameModeRecord? config;

    public void ShowUI(ConfigMatrixGameModeRecord row, int chestKind)
    {
        // Takes the number of an EMatrixTile chest; any other value leaves the panel as it was.
        if (chestKind is not ((int)EMatrixTile.WOOD_CHEST or (int)EMatrixTile.GOLD_CHEST))
            return;
        config = row;
        var claims = GameManager.PlayerMe?.Data.KeyMatrix.matrix.listClaimedReward;
        GiftPack pack = new();
        foreach (var (floor, tiles) in row.listTileInfo)
        {
            // Claims are kept per stage and floor. If floor 2 has chests at indexes 4 and 9 and
            // its claim lists 4, only the chest at 9 is added. A floor with no claim counts in
            // full.
            var claimed = claims?.Find(claim => claim.stage == row.stage && claim.floor == floor);
            foreach (var tile in tiles.Where(tile => (int)tile.tile == chestKind))
            {
                if (claimed?.listIndexClaimed?.Contains(tile.index) == true)
                    continue;
                if (tile.GetGiftPack() is { } rewards)
                    pack.AddGiftPack(rewards);
            }
        }
        // Nothing to show, so the panel is not opened.
        if (pack.Count() < 1)
        {
            UIManager.Instance.AddFloatingText(
                Localization.Format("UI_ALL_CHEST_COLLECTED", Localization.Get($"UI_{(EMatrixTile)chestKind}"))
            );
            return;
        }
        itemGrid.giftPack = pack;
        SceneObject.SetActive(true);
    }

    public void HideUI() => SceneObject.SetActive(false);

    protected override Node Layout() =>
        Ui.Stack(Skin.Backdrop(HideUI), Skin.Dialog("UI_MATRIX_REMAINING", HideUI, Skin.Items(out itemGrid)));
}
