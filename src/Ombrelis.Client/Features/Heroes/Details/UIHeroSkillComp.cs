using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>A skill's icon and level; a tap explains it.</summary>
public sealed class UIHeroSkillComp : View
{
    public string SkillName = "";

    /// <summary>The skill's place among the hero's; -1 until a skill is drawn, and a tap on no skill does nothing.</summary>
    public int IndexSkill = -1;
    public int CurrentLevel;
    public int SelectHeroId;
    public bool isSignature;
    public bool isAwakenSkill;
    public ItemRarity rarity;
    public bool isBoss;

    /// <summary>The signature drawn, and its level (below 0 until it is activated).</summary>
    public ConfigSignatureItemRecord? tempConfig;
    public int signatureLevel = -1;

    Image img_skill = null!;

    /// <summary>The name of the icon drawn; empty while none is.</summary>
    public string IconName => img_skill.Sprite?.Name ?? "";

    /// <summary>A signature's item, on the frame of its level that <see cref="img_skill"/> then shows.</summary>
    Image img_skill_signature = null!;
    Text txt_skill_name = null!;
    Text txt_lvl = null!;
    SceneObject fxUnlockSkill = null!;
    CanvasGroup fxFade = null!;

    /// <summary>The term of a skill's name: "UI_" and the upper-cased ability with "_NAME".</summary>
    public static string NameTerm(string ability) => "UI_" + ability.ToUpperInvariant() + "_NAME";

    // The icon carries the bare number; a level not reached yet reads 0.
    static string LevelText(int level) => Math.Max(level, 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Draws a skill's icon at a level: the stand-in icon when it has none of its own, greyed at level 0 while the hero
    /// has not opened it yet.
    /// </summary>
    public void LoadUI(Sprite? skill, int level, int indexSkill, ItemRarity rarity)
    {
        (isSignature, isAwakenSkill) = (false, false);
        img_skill_signature.SetActive(false);
        (IndexSkill, this.rarity, CurrentLevel) = (indexSkill, rarity, level);
        SkillName = skill?.Name ?? "";
        img_skill.Sprite = skill ?? SpriteResource.Instance.OrNull()?.GetAbilitySprite(null);
        img_skill.Grey = level < 0;
        txt_lvl.Value = LevelText(level);
    }

    /// <summary>A skill's icon and level with its name under it, as the growth dialogs show a skill that changed.</summary>
    public void LoadUI(Sprite? skillSprite, int level, string skillName, int indexSkill, ItemRarity rarity)
    {
        (isSignature, isAwakenSkill) = (false, false);
        img_skill_signature.SetActive(false);
        (IndexSkill, this.rarity, CurrentLevel) = (indexSkill, rarity, level);
        SkillName = skillSprite?.Name ?? "";
        // A name left as its key is a path; no player should read it.
        ShowName(skillName.Contains('/') ? "Default Ability" : skillName);
        img_skill.Sprite = skillSprite ?? SpriteResource.Instance.OrNull()?.GetAbilitySprite(null);
        txt_lvl.Value = LevelText(level);
    }

    /// <summary>A hero's skill with the number of levels it has, as a card that presents the hero shows it.</summary>
    public void LoadUI(ConfigHeroRecord configHero, int indexSkill)
    {
        SelectHeroId = configHero.id;
        var ability = configHero.abilities.ElementAtOrDefault(indexSkill);
        var sprite = SpriteResource.Instance.OrNull()?.GetAbilitySprite(ability);
        var shown = sprite is not null && !sprite.Name.Contains("ico_ability_default", StringComparison.Ordinal);
        SceneObject.SetActive(shown);
        if (!shown)
            return;
        var levels = GameConfigManager
            .configSkillLevel.GetLevelRequire(configHero.GetHeroRarity, indexSkill is 0 or 2 or 3 ? indexSkill : 1)
            .Count;
        LoadUI(sprite, levels, indexSkill, configHero.GetHeroRarity);
        SelectHeroId = configHero.id;
    }

    void ShowName(string name)
    {
        txt_skill_name.Value = name;
        txt_skill_name.SetActive(name.Length > 0);
    }

    /// <summary>Draws an ability of a row's hero at a level, or hides the icon when there is none to draw.</summary>
    void Draw(ConfigHeroRecord row, string? ability, int index, int level)
    {
        SceneObject.SetActive(ability is { Length: > 0 });
        if (ability is not { Length: > 0 })
            return;
        LoadUI(SpriteResource.Instance.OrNull()?.GetAbilitySprite(ability), level, index, row.GetHeroRarity);
        (SkillName, SelectHeroId) = (ability, row.id);
    }

    /// <summary>
    /// A hero's signature skill at a signature level, with the signature's own picture; greyed, with no level, until
    /// the signature is activated.
    /// </summary>
    public void LoadSignatureSkill(ConfigSignatureItemRecord signature, int heroId, int level)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        (tempConfig, SelectHeroId, signatureLevel) = (signature, heroId, level);
        (SkillName, IndexSkill, CurrentLevel, rarity) = (signature.skillName, 2, level, row.GetHeroRarity);
        (isSignature, isAwakenSkill) = (true, false);
        SceneObject.SetActive(true);
        var sprites = SpriteResource.Instance.OrNull();
        img_skill.Sprite = sprites?.GetSignatureRaritySprite(level);
        img_skill.Grey = level < 0;
        img_skill_signature.SetActive(true);
        img_skill_signature.Sprite = sprites?.GetSignatureItemSprite(signature);
        img_skill_signature.Grey = level < 0;
        txt_lvl.Value = level < 0 ? "" : LevelText(level);
    }

