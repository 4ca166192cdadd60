/*
 * Runs the dialog where an artifact gains stars and its places are filled or emptied. Shown takes
 * the artifact from Param, and SetUpData redraws everything from it, also working out the fragment
 * counts that the enhance button checks later. An accepted enhancement, an accepted removal and a
 * slot message from the bus each lead through Reread, which fetches the artifact from the bag
 * again, and then SetUpData. That order matters, as SetUpData draws whatever instance Param holds.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>Adds a star to an artifact for gold and fragments, and fills or empties its places.</summary>
public sealed partial class PopupArtifactEnhance : UIDialog
{
    public const string ClassFragment = nameof(ItemRewardType.ARTIFACT_CLASS_FRAGMENT);

    public sealed class Param
    {
        public ItemInstance? ArtifactInstance;
    }

    public struct SlotInfo
    {
        public int slot;
        public string heroInstanceId;
    }

    Param _inputParam = new();
    /// <summary>
    /// Remembers the place and hero being asked about, from the moment the question opens until
    /// OnConfirmRemoveHero sends the hero's id.
    /// </summary>
    SlotInfo _slotInfo;
    /// <summary>
    /// This and the two counts below are worked out by SetUpData and are only as fresh as its last
    /// run.
    /// </summary>
    int owerFragment;
    int owerFragmentClass;
    int currRequireFragment;

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        MessageBus.Subscribe(MessageType.OnArtifactSlotChange, OnSlotChanged);
        _inputParam = Parameter as Param ?? new();
        SetUpData();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
    }

    public override void Hidden()
    {
        base.Hidden();
        // Ends the subscription made in Shown, so that a hidden dialog no longer redraws on slot
        // messages.
        MessageBus.Unsubscribe(MessageType.OnArtifactSlotChange, OnSlotChanged);
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
        statRows.Clear();
    }

    void OnSlotChanged(BusMessage message)
    {
        Reread();
        SetUpData();
    }

    /// <summary>
    /// Looks the artifact up by its instance id and keeps the one it had if the bag no longer
    /// returns it, so a known artifact never turns to null here.
    /// </summary>
    void Reread() =>
        _inputParam.ArtifactInstance =
            Player.Inventory.FindFromInstanceId(_inputParam.ArtifactInstance?.ItemInstanceId)
            ?? _inputParam.ArtifactInstance;

    void SetUpData()
    {
        if (_inputParam.ArtifactInstance is not { } artifact)
            return;
        ArtifactComp.SetUpDataWithItemInstance(artifact);
        // Set by the call above, so it can't be read before it.
        var model = ArtifactComp.ArtifactModel!;
        var star = model.artifactStar;
        // At the top star next equals star, so nothing below asks for a star past the top.
        var next = Math.Min(star + 1, ArtifactModel.TopStar);
        ShowSlots(artifact, model.artifactAttribute.canEquiped);

        LabelStatsName.Value = Localization.Get("UI_LEVEL");
        // Icons count from 0, so star 2 lights icons 0 and 1, and the row for the next star lights
        // 0 to 2.
        stars.Show(Enumerable.Range(0, ArtifactComp.Stars), (icon, i) => icon.SceneObject.SetActive(i < star));
        nextStars.Show(Enumerable.Range(0, ArtifactComp.Stars), (icon, i) => icon.SceneObject.SetActive(i < next));
        var below = star < ArtifactModel.TopStar;
        StatAttributeTs.SetActive(below);
        nextEffect.SetActive(below);
        RequiredMatTs.SetActive(below);
        EnahanceButton.SceneObject.SetActive(below);
        MaxStatTs.SetActive(!below);
        // Rows left from an earlier star stay shown until the dialog is hidden.
        if (below)
            statRows.Fill(
                ArtifactModel.Stats(model.artifactAttribute),
                (row, stat) =>
                    row.Show(
                        stat.Term,
                        ArtifactModel.Number(stat.Value),
                        ArtifactModel.Number(
                            ArtifactModel
                                .Lines(model.artifactAttributeByStar(next))
                                .First(line => line.Term == stat.Term)
                                .Value
                        )
                    )
            );

        // Hidden and zeroed first, so that an artifact without a class can't count class fragments
        // left from an earlier run.
        PnlFragmentClass.SetActive(false);
        owerFragmentClass = 0;
        if (model.config?.Classes is not (null or EClass.None))
        {
            PnlFragmentClass.SetActive(true);
            owerFragmentClass = Player.Inventory.FindFirst(ClassFragment)?.RemainingUses ?? 0;
            TxtFragmentClass.Value = $"{owerFragmentClass}";
        }
        // Steps are keyed by the star they lead to. Without a step both costs read 0, which is why
        // the button below also asks that there be a step.
        var step = model.config?.EnhanceDict.GetValueOrDefault(next);
        var gold = step?.goldRequired ?? 0;
        currRequireFragment = step?.fragmentRequired ?? 0;
        TxtGoldRequired.Value = PopupGearStrengthen.MakeText(Player.Currency.Gold, gold);
        // One use of the stack is not counted as a fragment: 5 uses give 4 fragments, while 1 use
        // or none gives 0.
        owerFragment = artifact.RemainingUses is >= 2 and var uses ? uses - 1 : 0;
        TxtFragmentRequired.Value = PopupGearStrengthen.MakeText(owerFragment, currRequireFragment);
        IconFragmentRequired.Sprite = model.fragmentIcon;
        // Class fragments make up what the artifact's own lack: with 10 required, 7 of its own and
        // 3 of the class are enough.
        EnahanceButton.Interactable =
            step is not null && Player.Currency.Gold >= gold && owerFragment + owerFragmentClass >= currRequireFragment;

        var unlock = model.artifactDesc.unlockLevel;
        // Finds the first effect still ahead: with unlock levels 1, 3 and 5 at star 3, the first
        // two are passed over and the third is written.
        for (var k = 0; k < unlock.Length && k < 3 && model.config is { } row; k++)
        {
            if (unlock[k] <= star)
                continue;
            TxtUnlockAtLevel.Value = Localization.Format("UI_ARTIFACT_STAR_REQUIRED", unlock[k]);
            TxtNextEffect.Value = ArtifactModel.EffectText(row, k);
            break;
        }
        IconNoti.SetActive(ArtifactComp.CanEnhance());
    }

    /// <summary>Open places first, then the wearers found in the bag, in order, with no gap for one that is not.</summary>
    void ShowSlots(ItemInstance artifact, int places)
    {
        // Every place is set open or locked before the heroes are drawn, since this pass would
        // otherwise run over cells that already hold one.
        foreach (var (i, slot) in SlotHeroEquipContent.Index())
            slot.SetUpAvailableSlot(i < places);
        var shown = 0;
        foreach (var id in ArtifactModel.Wearers(artifact.ItemId))
        {
            if (Player.Inventory.FindFromInstanceId(id) is not { } hero || shown >= SlotHeroEquipContent.Count)
                continue;
            SlotHeroEquipContent[shown++].SetUpData(hero);
        }
    }

    public void OnButtonEnhanceClicked()
    {
        // The button is only enabled when both kinds of fragment together cover the cost, so
        // falling short here means class fragments would be spent. The player is asked first, with
        // the shortfall as the number: 10 required and 7 owned asks about 3.
        if (owerFragment >= currRequireFragment)
        {
            RequestEnhanceArtifact(OnEnhanced);
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Format("UI_CONFIRM_USE_CLASS_ARTFACT_FRAGMENT", currRequireFragment - owerFragment),
            "",
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    RequestEnhanceArtifact(OnEnhanced);
                return true;
            }
        );
    }

    void RequestEnhanceArtifact(Action<bool> done) =>
        ServerAPINetwork.SendRequest(
            new EnhanceArtifactRequest(_inputParam.ArtifactInstance?.ItemInstanceId),
            (_, _) => done(true),
            (_, code) =>
            {
                Log.Error(Debugger.FindConstName<NetAPIErrorCode>(code));
                done(false);
            }
        );

    void OnEnhanced(bool done)
    {
        if (!done)
            return;
        // Must be taken before Reread, which replaces the instance in Param; the result dialog
        // needs both.
        var before = _inputParam.ArtifactInstance;
        Reread();
        MessageBus.Send(MessageType.OnGearStrengthenSuccess);
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactEnhanceUp,
            new PopupArtifactEnhanceUp.Param { oldArtifact = before, newArtifact = _inputParam.ArtifactInstance }
        );
        SetUpData();
    }

    public void OnClickedLockSlotArtifact(int slot) =>
        UIManager.Instance.tooltipPopup.ShowTooltip(
            "",
            Localization.Format("UI_ARTIFACT_STAR_REQUIRED", ArtifactComp.GetStarRequiredUnlockSlot(slot)),
            SceneObject.GetComponent<RectTransform>()!.ViewportPoint,
            UITooltipPopup.ShowDirection.Upper
        );

    public void OnClickedEquipeCharacterToSlot(int slot)
    {
        // Places count from 0, so with canEquiped at 2 places 0 and 1 are open and place 2 is
        // locked. The check is repeated here because the method is public and can be called
        // without OnSlotTapped.
        if (slot >= ArtifactComp.ArtifactAttribute.canEquiped)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactHeroList,
            new PopupArtifactHeroList.Param { ArtifactInstance = _inputParam.ArtifactInstance, Slot = slot }
        );
    }

    /// <summary>A locked place tells the star it opens at; an open one offers the hero list.</summary>
    void OnSlotTapped(int slot)
    {
        if (slot >= ArtifactComp.ArtifactAttribute.canEquiped)
            OnClickedLockSlotArtifact(slot);
        else
            OnClickedEquipeCharacterToSlot(slot);
    }

    /// <summary>Asks about the very hero drawn in that place, whatever gaps the wearers' list has.</summary>
    public void OnRemoveCharacterFromSlot(int slot)
    {
        // The id comes from the cell and not from the wearers' list, because ShowSlots closes
        // gaps: with the first wearer missing from the bag, cell 0 shows the second.
        var heroId = SlotHeroEquipContent[slot].HeroInstanceId ?? "";
        _slotInfo = new() { slot = slot, heroInstanceId = heroId };
        if (Player.Inventory.FindFromInstanceId(heroId) is { } hero)
            SlotHeroConfirm.LoadUI(hero, false, true, false);
        PopupConfirmRemove.SetActive(true);
    }

    /// <summary>
    /// Nothing changes on screen until the server accepts. After a refusal the question stays open,
    /// so the player can try again or say no.
    /// </summary>
    public void OnConfirmRemoveHero() =>
        ServerAPINetwork.SendRequest(
            new HeroRemoveArtifactRequest(_slotInfo.heroInstanceId, _inputParam.ArtifactInstance?.ItemInstanceId),
            (_, _) =>
            {
                MessageBus.Send(MessageType.OnEquippedGearChange);
                PopupConfirmRemove.SetActive(false);
                Reread();
                SetUpData();
            },
            (_, code) => Log.Error("Error " + code)
        );

    public void OnShowArtifactFragmentDetails()
    {
        // The config holds the fragment's type as text; the enum made from it picks both the item
        // described and its picture. The amount passed on is the one from SetUpData, already less
        // the one use that isn't counted.
        var type = QUV.Extensions.ToEnum<ItemRewardType>(ArtifactComp.ArtifactDesc.fragmentId);
        UIManager.ShowDialog(
            UIDialogName.PopupItemInfo,
            new PopupItemInfo.Param
            {
                itemRewardType = type,
                action = PopupItemInfo.Action.NONE,
                amountOwned = owerFragment,
                itemSprite = SpriteResource.Instance.GetItemReward(type),
            }
        );
    }
}
