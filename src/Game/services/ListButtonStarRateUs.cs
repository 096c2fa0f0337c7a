using Engine;

namespace Game;

/// <summary>The rate-us panel's row of five stars and its close button.</summary>
public class ListButtonStarRateUs : Component
{
    public static ListButtonStarRateUs ins;

    public List<ButtonRateUs> listButtonRateUs = new();
    public Sprite spriteStar;
    public Button exit;

    protected override void Awake()
    {
        ins = this;
        for (int i = 0; i < listButtonRateUs.Count; i++) listButtonRateUs[i].indexButtonRateUs = i;
    }

    protected override void Start()
    {
        exit.OnClick.AddListener(Button_Exit);
    }

    public void Button_Exit()
    {
        Keys.CheckTutRateUs.Set(1);
        HidePanel();
    }

    /// <summary>Hides the hub's rate-us panel; with no hub loaded there is nothing to hide.</summary>
    internal static void HidePanel()
    {
        if (UIHome.ins && UIHome.ins.panel_RateUs) UIHome.ins.panel_RateUs.SetActive(false);
    }
}
