using Engine;

namespace BaseGame;

/// <summary>
/// Fits the camera to the screen once, on its first frame, so the 9:16 reference width is always seen:
/// an orthographic camera keeps its visible width and narrower screens see more height; a perspective view
/// narrows its angle on screens narrower than the reference.
/// </summary>
public sealed class CameraResize : Component
{
    public const float iPhanRatio = 0.5625f;
    const float ReferenceFieldOfView = 75f;

    public Camera cam;
    public float minSize = 540f;
    public bool Orthographic = true;

    /// <summary>The perspective view's vertical angle in degrees, as authored until fitted.</summary>
    public float fieldOfView = 60f;

    public Camera Cam => cam ??= GetComponent<Camera>();

    protected override void Start() => CheckCamera();

    public void CheckCamera() => CheckCamera(Cam?.Aspect ?? 0f);

    /// <summary>Fits to a screen of the given width over height; a zero or broken aspect leaves all as authored.</summary>
    public void CheckCamera(float aspect)
    {
        if (!(aspect > 0f) || !float.IsFinite(aspect)) return;
        if (Orthographic)
        {
            if (Cam is { } c) c.OrthographicSize = minSize * iPhanRatio / aspect;
        }
        else if (aspect < iPhanRatio)
            fieldOfView = aspect * ReferenceFieldOfView / iPhanRatio;
    }
}
