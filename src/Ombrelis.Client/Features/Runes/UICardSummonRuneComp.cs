namespace Ombrelis.Features.Runes;

/// <summary>One face-down rune of a rune reveal; a tap turns it with a flourish that grows with the rune's rarity.</summary>
public sealed partial class UICardSummonRuneComp : View, IRevealCard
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
    Animator? animator;

    public bool Flipped { get; set; }
    public bool Clicked { get; set; }
    public int SummonCount => summonCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = SceneObject.GetComponent<Animator>();
        animator?.EventRaised.Add(OnAnimationEvent);
    }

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
        var race = Enum.TryParse<ERace>(conf.race, out var raced) ? raced : ERace.None;
        var runeClass = Enum.TryParse<EClass>(conf.classRune, out var classed) ? classed : EClass.None;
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
        imgGlow.Color = imgBurst.Color = Colour(itemRarity);
        summonCount = _summonCount;
    }

    public static Color Colour(RuneItemRarity rarity) =>
        Palette.Of(
            rarity switch
            {
                RuneItemRarity.IMMORTAL => ItemRarity.Immortal,
                RuneItemRarity.LEGENDARY => ItemRarity.Legendary,
                _ => ItemRarity.Epic,
            }
        );

    public void Reset()
    {
        sprFront = null;
        (Flipped, Clicked) = (false, false);
        foreach (
            var part in (SceneObject[])
                [
                    img_avatar.SceneObject,
                    img_frame.SceneObject,
                    icon_race.SceneObject,
                    avatar_hero_obj,
                    img_decor.SceneObject,
                    icon_class.SceneObject,
                ]
        )
            part.SetActive(false);
        animator ??= SceneObject.GetComponent<Animator>();
        if (animator is not null)
        {
            foreach (var trigger in (int[])[openRare, openEpic, openLegendary])
                animator.ResetTrigger(trigger);
            animator.Play("Idle");
        }
        imgCard.SceneObject.Transform.LocalEulerAngles = Vector3.Zero;
        imgCard.SceneObject.SetActive(true);
    }

    public void OnClickedCard()
    {
        if (Flipped)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupRuneItemInfo,
                new PopupRuneItemInfo.Param
                {
                    itemRune = itemRune,
                    ConfigRuneItem = conf,
                    isShowFooter = false,
                }
            );
            return;
        }
        if (Clicked)
            return;
        animator?.SetTrigger(
            itemRarity switch
            {
                RuneItemRarity.EPIC => openRare,
                RuneItemRarity.LEGENDARY => openEpic,
                RuneItemRarity.IMMORTAL => openLegendary,
                _ => openCommon,
            }
        );
        Clicked = true;
        MessageBus.Send(MessageType.OnCardFlipped, this, this);
        SfxManager.Instance.Play2D("SFX_Menu_Card_Reveal");
    }

    public void OnChangeSpriteCard()
    {
        img_avatar.Sprite = sprFront;
        img_avatar.SceneObject.SetActive(true);
        img_frame.SceneObject.SetActive(true);
        icon_race.Sprite = sprRace;
        icon_race.SceneObject.SetActive(sprRace is not null);
        img_decor.SceneObject.SetActive(true);
        icon_class.SceneObject.SetActive(itemRarity >= RuneItemRarity.LEGENDARY && icon_class.Sprite is not null);
        avatar_hero_obj.SetActive(itemRarity == RuneItemRarity.IMMORTAL);
    }

    public void OnCardFlipped()
    {
        Flipped = true;
        MessageBus.Send(MessageType.OnCardFlipped, this, this);
    }

    void OnAnimationEvent(AnimationEvent moment)
    {
        if (moment.Name == nameof(OnChangeSpriteCard))
            OnChangeSpriteCard();
        else if (moment.Name == nameof(OnCardFlipped))
            OnCardFlipped();
    }
}
