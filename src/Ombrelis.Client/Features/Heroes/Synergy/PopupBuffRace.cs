using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A synergy's bonus levels beside its icon on the battle screen, the level in force lit. It goes away as soon as
/// any other dialog opens.
/// </summary>
[Dialog(Modal = false)]
public sealed partial class PopupBuffRace : UIDialog
{
    public struct Param
    {
        public ConfigBuffRaceNewRecord? confBuffRace;
        public ConfigBuffClassNewRecord? confBuffClass;
        public int activeIndex;
        public Vector2 anchorPos;
        public string gameTag;
        public bool isDemonRace;
        public int activeRaceNormalIndex;
        public bool activeSubRaceNormal;
        public int activeRaceDemonIndex;
        public Sprite? sprNormalBuffIcon;
    }

    public static readonly Color colorActive = Palette.Good;
    public static readonly Color colorInActive = Palette.Muted with { A = 0.7f };
    public static readonly Color colorSubTitle = Palette.Gold;

    Param param;

    public override void Init()
    {
        base.Init();
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
            dialogs.OnShowDialog += OnOtherDialogShown;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
            dialogs.OnShowDialog -= OnOtherDialogShown;
    }

    void OnOtherDialogShown(UIDialogName name)
    {
        if (name != UIDialogName.PopupBuffRace && state == DialogState.Shown)
            CloseDialog();
    }

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        bonus_demon_content.SetActive(param.isDemonRace);
        if (param.confBuffRace is { } race)
        {
            (txtTitle.Value, txtNormalRaceContent.Value) = RaceText(race, param);
            imgNormalBuffIcon.Sprite = param.sprNormalBuffIcon;
            txtDemonRaceContent.Value = DemonText(param.activeRaceDemonIndex);
            ShowRaceSections(true);
        }
        else if (param.confBuffClass is { } heroClass)
        {
            (txtTitle.Value, txtNormalRaceContent.Value) = ClassText(heroClass, param.activeIndex);
            // A class row has an icon of its own, which must not keep the race's that was shown before.
            imgNormalBuffIcon.Sprite = param.sprNormalBuffIcon;
            txtDemonRaceContent.Value = "";
            ShowRaceSections(false);
        }
        else
            return;
        StartRoutine(PlaceContent());
    }

    /// <summary>A race shows its sections under their own titles on the dim plate; a class, its title on the plain one.</summary>
    void ShowRaceSections(bool race)
    {
        txtTitle.SceneObject.SetActive(!race);
        foreach (
            var element in (SceneObject[])
                [
                    txtTitleNormal.SceneObject,
                    txtTitleGod.SceneObject,
                    txtTitleDemon.SceneObject,
                    txtDemonRaceContent.SceneObject,
                    pnl_raceAdvantage,
                ]
        )
            element.SetActive(race);
        img_dim.SceneObject.SetActive(race);
        img_bg.SceneObject.SetActive(!race);
    }

    /// <summary>The panel's height is known only once its texts are laid out.</summary>
    IEnumerable<Wait> PlaceContent()
    {
        yield return Wait.EndOfFrame;
        var rect = uiContent.GetComponent<RectTransform>()!;
        // Our layout measures new texts lazily, so the height is brought up to date before it is halved.
        rect.RebuildLayout();
        rect.AnchoredPosition = new(param.anchorPos.X, rect.Height / 2f);
        rect.RebuildLayout();
    }

    public static string Line(Color colour, string term) =>
        string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>\n\n", Hex(colour), Localization.Get(term));

    static string LevelKey(ISynergyRecord row, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"BuffDescription/{row.desc}_{level + 1}");

    static string Hex(Color colour) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(int)MathF.Round(colour.R * 255f):x2}{(int)MathF.Round(colour.G * 255f):x2}{(int)MathF.Round(colour.B * 255f):x2}"
        );

    public static (string Title, string Lines) RaceText(ISynergyRecord race, Param param)
    {
        var lines = new System.Text.StringBuilder();
        for (var level = 0; level < race.GetNodeActive().Count; level++)
        {
            var lit = level == param.activeRaceNormalIndex && !param.activeSubRaceNormal;
            lines.Append(Line(lit ? colorActive : colorInActive, LevelKey(race, level)));
        }
        lines.Append(Line(colorSubTitle, $"BuffDescription/{race.desc}_SUB_TITLE"));
        lines.Append(Line(param.activeSubRaceNormal ? colorActive : colorInActive, $"BuffDescription/{race.desc}_SUB"));
        return (Localization.Get("BuffDescription/TITLE_" + race.desc), lines.ToString());
    }

    /// <summary>Demon levels add up, so every level up to the one in force is lit.</summary>
    public static string DemonText(int activeLevel)
    {
        if (GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.Demon)) is not { } demon)
            return "";
        var lines = new System.Text.StringBuilder();
        for (var level = 0; level < demon.GetNodeActive().Count; level++)
            lines.Append(Line(level <= activeLevel ? colorActive : colorInActive, LevelKey(demon, level)));
        return lines.ToString();
    }

    public static (string Title, string Lines) ClassText(ISynergyRecord heroClass, int activeLevel)
    {
        var lines = new System.Text.StringBuilder();
        for (var level = 0; level < heroClass.GetNodeActive().Count; level++)
            lines.Append(Line(level == activeLevel ? colorActive : colorInActive, LevelKey(heroClass, level)));
        return (Localization.Get("BuffDescription/TITLE_" + heroClass.desc), lines.ToString());
    }
}
