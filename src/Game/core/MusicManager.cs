using Engine;

namespace Game;

/// <summary>
/// The sound holder: the background music, the wheel's sounds, the win and lose jingles and the sound slots
/// that scripts play by index. One lives for the whole run; a copy in a later scene removes itself, so the
/// music carries on across scene loads without restarting.
/// </summary>
public class MusicManager : Component
{
    public static MusicManager ins;

    public AudioSource musicGameBG;
    public AudioSource musicGameSpin;
    public AudioSource musicWheelSpin;
    public AudioSource musicGacha;
    public AudioSource winGame;
    public AudioSource loseGame;
    public List<AudioSource> listMusicGame = new();
    public List<AudioSource> listSoundGame = new();

    protected override void Awake()
    {
        if (ins != null && ins != this)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (ins != this) return;
        int music = Keys.IsMusic.Get();
        if (music == 0) musicGameBG.Play();
        else if (music == 1) musicGameBG.Stop();
    }

    /// <summary>Plays a jingle or effect only while sound effects are on.</summary>
    public static void PlayIfSoundOn(AudioSource source)
    {
        if (Keys.IsSound.Get() == 0 && source != null) source.Play();
    }
}
