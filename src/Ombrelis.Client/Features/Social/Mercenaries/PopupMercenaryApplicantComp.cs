/*
 * Shows one copy and turns taps on its buttons into calls of OnApply or OnRevoke, which the holder
 * sets. Render keeps the copy in _hero first, because OwnerId reads it, and the owner lookup, the
 * status, the elder mark and the later taps all depend on that id.
 */
namespace Ombrelis.Features.Social;

/// <summary>One friend's copy of a shared hero: its owner, power and use, and the button to apply or take it back.</summary>
public sealed partial class PopupMercenaryApplicantComp : View
{
    public Action<string, string, ItemInstance>? OnApply;
    public Action<string, string, ItemInstance>? OnRevoke;
    ItemInstance? _hero;

    string OwnerId => _hero?.CustomData?.GetValueOrDefault("ownerId") ?? "";

    void OnApplyClicked()
    {
        if (_hero is { } hero)
            OnApply?.Invoke(hero.ItemId, OwnerId, hero);
    }

    void OnRevokeClicked()
    {
        if (_hero is { } hero)
            OnRevoke?.Invoke(hero.ItemId, OwnerId, hero);
    }

    public void Render(ItemInstance hero, Action<HeroTierComp> onTap)
    {
        _hero = hero;
        var owner = MercenaryManager.FindPlayer(OwnerId);
        // Must come before RenderHeroPower, which takes the hero from the card and not from a
        // parameter.
        Hero.Hero = hero;
        Hero.PlayerOwnThisHero = owner;
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        RenderHeroPower(owner, Hero, row);
        // A hero with no config record gets no card drawing and an empty power text; the owner's
        // name and the status are still written.
        if (row is not null)
            Draw(row, hero);
        Hero.OnClick = onTap;
        TextOwnerName.Value = hero.CustomData?.GetValueOrDefault("ownerName") ?? "";
        RenderStatus(hero);
        RenderElder();
    }

    /// <summary>The copy's power as its owner has it.</summary>
    public void RenderHeroPower(ClientDataPlayer? owner, HeroTierComp card, ConfigHeroRecord? row) =>
        TextPower.Value = card.Hero is { } hero && row is not null ? MercenaryViews.PowerOf(owner, hero) : "";

    void Draw(ConfigHeroRecord row, ItemInstance hero)
    {
        Hero.source = HeroTierComp.Source.Mercenary;
        Hero.LoadUI(
            row,
            PFHero.GetLevel(hero),
            PFHero.GetTier(hero, row.GetHeroRarity),
            PFHero.GetDivision(hero),
            0,
            true,
            PFHero.GetSignatureLevel(hero),
            PFHero.GetSkinId(hero),
            false,
            null
        );
        Hero.Empty = false;
    }

    /// <summary>Who uses the copy, if anyone; else whether the player has asked for it, and how many have.</summary>
    void RenderStatus(ItemInstance hero)
    {
        var me = MercenaryViews.Me;
        // The copy's own renter entry wins. Without one the player's borrowed slots are searched
        // by owner and hero together, as several friends may share the same hero.
        var user = hero.CustomData?.GetValueOrDefault("renter");
        if (
            user is null
            && me?.Data.KeyFriend.rentMercenaries.Slots.Exists(slot =>
                slot.ownerId == OwnerId && slot.heroItemId == hero.ItemId
            ) == true
        )
            user = me.Profile.DisplayName;
        if (user is not null)
        {
            BtnApply.SetActive(false);
            BtnRevoke.SetActive(false);
            TextStatus.Value = Localization.Format("UI_HELP_SOME_ONE_ON_QUEST", user);
            return;
        }
        // With no player loaded this is false, so the apply button shows.
        var applied = me?.Data.KeyFriend.mercenaryApplications.Contains(hero.ItemId, OwnerId) == true;
        BtnRevoke.SetActive(applied);
        BtnApply.SetActive(!applied);
        TextStatus.Value = Localization.Format("UI_PLAYER_APPLY_COUNT", PopupMercenaryApplicant.ApplyCountOf(hero));
    }

    void RenderElder()
    {
        // Until the clan is known the crown stays as it is; the dialog's Refresh after the member
        // fetch comes back here. An owner who is not a member yields null, which is not ELDER, so
        // the crown is hidden.
        if (ClientClanManager.myClan is not { } clan)
            return;
        ImgElder.SetActive(clan.FindMemberById(OwnerId)?.role == ClanRoleType.ELDER);
    }
}
