namespace Ombrelis.Dev.Screens;

/// <summary>Currencies in the corners of the screen, where a tooltip is hardest to keep in sight.</summary>
class TooltipShot : KitShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Tap(new(980f, 1820f));
        host.Wait(1f);
    }

    protected override Node?[] Content() =>
        [
            Currency("GO", CurrencyType.GOLD).At(Anchor.TopLeft, 30f, -30f),
            Currency("GE", CurrencyType.GEM).At(Anchor.TopRight, -30f, -30f),
            Currency("HX", CurrencyType.HERO_EXP).At(Anchor.BottomLeft, 30f, 30f),
            Currency("HE", CurrencyType.HERO_ESSENCE).At(Anchor.BottomRight, -30f, 30f),
            Ui.View<UIInfoComp>().At(Anchor.Center),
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
            new(0.1f, 0.055f),
            UITooltipPopup.ShowDirection.Upper,
            "May hold",
            [Coin(0), Coin(1), Coin(2), Coin(3)],
            [false, false, true]
        );
        host.Wait(1f);
    }
}
