/*
 * Shows the info dialog of one immortal rune, with and without a hero, and inspects the marks on
 * its lines. The constructor replaces the shared rune table with a single known rune and Dispose
 * puts the kept one back, so the tests neither depend on other tables nor leave theirs behind.
 * Rune builds the item that points into that table, and the test reads the dialog's lines by
 * position: three for stats, then two for skills.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Equipment;
using Ombrelis.Features.Runes;

namespace Ombrelis.Client.Tests.Features.Runes;

/// <summary>A rune's lines: its race, class and hero stats marked by their pictures, and its hero's skill by a check.</summary>
public sealed class RuneItemInfoTests : ConnectedTest
{
    const int AresImmortal = 364;
    /// <summary>
    /// Stored under "h" in the rune's data, which ties the rune to its hero.
    /// </summary>
    const int AresBonus = 11;

    /// <summary>
    /// Taken when the object is created, before the constructor's body replaces the table.
    /// </summary>
    readonly ConfigRuneItem kept = GameConfigManager.ConfigRuneItem;

    public RuneItemInfoTests()
    {
        Connect();
        // Other pages' tests leave tables of their own behind; this rune is an immortal God Warrior rune of Ares.
        (GameConfigManager.ConfigRuneItem = new()).LoadFromJson(
            $"[{{id: {AresImmortal}, rarity: 'IMMORTAL', race: 'God', classRune: 'Warrior',"
                + " stats: '[{\"bonusMaxHPPercent\":3},{\"bonusAtkDamagePercent\":3},{\"bonusDefensePercent\":5}]',"
                + " statType: '{\"0\":{\"bonusMaxHPPercent\":1},\"1\":{\"bonusAtkDamagePercent\":1}}'}]"
        );
    }

    public override void Dispose()
    {
        GameConfigManager.ConfigRuneItem = kept;
        base.Dispose();
    }

    static ItemInstance Rune()
    {
        // The "id" entry selects the row of the table above. Values are stored as strings, numbers
        // included.
        ItemInstance rune = new()
        {
            ItemInstanceId = "rune-lines",
            ItemId = nameof(ItemRewardType.RUNE_DIVINE),
            ItemClass = PFConstants.CLASS_RUNE_DIVINE,
            CustomData = new()
            {
                ["id"] = $"{AresImmortal}",
                ["t"] = "0",
                ["lv"] = "0",
                ["idxImg"] = "1",
                ["h"] = $"{AresBonus}",
            },
        };
        GameManager.PlayerMe.Inventory.Set(rune);
        return rune;
    }

    // Without a hero every stat applies; with a hero of another race, class and name none does, and its picture greys.
    [Theory]
    [InlineData(null, false)]
    [InlineData("hero_Ava", true)]
    public void ARunesStatLinesGreyTheirPictureWhenTheyDoNotApplyAndAnUnmetSkillLineShowsNoCheck(
        string? heroId,
        bool grey
    )
    {
        ItemInstance? hero = heroId is null
            ? null
            : new()
            {
                ItemInstanceId = "rune-lines-hero",
                ItemId = heroId,
                ItemClass = PFConstants.CLASS_HERO,
            };
        if (hero is not null)
            GameManager.PlayerMe.Inventory.Set(hero);

        UIManager.ShowDialog(
            UIDialogName.PopupRuneItemInfo,
            new PopupRuneItemInfo.Param { itemRune = Rune(), heroInstance = hero }
        );
        Host.Wait(0.5f);

        // Hidden lines are fetched as well, because the split below goes by position and a missing
        // line would move the skills up.
        var lines = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<ArtifactEffectDetailComp>(includeInactive: true)
            .ToList();
        Assert.Equal(5, lines.Count);
        // The first image in a line is its mark. It is looked up even when inactive, as the marks
        // of unmet skills are.
        Image Mark(ArtifactEffectDetailComp line) =>
            line.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).First();
        var stats = lines.Take(3).Where(line => line.SceneObject.ActiveSelf).ToList();
        // Assert.All passes on an empty list, so at least one visible stat line has to be made
        // sure of first.
        Assert.NotEmpty(stats);
        // The picture must be there in both cases; only its greying depends on the hero.
        Assert.All(stats, line => Assert.Equal((true, grey), (Mark(line).Sprite is not null, Mark(line).Grey)));
        var skills = lines.Skip(3).ToList();
        // Neither case meets the skill: no hero is given in one, and another hero than Ares in the
        // other.
        Assert.All(skills, line => Assert.False(Mark(line).SceneObject.ActiveSelf));
    }
}
