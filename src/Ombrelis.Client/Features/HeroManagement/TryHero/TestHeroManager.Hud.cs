/*
 * Keeps the screen in step with one unit, currentHeroCharacter. SetupPlayerTestHero binds it and
 * fills the widgets; OnBattleTestHeroPhase then allows casting through isBattle, watches the
 * ultimate and slides the text panel up, and SetupRespawnPlayerTestHero repeats the binding for a
 * replacement. Two flags hold back the ultimate: isLockingSkill falls after a fixed wait,
 * isUsingSkill when the skill reports completion, and the icons stay grey while either is set.
 * Changing the signature switch restarts the whole trial.
 */
namespace Ombrelis.Features.HeroManagement;

// The test screen: the tried hero's skills and their texts, the ultimate button and the signature switch.
public sealed partial class TestHeroManager
{
    /// <summary>The level at which the skill widgets show the skills.</summary>
    public const int heroLevel = 240;

    public float panelAnimationDuration = 1f;
    /// <summary>
    /// The resting position from which SlidePanel measures each slide, and to which OnClickedExit
    /// returns the panel.
    /// </summary>
    public Vector2 originSkillInfoPanelPos;
    /// <summary>
    /// An offset added to the resting y, not a size: 280 unfolds the texts, while skillNameHeight,
    /// 90, leaves the name in view.
    /// </summary>
    public int panelHeight = 280;
    public int skillNameHeight = 90;
    public UIHeroSkillComp? currentSkill;
    public bool isBattle;
    public bool isUsingSkill;
    public int currentSkillIndex;
    public bool isLockingSkill;
    public float lockSkillDuration = 1f;
    public bool isPanelMoving;

    Action<Skill>? onUltimateUsed;
    Action<ICharacter, Skill>? onUltimateCompleted;

    Action<Skill> UltimateUsedHandler => onUltimateUsed ??= OnUltimateSkillUsed;

    /// <summary>
    /// Cached because C# does not promise that two evaluations of a lambda give equal delegates;
    /// WatchUltimate can only remove the handler if it is the one added before.
    /// </summary>
    Action<ICharacter, Skill> UltimateCompletedHandler => onUltimateCompleted ??= (_, _) => OnUltimateSkillCompleted();

    ConfigHeroRecord? TriedRow => popupHeroInfoParam?.comp?.config;

    /// <summary>
    /// False when no hero row is known, since a null rarity does not equal Common; the screen then
    /// falls back to the ultimate.
    /// </summary>
    bool IsCommon => TriedRow?.GetHeroRarity == ItemRarity.Common;

    /// <summary>Makes the unit the tried hero of the screen: its skills, from the ultimate, and their texts.</summary>
    public void SetupPlayerTestHero(TestHeroCharacter unit)
    {
        // Stops a pending UnlockSkill of the previous unit, which could otherwise end a lock begun
        // for the new one.
        StopAllRoutines();
        currentHeroCharacter = unit;
        setupState._Owner = unit;
        (isLockingSkill, isUsingSkill) = (false, false);
        (currentSkill, currentSkillIndex) = (skill1, 0);
        // Runs before the widgets are loaded for this unit, so it serves to clear the grey; the
        // text is loaded again at the end, once SkillName belongs to the new unit.
        UpdateSkillUIByStatus();
        var abilities = unit.AttributeRef.abilities;
        skill1.LoadUIUltimate(abilities.ElementAtOrDefault(0) ?? "", unit.Id, heroLevel, 0);
        skill2.LoadUISkill1(abilities.ElementAtOrDefault(1) ?? "", unit.Id, heroLevel, 1);
        if (TriedRow is not { } row)
            return;
        var shown = IsCommon ? skill2 : skill1;
        var level = GameConfigManager.configSkillLevel.GetLevelUltimateSkill(row.GetHeroRarity, heroLevel);
        skillInfoComp.LoadSkillData(
            new UIDataSkill(shown.SkillName, row.GetHeroRarity, currentSkillIndex, level) { heroID = row.id }
        );
    }

    /// <summary>The tried hero came back, or a clone took its place: the screen and the state follow the new unit.</summary>
    public void SetupRespawnPlayerTestHero(TestHeroCharacter unit)
    {
        SetupPlayerTestHero(unit);
        WatchUltimate(unit);
        setupState.SetupAfterRespawn(unit);
    }

