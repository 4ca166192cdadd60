using Ombrelis.Client.Tests.Model;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The defence teams' cards and order rows, and a team card that only shows a team.</summary>
public sealed class DefenceCardTests : ConnectedTest
{
    public DefenceCardTests()
    {
        Connect();
        DressedHero.GiveTo(GameManager.PlayerMe);
    }

    // A defence card shows the hero in the skin and gear it wears; an order row in its skin, bare of gear and
    // strengthen.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ADefendingHeroWearsItsSkinAndTheCardsAlsoItsGear(bool orderRow, int gears)
    {
        var player = GameManager.PlayerMe;
        var item = player.Inventory.FindFromInstanceId("hero-1")!;

        var hero = Assert.Single(
            UITournamentFormation.HeroesOf(player, new() { [3] = new() { instanceId = "hero-1" } }, orderRow)
        );

        Assert.NotEqual(0, hero.skinId);
        Assert.Equal(
            (3, player.Inventory.GetHeroSkinEquipped(player.Data.KeyEquippedGear, item), gears),
            (hero.idx, hero.skinId, hero.listGearEquipped?.Count ?? 0)
        );
        Assert.Equal(orderRow ? 0 : player.GetLevelStrengthen(item), hero.levelStrengthen);
    }

    // A card comes with every portrait locked, empty ones included; a load through a formation tab clears the marks,
    // so only a card shown on its own, as a profile's or the defence overview's, keeps them.
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void ACardsPortraitsComeLockedUntilATabLoadsIt(bool throughTab, int locked)
    {
        var player = GameManager.PlayerMe;
        player.Data.KeyFormation.GetSubFormationByIndex(0)!.l = new() { [0] = "hero-1" };
        UIFormationComp card;
        if (throughTab)
        {
            Ui.Canvas("Screen", 0, Ui.View(out FormationTab tab)).Build();
            tab.LoadFormation();
            card = tab.formationComps[0];
        }
        else
        {
            Ui.Canvas("Screen", 0, Ui.View(out card)).Build();
            ShowHeroOne(card);
        }
        Host.Step();

        Assert.Equal(5, card.contentListHero.Count);
        Assert.Equal(locked, card.contentListHero.Shown.Count(portrait => portrait.Blocked));
    }

    // A card put away is no longer the team on the board: shown again, it carries no selection mark.
    [Fact]
    public void ACardPutAwayLosesItsSelectionMark()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIFormationComp card)).Build();
        ShowHeroOne(card);
        card.Selected = true;
        Host.Step();

        card.SceneObject.SetActive(false);
        card.SceneObject.SetActive(true);

        Assert.False(card.Selected);
        Assert.DoesNotContain(card.contentListHero.Shown, portrait => portrait.Selected);
    }

    // A card without a formation tab is not one of the player's spare teams: it offers no settings, and a tap on one
    // of its heroes opens that hero, not the spare-team editor.
    [Fact]
    public void ACardThatOnlyShowsATeamOffersNoSettingsAndOpensTheHeroTapped()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIFormationComp card)).Build();
        Host.Step();
        ShowHeroOne(card);

        card.OnClickedOpenSetting();
        card.contentListHero.Shown.First().OnClicked();
        Host.Wait(1f);

        Assert.False(card.btnSetting.ActiveSelf);
        Assert.False(card.pnlSettings.ActiveSelf);
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam));
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupHeroInfo));
    }

    // The card showing a team of the player's first hero alone, with no formation tab behind it.
    static void ShowHeroOne(UIFormationComp card)
    {
        var player = GameManager.PlayerMe;
        card.LoadHeroes(
            player,
            UITournamentFormation.HeroesOf(player, new() { [0] = new() { instanceId = "hero-1" } }),
            null,
            "",
            null
        );
    }
}
