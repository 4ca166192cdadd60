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

    /// <summary>Level <paramref name="idx"/>'s text, its numbers taken from that level's ability among <paramref name="buffs"/>.</summary>
    public static string LevelText(string desc, int idx, string buffs) =>
        FilledText($"BuffDescription/{desc}_{idx + 1}", idx, buffs);

    /// <summary>The text under <paramref name="term"/>, its numbers taken from level <paramref name="idx"/>'s ability.</summary>
    public static string FilledText(string term, int idx, string buffs)
    {
        var text = Localization.Get(term);
        return buffs.Split(';') is var abilities && idx < abilities.Length && abilities[idx].Length > 0
            ? SkillDescription.Fill(text, LevelSuffix().Replace(abilities[idx], ""), idx + 1)
            : text;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"_Lv\d+$")]
    private static partial System.Text.RegularExpressions.Regex LevelSuffix();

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
