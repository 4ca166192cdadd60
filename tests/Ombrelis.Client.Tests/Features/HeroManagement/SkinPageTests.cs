/*
 * Checks that the skin page sorts the skins of the configuration table into an owned section and
 * one to collect. Own puts a skin into the player's inventory, Open builds and sets up the page,
 * and Shown reads back the skin ids of a section. Skins owned before Open are picked up by the
 * set-up, while one gained afterwards is announced by a message.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class SkinPageTests : ConnectedTest
{
    public SkinPageTests() => Connect();

    static List<ConfigHeroSkinRecord> Table => GameConfigManager.configHeroSkin.Records;

    /// <summary>
    /// The instance id is built from the skin's id, so several skins can be owned side by side.
    /// </summary>
    static void Own(ConfigHeroSkinRecord skin) =>
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = $"skin-{skin.id}",
                ItemId = skin.catalogId ?? "",
                ItemClass = PFConstants.CLASS_SKIN,
            }
        );

    SkinSubTab Open()
    {
        Ui.Canvas("Skins", 0, Ui.View(out SkinSubTab page)).Build();
        page.Setup();
        Host.Wait(0.5f);
        return page;
    }

    /// <summary>
    /// Keeps the order of the cards, so comparing with the table also checks how the section is
    /// sorted.
    /// </summary>
    static List<int> Shown(RowList<HeroTierComp> cards) => [.. cards.Shown.Select(card => card.skinId)];

    [Fact]
    public void EverySkinIsAPuppetOfItsOwnForAHeroOfTheTable()
    {
        // Every row is tried even after one fails, so a single run names all the broken skins.
        Assert.All(
            Table,
            skin =>
            {
                var hero = GameConfigManager.configHero.GetConfigRecordById(skin.heroId);
                Assert.NotNull(hero);
                var own = GameResourceManager.GetPrefab(skin.name)?.GetComponent<Puppet>()?.Rig;
                Assert.NotNull(own);
                // Compared by reference: a skin that merely reuses the rig of its hero's own
                // prefab fails.
                Assert.NotSame(GameResourceManager.GetPrefab(hero.prefab)!.GetComponent<Puppet>()!.Rig, own);
                Assert.Equal(skin.name, DialogLoadModelComponent.ModelNameOf(hero, skin.id));
                Assert.NotNull(SpriteResource.Instance.GetSprite(skin.avatar));
            }
        );
    }

    [Fact]
    public void WithoutSkinsEverySkinOfTheTableIsToCollectAndGreyed()
    {
        // With an empty table the checks on each card below would pass without looking at
        // anything.
        Assert.True(Table.Count >= 2, "the skin table needs rows to show");

        var page = Open();

        Assert.Empty(Shown(page.offchain_content));
        Assert.Equal(Table.ConvertAll(skin => skin.id), Shown(page.collect_content));
        Assert.All(
            page.collect_content.Shown,
            card =>
            {
                Assert.False(card.isOwned);
                Assert.True(card.imgAvatar.Grey);
                Assert.False(card.txtLevel.SceneObject.ActiveSelf);
            }
        );
        Assert.True(page.collect.ActiveSelf);
    }

    [Fact]
    public void AnOpenedSkinPackMovesTheSkinToTheOwnedSectionAtOnce()
    {
        var page = Open();
        // The remaining skins keep their table order, so taking one out must not reshuffle the
        // others.
        var (first, rest) = (Table[0], Table.Skip(1).Select(skin => skin.id));

        Own(first);
        MessageBus.Send(MessageType.OnOpenSkinPackageSuccess, this);
        Host.Wait(0.5f);

        Assert.Equal([first.id], Shown(page.offchain_content));
        Assert.True(page.offchain_content[0].isOwned);
        Assert.True(page.offchain_content[0].txtLevel.SceneObject.ActiveSelf);
        Assert.Equal(rest, Shown(page.collect_content));
    }

    [Fact]
    public void OwningEverySkinHidesTheSectionToCollect()
    {
        // Ownership is complete before the page is built, so this covers the set-up path and not
        // the message.
        Table.ForEach(Own);

        var page = Open();

        Assert.Equal(Table.ConvertAll(skin => skin.id), Shown(page.offchain_content));
        Assert.False(page.hadAllHeroes);
        Assert.False(page.collect.ActiveSelf);
    }
}
