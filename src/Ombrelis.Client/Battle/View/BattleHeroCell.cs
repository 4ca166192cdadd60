namespace Ombrelis.Battle;

/// <summary>A hero of a battle's line-up: its portrait on its rarity's colour, and its level.</summary>
public sealed class BattleHeroCell : View
{
    /// <summary>A small cell, as in a line-up's row, whose level must stay inside the frame.</summary>
    public bool compact;

    Plate frame = null!;
    Image portrait = null!;
    Text txtLevel = null!;
    public SceneObject emptyGO = null!;
    SceneObject filled = null!;

    public ConfigHeroRecord? config { get; private set; }

    /// <summary>Shows a hero at a level; its tier colours the frame when above the hero's birth rarity.</summary>
    public void ShowHero(ConfigHeroRecord? hero, int level, int tier, int skin = 0)
    {
        config = hero;
        emptyGO.SetActive(hero is null);
        filled.SetActive(hero is not null);
        if (hero is null)
            return;
        var rarity = (ItemRarity)Math.Clamp(Math.Max(tier, (int)hero.GetHeroRarity), 0, (int)ItemRarity.Ultimate);
        frame.Style = FrameOf(rarity);
        portrait.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(hero);
        _ = skin;
        txtLevel.Value =
            Localization.Get("UI_LEVEL_COMPACT") + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetInactive(false);
    }

    public void ShowEmpty() => ShowHero(null, 0, 0);

    /// <summary>The beaten side is greyed and loses its levels.</summary>
    public void SetInactive(bool inactive)
    {
        portrait.Grey = frame.Grey = inactive;
        txtLevel.SetActive(!inactive);
    }

    static PlateStyle FrameOf(ItemRarity rarity) =>
        new(Palette.Of(rarity), Color.Lerp(Palette.Of(rarity), Palette.Outline, 0.35f))
        {
            Radius = 26f,
            Outline = new(Palette.Outline, 5f),
        };

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Well with { Radius = 26f, Outline = new(Palette.Panel, 4f) })
                .Name("Empty")
                .Bind(out emptyGO)
                .Hidden(),
            Ui.Plate(
                    FrameOf(ItemRarity.Common),
                    Ui.Image(out portrait).Stretch(8f),
                    Ui.Text(out txtLevel, Lettering.Small with { Size = compact ? 20f : 28f }).At(Anchor.Bottom, 0f, 4f)
                )
                .Bind(out frame)
                .Bind(out filled)
        );
}
