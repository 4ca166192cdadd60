/*
 * Checks the dialog that puts an artifact on a hero: which heroes it lists, which stats its
 * summary shows and when it asks before replacing. Two tests call the static Candidates and Risen
 * directly. The other two open the dialog, pick a row, call OnEquipArtifact and then read the
 * requests sent and the texts shown. Items go into the connected player's own inventory, so the
 * constructor has to connect first, and a test that depends on the heroes present revokes the
 * existing ones before adding its own.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class ArtifactHeroListTests : ConnectedTest
{
    public ArtifactHeroListTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>
    /// Puts the item in the player's inventory as well as returning it, so calling this is enough
    /// for the game code to find it. Custom data is text, which is why callers write their numbers
    /// as strings.
    /// </summary>
    static ItemInstance Item(string id, string itemId, string itemClass, Dictionary<string, string> data)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = id,
            ItemId = itemId,
            ItemClass = itemClass,
            RemainingUses = 1,
            CustomData = data,
        };
        Player.Inventory.Set(item);
        return item;
    }

    /// <summary>
    /// The instance id comes from the item id, so ZEUS_AEGIS becomes artifact-ZEUS_AEGIS, and two
    /// artifacts of one kind would share an id.
    /// </summary>
    static ItemInstance Artifact(string itemId) =>
        Item(
            "artifact-" + itemId,
            itemId,
            PFConstants.CLASS_ARTIFACT,
            new() { [PFArtifact.KEY_AVALABLE] = "1", [PFArtifact.KEY_STAR] = "1" }
        );

    /// <summary>
    /// The id names this one hero, while the name picks its catalog entry: k-120 and k-121 are both
    /// hero_Cobble. The default tier 5 and division 0 are what the last test's expected stats are
    /// worked out from.
    /// </summary>
    static void Hero(string id, string name, int level, int tier = 5, int division = 0) =>
        Item(
            id,
            "hero_" + name,
            PFConstants.CLASS_HERO,
            new()
            {
                [PFHero.KEY_LEVEL] = $"{level}",
                [PFHero.KEY_TIER] = $"{tier}",
                [PFHero.KEY_DIVISION] = $"{division}",
            }
        );

    // Knights of level 121 and up, strongest first and the higher division first between equals; an artifact without
    // a class lists nobody.
    [Theory]
    [InlineData("ZEUS_AEGIS", "k-div2,k-div1,k-121")]
    [InlineData("ZEUS_CROWN", "")]
    public void OnlyHeroesOfTheArtifactsClassFromLevel121AreListed(string artifact, string listed)
    {
        // ToList takes a copy first, because Revoke changes the inventory while the loop is
        // running.
        foreach (var hero in Player.Inventory.GetListHeroesInstance().ToList())
            Player.Inventory.Revoke(hero);
        // The heroes to be listed are added in the reverse of the expected order, so insertion
        // order cannot pass for sorting. k-120 misses the bar by one level, and the ranger is left
        // out despite having the highest level.
        Hero("k-121", "Cobble", 121);
        Hero("k-120", "Cobble", 120);
        Hero("k-div1", "Durin", 130, division: 1);
        Hero("k-div2", "Cobble", 130, division: 2);
        Hero("ranger", "Rattle", 150);

        var heroes = PopupArtifactHeroList.Candidates(Player, Artifact(artifact));

        Assert.Equal(listed, string.Join(",", heroes.Select(hero => hero.ItemInstanceId)));
    }

    // Only the stats that rose get a row, the power never; both values are written in full.
    [Fact]
    public void TheSummaryListsTheStatsThatRoseInFull()
    {
        // Both critical rates, 0.125 and 10.375, are exact in binary, so their full text has no
        // rounding tail.
        BaseAttribute before = new()
        {
            power = 100,
            maxHP = 2000,
            atkDamage = 300,
            criticalRate = 0.125f,
            evasion = 4,
            defense = 50,
        };
        // Cloning keeps the untouched stats equal, so attack and defense give no row. Evasion
        // falls from 4 to 3 and gives none either, and power is left out although it rises from
        // 100 to 900.
        var after = before.Clone();
        after.power = 900;
        after.maxHP = 2400;
        after.criticalRate = 10.375f;
        after.evasion = 3;

        var rows = PopupArtifactHeroList.Risen(before, after).Select(row => $"{row.Term} {row.Before} {row.After}");

        Assert.Equal(
            [
                BaseAttribute.ToKeyLocalize(nameof(BaseAttribute.maxHP)) + " 2000 2400",
                BaseAttribute.ToKeyLocalize(nameof(BaseAttribute.criticalRate)) + " 0.125 10.375",
            ],
            rows
        );
    }

    // A hero whose record names an artifact is asked before it changes, even when that artifact is no longer in the bag.
    [Fact]
    public void AHeroThatWearsAnArtifactIsAskedBeforeItChanges()
    {
        foreach (var hero in Player.Inventory.GetListHeroesInstance().ToList())
            Player.Inventory.Revoke(hero);
        Hero("k-121", "Cobble", 121);
        // The artifact sits in the fifth place of the gear list, after four empty ones. No item
        // with this id is ever added to the inventory.
        Player.Data.KeyEquippedGear.SetEquippedGearsOfHero("k-121", new([null, null, null, null, "artifact-gone"]));
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactHeroList,
            new PopupArtifactHeroList.Param { ArtifactInstance = Artifact("ZEUS_AEGIS"), Slot = 0 }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupArtifactHeroList>(UIManager.Instance.GetTopDialogShowing());
        // The portrait takes the row's taps for itself; the row is picked as its own tap picks it.
        var row = dialog.SceneObject.GetComponentInChildren<HeroPickRow>()!;
        // Tapped is not public, so it is found by its name as text: renaming it breaks this at run
        // time and not at compile time.
        typeof(HeroPickRow)
            .GetMethod("Tapped", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(row, null);

        dialog.OnEquipArtifact();
        Host.Wait(0.5f);

        // The question stands in place of the request: nothing is sent until the player has
        // answered it.
        Assert.Empty(Api.Received.OfType<HeroChangeArtifactRequest>());
        Assert.Contains(Localization.Get("UI_ARTIFACT_REPLACE"), VisibleTexts());
    }

    // The summary counts each rise from a fresh record of the hero at the portrait's numbers, with only its gear on.
    [Fact]
    public void TheSummaryCountsFromTheHerosFreshRecord()
    {
        foreach (var hero in Player.Inventory.GetListHeroesInstance().ToList())
            Player.Inventory.Revoke(hero);
        Hero("k-121", "Cobble", 121);
        var aegis = Artifact("ZEUS_AEGIS");
        // The response is built from the request alone, so the handler itself records the artifact
        // as worn, in the same fifth place, before it answers.
        Api.On<HeroChangeArtifactRequest>(request =>
        {
            Player.Data.KeyEquippedGear.SetEquippedGearsOfHero(
                "k-121",
                new([null, null, null, null, aegis.ItemInstanceId])
            );
            return new HeroChangeArtifactResponse(request);
        });
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactHeroList,
            new PopupArtifactHeroList.Param { ArtifactInstance = aegis, Slot = 0 }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupArtifactHeroList>(UIManager.Instance.GetTopDialogShowing());
        var row = dialog.SceneObject.GetComponentInChildren<HeroPickRow>()!;
        typeof(HeroPickRow)
            .GetMethod("Tapped", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(row, null);

        // This hero wears no artifact yet, so the change goes out without a question and the
        // summary can follow.
        dialog.OnEquipArtifact();
        Host.Wait(0.5f);

        var record = new CharacterData(GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Cobble")!.id);
        // The three stats that grow with level are replaced by their values at the hero's own
        // level 121 and tier 5; the other fields stay as the new record has them.
        var fresh = record.charAttr.baseAttr;
        (fresh.maxHP, fresh.atkDamage, fresh.defense) = (
            record.info.GetMaxHPByLevel(121, 5, 0, 0),
            record.info.GetAtkDamageByLevel(121, 5, 0, 0),
            record.info.GetDefenseByLevel(121, 5, 0, 0)
        );
        var lines = dialog.SceneObject.GetComponentsInChildren<ArtifactStatRow>();
        Assert.NotEmpty(lines);
        // The fields are turned into text with the invariant culture, so the comparison does not
        // depend on the machine's decimal sign.
        var freshTexts = typeof(BaseAttribute)
            .GetFields()
            .Select(field => Convert.ToString(field.GetValue(fresh), System.Globalization.CultureInfo.InvariantCulture))
            .ToHashSet();
        // The second text in a row is its value before the change, and it must be the text of one
        // of the fresh record's fields. A count started from other numbers would show a value not
        // in the set.
        Assert.All(
            lines,
            line => Assert.Contains(line.SceneObject.GetComponentsInChildren<Text>()[1].Value, freshTexts)
        );
    }
}
