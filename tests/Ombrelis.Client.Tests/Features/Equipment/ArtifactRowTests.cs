/*
 * Drives the artifact row and the artifact dialogs in a connected test client and checks what the
 * player would see. The constructor connects and builds one row on its own canvas; the dialog
 * tests leave that row alone and open theirs through UIManager. Artifact puts a piece into the
 * player's inventory, and the test hands the same piece to the row or to the dialog's Param. After
 * an action the tests let the host run before they read texts, requests or the open dialogs.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class ArtifactRowTests : ConnectedTest
{
    /// <summary>
    /// Set by the out argument of Ui.View in the constructor. xUnit builds a new instance of the
    /// class for each case, so no row carries over.
    /// </summary>
    ArtifactRecordComp row = null!;

    public ArtifactRowTests()
    {
        Connect();
        Ui.Canvas("Row", 0, Ui.View(out row)).Build();
    }

    /// <summary>
    /// The instance id is fixed, so a test that needs two artifacts at once must give the second
    /// one another id.
    /// </summary>
    static ItemInstance Artifact(int star)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = "artifact-1",
            ItemId = "ZEUS_AEGIS",
            ItemClass = PFConstants.CLASS_ARTIFACT,
            RemainingUses = 1,
            CustomData = new() { [PFArtifact.KEY_AVALABLE] = "1", [PFArtifact.KEY_STAR] = $"{star}" },
        };
        GameManager.PlayerMe.Inventory.Set(item);
        return item;
    }

    // The count of wearers against the places that the artifact's star gives.
    [Theory]
    [InlineData(1, "Carried by:0/2")]
    [InlineData(3, "Carried by:0/4")]
    [InlineData(5, "Carried by:0/8")]
    public void ARowCountsItsWearersAgainstThePlacesOfItsStar(int star, string shown)
    {
        // No hero is given and none wears the piece, so the left number is 0. The right one
        // follows the star: 1 gives 2 places, 3 gives 4 and 5 gives 8.
        row.ShowDataAvailable(Artifact(star), null);
        Host.Step();

        Assert.Contains(shown, VisibleTexts());
    }

    // The request layer shows the refusal to the player; the row writes its code to the error log and stays as it was.
    [Fact]
    public void ARefusedEquipIsWrittenToTheErrorLogAndTheRowStays()
    {
        Api.On<HeroChangeArtifactRequest>(request => new CommonErrorResponse(request, 9_999));
        ItemInstance hero = new()
        {
            ItemInstanceId = "hero-1",
            ItemId = "hero_Durin",
            ItemClass = PFConstants.CLASS_HERO,
        };
        GameManager.PlayerMe.Inventory.Set(hero);
        row.ShowDataAvailable(Artifact(1), hero);
        // Drops what was logged so far, so that the check below reads only the errors of the equip
        // call.
        Host.TakeErrors();

        row.OnEquipArtifact();
        Host.Wait(0.5f);

        // The request must have gone out once: the refusal then comes from the reply and not from
        // a check in the row.
        Assert.Single(Api.Received.OfType<HeroChangeArtifactRequest>());
        Assert.Contains("Error 9999", Host.TakeErrors());
        Assert.Contains("Carried by:0/2", VisibleTexts());
    }

    // The info dialog offers remove, change and enhance unless its opener only shows the artifact, as the bag does.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheArtifactDialogHasItsFooterUnlessTheOpenerClearsIt(bool fromBag, bool footer)
    {
        var artifact = Artifact(1);
        PopupArtifactInfo.Param param = new() { ArtifactIntance = artifact };
        if (fromBag)
            param.isShowFooter = false;

        UIManager.ShowDialog(UIDialogName.PopupArtifactInfo, param);
        Host.Wait(1f);

        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArtifactInfo)!;
        // The search includes inactive objects because the button stays in the tree when the
        // footer is cleared. ActiveInHierarchy also catches a button hidden through its parent.
        var remove = dialog.SceneObject.SelfAndDescendants(includeInactive: true).First(o => o.Name == "btn_remove");
        Assert.Equal(footer, remove.ActiveInHierarchy);
    }

    // The enhance dialog writes a percent stat as its bare number, and a tap on a locked place opens no hero list.
    [Fact]
    public void TheEnhanceRowsAreBareNumbersAndALockedPlaceOpensNoHeroList()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactEnhance,
            new PopupArtifactEnhance.Param { ArtifactInstance = Artifact(1) }
        );
        Host.Wait(1f);
        var dialog = (PopupArtifactEnhance)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArtifactEnhance)!;

        var texts = dialog.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.DoesNotContain(texts, text => text.EndsWith('%'));

        // A one-star artifact has two places, so 7 lies beyond them.
        dialog.OnClickedEquipeCharacterToSlot(7);
        Host.Wait(1f);
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArtifactHeroList));
    }

    // The fragment's name is read in any case; one that names no reward is logged and shows as none.
    [Theory]
    [InlineData("zeus_aegis", ItemRewardType.ZEUS_AEGIS, false)]
    [InlineData("NO_SUCH_FRAGMENT", ItemRewardType.NONE, true)]
    public void TheFragmentDetailsReadTheFragmentsNameInAnyCase(string fragmentId, ItemRewardType shown, bool logged)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactEnhance,
            new PopupArtifactEnhance.Param { ArtifactInstance = Artifact(1) }
        );
        Host.Wait(1f);
        var dialog = (PopupArtifactEnhance)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArtifactEnhance)!;
        var desc = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId("ZEUS_AEGIS")!.artifactDesc;
        // The description belongs to the shared config, so its fragment id is kept here and put
        // back in the finally block for later tests.
        var kept = desc.fragmentId;
        List<string> errors = [];
        void Heard(string message, Exception? problem) => errors.Add(message);
        desc.fragmentId = fragmentId;
        Log.ErrorLogged += Heard;
        try
        {
            dialog.OnShowArtifactFragmentDetails();
        }
        finally
        {
            Log.ErrorLogged -= Heard;
            desc.fragmentId = kept;
        }
        Host.Wait(1f);

        var info = (PopupItemInfo)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupItemInfo)!;
        Assert.Equal(shown, ((PopupItemInfo.Param)info.Parameter!).itemRewardType);
        // The dollar signs are literal parts of the message: the second case expects "Cannot Parse
        // $NO_SUCH_FRAGMENT to $ItemRewardType".
        Assert.Equal(logged, errors.Contains($"Cannot Parse ${fragmentId} to $ItemRewardType"));
    }
}
