using Ombrelis.Dev.Shots;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.Runes;
using Plan = System.Collections.Generic.Dictionary<int, string?[]>;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// A player deep in the runes: ore and rune cards, an Ultimate Ares wearing nine of his own runes at several levels,
/// spare runes of his for upgrades, and free runes of other kinds.
/// </summary>
static class RuneSamples
{
    public static string Ares => GameManager.PlayerMe.Inventory.FindFirst("hero_Ares")!.ItemInstanceId;
    const int AresBonus = 11;
    const int AresImmortal = 364;
    const int GodWarriorLegend = 264;
    const int ElfMageLegend = 225;
    const int GodEpic = 107;

    public static void Fill()
    {
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        BagSamples.Give(nameof(ItemRewardType.OBSIDIAN_ORE), PFConstants.CLASS_ITEM_REWARD, 3_150);
        BagSamples.Give(nameof(ItemRewardType.ITEM_CARD_RUNE_LEGEND), PFConstants.CLASS_ITEM_REWARD, 6);
        BagSamples.Give(nameof(ItemRewardType.ITEM_CARD_RUNE_IMMORTAL), PFConstants.CLASS_ITEM_REWARD, 2);
        var ares = player.Inventory.FindFirst("hero_Ares")!;
        PFHero.SetLevel(ares, 160);
        PFHero.SetTier(ares, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(ares, 1);
        player.Inventory.Set(ares);
        var worn = player.Data.KeyEquippedGear.RuneItemEquipment;
        int[] levels = [3, 2, 1, 2, 1, 0, 1, 0, 0];
        for (var slot = 0; slot < 9; slot++)
        {
            Rune($"worn-{slot}", AresImmortal, slot / 3, levels[slot], AresBonus);
            worn.SetRuneEquippedByHero(Ares, slot, $"sample-rune-worn-{slot}");
        }
        for (var spare = 0; spare < 3; spare++)
            Rune($"spare-{spare}", AresImmortal, spare, 0, AresBonus);
        Rune("legend-0", GodWarriorLegend, 0, 0);
        Rune("legend-1", ElfMageLegend, 1, 0);
        Rune("epic-0", GodEpic, 2, 0);
        worn.AddSuggestionHero(Ares, 0);
        player.Data.KeyShop.shopRuneDivine.countSummonRune = 47;
    }

    public static ItemInstance Rune(string name, int row, int style, int level, int heroBonus = 0)
    {
        var rune = BagSamples.Give(
            nameof(ItemRewardType.RUNE_DIVINE),
            PFConstants.CLASS_RUNE_DIVINE,
            1,
            $"sample-rune-{name}"
        );
        rune.RemainingUses = null;
        rune.CustomData = new()
        {
            ["id"] = $"{row}",
            ["t"] = $"{style}",
            ["lv"] = $"{level}",
            ["idxImg"] = $"{style * 3 + 1 + level % 3}",
        };
        if (heroBonus > 0)
            rune.CustomData["h"] = $"{heroBonus}";
        return rune;
    }

    public static ItemInstance Find(string name) =>
        GameManager.PlayerMe.Inventory.FindFromInstanceId($"sample-rune-{name}")!;
}

abstract class RuneDialogShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        base.Prepare();
        RuneSamples.Fill();
    }

    protected static T Shown<T>()
        where T : UIDialog =>
        UIDialogManager.Instance.GetDialogShownByDialogName(DialogNameOf<T>()) as T
        ?? throw new DevException($"{typeof(T).Name} is not shown.");

    static UIDialogName DialogNameOf<T>() => Enum.Parse<UIDialogName>(typeof(T).Name);
}

/// <summary>The rune shrine, with ore to summon, rune cards, a milestone on the way and Ares ready to upgrade.</summary>
class RuneShrineShot() : RuneDialogShot(UIDialogName.PopupRuneGacha);

/// <summary>The shrine's suggestion groups, Ares first and the rest waiting in the middle.</summary>
sealed class RuneSuggestionShot : RuneShrineShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        Shown<PopupRuneGacha>().OnShowHideSuggestion(true);
        host.Wait(0.5f);
    }
}

/// <summary>The legend card exchange with a race and class chosen, and the sale beside it.</summary>
sealed class RuneExchangeShot : RuneShrineShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        var shrine = Shown<PopupRuneGacha>();
        shrine.OnClickedExchangeLegend();
        shrine.ClickedRace("God");
        shrine.ClickedClass("Warrior");
        shrine.LoadNumSell(3);
        host.Wait(0.5f);
    }
}

