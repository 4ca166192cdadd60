namespace Ombrelis.Dev.Screens;

/// <summary>The tavern of a player far enough on to have the grand and awaken summons, turned to one of them.</summary>
abstract class FeaturedTabShot(bool awaken) : TavernShot(UIDialogName.PopupTavern)
{
    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 1901;
        BagSamples.Give("AWAKEN_SCROLL", PFConstants.CLASS_ITEM_REWARD, 12);
    }

    protected static PopupTavern Tavern =>
        (PopupTavern)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTavern)!;

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        if (awaken)
            Tavern.OnClickedAwakenSummon();
        else
            Tavern.OnClickedGrandSummon();
        host.Wait(0.5f);
        Unanswered.TakeDown();
        Posed(host);
        Unanswered.TakeDown();
    }

    protected virtual void Posed(HeadlessHost host) { }
}

/// <summary>The grand summon: scrolls and gems, the showcase and the wished hero.</summary>
sealed class GrandSummonShot() : FeaturedTabShot(awaken: false);

/// <summary>The grand summon on its own screen, as the summon page's door opens it.</summary>
sealed class GrandSummonDialogShot() : TavernShot(UIDialogName.PopupGrandSummon)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Statistic.Stage = 1901;
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        Unanswered.TakeDown();
    }
}

/// <summary>The grand summon's picker of the wished hero, on its Epic list.</summary>
sealed class GrandWishedHeroShot() : FeaturedTabShot(awaken: false)
{
    protected override void Posed(HeadlessHost host)
    {
        Tavern.SceneObject.GetComponentInChildren<UIGrandSummonTab>()!.OpenPicker();
        host.Wait(0.5f);
    }
}

/// <summary>The grand summon's drop rates, the wished hero's row first.</summary>
sealed class GrandDropRatesShot() : FeaturedTabShot(awaken: false)
{
    protected override void Posed(HeadlessHost host)
    {
        Tavern.SceneObject.GetComponentInChildren<UIGrandSummonTab>()!.OpenDropRates();
        host.Wait(0.5f);
    }
}

/// <summary>The awaken summon with twelve ember scrolls.</summary>
sealed class AwakenSummonShot() : FeaturedTabShot(awaken: true);

/// <summary>The awaken summon's picker of the wished awakened hero.</summary>
sealed class AwakenWishedHeroShot() : FeaturedTabShot(awaken: true)
{
    protected override void Posed(HeadlessHost host)
    {
        Tavern.SceneObject.GetComponentInChildren<UIAwakenSummonTab>()!.OpenPicker();
        host.Wait(0.5f);
    }
}

/// <summary>The hero choice as the desire summon opens it, with an epic already chosen.</summary>
sealed class HeroChoiceShot() : TavernShot(UIDialogName.PopupHeroChoice)
{
    protected override object Sample =>
        new PopupHeroChoice.Param { lastHeroEpicSelected = "hero_Bertha", ignoreSpecialRace = true };
}

/// <summary>The unlimited summon with a diary kept.</summary>
sealed class SummonUnlimitedShot() : TavernShot(UIDialogName.PopupEventSummonUnlimited)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyEvent.eventSummonUnlimited.listHeroSaved =
        [
            13,
            22,
            67,
            46,
            100,
            102,
            23,
            39,
            14,
            51,
        ];
    }
}
