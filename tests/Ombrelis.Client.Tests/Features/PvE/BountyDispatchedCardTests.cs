/*
 * Opens the dispatch panel on hand-made quests and inspects the hero cards it builds. Heroes go
 * into the player's inventory before the panel opens, and each card is then found by its scene
 * object's name. The grey look is read from the material on a card's pictures, where null means
 * the normal look.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A hero away on another quest of the board shows grey in the dispatch panel, stars and all.</summary>
public sealed class BountyDispatchedCardTests : ConnectedTest
{
    public BountyDispatchedCardTests() => Connect();

    [Fact]
    public void AHeroAwayIsGreyOnItsFrameFaceMarksAndEveryStarAndKeepsItsLevel()
    {
        var player = GameManager.PlayerMe;
        var (away, home) = (Hero("hero_Capling", "HERO000001"), Hero("hero_Cobble", "HERO000002"));
        // Both heroes get the same tier and division, so being away is the only difference that
        // can turn a card grey.
        foreach (var hero in new[] { away, home })
        {
            PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
            PFHero.SetDivision(hero, 3);
            player.Inventory.Set(hero);
        }
        BountyQuest open = new()
        {
            id = 1,
            raceRequired = [ERace.Beast],
            expiredAt = UtcTime.Now.AddDays(2),
        };
        BountyQuest gone = new()
        {
            id = 2,
            raceRequired = [ERace.Beast],
            dispatch = 1,
            heroDispatched = [away.ItemInstanceId!],
            claimAt = UtcTime.Now.AddHours(3),
            expiredAt = UtcTime.Now.AddDays(2),
        };
        // The panel opens for the first quest given, so the open one leads; the other only marks
        // its hero as away.
        BountyAssignPanel.Open(Host, open, gone);

        var grey = SpriteResource.Instance.UIGrayScale;
        // Distinct leaves one value only if all the pictures agree, so a single star left ungreyed
        // would add a null and fail.
        Assert.Equal([grey], Pictures(Card(away)).Distinct());
        Assert.Equal([null], Pictures(Card(home)).Distinct());
        Assert.Equal(3, Card(away).StarsShown);
        Assert.True(Card(away).txtLevel.SceneObject.ActiveSelf);
    }

    // A hero of two races stands in the panel for the first of them alone, so that it can answer that race's slot.
    [Fact]
    public void AHeroOfTwoRacesCarriesTheFirstOfThem()
    {
        var row = GameConfigManager.configHero.GetConfigRecordById(100)!;
        var shipped = row.races;
        // The config row is shared, so its shipped races are put back when the world ends, even if
        // an assertion fails first.
        Host.World.Ended += () => row.races = shipped;
        row.races = "Elf&Human";
        var hero = Hero(row.catalogId, "HERO000001");
        GameManager.PlayerMe.Inventory.Set(hero);
        BountyQuest open = new()
        {
            id = 1,
            raceRequired = [ERace.Elf],
            expiredAt = UtcTime.Now.AddDays(2),
        };
        BountyAssignPanel.Open(Host, open);

        Assert.Equal(ERace.Elf, Card(hero).race);
    }

    static ItemInstance Hero(string catalogId, string instanceId) =>
        new()
        {
            ItemId = catalogId,
            ItemInstanceId = instanceId,
            ItemClass = PFConstants.CLASS_HERO,
            CustomData = new() { [PFHero.KEY_LEVEL] = "10" },
        };

    /// <summary>
    /// Single throws if two cards share a catalog id, so heroes in one test need different ones.
    /// </summary>
    static UIBountyHero Card(ItemInstance hero) =>
        Scenes
            .FindAll<UIBountyHero>(includeInactive: true)
            .Single(card => card.SceneObject.Name == hero.ItemId + "_bounty");

    /// <summary>
    /// The stars are gathered with the frame, face, race and class pictures, so one check covers
    /// them together.
    /// </summary>
    static IEnumerable<Material?> Pictures(HeroTierComp card) =>
        new[] { card.imgFrameRarity, card.imgAvatar, card.imgRace, card.imgClass }
            .Concat(card.Stars)
            .Select(image => image.Material);
}
