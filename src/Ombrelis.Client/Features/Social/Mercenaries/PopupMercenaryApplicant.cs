/*
 * Lists the copies handed over in Param and sends the player's applications and withdrawals to the
 * server. Shown reads the parameter and draws; each row passes its taps back to OnApplyClick or
 * OnRevokeClick with the hero id, the owner id and the copy. Both requests share one lock, taken
 * before sending and released in the callback on success and failure alike, so this dialog has one
 * request under way at a time. After a success the copy's own applyCount is adjusted and Refresh
 * redraws the count and the rows.
 */
using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>Every friend's copy of one hero, to apply for or to take the application back.</summary>
public sealed partial class PopupMercenaryApplicant : UIDialog
{
    public const int MostApplications = 5;

    public sealed class Param
    {
        public List<ItemInstance> heroes = [];
    }

    readonly PreventSendMultiRequests _lockRequest = new();
    Param _param = new();

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // A missing parameter, or one of another type, becomes an empty Param, so the list is
        // drawn empty instead of failing.
        _param = Parameter as Param ?? new();
        Refresh();
        // The rows mark the clan's elders, so a clan not yet known, or known without its members, is asked for them.
        if (
            Me is { IsJoinedClan: true } me
            && (ClientClanManager.myClan is not { } clan || clan.members.Count <= 1)
            && me.Data.KeyClan.info.id is { Length: > 0 } clanId
        )
            ClientClanManager.RequestFetchMembers(clanId, _ => Refresh());
    }

    public void Refresh()
    {
        // With no player loaded the count reads 0.
        RenderRequestCount(Me?.Data.KeyFriend.mercenaryApplications.Slots.Count ?? 0);
        RenderHeroes(_param.heroes);
    }

    public void RenderRequestCount(int count) =>
        txtRequestStatus.Value = Localization
            .Get("UI_MERCENARY_APPLICATION_COUNT")
            .Replace("{0}", count.ToString(CultureInfo.InvariantCulture))
            .Replace("{1}", MostApplications.ToString(CultureInfo.InvariantCulture));

    /// <summary>Free copies first, then those out on loan; each group by tier, highest first, in a stable order.</summary>
    public void RenderHeroes(List<ItemInstance> heroes)
    {
        // Only the presence of the renter key counts, not its value. Free copies of tier 3 and 4
        // and a lent one of tier 5 come out as 4, 3, 5.
        var ordered = heroes
            .OrderBy(hero => hero.CustomData?.ContainsKey("renter") == true ? 1 : 0)
            .ThenByDescending(hero => PFHero.GetTier(hero, ItemRarity.Legendary))
            .ToList();
        // The handlers are assigned, not added, so drawing a row again cannot make one tap send
        // twice.
        contents.Show(
            ordered,
            (row, hero) =>
            {
                (row.OnApply, row.OnRevoke) = (OnApplyClick, OnRevokeClick);
                row.Render(hero, OnViewHeroInfoClick);
            }
        );
    }

    public void OnApplyClick(string heroId, string ownerId, ItemInstance copy)
    {
        if (_lockRequest.IsLocked() || Me is not { } me)
            return;
        var friend = me.Data.KeyFriend;
        // Loans and open applications are limited apart: three borrowed heroes block any
        // application, and so do five open ones. Both checks come before the lock is taken, so
        // returning here leaves it free.
        if (friend.rentMercenaries.Slots.Count >= UIMercenaryComp.RentSlots)
        {
            UIManager.Instance.AddFloatingText("UI_FULL_MERCENARY_SLOT");
            return;
        }
        if (friend.mercenaryApplications.Slots.Count >= MostApplications)
        {
            UIManager.Instance.AddFloatingText("UI_MAX_MERCENARY_REQUEST");
            return;
        }
        _lockRequest.Lock();
        RequestApplyMercenary(
            heroId,
            ownerId,
            (succeeded, _) =>
            {
                _lockRequest.Unlock();
                if (!succeeded)
                    return;
                // The returned player is ignored here; the copy's count is raised by hand so that
                // Refresh shows it. A copy without a count goes from 0 to 1.
                SetApplyCount(copy, ApplyCountOf(copy) + 1);
                Refresh();
            }
        );
    }

    /// <summary>
    /// Nothing is sent unless the answer is Yes. Revoke checks the lock itself, after the answer,
    /// not when the box opens.
    /// </summary>
    public void OnRevokeClick(string heroId, string ownerId, ItemInstance copy) =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_REVOKE_REQUEST_DES"),
            Localization.Get("UI_REVOKE_REQUEST"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    Revoke(heroId, ownerId, copy);
                return true;
            },
            MessageBox.Buttons.CancelConfirm
        );

    void Revoke(string heroId, string ownerId, ItemInstance copy)
    {
        if (_lockRequest.IsLocked())
            return;
        _lockRequest.Lock();
        RequestRevokeMercenary(
            heroId,
            ownerId,
            (succeeded, _) =>
            {
                _lockRequest.Unlock();
                if (!succeeded)
                    return;
                UIManager.Instance.AddFloatingText("UI_REQUEST_REVOKED");
                // The floor keeps a copy with no readable count at 0 instead of -1.
                SetApplyCount(copy, Math.Max(0, ApplyCountOf(copy) - 1));
                Refresh();
            }
        );
    }

    /// <summary>
    /// Null data, a missing key or text that is no integer gives 0; the text "3" gives 3.
    /// </summary>
    public static int ApplyCountOf(ItemInstance copy) =>
        copy.CustomData?.GetValueOrDefault("applyCount") is { } text
        && int.TryParse(text, CultureInfo.InvariantCulture, out var count)
            ? count
            : 0;

    static void SetApplyCount(ItemInstance copy, int count)
    {
        // A copy may come without custom data, so the dictionary is made before the write.
        copy.CustomData ??= [];
        copy.CustomData["applyCount"] = count.ToString(CultureInfo.InvariantCulture);
    }

    public void OnViewHeroInfoClick(HeroTierComp card)
    {
        if (card.Hero is not { } hero)
            return;
        // The details need an owner that can be found; without one the tap does nothing. The owner
        // is set on the card before the dialog opens with both.
        var owner = MercenaryManager.FindPlayer(hero.CustomData?.GetValueOrDefault("ownerId") ?? "");
        if (owner is null)
            return;
        card.PlayerOwnThisHero = owner;
        MercenaryOwner.Bless(owner, hero);
        UIManager.ShowDialog(
            UIDialogName.PopupHeroInfo,
            new PopupHeroInfo.Param
            {
                comp = card,
                player = owner,
                type = PopupHeroInfo.Type.Info,
            }
        );
    }

    /// <summary>
    /// Both outcomes must reach the callback, since it releases the lock. The request takes the
    /// owner id before the hero id, the reverse of these parameters, and as both are strings the
    /// compiler would not notice a swap.
    /// </summary>
    public static void RequestApplyMercenary(string heroId, string ownerId, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new FriendRentMercenaryRequest(ownerId, heroId),
            (_, player) => callback(true, player),
            (_, error) =>
            {
                Log.Debug("Receive error RequestApplyMercenary, error=" + error);
                callback(false, null);
            }
        );

    public static void RequestRevokeMercenary(
        string heroId,
        string ownerId,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new FriendRevokeRentMercenaryRequest(ownerId, heroId),
            (_, player) => callback(true, player),
            (_, error) =>
            {
                Log.Debug("Receive error RequestRevokeMercenary, error=" + error);
                callback(false, null);
            }
        );
}
