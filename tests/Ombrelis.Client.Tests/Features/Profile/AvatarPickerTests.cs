/*
 * Runs the avatar picker against a fake server and file store, covering a frame change, the
 * preview of the player's own picture and an upload from the gallery. The constructor has both
 * change requests answered with success, connects, and places a small picture in the store for the
 * tests to fetch or pick. Tests that listen for a change subscribe before they act, then let
 * frames run until the answer has come through.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;
using SkiaSharp;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>The avatar picker: what the rest of the game hears of a change, and the player's own picture.</summary>
public sealed class AvatarPickerTests : ConnectedTest
{
    const string Store = "https://store.test/";
    const string Face = Store + "face.png";

    public AvatarPickerTests()
    {
        Api.On<ChangeFrameRequest>(request => new ChangeFrameResponse(request));
        Api.On<ChangeCustomAvatarRequest>(request => new ChangeCustomAvatarResponse(request));
        Connect();
        using SKBitmap face = new(6, 4);
        // The picture is 6 by 4, so its sides differ and a preview that swapped or squared them
        // would show in the size check.
        Backend.Files[Face] = face.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Null while the picker is not shown, which the frame test uses to tell that it has closed.
    /// </summary>
    static PopupChangeAvatar? Picker =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeAvatar) as PopupChangeAvatar;

    static AvatarComp Preview => Picker!.SceneObject.GetComponentInChildren<AvatarComp>()!;

    PopupChangeAvatar Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupChangeAvatar);
        Host.Wait(0.5f);
        return Assert.IsType<PopupChangeAvatar>(Picker);
    }

    // The store answers at once: a few frames carry any picture or upload.
    void PlayUntil(Func<bool> done) => Assert.True(Host.StepUntil(done, 2f));

    // The listeners hear of a new frame on the frame after the answer, by when the picker has closed.
    [Fact]
    public void ANewFrameIsToldOnTheNextFrameAfterThePickerCloses()
    {
        var frame = GameConfigManager.configAvatarFrame.Records.First(row => row.id != 0);
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemId = frame.itemId,
                ItemInstanceId = frame.itemId,
                ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
            }
        );
        // Each message is noted together with whether the picker was still open at that moment, so
        // the order of closing and telling can be checked afterwards.
        List<(int Frame, bool PickerOpen)> heard = [];
        MessageBus.Subscribe(
            MessageType.OnMainMenuChangeUserFrame,
            message => heard.Add(((int)message.Data!, Picker is not null)),
            immediate: true
        );
        var picker = Open();

        picker.OnClickedShowFrame();
        // A cell must be active as well as carry the frame's id, so that the click lands on one
        // the player could see.
        picker
            .SceneObject.GetComponentsInChildren<FrameItemComp>()
            .First(cell => cell.frameId == frame.id && cell.SceneObject.ActiveInHierarchy)
            .OnClick();
        picker.OnButtonChangClick();
        Settle();

        Assert.Equal([(frame.id, false)], heard);
    }

    [Fact]
    public void TheOwnPictureIsPreviewedWhateverTheServersSwitch()
    {
        // The switch must not be on here, or the preview could be owed to it and the test would
        // prove nothing.
        Assert.NotEqual(true, GameConfigManager.CustomConfigFromServer?.useCustomAvatar);
        GameManager.PlayerMe.Profile.Avatar = Face;
        Open();
        Sprite? fetched = null;
        // The test asks for the same picture itself, and the final check wants the very same
        // sprite object, so it relies on the manager sharing one sprite per address.
        DynamicAssetsManager.Instance.GetSpriteFromUrl(Face, picture => fetched = picture);
        PlayUntil(() => fetched is not null);
        Host.Step();

        Assert.Same(fetched, Preview.ImagePlayerAvatar.Sprite);
    }

    // Uploaded, the picked picture stands in the preview from its lower left corner, and the game hears of it.
    [Fact]
    public void AnUploadedPictureIsPreviewedAndTold()
    {
        // A fresh name for each run keeps parallel runs apart, and the file is deleted even if the
        // upload never finishes.
        var path = Path.Combine(Path.GetTempPath(), $"face-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(path, Backend.Files[Face]);
        Host.Device.FileToPick = path;
        AWSStorageManager.Instance.bucket = Store;
        Backend.KeepsUploads = true;
        // The profile names an address other than the upload's, so a preview that followed it
        // would not show the picked picture.
        Backend.On(
            BackendRoutes.GetPlayerProfile,
            _ => new GetPlayerProfileResult { PlayerProfile = new() { AvatarUrl = "elsewhere" } }
        );
        List<int> heard = [];
        MessageBus.Subscribe(
            MessageType.OnMainMenuChangeUserAvatar,
            message => heard.Add((int)message.Data!),
            immediate: true
        );
        var picker = Open();

        try
        {
            picker.OnClickedBrowseGallery();
            PlayUntil(() => heard.Count > 0);
        }
        finally
        {
            File.Delete(path);
        }

        var shown = Preview.ImagePlayerAvatar.Sprite!;
        // The stored name is built from the player's id and ends in .jpg, though the picked file
        // is a PNG.
        Assert.Contains($"{Store}custom_avatar/{Me}_0.jpg", Backend.Files.Keys);
        Assert.Equal([1], heard);
        Assert.Equal((new Vector2(6f, 4f), Vector2.Zero), (shown.Size, shown.Pivot));
        // Unlike a frame change, an upload leaves the same picker open.
        Assert.Same(picker, Picker);
    }
}
