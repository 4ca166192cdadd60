namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupAwakenTests : TeamSetupTest
{
    const int Bertha = 86;
    const int Ares = 93;

    public TeamSetupAwakenTests()
    {
        Player.Inventory.Set(Hero(6, "hero_BerthaAwaken"));
        Player.Inventory.Set(Hero(7, "hero_AresAwaken"));
    }

    static ItemInstance Hero(int index, string itemId) =>
        new()
        {
            ItemId = itemId,
            ItemInstanceId = InstanceOf(index),
            ItemClass = PFConstants.CLASS_HERO,
            CustomData = new() { [PFHero.KEY_LEVEL] = "10" },
        };

    // An awakened hero whose row names no awakened skill has none to lend: the team takes the skill of the one that has,
    // though the other stands first, and the picker offers only that one.
    [Fact]
    public void OnlyAnAwakenedHeroWithASkillLendsIt()
    {
        var screen = Open(GameMode.CAMPAIGN, 6, 7);
        Assert.Equal(
            [Bertha, Ares],
            Battle.heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer).Select(unit => unit.Id)
        );

        screen.OnClickedShowAwakenSkill();

        Assert.True(screen.btnSelectAwakenSkill.SceneObject.ActiveSelf);
        Assert.Equal((Ares, Ares), (PopupSetupTeam.param!.awakenSkillUsed, screen.HeroAwakenSkillSelected));
        Assert.Equal([Ares], screen.awakenSkillContent.Shown.Select(cell => cell.heroId));
    }
}
