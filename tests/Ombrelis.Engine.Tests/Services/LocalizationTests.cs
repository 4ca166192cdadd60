/*
 * Checks that a missing term is looked up in English and, failing that, shown as its key.
 */
namespace Ombrelis.Engine.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void ATermFallsBackToEnglishAndThenToItsKey()
    {
        using var texts = Resources.Mount([
            ContentFile.FromText("Texts/English/menu.tsv", "# The menu\nUI_YES\tYes\nUI_GOLD\t{0} gold\\nin all"),
            ContentFile.FromText("Texts/French/menu.tsv", "UI_YES\tOui"),
        ]);
        Localization.Language = "French";
        string[] shown = [Localization.Get("UI_YES"), Localization.Format("UI_GOLD", 5), Localization.Get("UI_NO")];
        // The language is static, so it is put back before the assertion, which could end the test
        // early.
        Localization.Language = Localization.DefaultLanguage;

        Assert.Equal(["Oui", "5 gold\nin all", "UI_NO"], shown);
    }
}
