using Engine;

namespace Game;

/// <summary>
/// The settings panel's sound and music switches. The stored flags are inverted (0 on, 1 off), and of each
/// pair of buttons the one showing is the current state: tapping it switches to the other.
/// </summary>
public class Panel_Setting : Component
{
    public Button soundOn;
    public Button soundOff;
    public Button musicOn;
    public Button musicOff;

    protected override void Start()
    {
        soundOn.OnClick.AddListener(CheckSoundOff);
        soundOff.OnClick.AddListener(CheckSoundOn);
        musicOn.OnClick.AddListener(CheckMusicOff);
        musicOff.OnClick.AddListener(CheckMusicOn);
        CheckSoundMusic();
    }

    public void CheckSoundOff()
    {
        Keys.IsSound.Set(1);
        SoundOff();
    }

    public void CheckSoundOn()
    {
        Keys.IsSound.Set(0);
        SoundOn();
    }

    public void CheckMusicOff()
    {
        Keys.IsMusic.Set(1);
        MusicOff();
        MusicManager.ins.musicGameBG.Stop();
    }

    public void CheckMusicOn()
    {
        Keys.IsMusic.Set(0);
        MusicOn();
        MusicManager.ins.musicGameBG.Play();
    }

    public void SoundOff() => Show(soundOff, soundOn);
    public void SoundOn() => Show(soundOn, soundOff);
    public void MusicOff() => Show(musicOff, musicOn);
    public void MusicOn() => Show(musicOn, musicOff);

    public void CheckSoundMusic()
    {
        switch (Keys.IsSound.Get()) { case 1: SoundOff(); break; case 0: SoundOn(); break; }
        switch (Keys.IsMusic.Get()) { case 1: MusicOff(); break; case 0: MusicOn(); break; }
    }

    static void Show(Button shown, Button hidden)
    {
        shown.GameObject.SetActive(true);
        hidden.GameObject.SetActive(false);
    }
}
