/*
 * Holds whether one portrait is picked and announces taps over MessageBus. OnEnable finds the
 * HeroTierComp and its selection mark on the same scene object, which the click methods need for
 * their hero and rarity. OnChooseClick toggles the pick and OnCancelChooseClick withdraws it,
 * while setting isSelected directly moves the mark without any message.
 */
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Features.HeroScreens;

/// <summary>A portrait of the level-reset list as a choice: a tap picks its hero, or takes the pick back.</summary>
public sealed class UIHeroResetComp : Component
{
    public SceneObject? img_selected;
    public HeroTierComp? comp;
    bool selected;

    public bool isSelected
    {
        get => selected;
        set
        {
            selected = value;
            img_selected?.SetActive(value);
        }
    }

    /// <summary>The choice that sits on a portrait, made the first time it is asked for.</summary>
    public static UIHeroResetComp On(HeroTierComp card) =>
        card.SceneObject.GetComponent<UIHeroResetComp>() ?? card.SceneObject.AddComponent<UIHeroResetComp>();

    /// <summary>
    /// Each enabling starts unpicked; the mark is fetched first so that the setter can hide it.
    /// </summary>
    protected override void OnEnable()
    {
        comp = SceneObject.GetComponent<HeroTierComp>();
        img_selected = comp?.imgSelected;
        isSelected = false;
    }

    public void OnChooseClick()
    {
        if (comp?.Hero is not { } hero)
            return;
        var choosing = !isSelected;
        // Sent before isSelected changes, so a handler run during the send should read isChosen
        // for the new state.
        MessageBus.Send(
            choosing ? MessageType.OnChooseHeroReset : MessageType.OnCancelHeroReset,
            this,
            new PopupResetLvlHero.HeroResetInfo
            {
                heroInstance = hero,
                heroRarity = (ItemRarity)comp.tier,
                isChosen = choosing,
            }
        );
        isSelected = choosing;
    }

    /// <summary>
    /// Sends the cancel even when nothing was picked, and without a hero still clears the mark.
    /// </summary>
    public void OnCancelChooseClick()
    {
        if (comp?.Hero is { } hero)
            MessageBus.Send(
                MessageType.OnCancelHeroReset,
                this,
                new PopupResetLvlHero.HeroResetInfo
                {
                    heroInstance = hero,
                    heroRarity = (ItemRarity)comp.tier,
                    isChosen = false,
                }
            );
        isSelected = false;
    }
}
