/*
 * Applies each change of effects or voices straight to Config and Sound, and keeps the values
 * found at opening to put back. Init stores them and hangs CloseActionWithoutApply on OnClose;
 * Switch writes a setting, then sets buttons and mutes from what Config now holds. A close through
 * GamePopupManager.Dismiss, be it by the close button or the backdrop, thus restores the old
 * values, while Apply unhooks the undo first.
 */
namespace Pelanware.Room.Popups;

/// <summary>The sound options. A change is heard at once, and undone unless the popup is left by its Apply button.</summary>
public sealed class GameOption : GamePopupBase
{
    int soundSettingValue, voiceSettingValue;

    public required Button soundOn { get; init; }
    public required Button soundOff { get; init; }
    public required Button voiceOn { get; init; }
    public required Button voiceOff { get; init; }

    /// <summary>
    /// Only 1 counts as on; any other stored number shows and sounds as off.
    /// </summary>
    static bool HasEffects => Config.getInt(CONFIGIDX.SOUND_EFF) == 1;
    static bool HasVoices => Config.getInt(CONFIGIDX.SOUND_VOICE) == 1;

    public override void Init()
    {
        (soundSettingValue, voiceSettingValue) = (Config.getInt(CONFIGIDX.SOUND_EFF), Config.getInt(CONFIGIDX.SOUND_VOICE));
        // GamePopupManager.Close by type skips OnClose, so the changes then stay as they are.
        OnClose += CloseActionWithoutApply;
        SetButtons();
        SetSounds();
    }

    public void SoundSet(bool onoff) => Switch(CONFIGIDX.SOUND_EFF, onoff);

    public void SetVoice(bool onoff) => Switch(CONFIGIDX.SOUND_VOICE, onoff);

    /// <summary>Makes the next close keep what was chosen.</summary>
    public void SetListenerOff() => OnClose -= CloseActionWithoutApply;

    public void CloseActionWithoutApply()
    {
        // Config goes first, since SetButtons and SetSounds read it; unhooking last lets the undo
        // run once.
        Config.setInt(CONFIGIDX.SOUND_EFF, soundSettingValue);
        Config.setInt(CONFIGIDX.SOUND_VOICE, voiceSettingValue);
        SetButtons();
        SetSounds();
        SetListenerOff();
    }

    public void SetButtons()
    {
        Choose(soundOn, soundOff, HasEffects);
        Choose(voiceOn, voiceOff, HasVoices);
    }

    public void SetSounds()
    {
        Sound.Instance.EffMute(!HasEffects);
        Sound.Instance.VoiceMute(!HasVoices);
    }

    /// <summary>
    /// The chosen button cannot be pressed again: with the setting on, only Off reacts, so a tap is
    /// a real change.
    /// </summary>
    static void Choose(Button on, Button off, bool isOn)
    {
        (on.IsSelected, off.IsSelected) = (isOn, !isOn);
        (on.Interactable, off.Interactable) = (!isOn, isOn);
    }

    [RoomPopup(typeof(GameOption))]
    static SceneObject Build()
    {
        var built = Kit.Popup("Options", "T_ROOM_SOUND", 640, 352, out var close,
                Kit.Column(
                    Setting("Effects", "sound", "T_ROOM_EFFECTS", out var soundOn, out var soundOff),
                    Setting("Voices", "voice", "T_ROOM_VOICES", out var voiceOn, out var voiceOff)).Fill(0, 4, 0, 76),
                PopupButtons.Row(Kit.Button("Apply", Tone.Jade, "B_ROOM_APPLY", out var apply)))
            .With(new GameOption
            {
                CloseButton = close,
                soundOn = soundOn,
                soundOff = soundOff,
                voiceOn = voiceOn,
                voiceOff = voiceOff,
            }, out var popup);
        soundOn.Clicked += () => popup.SoundSet(true);
        soundOff.Clicked += () => popup.SoundSet(false);
        voiceOn.Clicked += () => popup.SetVoice(true);
        voiceOff.Clicked += () => popup.SetVoice(false);
        // Handlers run in the order they were added, so the undo is unhooked before Close leads to
        // OnClose; the other way round would lose the choice.
        apply.Clicked += popup.SetListenerOff;
        apply.Clicked += popup.Close;
        return built;
    }

    static SceneObject Setting(string name, string icon, string text, out Button on, out Button off) =>
        Kit.Row(name, 84,
            Kit.Emblem(icon),
            Kit.Label("Text", text),
            Kit.Button("On", Tone.Night, "B_ROOM_ON", out on).Sized(104, 52),
            Kit.Button("Off", Tone.Night, "B_ROOM_OFF", out off).Sized(104, 52));

    // The click comes last, so that it is heard exactly when effects are now on.
    void Switch(CONFIGIDX setting, bool on)
    {
        Config.setInt(setting, on ? 1 : 0);
        SetButtons();
        SetSounds();
        Sound.Instance.EffPlay("E_CLICK");
    }
}
