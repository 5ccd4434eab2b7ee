/*
 * Connects the settings' switches and buttons to the player record and to the parts of the game
 * they affect. Opening the popup fills the shown layout from the stored values and subscribes to
 * the switches of both layouts; leaving it unsubscribes. A switch then raises an event, and its
 * handler stores the value and applies it at once, so there is no confirming step. The remaining
 * methods answer buttons that open other popups or leave the game.
 */
namespace Solitaire.Play;

/// <summary>The settings: switches that act and are stored at once, and the way to the other menus.</summary>
public sealed class SettingPopupHandler : MenuPopupHandler
{
    public PopupLayouts<SettingUIController> layouts = null!;
    public required Tripeaks tripeaks;

    /// <summary>The consent entry, which only players in the European Union see.</summary>
    public readonly List<SceneObject> GDPRObjects = [];

    public SettingUIController CurrentUIController => layouts.Current;

    public override void OnEnterPopup(object param)
    {
        // The switches are filled before the handlers are attached, so nothing that this fill
        // raises can reach the record.
        UpdateUI();
        // Both layouts are subscribed because turning the screen can swap the one shown while the
        // popup is open.
        foreach (var layout in layouts.Both)
        {
            layout.onChangeRotation += OnChangeRotation;
            layout.onChangeSound += OnChangeSound;
            layout.onChangeCardAnimation += OnChangeCardAnimation;
            layout.onChangeNotification += OnChangeNotification;
            layout.onChangeHint += OnChangeHint;
        }

        // The &= can only hide an entry: one that is already inactive stays so, whatever the
        // region.
        GDPRObjects.ForEach(entry => entry.IsActive &= Qarix.Platform.IsEU());
    }

    public override void OnLeavePopup()
    {
        // This must mirror OnEnterPopup. A handler left attached would be attached a second time
        // on the next opening and would then run twice for each change.
        foreach (var layout in layouts.Both)
        {
            layout.onChangeRotation -= OnChangeRotation;
            layout.onChangeSound -= OnChangeSound;
            layout.onChangeCardAnimation -= OnChangeCardAnimation;
            layout.onChangeNotification -= OnChangeNotification;
            layout.onChangeHint -= OnChangeHint;
        }
    }

    public void UpdateUI()
    {
        // Only the current layout is filled. SettingPopupTemplate also hands this method to the
        // layouts as their callback, so that the other one is filled in its turn.
        var (layout, record) = (CurrentUIController, PlayerRecord.Current);
        layout.Rotation = (SettingUIController.ROTATION)record.orientationType;
        layout.Sound = QXSoundHelper.EnableSFX;
        layout.CardAnimation = record.enableCardAnimation;
        layout.Notification = record.enableNoti;
        layout.Hint = record.enableAutoHint;
    }

    public void OnChangeRotation(SettingUIController.ROTATION rotation)
    {
        // The record is changed first, because the next line applies the orientation that it reads
        // back from the record.
        PlayerRecord.Change(record => record.orientationType = (ORIENTATION_TYPE)rotation);
        PlayerRecord.Current.orientationType.ApplyToScreen();
    }

    public void OnChangeSound(bool isOn) => QXSoundHelper.EnableSFX = isOn;

    public void OnChangeCardAnimation(bool isOn) => PlayerRecord.Change(record => record.enableCardAnimation = isOn);

    public void OnChangeNotification(bool isOn)
    {
        PlayerRecord.Change(record => record.enableNoti = isOn);
        if (isOn)
        {
            PushManager.RegisterAll();
        }
        else
        {
            PushManager.UnRegisterAll();
        }
    }

    public void OnChangeHint(bool isOn)
    {
        // The stored value alone would not reach the game in progress, so the board is told as
        // well.
        PlayerRecord.Change(record => record.enableAutoHint = isOn);
        tripeaks.ActivateAutoHint(isOn);
    }

    public void OnClickStatistices() => Open("StatisticsPopup");

    public void OnClickRules() => Open("HowToPlayPopup");

    public void OnClickCardTheme() => Open("CardThemePopup");

    public void OnClickBackground() => Open("BackgroundPopup");

    [LeavesTheGame]
    public void OnClickContact()
    {
        PlayButtonSound();
        Share.SendFeedback();
    }

    public void OnClickGDPRPolicy()
    {
        PlayButtonSound();
        QXConsent.ShowOptOutAdsSetting(null);
    }

    private static void Open(string popupName)
    {
        PlayButtonSound();
        Scene.ShowPopup(popupName);
    }
}
