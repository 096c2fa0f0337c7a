using System.Collections;
using System.Numerics;
using Engine;

namespace Utilities.Components;

public enum Alignment { Left = 0, Right = 1, Center = 2 }

/// <summary>
/// Lays the active children of a UI element out in a row, <see cref="cellDistance"/> apart (and
/// <see cref="yOffset"/> up per child), from the left, to the right or around the centre. A row wider than
/// <see cref="maxContainerWidth"/> is squeezed to fit, and stays squeezed.
/// </summary>
public class HorizontalAlignmentUI : MyAlignment
{
    public float maxContainerWidth;
    public Alignment alignmentType;
    public float cellDistance;
    public float tweenTime = 0.25f;
    public bool autoWhenStart;
    public float yOffset;

    [NonSerialized] public List<RectTransform> mChildren = new();
    [NonSerialized] public List<bool> mIndexesChanged = new();
    [NonSerialized] public List<int> mChildrenId = new();
    Routine mCoroutine;

    protected override void Start()
    {
        if (autoWhenStart) Align();
    }

    public override void Align()
    {
        Refresh();
        var targets = Targets();
        for (int i = 0; i < mChildren.Count; i++)
            if (mChildren[i] != null) mChildren[i].AnchoredPosition = targets[i];
    }

    /// <summary>
    /// Moves the children to their places over <see cref="tweenTime"/> seconds, then calls
    /// <paramref name="onFinish"/>. A new call stops the move of the previous one and starts from where the
    /// children are; with no time to take they are placed at once.
    /// </summary>
    public override void AlignByTweener(Action onFinish)
    {
        Refresh();
        var targets = Targets();
        if (mCoroutine != null) { StopRoutine(mCoroutine); mCoroutine = null; }
        if (!(tweenTime > 0f))
        {
            for (int i = 0; i < mChildren.Count; i++)
                if (mChildren[i] != null) mChildren[i].AnchoredPosition = targets[i];
            onFinish?.Invoke();
            return;
        }
        var children = mChildren.ToArray();
        var starts = children.Select(c => c?.AnchoredPosition ?? Vector2.Zero).ToArray();
        mCoroutine = StartRoutine(Arrange(children, starts, targets, tweenTime));
        StartRoutine(FinishAfter(tweenTime, onFinish));
    }

    IEnumerator FinishAfter(float seconds, Action onFinish)
    {
        yield return Wait.ForSeconds(seconds);
        onFinish?.Invoke();
    }

    // Walks the children the move began with, so a row that changes meanwhile is not read past its end.
    IEnumerator Arrange(RectTransform[] children, Vector2[] starts, Vector2[] targets, float duration)
    {
        float t = 0f;
        yield return null;
        while (true)
        {
            t = Math.Min(t + Time.DeltaTime, duration);
            float k = Math.Clamp(t / duration, 0f, 1f);
            for (int i = 0; i < children.Length; i++)
                if (children[i] != null && !children[i].IsDestroyed)
                    children[i].AnchoredPosition = starts[i] + (targets[i] - starts[i]) * k;
            if (k >= 1f) yield break;
            yield return null;
        }
    }

    /// <summary>Where child i of n goes, after the width limit.</summary>
    Vector2[] Targets()
    {
        int n = mChildren.Count;
        float a = Math.Abs(cellDistance * n);
        if (maxContainerWidth > 0f && a > maxContainerWidth) cellDistance *= maxContainerWidth / a;
        float d = cellDistance, y = yOffset;
        var targets = new Vector2[n];
        for (int i = 0; i < n; i++)
            targets[i] = alignmentType switch
            {
                Alignment.Right => new Vector2(-d * (n - 1 - i), -y * (n - 1 - i)),
                Alignment.Center => new Vector2(d * i - d * (n - 1) / 2f, y * i + y),
                _ => new Vector2(d * i, y * i),
            };
        return targets;
    }

    /// <summary>Brings the cache in line with the active children, in child order.</summary>
    void Refresh()
    {
        var active = new List<Transform>();
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf) active.Add(child);

        for (int k = 0; k < active.Count; k++)
        {
            while (mChildren.Count <= k) mChildren.Add(null);
            while (mIndexesChanged.Count <= k) mIndexesChanged.Add(true);
            while (mChildrenId.Count <= k) mChildrenId.Add(0);
            int id = active[k].GameObject.GetHashCode();
            if (mChildrenId[k] != id) { mChildrenId[k] = id; mIndexesChanged[k] = true; }
            else mIndexesChanged[k] = false;
        }

        for (int k = mChildrenId.Count - 1; k >= 0; k--)
        {
            if (k >= active.Count)
            {
                mChildren.RemoveAt(k); mIndexesChanged.RemoveAt(k); mChildrenId.RemoveAt(k);
            }
            else if (mIndexesChanged[k] || mChildren[k] == null)
            {
                // a child with no rectangle takes its place in the row but is not moved
                mChildren[k] = active[k].GameObject.GetComponent<RectTransform>();
                mIndexesChanged[k] = false;
            }
        }
    }
}
