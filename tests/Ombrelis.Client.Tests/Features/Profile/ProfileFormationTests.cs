/*
 * Checks how ProfileFormations turns a slot-to-hero map into battle heroes, once as an ordinary
 * team and once as a grand one. The map holds only an instance id, so the hero must be in the
 * inventory of the player passed in.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>A card's defence teams: each hero as it fights, a grand tournament's at 240 in its best gear.</summary>
public sealed class ProfileFormationTests : ConnectedTest
{
    public ProfileFormationTests() => Connect();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefendingHeroCarriesTheGearItFightsIn(bool grand)
    {
        var player = GameManager.PlayerMe;
        // A hero without max gear would make both cases expect 0 pieces, and the grand one would
        // prove nothing.
        var row = GameConfigManager.configHero.Records.First(hero =>
            HeroHelper.GetMaxHeroGear(hero.catalogId) is { Count: > 0 }
        );
        ItemInstance hero = new()
        {
            ItemId = row.catalogId,
            ItemInstanceId = "HERO-1",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, 57);
        player.Inventory.Set(hero);

        var shown = Assert.Single(
            ProfileFormations.ConvertFormationDataToListBattleHeroInfo(player, new() { [2] = "HERO-1" }, grand)
        );

        // Slot 2 comes back as idx 2 in both cases.
        Assert.Equal((2, grand ? 240 : 57), (shown.idx, shown.level));
        Assert.Equal(grand ? HeroHelper.GetMaxHeroGear(row.catalogId)!.Count : 0, shown.listGearEquipped?.Count ?? 0);
    }
}
