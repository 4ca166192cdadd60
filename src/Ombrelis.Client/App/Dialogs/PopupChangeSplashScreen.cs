/*
 * Pages through the configured pictures by id and stores the chosen one in the preferences.
 * Swiping changes only currSplashScreenId and the preview; OnClickedConfirm writes the choice, and
 * the confirm button is enabled only while the preview differs from SavedId.
 */
using System.Globalization;

namespace Ombrelis.App;

/// <summary>Lets the player browse the pictures that the game can open with, and keep one.</summary>
public sealed class PopupChangeSplashScreen : UIDialog
{
    Image imgBG = null!;
    Button btnConfirm = null!;
    int currSplashScreenId;

    /// <summary>The newest picture, until the player has chosen.</summary>
    public static int SavedId =>
        Preferences.GetInt(PlayerPrefKeys.SplashScreenSaved) is not 0 and var chosen ? chosen : LastId;

    /// <summary>
    /// Id of the last record, taken as the newest; 0 when there are no records.
    /// </summary>
    static int LastId => GameConfigManager.ConfigSplashScreen.Records.LastOrDefault()?.id ?? 0;

    ConfigSplashScreenRecord? Current => GameConfigManager.ConfigSplashScreen.GetConfigById(currSplashScreenId);

    public override void Shown()
    {
        base.Shown();
        currSplashScreenId = SavedId;
        btnConfirm.Interactable = false;
        LoadSplashScreen();
    }

    public void OnClickedSwipe(int step)
    {
        // Wraps at both ends, taking the ids to run from 1 to LastId. With LastId 5, a step
        // forward from 5 gives 6 and so 1, and a step back from 1 gives 0 and so 5.
        currSplashScreenId = (currSplashScreenId + step) switch
        {
            < 1 => LastId,
            var id when id > LastId => 1,
            var id => id,
        };
        btnConfirm.Interactable = currSplashScreenId != SavedId;
        LoadSplashScreen();
    }

    public void OnClickedConfirm()
    {
        Preferences.Set(PlayerPrefKeys.SplashScreenSaved, currSplashScreenId);
        // The image name is saved next to the id, and is left as it was when the id has no record.
        if (Current is { } row)
            Preferences.Set(PlayerPrefKeys.SplashScreenName, row.image);
        btnConfirm.Interactable = false;
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SPLASH_SCREEN",
            CloseDialog,
            Ui.Row(
                    Skin.IconButton("btn_previous", "previous", () => OnClickedSwipe(-1), Plates.Blue),
                    Ui.Plate(Plates.Paper, Ui.Stack(Ui.Image(out imgBG)).Size(540f, 960f).Clip(18f)).Padding(12f),
                    Skin.IconButton("btn_next", "next", () => OnClickedSwipe(1), Plates.Blue)
                )
                .Gap(Skin.Gap),
            Skin.PrimaryButton("btn_confirm", "UI_CONFIRM", OnClickedConfirm, out btnConfirm)
        );

    /// <summary>
    /// An id without a record is logged, and the picture already on screen stays.
    /// </summary>
    public void LoadSplashScreen()
    {
        var id = currSplashScreenId;
        if (Current is { } row)
            imgBG.Sprite = SpriteResource.Instance.GetSprite(row.image);
        else
            Log.Error(string.Format(CultureInfo.InvariantCulture, "ConfigSplashScreen id {0} not found", id));
    }
}
