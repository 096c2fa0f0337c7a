using Engine;

namespace Utilities.Components;

/// <summary>The base of the alignment components: lay out the children now, or move them there over time.</summary>
public abstract class MyAlignment : Component
{
    public virtual void Initialize() { }
    public virtual void Align() { }
    public virtual void AlignByTweener(Action onFinish) { }
}
