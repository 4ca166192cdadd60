/*
 * Gives EngraveTreesRule.Problems a handful of made-up heroes, their trees and the known text
 * keys, and compares the full, ordered list of problems. Hero and Tree build the rows, and each
 * hero in the single test stands for one way to pass, to fail or to be left out.
 */
using Ombrelis.Config;
using Ombrelis.Dev.Lint;
using Share.Configs;

namespace Ombrelis.Dev.Tests;

/// <summary>A hero that can be engraved needs a whole tree and the words of its engrave skills.</summary>
public sealed class EngraveTreesLintTests
{
    /// <summary>
    /// Holds steps for all three engrave skills. The Stepless tree keeps only those at 30, and so
    /// is told off for the one at 60 and for the third.
    /// </summary>
    const string Steps = """
        {"30":[{"ultimateStar":1,"abilitySkillBuff":10}],"60":[{"ultimateStar":1,"ultimateSkillBuff":20}],"80":[{"ultimateStar":1,"gameMode":"ARENA","statBuff":"{'bonusDefense':40}"}]}
        """;

    /// <summary>
    /// The catalogId, "hero_" and the name, is the key under which the test files the hero's tree.
    /// </summary>
    static ConfigHeroRecord Hero(string name, string rarity, int unplayable = 0) =>
        new()
        {
            catalogId = "hero_" + name,
            name = name,
            rarity = rarity,
            unplayable = unplayable,
        };

    // Nodes 1 to 8 in a chain, one level each; node 1 holds the given steps.
    static ConfigEngraveHero Tree(string steps, int nodes = 8, int linkOfLast = 0)
    {
        // Each node links to the next, and the last links nowhere unless linkOfLast is set. With 7
        // nodes and linkOfLast 9, node 7 points to 9, which gives two problems: node 8 is missing
        // and the link leads nowhere.
        var tree = new ConfigEngraveHero();
        tree.LoadFromJson(
            System.Text.Json.JsonSerializer.Serialize(
                Enumerable
                    .Range(1, nodes)
                    .Select(id => new
                    {
                        id,
                        link = id < nodes ? $"{id + 1}"
                        : linkOfLast == 0 ? ""
                        : $"{linkOfLast}",
                        buff = "[{\"bonusMaxHP\":120}]",
                        buffLevel = id == 1 ? steps : "",
                    })
            )
        );
        return tree;
    }

    [Fact]
    public void EveryHeroThatReachesUltimateNeedsAWholeTreeAndTheWordsOfItsSkills()
    {
        Dictionary<string, ConfigEngraveHero> trees = new()
        {
            ["hero_Whole"] = Tree(Steps),
            ["hero_Short"] = Tree(Steps, nodes: 7, linkOfLast: 9),
            ["hero_Stepless"] = Tree("""{"30":[{"ultimateStar":1,"abilitySkillBuff":10}]}"""),
        };
        // Whole and Short have both texts; Stepless has none, so it earns two text problems
        // besides its missing steps.
        string[] texts = ["UI_ENGRAVE_WHOLE_30", "UI_ENGRAVE_WHOLE_60", "UI_ENGRAVE_SHORT_30", "UI_ENGRAVE_SHORT_60"];

        var problems = EngraveTreesRule.Problems(
            [
                Hero("Whole", "Epic"),
                Hero("Bare", "Legendary"),
                Hero("Short", "Epic"),
                Hero("Stepless", "Epic"),
                // A Rare hero stops at Legendary+, a Common one at Common, an unplayable one is never a player's.
                Hero("Rarely", "Rare"),
                Hero("Plain", "Common"),
                Hero("Boss", "Legendary", unplayable: 1),
            ],
            trees.GetValueOrDefault,
            texts.Contains
        );

        // Problems follow the order of the heroes. Bare is the second hero and is reported at row
        // 3, and its missing tree is its only problem although its texts are missing too.
        Assert.Equal(
            [
                "Configs/Share/ConfigHero.tsv:3: Bare can be engraved but has no tree Configs/Share/ConfigEngrave/hero_Bare.tsv",
                "Configs/Share/ConfigEngrave/hero_Short.tsv: node 8 is missing",
                "Configs/Share/ConfigEngrave/hero_Short.tsv: node 7 links to node 9, which the tree lacks",
                "Configs/Share/ConfigEngrave/hero_Stepless.tsv: node 1 has no steps for the engrave skill at 60",
                "Configs/Share/ConfigEngrave/hero_Stepless.tsv: node 1 has no steps for the third engrave skill",
                "Configs/Share/ConfigEngrave/hero_Stepless.tsv: no text UI_ENGRAVE_STEPLESS_30 for the skill at 30",
                "Configs/Share/ConfigEngrave/hero_Stepless.tsv: no text UI_ENGRAVE_STEPLESS_60 for the skill at 60",
            ],
            problems
        );
    }
}
