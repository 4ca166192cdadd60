namespace Ombrelis.Features.Stores;

/// <summary>The gold and gems held, shortened, kept up while watched, as both merchants head their pages with them.</summary>
sealed class MerchantBalances(Text gold, Text gems)
{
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
