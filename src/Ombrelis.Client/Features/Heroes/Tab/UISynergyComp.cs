/*
 * Fills a card for one race or one class and opens a dialog about it on a tap. Each LoadUI
 * overload looks up the buff row, lets Fill write the texts and the emblem, then records the key
 * and the matching heroes for OnClick to pass on. Layout creates the texts and the image, so it
 * must have run before either overload.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One race or class of the synergy page: its emblem, name and motto; a tap explains its bonuses.</summary>
public sealed class UISynergyComp : View
{
    /// <summary>
    /// One of the two is None after a load, which tells the dialog whether the card stands for a
    /// race or a class.
    /// </summary>
    public ERace myRace;
    public EClass myClass;
    public string myName = "";
    public string myTitle = "";
    public List<ConfigHeroRecord> heroesNeeded = [];

    Text txt_name = null!;
    Text txt_title = null!;
    Image img_type = null!;

    public void LoadUI(ERace race)
    {
        // The same list object is emptied and refilled, and OnClick hands out that object, so a
        // new load also changes the list given to an earlier dialog.
        heroesNeeded.Clear();
        var row = GameConfigManager.configBuffRaceNew.GetConfigById(race.ToString());
        Fill(
            row,
            "UI_TOOLTIP_RACE_",
            race.ToString(),
            SpriteResource.Instance.GetHeroRaceHighSprite(race.ToString().ToLowerInvariant())
        );
        (myRace, myClass) = (race, EClass.None);
        // The whole text of the field must equal the enum member's name, case included.
        heroesNeeded.AddRange(GameConfigManager.configHero.Records.Where(hero => hero.races == race.ToString()));
    }

    public void LoadUI(EClass heroClass)
    {
        heroesNeeded.Clear();
        var row = GameConfigManager.configBuffClassNew.GetConfigById(heroClass.ToString());
        Fill(
            row,
            "UI_TOOLTIP_CLASS_",
            heroClass.ToString(),
            SpriteResource.Instance.GetHeroClassHighSprite(heroClass.ToString().ToLowerInvariant())
        );
        (myRace, myClass) = (ERace.None, heroClass);
        heroesNeeded.AddRange(GameConfigManager.configHero.Records.Where(hero => hero.classes == heroClass.ToString()));
    }

    /// <summary>
    /// The row and the icon are judged apart: a missing row only blanks both texts, while a missing
    /// icon hides the whole card. The motto's key is the prefix plus the name in capitals, so "Abc"
    /// with the race prefix reads UI_TOOLTIP_RACE_ABC.
    /// </summary>
    void Fill(ISynergyRecord? row, string titlePrefix, string name, Sprite? icon)
    {
        myName = row is null ? "" : Localization.Get("BuffDescription/TITLE_" + row.desc);
        myTitle = row is null ? "" : Localization.Get(titlePrefix + name.ToUpperInvariant());
        (txt_name.Value, txt_title.Value) = (myName, myTitle);
        img_type.Sprite = icon;
        SceneObject.SetActive(icon is not null);
    }

    public void OnClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupSynergyInfo,
            new PopupSynergyInfo.Param
            {
                name = myName,
                title = myTitle,
                eClass = myClass,
                eRace = myRace,
                heroes = heroesNeeded,
            }
        );

    protected override Node Layout() =>
        Skin.Card(
                Ui.Image(out img_type).Size(130f),
                Ui.Column(Skin.Label(out txt_name).Align(Anchor.Left), Skin.Caption(out txt_title).Align(Anchor.Left))
                    .Gap(4f)
                    .Grow(),
                Skin.Icon("next", 60f)
            )
            .OnClick(OnClick);
}
