/*
 * Keeps the bar's texts and experience fill in step with the current player. OnStart shows
 * everything once and subscribes to messages; ShowPlayer then moves the event handlers from the
 * player followed before to the current one, and from there the wallet, statistic and inventory
 * events refresh single values. The Show methods do the writing, both for those events and for the
 * delayed release of held values. OnDestroy detaches the handlers again.
 */
using System.Globalization;

namespace Ombrelis.App;

/// <summary>The bar at the top of the menu: who the player is, how strong, and how rich.</summary>
public sealed partial class CurrencyController : ManualSingletonMono<CurrencyController>
{
    /// <summary>
    /// The player whose events hold this bar's handlers. It is kept apart from Player, which is
    /// read afresh at each use and may already be another object by the time the old handlers have
    /// to come off.
    /// </summary>
    ClientDataPlayer? followed;

    /// <summary>Values held back from the bar, by key: "GE" gems, "GO" gold, "level" and "exp".</summary>
    readonly Dictionary<string, long> _pauseValue = new(4);

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public static void OnBuyGemClick()
    {
        UIManager.ShowDialog(UIDialogName.PopupMerchantNew, UIDirection.MERCHANT_GEM_DEAL);
        GameAnalytic.OpenShop("iconGem");
    }

    /// <summary>The gold has no shop of its own.</summary>
    public static void OnBuyGoldClick() { }

    public void UpdateUserName(string name) =>
        txtUserName.Value = name == "New Player" ? Localization.Get("UI_NEW_PLAYER") : name;

    /// <summary>
    /// Fills the bar from the given level and the player's current experience; ShowExperience does
    /// the reverse, with the given experience and the current level. If UI_LV reads "Lv", level 12
    /// shows as "Lv.12".
    /// </summary>
    public void UpdateLevelText(int level)
    {
        userLevel.Value = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", Localization.Get("UI_LV"), level);
        expFill.Value = GameConfigManager.configAccountLevel.GetFillExpPercent(level, Player.Statistic.Exp);
    }

    /// <summary>The bar follows the wallet as it changes: nothing is held back.</summary>
    public static void PauseEffect() { }

    /// <summary>After <paramref name="delay"/> seconds, shows what the bar held back.</summary>
    public static void PlayPauseEffect(float delay)
    {
        if (IsInstanceValid)
            Instance.StartRoutine(Instance.ReleaseAfter(delay));
    }

    /// <summary>
    /// A delay of zero or less skips the wait, and unscaled time keeps a longer one running while
    /// the game's time scale is zero. "level" and "exp" both set the experience fill, so the one
    /// enumerated later decides it. An unknown key shows nothing, and the final Clear drops it with
    /// the rest, so a second release does not repeat old values.
    /// </summary>
    IEnumerable<Wait> ReleaseAfter(float delay)
    {
        if (delay > 0f)
            yield return Wait.UnscaledSeconds(delay);
        foreach (var (key, value) in _pauseValue)
        {
            switch (key)
            {
                case "GE":
                    ShowGems((int)value);
                    SfxManager.Instance.Play2D("SFX_Menu_Currency_Fly");
                    break;
                case "GO":
                    ShowGold((int)value);
                    SfxManager.Instance.Play2D("SFX_Menu_Currency_Fly");
                    break;
                case "level":
                    UpdateLevelText((int)value);
                    break;
                case "exp":
                    ShowExperience(value);
                    break;
            }
        }
        _pauseValue.Clear();
    }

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

    /// <summary>
    /// The player's events hold delegates to this bar, so without Unfollow they would go on calling
    /// it after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        Unfollow();
        base.OnDestroy();
    }

    /// <summary>
    /// Runs at the start and whenever the current player is replaced. The old handlers come off
    /// first, or the former player could still write to the bar, and the new ones go on only after
    /// each value has been shown.
    /// </summary>
    void ShowPlayer()
    {
        Unfollow();
        OnGoldChanged(Player.Currency.Gold);
        OnGemChanged(Player.Currency.Gem);
        ShowExperience(Player.Statistic.Exp);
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

    /// <summary>
    /// Does nothing before the first Follow, as followed is still null. The list must mirror
    /// Follow: a handler added there and missed here would stay on the old player.
    /// </summary>
    void Unfollow()
    {
        followed?.Currency.OnGoldChanged -= OnGoldChanged;
        followed?.Currency.OnGemChanged -= OnGemChanged;
        followed?.Statistic.OnLevelChanged -= UpdateLevelText;
        followed?.Statistic.OnExpChanged -= ShowExperience;
        followed?.Inventory.OnTotalPowerChanged -= OnTotalPowerChanged;
    }

    void OnGoldChanged(int amount) => ShowGold(amount);

    void OnGemChanged(int amount) => ShowGems(amount);

    void ShowGold(int amount) => gold.Value = GameUtils.MinimizeValue(amount);

    void ShowGems(int amount) => txtGem.Value = GameUtils.MinimizeValue(amount);

    void ShowLevel() => UpdateLevelText(Player.Statistic.Level);

    void ShowExperience(long exp) =>
        expFill.Value = GameConfigManager.configAccountLevel.GetFillExpPercent(Player.Statistic.Level, exp);

    /// <summary>
    /// Ignores the total it is sent and has the inventory work it out again, so this event and a
    /// received hero go through the same path.
    /// </summary>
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
