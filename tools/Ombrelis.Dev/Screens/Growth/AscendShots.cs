/*
 * Poses the ascend dialog over a small roster of sample heroes. Fill supplies the heroes, and
 * AscendShot keeps the first Ava in Target so that Sample can open the dialog on her. Each Pose
 * then waits, fetches the dialog with Shown and calls the handler a click would reach.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>Three copies of Ava ready to ascend, and a few other heroes.</summary>
abstract class AscendShot() : GrowthShot(UIDialogName.PopupAscendHero)
{
    /// <summary>
    /// Set by Fill and read by Sample, which would fail on null if asked earlier.
    /// </summary>
    protected ItemInstance Target = null!;

    protected override void Fill()
    {
        Target = GrowthSamples.Hero("hero_Ava", 24);
        GrowthSamples.Hero("hero_Ava", 8);
        GrowthSamples.Hero("hero_Ava", 1);
        GrowthSamples.Hero("hero_Akyla", 30, tier: 1, division: 1);
        GrowthSamples.Hero("hero_Bell", 18, tier: 1, division: 1);
        GrowthSamples.Hero("hero_Balerion", 40, tier: 2);
        GrowthSamples.Hero("hero_Atharina", 12, tier: 2);
        GrowthSamples.Hero("hero_Lorki", 9);
    }

    protected override object Sample => new PopupAscendHero.Param { heroInstanceId = Target.ItemInstanceId };
}

sealed class AscendHeroShot : AscendShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(1f);
        var popup = Shown<PopupAscendHero>(UIDialogName.PopupAscendHero);
        // These ids carry the hero and the levels 8 and 1 given in Fill. If a level changes there,
        // no card matches and the copy goes unpicked without an error.
        foreach (var card in popup.SceneObject.GetComponentsInChildren<AscendHeroCard>())
            if (card.heroInstanceId is "sample-hero_Ava-8-00" or "sample-hero_Ava-1-00")
                popup.OnHeroClick(card);
        host.Wait(1f);
    }
}

sealed class AscendPreviewShot : AscendShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(1f);
        Shown<PopupAscendHero>(UIDialogName.PopupAscendHero).OnPreviewClick();
        host.Wait(0.5f);
    }
}

/// <summary>Ava and Balerion each with the copies their first step consumes.</summary>
sealed class AutoAscendShot() : GrowthShot(UIDialogName.PopupAscendHero)
{
    protected override void Fill()
    {
        // The cast gives the bracketed list a type, which foreach needs.
        foreach (var level in (int[])[24, 8, 1])
            GrowthSamples.Hero("hero_Ava", level, tier: 1);
        foreach (var level in (int[])[40, 12])
            GrowthSamples.Hero("hero_Balerion", level, tier: 2);
        GrowthSamples.Hero("hero_Lorki", 9, tier: 1);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        Shown<PopupAscendHero>(UIDialogName.PopupAscendHero).OnAutoAscendClick();
        host.Wait(1f);
    }
}
