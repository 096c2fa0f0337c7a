using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A magnet: every frame it sets off a pull on each active object of a tag, one after another, drawing each a
/// random part of the way to the target and putting it away once it arrives.
/// </summary>
public class SuckScore : Component
{
    const float Arrived = 0.1f;

    public GameObject gameObj_;
    public string nameObj;
    public float speeddelay;
    public float maxspeed;
    public float minspeed;

    protected override void Update() => StartRoutine(Pull());

    IEnumerator Pull()
    {
        yield return Wait.ForSeconds(0.05f);
        foreach (var obj in GameObject.FindGameObjectsWithTag(nameObj))
        {
            yield return Wait.ForSeconds(speeddelay);
            // an object picked up or removed meanwhile is left alone
            if (obj.IsDestroyed || gameObj_ == null || gameObj_.IsDestroyed) continue;
            float f = Mathx.Clamp01(Rand.Range(minspeed, maxspeed));
            var from = Flat(obj.Transform.Position);
            var to = Flat(gameObj_.Transform.Position);
            var now = Vector3.Lerp(from, to, f);
            obj.Transform.Position = now;
            if (Vector3.Distance(now, to) < Arrived) obj.SetActive(false);
        }
    }

    static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0f);
}
