namespace Ombrelis.UI;

/// <summary>The game's own toggle: its marks fade, and its group keeps the choice even against code.</summary>
public class KToggle : Selectable
{
    const float FadeSeconds = 0.1f;

    /// <summary>Also fades the off mark.</summary>
    public bool isFadeTargetGraphics;

    public ToggleTransition toggleTransition = ToggleTransition.Fade;

    /// <summary>The mark shown while on.</summary>
    public Graphic? graphic;

    public KToggleGroup? m_Group;

    /// <summary>Raised with the new state.</summary>
    public Signal<bool> onValueChanged { get; } = new();

    public bool m_IsOn;

    /// <summary>Also hides the off mark's object while on.</summary>
    public bool IsSetActiveEsplap;

    /// <summary>The mark shown while off.</summary>
    public Graphic? ElapseImage;

    public enum ToggleTransition
    {
        None,
        Fade,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value, true);
    }

    public KToggleGroup? group
    {
        get => m_Group;
        set
        {
            // The old group is left before the new one is stored, so that it no longer counts this toggle.
            SetToggleGroup(value, true);
            PlayEffect(true);
        }
    }

    public override bool TakesFocus => true;

    public void Set(bool value) => Set(value, true);

    public void Set(bool value, bool sendCallback)
    {
        if (value == m_IsOn)
        {
            PlayEffect(toggleTransition == ToggleTransition.None);
            return;
        }
        m_IsOn = value;
        if (m_Group is not null && IsActiveAndEnabled)
        {
            if (m_IsOn)
                m_Group.NotifyToggleOn(this);
            else if (!m_Group.AnyTogglesOn() && !m_Group.allowSwitchOff)
            {
                m_IsOn = true;
                m_Group.NotifyToggleOn(this);
            }
        }
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (m_Group is not null)
            m_Group.cacheChanged = this;
        if (sendCallback)
            onValueChanged.Raise(m_IsOn);
    }

    public void SetToggleGroup(KToggleGroup? newGroup, bool setMemberValue)
    {
        var oldGroup = m_Group;
        m_Group?.UnregisterToggle(this);
        if (setMemberValue)
            m_Group = newGroup;
        if (m_Group.IsAlive() && IsActiveAndEnabled)
            m_Group.RegisterToggle(this);
        if (newGroup is not null && newGroup != oldGroup && m_IsOn && IsActiveAndEnabled)
            m_Group?.NotifyToggleOn(this);
    }

    public void PlayEffect(bool instant)
    {
        if (!graphic.IsAlive())
            return;
        var seconds = instant ? 0f : FadeSeconds;
        graphic.CrossFade(m_IsOn ? 1f : 0f, seconds);
        if (!isFadeTargetGraphics || !ElapseImage.IsAlive())
            return;
        ElapseImage.CrossFade(m_IsOn ? 0f : 1f, seconds);
        if (IsSetActiveEsplap)
            ElapseImage.SetActive(!m_IsOn);
    }

    public void InternalToggle()
    {
        if (IsInteractable)
            Set(!m_IsOn, true);
    }

    public override void OnClick(Pointer pointer) => InternalToggle();

    public override void OnSubmit() => InternalToggle();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetToggleGroup(m_Group, false);
        PlayEffect(true);
    }

    protected override void OnStart() => PlayEffect(true);
}
