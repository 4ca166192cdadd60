namespace Ombrelis.Features.HeroScreens;

/// <summary>Back from trying a hero out: its details open again on the matching card of the page left for it.</summary>
static class TryOutReturn
{
    public static void ReopenOn(IEnumerable<HeroTierComp> cards, BusMessage message)
    {
        if (message.Data is not PopupHeroInfo.Param { comp: { } tried } param)
            return;
        var card = cards.FirstOrDefault(card =>
            card.SceneObject.ActiveSelf && card.heroId == tried.heroId && card.Hero?.ItemClass == tried.Hero?.ItemClass
        );
        if (card is null)
            return;
        param.comp = card;
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, param);
    }
}
