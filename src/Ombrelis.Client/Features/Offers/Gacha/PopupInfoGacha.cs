namespace Ombrelis.Features.Offers;

/// <summary>The ticket pieces gathered towards the top prize, which the ninetieth brings for certain.</summary>
public sealed partial class PopupInfoGacha : View
{
    public void Refresh()
    {
        var pieces = GameManager.PlayerMe?.Inventory.NumItemGachaPiece ?? 0;
        vipSlider.Value = Math.Clamp(pieces / (float)IAPGachaTap.PiecesForTop, 0f, 1f);
        txtProgress.Value = $"{pieces}/{IAPGachaTap.PiecesForTop}";
    }
}
