using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>A skill's icon, name and level; a tap explains it.</summary>
public sealed class UIHeroSkillComp : View
{
    public string SkillName = "";

    /// <summary>The skill's place among the hero's; -1 until a skill is drawn, and a tap on no skill does nothing.</summary>
    public int IndexSkill = -1;
    public int CurrentSkillLevel;
    public int SelectHeroId;
    public bool isSignature;
    public bool isAwakenSkill;
    public ItemRarity rarity;
    public bool isBoss;

    Image img_skill = null!;

    /// <summary>A signature's item, on the frame of its level that <see cref="img_skill"/> then shows.</summary>
    Image img_skill_signature = null!;
    Text txt_skill_name = null!;
    Text txtSkillLevel = null!;
    SceneObject fxUnlockSkill = null!;
    CanvasGroup fxFade = null!;

    /// <summary>The term of a skill's name: "UI_" and the upper-cased ability with "_NAME".</summary>
    public static string NameTerm(string ability) => "UI_" + ability.ToUpperInvariant() + "_NAME";

    public static Sprite? IconOf(ConfigHeroRecord row, string ability) =>
        SpriteResource.Instance.GetAbilitySprite(ability);

    public void LoadUISkill(ConfigHeroRecord row, string? ability, int index, int level)
    {
        (isSignature, isAwakenSkill) = (false, false);
        img_skill.Grey = false;
        img_skill_signature.SetActive(false);
        (SkillName, IndexSkill, CurrentSkillLevel, SelectHeroId, rarity) = (
            ability ?? "",
            index,
            level,
            row.id,
            row.GetHeroRarity
        );
        SceneObject.SetActive(ability is { Length: > 0 });
        if (ability is not { Length: > 0 })
            return;
        img_skill.Sprite = IconOf(row, ability);
        // A skill the hero has not opened yet is greyed, at level 0.
        img_skill.Grey = level < 0;
        // A name left as its key is a path; no player should read it.
        var name = Localization.Get(NameTerm(ability));
        txt_skill_name.Value = name.Contains('/') ? "Default Ability" : name;
        txtSkillLevel.Value =
            Localization.Get("UI_LEVEL_COMPACT") + Math.Max(level, 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A hero's signature skill at a signature level, with the signature's own picture and name; greyed, with no level,
    /// until the signature is activated.
    /// </summary>
    public void LoadSignatureSkill(ConfigSignatureItemRecord signature, int heroId, int level)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        (SkillName, IndexSkill, CurrentSkillLevel, SelectHeroId, rarity) = (
            signature.skillName,
            2,
            level,
            row.id,
            row.GetHeroRarity
        );
        (isSignature, isAwakenSkill) = (true, false);
        SceneObject.SetActive(true);
        var sprites = SpriteResource.Instance.OrNull();
        img_skill.Sprite = sprites?.GetSignatureRaritySprite(level);
        img_skill.Grey = level < 0;
        img_skill_signature.SetActive(true);
        img_skill_signature.Sprite = sprites?.GetSignatureItemSprite(signature);
        img_skill_signature.Grey = level < 0;
        txt_skill_name.Value = SignatureSheet.Text(signature, "_SKILLNAME");
        txtSkillLevel.Value =
            level < 0 ? "" : Localization.Get("UI_LEVEL_COMPACT") + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The passive that an awakened hero brings to its team.</summary>
    public void LoadAwakenSkill(ConfigHeroRecord row)
    {
        LoadUISkill(row, row.awakenSkill, 3, 1);
        (isSignature, isAwakenSkill) = (false, true);
        txtSkillLevel.Value = "";
    }

    /// <summary>The ultimate at a hero level; a Common hero has none to show.</summary>
    public void LoadUIUltimate(string abilityName, int heroId, int heroLevel, int indexSkill)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        var level = GameConfigManager.configSkillLevel.GetLevelUltimateSkill(row.GetHeroRarity, heroLevel);
        LoadUISkill(row, row.GetHeroRarity == ItemRarity.Common ? null : abilityName, indexSkill, level);
    }

    /// <summary>The first skill at a hero level, when it has an icon.</summary>
    public void LoadUISkill1(string abilityName, int heroId, int heroLevel, int indexSkill)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        var level = GameConfigManager.configSkillLevel.GetLevelSkill1(row.GetHeroRarity, heroLevel);
        var drawn = SpriteResource.Instance.OrNull()?.GetSprite(abilityName) is not null;
        LoadUISkill(row, drawn ? abilityName : null, indexSkill, level);
    }

