namespace Ombrelis.Dev.Screens;

/// <summary>
/// Currencies at the screen's sides, where a tooltip must slide to stay in sight. A currency's tooltip always hangs below
/// its icon, so none sits at the bottom.
/// </summary>
class TooltipShot : KitShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Tap(new(980f, 960f));
        host.Wait(1f);
    }

    protected override Node?[] Content() =>
        [
            Currency("GO", CurrencyType.GOLD).At(Anchor.TopLeft, 30f, -30f),
            Currency("GE", CurrencyType.GEM).At(Anchor.TopRight, -30f, -30f),
            Currency("HX", CurrencyType.HERO_EXP).At(Anchor.Left, 30f, 0f),
            Currency("HE", CurrencyType.HERO_ESSENCE).At(Anchor.Right, -30f, 0f),
            Ui.View<UIInfoComp>().At(Anchor.Bottom, 0f, 200f),
        ];

    static Node Currency(string code, CurrencyType currency)
    {
        var tile = Tile((int)currency).Name(code).Tooltip(out var tooltip);
        tooltip.currencyType = code;
        return tile;
    }
}

sealed class TooltipIconsShot : TooltipShot
{
    public override void Pose(HeadlessHost host)
    {
        UIManager.Instance.tooltipPopup.ShowPopup(
            "Keeper's Chest",
            "Opens when the third lantern is lit.",
            new(0.1f, 0.45f),
            UITooltipPopup.ShowDirection.Upper,
            "May hold",
            [Coin(0), Coin(1), Coin(2), Coin(3)],
            [false, false, true]
        );
        host.Wait(1f);
    }
}
