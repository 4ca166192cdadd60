/*
 * Turns one summoned rune into a card that keeps its face back until it is flipped. SetupCard must
 * come first: it looks up the rune's config, picks the sprites and stores the rarity, item and
 * record that the overrides read later. Flourish then chooses the animation by rarity,
 * OnChangeSpriteCard puts the stored sprites on and shows the face, and OpenTurned opens the
 * rune's info dialog. Reset hides the face again.
 */
namespace Ombrelis.Features.Runes;

/// <summary>One face-down rune of a rune reveal; a tap turns it with a flourish that grows with the rune's rarity.</summary>
public sealed partial class UICardSummonRuneComp : RevealCard
{
    public string spr_back_normal = "Sprites/Kit/kit_rune_card";

    readonly int openCommon = Animator.Hash("openCommon");
    readonly int openRare = Animator.Hash("openEpicRune");
    readonly int openEpic = Animator.Hash("openEpic");
    readonly int openLegendary = Animator.Hash("openLegendary");

    Sprite? sprFront;
    Sprite? sprRace;
    RuneItemRarity itemRarity;
    int summonCount;
    ItemInstance? itemRune;
    ConfigRuneItemRecord? conf;

    public void SetupCard(ItemInstance item, int _summonCount)
    {
        itemRune = item;
        var data = RuneData.Of(item);
        conf = GameConfigManager.ConfigRuneItem.GetConfigByID(data.Id);
        if (conf is null)
        {
            Log.Error("ConfigRuneItemRecord not found with id: " + item.CustomData?.GetValueOrDefault("id"));
            return;
        }
        itemRarity = conf.Rarity;
        // A race or class name that does not parse becomes None, and None skips the sprite lookup
        // below.
        var race = Enum.TryParse<ERace>(conf.race, out var raced) ? raced : ERace.None;
        var runeClass = Enum.TryParse<EClass>(conf.classRune, out var classed) ? classed : EClass.None;
        // A picture stored with the rune wins; otherwise one is drawn from its style, so style 2
        // gives 6 plus the random number.
        var picture = data.Picture ?? 3 * data.Style + RandomStream.Looks.Range(1, 4);
        icon_class.SceneObject.SetActive(false);
        avatar_hero_obj.SetActive(false);
        img_decor.SceneObject.SetActive(false);
        var sprites = SpriteResource.Instance.OrNull();
        if (race != ERace.None)
            sprRace = sprites?.GetRaceSprite(race);
        if (runeClass != EClass.None)
            icon_class.Sprite = sprites?.GetHeroClassSprite(runeClass.ToString());
        if (data.HeroBonus > 0 && GameConfigManager.ConfigRuneHeroBonus.GetConfigByID(data.HeroBonus) is { } bound)
            avatar_hero.Sprite = sprites?.GetHeroSprite($"{RunePlanner.HeroPrefix}{bound.name}");
        if (picture > 0)
            sprFront = sprites?.GetImgRuneItem(picture, itemRarity, race);
        imgCard.Sprite = Resources.Load<Sprite>(spr_back_normal);
        // Needs itemRarity from above, so the glow and burst already hint at the rarity while the
        // card is face down.
        imgGlow.Color = imgBurst.Color = Colour(itemRarity);
        summonCount = _summonCount;
    }

    /// <summary>
    /// Rarities other than IMMORTAL and LEGENDARY share the Epic colour.
    /// </summary>
    public static Color Colour(RuneItemRarity rarity) =>
        Palette.Of(
            rarity switch
            {
                RuneItemRarity.IMMORTAL => ItemRarity.Immortal,
                RuneItemRarity.LEGENDARY => ItemRarity.Legendary,
                _ => ItemRarity.Epic,
            }
        );

    public override void Reset()
    {
        sprFront = null;
        TurnBack(
            [openRare, openEpic, openLegendary],
            img_avatar.SceneObject,
            img_frame.SceneObject,
            icon_race.SceneObject,
            avatar_hero_obj,
            img_decor.SceneObject,
            icon_class.SceneObject
        );
    }

    /// <summary>
    /// The field names run one step behind the rarities: EPIC plays openRare, LEGENDARY plays
    /// openEpic and IMMORTAL plays openLegendary. Match them by this switch, not by name.
    /// </summary>
    protected override int Flourish =>
        itemRarity switch
        {
            RuneItemRarity.EPIC => openRare,
            RuneItemRarity.LEGENDARY => openEpic,
            RuneItemRarity.IMMORTAL => openLegendary,
            _ => openCommon,
        };

    protected override void OpenTurned() =>
        UIManager.ShowDialog(
            UIDialogName.PopupRuneItemInfo,
            new PopupRuneItemInfo.Param
            {
                itemRune = itemRune,
                ConfigRuneItem = conf,
                isShowFooter = false,
            }
        );

    /// <summary>A rune card tells the bus of its tap too, as it does once it has turned.</summary>
    protected override void OnTurnStarted() => MessageBus.Send(MessageType.OnCardFlipped, this, this);

    public override void OnChangeSpriteCard()
    {
        img_avatar.Sprite = sprFront;
        img_avatar.SceneObject.SetActive(true);
        img_frame.SceneObject.SetActive(true);
        icon_race.Sprite = sprRace;
        icon_race.SceneObject.SetActive(true);
        img_decor.SceneObject.SetActive(true);
        // Relies on the order of the enum's values: the class icon shows from LEGENDARY upwards,
        // the hero portrait for IMMORTAL alone.
        icon_class.SceneObject.SetActive(itemRarity >= RuneItemRarity.LEGENDARY);
        avatar_hero_obj.SetActive(itemRarity == RuneItemRarity.IMMORTAL);
    }
}
