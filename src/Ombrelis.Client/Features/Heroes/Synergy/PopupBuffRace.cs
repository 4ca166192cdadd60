using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A synergy's bonus levels beside its icon on the battle screen, the level in force lit. It goes away as soon as
/// any other dialog opens.
/// </summary>
[Dialog(Modal = false)]
public sealed class PopupBuffRace : UIDialog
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
    SceneObject uiContent = null!;
    SceneObject bonus_demon_content = null!;
    SceneObject pnl_raceAdvantage = null!;
    Text txtTitle = null!;
    Text txtNormalRaceContent = null!;
    Text txtDemonRaceContent = null!;
    Image imgNormalBuffIcon = null!;
    AdvantageComp raceAdvantage = null!;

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
            txtDemonRaceContent.Value = DemonText(param.activeRaceDemonIndex);
            // The race's place in the cycle: whom it strikes harder, and who strikes it harder.
            var known =
                Enum.TryParse<ERace>(race.id, out var cycled) && AdvantageComp.PairsOf(cycled).Beats != ERace.None;
            if (known)
                raceAdvantage.SetupAdvantage(cycled);
            pnl_raceAdvantage.SetActive(known);
        }
        else if (param.confBuffClass is { } heroClass)
        {
            (txtTitle.Value, txtNormalRaceContent.Value) = ClassText(heroClass, param.activeIndex);
            txtDemonRaceContent.Value = "";
            pnl_raceAdvantage.SetActive(false);
        }
        else
            return;
        imgNormalBuffIcon.Sprite = param.sprNormalBuffIcon;
        uiContent.GetComponent<RectTransform>()!.AnchoredPosition = new(param.anchorPos.X, param.anchorPos.Y);
    }

    public static string Line(Color colour, string term) =>
        string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>\n\n", Hex(colour), Localization.Get(term));

    /// <summary>A bonus level's line, its numbers filled in as the synergy dialog fills them.</summary>
    static string LevelLine(Color colour, SynergyRecord row, int level) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "<color=#{0}>{1}</color>\n\n",
            Hex(colour),
            UISynergyBonusComp.LevelText(row.desc, level, row.buffs)
        );

    /// <summary>The sub-bonus line, its numbers filled from the kinship bonus that every race shares.</summary>
    static string KinshipLine(Color colour, SynergyRecord race) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "<color=#{0}>{1}</color>\n\n",
            Hex(colour),
            UISynergyBonusComp.FilledText(
                $"BuffDescription/{race.desc}_SUB",
                0,
                GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.All))?.buffs ?? ""
            )
        );

    static string Hex(Color colour) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(int)MathF.Round(colour.R * 255f):x2}{(int)MathF.Round(colour.G * 255f):x2}{(int)MathF.Round(colour.B * 255f):x2}"
        );

    public static (string Title, string Lines) RaceText(SynergyRecord race, Param param)
    {
        var lines = new System.Text.StringBuilder();
        for (var level = 0; level < race.GetNodeActive().Count; level++)
        {
            var lit = level == param.activeRaceNormalIndex && !param.activeSubRaceNormal;
            lines.Append(LevelLine(lit ? colorActive : colorInActive, race, level));
        }
        lines.Append(Line(colorSubTitle, $"BuffDescription/{race.desc}_SUB_TITLE"));
        lines.Append(KinshipLine(param.activeSubRaceNormal ? colorActive : colorInActive, race));
        return (Localization.Get("BuffDescription/TITLE_" + race.desc), lines.ToString());
    }

    /// <summary>Demon levels add up, so every level up to the one in force is lit.</summary>
    public static string DemonText(int activeLevel)
    {
        if (GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.Demon)) is not { } demon)
            return "";
        var lines = new System.Text.StringBuilder();
        for (var level = 0; level < demon.GetNodeActive().Count; level++)
            lines.Append(LevelLine(level <= activeLevel ? colorActive : colorInActive, demon, level));
        return lines.ToString();
    }

    public static (string Title, string Lines) ClassText(SynergyRecord heroClass, int activeLevel)
    {
        var lines = new System.Text.StringBuilder();
        for (var level = 0; level < heroClass.GetNodeActive().Count; level++)
            lines.Append(LevelLine(level == activeLevel ? colorActive : colorInActive, heroClass, level));
        return (Localization.Get("BuffDescription/TITLE_" + heroClass.desc), lines.ToString());
    }

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(CloseDialog),
            Skin.Bubble(
                    Ui.Row(
                            Ui.Image(out imgNormalBuffIcon).Size(90f),
                            Skin.Heading(out txtTitle).Align(Anchor.Left).Grow()
                        )
                        .Gap(18f),
                    Skin.Caption(out txtNormalRaceContent).Align(Anchor.Left),
                    Ui.Column(Skin.Caption(out txtDemonRaceContent).Align(Anchor.Left)).Bind(out bonus_demon_content),
                    Ui.Row(Ui.View(out raceAdvantage)).Bind(out pnl_raceAdvantage)
                )
                .Width(820f)
                .At(Anchor.Center)
                .Bind(out uiContent)
        );
}
