/*
 * Draws one reward row in one of three forms and runs its claim. Each Setup method fills the same
 * controls, decides whether the button can be used, and stores a closure in onClaim; the button
 * has the single handler OnClaim, which runs whatever was stored last. Star tiers and rearing
 * rewards send their own request, while bundles go through PetEventPacks. The closures keep the
 * counts they were set up with, so rearing rows and bundles take a refresh callback that sets the
 * rows up again after a claim.
 */
using System.Globalization;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Features.PvE;

/// <summary>
/// A row of the map's rewards: a star tier, a rearing reward of the pet event by cleared stages, or one of its
/// bundles. Each knows its own claim.
/// </summary>
public sealed class ItemRewardHCComp : View
{
    Text txtDescription = null!;
    ItemGrid reward = null!;
    Slider sliderProcess = null!;
    Button btnClaim = null!;
    Text btnClaimText = null!;
    SceneObject firstStar = null!;
    Image lastStar = null!;
    Text txt_limit = null!;
    Image img_bg = null!;
    /// <summary>
    /// Replaced by each Setup call; null until the first one, when a tap does nothing.
    /// </summary>
    Action? onClaim;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Without a player this is a new, empty progress on each read, so callers need no null check,
    /// but anything written to it would be lost.
    /// </summary>
    static EventHiddenChallenge Progress => Player?.Data.KeyEvent.eventHiddenChallenge ?? new();

    static EventNewPet PetProgress => Player?.Data.KeyEvent.eventNewPet ?? new();

    /// <summary>
    /// Turns configured rewards into the pack an ItemGrid shows; an empty list gives an empty pack.
    /// </summary>
    static GiftPack PackOf(IEnumerable<CustomItemReward> items)
    {
        GiftPack pack = new();
        foreach (var item in items)
            pack.AddItem(item.itemId, item.quantity);
        return pack;
    }

    /// <summary>
    /// Shows or hides the bar together with the star at its start; lastStar is left as it is. The
    /// value is clamped, so callers may pass a fraction below 0 or above 1.
    /// </summary>
    void Bar(bool shown, float value)
    {
        sliderProcess.SceneObject.SetActive(shown);
        firstStar.SetActive(shown);
        sliderProcess.Value = Math.Clamp(value, 0f, 1f);
    }

    void Button(string term, bool enabled)
    {
        btnClaimText.Value = Localization.Get(term);
        btnClaim.Interactable = enabled;
    }

    /// <summary>A star tier of a map; the first tier counts from no stars at all.</summary>
    public void SetupStarReward(ConfigHiddenChallengeRecord map, int need, int lower, bool first)
    {
        SceneObject.Name = "reward_" + need.ToString(CultureInfo.InvariantCulture);
        txt_limit.SceneObject.SetActive(false);
        img_bg.SceneObject.SetActive(false);
        var stars = Progress.GetStars(map.id);
        // The bar measures only the stretch between the tier below and this one: with tiers at 10
        // and 20, 15 stars give (15 - 10) / (20 - 10) = 0.5. A need not above lower counts as
        // full, which avoids dividing by zero.
        Bar(!first, need > lower ? (stars - lower) / (float)(need - lower) : 1f);
        reward.giftPack = PackOf(map.ListReward.GetValueOrDefault(need, []));
        txtDescription.Value = Localization.Format("UI_REQUIRE_STAR", need);
        var claimed = Progress.IsClaimedReward(map.id, need);
        Button(claimed ? "UI_CLAIMED" : "UI_CLAIM", !claimed && stars >= need);
        onClaim = () =>
        {
            // Stars are read again at the tap, not taken from the value captured when the row was
            // built.
            if (Progress.GetStars(map.id) < need)
                return;
            ServerAPINetwork.SendRequest(
                new HiddenChallengeGetRewardRequest(map.catalogId, need),
                (response, _) =>
                {
                    UIManager.ShowDialog(
                        UIDialogName.PopupReward,
                        new PopupReward.Param { rewards = response.giftPack }
                    );
                    // Only this row's button changes after a claim; the list is not rebuilt, and
                    // the popup's reward dot is worked out again when the list closes.
                    Button("UI_CLAIMED", false);
                },
                (_, code) => ServerErrorHandler.HandleError(code)
            );
        };
    }

