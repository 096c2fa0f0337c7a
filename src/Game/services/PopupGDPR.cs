using Engine;

namespace Game;

/// <summary>The consent question of the first launch: agree or refuse personalised adverts.</summary>
public class PopupGDPR : Component
{
    public Button btnAgree;
    public Button btnNoAgree;

    /// <summary>Wires the two answers; the facade calls it when it shows the popup.</summary>
    public void SetUp()
    {
        if (btnAgree != null) btnAgree.OnClick.AddListener(OnClickAgree);
        if (btnNoAgree != null) btnNoAgree.OnClick.AddListener(OnClikNoAgree);
    }

    public void OnClickAgree() => Answer(1);

    public void OnClikNoAgree() => Answer(2);

    void Answer(int consent)
    {
        Keys.IronSourceConsent.Set(consent);
        // Stored only now, so a game closed with the question open asks again next time.
        Keys.ShowGdpr.Set(1);
        GameObject.SetActive(false);
        AdsController.instance.InitStart();
    }
}
