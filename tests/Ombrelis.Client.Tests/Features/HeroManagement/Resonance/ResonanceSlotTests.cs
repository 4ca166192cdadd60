using Ombrelis.Client.Tests.App;
using Ombrelis.Features.HeroManagement;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement.Resonance;

/// <summary>The slots of resonance: every one there is to have, and a hero taken out of one.</summary>
public sealed class ResonanceSlotTests : MenuTest
{
    readonly ItemInstance wick = new()
    {
        ItemInstanceId = "wick-1",
        ItemId = "hero_Wick",
        ItemClass = PFConstants.CLASS_HERO,
    };

    PopupResonate Open()
    {
        PFHero.SetLevel(wick, 30);
        Player.Inventory.Set(wick);
        Player.Data.KeyShop.shopResonate = new() { slotData = [new() { heroInstanceId = wick.ItemInstanceId }, new()] };
        UIManager.ShowDialog(UIDialogName.PopupResonate);
        Host.Wait(1f);
        return (PopupResonate)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupResonate)!;
    }

    [Fact]
    public void TheGridShowsEverySlotAndThoseNotOwnedAreLocked()
    {
        var resonate = Open();

        var slots = resonate.SceneObject.GetComponentsInChildren<ResonateSlotComp>().ToList();
        Assert.Equal(100, slots.Count);
        Assert.Equal([false, false], slots.Take(2).Select(slot => slot.card.Blocked));
        Assert.All(slots.Skip(2), slot => Assert.True(slot.card.Blocked));
    }

    // The switch to strengthening closes the first seven slots and opens every one of them again, one by one, owned or
    // not; the slots past the seventh keep their lock.
    [Fact]
    public void SlotsOpenedAgainOneByOneKeepTheCountsOfHeroesAndSlots()
    {
        var resonate = Open();
        resonate.Hide7Slot();

        for (var i = 0; i < 7; i++)
            resonate.ShowHero(i);

        Assert.Equal((2, 1), (resonate.NumOpenSlot, resonate.NumHeroResonated));
        var cards = resonate.SceneObject.GetComponentsInChildren<ResonateSlotComp>().ConvertAll(slot => slot.card);
        Assert.All(cards.Take(7), card => Assert.False(card.Blocked));
        Assert.True(cards[7].Blocked);
        Assert.Same(wick, cards[0].Hero);
        Assert.False(cards[0].Empty);
        Assert.True(cards[1].Empty);
    }

    // The removal panel's two portraits only show the hero leaving its slot: a tap on them opens no hero details.
    [Fact]
    public void TheRemovalPanelsPortraitsOpenNothingWhenTapped()
    {
        var resonate = Open();
        var card = resonate.SceneObject.GetComponentsInChildren<ResonateSlotComp>()[0].card;
        resonate.OnShowRemoveHeroSlot(card, 0);
        Host.Wait(0.1f);
        var panel = Scenes.All().First(shown => shown.Name == "pnlRemoveHero");

        foreach (var shown in panel.GetComponentsInChildren<HeroTierComp>())
        {
            Host.Tap(shown.RectTransform.ScreenRect.Center);
            Host.Wait(0.5f);
        }

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo));
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void AHeroTakenOutIsAnnouncedForTheHeroListsToRedrawIt()
    {
        List<object?> heard = [];
        MessageBus.Subscribe(MessageType.UpdateHeroListMessage, message => heard.Add(message.Data), immediate: true);
        Api.On<HeroRemoveResonatedRequest>(request => new HeroRemoveResonatedResponse(request));
        var resonate = Open();
        resonate.slotRemoving = 0;

        resonate.OnClickedRemoveHero();
        Host.Wait(0.5f);

        Assert.Equal(0, Assert.Single(Api.Received.OfType<HeroRemoveResonatedRequest>()).slot);
        Assert.Same(wick, Assert.Single(heard));
    }

    [Fact]
    public void AfterANewLoginTheBalancesFollowTheNewWallet()
    {
        var resonate = Open();
        var earlier = Player;

        // A new login brings a new player, as a reconnection's answer does.
        Connect();
        Player.Currency.ImportFromPlayFab(new() { [PFConstants.GEM] = 4321 });
        earlier.Currency.ImportFromPlayFab(new() { [PFConstants.GEM] = 7 });
        Host.Step();

        var texts = resonate.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(GameUtils.MinimizeValue(4321, true), texts);
        Assert.DoesNotContain("7", texts);
    }

    // The freed slot rests a whole day from the answer, whatever the synchronised data still says of it.
    [Fact]
    public void ASlotFreedByARemovalRestsADayAndCountsOneHeroLess()
    {
        Api.On<HeroRemoveResonatedRequest>(request => new HeroRemoveResonatedResponse(request));
        var resonate = Open();
        Assert.Equal(1, resonate.NumHeroResonated);
        resonate.slotRemoving = 0;

        resonate.OnClickedRemoveHero();
        Host.Step();
        Host.Step();

        var slot = resonate.SceneObject.GetComponentsInChildren<ResonateSlotComp>()[0];
        Assert.True(slot.card.Empty);
        Assert.InRange(slot.cooldown.timeRemaining, 86390, 86400);
        Assert.Equal(0, resonate.NumHeroResonated);
    }

    // The panel of a slot bought with gems stays for the player to close; the slot bought is free at once, and the
    // purchase is cheered in green like every other success of the dialog.
    [Fact]
    public void ASlotBoughtWithGemsIsFreeAndItsPanelStaysOpen()
    {
        Api.On<BuySlotResonateRequest>(request => new BuySlotResonateResponse(request) { slotUnlocked = 2 });
        var resonate = Open();
        Player.Currency.ImportFromPlayFab(new() { [PFConstants.GEM] = 100_000, [PFConstants.BLESSING_ESSENCE] = 0 });

        resonate.OnShowBuySlot();
        resonate.OnClickedBuySlot();
        Host.Wait(0.5f);

        Assert.Equal(ResonateBuyType.GEM, Assert.Single(Api.Received.OfType<BuySlotResonateRequest>()).buyType);
        var panel = resonate
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .First(o => o.Name == "pnlPopupBuySlotConfirm");
        Assert.True(panel.ActiveSelf);
        var bought = resonate.SceneObject.GetComponentsInChildren<ResonateSlotComp>()[2].card;
        Assert.Equal((true, false), (bought.Empty, bought.Blocked));
        Assert.Equal(3, resonate.NumOpenSlot);
        var cheer = UIManager
            .Instance.uiFloatingText.SceneObject.GetComponentsInChildren<Text>()
            .Single(text => text.Value == Localization.Get("UI_SUCCESSFULLY"));
        Assert.Equal(UIManager.Instance.uiFloatingText.normalColor, cheer.Color);
    }
}
