using System.Numerics;

namespace Engine;

/// <summary>
/// The transform pose a simulated body last agreed with. Anything that moves the transform afterwards
/// (the game writing it, a parent moving, a tween) shows up as a difference, and the body is teleported.
/// </summary>
internal struct PoseLink
{
    Vector2 _position;
    float _degrees;
    bool _valid;

    public static void Read(Transform t, out Vector2 position, out float degrees)
    {
        var p = t.Position;
        position = new Vector2(p.X, p.Y);
        degrees = t.EulerAngles.Z;
    }

    public bool Moved(Transform t, out Vector2 position, out float degrees)
    {
        Read(t, out position, out degrees);
        return !_valid || position != _position || degrees != _degrees;
    }

    public void Agree(Transform t)
    {
        Read(t, out _position, out _degrees);
        _valid = true;
    }

    public void Forget() => _valid = false;
}
