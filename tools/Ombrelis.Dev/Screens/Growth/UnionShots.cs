namespace Ombrelis.Dev.Screens;

/// <summary>A player with some heroes of the first unions, one of them registered.</summary>
abstract class UnionShot() : GrowthShot(UIDialogName.PopupUnion)
{
    protected override void Fill()
    {
        var durin = GrowthSamples.Hero("hero_Durin", 40, tier: 2, division: 1);
        GrowthSamples.Hero("hero_Bertha", 30, tier: 3);
        GrowthSamples.Hero("hero_Ava", 12, tier: 1);
        GameManager.PlayerMe.Data.KeyHeroUnion.listUnions =
        [
            new()
            {
                idConfig = 2,
                tier = 1,
                heroPlayer =
                [
                    new() { heroId = HeroId("hero_Durin"), itemInstanceId = durin.ItemInstanceId },
                    new() { heroId = HeroId("hero_Bertha") },
                ],
            },
        ];
    }

    static int HeroId(string catalogId) => ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId)!.id;
}

/// <summary>Every union, with its progress and a dot where a better copy waits.</summary>
sealed class UnionListShot : UnionShot;

/// <summary>The Shieldwall's three bonus levels and its two heroes.</summary>
sealed class UnionDetailsShot : UnionShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var popup = Shown<PopupUnion>(UIDialogName.PopupUnion);
        popup.OnClickedChooseUnion(
            popup.SceneObject.GetComponentsInChildren<UIUnionComp>().First(row => row.ConfUnion?.id == 2)
        );
        host.Wait(0.5f);
    }
}
