using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>One boss's panel during a battle: portrait, health with a trailing damage bar, and its passive skills.</summary>
public sealed partial class UIBossHudComp : View
{
    public float timeDelayHPConsume = 0.4f;
    public float timeConsume = 0.5f;
    public Ease easeType = Ease.OutQuad;
    public BaseCharacter? bossCharacter;
    bool handlingHPConsume;

    public float CurrentHP { get; private set; }
    public long MaxHP { get; private set; }
    public float FillDamage { get; private set; }

    public static GamePhase GamePhase => GameManager.instance.OrNull()?.gamePhase ?? GamePhase.NONE;

    /// <summary>Binds the panel to a boss and lists its passive skills; a boss that is gone leaves its health as it was.</summary>
    public void LoadUI(BaseCharacter? boss, BossBattleData data)
    {
        bossCharacter = boss;
        if (boss.OrNull() is { } present)
            ShowBoss(present);
        ContainerRows.Fill(data.passiveSkills ?? [], bossSkillContent, ShowSkill);
    }

    void ShowBoss(BaseCharacter boss)
    {
        txtBossHP.Value = HealthText(boss.CurrentHp, boss.MaxHP, GameManager.instance.OrNull()?.gameMode);
        imgAvatarBoss.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(boss.id);
        fillHPBar.FillAmount = fillHPDamage.FillAmount = 1f;
        if (boss.CurrentHp != boss.MaxHP && boss.MaxHP > 0)
            fillHPBar.FillAmount = fillHPDamage.FillAmount = boss.CurrentHp / boss.MaxHP;
        (CurrentHP, MaxHP, FillDamage) = (boss.CurrentHp, boss.MaxHP, 1f);
    }

    void ShowSkill(SceneObject row, string skill)
    {
        if (row.GetComponentInChildren<Image>() is { } icon)
            icon.Sprite = SpriteResource.Instance.OrNull()?.GetAbilitySprite(skill);
        if (row.GetComponent<Button>() is { } button)
            button.Clicked.Set(() =>
            {
                txtSkillName.Value = Localization.Get($"UI_{skill}_NAME");
                txtSkillInfo.Value = Localization.Get($"UI_{skill}_INFO");
                pnlBossSkill.SetActive(true);
            });
    }

    /// <summary>A raid boss's health as a share; any other boss's as two numbers.</summary>
    public static string HealthText(float current, long max, GameMode? mode)
    {
        if (mode != GameMode.RAID_BOSS)
            return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", (long)current, max);
        // Rounded again after the multiplication, which a float cannot make exact.
        var share = MathF.Round(MathF.Round(current / max, 4, MidpointRounding.ToEven) * 100f, 2);
        return string.Format(CultureInfo.InvariantCulture, "{0}%", share);
    }

    /// <summary>What a replay recorded of the panel: its health as two numbers, whatever the mode.</summary>
    public void Show(float currentHP, long maxHP, float fillDamage)
    {
        (CurrentHP, MaxHP, FillDamage) = (currentHP, maxHP, fillDamage);
        txtBossHP.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currentHP, maxHP);
        fillHPBar.FillAmount = maxHP > 0 ? currentHP / maxHP : 0f;
        fillHPDamage.FillAmount = fillDamage;
    }

    protected override void OnFixedUpdate()
    {
        if (GamePhase == GamePhase.NONE || bossCharacter.OrNull() is not { } boss || boss.MaxHP <= 0)
            return;
        txtBossHP.Value = HealthText(boss.CurrentHp, boss.MaxHP, GameManager.instance.OrNull()?.gameMode);
        fillHPBar.FillAmount = boss.CurrentHp / boss.MaxHP;
        if (fillHPBar.FillAmount < fillHPDamage.FillAmount)
            HandleHPConsume();
        else if (fillHPBar.FillAmount > fillHPDamage.FillAmount)
            fillHPDamage.FillAmount = fillHPBar.FillAmount;
        Record(boss);
    }

    void Record(BaseCharacter boss)
    {
        if (boss.CurrentHp == CurrentHP && boss.MaxHP == MaxHP && fillHPDamage.FillAmount == FillDamage)
            return;
        (CurrentHP, MaxHP, FillDamage) = (boss.CurrentHp, boss.MaxHP, fillHPDamage.FillAmount);
        if (ReplayManager.Instance.OrNull() is { IsRecording: true } recorder)
            recorder.RegisterBossUI(this);
    }

    /// <summary>Lets the damage bar catch up with the health after a pause; one catch-up at a time.</summary>
    public void HandleHPConsume()
    {
        if (handlingHPConsume)
            return;
        handlingHPConsume = true;
        After(
            timeDelayHPConsume,
            () =>
                fillHPDamage
                    .TweenFill(fillHPBar.FillAmount, timeConsume)
                    .SetEase(easeType)
                    .OnComplete(() => handlingHPConsume = false)
        );
    }
}
