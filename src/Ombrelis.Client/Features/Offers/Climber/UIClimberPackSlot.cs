namespace Ombrelis.Features.Offers;

/// <summary>One milestone of a climber pack: the floors it asks for, the climb so far, and its gems.</summary>
public sealed partial class UIClimberPackSlot : View
{
    public enum State
    {
        LOCK = 0,
        UNLOCK = 1,
        CLAIMABLE = 2,
        CLAIMED = 3,
    }

    Action<int>? _OnClaim;
    ConfigClimberPackRecord _config = new();
    State _state;

    public bool IsClaimed => _state == State.CLAIMED;

    public void Refresh(
        ConfigClimberPackRecord config,
        int currentTower,
        bool isBought,
        bool claimed,
        Action<int> OnClaim
    )
    {
        (_config, _OnClaim) = (config, OnClaim);
        var cleared = currentTower - 1;
        TextDesc.Value = Localization.Format("UI_CLIMBER_REQUIRED", config.requireTower);
        sliderProcess.Value = config.requireTower <= 0 ? 1f : Math.Clamp(cleared / (float)config.requireTower, 0f, 1f);
        TextProgress.Value = $"{cleared}/{config.requireTower}";
        _state =
            !isBought ? State.LOCK
            : claimed ? State.CLAIMED
            : cleared < config.requireTower ? State.UNLOCK
            : State.CLAIMABLE;
        ButtonClaim.Interactable = _state == State.CLAIMABLE;
        ButtonClaim.SceneObject.SetActive(_state != State.CLAIMED);
        CheckMark.SetActive(_state == State.CLAIMED);
        GiftPack gems = new();
        gems.IncGem(config.gainGem);
        RewardView.giftPack = gems;
    }

    public void OnTap()
    {
        switch (_state)
        {
            case State.CLAIMABLE:
                _OnClaim?.Invoke(_config.id);
                break;
            case State.UNLOCK:
                UIManager.Instance.AddFloatingText(TextDesc.Value);
                break;
            case State.LOCK:
                UIManager.Instance.AddFloatingText(Localization.Get("UI_PLS_PURCHASE_INVESTMENT"));
                break;
        }
    }
}
