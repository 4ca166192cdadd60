/*
 * Draws one hero cell from a config record and opens that hero's details on a tap. LoadData fills
 * the visible picture, race and name and also loads a hidden HeroTierComp, which OnClicked asks to
 * show the hero.
 */
namespace Ombrelis.Features.Events;

/// <summary>One popular hero: its picture, its race and its name; a tap reads about it.</summary>
public sealed class UIComebackHeroComp : View
{
    Image imgHero = null!;
    Image imgRace = null!;
    Text txtName = null!;
    HeroTierComp comp = null!;

    public ConfigHeroRecord? configHero;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(Ui.Image(out imgHero).Size(210f), Ui.View(out comp).Size(210f).Hidden()).Size(210f),
                Ui.Row(Ui.Image(out imgRace).Size(54f), Ui.Text(out txtName, Lettering.Label)).Gap(8f)
            )
            .Gap(12f)
            .Padding(14f)
            .Background(Plates.Card)
            .OnClick(OnClicked)
            .Name("UIComebackHeroComp");

    public void LoadData(ConfigHeroRecord? hero)
    {
        configHero = hero;
        // Without a record the cell has no name, and as configHero is null a tap does nothing.
        if (hero is null)
        {
            txtName.Value = "";
            return;
        }
        SceneObject.Name = "popular_" + hero.prefab;
        var sprites = SpriteResource.Instance.OrNull();
        imgHero.Sprite = sprites?.GetSprite(hero.avatar);
        imgRace.Sprite = sprites?.GetHeroRaceSprite(hero);
        // Invariant upper case gives the same key under every system language: prefab "knight"
        // becomes ChessName/UI_HERO_KNIGHT, even where Turkish rules would make the i a dotted
        // capital.
        txtName.Value = Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant());
        // The portrait holds the catalogue's hero, owned or not, for the details a tap opens.
        comp.UpdateData(new ItemInstance { ItemId = hero.catalogId, ItemInstanceId = "" });
        comp.showHeroInfoAsDefault = false;
        comp.source = HeroTierComp.Source.PopularHeroes;
    }

    public void OnClicked()
    {
        if (configHero is not null)
            comp.ShowHeroInfo();
    }
}
