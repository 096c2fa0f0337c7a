/*
 * Turns a group of renderers on or off together, by whether any of them meets the camera's
 * frustum. In Awake a non-static object joins the culler's list, to be tested again whenever the
 * camera moves; a static one is tested only there. The renderers array must be filled before a
 * test, because an empty one counts as outside and switches nothing.
 */
using Engine;

namespace Utilities.Components;

public enum RendererCachingScheme { Self = 0, Manual = 1, Children = 2 }

/// <summary>
/// Lets the scene's <see cref="OcclusionCuller"/> switch this object's renderers off outside the view. A
/// static object is tested once, when created, and left as that test found it.
/// </summary>
public sealed class OcclusionCulledRenderer : Component
{
    public bool isStatic = true;
    public Renderer[] renderers = Array.Empty<Renderer>();
    public RendererCachingScheme scheme;

    protected override void Awake()
    {
        var culler = OcclusionCuller.Instance;
        if (culler == null) return;
        if (!isStatic) culler.Register(this);
        // Until the culler has found its camera this test is skipped and the renderers keep their
        // state.
        if (culler.initialized && culler.mainCamera != null && !InsideCamera(culler.mainCamera)) MakeInvisible();
    }

    protected override void OnDestroy()
    {
        var culler = OcclusionCuller.Instance;
        // A static object was not registered here, and removing it from the list then does
        // nothing.
        if (culler != null) culler.UnRegister(this);
    }

    public void MakeVisible() => Switch(true);
    public void MakeInvisible() => Switch(false);

    void Switch(bool on)
    {
        foreach (var r in renderers)
            if (r != null) r.Enabled = on;
    }

    public bool IsVisible => renderers.Any(r => r != null && r.IsVisible);

    public bool InsideCamera(Camera camera) => InSidePlanes(camera.FrustumPlanes);

    public bool InSidePlanes(Frustum planes)
    {
        foreach (var r in renderers)
            if (r != null && planes.Intersects(r.Bounds)) return true;
        return false;
    }

    public void CacheRenderers()
    {
        // Manual has no case, so the assigned array stays; a search that finds nothing also leaves
        // it.
        switch (scheme)
        {
            case RendererCachingScheme.Self:
                var own = GetComponent<Renderer>();
                if (own == null) Log.Warning(Name + " has DistanceCulledRenderer component with SELF caching scheme but has no renderer component!");
                else renderers = new[] { own };
                break;
            case RendererCachingScheme.Children:
                var all = GetComponentsInChildren<Renderer>(includeInactive: true);
                if (all.Count > 0) renderers = all.ToArray();
                break;
        }
    }
}
