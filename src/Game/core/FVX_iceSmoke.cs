using Engine;

namespace Game;

/// <summary>
/// The cold mist over ice: drawn on its own sorting layer above the scenery, and sent back among it when a
/// scene wants it covered.
/// </summary>
public class FVX_iceSmoke : Component
{
    public const string Layer = "IceSmoke";

    public static FVX_iceSmoke ins;

    public ParticleEmitter pl;

    protected override void Awake() => ins = this;

    protected override void Start() => SetLayer(Layer);

    /// <summary>Behind what stands on the default layer.</summary>
    public void an() => SetLayer("Default");

    /// <summary>Back in front.</summary>
    public void hien() => SetLayer(Layer);

    void SetLayer(string layer)
    {
        var renderer = GetComponent<ParticleEmitter>();
        if (renderer != null) renderer.SortingLayerName = layer;
    }
}
