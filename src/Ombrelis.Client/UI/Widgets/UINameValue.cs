namespace Ombrelis.UI;

/// <summary>A row of a stat table: a name, its value, and what the next upgrade adds.</summary>
public sealed class UINameValue : View
{
    Text txtName = null!;
    Text txtValue = null!;
    Text txtUpgrade = null!;

    /// <param name="keyName">A term when it begins with "UI_".</param>
    public void Set(string keyName, string value, string upgrade = "")
    {
        txtName.Value = keyName.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(keyName) : keyName;
        SetValue(value);
        SetUpgrade(upgrade);
    }

    public void SetValue(string value) => txtValue.Value = value;

    public void SetUpgrade(string upgrade) => txtUpgrade.Value = upgrade;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Caption(out txtName).Align(Anchor.Left).Grow(),
                Skin.Small(out txtValue),
                Skin.Small(out txtUpgrade).Tint(Palette.Good)
            )
            .Gap(16f);
}
