using System.Numerics;
using Engine;

namespace Game;

/// <summary>Turns a decoration about its own centre at a steady rate.</summary>
public class SelfRotateUI : Component
{
    public float degreesPerSecond = 30f;
    public float speed = 1f;

    protected override void Update() => Transform.Rotate(new Vector3(0f, 0f, degreesPerSecond * speed * Time.DeltaTime));
}
