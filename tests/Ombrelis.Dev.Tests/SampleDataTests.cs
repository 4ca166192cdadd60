/*
 * Proves that a shot is rejected when the player or clan data behind it cannot be true together.
 * Each case names a contradiction, and the nested Sample signs in, sets up a consistent clan, then
 * breaks one thing according to that name. DrawnSample.Passes draws the sample and gives the
 * verdict, which must match the flag beside the name. The player and the clan are reached through
 * static members, so Build sets them up anew before it applies a case.
 */
using Ombrelis.Backend;
using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Dev.Screens;
using Ombrelis.Dev.Shots;
using Ombrelis.Engine;
using Ombrelis.Features.Clans;
using Ombrelis.Model;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.PlayFabShare.Models;

namespace Ombrelis.Dev.Tests;

/// <summary>A shot fails when the sample behind it contradicts itself, as a screen would show it to a player.</summary>
public sealed class SampleDataTests
{
    /// <summary>
    /// The names double as the switch labels in Sample.Build. The first has no label there and
    /// leaves the baseline alone, which proves that the baseline passes and that the other cases
    /// fail for their own change.
    /// </summary>
    public static TheoryData<string, bool> Samples =>
        new()
        {
            { "the player as it signs in, in a clan of its own", true },
            { "VIP 5 on the points of VIP 3", false },
            { "more heroes than slots", false },
            { "a Rare hero past its cap", false },
            { "a Common hero in a second division", false },
            { "the strengthen blessing without the heroes that open it", false },
            { "the strengthen blessing past the limit its heroes set", false },
            { "a clan counting more members than it lists", false },
            { "a clan of more members than its level has places", false },
            { "a clan whose points have passed its level", false },
            { "a clan of two masters", false },
        };

    [Theory]
    [MemberData(nameof(Samples))]
    public void AShotFailsOnASampleThatContradictsItself(string sample, bool passes)
    {
        Assert.Equal(passes, DrawnSample.Passes(new Sample(sample)));
    }

    /// <summary>
    /// The text it draws is the same plain word in every case, so only the data can decide the
    /// verdict.
    /// </summary>
    sealed class Sample(string sample) : Shot
    {
        public override void Build()
        {
            // Signing in comes first, since the cases below change the player that it provides.
            MenuShot.SignIn();
            var player = GameManager.PlayerMe;
            // Clan state is static and would carry over from an earlier sample, so it is cleared
            // before the baseline clan is set.
            ClientClanManager.ClearAll();
            ClientClanManager.myClan = Clan(members: 5, level: 1, points: 400);
            switch (sample)
            {
                case "VIP 5 on the points of VIP 3":
                    player.Statistic.VipLevel = 5;
                    break;
                case "more heroes than slots":
                    // Two slots against the three heroes added below.
                    player.Data.KeyShop.shopHeroSlot.currentHeroSlot = 2;
                    for (var i = 0; i < 3; i++)
                        Hero(player, i, level: 60, ItemRarity.Rare);
                    break;
                case "a Rare hero past its cap":
                    Hero(player, 0, level: 81, ItemRarity.Rare);
                    break;
                case "a Common hero in a second division":
                    // Divisions count from zero, so 1 is the second. It is set after Hero has run,
                    // because Hero itself puts the hero in the last division its tier allows.
                    PFHero.SetDivision(Hero(player, 0, level: 30, ItemRarity.Common), 1);
                    break;
                case "the strengthen blessing without the heroes that open it":
                    // One Ultimate hero fewer than the next case, with the blessing switched on
                    // all the same.
                    for (var i = 0; i < 4; i++)
                        Hero(player, i, level: 240, ItemRarity.Ultimate);
                    player.Data.KeyShop.shopResonate.strengthBlessing = 1;
                    break;
                case "the strengthen blessing past the limit its heroes set":
                    for (var i = 0; i < 5; i++)
                        Hero(player, i, level: 240, ItemRarity.Ultimate);
                    // Five Ultimate heroes raise the limit to 265; 26 blocks of ten stand at 266.
                    (
                        player.Data.KeyShop.shopResonate.strengthBlessing,
                        player.Data.KeyShop.shopResonate.levelStrengthen
                    ) = (1, 260);
                    break;
                case "a clan counting more members than it lists":
                    // Changes only the stated count; the member list keeps its five.
                    ClientClanManager.myClan.sharedInfo.CountMember = 17;
                    break;
                case "a clan of more members than its level has places":
                    // Count and list agree at 21 here, so the number of places at level 1 is the
                    // only thing contradicted.
                    ClientClanManager.myClan = Clan(members: 21, level: 1, points: 400);
                    break;
                case "a clan whose points have passed its level":
                    // The baseline's 400 points are in keeping with level 1; 1,000 are not.
                    ClientClanManager.myClan = Clan(members: 5, level: 1, points: 1_000);
                    break;
                case "a clan of two masters":
                    // The member at index 0 is already the master, so promoting the next one makes
                    // two.
                    ClientClanManager.myClan.members[1].role = ClanRoleType.MASTER;
                    break;
            }
            Ui.Canvas("Sample", 0, Ui.Text("Collect", new(40f, Color.White))).Build();
        }

        /// <summary>A hero of the player's, in the last division of its grade.</summary>
        static ItemInstance Hero(ClientDataPlayer player, int index, int level, ItemRarity tier)
        {
            // The index makes the instance id distinct, so heroes added in a loop stay separate.
            // First throws if the table has no playable hero at or below the rarity asked.
            ItemInstance hero = new()
            {
                ItemInstanceId = $"sample-hero-{index}",
                // Of the rarity asked, which its grade never falls below.
                ItemId = ConfigTables
                    .configHero.Records.First(row => row.unplayable == 0 && row.GetHeroRarity <= tier)
                    .catalogId,
                ItemClass = PFConstants.CLASS_HERO,
            };
            PFHero.SetLevel(hero, level);
            PFHero.SetTier(hero, (int)tier);
            // The last division is looked up by tier, so a hero asked for at a higher level is not
            // wrong merely for standing in too low a division.
            PFHero.SetDivision(hero, ConfigTables.ConfigHeroLevelCap.GetMaxDivisonByTier(tier));
            player.Inventory.Set(hero);
            return hero;
        }

        /// <summary>
        /// A clan that agrees with itself: the stated count equals the members listed, and only the
        /// first is master. Ids end in the index as eight hex digits, so member 10 is
        /// A1B2C3D40000000A and no two are alike.
        /// </summary>
        static MasterClan Clan(int members, int level, int points) =>
            new()
            {
                sharedInfo = new()
                {
                    name = "Lanternfolk",
                    level = level,
                    expPoint = points,
                    CountMember = members,
                },
                members =
                [
                    .. Enumerable
                        .Range(0, members)
                        .Select(i => new ClanMember
                        {
                            playFabId = $"A1B2C3D4{i:X8}",
                            displayName = $"Member {i}",
                            role = i == 0 ? ClanRoleType.MASTER : ClanRoleType.MEMBER,
                        }),
                ],
            };
    }
}
