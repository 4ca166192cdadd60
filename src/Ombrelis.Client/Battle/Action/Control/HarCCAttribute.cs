using System.Globalization;

namespace KSkill;

/// <summary>One hard state that a skill puts on units, named without its "Do" or "Remove".</summary>
[Authored]
public sealed class HarCCAttribute
{
    /// <summary>A state this long lasts the battle, and its text gives no time.</summary>
    const float Lasting = 90f;

    public string PropertiesName = "";
    public CCValueTimer valueModify = new();

    /// <summary>The state's line in a skill's description.</summary>
    public override string ToString()
    {
        var text = Localization.Get("Ability/UI_" + PropertiesName.ToUpperInvariant());
        var seconds = valueModify.TotalTime;
        if (seconds is > 0f and < Lasting)
            text += $" {seconds.ToString(CultureInfo.InvariantCulture)} {Localization.Get("UI_SECOND")}";
        return text;
    }
}
