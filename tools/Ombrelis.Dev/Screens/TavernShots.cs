namespace Ombrelis.Dev.Screens;

/// <summary>A player with gems, friend points and scrolls to summon with, in front of the menu.</summary>
abstract class TavernShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        BagSamples.Give("HERO_SCROLL_COMMON", PFConstants.CLASS_ITEM_REWARD, 14);
        BagSamples.Give("HERO_SCROLL_SPECIAL", PFConstants.CLASS_ITEM_REWARD, 3);
        BagSamples.Give("GRAND_SCROLL", PFConstants.CLASS_ITEM_REWARD, 6);
        MenuScene.BuildWithoutTutorial();
    }

    protected static PopupSummonHero Reveal =>
        (PopupSummonHero)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSummonHero)!;

    /// <summary>Lets a single summon's card land, and taps it to turn it.</summary>
    protected static void TurnOnlyCard(HeadlessHost host)
    {
        host.Wait(1f);
        Reveal.SceneObject.GetComponentInChildren<UICardSummonComponent>()!.OnClickedCard();
    }
}

/// <summary>The tavern on its first tab.</summary>
sealed class TavernShotMain() : TavernShot(UIDialogName.PopupTavern);

/// <summary>The tavern's ring turned to the friendship summon, with the common one at the side.</summary>
sealed class TavernCardsShot() : TavernShot(UIDialogName.PopupTavern)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        host.Fling(new(540f, 1100f), new(760f, 1100f));
        host.Wait(1.2f);
    }
}

/// <summary>The wish list, with a few heroes wished for and the Elf picker open.</summary>
sealed class WishlistShot() : TavernShot(UIDialogName.PopupTavern)
{
    public override void Pose(HeadlessHost host)
    {
        var wishes = GameManager.PlayerMe.Data.KeyShop.summonWishlist;
        wishes.listHeroesRaceHuman = ["hero_Bertha", "hero_Durin", "", "", ""];
        wishes.listHeroesRaceBeast = ["hero_Balerion", "", "", "", ""];
        wishes.listHeroesRaceElf = ["hero_Ava", "", "", "", ""];
        host.Wait(0.5f);
        var tavern = (PopupTavern)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTavern)!;
        tavern.OpenWishlist();
        host.Wait(0.3f);
        var elves = tavern.SceneObject.GetComponentsInChildren<WishRow>()[2];
        elves.slots[1].OnClicked();
        host.Wait(0.3f);
    }
}

/// <summary>Today's heroes of the day.</summary>
sealed class WishlistInfoShot() : TavernShot(UIDialogName.PopupWishlistInfo);

/// <summary>A ten-summon as it lands, before any card is turned.</summary>
sealed class SummonRevealShot() : TavernShot(UIDialogName.PopupSummonHero)
{
    protected override object Sample => SummonSamples.Ten;

    public override void Pose(HeadlessHost host) => host.Wait(1.5f);
}

/// <summary>A ten-summon with every card turned: the epic glows, and the buttons to go on have come.</summary>
sealed class SummonRevealedShot() : TavernShot(UIDialogName.PopupSummonHero)
{
    protected override object Sample => SummonSamples.Ten;

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1.5f);
        var reveal = Reveal;
        reveal.OnClickOpenAll();
        reveal.OnClickOpenAll();
        host.Wait(3.5f);
        UIManager.HideDialog(UIDialogName.PopupNewHero);
        host.Wait(0.6f);
    }
}

/// <summary>A single card turned to show an epic hero, once the new hero's presentation is closed.</summary>
sealed class SummonOneShot() : TavernShot(UIDialogName.PopupSummonHero)
{
    protected override object Sample => SummonSamples.OneEpic;

    public override void Pose(HeadlessHost host)
    {
        TurnOnlyCard(host);
        host.Wait(1.1f);
        UIManager.HideDialog(UIDialogName.PopupNewHero);
        host.Wait(2f);
    }
}

/// <summary>A new epic hero walked onto its stage.</summary>
sealed class NewHeroShot() : TavernShot(UIDialogName.PopupNewHero)
{
    protected override object Sample => SummonSamples.NewEpicHero;

    public override void Pose(HeadlessHost host) => host.Wait(2.5f);
}

static class SummonSamples
{
    public static SummonHeroParam Ten =>
        new()
        {
            listSummon = [100, 13, 102, 22, 67, 103, 23, 104, 39, 46],
            listSlotEpic = [3],
            summonType = SummonHeroType.HERO_SCROLL_PACK10,
        };

    /// <summary>One scroll, and the card it turns up an epic.</summary>
    public static SummonHeroParam OneEpic =>
        new()
        {
            listSummon = [46],
            summonType = SummonHeroType.HERO_SCROLL,
            listSlotEpic = [0],
        };

    public static PopupNewHero.Param NewEpicHero =>
        new() { configs = [ConfigTables.configHero.GetConfigRecordById(22)!] };
}

/// <summary>An epic card trembling and glowing in the moment before its face comes round.</summary>
sealed class SummonTurningShot() : TavernShot(UIDialogName.PopupSummonHero)
{
    protected override object Sample => SummonSamples.OneEpic;

    public override void Pose(HeadlessHost host)
    {
        TurnOnlyCard(host);
        host.Wait(0.55f);
    }
}
