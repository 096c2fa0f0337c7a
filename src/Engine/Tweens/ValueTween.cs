namespace Engine;

/// <summary>Hands a number running from one value to another to a callback each step.</summary>
internal sealed class ValueTween : Tween
{
    readonly float _from, _to;
    readonly Action<float> _onUpdate;

    internal ValueTween(float from, float to, float seconds, Action<float> onUpdate)
        : base(null, TweenProperty.None, seconds)
    {
        _from = from;
        _to = to;
        _onUpdate = onUpdate;
    }

    private protected override void Begin() { }

    private protected override void Apply(float progress) => _onUpdate(_from * (1f - progress) + _to * progress);
}
