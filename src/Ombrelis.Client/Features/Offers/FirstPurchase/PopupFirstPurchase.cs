/*
 * Shows the first purchase's rewards with one of two buttons, to collect them or to visit the
 * store. Shown fills the grid, then MarkHeroes puts glows behind the hero cells and lists them in
 * _effects. Those glows go out when another dialog opens and return when one closes, through
 * handlers that Hidden takes off again. Collecting goes through RequestClaimReward, which reports
 * the outcome to a callback.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// The reward of the first real-money purchase: collected once the server has unlocked it, and until then a way to
/// the merchant's gems. Its claim serves the three gifts of the merchant too.
/// </summary>
public sealed partial class PopupFirstPurchase : UIDialog
{
    const string HeroItem = "hero_";

    /// <summary>The glows behind the heroes among the rewards.</summary>
    readonly List<SceneObject> _effects = [];

    public override void Shown()
    {
        base.Shown();
        // With no player loaded the chain gives null, which is not equal to true, so the store
        // button shows instead of the collect button.
        var active = GameManager.PlayerMe?.Data.KeyBigOffer.firstPurchase.IsActive() == true;
        btnCollect.SetActive(active);
        btnVisitStore.SetActive(!active);
        RewardView.giftPack = GameConfigManager.ConfigFirstPurchase.GiftReward;
        MarkHeroes();
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            // Removing the handler before adding it leaves a single subscription even if Shown
            // runs twice without Hidden in between.
            dialogs.OnShowDialog -= OnShowOtherDialog;
            dialogs.OnShowDialog += OnShowOtherDialog;
        }
    }

    public override void Hidden()
    {
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog -= OnShowOtherDialog;
            dialogs.OnCloseDialog -= OnHideOtherDialog;
        }
        base.Hidden();
    }

    void MarkHeroes()
    {
        _effects.Clear();
        RewardView.ForEach(cell =>
        {
            // Matches "hero_" anywhere in the id, so "hero_7" gets a glow and "GE" does not; a
            // cell without an item compares as false and loses any glow it had.
            if (cell.Item?.itemID.Contains(HeroItem, StringComparison.Ordinal) == true)
            {
                cell.effect ??= OfferCells.HeroEffect(cell);
                cell.effect.Transform.LocalScale = new(1.7f, 1.9f, 1f);
                _effects.Add(cell.effect);
            }
            else if (cell.effect is { } effect)
            {
                // The cell may have held a hero at an earlier showing. Clearing the field lets the
                // ??= above make a new glow if a hero comes back to it.
                effect.Destroy();
                cell.effect = null;
            }
        });
    }

    void OnShowOtherDialog(UIDialogName name)
    {
        if (name == UIDialogName.PopupFirstPurchase || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        _effects.ForEach(effect => effect.SetActive(false));
        dialogs.OnCloseDialog -= OnHideOtherDialog;
        dialogs.OnCloseDialog += OnHideOtherDialog;
    }

    void OnHideOtherDialog(UIDialogName name)
    {
        if (name == UIDialogName.PopupFirstPurchase)
            return;
        // A glow may have been destroyed while the other dialog stood open, so only living ones
        // are switched on.
        foreach (var effect in _effects)
            if (effect.IsAlive())
                effect.SetActive(true);
    }

    public void OnButtonCollect() =>
        RequestClaimReward(
            ClaimBigOfferRequest.TYPE_FIRST_PURCHASE,
            (success, _) =>
            {
                if (success)
                    CloseDialog();
            }
        );

    public void OnButtonVisitStore()
    {
        SfxManager.Instance.Play2D("SFX_Menu_Btn_Tap");
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_GEM_DEAL);
    }

    /// <summary>Claims one of the four offers that come once; the top bar then asks again whether its button stays.</summary>
    public static void RequestClaimReward(int offer, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimBigOfferRequest(offer),
            (response, player) =>
            {
                Debugger.Write("NET: ClaimBigOfferRequest SUCCESS");
                // Runs before the reward popup opens, so OnButtonCollect asks this dialog to close
                // first.
                callback(true, player);
                PopupReward.Show(response.reward);
                MessageBus.Send(MessageType.OnBoughtFirstPurchase);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimReward, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );
}
