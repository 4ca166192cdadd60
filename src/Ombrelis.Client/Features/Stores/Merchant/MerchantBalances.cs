namespace Ombrelis.Features.Stores;

/// <summary>
/// The gold and gems held, shortened, each after its icon, kept up while watched, as the merchants and the battle
/// passes head their pages with them. A balance of exactly 1 is left empty there.
/// </summary>
public sealed class MerchantBalances
{
    readonly Image[] coins = new Image[2];
    Text gold = null!;
    Text gems = null!;
    ClientDataPlayer? followed;
    Action<ClientDataPlayer>? unhook;

    public Node Row(string goldName = "gold", string gemName = "gems") =>
        Ui.Row(Skin.Amount(out coins[0], out gold).Name(goldName), Skin.Amount(out coins[1], out gems).Name(gemName))
            .Gap(20f);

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

    /// <summary>
    /// Watches the player's wallet and hooks a page's own events on them until <see cref="Leave"/>, first leaving the
    /// player followed before, as a page follows whoever is playing.
    /// </summary>
    public void Follow(ClientDataPlayer? player, Action<ClientDataPlayer> hook, Action<ClientDataPlayer> unhook)
    {
        Leave();
        if (player is null)
            return;
        followed = player;
        this.unhook = unhook;
        Watch(player.Currency);
        hook(player);
    }

    /// <summary>Stops watching the player followed and unhooks the page's events from them.</summary>
    public void Leave()
    {
        if (followed is not { } player)
            return;
        followed = null;
        Unwatch(player.Currency);
        unhook?.Invoke(player);
    }

    void OnGoldChanged(int value) => gold.Value = GameUtils.MinimizeValue(value, showNumberOne: false);

    void OnGemChanged(int value) => gems.Value = GameUtils.MinimizeValue(value, showNumberOne: false);
}
