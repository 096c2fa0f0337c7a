using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A firefly that wanders about the screen: it picks a new heading every 3 or 4 seconds and turns its head
/// toward where it flies; pushed out of its box, it heads straight back in.
/// </summary>
public class Firefly : Component
{
    public const float HalfWidth = 6f, HalfHeight = 9f;

    public float speed;
    public float rotationSpeed;

    Vector2 movement;
    float startTime;
    float inputMagnitude;

    protected override void Update()
    {
        var p = Transform.Position;
        float dt = Time.DeltaTime;
        if (p.X > -HalfWidth && p.X < HalfWidth && p.Y > -HalfHeight && p.Y < HalfHeight)
        {
            if (Time.TimeSinceStart > startTime)
            {
                startTime = Time.TimeSinceStart + Rand.Range(3, 5);
                movement = new Vector2(Rand.Range(-2f, 2f), Rand.Range(-4f, 4f));
            }
            inputMagnitude = Mathx.Clamp01(movement.Length());
            movement = movement.LengthSquared() > 0f ? Vector2.Normalize(movement) : Vector2.Zero;
            Move(dt);
            if (movement.LengthSquared() >= 1e-10f) TurnToward(movement, rotationSpeed * dt);
            return;
        }
        movement = p.X < -HalfWidth ? new Vector2(1, 0)
                 : p.X > HalfWidth ? new Vector2(-1, 0)
                 : p.Y < -HalfHeight ? new Vector2(0, 1)
                 : new Vector2(0, -1);
        Move(dt);
    }

    void Move(float dt) => Transform.Translate(new Vector3(movement * (speed * inputMagnitude * dt), 0f));

    /// <summary>Turns about z so that the local up axis points along the heading, at most by the given degrees.</summary>
    void TurnToward(Vector2 heading, float maxDegrees)
    {
        var e = Transform.EulerAngles;
        float target = MathF.Atan2(-heading.X, heading.Y) * Mathx.Rad2Deg;
        float delta = Mathx.Repeat360(target - e.Z + 180f) - 180f;
        float step = MathF.Abs(delta) <= maxDegrees ? delta : MathF.CopySign(maxDegrees, delta);
        Transform.EulerAngles = new Vector3(e.X, e.Y, e.Z + step);
    }
}
