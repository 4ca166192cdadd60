namespace Ombrelis.Features.HeroScreens;

/// <summary>The hero's race, the race it strikes harder and the race that strikes it harder.</summary>
public sealed class AdvantageComp : View
{
    Text txtRaceName = null!;
    Image imgOwnRace = null!;
    Image imgSubRace1 = null!;
    Image imgSubRace2 = null!;
    SceneObject weakness = null!;

    /// <summary>The next race of the cycle and the one before it; gods and demons are paired with each other only.</summary>
    public static (ERace Beats, ERace? BeatenBy) PairsOf(ERace race) =>
        race switch
        {
            ERace.Demon => (ERace.God, null),
            ERace.God => (ERace.Demon, null),
            _ when RaceCounter.Pressure.TryGetValue(race, out var prey) => (
                prey,
                RaceCounter.Pressure.First(pair => pair.Value == race).Key
            ),
            _ => (ERace.None, null),
        };

    public void SetupAdvantage(ERace race)
    {
        if (race == ERace.None)
            return;
        var sprites = SpriteResource.Instance;
        var (beats, beatenBy) = PairsOf(race);
        txtRaceName.Value = Localization.Get("BuffDescription/TITLE_BUFF_RACE_" + race.ToString().ToUpperInvariant());
        imgOwnRace.Sprite = sprites.GetHeroRaceSprite(race.ToString());
        weakness.SetActive(true);
        // A mixed race has no place in the cycle: its pairings stay as they were.
        if (beats == ERace.None)
            return;
        imgSubRace1.Sprite = sprites.GetHeroRaceSprite(beats.ToString());
        imgSubRace2.Sprite = beatenBy is { } strong ? sprites.GetHeroRaceSprite(strong.ToString()) : null;
        weakness.SetActive(beatenBy is not null);
    }

    public void ShowAdvantage() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgOwnRace).Size(72f),
                Ui.Text(out txtRaceName, Lettering.Small),
                Skin.Icon("stat_damage", 44f),
                Ui.Image(out imgSubRace1).Size(60f),
                Ui.Row(Skin.Icon("stat_defense", 44f), Ui.Image(out imgSubRace2).Size(60f)).Gap(6f).Bind(out weakness)
            )
            .Gap(10f)
            .Padding(new(14f, 6f, 22f, 6f))
            .Background(Plates.Groove)
            .Hug();
}
