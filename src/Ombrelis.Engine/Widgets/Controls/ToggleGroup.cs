namespace Ombrelis.Engine;

/// <summary>Keeps at most one of its toggles on. The one that goes off hears of it before the one that comes on.</summary>
public class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether a tap may switch off the toggle that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? Selected => toggles.Find(toggle => toggle.IsOn);

    public void SetAllOff() => SwitchOffAllBut(null);

    internal void Join(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>
    /// Every other member that is on goes off and says so. A listener that fails is logged and the members after it keep
    /// their state.
    /// </summary>
    internal void SwitchOffAllBut(Toggle? chosen)
    {
        if (chosen is not null && chosen.Group != this)
        {
            // Only a toggle of this group may switch its members off; another one is a fault and leaves them as they are.
            Log.Error(
                string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "Toggle {0} is not part of ToggleGroup {1}",
                    chosen.SceneObject.Name,
                    SceneObject.Name
                )
            );
            return;
        }
        if (chosen is not null)
            Join(chosen);
        try
        {
            foreach (var other in toggles.FindAll(toggle => toggle.IsOn && toggle != chosen))
                other.SwitchOff();
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message);
        }
    }
}
