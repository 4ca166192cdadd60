/*
 * Holds one hero's data for a summon card and turns it into what the player sees. SetupCard must
 * come first: it looks the hero up, caches sprites, name and rarity, and picks the back. The
 * overrides for the turn, OnTurnStarted, OnChangeSpriteCard and OpenTurned, then read that cached
 * state. Reset returns the card to its back.
 */
namespace Ombrelis.Features.Summon;

/// <summary>One face-down hero card of a summon; a tap turns it with a flourish that grows with the hero's rarity.</summary>
public sealed partial class UICardSummonComponent : RevealCard
{
    public string spr_back_normal = "spr_back_normal";
    public string spr_back_beast = "spr_back_beast";
    public string spr_back_elf = "spr_back_elf";
    public string spr_back_goblin = "spr_back_goblin";
    public string spr_back_human = "spr_back_human";
    public string spr_back_undead = "spr_back_undead";
    /// <summary>
    /// Set to turn a notable hero over without sending OnReceiveHero.
    /// </summary>
    public bool IgnoreNewHeroShowCase;

    /// <summary>
    /// Hashes of the opening animations; Flourish picks one by rarity and Reset passes all four to
    /// TurnBack.
    /// </summary>
    readonly int openCommon = Animator.Hash("openCommon");
    readonly int openRare = Animator.Hash("openRare");
    readonly int openEpic = Animator.Hash("openEpic");
    readonly int openLegendary = Animator.Hash("openLegendary");

    ConfigHeroRecord? myConfigHero;
    int summonCount;
    Sprite? sprFront;
    Sprite? sprRace;
    string _name = "";
    ItemRarity itemRarity;

    public bool CanShowHero { get; set; }
    public ConfigHeroRecord? Hero => myConfigHero;
    public ItemRarity TurnRarity => itemRarity;

    public void SetupCard(int heroId, int _summonCount, SummonHeroType _summonType, bool isEpicFromRareHero)
    {
        summonCount = _summonCount;
        myConfigHero = GameConfigManager.configHero.GetConfigRecordById(heroId);
        if (myConfigHero is { } hero)
        {
            var sprites = SpriteResource.Instance.OrNull();
            sprFront = sprites?.GetHeroSprite(hero);
            _name = Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant());
            // The config keeps rarity as text; text that does not parse counts as Common.
            itemRarity = Enum.TryParse<ItemRarity>(hero.rarity, out var rarity) ? rarity : ItemRarity.Common;
            // Comes after the parse so that the flag wins: a hero stored as Rare then gets Epic's
            // colour and flourish.
            if (isEpicFromRareHero)
                itemRarity = ItemRarity.Epic;
            sprRace = sprites?.GetHeroRaceSprite(hero);
        }
        // Special scrolls show the current race's back, other summons the normal one, and NONE
        // leaves the back as it was.
        if (_summonType is SummonHeroType.HERO_SPECIAL_SCROLL or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10)
            SetupBackCard(HeroSummonRequests.CurrentRace());
        else if (
            _summonType != SummonHeroType.NONE
            && SpriteResource.Instance.OrNull()?.GetSprite(spr_back_normal) is { } sprite
        )
            imgCard.Sprite = sprite;
        imgGlow.Color = imgBurst.Color = Palette.Of(itemRarity);
    }

    public void SetupBackCard(ERace _race)
    {
        // A missing sprite keeps the back already on the card.
        if (SpriteResource.Instance.OrNull()?.GetSprite(BackOf(_race)) is { } sprite)
            imgCard.Sprite = sprite;
    }

    string BackOf(ERace race) =>
        race switch
        {
            ERace.Beast => spr_back_beast,
            ERace.Elf => spr_back_elf,
            ERace.Goblin => spr_back_goblin,
            ERace.Undead => spr_back_undead,
            ERace.Human => spr_back_human,
            _ => spr_back_normal,
        };

    protected override int Flourish =>
        itemRarity switch
        {
            ItemRarity.Legendary => openLegendary,
            ItemRarity.Epic => openEpic,
            ItemRarity.Rare => openRare,
            _ => openCommon,
        };

    /// <summary>
    /// Opens the dialog only if CanShowHero was set and SetupCard found a hero.
    /// </summary>
    protected override void OpenTurned()
    {
        if (CanShowHero && myConfigHero is { } shown)
            UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [shown] });
    }

    /// <summary>The hero joins the summon's gifts.</summary>
    protected override void OnTurnStarted()
    {
        if (myConfigHero is { } hero)
            PFDataManager.AddNewHeroToGift(hero, summonCount);
    }

    /// <summary>Half-way through the turn: the face shows, and a notable hero asks for its presentation.</summary>
    public override void OnChangeSpriteCard()
    {
        img_avatar.Sprite = sprFront;
        img_avatar.SceneObject.SetActive(true);
        img_frame.SceneObject.SetActive(true);
        img_name.SceneObject.SetActive(true);
        txt_name.Value = _name;
        icon_race.Sprite = sprRace;
        icon_race.SceneObject.SetActive(true);
        // Tests the hero's own rarity rather than itemRarity, so a Rare hero raised by
        // isEpicFromRareHero sends nothing.
        if (myConfigHero is { GetHeroRarity: >= ItemRarity.Epic } hero && !IgnoreNewHeroShowCase)
            MessageBus.Send(MessageType.OnReceiveHero, this, (PopupSummonHero.isRapidTurning, hero));
    }

    public override void Reset()
    {
        sprFront = null;
        CanShowHero = false;
        // The objects passed here are those OnChangeSpriteCard activates, so one added there
        // belongs in this list too.
        TurnBack(
            [openCommon, openRare, openEpic, openLegendary],
            img_avatar.SceneObject,
            img_frame.SceneObject,
            img_name.SceneObject,
            icon_race.SceneObject
        );
    }
}
