using Engine;

namespace Game;

/// <summary>
/// The start scene's loading bar: it rises one step per 0.025 s (at most one a frame) from 0 to 120, the
/// caption's dots cycle and the sleeping hero wakes laughing past half-way; a second after the bar is full
/// the home hub opens.
/// </summary>
public class UI_splash : Component
{
    const float Full = 120f;
    const float StepSeconds = 0.025f;

    public Label text_loading;
    public float startTime;
    public float startTime1;
    public int indexTime = 7;
    public Slider sliderSplash;
    public float maxSlider = 120f;
    public float currentSlider;
    public Image imagetumbosleep;
    public Sprite imageTumbolaugh;
    public int coin;

    bool _loading;

    protected override void Start()
    {
        sliderSplash.MaxValue = maxSlider;
        sliderSplash.Value = maxSlider;
        coin = Keys.Coin.Get();
    }

    protected override void Update() => DelayStartGame();

    void DelayStartGame()
    {
        if (currentSlider < Full && Time.TimeSinceStart > startTime1)
        {
            startTime1 = Time.TimeSinceStart + StepSeconds;
            currentSlider += 1f;
            sliderSplash.Value = currentSlider;
        }
        if (currentSlider > 60f) imagetumbosleep.Sprite = imageTumbolaugh;
        switch (currentSlider)
        {
            case 0f or 60f: text_loading.Text = "Loading."; break;
            case 20f or 80f: text_loading.Text = "Loading.."; break;
            case 40f or 100f: text_loading.Text = "Loading..."; break;
        }
        if (currentSlider >= Full && !_loading)
        {
            _loading = true;
            Invoke(nameof(LoadHome), 1f);
        }
    }

    void LoadHome() => Scenes.Load("MenuHome");
}
