/*
 * Opens the rune shrine and drives its quick upgrade, quick equip, suggestion groups and immortal
 * exchange. The tests that need runes or heroes put them into the player's inventory before the
 * dialog is shown. The outcome is read from the requests Api has received or from what the shrine
 * displays. Where a button must stay quiet, the requests and texts are noted just before the click
 * and compared afterwards.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.Runes;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Client.Tests.Features.Runes;

/// <summary>
/// The shrine's quick buttons with nothing to do: each asks nothing of the server, and says nothing. A save of the suggestion
/// groups that fails keeps its button until the groups are listed again.
/// </summary>
public sealed class RuneShrineTests : ConnectedTest
{
    public RuneShrineTests() => Connect();

    [Theory]
    [InlineData("btn_quick_upgrade")]
    [InlineData("btn_quick_equip")]
    public void AQuickButtonWithNothingToDoSendsNothing(string button)
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());
        // Noted after the opening, so whatever connecting and opening sent or wrote does not count
        // against the button.
        var sent = Api.Received.Count;
        var shown = VisibleTexts();

        shrine
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(each => each.SceneObject.Name == button)
            .Clicked.Raise();
        Host.Wait(0.3f);

        // Only texts that are new since the click fail this check; one that has gone is not
        // noticed.
        Assert.Empty(VisibleTexts().Except(shown));
        Assert.Equal(sent, Api.Received.Count);
    }

    [Fact]
    public void AFailedSaveOfTheGroupsKeepsItsButtonOnlyUntilTheyAreListedAgain()
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());
        var save = shrine
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(each => each.SceneObject.Name == "btn_save_suggestion")
            .SceneObject;
        // The save is answered with an error.
        Api.On<RuneDivineListHeroSuggestionRequest>(request => new CommonErrorResponse(request, 4));
        // The suggestions are opened first, and the message that their list has changed then
        // brings up the save button.
        shrine.OnShowHideSuggestion(true);
        MessageBus.Send(MessageType.OnChangeListHeroSuggest, this);
        Assert.True(save.ActiveSelf);
        var sent = Api.Received.Count;

        shrine.OnClickedSaveListSuggestion();
        Host.Wait(0.5f);

        // Exactly one request went out, so the button stayed because the save failed and not
        // because nothing was sent.
        Assert.Equal(sent + 1, Api.Received.Count);
        Assert.True(save.ActiveSelf);
        // Listing the groups again hides the button, although the change was never saved.
        shrine.SetupListRecommendHero();
        Assert.False(save.ActiveSelf);
    }

    // The quick equip sends the plan as the planner made it: a page slot left empty travels as nil, not as an empty id.
    [Fact]
    public void AQuickEquipSendsEmptySlotsAsNil()
    {
        // Loads the tables afresh from the local configuration, so the planner does not work from
        // any that an earlier test changed.
        ConfigTables.Instance = new();
        ConfigTables.Instance.ReloadAllConfigLocal();
        var player = GameManager.PlayerMe;
        ItemInstance hero = new()
        {
            ItemInstanceId = "ares",
            ItemId = "hero_Ares",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, 3);
        player.Inventory.Set(hero);
        player.Inventory.Set(
            new()
            {
                ItemInstanceId = "legend",
                ItemId = "RUNE_DIVINE",
                ItemClass = PFConstants.CLASS_RUNE_DIVINE,
                CustomData = new()
                {
                    ["id"] = "264",
                    ["t"] = "0",
                    ["lv"] = "0",
                },
            }
        );
        // Makes the hero a suggested one. The plan sent below is keyed by this same instance id.
        player.Data.KeyEquippedGear.RuneItemEquipment.AddSuggestionHero("ares", 0);
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());

        shrine.OnClickedQuickEquip();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<RuneDivineQuickEquipRequest>());
        var plan = sent.listHeroEquip!["ares"];
        // The player owns one rune for three slots, so it takes the first slot of the first page
        // and the others are null, as is the whole second page. The cast lets null and text be
        // compared in one list.
        Assert.Equal(["legend", null, null], plan[0].Select(id => (object?)id));
        Assert.Equal([null, null, null], plan[1].Select(id => (object?)id));
    }

    // An immortal card's hero list counts on each card the runes of that hero's own the player holds, in the card's
    // name line, red from nine on; the level line keeps the hero's level.
    [Theory]
    [InlineData(3, "3")]
    [InlineData(9, "<color=#FF0000>9</color>")]
    public void TheImmortalListCountsEachHerosOwnRunesInItsNameLine(int runes, string shown)
    {
        var player = GameManager.PlayerMe;
        ItemInstance hero = new()
        {
            ItemInstanceId = "immortal",
            ItemId = "hero_Ares",
            ItemClass = PFConstants.CLASS_HERO,
        };
        // The level is checked at the end, to show that the rune count has not taken its place.
        PFHero.SetLevel(hero, 160);
        PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
        player.Inventory.Set(hero);
        // A rune belongs to the hero whose bonus id it carries under "h", so the runes below get
        // the id of this hero's bonus.
        var bonus = RunePlanner.BonusOf("hero_Ares")!;
        // Each rune needs an instance id of its own to be held, and counted, as a separate item.
        for (var index = 0; index < runes; index++)
            player.Inventory.Set(
                new()
                {
                    ItemInstanceId = $"bound-{index}",
                    ItemId = "RUNE_DIVINE",
                    ItemClass = PFConstants.CLASS_RUNE_DIVINE,
                    CustomData = new() { ["h"] = $"{bonus.id}" },
                }
            );
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());

        shrine.OnClickedExchangeImmotal();

        // More than one card may show this hero, so the one that can be clicked is taken.
        var card = shrine
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .Single(each => each.Hero?.ItemInstanceId == "immortal" && each.OnClick is not null);
        Assert.True(card.txt_name.SceneObject.ActiveSelf);
        // Three runes read as a plain "3", while nine come wrapped in the red colour tag.
        Assert.Equal(shown, card.txt_name.Value);
        Assert.EndsWith("160", card.txtLevel.Value);
    }
}
