/*
 * Start wires the four buttons and matches them to the stored flags; after that each tap stores a
 * flag and swaps its pair. Effects played through MusicManager.PlayIfSoundOn read their flag at
 * each play, while the background music is already running and has to be started or stopped
 * directly.
 */
using Engine;

namespace Game;

/// <summary>
/// The sound and music toggles of the pause panel. Each pair shows the button for the current state; a tap
/// switches it (the stored flags are inverted: 0 on, 1 off).
/// </summary>
public class Panel_PauseGame : Component
{
    public Button soundOn;
    public Button soundOff;
    public Button musicOn;
    public Button musicOff;

    protected override void Start()
    {
        // The visible button names the current state, so its listener does the opposite: tapping
        // soundOn mutes.
        soundOn.OnClick.AddListener(CheckSoundOff);
        soundOff.OnClick.AddListener(CheckSoundOn);
        musicOn.OnClick.AddListener(CheckMusicOff);
        musicOff.OnClick.AddListener(CheckMusicOn);
        CheckSoundMusic();
    }

    public void CheckSoundMusic()
    {
        int sound = Keys.IsSound.Get();
        // A flag other than 0 or 1 leaves the pair as it was.
        if (sound == 1) SoundOff(); else if (sound == 0) SoundOn();
        int music = Keys.IsMusic.Get();
        if (music == 1) MusicOff(); else if (music == 0) MusicOn();
    }

    public void CheckSoundOff()
    {
        Keys.IsSound.Set(1);
        // True means muted, matching the stored 1.
        UI_Game.ins.checkSoundGame = true;
        SoundOff();
    }

    public void CheckSoundOn()
    {
        UI_Game.ins.checkSoundGame = false;
        Keys.IsSound.Set(0);
        SoundOn();
    }

    public void CheckMusicOff()
    {
        Keys.IsMusic.Set(1);
        MusicOff();
        // MusicManager reads the flag only in its Start, so the track is stopped here; without a
        // holder only the flag and buttons change.
        if (MusicManager.ins != null) MusicManager.ins.musicGameBG.Stop();
    }

    public void CheckMusicOn()
    {
        Keys.IsMusic.Set(0);
        MusicOn();
        if (MusicManager.ins != null) MusicManager.ins.musicGameBG.Play();
    }

    public void SoundOff() { soundOff.GameObject.SetActive(true); soundOn.GameObject.SetActive(false); }
    public void SoundOn() { soundOff.GameObject.SetActive(false); soundOn.GameObject.SetActive(true); }
    public void MusicOff() { musicOff.GameObject.SetActive(true); musicOn.GameObject.SetActive(false); }
    public void MusicOn() { musicOff.GameObject.SetActive(false); musicOn.GameObject.SetActive(true); }
}
