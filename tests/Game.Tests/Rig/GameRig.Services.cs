using Engine;

namespace Game.Tests;

partial class GameRig
{
    /// <summary>
    /// A running game with the advert facade and the analytics front on a scene "Services" of their own (and
    /// a second scene "Other" carrying another pair), adverts closing by themselves and no consent answered.
    /// </summary>
    /// <param name="beforeStart">Runs once the services are installed, before the first scene loads.</param>
    public static GameRig Services(string adNetworkJson = null, string remoteJson = null, Action beforeStart = null, bool withConsentPopup = false, string dataFolder = null)
    {
        var builds = new BuildList()
            .Add("Services", b =>
            {
                var ads = b.CreateObject("Ads").AddComponent<AdsController>();
                b.CreateObject("Analytics").AddComponent<FirebaseManager>();
                if (withConsentPopup) ads.popupGDPR = ConsentPopup(b);
            })
            .Add("Other", b =>
            {
                b.CreateObject("Ads again").AddComponent<AdsController>();
                b.CreateObject("Analytics again").AddComponent<FirebaseManager>();
            });
        var rig = new GameRig(scenes: builds, seed: 7, consentAnswered: false, dataFolder: dataFolder, adNetworkJson: adNetworkJson, remoteJson: remoteJson);
        beforeStart?.Invoke();
        return rig.Start();
    }

    /// <summary>A consent popup on a canvas: a panel with an agree and a refuse button.</summary>
    static PopupGDPR ConsentPopup(SceneBuilder b)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var popup = Child(canvas, "Popup", new(0.1f, 0.3f), new(0.9f, 0.7f));
        popup.SetActive(false);
        var gdpr = popup.AddComponent<PopupGDPR>();
        gdpr.btnAgree = Child(popup, "Agree", new(0.55f, 0.1f), new(0.95f, 0.3f)).AddComponent<Button>();
        gdpr.btnNoAgree = Child(popup, "NoAgree", new(0.05f, 0.1f), new(0.45f, 0.3f)).AddComponent<Button>();
        b.AddTree(canvas);
        return gdpr;
    }

    static GameObject Child(GameObject parent, string name, System.Numerics.Vector2 min, System.Numerics.Vector2 max)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.AnchorMin = min; rt.AnchorMax = max; rt.SizeDelta = default;
        go.AddComponent<Image>().Sprite = Sprite.White;
        return go;
    }
}
