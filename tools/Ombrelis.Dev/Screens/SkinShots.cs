using Ombrelis.Dev.Shots;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Dev.Screens;

/// <summary>The hall of heroes, with Frost Ava and Autumn Lorki in the bag.</summary>
static class SkinSamples
{
    public static void Fill()
    {
        HeroSamples.Fill();
        foreach (var id in new[] { "heroSkin_1", "heroSkin_2" })
            GameManager.PlayerMe.Inventory.Set(
                new()
                {
                    ItemInstanceId = "sample-" + id,
                    ItemId = id,
                    ItemClass = PFConstants.CLASS_SKIN,
                }
            );
    }
}

/// <summary>Ava's wardrobe open over her details: her own look and Frost Ava, chosen, with its bonuses.</summary>
sealed class HeroSkinShot() : DialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample => PopupHeroInfo.Param.For(HeroSamples.Portrait("hero_Ava"));

    public override void Prepare()
    {
        base.Prepare();
        SkinSamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupHeroInfo, "btn_skin");
        var cell = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo)!
            .SceneObject.GetComponentsInChildren<SkinAvatarComp>()
            .First(each => each.skinRecord?.id == 1);
        host.Tap(cell.RectTransform.ScreenRect.Center);
        host.Wait(1f);
    }
}

/// <summary>Frost Ava in full, from her skin item: no arrows.</summary>
sealed class SkinInfoShot() : DialogShot(UIDialogName.PopupSkinInfo)
{
    protected override object? Sample =>
        new PopupSkinInfo.Param { player = GameManager.PlayerMe, skinCatalogId = "heroSkin_1" };

    public override void Prepare()
    {
        base.Prepare();
        SkinSamples.Fill();
    }

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}
