using System.Reflection;
using Microsoft.Extensions.Logging;

namespace Ombrelis.Client.Tests;

public sealed class DialogTests : ClientTest
{
    public DialogTests()
    {
        DialogCatalog.Substitute<Plain>(UIDialogName.PopupQuest);
        DialogCatalog.Substitute<Plain>(UIDialogName.PopupProfile);
        DialogCatalog.Substitute<Urgent>(UIDialogName.PopupUserBanned);
    }

    static UIDialogManager Manager => UIDialogManager.Instance;

    static IEnumerable<string> Layer =>
        Manager
            .rectView.Children.Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<UIDialog>()?.dialogName.ToString() ?? "overlay");

    // The plain bubble stands exactly where its caller puts it, even past the screen's edge.
    [Theory]
    [InlineData(0f, 300f)]
    [InlineData(900f, -1200f)]
    public void ALockedFeatureBubbleStandsWhereItIsPut(float x, float y)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupFeatureLocked,
            new PopupFeatureLocked.Param { text = "Locked", anchorPosition = new(x, y) }
        );
        Host.Wait(0.5f);

        var title = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<Text>()
            .Single(text => text.Value == "Locked");
        var placed = new List<Vector2>();
        for (var node = title.Transform.Parent; node is not null; node = node.Parent)
            placed.Add(node.SceneObject.AsRectTransform()?.AnchoredPosition ?? Vector2.Zero);
        Assert.Contains(new Vector2(x, y), placed);
    }

    [Fact]
    public void ANewDialogGoesUnderThoseAlwaysOnTopAndTheOverlayJustUnderIt()
    {
        Open(UIDialogName.PopupQuest);
        Open(UIDialogName.PopupUserBanned);
        Open(UIDialogName.PopupProfile);
        Assert.Equal(["PopupQuest", "overlay", "PopupProfile", "PopupUserBanned"], Layer);

        UIManager.HideDialog(UIDialogName.PopupUserBanned);
        Host.Wait(0.5f);
        Assert.Equal(["PopupQuest", "overlay", "PopupProfile"], Layer);

        Manager.HideAllDialogsWithException(UIDialogName.PopupQuest);
        Host.Wait(0.5f);
        Assert.Equal(["PopupQuest"], Layer);
    }

    // Every child of the layer, the hidden ones too, back to front.
    static IEnumerable<string> Children =>
        Manager.rectView.Children.Select(child =>
            (child.GetComponent<UIDialog>()?.dialogName.ToString() ?? "overlay") + (child.ActiveSelf ? "" : " (hidden)")
        );

    [Fact]
    public void WithNothingAlwaysOnTopANewDialogGoesJustAboveTheFrontmostOpenChildNotAboveTheHiddenOnes()
    {
        DialogCatalog.Substitute<Plain>(UIDialogName.PopupMail);
        Open(UIDialogName.PopupQuest);
        Open(UIDialogName.PopupProfile);
        UIManager.HideDialog(UIDialogName.PopupProfile);
        Host.Wait(0.5f);
        Assert.Equal(["overlay", "PopupQuest", "PopupProfile (hidden)"], Children);

        Open(UIDialogName.PopupMail);
        Assert.Equal(["PopupQuest", "overlay", "PopupMail", "PopupProfile (hidden)"], Children);
    }

    // Above the frontmost child a new dialog would cover the one always on top that stands first in the layer.
    [Fact]
    public void ANewDialogGoesUnderTheOneAlwaysOnTopThatStandsFirstInTheLayer()
    {
        Open(UIDialogName.PopupUserBanned);
        Manager.ModelOverlayDepth = 1;
        Assert.Equal(["PopupUserBanned", "overlay"], Children);

        Open(UIDialogName.PopupQuest);
        Assert.Equal("PopupUserBanned", Layer.Last());
        Assert.Equal(DialogState.Shown, Manager.GetDialogShownByDialogName(UIDialogName.PopupQuest)?.state);
    }

    // Put at the lowest one's place less one, a dialog created above it would land under the dialog already open there.
    [Fact]
    public void UnderOneAlwaysOnTopWithoutAShadeANewDialogGoesAboveTheDialogAlreadyOpen()
    {
        DialogCatalog.Substitute<LooseUrgent>(UIDialogName.PopupMail);
        Open(UIDialogName.PopupQuest);
        Open(UIDialogName.PopupMail);
        Open(UIDialogName.PopupProfile);
        Assert.Equal(["PopupQuest", "PopupProfile", "PopupMail"], Layer.Where(name => name != "overlay"));
    }

    [Fact]
    public void TheDialogLayerAndTheCaptureViewAreTheRootsFirstTwoChildren()
    {
        var root = UIManager.Instance.SceneObject;
        Assert.Equal("DialogManager", root.Children[0].Name);
        Assert.Same(root.Children[1], UIManager.Instance.rtViewRect.SceneObject);
        Assert.Same(Manager.rectView, UIManager.Instance.rtViewRect.SceneObject);
    }

    // A lost connection closes every dialog but those the manager lists to keep.
    [Fact]
    public void ALostConnectionClosesEveryDialogButThoseListedToKeep()
    {
        var (quest, profile) = (Open(UIDialogName.PopupQuest), Open(UIDialogName.PopupProfile));
        Manager.listDialogHideException = [UIDialogName.PopupQuest];
        Manager.HideAllActiveDialogsWithException();
        Host.Wait(0.5f);

        Assert.Equal((DialogState.Shown, DialogState.Hidden), (quest.state, profile.state));
    }

    [Fact]
    public void DestroyingTheLoadedDialogsWithNothingKeptRebuildsEachOnItsNextShow()
    {
        var first = Open(UIDialogName.PopupQuest);
        Manager.DestroyAllDialogsLoaded(null!);
        Host.Wait(0.1f);
        Assert.False(first.IsAlive());
        Assert.False(Manager.IsModelOverlayVisible);

        Assert.NotSame(first, Open(UIDialogName.PopupQuest));
    }

    // The old copies go only at the frame's end: a dialog shown in the same frame is a new one, and stays, even when
    // the old one was still fading out.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADialogShownInTheFrameItsLoadedCopyIsDestroyedStaysOpen(bool fading)
    {
        var first = Open(UIDialogName.PopupQuest);
        if (fading)
            first.CloseDialog();

        Manager.DestroyAllDialogsLoaded();
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        Host.Wait(0.5f);

        Assert.False(first.IsAlive());
        var shown = Manager.GetDialogShownByDialogName(UIDialogName.PopupQuest);
        Assert.True(shown.IsAlive());
        Assert.Equal(["overlay", "PopupQuest"], Layer);
    }

    // A dialog opened over another, over another screen's dialog or over a battle's result, stands on the shade; the
    // one behind stays drawn under it, and takes no press, until the front one goes.
    [Theory]
    [InlineData(UIDialogName.PopupFriends)]
    [InlineData(UIDialogName.PopupResult)]
    public void ADialogBehindAModalOneStaysDrawnUnderTheShade(UIDialogName behind)
    {
        DialogCatalog.Substitute<Framed>(behind);
        var back = Open(behind);
        Open(UIDialogName.PopupProfile);
        Assert.Equal([behind.ToString(), "overlay", "PopupProfile"], Layer);
        Assert.True(back.canvas.Enabled);
        Assert.Equal(Plates.Shade, Manager.modelOverlay!.GetComponent<Plate>()!.Style);

        UIManager.HideDialog(UIDialogName.PopupProfile);
        Host.Wait(0.5f);
        Assert.Equal(["overlay", behind.ToString()], Layer);
    }

    // The content lists each dialog that the game carries: one left out could not be opened, and one listed that the
    // game lacks could never be.
    [Fact]
    public void TheListOfDialogsNamesEveryDialogOfTheGameOnce()
    {
        var listed = Json.Read<List<string>>(Resources.Load<string>("Text/dialog")!)!;
        Assert.All(listed, path => Assert.EndsWith(".prefab", path, StringComparison.Ordinal));
        Assert.Equal(
            DialogCatalog.Built.Order(),
            listed.Select(path => Enum.Parse<UIDialogName>(Path.GetFileNameWithoutExtension(path))).Order()
        );
    }

    // A show of a name whose dialog exists nowhere still goes through: the creation reports the missing template, and the
    // show is announced though nothing opens.
    [Fact]
    public void AShowOfADialogThatExistsNowhereReportsItAndIsStillAnnounced()
    {
        var missing = Enum.GetValues<UIDialogName>()
            .First(name => name != UIDialogName.None && DialogCatalog.ClassOf(name) is null);
        var announced = new List<UIDialogName>();
        Manager.OnShowDialog += announced.Add;
        Host.ExpectsErrors = true;

        UIManager.ShowDialog(missing);
        Host.Wait(0.5f);

        Manager.OnShowDialog -= announced.Add;
        Assert.Equal([missing], announced);
        Assert.Equal([$"Dialogs/{missing} not found!"], Host.TakeErrors());
        Assert.False(Manager.IsDialogActivating(missing));
        Assert.DoesNotContain(Canvases.FindVisible<Text>(), text => text.Widget.Value.Contains("not available"));
    }

    // A dialog that the list leaves out is found nowhere until a downloaded bundle delivers it; a name in a bundle that
    // is no dialog's stops the rest of that bundle.
    [Fact]
    public void ADialogLeftOutOfTheListOpensOnlyOnceABundleDeliversIt()
    {
        var unlisted = Enum.GetValues<UIDialogName>()
            .Where(name => name != UIDialogName.None && DialogCatalog.ClassOf(name) is null)
            .Take(2)
            .ToList();
        foreach (var name in unlisted)
            DialogCatalog.Substitute<Plain>(name);
        Host.ExpectsErrors = true;
        Assert.Null(Open(unlisted[0]));
        Assert.Equal([$"Dialogs/{unlisted[0]} not found!"], Host.TakeErrors());

        var delivery = $$"""{"listDialogs": ["{{unlisted[0]}}", "NoSuchDialog", "{{unlisted[1]}}"]}""";
        AssetBundle bundle = new(
            "dialogs_main",
            "0",
            [
                ContentFile.FromText("Dialogs/Readme.json", """{"listDialogs": ["Nothing"]}"""),
                ContentFile.FromText("Dialogs/DialogAssetDelivery.json", delivery),
            ]
        );
        Assert.Throws<ArgumentException>(() => UIDialogManager.LoadDialogFromAssetBundle(bundle));

        Assert.NotNull(Open(unlisted[0]));
        Assert.Null(Open(unlisted[1]));
        Assert.Equal([$"Dialogs/{unlisted[1]} not found!"], Host.TakeErrors());
    }

    // Two bundles that deliver a dialog of one name: the first one's stays; None and empty entries are passed over.
    [Fact]
    public void TheFirstBundleToDeliverADialogKeepsIt()
    {
        var name = Enum.GetValues<UIDialogName>()
            .Last(name => name != UIDialogName.None && DialogCatalog.ClassOf(name) is null);
        DialogCatalog.Substitute<Plain>(name);
        UIDialogManager.AddDeliveredDialogs([name.ToString(), "None", ""]);
        DialogCatalog.Substitute<Urgent>(name);
        UIDialogManager.AddDeliveredDialogs([name.ToString()]);

        Assert.IsType<Plain>(Open(name));
    }

    [Fact]
    public void WithoutAnOverlayDialogsOpenAndCloseAndTheOverlayReadsHiddenAtTheBack()
    {
        Manager.modelOverlay!.Destroy();
        Manager.modelOverlay = null;
        Open(UIDialogName.PopupQuest);
        Manager.ModelOverlayDepth = 3;
        Assert.Equal((false, 0), (Manager.IsModelOverlayVisible, Manager.ModelOverlayDepth));

        UIManager.HideDialog(UIDialogName.PopupQuest);
        Host.Wait(0.5f);
        Assert.False(Manager.isAnyDialogShown);
    }

    [Fact]
    public void APlainPageBehindStaysDimmedWithTheScreen()
    {
        var page = Open(UIDialogName.PopupQuest);
        Open(UIDialogName.PopupProfile);

        Assert.True(page.canvas.Enabled);
    }

    // Each close is told to whoever waits for it, though the dialog hides only once.
    [Fact]
    public void AHidingDialogHidesOnceAndIgnoresAShowEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0f;
        var dialog = Open(UIDialogName.PopupQuest, "first");
        var closes = 0;
        dialog.callbackWhenClose = () => closes++;

        Host.Press(Key.Back);
        Host.Press(Key.Back);
        UIManager.ShowDialog(UIDialogName.PopupQuest, "second");
        Host.Wait(0.5f);

        Assert.Equal((2, DialogState.Hidden, "first"), (closes, dialog.state, dialog.Parameter));
        Assert.Same(dialog, Open(UIDialogName.PopupQuest));
    }

    // A show that comes while the dialog fades out is dropped, and so is the shade it would have raised: nothing would
    // stand on that shade once the fade ends, and it would take every tap on the screen.
    [Fact]
    public void AShowDroppedDuringTheFadeOutLeavesNoShadeBehind()
    {
        var dialog = Open(UIDialogName.PopupQuest);

        dialog.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        Host.Wait(0.5f);

        Assert.Equal(DialogState.Hidden, dialog.state);
        Assert.Empty(Layer);
    }

    // A tap beside the locked-feature bubble goes to the screen beneath; the bubble stays until another dialog opens.
    [Fact]
    public void ATapBesideALockedFeatureBubbleLeavesItOpen()
    {
        var bubble = Open(UIDialogName.PopupFeatureLocked, new PopupFeatureLocked.Param { text = "Locked" });
        Host.Tap(new(40f, 40f));
        Host.Wait(0.5f);

        Assert.Equal(DialogState.Shown, bubble.state);
    }

    // The locked-feature bubble gives way to any dialog opened while it is open; once closed it leaves the shade where
    // it is, so that a bubble opened over a screen later takes no tap meant for that screen.
    [Fact]
    public void AClosedLockedFeatureBubbleLeavesTheShadeUnderTheDialogsOpenedLater()
    {
        DialogCatalog.Substitute<Loose>(UIDialogName.PopupSetupTeam);
        DialogCatalog.Substitute<Loose>(UIDialogName.PopupBuffRace);
        var bubble = Open(UIDialogName.PopupFeatureLocked, new PopupFeatureLocked.Param { text = "Locked" });
        Open(UIDialogName.PopupSetupTeam);
        Assert.NotEqual(DialogState.Shown, bubble.state);
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
        Host.Wait(0.5f);

        Open(UIDialogName.PopupSetupTeam);
        Open(UIDialogName.PopupBuffRace);

        Assert.Equal(["PopupSetupTeam", "PopupBuffRace"], Layer);
    }

    // A popping dialog starts a little smaller and transparent, and is whole and opaque once its show is through; its
    // hide fades it out and switches it off. A dialog with no tween and no animator is neither touched at its show nor
    // waited for at its hide.
    [Theory]
    [InlineData(UIDialogName.PopupQuest, 0.82f, 0f, DialogState.Hiding)]
    [InlineData(UIDialogName.PopupSetupTeam, 1f, 1f, DialogState.Hidden)]
    public void ADialogShowsAndHidesByItsControllersTweens(
        UIDialogName name,
        float startScale,
        float startAlpha,
        DialogState closing
    )
    {
        DialogCatalog.Substitute<Still>(UIDialogName.PopupSetupTeam);
        UIManager.ShowDialog(name);
        var dialog = Manager.GetDialogShownByDialogName(name)!;
        Assert.Equal((startScale, startAlpha), (dialog.Transform.LocalScale.X, dialog.CanvasAlpha), Near);

        Host.Wait(0.5f);
        Assert.Equal((1f, 1f), (dialog.Transform.LocalScale.X, dialog.CanvasAlpha), Near);
        Assert.True(dialog.canvasGroup.BlocksPointer);

        dialog.CloseDialog();
        Assert.Equal(closing, dialog.state);
        Host.Wait(0.5f);
        Assert.Equal((DialogState.Hidden, false), (dialog.state, dialog.SceneObject.ActiveSelf));
    }

    [Fact]
    public void ADialogOverAPausedGameStillHidesWhenClosed()
    {
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        var dialog = Manager.GetDialogShownByDialogName(UIDialogName.PopupQuest)!;
        Host.Wait(0.5f);
        Time.Scale = 0f;
        try
        {
            dialog.CloseDialog();
            Host.Wait(0.5f);
            Assert.Equal((DialogState.Hidden, false), (dialog.state, dialog.SceneObject.ActiveSelf));
        }
        finally
        {
            Time.Scale = 1f;
        }
    }

    static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f,
        pair => 0
    );

    [Fact]
    public void ADialogThatIsDestroyedOnHidingIsBuiltAnew()
    {
        var first = Open(UIDialogName.PopupUserBanned);
        first.CloseDialog();
        Host.Wait(0.5f);
        Assert.False(first.IsAlive());
        Assert.True(Open(UIDialogName.PopupUserBanned).IsTopDialog);
    }

    [Fact]
    public void ADiscardedDialogOpensAgainBuiltAnew()
    {
        var first = Open(UIDialogName.PopupQuest);
        Manager.Discard(UIDialogName.PopupQuest);
        Host.Wait(0.5f);
        Assert.False(first.IsAlive());
        var again = Open(UIDialogName.PopupQuest);
        Assert.NotSame(first, again);
        Assert.True(again.IsTopDialog);
    }

    [Fact]
    public void TheBackKeyDoesNotFallThroughADialogThatIsSwitchedOff()
    {
        Open(UIDialogName.PopupQuest);
        Open(UIDialogName.PopupProfile);
        ActionBackUI.SetAffectByEsacpe(UIDialogName.PopupProfile, false);
        Host.Press(Key.Back);
        Assert.Equal(2, UIDialogManager.GetListDialogsActive().Count);
    }

    // A mark acts on the control it was given, else on its own object's, and only while it is the newest.
    [Fact]
    public void ABackMarkPressesTheButtonItWasGivenAndOnlyWhileItIsNewest()
    {
        var presses = new List<string>();
        var elsewhere = new SceneObject("Elsewhere").AddComponent<Button>();
        elsewhere.Clicked.Add(() => presses.Add("given"));
        var own = new SceneObject("Own");
        own.AddComponent<Button>().Clicked.Add(() => presses.Add("own"));
        var given = new SceneObject("Given").AddComponent(new ActionBackUI { btn = elsewhere });
        var found = own.AddComponent<ActionBackUI>();
        Host.Wait(0.1f);

        given.OnEscape();
        Assert.Empty(presses);
        Host.Press(Key.Back);
        found.SceneObject.SetActive(false);
        Host.Press(Key.Back);
        Assert.Equal(["own", "given"], presses);
        Assert.True(ActionBackUI.affectByEscapeInfo[UIDialogName.PopupSummonHero]);
    }

    [Fact]
    public void ABackPressWhileTheFrontDialogClosesReachesItAndLeavesTheOneBehind()
    {
        var behind = Open(UIDialogName.PopupQuest);
        Open(UIDialogName.PopupProfile).CloseDialog();
        Host.Press(Key.Back);
        Host.Wait(0.5f);
        Assert.Equal(DialogState.Shown, behind.state);
        Assert.Equal([behind], UIDialogManager.GetListDialogsActive());
    }

    [Fact]
    public void APriceComesBackWholeFromUnderAnotherMessage()
    {
        UIManager.ShowNoticeCurrency("Pay {0} now?", CurrencyType.CLAN_COIN, 250_000, 7, null);
        UIManager.ShowMessage("Wait!");
        UIManager.Instance.messageBox.OnBtnClick(0);
        Host.Wait(0.5f);
        Assert.Equal(
            ["Pay ", "250K now?", "You have", "7", "Yes", "No", "Notice"],
            VisibleTexts().ConvertAll(text => text.TrimStart())
        );
    }

    [Fact]
    public void AButtonLeftOverFromALongerSetAnswersNothing()
    {
        var box = UIManager.Instance.messageBox;
        List<MessageBox.DialogResult> answers = [];
        box.Show(_ => true, "First?", "", MessageBox.Buttons.YesNoCancel, MessageBox.DefaultButton.Button1);
        box.Show(
            result =>
            {
                answers.Add(result);
                return false;
            },
            "Second?",
            "",
            MessageBox.Buttons.OK,
            MessageBox.DefaultButton.Button1
        );

        box.OnBtnClick(2);
        box.OnBtnClick(0);

        Assert.Equal([MessageBox.DialogResult.None, MessageBox.DialogResult.Ok], answers);
    }

    // The box colours what the player owns by the caller's word that it is enough, and keeps a template unshown.
    [Theory]
    [InlineData(true, "<color=#ffffff>7</color>")]
    [InlineData(false, "<color=#ff0000>7</color>")]
    public void AnOwnedAmountIsWhiteExactlyWhenTheCallerSaysItIsEnough(bool enough, string owned)
    {
        var box = UIManager.Instance.messageBox;
        box.ShowCurrency("Pay {0}?", "Notice", 250_000, 7, null, null, enough);
        Host.Wait(0.1f);
        Assert.Contains(owned, box.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value));

        box.Show(
            null,
            "Heads up",
            new SceneObject("template"),
            MessageBox.Buttons.OK,
            MessageBox.DefaultButton.Button2
        );
        Host.Wait(0.1f);
        Assert.Equal(["", "OK", "Heads up"], VisibleTexts());
    }

    // The icon stands after the message's first part only where the message has one place for the amount, and the
    // amount, padded with spaces, starts past the icon; any other message is written whole with the amount in it.
    [Theory]
    [InlineData("Pay {0} now?", "Pay ", "250K now?")]
    [InlineData("{0} or {0}", null, "250K or 250K")]
    [InlineData("Pay up", null, "Pay up")]
    [InlineData("Pay {0}; now?", null, "Pay 250K; now?")]
    public void APriceStandsJustAfterItsIcon(string message, string? before, string priced)
    {
        var box = UIManager.Instance.messageBox;
        box.ShowCurrency(message, "Notice", 250_000, 7, UIMessageBoxIcon(), null, true);
        Host.Wait(0.1f);
        var (first, line, icon) = (
            Named<Text>(box, "txtChildContentMessage"),
            Named<Text>(box, "txtMessageCurrency"),
            Named<Image>(box, "iconContent")
        );

        Assert.Equal((before is not null, priced), (first.IsActiveAndEnabled, line.Value.TrimStart()));
        Assert.DoesNotContain(VisibleTexts(), text => text.Contains("{0}", StringComparison.Ordinal));
        Assert.Equal(before is not null, icon.IsActiveAndEnabled);
        if (before is null)
            return;
        var (w, p) = (icon.RectTransform.Width, first.PreferredWidth);
        Assert.Equal(0.6f * w + p, icon.RectTransform.AnchoredPosition.X, 0.01f);
        var padding = line.Value[..^priced.Length];
        Assert.True(padding.Length > 0 && padding.Trim().Length == 0);
        line.Value = padding + "a";
        Assert.True(line.PreferredWidth >= 1.4f * w + p);
        line.Value = padding[1..] + "a";
        Assert.True(line.PreferredWidth < 1.4f * w + p);
    }

    static T Named<T>(Widget widget, string name)
        where T : Component =>
        widget
            .SceneObject.GetComponentsInChildren<T>(includeInactive: true)
            .First(part => part.SceneObject.Name == name);

    static Sprite UIMessageBoxIcon() => SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD, noFrame: true)!;

    // The box gives the keyboard to its first button, so that Enter answers with it.
    [Fact]
    public void EnterAnswersAMessageWithItsFirstButton()
    {
        List<MessageBox.DialogResult> answers = [];
        UIManager.Instance.messageBox.Show(
            result =>
            {
                answers.Add(result);
                return true;
            },
            "Stay?",
            "",
            MessageBox.Buttons.StaySkip,
            MessageBox.DefaultButton.Button2
        );
        Host.Press(Key.Enter);
        Assert.Equal([MessageBox.DialogResult.No], answers);
    }

    // A message asked with only an answer, as the lost connection's, carries no caption; a bare one is a notice.
    [Fact]
    public void AMessageGivenNoCaptionShowsNone()
    {
        UIManager.ShowMessage("Lost", _ => true);
        Host.Wait(0.5f);
        Assert.Equal(["Lost", "OK", ""], VisibleTexts());

        UIManager.Instance.messageBox.OnBtnClick(0);
        UIManager.ShowMessage("Found");
        Host.Wait(0.5f);
        Assert.Equal(["Found", "OK", "Notice"], VisibleTexts());
    }

    [Fact]
    public void AMessageThatMustBeAnsweredOutlastsNewerOnesAndTheBackKey()
    {
        UIManager.DemandAnswer("Offline", "Alas", MessageBox.Buttons.OK, _ => { });
        for (var i = 0; i < 4; i++)
            UIManager.ShowMessage("Chatter", enableCloseOnBG: true);
        for (var i = 0; i < 4; i++)
            Host.Press(Key.Back);
        Host.Wait(0.5f);
        Assert.Equal(["Offline", "OK", "Alas"], VisibleTexts());

        UIManager.Instance.messageBox.OnBtnClick(0);
        Assert.Empty(VisibleTexts());
    }

    // The back key acts when it is let go, and not while the fade panel runs; the panel's content is loaded after a
    // second and the panel leaves after two and a half.
    [Fact]
    public void TheBackKeyActsOnItsReleaseAndWaitsForTheFade()
    {
        var quest = Open(UIDialogName.PopupQuest);
        Input.Push(InputEvent.KeyPress(Key.Back));
        Host.Step();
        Assert.Equal(DialogState.Shown, quest.state);

        var loaded = 0;
        UIManager.ShowFadeUI("Onward", () => loaded++);
        Host.Press(Key.Back);
        Host.Wait(0.9f);
        Assert.Equal((0, DialogState.Shown), (loaded, quest.state));
        Host.Wait(0.2f);
        Assert.Equal(1, loaded);
        Host.Wait(1.5f);
        Assert.False(UIManager.Instance.IsShowingTopUI);

        Input.Push(InputEvent.KeyRelease(Key.Back));
        Host.Wait(0.5f);
        Assert.NotEqual(DialogState.Shown, quest.state);
    }

    // Each fade keeps its own steps: a second one loads a second after it began, and the first's end uncovers the screen.
    [Fact]
    public void EachFadeKeepsItsOwnSteps()
    {
        List<string> loaded = [];
        UIManager.ShowFadeUI("", () => loaded.Add("first"));
        Host.Wait(0.5f);
        UIManager.ShowFadeUI("", () => loaded.Add("second"));
        Assert.Empty(loaded);
        Host.Wait(0.6f);
        Assert.Equal(["first"], loaded);
        Host.Wait(0.5f);
        Assert.Equal(["first", "second"], loaded);
        Host.Wait(1f);
        Assert.False(UIManager.Instance.IsShowingTopUI);
    }

    // The lost connection's boxes are plain messages: the answer returns to the login, and the back key takes them away.
    [Theory]
    [InlineData(0, "UI_NETWORK_NOT_AVAILABLE", "UI_WARNING")]
    [InlineData(1, "UI_NETWORK_ERROR", "")]
    [InlineData(2, "Gone", "UI_WARNING")]
    public void ALostConnectionsBoxIsAPlainMessage(int handler, string message, string caption)
    {
        var ui = UIManager.Instance;
        BusMessage lost = new("lost", Data: "Gone");
        Action<BusMessage> show = handler switch
        {
            0 => ui.OnNetworkNotAvailable,
            1 => ui.OnNetworkNotReached,
            _ => ui.OnPeerDisconnected,
        };
        show(lost);
        Host.Wait(0.5f);
        Assert.Equal([Say(message), "OK", Say(caption)], VisibleTexts());

        Host.Press(Key.Back);
        Host.Wait(0.5f);
        Assert.Empty(VisibleTexts());

        static string Say(string text) =>
            text.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(text) : text;
    }

    // The interface is laid out for the 1080 by 1920 reference, and its camera sees it as the screen shows it.
    [Fact]
    public void TheInterfaceKnowsItsReferenceAndItsCamera()
    {
        var ui = UIManager.Instance;
        Host.Step();
        var corner = ui.myCamera.WorldToViewportPoint(new(Canvases.Size.X, Canvases.Size.Y, 0f));

        Assert.Equal(new Vector2(1080f, 1920f), UIManager.ReferenceResolution);
        Assert.Equal(Renderer.Window.Height / 1920f, UIManager.ScaleRatio);
        Assert.Equal((1f, 1f), (MathF.Round(corner.X, 3), MathF.Round(corner.Y, 3)));
        Assert.NotSame(ui.myCamera, Camera.Main);
    }

    // A touch on a control chooses it: the first button touched is reported once a run, every chosen control each time;
    // a touch on no control chooses nothing and reports no element.
    [Fact]
    public void TouchesReportTheControlTheyChoose()
    {
        List<string> first = [],
            touched = [];
        var touches = 0;
        UIManager.OnFirstObjectInteract += button => first.Add(button.Name);
        UIManager.OnUIElementInteract += control => touched.Add(control.Name);
        UIManager.OnTouchUI += () => touches++;
        Ui.Canvas("Screen", 0, Ui.Button("btn_try", () => { }).Size(300f).At(Anchor.Center)).Build();
        Host.Step();

        Host.Tap(Canvases.Screen.Center);
        Host.Tap(Canvases.Screen.Center);
        Host.Tap(new(40f, 40f));

        Assert.Equal(["btn_try"], first);
        Assert.Equal(["btn_try", "btn_try"], touched);
        Assert.Equal(3, touches);
        Assert.Null(Canvases.Selected);
    }

    [Fact]
    public void TheWarmUpOpensNoDialogAndLeavesNothingBehind()
    {
        var warmUp = DialogWarmUp.Begin();
        WaitOut(warmUp);
        Assert.False(warmUp.IsAlive());
        Assert.False(ActionBackUI.HaveAnyUIOpen());
        Assert.Empty(VisibleTexts());
    }

    // The scenes before the menu wait for the sign-in, which each frame's piece of the warm-up would answer later: only
    // the catalogs, which the menu's first frame searches, are listed there, and the rest waits for the menu's first
    // frames to pass.
    [Fact]
    public void BeforeTheMenuTheWarmUpListsOnlyTheCatalogs()
    {
        Scenes.Register(SceneName.Login, static () => { });
        Scenes.Register(SceneName.Main_Menu, static () => { });
        Scenes.Load(SceneName.Login);
        Host.Step();
        var warmUp = DialogWarmUp.Begin();
        StepUntil(() => Catalogs.Templates.IsIndexed);
        Host.Wait(20f);
        Assert.True(warmUp.IsAlive());
        Assert.True(Catalogs.Templates.IsIndexed && Catalogs.Sprites.IsIndexed && Catalogs.Sounds.IsIndexed);
        Assert.DoesNotContain(
            GameConfigManager.configHero.Records,
            row => GameResourceManager.IsCachePrefab(row.prefab)
        );

        // The menu's first frames, which lay it out and paint it whole, are left to it.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            Scenes.Load(SceneName.Main_Menu);
            Host.Step(20);
            Assert.DoesNotContain(
                lines.Written.ToList(),
                line => line.StartsWith("The warm-up turns to", StringComparison.Ordinal)
            );
            WaitOut(warmUp);
        }
        finally
        {
            Log.Logger = before;
        }
        Assert.Contains("The warm-up turns to the dialogs' pieces", lines.Written);
        Assert.False(warmUp.IsAlive());
        Assert.All(
            GameConfigManager.configHero.Records,
            row => Assert.True(GameResourceManager.IsCachePrefab(row.prefab))
        );
    }

    // A dialog built in parts warms only what its parts are: each must be a kind of panel that the dialog itself shows,
    // a row that it lists, or pictures that its panels hold, and once, or a part left out of its layout would still be
    // built at every launch.
    [Theory]
    [InlineData(UIDialogName.PopupMerchant)]
    [InlineData(UIDialogName.PopupTournament)]
    [InlineData(UIDialogName.PopupInfinityColosseum)]
    [InlineData(UIDialogName.PopupEvents)]
    [InlineData(UIDialogName.PopupTowerRace)]
    [InlineData(UIDialogName.PopupSummonHero)]
    [InlineData(UIDialogName.PopupSummonRune)]
    public void ADialogBuiltInPartsWarmsOnlyWhatItShows(UIDialogName name)
    {
        var dialog = Assert.IsAssignableFrom<IBuiltInParts>(DialogCatalog.Create(name));
        var parts = dialog.Parts().Select(part => part.BuildDetached()).ToList();
        var shown = Ui.View((View)dialog).BuildDetached();
        var components = shown.GetComponentsInChildren<Component>(includeInactive: true);
        var panels = components.OfType<View>().Where(DrawsItself).Select(view => view.GetType()).ToHashSet();
        var rows = components.Select(component => Kind(component.SceneObject)).ToHashSet();
        HashSet<Sprite> held =
        [
            .. components
                .SelectMany(component =>
                    component
                        .GetType()
                        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                        .Select(field => field.GetValue(component))
                )
                .SelectMany(value => value as IEnumerable<Sprite?> ?? [value as Sprite])
                .OfType<Sprite>(),
        ];
        Assert.NotEmpty(parts);
        List<string> kinds = [];
        foreach (var part in parts)
        {
            if (part.Components.ToArray().OfType<View>().FirstOrDefault(DrawsItself) is { } panel)
            {
                Assert.Contains(panel.GetType(), panels);
                kinds.Add(panel.GetType().Name);
            }
            else if (rows.Contains(Kind(part)))
                kinds.Add(Kind(part));
            else
            {
                var pictures = part.GetComponentsInChildren<Image>();
                Assert.NotEmpty(pictures);
                Assert.All(pictures, picture => Assert.Contains(Assert.IsType<Sprite>(picture.Sprite), held));
                kinds.Add(string.Join(",", pictures.Select(picture => picture.Sprite!.Name)));
            }
        }
        Assert.Equal(kinds.Count, kinds.Distinct().Count());

        // A panel is a view with a layout of its own; a red dot's notice is a view that draws nothing.
        static bool DrawsItself(View view) =>
            view.GetType().GetMethod("Layout", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
            != typeof(View);

        // A row by its name, what it is made of and what it shows, and so each of its children.
        static string Kind(SceneObject row) =>
            $"{row.Name}:{string.Join(",", row.Components.ToArray().Select(component => component.GetType().Name))}"
            + $"[{row.GetComponent<Image>()?.Sprite?.Name}]({string.Join(";", row.Children.Select(Kind))})";
    }

    [Fact]
    public void TheWarmUpReadsEveryHerosModel()
    {
        WaitOut(DialogWarmUp.Begin());
        Assert.NotEmpty(GameConfigManager.configHero.Records);
        Assert.All(
            GameConfigManager.configHero.Records,
            row => Assert.True(GameResourceManager.IsCachePrefab(row.prefab), row.prefab)
        );
    }

    // The warm-up bakes, at the window's size and without painting them, the pictures that lists and dialogs show:
    // shown after it at those sizes, they bake nothing anew.
    [Fact]
    public void AfterTheWarmUpThePortraitsRaysChaptersHallsAndBackdropsBakeNothingAnew()
    {
        Host.Screenshot().Dispose();
        var warmUp = DialogWarmUp.Begin();
        Host.Wait(30f);
        // The drawings bake on a thread of the pool, in the time of the machine rather than of the frames.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (warmUp.IsAlive() && waited.Elapsed < TimeSpan.FromMinutes(3))
            Host.Step();
        Assert.False(warmUp.IsAlive());

        var portraits = GameConfigManager
            .configHero.Records.Select(row => SpriteResource.Instance.GetHeroSprite(row))
            .OfType<Sprite>()
            .Where(sprite => sprite.SharesBakes)
            .Take(3)
            .ToList();
        Assert.NotEmpty(portraits);
        var made = Sprite.BakesMade;
        var shown = Ui.Canvas(
                "Shown",
                0,
                Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Backdrops/menu_wilds_valley")).Stretch(0f),
                Ui.Image(UIWorldMapComp.PicturesInSight().First()).Size(UIWorldMapComp.Wide, UIWorldMapComp.Tall),
                Skin.Rays().Size(1700f).At(Anchor.Center),
                Ui.Column([.. portraits.Select(portrait => Ui.Image(portrait).Size(138f))]).At(Anchor.Top),
                Ui.Stack(RaceHall.Hall(out var sky, out var glow))
            )
            .Build();
        StageColours.Paint(sky, glow, ERace.Elf);
        Host.Step();
        Host.Screenshot().Dispose();
        Assert.Equal(made, Sprite.BakesMade);
        shown.Destroy();
    }

    [Fact]
    public void TheSampleDialogSaysWhenItIsShownAndClosesItself()
    {
        DialogCatalog.Substitute<UISampleDialog>(UIDialogName.PopupRateGame);
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            var sample = (UISampleDialog)Open(UIDialogName.PopupRateGame);
            Assert.Equal(
                [(LogLevel.Information, "Sample show")],
                lines.Leveled.Where(line => line.Line == "Sample show")
            );
            sample.Close();
            Host.Wait(0.5f);
            Assert.Equal(DialogState.Hidden, sample.state);
        }
        finally
        {
            Log.Logger = before;
        }
    }

    [Fact]
    public void ALoadingIndicatorThatNobodyHidesGoesByItselfAfterAThousandSecondsOfFrameTime()
    {
        var hidden = 0;
        UIManager.OnHideLoading += () => hidden++;
        UIManager.ShowLoading();
        Host.Wait(999f);
        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(2f);
        Assert.False(UIManager.IsShowingLoading());
        Assert.Equal(1, hidden);

        // At double speed the frames carry twice the time.
        Time.Scale = 2f;
        UIManager.ShowLoading();
        Host.Wait(501f);
        Assert.False(UIManager.IsShowingLoading());
    }

    // The warm-up parses the catalogs on a thread of the pool, which the host's frames do not wait for.
    void StepUntil(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromMinutes(3))
            Host.Step();
    }

    void WaitOut(DialogWarmUp warmUp)
    {
        Host.Wait(30f);
        StepUntil(() => !warmUp.IsAlive());
    }

    UIDialog Open(UIDialogName name, object? parameter = null)
    {
        UIManager.ShowDialog(name, parameter);
        Host.Wait(0.5f);
        return Manager.GetDialogShownByDialogName(name)!;
    }

    sealed class Plain : UIDialog;

    sealed class Framed : UIDialog
    {
        protected override Node Layout() => Skin.Dialog("UI_OK", onClose: null);
    }

    [Dialog(AlwaysOnTop = true, HideAction = UIDialogController.HideAction.Destroy)]
    sealed class Urgent : UIDialog;

    [Dialog(Motion = DialogMotion.Own)]
    sealed class Still : UIDialog;

    [Dialog(Modal = false)]
    sealed class Loose : UIDialog;

    [Dialog(AlwaysOnTop = true, Modal = false)]
    sealed class LooseUrgent : UIDialog;
}
