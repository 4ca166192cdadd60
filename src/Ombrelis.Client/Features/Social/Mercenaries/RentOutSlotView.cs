/*
 * Fills a row from a loan slot, taking the hero from the player's own inventory and the borrower's
 * name from the slot.
 */
namespace Ombrelis.Features.Social;

/// <summary>One of the player's heroes that a friend is using this week.</summary>
public sealed partial class RentOutSlotView : View
{
    public void Show(HeroesOnLoanSlot slot)
    {
        var me = MercenaryViews.Me;
        // Without a player, or when the inventory lacks the hero, the row is hidden and nothing
        // more is filled.
        if (me?.Inventory.FindFirst(slot.heroItemId) is not { } hero)
        {
            SceneObject.SetActive(false);
            return;
        }
        Hero.LoadUI(hero, false, true, false);
        RenderHeroPower(me, Hero);
        var borrower = MercenaryViews.NameOf(slot.renterId, slot.renterName);
        TextDisplayName.Value = borrower;
        TextDesc.Value = Localization.Format("UI_HELP_SOME_ONE_ON_QUEST", borrower);
    }

    public void RenderHeroPower(ClientDataPlayer player, HeroTierComp card) =>
        TextPower.Value = card.Hero is { } hero ? MercenaryViews.PowerOf(player, hero) : "";
}
