namespace Ombrelis.App;

/// <summary>The bar at the top of the menu: who the player is, how strong, and how rich.</summary>
public sealed partial class CurrencyController : View
{
    static CurrencyController? instance;

    ClientDataPlayer? followed;

    /// <inheritdoc cref="MainMenuUI.Instance"/>
    public static CurrencyController Instance => instance!;

    public static bool IsInstanceValid => instance.IsAlive();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public static void OnBuyGemClick()
    {
        // The gem shop itself, as the top bar's gem button leads there; the merchant holds the same packs among others.
        TopInfoComp.OnClickedPurchaseGem();
        GameAnalytic.OpenShop("iconGem");
    }

    public void UpdateUserName(string name) =>
        txtUserName.Value = name == "New Player" ? Localization.Get("UI_NEW_PLAYER") : name;

    public void UpdateLevelText(int level)
    {
        userLevel.Value = $"{Localization.Get("UI_LV")}.{level}";
        expFill.Value = GameConfigManager.configAccountLevel.GetFillExpPercent(level, Player.Statistic.Exp);
    }

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnStart()
    {
        ShowPlayer();
        MessageBus.Subscribe(MessageType.OnMainMenuChangeUserAvatar, ShowAvatar);
        MessageBus.Subscribe(MessageType.OnMainMenuChangeUserFrame, ShowAvatar);
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, ShowPlayer);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, ShowLevel);
        // Every hero counts towards the power, so a summoned one raises it at once.
        MessageBus.Subscribe(MessageType.OnReceivedHeroItem, ShowTotalPower);
    }

    protected override void OnDestroy() => Unfollow();

    void ShowPlayer()
    {
        Unfollow();
        ShowGold(Player.Currency.Gold);
        ShowGems(Player.Currency.Gem);
        ShowAvatar();
        UpdateUserName(Player.Profile.DisplayName);
        ShowLevel();
        ShowPower(Player.Inventory.UpdateTotalPowerRating(Player));
        Follow(Player);
    }

    void Follow(ClientDataPlayer player)
    {
        followed = player;
        player.Currency.OnGoldChanged += ShowGold;
        player.Currency.OnGemChanged += ShowGems;
        player.Statistic.OnLevelChanged += UpdateLevelText;
        player.Statistic.OnExpChanged += ShowExperience;
        player.Inventory.OnTotalPowerChanged += OnTotalPowerChanged;
    }

    void Unfollow()
    {
        followed?.Currency.OnGoldChanged -= ShowGold;
        followed?.Currency.OnGemChanged -= ShowGems;
        followed?.Statistic.OnLevelChanged -= UpdateLevelText;
        followed?.Statistic.OnExpChanged -= ShowExperience;
        followed?.Inventory.OnTotalPowerChanged -= OnTotalPowerChanged;
    }

    void ShowGold(int amount) => gold.Value = GameUtils.MinimizeValue(amount);

    void ShowGems(int amount) => txtGem.Value = GameUtils.MinimizeValue(amount);

    void ShowLevel() => UpdateLevelText(Player.Statistic.Level);

    void ShowExperience(long exp) =>
        expFill.Value = GameConfigManager.configAccountLevel.GetFillExpPercent(Player.Statistic.Level, exp);

    void OnTotalPowerChanged(long _) => ShowTotalPower();

    void ShowTotalPower() => ShowPower(Player.Inventory.UpdateTotalPowerRating(Player));

    void ShowPower(long power) => txtPowerRating.Value = GameUtils.MinimizeValue(power, showNumberOne: false);

    void ShowAvatar() =>
        avatarComp.RenderUserAvatar(
            Player.Statistic.Avatar,
            frameId: Player.Statistic.Frame,
            playerServer: 1,
            urlCustomAvatar: Player.Profile.Avatar
        );
}
