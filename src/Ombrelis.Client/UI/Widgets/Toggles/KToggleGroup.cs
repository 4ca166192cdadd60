/*
 * Holds the set of toggles that exclude one another. A KToggle registers here when it is enabled
 * or given this group, and calls NotifyToggleOn after it has stored its own on state. That call
 * switches the other members off through KToggle.Set, which asks AnyTogglesOn and allowSwitchOff
 * whether a member may go off. Set also records itself in cacheChanged, which OnEnable uses to
 * settle the group again.
 */
using System.Globalization;

namespace Ombrelis.UI;

/// <summary>Keeps one of its <see cref="KToggle"/>s on, or at most one where switching all off is allowed.</summary>
public class KToggleGroup : Component
{
    public bool m_AllowSwitchOff;

    public List<KToggle> m_Toggles { get; } = [];

    public bool m_JustOnlyOneToggleIsOn = true;

    /// <summary>The member whose state was set last.</summary>
    public KToggle? cacheChanged;

    public bool allowSwitchOff
    {
        get => m_AllowSwitchOff;
        set => m_AllowSwitchOff = value;
    }

    public bool JustOnlyOneToggleIsOn
    {
        get => m_JustOnlyOneToggleIsOn;
        set => m_JustOnlyOneToggleIsOn = value;
    }

    public void RegisterToggle(KToggle toggle)
    {
        if (!m_Toggles.Contains(toggle))
            m_Toggles.Add(toggle);
    }

    public void UnregisterToggle(KToggle toggle) => m_Toggles.Remove(toggle);

    /// <summary>Switches every other member off. A failure is logged, and the members after it keep their state.</summary>
    public void NotifyToggleOn(KToggle toggle)
    {
        try
        {
            // Throws into the catch below, so a toggle that is not registered ends as a log line
            // and switches nobody off.
            if (!m_Toggles.Contains(toggle))
                throw new ArgumentException(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Toggle {0} is not part of ToggleGroup {1}",
                        toggle.SceneObject.Name,
                        SceneObject.Name
                    )
                );
            // Set raises callbacks that may change the list; indexing tolerates that, where a
            // foreach would throw.
            for (var index = 0; index < m_Toggles.Count; index++)
            {
                if (m_Toggles[index] != toggle)
                    m_Toggles[index].Set(false, true);
            }
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message);
        }
    }

    public bool AnyTogglesOn() => m_Toggles.Exists(toggle => toggle.isOn);

    /// <summary>
    /// Evaluated while enumerated, so it reflects the states at that moment.
    /// </summary>
    public IEnumerable<KToggle> ActiveToggles() => m_Toggles.Where(toggle => toggle.IsAlive() && toggle.isOn);

    public void SetAllTogglesOff()
    {
        var allowed = m_AllowSwitchOff;
        // Without this, the last member that is on would find no other on and switch itself back.
        m_AllowSwitchOff = true;
        for (var index = 0; index < m_Toggles.Count; index++)
            m_Toggles[index].Set(false, true);
        m_AllowSwitchOff = allowed;
    }

    protected override void OnEnable()
    {
        // A registered toggle set on while inactive skips NotifyToggleOn, so two can be on until
        // this runs.
        if (m_JustOnlyOneToggleIsOn && cacheChanged is not null)
            NotifyToggleOn(cacheChanged);
    }
}