    /// <summary>The passive that an awakened hero brings to its team.</summary>
    public void LoadAwakenSkill(ConfigHeroRecord row)
    {
        Draw(row, row.awakenSkill, 3, 1);
        (isSignature, isAwakenSkill) = (false, true);
        txt_lvl.Value = "";
    }

    /// <summary>The ultimate at a hero level; a Common hero has none to show.</summary>
    public void LoadUIUltimate(string abilityName, int heroId, int heroLevel, int indexSkill)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        var level = GameConfigManager.configSkillLevel.GetLevelUltimateSkill(row.GetHeroRarity, heroLevel);
        Draw(row, row.GetHeroRarity == ItemRarity.Common ? null : abilityName, indexSkill, level);
    }

    /// <summary>The first skill at a hero level, when it has an icon.</summary>
    public void LoadUISkill1(string abilityName, int heroId, int heroLevel, int indexSkill)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } row)
            return;
        var level = GameConfigManager.configSkillLevel.GetLevelSkill1(row.GetHeroRarity, heroLevel);
        var drawn = SpriteResource.Instance.OrNull()?.GetSprite(abilityName) is not null;
        Draw(row, drawn ? abilityName : null, indexSkill, level);
    }

    /// <summary>A boss's skill from its battle data, at level 1, with its own icon.</summary>
    public void LoadUIBossSkill(string? abilityName, int bossId, int level, int indexSkill, bool isBoss)
    {
        if (GameConfigManager.configBoss.GetConfigRecordById(bossId) is not { } row)
            return;
        this.isBoss = isBoss;
        // A skill drawn with the stand-in icon has no picture of its own, and is left out.
        var drawn =
            SpriteResource.Instance.OrNull()?.GetAbilitySprite(abilityName) is { } sprite
            && !sprite.Name.Contains("_default", StringComparison.Ordinal);
        Draw(row, drawn ? abilityName : null, indexSkill, 1);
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
            ShowSkillInfo(new UIDataSkill(img_skill.Sprite.Name, rarity, IndexSkill, CurrentLevel) { isBoss = isBoss });
    }

    /// <summary>A signature's skill at the level it has reached.</summary>
    public void OnLoadSignatureInfo() =>
        ShowSkillInfo(
            new UIDataSkill(img_skill.Sprite?.Name ?? "", SelectHeroId)
            {
                isSignature = true,
                signatureLevel = signatureLevel,
            }
        );

    /// <summary>The passive that an awakened hero brings.</summary>
    public void OnLoadAwakenSkillInfo() =>
        ShowSkillInfo(new UIDataSkill(img_skill.Sprite?.Name ?? "", SelectHeroId) { isAwakenSkill = true });

    // A signature's or an awakening's icon answers with its own explanation, unless a screen has put its own first.
    void OnButton()
    {
        if (Tapped is null && isSignature)
            OnLoadSignatureInfo();
        else if (Tapped is null && isAwakenSkill)
            OnLoadAwakenSkillInfo();
        else
            OnClickIconSkill();
    }

    static void ShowSkillInfo(UIDataSkill skill) => UIManager.ShowDialog(UIDialogName.PopupSkillInfo, skill);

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
                        Ui.Text(out txt_skill_name, NameStyle).Align(Anchor.Left).Hidden(),
                        Ui.Text(out txt_lvl, Lettering.Small).Tint(Palette.Gold).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow()
            )
            .Gap(18f)
            .Padding(14f)
            .Background(Plates.Well)
            .Name("btn_skill")
            .OnClick(OnButton);
}
