namespace Ombrelis.Features.Offers;

/// <summary>
/// Buys pass levels with gems: as many as the player picks, from one to the levels left, at the table's price for each;
/// the cost turns red when it reaches the gems in hand.
/// </summary>
public sealed partial class UIBuyBattlePassLevel : View
{
    int countLevelToBuy;
    int _RangeMin = 1;
    int _RangeMax;
    int _maxLevel;
    int _currentLevel;
    BattlePassType _BPType;
    BattlePass _model = new();
    ClientDataPlayer? _wallet;

    /// <summary>Heard when the panel closes, bought or not.</summary>
    public Action? Closed;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    // Every pass's levels, the colosseum's too, cost its row's gems each, as the server charges them.
    int HEPerLevel => GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(_BPType.ToString())?.HEPerLevel ?? 0;

    public void Show(BattlePassType type, BattlePass model, int maxLevel)
    {
        (_BPType, _model, _maxLevel) = (type, model, maxLevel);
        // The colosseum's pass rises by the points of the player's colosseum battles.
        _currentLevel =
            type == BattlePassType.COLOSSEUM
                ? GameConfigManager.ConfigColosseumBattlePass.GetLevelBattlePassByPoint(
                    Player?.Statistic.ColosseumBattlePass ?? 0
                )
                : model.TotalLevel;
        (_RangeMin, _RangeMax) = _currentLevel < maxLevel ? (1, maxLevel - _currentLevel) : (0, 0);
        if (GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(type.ToString()) is { } row)
            icon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{row.icon}");
        SceneObject.SetActive(true);
        countLevelToBuy = _RangeMin;
        txtQuantityToBuy.Value = $"{countLevelToBuy}";
        UpdateCost();
        txt_current_max_level.Value = $"{Localization.Get("UI_LEVEL")}\n{_currentLevel}/{maxLevel}";
    }

    protected override void OnEnable()
    {
        _wallet = Player;
        _wallet?.Currency.OnGemChanged += OnGemChanged;
    }

    protected override void OnDisable()
    {
        _wallet?.Currency.OnGemChanged -= OnGemChanged;
        _wallet = null;
    }

    long Cost => (long)HEPerLevel * countLevelToBuy;

    void OnGemChanged(int gems) => UpdateCost();

    void UpdateCost() =>
        txt_Owe_Require.Value = GameUtils.MakeOweAndRequireText(Cost, Player?.Currency.Gem ?? 0, reverse: true);

    public void OnClickedChangedBuyAmount(int step)
    {
        countLevelToBuy = Math.Clamp(countLevelToBuy + step, _RangeMin, _RangeMax);
        txtQuantityToBuy.Value = $"{countLevelToBuy}";
        UpdateCost();
    }

    public void OnPurchasePassLevelClicked()
    {
        if (Player is not { } player)
            return;
        if (player.Currency.Gem < Cost)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GEM"));
            return;
        }
        Action<string, int, int, Action<bool, ClientDataPlayer?>> request =
            _BPType == BattlePassType.COLOSSEUM
                ? UIInfinityColosseumBattlePass.RequestBuyBattlePassLevel
                : BattlePassView.RequestBuyBattlePassLevel;
        request(
            _BPType.ToString(),
            _currentLevel + countLevelToBuy,
            (int)Cost,
            (success, _) =>
            {
                if (!success)
                    return;
                MessageBus.Send(MessageType.OnLevelUPBattlePass);
                // A panel gone with its screen meanwhile has nothing left to hide.
                if (this.IsAlive())
                    OnCloseClicked();
            }
        );
    }

    public void OnCloseClicked()
    {
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }
}
