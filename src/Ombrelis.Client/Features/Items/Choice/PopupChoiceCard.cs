/*
 * Offers five races for a card of the given rarity and asks the server for a hero of the one
 * confirmed. The cards don't call the dialog: a tap sends OnSelectChoiceCard, which is heard from
 * Shown until Hidden, and the handler keeps the race and enables the confirm button. The server's
 * gift then names the hero that the summon dialog reveals.
 */
namespace Ombrelis.Features.Items;

/// <summary>Lets the player choose the race of the hero that a card summons.</summary>
public sealed partial class PopupChoiceCard : UIDialog
{
    const int Cards = 5;

    Param param;
    ERace raceSelected;

    public override void Shown()
    {
        base.Shown();
        // The opener must pass a Param: null or another type throws here.
        param = (Param)Parameter!;
        // raceSelected may still hold the race of an earlier showing, so nothing can be confirmed
        // before a card is tapped.
        btnConfirm.Interactable = false;
        LoadCards();
        MessageBus.Subscribe(MessageType.OnSelectChoiceCard, OnSelectChoiceCard);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnSelectChoiceCard, OnSelectChoiceCard);
    }

    public void LoadCards()
    {
        var children = cardContent.Children;
        for (var position = 0; position < Cards; position++)
        {
            var card =
                position < children.Count
                    ? children[position].GetComponent<UIChoiceCardComp>()!
                    : children[0].Copy(cardContent).GetComponent<UIChoiceCardComp>()!;
            card.SceneObject.SetActive(true);
            card.RectTransform.AnchoredPosition = cardAnchorPositions[position];
            // LoadUI comes before SetHighlight, which finds its overlay by the rarity stored here.
            card.LoadUI(GameFormula.GetRaceAvailableByIndex(position), param.rarity);
            card.SetHighlight(false);
        }
        for (var position = Cards; position < children.Count; position++)
            children[position].SetActive(false);
    }

    public void OnClickedConfirm()
    {
        // Any rarity other than Rare and Legendary spends an epic card.
        var card = param.rarity switch
        {
            ItemRarity.Rare => ItemConsumableType.HERO_CHOICE_RARE_CARD,
            ItemRarity.Legendary => ItemConsumableType.HERO_CHOICE_LEGENDARY_CARD,
            _ => ItemConsumableType.HERO_CHOICE_EPIC_CARD,
        };
        ServerAPINetwork.SendRequest(
            new UseItemConsumableRequest(card, 1, GameFormula.GetIndexRace(raceSelected), ""),
            (response, _) => OnSummoned(response.giftPack),
            ServerErrorHandler.HandleError
        );
    }

    void OnSelectChoiceCard(BusMessage message)
    {
        foreach (var child in cardContent.Children)
        {
            if (!child.ActiveSelf || child.GetComponent<UIChoiceCardComp>() is not { } card)
                continue;
            // The tapped card has already lit itself, so only the others are dimmed here.
            if (card == message.Data)
                raceSelected = card.Race;
            else
                card.SetHighlight(false);
        }
        btnConfirm.Interactable = true;
    }

    /// <summary>
    /// Only the first item of the gift is read, as the hero's catalogue id.
    /// </summary>
    void OnSummoned(GiftPack? gift)
    {
        // A pack of currencies alone names no hero, and has nothing to reveal.
        if (gift is null || gift.IsEmpty() || gift.Items is not [var heroId, ..])
            return;
        // Refuses both a missing row and a row whose id is 0; the choice dialog then stays open.
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(heroId) is not { id: not 0 } hero)
        {
            Log.Error("HeroId zero");
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupSummonHero,
            new SummonHeroParam { summonType = SummonHeroType.HERO_CHOICE_CARD, listSummon = [hero.id] }
        );
        UIManager.HideDialog(dialogName);
        MessageBus.Send(MessageType.OnUsedItemConsumable);
    }
}
