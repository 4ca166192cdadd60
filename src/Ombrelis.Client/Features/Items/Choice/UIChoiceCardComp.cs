/*
 * Shows one race as a card and reports when it is tapped. LoadUI must run first, since it stores
 * the race that the dialog reads and the rarity by which SetHighlight finds its overlay. A tap
 * lights this card and sends it over the bus, and PopupChoiceCard then dims the others.
 */
namespace Ombrelis.Features.Items;

/// <summary>One race to summon a card's hero of.</summary>
public sealed partial class UIChoiceCardComp : View
{
    public string sprBackBeast = "img_choice_card_beast";
    public string sprBackElf = "img_choice_card_elf";
    public string sprBackGoblin = "img_choice_card_goblin";
    public string sprBackHuman = "img_choice_card_human";
    public string sprBackUndead = "img_choice_card_undead";

    public ERace Race { get; set; }
    public ItemRarity rarity { get; set; }
    public bool IsSelected { get; set; }

    public void LoadUI(ERace race, ItemRarity cardRarity)
    {
        Race = race;
        // A race without a picture of its own gets the beast's.
        imgFrame.Sprite = SpriteResource.Instance.GetSprite(
            race switch
            {
                ERace.Elf => sprBackElf,
                ERace.Goblin => sprBackGoblin,
                ERace.Undead => sprBackUndead,
                ERace.Human => sprBackHuman,
                _ => sprBackBeast,
            }
        );
        rarity = cardRarity;
        // ERace.Elf, for example, reads the key "ChessName/UI_RACE_ELF".
        txtRaceName.Value = Localization.Get($"ChessName/UI_RACE_{race.ToString().ToUpperInvariant()}");
        imgRace.Sprite = SpriteResource.Instance.GetHeroRaceSprite(race.ToString());
        // All six are turned off because a reused card may still show the overlay of another
        // rarity, which SetHighlight no longer reaches once rarity has changed.
        foreach (
            var highlight in (SceneObject[])
                [imgRareSelected, psRare, imgEpicSelected, psEpic, imgLegendSelected, psLegend]
        )
            highlight.SetActive(false);
    }

    public void SetHighlight(bool on)
    {
        // A rarity without an overlay gives two nulls, and the calls below then do nothing.
        var (frame, effect) = rarity switch
        {
            ItemRarity.Legendary => (imgLegendSelected, psLegend),
            ItemRarity.Epic => (imgEpicSelected, psEpic),
            ItemRarity.Rare => (imgRareSelected, psRare),
            _ => (null, null),
        };
        frame?.SetActive(on);
        effect?.SetActive(on);
    }

    public void OnClickedSelect()
    {
        SetHighlight(true);
        IsSelected = true;
        // Sent as data as well as sender, because the dialog compares the data with each of its
        // cards.
        MessageBus.Send(MessageType.OnSelectChoiceCard, this, this);
    }
}
