using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>One bonus level of a synergy, or one famed demon and its gift.</summary>
public sealed partial class UISynergyBonusComp : View
{
    public int myInx;

    Image img_norm = null!;
    SceneObject img_hightlight = null!;
    Text txt_bonus = null!;

    /// <summary>Draws level <paramref name="idx"/> of a synergy; without a text stem the line keeps what it held.</summary>
    public void Setup(int idx, string desc)
    {
        myInx = idx;
        if (desc.Length == 0)
            return;
        img_norm.SceneObject.SetActive(true);
        txt_bonus.Value = Localization.Get(
            "BuffDescription/" + desc + "_" + (idx + 1).ToString(CultureInfo.InvariantCulture)
        );
    }

    public void SetupRaceDemon(ConfigSynergyDemonRecord conf)
    {
        img_norm.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(conf.heroAvatar);
        txt_bonus.Value = Localization.Get("BuffDescription/" + conf.localizeKey);
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Violet.Round()).Bind(out img_hightlight).Hidden(),
                        // A bonus level keeps the star it is drawn with; a famed demon's line puts the hero's face here.
                        Ui.Image(out img_norm, Skin.Glyph("star")).Size(72f)
                    )
                    .Size(90f),
                Skin.Body(out txt_bonus).Align(Anchor.Left).Grow()
            )
            .Gap(20f);
}