    /// <summary>A boss's skill from its battle data, at a level, with its own icon and name.</summary>
    public void LoadUIBossSkill(string? abilityName, int bossId, int level, int indexSkill, bool isBoss)
    {
        if (GameConfigManager.configBoss.GetConfigRecordById(bossId) is not { } row)
            return;
        this.isBoss = isBoss;
        // A skill drawn with the stand-in icon has no picture of its own, and is left out.
        var drawn =
            SpriteResource.Instance.OrNull()?.GetAbilitySprite(abilityName) is { } sprite
            && !sprite.Name.Contains("_default", StringComparison.Ordinal);
        LoadUISkill(row, drawn ? abilityName : null, indexSkill, isBoss ? level : 1);
        txtSkillLevel.Value = "";
    }

    /// <summary>Glows for a moment over a skill that has just levelled, if the icon shows.</summary>
    public void PlayEffectUnlockSkill()
    {
        if (SceneObject.ActiveInHierarchy)
            PlayUnlock();
    }

    /// <summary>Greys the icon out, as while the skill cannot be cast.</summary>
    public void SetIconGrey(bool grey) => img_skill.Grey = grey;

    public bool IsIconGrey => img_skill.Grey;

    /// <summary>Whether the glow of a skill that has just levelled is showing.</summary>
    public bool IsGlowing => fxUnlockSkill.ActiveSelf;

    public void PlayUnlock()
    {
        fxUnlockSkill.SetActive(true);
        fxFade.Alpha = 1f;
        fxFade.TweenAlpha(0f, UnlockGlowSeconds);
        AfterUnscaled(UnlockGlowSeconds, () => fxUnlockSkill.SetActive(false));
    }

    const float UnlockGlowSeconds = 1.2f;

    /// <summary>Put in the place of opening the skill info, by screens that explain skills themselves.</summary>
    public Action<UIHeroSkillComp>? Tapped;

    public void OnClickIconSkill()
    {
        if (IndexSkill == -1)
            return;
        if (Tapped is { } tapped)
            tapped(this);
        else if (img_skill.Sprite is null)
            UIManager.Instance.AddFloatingText("UI_FEATURE_UNDER_DEVELOPMENT");
        else
            ShowSkillInfo();
    }

    void ShowSkillInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            isSignature || isAwakenSkill
                ? new UIDataSkill("", rarity, 0, 0)
                {
                    heroID = SelectHeroId,
                    isSignature = isSignature,
                    isAwakenSkill = isAwakenSkill,
                    signatureLevel = CurrentSkillLevel,
                }
                : new UIDataSkill(SkillName, rarity, IndexSkill, CurrentSkillLevel) { isBoss = isBoss }
        );

    /// <summary>A long name takes a second line rather than shrinking below its neighbour's size.</summary>
    static readonly TextStyle NameStyle = Lettering.Label with { Size = 36f, Wraps = true, MinScale = 1f };

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Gold.Round()).Stretch(-10f).Bind(out fxUnlockSkill).With(out fxFade).Hidden(),
                        Ui.Image(out img_skill).Name("img_skill"),
                        Ui.Image(out img_skill_signature)
                            .Name("img_skill_signature")
                            .Stretch(20f)
                            .PassThrough()
                            .Hidden()
                    )
                    .Size(140f),
                Ui.Column(
                        Ui.Text(out txt_skill_name, NameStyle).Align(Anchor.Left),
                        Ui.Text(out txtSkillLevel, Lettering.Small).Tint(Palette.Gold).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow()
            )
            .Gap(18f)
            .Padding(14f)
            .Background(Plates.Well)
            .Name("btn_skill")
            .OnClick(OnClickIconSkill);
}
