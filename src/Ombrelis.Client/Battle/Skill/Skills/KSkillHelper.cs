namespace KSkill;

public static class KSkillHelper
{
    /// <summary>Whether <paramref name="HP"/> stands to <paramref name="Decision"/> as the relation says.</summary>
    public static bool Result(float HP, float Decision, RelativeValue Relative) =>
        Relative switch
        {
            RelativeValue.Equal => HP == Decision,
            RelativeValue.Large => HP > Decision,
            RelativeValue.LargeEqual => HP >= Decision,
            RelativeValue.Smaller => HP < Decision,
            RelativeValue.SmallerEqual => HP <= Decision,
            _ => false,
        };
}