    void WatchUltimate(BaseCharacter unit)
    {
        if (unit.skillController?.FindUltimateSkill() is not { } ultimate)
            return;
        // Removed before being added, so watching the same skill again still gives one call per
        // use and per completion.
        ultimate.OnUseSkill -= UltimateUsedHandler;
        ultimate.OnUseSkill += UltimateUsedHandler;
        ultimate.OnCompleted -= UltimateCompletedHandler;
        ultimate.OnCompleted += UltimateCompletedHandler;
    }

    public void ResetTestHeroData()
    {
        // OnClickedExit has stopped the routines by now, so the lock must be cleared here;
        // UnlockSkill will no longer do it.
        currentHeroCharacter = null;
        (isLockingSkill, isBattle, isUsingSkill) = (false, false, false);
    }

    /// <summary>Shows the text of the skill chosen, at the level the tried hero has it.</summary>
    public void UpdateSkillUIByStatus()
    {
        // Comes before the guard so that the icons are refreshed even when there is no row or no
        // skill name to show.
        UpdateUISkillLock();
        if (TriedRow is not { } row || currentSkill is not { SkillName.Length: > 0 } shown)
            return;
        var rarity = row.GetHeroRarity;
        var level = IsCommon
            ? GameConfigManager.configSkillLevel.GetLevelSkill1(rarity, heroLevel)
            : GameConfigManager.configSkillLevel.GetLevelUltimateSkill(rarity, heroLevel);
        skillInfoComp.LoadSkillData(
            new UIDataSkill(shown.SkillName, rarity, currentSkillIndex, level) { heroID = row.id }
        );
    }

    public void UpdateUISkillLock()
    {
        var grey = isUsingSkill || isLockingSkill;
        skill1.SetIconGrey(grey);
        skill2.SetIconGrey(grey);
    }

    void OnBattleTestHeroPhase(BusMessage message)
    {
        if (!isTestingHero || Battle is not { } battle)
            return;
        // A new list, so that the Clear in OnClickedExit empties the trial's copy and leaves the
        // battle's own list alone.
        listHeroOnBeginBattle = [.. battle.heroesManager.listHeroOnBeginBattle];
        isBattle = true;
        battleTabRaycaster?.Interactable = true;
        MenuUISlideButtons?.SetActive(true);
        setGameSpeed(battle.usingSpeedX2, battle.usingSpeedX3);
        if (!IsCommon && currentHeroCharacter is { } tried)
            WatchUltimate(tried);
        skillInfoPanel.SetActive(true);
        SlidePanel(panelHeight, OnSkillPanelShown);
        setupState.SetupAfterBattlePhaseStart();
    }

    void SlidePanel(float height, Action done)
    {
        isPanelMoving = true;
        var rect = skillInfoPanel.RectTransform;
        rect.KillTweens();
        // The target is counted from the resting position, not the present one, so repeated slides
        // do not add up: folding goes to the origin plus 90 from wherever the panel is.
        rect.TweenAnchoredPosition(originSkillInfoPanelPos + new Vector2(0f, height), panelAnimationDuration)
            .SetEase(Ease.Linear)
            .OnComplete(done);
    }

    public void OnSkillPanelShown()
    {
        isPanelMoving = false;
        // The same angle as for unfolded texts in OnHideSkillInfoToggleChanged; keep the two
        // equal.
        imgHideSkillInfo.RectTransform.LocalEulerAngles = new(0f, 0f, 270f);
        skillButtonsPanel.SetActive(true);
        (isLockingSkill, isUsingSkill) = (false, false);
        (currentSkill, currentSkillIndex) = (IsCommon ? skill2 : skill1, 0);
        UpdateSkillUIByStatus();
    }

    /// <summary>Folds the texts down to the skill's name, or unfolds them; not while the panel moves.</summary>
    public void OnHideSkillInfoToggleChanged(bool isOn)
    {
        if (isPanelMoving)
            return;
        SlidePanel(
            isOn ? skillNameHeight : panelHeight,
            () =>
            {
                isPanelMoving = false;
                imgHideSkillInfo.RectTransform.LocalEulerAngles = new(0f, 0f, isOn ? 90f : 270f);
            }
        );
    }

