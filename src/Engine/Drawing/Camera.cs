using System.Numerics;

namespace Engine;

/// <summary>
/// An orthographic camera looking down +z at the 2D world. It shows <see cref="OrthographicSize"/> world
/// units above and below its position and as much of the width as the 9:16 reference allows. Several
/// cameras draw in order of <see cref="Depth"/> (lowest first), each over the previous one.
/// </summary>
public sealed class Camera : Component, IWorldAware
{
    /// <summary>Half the visible height, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5f;

    /// <summary>The colour the frame is cleared to when this is the first camera drawn.</summary>
    [Authored] public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    [Authored] public float Depth { get; set; }

    /// <summary>Object layers (bits of <see cref="GameObject.Layer"/>) this camera draws.</summary>
    [Authored] public int CullingMask { get; set; } = -1;

    [Authored] public float NearClipPlane { get; set; } = 0.3f;
    [Authored] public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Width over height of the view; the reference screen's 9:16.</summary>
    public float Aspect => Screen.Aspect;

    /// <summary>The camera tagged "MainCamera" that is enabled and active, else the first such camera.</summary>
    public static Camera Main => World.Current.GetSystem<RenderSystem>().MainCamera;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    /// <summary>World (y up) to screen pixels of the reference (y down).</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var p = Transform.Position;
            float ppu = PixelsPerUnit;
            var view = Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateRotation(-RotationRadians);
            return view * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(Screen.Width * 0.5f, Screen.Height * 0.5f);
        }
    }

    float RotationRadians => Transform.EulerAngles.Z * Mathx.Deg2Rad;

    /// <summary>A world point on the screen; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix);
        return new Vector3(s, world.Z - Transform.Position.Z);
    }

    /// <summary>A screen point to the world; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inv);
        var w = Vector2.Transform(new Vector2(screen.X, screen.Y), inv);
        return new Vector3(w, Transform.Position.Z + screen.Z);
    }

    /// <summary>The world rectangle the camera sees (the box around it when the camera is turned).</summary>
    public Bounds2 ViewBounds
    {
        get
        {
            var half = new Vector2(OrthographicSize * Aspect, OrthographicSize);
            var p = Transform.Position;
            var m = Matrix3x2.CreateRotation(RotationRadians) * Matrix3x2.CreateTranslation(p.X, p.Y);
            return Bounds2.Transform(-half, half, m);
        }
    }

    /// <summary>The camera's six view planes, for the game's own visibility tests.</summary>
    public Frustum FrustumPlanes
    {
        get
        {
            float a = RotationRadians;
            var p = Transform.Position;
            var right = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var up = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0);
            var forward = Vector3.UnitZ;
            float hw = OrthographicSize * Aspect, hh = OrthographicSize;
            float r = Vector3.Dot(right, p), u = Vector3.Dot(up, p);
            return new Frustum(
                new Plane(right, hw - r), new Plane(-right, hw + r),
                new Plane(up, hh - u), new Plane(-up, hh + u),
                new Plane(forward, -(p.Z + NearClipPlane)), new Plane(-forward, p.Z + FarClipPlane));
        }
    }

    void IWorldAware.EnteredWorld(World world) => world.GetSystem<RenderSystem>().Add(this);
}
