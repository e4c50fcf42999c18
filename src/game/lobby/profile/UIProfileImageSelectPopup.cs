/*
 * Fills a grid with one pooled slot per picture row, marks the picture in use and keeps one slot
 * selected. Confirming sends the selected row's INDEX to the server, and nothing on screen changes
 * until the request's callback runs. OnPictureChanged then passes the picture on to the PVP
 * profile, redraws the grid and notifies the two screens that show the portrait.
 */
namespace Quillmoor.Game;

/// <summary>The grid from which the player picks a profile picture.</summary>
public sealed class UIProfileImageSelectPopup : AnimatedPopup
{
    private readonly List<UIProfileSlot> m_ListOfSlot = [];
    private Grid m_GridOfSlot = null!;
    private UIProfileSlot? m_SelectedProfileSlot;

    private static int CurrentPicture => DataManager.Instance.UserData.PROFILE.INDEX;

    public override void Initialization()
    {
        base.Initialization();
        UpdateSlots();
    }

    public void OnTouchConfirm()
    {
        // Ends quietly when no slot is selected or the selected one has no row.
        if (m_SelectedProfileSlot?.Data is not { } picture)
            return;

        // The picture in use starts out selected, so confirming at once ends in the toast and
        // sends no request.
        if (picture.INDEX == CurrentPicture)
            UIToast.Say(ProfileTexts.AlreadyInUse, about: this);
        else
            NetworkManager.Instance.ReqChangeProfile(picture.INDEX, () => OnPictureChanged(picture));
    }

    public override void DisposeObject()
    {
        ClearSlots();
        base.DisposeObject();
    }

    private void OnPictureChanged(ProfileData picture)
    {
        var pvp = PVPManager.Instance;
        pvp.WithStoredProfile(profile => pvp.ReqUpdateProImgPVPUserData(profile, picture.PROFILE_NAME));
        // The marks are drawn from CurrentPicture, so the user data must hold the new index by the
        // time this runs.
        UpdateSlots();
        // UpdateName redraws the popup's portrait along with the name, which is why a picture
        // change sends it.
        GameManager.Instance.Notify<UIProfilePopup>(UIProfilePopup.kNOTIFY.UpdateName);
        GameManager.Instance.Notify<UIProfile>(UIProfile.kNOTIFY.UpdateProfile);
        UIToast.Say(ProfileTexts.PictureChanged);
    }

    private void UpdateSlots()
    {
        ClearSlots();
        foreach (var picture in TableManager.Instance.GetProfileDataList())
        {
            var slot = PoolManager.Instance.Take<UIProfileSlot>(Constants.kPREFAB_UI_PROFILE_SLOT, m_GridOfSlot.Node);
            // Init also clears the row and the callback, so it has to come before UpdateUI.
            slot.Init();
            slot.UpdateUI(picture, Select);
            slot.Show();
            m_ListOfSlot.Add(slot);
            slot.IsApplied = picture.INDEX == CurrentPicture;
            if (slot.IsApplied)
                Select(slot);
        }

        m_GridOfSlot.Arrange();
    }

    private void Select(UIProfileSlot slot)
    {
        m_SelectedProfileSlot?.IsCheck = false;
        m_SelectedProfileSlot = slot;
        slot.IsCheck = true;
    }

    private void ClearSlots()
    {
        // Dropped along with the slots; otherwise Select would uncheck, and OnTouchConfirm would
        // read, a slot already given back to the pool.
        m_SelectedProfileSlot = null;
        GameManager.Instance.DisposeObjectList(m_ListOfSlot);
    }

    [Template(Constants.kPREFAB_UI_PROFILE_SELECT_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, ProfileTexts.ChoosePicture, height: 756, Theme.ContentWidth);
        frame.Body.List(out _, out m_GridOfSlot, 624, 492, new Vector2(152, 160), columns: 4).At(0, frame.Top - 244);
        frame.Body.Button(ProfileTexts.Apply, OnTouchConfirm, width: 360).At(0, frame.ButtonRow);
    }
}
