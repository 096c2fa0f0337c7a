using System.Collections;
using System.Numerics;
using Engine;

namespace Utilities.Components;

/// <summary>
/// Switches registered renderers off while they lie outside the main camera's view. It checks only in
/// frames in which the camera moved or turned, so a still camera costs nothing.
/// </summary>
public sealed class OcclusionCuller : Component
{
    static OcclusionCuller mInstance;

    public Camera mainCamera;
    [NonSerialized] public List<OcclusionCulledRenderer> culledRenderers = new();
    [NonSerialized] public int visibleCount;
    [NonSerialized] public bool initialized;
    Vector3 mLastCamPos;
    Vector3 mLastCamRot;

    /// <summary>How many checks did work (the camera had moved); for tests and the developer scenes.</summary>
    public int ChecksRun { get; private set; }

    /// <summary>Forgets the culler of an earlier run.</summary>
    public static void ResetForNewRun() => mInstance = null;

    public static OcclusionCuller Instance
    {
        get
        {
            if (mInstance is null || mInstance.IsDestroyed) mInstance = FindObjectOfType<OcclusionCuller>();
            return mInstance;
        }
    }

    protected override void Awake()
    {
        if (mInstance is null || mInstance.IsDestroyed) mInstance = this;
    }

    protected override void Start() => StartRoutine(FindCamera());

    IEnumerator FindCamera()
    {
        while (mainCamera == null)
        {
            mainCamera = Camera.Main;
            if (mainCamera == null) yield return null;
        }
        initialized = true;
    }

    protected override void LateUpdate()
    {
        if (initialized) Check();
    }

    public void Register(OcclusionCulledRenderer r)
    {
        if (!culledRenderers.Contains(r)) culledRenderers.Add(r);
    }

    public void UnRegister(OcclusionCulledRenderer r) => culledRenderers.Remove(r);

    public void Check()
    {
        var pos = mainCamera.Transform.Position;
        var rot = mainCamera.Transform.EulerAngles;
        if (Vector3.DistanceSquared(pos, mLastCamPos) < 1e-10f && Vector3.DistanceSquared(rot, mLastCamRot) < 1e-10f) return;
        mLastCamPos = pos;
        mLastCamRot = rot;
        ChecksRun++;
        var planes = mainCamera.FrustumPlanes;
        visibleCount = 0;
        foreach (var r in culledRenderers.ToArray())
        {
            if (r == null) continue;
            if (r.InSidePlanes(planes)) { r.MakeVisible(); visibleCount++; }
            else r.MakeInvisible();
        }
    }

    protected override void OnDisable()
    {
        foreach (var r in culledRenderers)
            if (r != null) r.MakeVisible();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(mInstance, this)) mInstance = null;
    }
}