    /// <summary>Casts the ultimate now; a tap during the lock or the cast says why it waits.</summary>
    public void OnUltimateSkillClicked()
    {
        // The lock is tested before the cast, so an early tap gets the first message and a later
        // one, with the skill still running, the second. A dead or missing hero also gets the
        // first.
        if (isLockingSkill || currentHeroCharacter is not { IsDied: false } tried)
        {
            UIManager.Instance.OrNull()?.AddFloatingText(Localization.Get("UI_TH_WAIT_BEFORE_CAST_SKILL"));
            return;
        }
        if (isUsingSkill)
        {
            UIManager.Instance.OrNull()?.AddFloatingText(Localization.Get("UI_TH_WAIT_SKILL_FINISH"));
            return;
        }
        if (!isBattle)
            return;
        (isLockingSkill, isUsingSkill) = (true, true);
        (currentSkill, currentSkillIndex) = (skill1, 0);
        // Both flags are already set before the skill is requested, so a second tap is refused
        // even if the cast has not begun.
        StartRoutine(UnlockSkill());
        UpdateSkillUIByStatus();
        tried.skillController?.FindUltimateSkill()?.RequestUseSkill();
    }

    IEnumerable<Wait> UnlockSkill()
    {
        // With a wait of 1, a cast ending at 0.4 leaves the icons grey until this routine clears
        // the lock at 1; a cast ending at 3 keeps them grey past the unlock, until
        // OnUltimateSkillCompleted.
        yield return Wait.Seconds(lockSkillDuration);
        isLockingSkill = false;
        if (!isUsingSkill)
            UpdateUISkillLock();
    }

    /// <summary>The ultimate fired, from the button or from the hero's own fury.</summary>
    public void OnUltimateSkillUsed(Skill skill) => (currentSkill, isUsingSkill, currentSkillIndex) = (skill1, true, 0);

    public void OnUltimateSkillCompleted()
    {
        isUsingSkill = false;
        UpdateUISkillLock();
    }

    /// <summary>
    /// Only changes the text shown; unlike the ultimate's button, it requests no skill.
    /// </summary>
    public void OnPassiveSkillClicked()
    {
        if (!isBattle)
            return;
        (currentSkill, currentSkillIndex) = (skill2, 1);
        UpdateSkillUIByStatus();
    }

    public void OnSignatureIconClicked()
    {
        if (popupHeroInfoParam?.comp is { } card)
            skillInfoComp.LoadSignatureData(card.heroId, isLockingSignature);
    }

    /// <summary>Trying the hero with or without its signature restarts the trial, and the choice is remembered.</summary>
    public void OnSignatureToggleChanged(bool isOn)
    {
        signatureDimBG.Enabled = !isOn;
        if (isOn == isTestingSignature)
            return;
        // Stored before the restart because ShowSignature takes isTestingSignature from the
        // preference, not from the switch.
        Preferences.Set(TestingSignatureKey, isOn ? 1 : 0);
        OnClickedExit(isReloadTestHero: true);
    }

    /// <summary>An Epic or better hero may try its signature; one without an enabled signature shows a lock.</summary>
    void ShowSignature(ConfigHeroRecord row)
    {
        var canChoose = row.GetHeroRarity > ItemRarity.Rare;
        signatureToggle.SceneObject.SetActive(canChoose);
        signatureGO.SetActive(canChoose);
        isTestingSignature = Preferences.GetInt(TestingSignatureKey) == 1;
        signatureToggle.SetWithoutNotify(isTestingSignature);
        signatureDimBG.Enabled = !isTestingSignature;
        if (GameConfigManager.ConfigSignatureItem.GetConfigByid(row.id) is { enable: true } signature)
        {
            isLockingSignature = false;
            signatureIcon.Sprite = SpriteResource.Instance.OrNull()?.GetSignatureItemSprite(signature);
            signatureToggle.SceneObject.SetActive(canChoose);
            playerSignatureLevel = isTestingSignature ? (int)signature.maxLevel : -1;
            return;
        }
        isLockingSignature = true;
        signatureIcon.Sprite = signatureLockSprite;
        signatureToggle.SceneObject.SetActive(false);
        // Units load with this level when isTestingSignature is on, so a remembered choice does
        // not give a locked hero a signature level.
        playerSignatureLevel = -1;
    }
}
