/*
 * Poses the bounty hunter's dialog over a board of sample quests, once scrolled to its end and
 * once with the dispatch panel open. BountySamples.Fill gives the player heroes and a hunter whose
 * quests it builds through Quest. Both shots run the base Prepare and then Fill, and their Pose
 * works on the dialog already shown. The dispatch shot also reads the quests back from the player,
 * so it depends on their order in the list.
 */
using Ombrelis.Dev.Shots;
using Ombrelis.Features.PvE;

namespace Ombrelis.Dev.Screens;

/// <summary>A bounty hunter at level 3 with a board of quests: one ready, one under way, the rest open.</summary>
static class BountySamples
{
    public static void Fill()
    {
        // The quests below take heroes 0 to 4 by index, so these samples must leave at least five
        // heroes in the inventory.
        HeroSamples.Fill();
        var now = UtcTime.Now;
        var heroes = GameManager.PlayerMe.Inventory.FindFromItemClass(PFConstants.CLASS_HERO).ToList();
        BountyHunter hunter = new() { level = 3, refreshAt = now.Date.AddDays(1) };
        // Runs before progressNormal is written to and before the quest lists are set, so that the
        // samples have the last word.
        hunter.Init();
        hunter.progressNormal![ItemRarity.Rare] = 4;
        // The five dispatched heroes are split between the first two quests, and no hero is sent
        // twice. BountyDispatchShot picks the third entry by its index, so keep the open Legendary
        // quest there.
        hunter.normalQuests =
        [
            Quest(
                1,
                ItemRarity.Epic,
                [ERace.Human, ERace.Elf, ERace.Beast],
                now.AddHours(-1),
                dispatched: [heroes[0], heroes[1], heroes[2]]
            ),
            Quest(
                2,
                ItemRarity.Rare,
                [ERace.Goblin, ERace.Undead],
                now.AddHours(3),
                dispatched: [heroes[3], heroes[4]]
            ),
            Quest(3, ItemRarity.Legendary, [ERace.Human, ERace.Elf, ERace.Undead, ERace.Beast], null),
            Quest(4, ItemRarity.Common, [ERace.Beast], null),
        ];
        hunter.eliteQuests =
        [
            Quest(5, ItemRarity.Legendary, [ERace.Elf, ERace.Human, ERace.Goblin, ERace.Undead], null),
        ];
        GameManager.PlayerMe.Data.KeyActivity.bounty = hunter;
    }

    /// <summary>
    /// A null claimAt makes an open quest: dispatch is 0, startDate is the minimum date and claimAt
    /// lies one full duration ahead. With a claimAt the start is reckoned back from it, so a
    /// six-hour quest due in three hours began three hours ago. Heroes are passed just for the
    /// quests under way.
    /// </summary>
    static BountyQuest Quest(
        int id,
        ItemRarity rarity,
        List<ERace> races,
        DateTime? claimAt,
        List<ItemInstance>? dispatched = null
    )
    {
        var now = UtcTime.Now;
        var hours = UIBountyComp.Duration((int)rarity);
        // The rarity's number drives the demands and the pay: a value of 3 asks for 1 + 3 / 2 = 2
        // heroes, by whole division, and pays 80 GE. The id 5, the elite quest, expires three days
        // later than the others.
        return new()
        {
            id = id,
            rarity = (int)rarity,
            numRarityRequired = 1 + (int)rarity / 2,
            raceRequired = races,
            questNameId = id,
            dispatch = claimAt is null ? 0 : 1,
            claimAt = claimAt ?? now.AddHours(hours),
            startDate = claimAt is { } at ? at.AddHours(-hours) : DateTime.MinValue,
            expiredAt = now.AddDays(id == 5 ? 3 : 0).AddHours(5),
            heroDispatched = dispatched?.Select(hero => hero.ItemInstanceId!).ToList(),
            reward = new()
            {
                ["GE"] = 20 * (1 + (int)rarity),
                ["GO"] = 12_000,
                ["HE"] = 40,
            },
        };
    }
}

sealed class BountyHunterShot() : DialogShot(UIDialogName.PopupBountyHunter)
{
    protected override object? Sample => new PopupBountyHunter.Param { type = BountyType.Normal };

    public override void Prepare()
    {
        base.Prepare();
        BountySamples.Fill();
    }

    // Scrolled to the list's end, so that the quest away at its foot shows whole.
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        foreach (
            var scroll in UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupBountyHunter)!
                .SceneObject.GetComponentsInChildren<ScrollView>()
        )
            scroll.NormalizedPosition = new(0f, 0f);
        host.Wait(0.5f);
    }
}

/// <summary>The dispatch panel over the board, for the open Legendary quest, with its hero list open.</summary>
sealed class BountyDispatchShot() : DialogShot(UIDialogName.PopupBountyHunter)
{
    protected override object? Sample => new PopupBountyHunter.Param { type = BountyType.Normal };

    public override void Prepare()
    {
        base.Prepare();
        BountySamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        // Sends the message of a tap on assign, with the quest as its payload, in place of a real
        // tap.
        MessageBus.Send(
            MessageType.OnAssignClicked,
            null,
            GameManager.PlayerMe.Data.KeyActivity.bounty!.normalQuests![2]
        );
        host.Wait(0.3f);
        var board = (PopupBountyHunter)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBountyHunter)!;
        // The panel needs the wait above to open before its hero list is asked for.
        board.AssignHero.OnOpenHeroList();
        host.Wait(0.3f);
    }
}
