namespace Ombrelis.Features.Offers;

/// <summary>
/// One milestone of a pack bought once: what it asks for, the player's way there, and its gems, claimable once the
/// pack is bought and the way is done.
/// </summary>
public abstract partial class MilestoneSlot : View
{
    public enum State
    {
        LOCK = 0,
        UNLOCK = 1,
        CLAIMABLE = 2,
        CLAIMED = 3,
    }

    Action<int>? _OnClaim;
    int _id;
    State _state;

    public bool IsClaimed => _state == State.CLAIMED;

    protected abstract string ClaimButtonName { get; }

    /// <summary>Shows the milestone: <paramref name="done"/> of <paramref name="required"/> reached so far.</summary>
    protected void Show(
        int id,
        string requirement,
        int done,
        int required,
        int gems,
        bool isBought,
        bool claimed,
        Action<int> onClaim,
        float? progress = null
    )
    {
        (_id, _OnClaim) = (id, onClaim);
        TextDesc.Value = requirement;
        sliderProcess.Value = progress ?? (required <= 0 ? 1f : Math.Clamp(done / (float)required, 0f, 1f));
        TextProgress.Value = $"{done}/{required}";
        _state =
            !isBought ? State.LOCK
            : claimed ? State.CLAIMED
            : done < required ? State.UNLOCK
            : State.CLAIMABLE;
        // Grey while it waits, yet a tap on it still says what the milestone waits for.
        ButtonClaim.Interactable = true;
        ButtonClaim.SetImageMaterial(_state is State.CLAIMABLE or State.CLAIMED, SpriteResource.Instance.UIGrayScale);
        ButtonClaim.SceneObject.SetActive(_state != State.CLAIMED);
        CheckMark.SetActive(_state == State.CLAIMED);
        GiftPack reward = new();
        reward.IncGem(gems);
        RewardView.giftPack = reward;
    }

    public void OnTap()
    {
        switch (_state)
        {
            case State.CLAIMABLE:
                _OnClaim?.Invoke(_id);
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