/// <summary>
/// The immortal card exchange: the player's Immortal and Ultimate heroes, each with a count of its own runes, or its name
/// where the hero has no runes of its own.
/// </summary>
sealed class RuneExchangeImmortalShot : RuneShrineShot
{
    public override void Prepare()
    {
        base.Prepare();
        foreach (var catalogId in new[] { "hero_BerthaAwaken", "hero_NagaQueen" })
        {
            var hero = BagSamples.Give(catalogId, PFConstants.CLASS_HERO, 1, $"sample-{catalogId}");
            hero.RemainingUses = null;
            PFHero.SetLevel(hero, 140);
            PFHero.SetTier(hero, (int)ItemRarity.Immortal);
            GameManager.PlayerMe.Inventory.Set(hero);
        }
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        Shown<PopupRuneGacha>().OnClickedExchangeImmotal();
        host.Wait(0.5f);
    }
}

/// <summary>Ten summoned runes, all turned over.</summary>
sealed class RuneRevealShot() : RuneDialogShot(UIDialogName.PopupSummonRune)
{
    protected override object Sample
    {
        get
        {
            SummonRuneParam param = new();
            int[] rows = [101, 225, 364, 107, 264, 103, 211, 106, 352, 104];
            foreach (var (index, row) in rows.Index())
                param.listSummon.Add(RuneSamples.Rune($"drawn-{index}", row, index % 3, 0, row >= 300 ? 11 : 0));
            param.giftPackBonus.AddItem(ItemRewardType.ITEM_CARD_RUNE_LEGEND, 1);
            return param;
        }
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1.5f);
        Shown<PopupSummonRune>().OnClickedOpenAllCard();
        host.Wait(3.5f);
        UIManager.HideDialog(UIDialogName.PopupReward);
        host.Wait(0.5f);
    }
}

/// <summary>Ares' nine runes, his rune skill awake, the power and stats they add, and the upgrade buttons.</summary>
sealed class HeroRuneShot() : RuneDialogShot(UIDialogName.PopupHeroRuneInfo)
{
    protected override object Sample =>
        new PopupHeroRuneInfo.Param
        {
            comp = HeroSamples.Portrait("hero_Ares"),
            player = GameManager.PlayerMe,
            heroInstanceId = RuneSamples.Ares,
            isShowUpgrade = true,
        };
}

/// <summary>One of Ares' worn runes, with its race, class and hero bonuses and the skill it feeds.</summary>
sealed class RuneItemInfoShot() : RuneDialogShot(UIDialogName.PopupRuneItemInfo)
{
    protected override object Sample =>
        new PopupRuneItemInfo.Param
        {
            itemRune = RuneSamples.Find("worn-1"),
            isShowFooter = true,
            heroInstance = GameManager.PlayerMe.Inventory.FindFromInstanceId(RuneSamples.Ares),
            slotIndex = 1,
        };
}

/// <summary>The upgrade of a worn rune, a spare of the same hero picked.</summary>
sealed class RuneUpgradeShot() : RuneDialogShot(UIDialogName.PopupRuneItemUpgrade)
{
    protected override object Sample =>
        new PopupRuneItemUpgrade.Param
        {
            itemRune = RuneSamples.Find("worn-2"),
            heroInstance = GameManager.PlayerMe.Inventory.FindFromInstanceId(RuneSamples.Ares),
            slotIndex = 2,
        };
}

/// <summary>A quick equip's summary: Ares trading three plain runes for his own.</summary>
sealed class RuneChangeShot() : RuneDialogShot(UIDialogName.PopupChangeRuneItem)
{
    protected override object Sample
    {
        get
        {
            Plan before = new()
            {
                [0] = ["sample-rune-legend-0", null, null],
                [1] = ["sample-rune-legend-1", null, null],
                [2] = ["sample-rune-epic-0", null, null],
            };
            var after = GameManager.PlayerMe.Data.KeyEquippedGear.GetRunesEquippedByHero(RuneSamples.Ares);
            return new PopupChangeRuneItem.Param
            {
                listRuneOld = new() { [RuneSamples.Ares] = before },
                listRuneNew = new() { [RuneSamples.Ares] = after },
            };
        }
    }
}