    /// <summary>A rearing reward: the first item free, the rest once the rearing pack is bought.</summary>
    public void SetupRearingReward(ConfigEventNewPetRecord pet, int need, int cleared, Action openPack, Action refresh)
    {
        SceneObject.Name = "rearing_" + need.ToString(CultureInfo.InvariantCulture);
        txt_limit.SceneObject.SetActive(false);
        img_bg.SceneObject.SetActive(false);
        // The bar starts hidden and comes back below only for a later reward with more than one
        // stage cleared.
        Bar(false, 0f);
        btnClaim.Interactable = false;
        txtDescription.Value =
            $"{Localization.Get("UI_COMPLETED_STAGE")} {need.ToString(CultureInfo.InvariantCulture)}";
        var needs = pet.questList.Keys.ToList();
        // The reward before this one marks where the bar starts, or 0 for the first or an unknown
        // key. With keys 1, 5 and 10, need 10 has before 5, so 7 cleared stages fill (7 - 5) / (10
        // - 5) = 0.4.
        var before = needs.IndexOf(need) is > 0 and var at ? needs[at - 1] : 0;
        if (cleared > 1 && need != 1)
        {
            Bar(true, need > before ? (cleared - before) / (float)(need - before) : 1f);
            // A full bar gives the end star the same picture as the start star, marking the goal
            // as reached.
            if (sliderProcess.Value >= 1f)
                lastStar.Sprite = firstStar.GetComponent<Image>()?.Sprite;
        }
        var items = pet.questList.GetValueOrDefault(need, []);
        reward.giftPack = PackOf(items);
        List<string> toClaim = [];
        // A reward's claim key is made from need and the cell's position, so the order of the
        // cells decides which key each one stands for. The pack is set first because the cells are
        // read from the grid that shows it.
        foreach (var (cell, i) in reward.listComps.Select((cell, i) => (cell, i)))
        {
            var key = PopupHiddenChallengeList.RearingKey(need, i);
            if (PetProgress.listClaimReward.Contains(key))
                cell.SetSelected();
            else
            {
                // Locked items are listed as well. That keeps the button on claim after the free
                // item is taken but before the pack is bought, so that a tap can lead to the pack.
                toClaim.Add(key);
                if (i > 0 && !PetProgress.isBuyRearing)
                    cell.SetLocked();
                else
                    cell.SetFree();
            }
        }
        if (toClaim.Count > 0)
            Button("UI_CLAIM", cleared >= need);
        else
            Button("UI_CLAIMED", false);
        onClaim = () =>
        {
            if (cleared < need)
                return;
            // Once the free item is claimed, only the pack's items remain, so without the pack the
            // tap opens its offer instead of sending a request.
            if (
                PetProgress.listClaimReward.Contains(PopupHiddenChallengeList.RearingKey(need, 0))
                && !PetProgress.isBuyRearing
            )
            {
                openPack();
                return;
            }
            // Sends the keys gathered at setup; refresh then builds the rows anew, so the next tap
            // works from the new claim list.
            ServerAPINetwork.SendRequest(
                new EventNewPetClaimRearingRequest(toClaim),
                (response, _) =>
                {
                    if (response.giftPack is { } pack && !pack.IsEmpty())
                        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = pack });
                    refresh();
                },
                (_, code) => ServerErrorHandler.HandleError(code)
            );
        };
    }

    /// <summary>A bundle of the pet event, free or bought, within its limit.</summary>
    public void SetupBundle(int position, int need, BundlePetEvent bundle, int cleared, Action refresh)
    {
        SceneObject.Name = "bundle_" + (position + 1).ToString(CultureInfo.InvariantCulture);
        Bar(false, 0f);
        // Purchases left, counted from the bought ids that match this bundle: a limit of 3 with
        // two matches leaves 1. More matches than the limit still give 0.
        var left = Math.Max(0, bundle.limit - PetProgress.listIAPBuy.Count(id => id == bundle.iapId));
        txt_limit.SceneObject.SetActive(true);
        txt_limit.Value = string.Create(CultureInfo.InvariantCulture, $"{Localization.Get("UI_LIMIT")}: {left}");
        var picture = SpriteResource.Instance.GetSpriteAtlasMenu(
            string.Format(CultureInfo.InvariantCulture, "bg_event_pet_{0}", position + 1)
        );
        img_bg.SceneObject.SetActive(picture is not null);
        img_bg.Sprite = picture;
        txtDescription.Value =
            $"{Localization.Get("UI_COMPLETED_STAGE")} {need.ToString(CultureInfo.InvariantCulture)}";
        // The parent is the inner row that Layout wraps around the description, so the stage
        // requirement vanishes with its row once it is met.
        txtDescription.SceneObject.Parent?.SetActive(cleared < need);
        reward.giftPack = PackOf(bundle.items);
        // A free bundle shows a word in place of a store price; PetEventPacks.Buy compares with
        // the same constant to skip the store.
        var free = bundle.iapId == PetEventPacks.Free;
        btnClaimText.Value = free
            ? Localization.Get("UI_FREE")
            : PurchaseManager.GetStringPrice(bundle.iapId, bundle.price);
        btnClaim.Interactable = true;
        // The button is hidden, not greyed out, while the stage is not reached or when nothing is
        // left. It is made interactable first because the other Setup methods may disable it.
        btnClaim.SceneObject.SetActive(cleared >= need && left > 0);
        onClaim = () =>
        {
            if (cleared < need || left <= 0)
                return;
            PetEventPacks.Buy(bundle.iapId, refresh);
        };
    }

    /// <summary>Has the server deliver a bundle; the store's recovery of a pending purchase comes here too.</summary>
    public static void SendRequestBuyIAPPack(EventNewPetBuyPackRequest request, Action onDelivered) =>
        PetEventPacks.SendRequestBuyIAPPack(request, onDelivered);

    void OnClaim() => onClaim?.Invoke();

    /// <summary>
    /// Holds the controls of all three forms at once; img_bg and txt_limit start hidden since only
    /// bundles use them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out img_bg).Stretch(0f).Clip(28f).Hidden(),
                Ui.Row(
                        Ui.Column(
                                Ui.Row(Ui.Text(out txtDescription, Lettering.Label).FontSize(34f).Align(Anchor.Left)),
                                Ui.Row(
                                        Skin.Icon("star", 48f).Bind(out firstStar),
                                        Skin.Bar(out sliderProcess, Plates.Gold).Height(34f).Grow(),
                                        Ui.Image(out lastStar, Skin.Glyph("star")).Size(48f).Name("lastStar")
                                    )
                                    .Gap(8f),
                                Ui.Text(out txt_limit, Lettering.Small).Align(Anchor.Left).Hidden(),
                                Skin.ItemStrip(out reward, 110f)
                            )
                            .Gap(10f)
                            .Grow(),
                        Skin.Button("btn_claim", Plates.Green, OnClaim, Skin.Label(out btnClaimText))
                            .Size(220f, 110f)
                            .Bind(out btnClaim)
                    )
                    .Gap(16f)
                    .Padding(22f)
            )
            .Background(Plates.Card);
}
