using System.Globalization;

namespace Ombrelis.App;

/// <summary>The bar at the top of the menu: who the player is, how strong, and how rich.</summary>
public sealed partial class CurrencyController : View
{
    static CurrencyController? instance;

    ClientDataPlayer? followed;

    /// <summary>Gold and gems held back from the bar while a reward waits to be collected, by currency code.</summary>
    readonly Dictionary<string, int> _pauseValue = new(4);

    bool paused;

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

    /// <summary>The gold has no shop of its own.</summary>
    public static void OnBuyGoldClick() { }

    public void UpdateUserName(string name) =>
        txtUserName.Value = name == "New Player" ? Localization.Get("UI_NEW_PLAYER") : name;

    public void UpdateLevelText(int level)
    {
        userLevel.Value = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", Localization.Get("UI_LV"), level);
        expFill.Value = GameConfigManager.configAccountLevel.GetFillExpPercent(level, Player.Statistic.Exp);
    }

    /// <summary>
    /// Holds the bar's gold and gems where they stand: a reward the server has already granted must not be counted
    /// in before the player takes it.
    /// </summary>
    public static void PauseEffect()
    {
        if (IsInstanceValid)
            Instance.paused = true;
    }

    /// <summary>After <paramref name="delay"/> seconds, counts in what the bar held back, and follows the wallet again.</summary>
    public static void PlayPauseEffect(float delay)
    {
        if (IsInstanceValid)
            Instance.StartRoutine(Instance.ReleaseAfter(delay));
    }

    IEnumerable<Wait> ReleaseAfter(float delay)
    {
        if (delay > 0f)
            yield return Wait.UnscaledSeconds(delay);
        paused = false;
        if (_pauseValue.Count == 0)
            yield break;
        if (_pauseValue.Remove("GO", out var held))
            ShowGold(held);
        if (_pauseValue.Remove("GE", out held))
            ShowGems(held);
        _pauseValue.Clear();
        SfxManager.Instance.Play2D("SFX_Menu_Currency_Fly");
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
        OnGoldChanged(Player.Currency.Gold);
        OnGemChanged(Player.Currency.Gem);
        ShowAvatar();
        UpdateUserName(Player.Profile.DisplayName);
        ShowLevel();
        ShowPower(Player.Inventory.UpdateTotalPowerRating(Player));
        Follow(Player);
    }

    void Follow(ClientDataPlayer player)
    {
        followed = player;
        player.Currency.OnGoldChanged += OnGoldChanged;
        player.Currency.OnGemChanged += OnGemChanged;
        player.Statistic.OnLevelChanged += UpdateLevelText;
        player.Statistic.OnExpChanged += ShowExperience;
        player.Inventory.OnTotalPowerChanged += OnTotalPowerChanged;
    }

    void Unfollow()
    {
        followed?.Currency.OnGoldChanged -= OnGoldChanged;
        followed?.Currency.OnGemChanged -= OnGemChanged;
        followed?.Statistic.OnLevelChanged -= UpdateLevelText;
        followed?.Statistic.OnExpChanged -= ShowExperience;
        followed?.Inventory.OnTotalPowerChanged -= OnTotalPowerChanged;
    }

    void OnGoldChanged(int amount)
    {
        if (paused)
            _pauseValue["GO"] = amount;
        else
            ShowGold(amount);
    }

    void OnGemChanged(int amount)
    {
        if (paused)
            _pauseValue["GE"] = amount;
        else
            ShowGems(amount);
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
