using System.Collections;
using Engine;
using Utilities.Common;

namespace Game;

/// <summary>
/// The wheel scene's canvas controller: its spin button shows the wheel view, and it holds the weighted
/// random choices the wheel's prize tables were built with. One lives at a time: a newer one replaces
/// the older.
/// </summary>
public class UIController : Component
{
    public static UIController instance;

    public Canvas canvas;
    public Camera mainCamera;
    public Camera canvasCamera;
    public GameObject lockPanelGroup;
    public RichTextLabel txtCoin;
    public RichTextLabel txtLevel;
    public RichTextLabel txtDiamond;
    public SpinningWheel spinningWheel;
    public bool isTenBrick;
    public Button bttSpin;
    public GameObject spinningWheelZov;
    public int lvCurrentUsed;
    public int maxLV = 35;
    public int loopMap = 27;
    public GameObject toolTip;
    public Routine activeToolTip;

    protected override void Awake()
    {
        if (instance != null && instance != this && !instance.IsDestroyed) Destroy(instance.GameObject);
        instance = this;
    }

    protected override void Start()
    {
        if (bttSpin) bttSpin.OnClick.AddListener(ButtonSpin);
        StartRoutine(ShowUI());
    }

    public void ButtonSpin() => spinningWheelZov.SetActive(true);

    IEnumerator ShowUI()
    {
        UpdateCoinAndTicket();
        yield return Wait.ForSeconds(0f);
    }

    /// <summary>The wheel calls this after every prize; the balance it shows is the wheel's own.</summary>
    public void UpdateCoinAndTicket() { }

    public void StartGame() => Scenes.Load("GamePlay");

    public void Get10Brick()
    {
        isTenBrick = true;
        StartGame();
    }

    /// <summary>Back to the world camera; the canvas is always drawn over the screen here.</summary>
    public void ReturnHome()
    {
        mainCamera.SetActive(true);
        canvasCamera.SetActive(false);
    }

    public void TrySkin_OnClick() { }

    public void GetUserData() { }

    public IEnumerator ToolTip()
    {
        toolTip.SetActive(true);
        yield return Wait.ForSeconds(1.5f);
        toolTip.SetActive(false);
        activeToolTip = null;
    }

    // ---- weighted choices ----

    /// <summary>An index drawn with chances in proportion to the weights.</summary>
    public static int GetRandomWithRatio(IReadOnlyList<float> weights)
    {
        float total = 0f;
        foreach (var w in weights) total += w;
        float r = Rand.Range(0f, total);
        float sum = 0f;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > r) return i;
        }
        return weights.Count - 1;
    }

    public static int GetRandomWithRatio(float[] weights) => GetRandomWithRatio((IReadOnlyList<float>)weights);

    /// <summary>
    /// Count indices where each index comes at least as many times as its whole weight, the rest drawn by
    /// weight, in a shuffled order. The weights are used up as they are drawn (the caller's list changes).
    /// </summary>
    public static List<int> GetRandomListFair(List<float> weights, int count)
    {
        var picked = new List<int>();
        for (int i = 0; i < weights.Count; i++)
            while (weights[i] >= 1f)
            {
                picked.Add(i);
                weights[i] -= 1f;
            }
        while (picked.Count < count)
        {
            int i = GetRandomWithRatio(weights);
            weights[i] = MathF.Max(0f, weights[i] - 1f);
            picked.Add(i);
        }
        var shuffled = new List<int>(picked.Count);
        while (picked.Count > 0)
        {
            int k = Rand.Range(0, picked.Count);
            shuffled.Add(picked[k]);
            picked.RemoveAt(k);
        }
        return shuffled;
    }
}
