/*
 * Turns a press on the level-up button into server requests. OnLevelUpPressed starts a hold,
 * OnUpdate calls HoldStep once per _holdTime, and each accepted step adds to _fakeLevelUp and
 * takes its price from the local wallet. The hold ends by release or by a refused step, and
 * RequestLevelUpHero then sends the gathered levels. OnLevelledUp and OnRefused receive the
 * answer, free _lockSendReq and tell the rest of the screen over the message bus.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class LevelUpHeroComp
{
    /// <summary>The result of a level-up request, for the dialog that shows the hero.</summary>
    public readonly record struct LevelUpResult(bool Success, HeroLevelUpRequest Request, int ErrorCode);

    public void OnLevelUpPressed()
    {
        if (!btnLevelUp.Interactable || _lockSendReq.IsLocked())
            return;
        (_acumTime, _fakeLevelUp, _isHoldLevelUpButton) = (0f, 0, true);
        // The offer is worked out before the delayed flag is set, because the flag's setter shows
        // the pill only when maxQuicklevelUp is above zero.
        CalculateQuickLevelUp();
        After(0.1f, () => flagShowQuickLvlUp = true);
        MessageBus.Send(MessageType.OnHeroLevelingUp, this, true);
    }

    public void OnLevelUpReleased()
    {
        // A hold that a failed step already ended still asks on release, as a tap would.
        _isHoldLevelUpButton = false;
        // While a request is in flight the release is dropped, so levels that a failed step has
        // just sent are not sent twice.
        if (_lockSendReq.IsLocked() || _currentHero is not { } hero)
            return;
        var real = CurrentLevel;
        var reached = real + _fakeLevelUp;
        var quick = GetNumQuickLevel(reached);
        // With no quick step, or a step of one, a tap aims at the next level: from 19 with a quick
        // of 0 it asks for 20, and from 11 with a quick of 5 for 16.
        var upto = quick < 2 ? reached + 1 : reached + quick;
        var affordable = CanLevelUp(upto, false, reached);
        // When the wallet cannot carry the whole quick step, a single level is tried before giving
        // up.
        if (!affordable && quick > 1)
        {
            upto = reached + 1;
            affordable = CanLevelUp(upto, false, reached);
        }
        if (affordable)
            RequestLevelUpHero(hero.ItemInstanceId, real, _fakeLevelUp > 0 ? reached : upto, null);
        else
        {
            // The levels gathered during the hold are still sent, even though the next one cannot
            // be taken.
            if (reached > real)
                RequestLevelUpHero(hero.ItemInstanceId, real, reached, null);
            ShowErrorMessage(upto);
        }
        MessageBus.Send(MessageType.OnHeroLevelingUp, this, false);
    }

    protected override void OnUpdate()
    {
        if (!_isHoldLevelUpButton)
            return;
        _acumTime += Time.Delta;
        if (_acumTime < _holdTime)
            return;
        // Subtracting keeps the surplus time: 0.23 s against a step of 0.2 s leaves 0.03 s for the
        // next one. A slow frame still takes one step at most.
        _acumTime -= _holdTime;
        HoldStep();
    }

    void HoldStep()
    {
        if (_currentHero is not { } hero || Player is not { } player)
            return;
        var (real, gathered) = (CurrentLevel, _fakeLevelUp);
        // Holding stops at essence levels, because those need a confirmation, which the release
        // brings up through CanLevelUp.
        if (IsLevelRequireHeroEssence(real) || IsLevelRequireHeroEssence(real + gathered))
            return;
        var target = real + gathered + GetNumQuickLevel(real + gathered);
        _fakeLevelUp = target - real;
        if (!CanLevelUp(target, target > real, real + gathered))
        {
            // The refused step is taken back out before the request, so only levels whose price
            // passed the check are asked for.
            _fakeLevelUp = gathered;
            _isHoldLevelUpButton = false;
            if (gathered > 0)
                RequestLevelUpHero(hero.ItemInstanceId, real, real + gathered, null);
            ShowErrorMessage(real + gathered);
            MessageBus.Send(MessageType.OnHeroLevelingUp, this, false);
            return;
        }
        SpendPreview(player, target);
        MessageBus.Send(MessageType.OnFakeLevelUpHero, this, target);
    }

    // Only the target's own row is taken, as the hold shows one level's price at a time.
    static void SpendPreview(ClientDataPlayer player, int level)
    {
        // A level with no price row takes nothing from the wallet.
        if (Costs.GetConfigByLevel(level) is not { } row)
            return;
        if (row.Gold > 0)
            player.Currency.FakeDecGold(row.Gold);
        if (row.HeroExp > 0)
            player.Currency.FakeDecHeroExp(row.HeroExp);
        if (row.HeroEssence > 0)
            player.Currency.FakeDecHeroEssence(row.HeroEssence);
    }

    public void ShowErrorMessage(int level)
    {
        if (Costs.GetConfigByLevel(level) is not { } row)
        {
            Log.Error("Out of level bound");
            return;
        }
        if (Player is not { } player)
            return;
        // Gold is compared first, so a player short of both currencies is told about gold.
        if (player.Currency.Gold < row.Gold)
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_GOLD");
        else if (player.Currency.HeroEssence < row.HeroEssence)
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_HERO_ESSENCE");
    }

    /// <summary>Asks the server for the levels from the hero's real level to the one wanted.</summary>
    public void RequestLevelUpHero(string heroInstanceId, int currentLevel, int uptoLevel, Action<bool>? callback)
    {
        // Once sent, the gathered levels are the server's to grant; a later release must not ask for them again.
        (_isHoldLevelUpButton, _fakeLevelUp) = (false, 0);
        // Both answers must unlock this again, or the button would ignore later presses.
        _lockSendReq.Lock();
        CurrencyController.PauseEffect();
        var request = new HeroLevelUpRequest(heroInstanceId, currentLevel, uptoLevel);
        ServerAPINetwork.SendRequest(
            request,
            (_, _) => OnLevelledUp(request, callback),
            (_, code) => OnRefused(request, code, callback)
        );
    }

    void OnLevelledUp(HeroLevelUpRequest request, Action<bool>? callback)
    {
        // The lock opens before the callback and the messages run, so their receivers find the
        // panel ready for another request.
        _lockSendReq.Unlock();
        callback?.Invoke(true);
        MessageBus.Send(MessageType.OnHeroLevelUpSuccess, this, (request.heroInstanceId, request.uptoLevel));
        MessageBus.Send(MessageType.OnRealLevelUpHero, this, new LevelUpResult(true, request, -1));
        UpdateTextLevelUp(request.uptoLevel);
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        // Prices belong to the level reached, so going from 11 to 16 reports the sum for 12 to 16.
        var (gold, exp, essence) = CostOf(request.currentLevel + 1, request.uptoLevel);
        GameAnalytic.CharacterLevelUp(row.catalogId, request.uptoLevel);
        GameAnalytic.SpendVirtualCurrency(row.catalogId, gold, "go", "hero_level_up");
        GameAnalytic.SpendHeroExp(row.catalogId, exp);
        if (essence > 0)
            GameAnalytic.SpendVirtualCurrency(row.catalogId, essence, "he", "hero_level_up");
    }

    void OnRefused(HeroLevelUpRequest request, int code, Action<bool>? callback)
    {
        // What the preview took stays off the local wallet until the server next sends the player's state.
        _lockSendReq.Unlock();
        Debugger.Write("Receive error HeroLevelUpResponse, error={0}", Debugger.FindConstName<NetAPIErrorCode>(code));
        MessageBus.Send(MessageType.OnRealLevelUpHero, this, new LevelUpResult(false, request, code));
        callback?.Invoke(false);
    }

    public void OnBtnQuickLevelUpClick()
    {
        AskToConfirm(maxQuicklevelUp, PopupHeroLvlUpConfirm.Type.Quick);
        // Hiding the pill leaves maxQuicklevelUp as it was; the dialog has already been given its
        // value.
        flagShowQuickLvlUp = false;
    }

    /// <summary>Opens ascension on this hero; the model hides behind it and shows again once it closes.</summary>
    public void OnAscendClick()
    {
        if (_currentHero is not { } hero)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupAscendHero,
            new PopupAscendHero.Param
            {
                heroInstanceId = hero.ItemInstanceId,
                onClose = () => heroModel?.SetActive(true),
            }
        );
        heroModel?.SetActive(false);
    }

    public void OnClickedStrengthenBlessing()
    {
        // The model stays hidden until OnEnable shows it again, once the panel returns with a hero
        // set.
        heroModel?.SetActive(false);
        UIManager.HideDialog(UIDialogName.PopupHeroInfo);
        UIManager.ShowDialog(UIDialogName.PopupResonate);
    }
}
