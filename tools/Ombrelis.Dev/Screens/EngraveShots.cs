using Ombrelis.Dev.Shots;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Dev.Screens;

/// <summary>Bell at Ultimate+, part way up her tree, with relic items for a few more levels.</summary>
class EngraveHeroShot() : DialogShot(UIDialogName.PopupEngraveHero)
{
    protected override object? Sample =>
        new PopupEngraveHero.Param(GameManager.PlayerMe.Inventory.FindFirst("hero_Bell"), GameManager.PlayerMe);

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        var bell = player.Inventory.FindFirst("hero_Bell")!;
        PFHero.SetTier(bell, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(bell, 2);
        PFHero.SetEngrave(bell, """{"1":3,"2":3,"3":3,"4":2,"5":0}""");
        foreach (var (id, uses) in new[] { ("ITEM_RELIC_SHARD", 240), ("ITEM_RELIC_CORE", 18) })
            player.Inventory.Set(
                new()
                {
                    ItemInstanceId = "sample-" + id,
                    ItemId = id,
                    ItemClass = "Consumable",
                    RemainingUses = uses,
                }
            );
    }
}

/// <summary>The same tree with node 4 chosen: its level, what the next level adds and its price.</summary>
sealed class EngraveNodeShot : EngraveHeroShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var node = PopupEngraveHero.instance!.SceneObject.GetComponentsInChildren<ChildNodeEngrave>()[3];
        host.Tap(node.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The same tree summed up: what the nodes add, the power they bring and the three engrave skills.</summary>
sealed class EngraveDetailShot : EngraveHeroShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupEngraveHero, "btn_engrave_detail");
        host.Wait(0.5f);
    }
}

/// <summary>Astaroth, a demon warrior, past 80 with his sword behind the tree and node 2 chosen.</summary>
sealed class EngraveDemonShot() : DialogShot(UIDialogName.PopupEngraveHero)
{
    protected override object? Sample =>
        new PopupEngraveHero.Param(
            GameManager.PlayerMe.Inventory.FindFromInstanceId("sample-astaroth"),
            GameManager.PlayerMe
        );

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        ItemInstance astaroth = new()
        {
            ItemInstanceId = "sample-astaroth",
            ItemId = "hero_Astaroth",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(astaroth, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(astaroth, 5);
        PFHero.SetEngrave(astaroth, """{"1":8,"2":6,"3":8,"4":8,"5":8,"6":8,"7":8,"8":8}""");
        player.Inventory.Set(astaroth);
        player.Inventory.Set(
            new()
            {
                ItemInstanceId = "sample-ITEM_RELIC_SHARD",
                ItemId = "ITEM_RELIC_SHARD",
                ItemClass = "Consumable",
                RemainingUses = 240,
            }
        );
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var node = PopupEngraveHero.instance!.SceneObject.GetComponentsInChildren<ChildNodeEngrave>()[1];
        host.Tap(node.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The race summon's races: the race of the day, one bought for today, and the others for gems.</summary>
sealed class SwitchRaceShot() : DialogShot(UIDialogName.PopupSwitchRace)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var shop = GameManager.PlayerMe.Data.KeyShop.switchRace;
        var bought = (GameFormula.GetIndexRace(GameFormula.GetCurrentRaceToday()) + 2) % 5;
        (shop.bought, shop.raceSelected, shop.time) = (1 << bought, bought, UtcTime.Tomorrow);
    }
}

/// <summary>The blessing stage: the five best heroes, two slots with a hero in one, a third resting, and one to buy.</summary>
sealed class ResonateShot() : DialogShot(UIDialogName.PopupResonate)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        var last = player.Inventory.GetListHeroesInstance()[^1];
        player.Data.KeyShop.shopResonate = new()
        {
            slotData =
            [
                new() { heroInstanceId = last.ItemInstanceId },
                new(),
                new() { nextReset = UtcTime.Now.AddHours(5) },
            ],
        };
    }
}

/// <summary>
/// The strengthen blessing, one step before a block of ten completes: the essence line shows. It stands on the five
/// strongest heroes of the hall raised to the top level at Ultimate, as the blessing opens on them, and they raise its
/// limit.
/// </summary>
class ResonateStrengthenShot() : DialogShot(UIDialogName.PopupResonate)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        var heroes = player.Inventory.GetListHeroesInstance();
        foreach (var hero in heroes.Take(5))
        {
            PFHero.SetLevel(hero, 240);
            PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
            PFHero.SetDivision(hero, 5);
        }
        player.Data.KeyShop.shopResonate = new()
        {
            strengthBlessing = 1,
            levelStrengthen = 19,
            slotData =
            [
                new() { heroInstanceId = heroes[^1].ItemInstanceId },
                new() { heroInstanceId = heroes[^2].ItemInstanceId },
            ],
        };
    }
}

/// <summary>
/// The strengthen blessing just after the switch to it: the first seven slots have closed and opened again one by one,
/// the two owned ones with the heroes they hold.
/// </summary>
sealed class ResonateOpenedShot : ResonateStrengthenShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(1f);
        var resonate = (PopupResonate)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupResonate)!;
        resonate.Hide7Slot();
        for (var i = 0; i < 7; i++)
            resonate.ShowHero(i);
        host.Wait(0.5f);
    }
}
