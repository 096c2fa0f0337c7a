/*
 * Draws adverts as interface objects and turns taps and passing seconds into the callers' reward
 * and close callbacks. The three Show methods differ only in the texts, callbacks and times they
 * hand to Begin, which fills one shared overlay; Tick then counts the time down and Refresh writes
 * it out. The close button ends the advert through Close, where the closed callback runs. Build
 * creates the objects on first use and again when the current world has changed, so Begin and
 * SetBannerVisible call it first.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Shows the local network's adverts on screen: a full-screen overlay above every scene that takes all
/// input (an interstitial closable after a few seconds; a rewarded video with a countdown that pays only
/// when it runs out), and a banner strip at the bottom. The overlay lives across scene loads.
/// </summary>
public sealed class ScreenAdPresenter : IAdPresenter
{
    const int OverlaySortOrder = 30000;

    readonly AdNetworkSettings _settings;
    GameObject _root, _full, _banner, _close;
    Label _title, _countdown, _body;
    /// <summary>
    /// A non-null _closed is what marks an advert as showing, so callers have to pass a closed
    /// callback: with null, IsShowing stays false and Tick does nothing.
    /// </summary>
    Action _closed, _rewarded;
    /// <summary>
    /// Seconds still to run: _left until a rewarded video pays, _closeAfter until another kind of
    /// advert may be closed.
    /// </summary>
    double _left, _closeAfter;
    bool _rewarding, _paid;
    World _world;

    public ScreenAdPresenter(AdNetworkSettings settings) { _settings = settings ?? new AdNetworkSettings(); }

    public bool IsShowing => _closed != null;

    public void ShowInterstitial(string placement, Action closed)
        => Begin("Advertisement", "A short break for a word from our sponsors.", closed, null, _settings.InterstitialCloseDelay, 0);

    public void ShowRewarded(string placement, Action rewarded, Action closed)
        => Begin("Rewarded video", "Watch to the end to get your reward!", closed, rewarded, 0, _settings.RewardedLength);

    public void ShowAppOpen(Action closed)
        => Begin("Sponsored", "Tumbo & Wenna: new adventures every week!", closed, null, _settings.AppOpenCloseDelay, 0);

    public void SetBannerVisible(bool visible)
    {
        // The banner can be asked for before any advert was shown, while _banner is still null.
        Build();
        _banner.SetActive(visible);
    }

    /// <summary>
    /// Expects IsShowing to be false, since the callbacks of an advert still open would be replaced
    /// without being called. The kind follows from the reward callback, not from the times:
    /// ShowRewarded with a null one gives an advert without a countdown that can be closed at once.
    /// </summary>
    void Begin(string title, string body, Action closed, Action rewarded, double closeAfter, double countdown)
    {
        Build();
        _closed = closed;
        _rewarded = rewarded;
        _rewarding = rewarded != null;
        _paid = false;
        _left = countdown;
        _closeAfter = closeAfter;
        _title.Text = title;
        _body.Text = body;
        _countdown.Text = "";
        _close.SetActive(_rewarding);   // a rewarded video may be closed early (and pays nothing)
        _full.SetActive(true);
        Refresh();
    }

    public void Tick(double seconds)
    {
        if (_closed == null) return;
        if (_rewarding && !_paid)
        {
            _left -= seconds;
            if (_left <= 0)
            {
                // Once this is set, later ticks skip the countdown while the advert waits to be
                // closed, so the reward is paid once. Setting it first keeps that true even if the
                // callback throws.
                _paid = true;
                _rewarded?.Invoke();
            }
        }
        else if (!_rewarding && _closeAfter > 0)
        {
            _closeAfter -= seconds;
        }
        Refresh();
    }

    /// <summary>
    /// Times are rounded up, so 4.2 seconds left reads 5 and the last part of a second reads 1, not
    /// 0.
    /// </summary>
    void Refresh()
    {
        if (_rewarding)
            _countdown.Text = _paid ? "Reward earned! Tap X to close." : "Reward in " + Math.Ceiling(Math.Max(0, _left)).ToString(CultureInfo.InvariantCulture);
        else
        {
            _close.SetActive(_closeAfter <= 0);
            _countdown.Text = _closeAfter > 0 ? "You can close this in " + Math.Ceiling(_closeAfter).ToString(CultureInfo.InvariantCulture) : "";
        }
    }

    void Close()
    {
        if (_closed == null) return;
        // The callback runs last so that it may start the next advert: clearing the fields or
        // hiding the overlay after it would undo that advert. With _closed null Tick stops
        // counting, so a rewarded video closed early never reaches its payment.
        var closed = _closed;
        _closed = _rewarded = null;
        _full.SetActive(false);
        closed();
    }

    void Build()
    {
        if (_root != null && _world == World.Current) return;
        _world = World.Current;
        _root = GameObject.Create("AdOverlay");
        EngineObject.DontDestroyOnLoad(_root);
        _root.AddComponent<RectTransform>();
        _root.AddComponent<Canvas>().SortOrder = OverlaySortOrder;

        _full = Panel(_root, "Fullscreen", Vector2.Zero, Vector2.One, new Color(0.08f, 0.09f, 0.16f, 0.97f));
        _title = Text(_full, "Title", new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.86f), 80, new Color(1f, 0.85f, 0.3f, 1f));
        var card = Panel(_full, "Card", new Vector2(0.083f, 0.33f), new Vector2(0.917f, 0.75f), Color.White);
        card.GetComponent<Image>().Sprite = Art("services/ad_card");
        _body = Text(_full, "Body", new Vector2(0.08f, 0.26f), new Vector2(0.92f, 0.32f), 46, Color.White);
        _countdown = Text(_full, "Countdown", new Vector2(0.1f, 0.18f), new Vector2(0.9f, 0.24f), 52, new Color(1f, 0.85f, 0.3f, 1f));

        _close = Panel(_full, "Close", new Vector2(0.82f, 0.9f), new Vector2(0.97f, 0.98f), new Color(0.9f, 0.2f, 0.2f, 1f));
        Text(_close, "X", Vector2.Zero, Vector2.One, 64, Color.White).Text = "X";
        var button = _close.AddComponent<Button>();
        button.TargetGraphic = _close.GetComponent<Image>();
        button.OnClick.AddListener(Close);
        _full.SetActive(false);

        _banner = Panel(_root, "Banner", new Vector2(0, 0), new Vector2(1, 0.065f), new Color(0.15f, 0.5f, 0.9f, 1f));
        // Unlike the full-screen panel, the strip takes no taps, so controls under it stay usable.
        _banner.GetComponent<Image>().RaycastTarget = false;
        Text(_banner, "Text", Vector2.Zero, Vector2.One, 40, Color.White).Text = "Advertisement: Tumbo & Wenna fan club";
        _banner.SetActive(false);
    }

    /// <summary>A picture of the game's content, or a plain white square where there is no content (tests).</summary>
    static Sprite Art(string name)
    {
        // Missing content or a null asset falls back through the operators; exceptions other than
        // the two kinds below go on to the caller.
        try { return World.Current.Content?.GetAsset<Sprite>(name) ?? Sprite.White; }
        catch (Exception e) when (e is ContentException or IOException) { return Sprite.White; }
    }

    static GameObject Panel(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Color color)
    {
        var go = GameObject.Create(name);
        go.Transform.SetParent(parent.Transform, false);
        var rt = go.AddComponent<RectTransform>();
        // With zero size and offset the rectangle is exactly its anchor box, in fractions of the
        // parent: the banner's (0, 0) to (1, 0.065) is the full width and the lowest 6.5 percent.
        rt.AnchorMin = anchorMin; rt.AnchorMax = anchorMax; rt.SizeDelta = Vector2.Zero; rt.AnchoredPosition = Vector2.Zero;
        var img = go.AddComponent<Image>();
        img.Sprite = Sprite.White;
        img.Color = color;
        return go;
    }

    static Label Text(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, float size, Color color)
    {
        var go = GameObject.Create(name);
        go.Transform.SetParent(parent.Transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.AnchorMin = anchorMin; rt.AnchorMax = anchorMax; rt.SizeDelta = Vector2.Zero; rt.AnchoredPosition = Vector2.Zero;
        var label = go.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAlign.Center;
        // The X label covers the whole close button; taking no raycasts, it leaves the tap to the
        // button's own image.
        label.RaycastTarget = false;
        return label;
    }
}
