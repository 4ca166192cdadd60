namespace Ombrelis.Features.Stores;

/// <summary>
/// The gold and gems held, shortened, each after its icon, kept up while watched, as the merchants and the battle
/// passes head their pages with them.
/// </summary>
public sealed class MerchantBalances
{
    readonly Image[] coins = new Image[2];
    Text gold = null!;
    Text gems = null!;

    public Node Row() => Ui.Row(Skin.Amount(out coins[0], out gold), Skin.Amount(out coins[1], out gems)).Gap(20f);

    public void ShowIcons()
    {
        coins[0].Sprite = SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD, noFrame: true);
        coins[1].Sprite = SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM, noFrame: true);
    }

    public void Watch(MyCurrency wallet)
    {
        wallet.OnGoldChanged += OnGoldChanged;
        wallet.OnGemChanged += OnGemChanged;
        OnGoldChanged(wallet.Gold);
        OnGemChanged(wallet.Gem);
    }

    public void Unwatch(MyCurrency wallet)
    {
        wallet.OnGoldChanged -= OnGoldChanged;
        wallet.OnGemChanged -= OnGemChanged;
    }

    void OnGoldChanged(int value) => gold.Value = GameUtils.MinimizeValue(value);

    void OnGemChanged(int value) => gems.Value = GameUtils.MinimizeValue(value);
}
