/*
 * Shows three texts in a row, backed by public strings. The setters store their strings and call
 * LoadUI, which copies all three into the labels. Strings assigned directly appear at the next
 * LoadUI, at the latest when the row is next enabled.
 */
namespace Ombrelis.UI;

/// <summary>A row of a stat table: a name, its value, and what the next upgrade adds.</summary>
public sealed class UINameValue : View
{
    Text txtName = null!;
    Text txtValue = null!;
    Text txtUpgrade = null!;

    /// <summary>A term when it begins with "UI_".</summary>
    public string keyName = "";

    public string value = "";
    public string upgrade = "";

    public void Set(string keyName, string value, string upgrade = "")
    {
        (this.keyName, this.value, this.upgrade) = (keyName, value, upgrade);
        LoadUI();
    }

    public void SetValue(string value)
    {
        this.value = value;
        LoadUI();
    }

    public void SetUpgrade(string upgrade)
    {
        this.upgrade = upgrade;
        LoadUI();
    }

    public void LoadUI()
    {
        // The prefix test is case-sensitive: "UI_MAX_HP" is looked up, while "ui_max_hp" is shown
        // as it stands.
        txtName.Value = keyName.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(keyName) : keyName;
        (txtValue.Value, txtUpgrade.Value) = (value, upgrade);
    }

    protected override void OnEnable() => LoadUI();

    protected override Node Layout() =>
        Ui.Row(
                Skin.Caption(out txtName).Align(Anchor.Left).Grow(),
                Skin.Small(out txtValue),
                Skin.Small(out txtUpgrade).Tint(Palette.Good)
            )
            .Gap(16f);
}
