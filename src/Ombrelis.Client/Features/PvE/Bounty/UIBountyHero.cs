namespace Ombrelis.Features.PvE;

/// <summary>
/// A hero in the dispatch panel: a card of the list below, or a slot of the quest above, which is empty until a hero
/// fills it. A card whose hero is away on another quest of the board is greyed.
/// </summary>
public sealed partial class UIBountyHero : HeroTierComp
{
    public ERace race;
    public bool dispatched;
    ItemInstance? heroInstance;

    /// <summary>The tier the quest judges: -1 while empty.</summary>
    public int Tier => tier;

    public bool Chosen
    {
        get => pnl_chosen.ActiveSelf;
        set => pnl_chosen.SetActive(value);
    }

    public ItemInstance? HeroInstance
    {
        get => heroInstance;
        set
        {
            heroInstance = value;
            if (value is null)
            {
                race = ERace.None;
                tier = -1;
            }
            else
                Fill(value);
            pnl_empty.SetActive(value is null);
            card.SetActive(value is not null);
        }
    }

    public bool Dispatched
    {
        get => dispatched;
        set
        {
            dispatched = value;
            SetFaceMaterial(value ? SpriteResource.Instance.OrNull()?.UIGrayScale : null);
        }
    }

    public HeroTierComp Portrait => this;

    /// <summary>Draws one of the player's heroes and names the card after it.</summary>
    public override void LoadUI(ItemInstance hero, bool isGetTrueLevel, bool changeItemName, bool fromPortraitUI)
    {
        HeroInstance = hero;
        base.LoadUI(hero, isGetTrueLevel, false, fromPortraitUI);
        if (changeItemName)
            SceneObject.Name = hero.ItemId + "_bounty";
    }

    /// <summary>A slot of the quest, which a tap empties, rather than a card of the list.</summary>
    public bool isSlot;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick = _ => OnTapped();
    }

    void Fill(ItemInstance hero)
    {
        race = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.Races is [var first, ..]
            ? first
            : ERace.None;
        base.LoadUI(hero, false, false, false);
        tier = PFHero.GetTier(hero);
    }

    public void OnTapped()
    {
        if (isSlot)
            OnRemoveClicked();
        else
            OnChooseClicked();
    }

    public void OnChooseClicked()
    {
        if (Dispatched)
            UIManager.Instance.AddFloatingText(Localization.Get("UI_HERO_ON_ANOTHER_QUEST"));
        else
            MessageBus.Send(MessageType.OnChooseBountyHero, this, this);
    }

    public void OnRemoveClicked() => MessageBus.Send(MessageType.OnRemoveBountyHero, this, this);
}
