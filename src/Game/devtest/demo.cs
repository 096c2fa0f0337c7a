/*
 * Each Update takes one step towards the current point and advances the index on arrival; a null
 * point halts the walk.
 */
using System.Numerics;
using Engine;

namespace DevScenes;

/// <summary>Walks <see cref="a"/> along the points, 0.1 a frame; past the last point it stands still.</summary>
public sealed class demo : Component
{
    public GameObject a;
    public List<GameObject> listpoint = new();
    public int indexPoint;

    protected override void Update()
    {
        if (a == null || indexPoint < 0 || indexPoint >= listpoint.Count || listpoint[indexPoint] == null) return;
        var p = a.Transform.Position;
        var t = listpoint[indexPoint].Transform.Position;
        // Each axis is clamped separately: from (0, 0) to (1, 0.3) it moves diagonally for about
        // three frames, then along X only.
        float dx = Math.Clamp(t.X - p.X, -0.1f, 0.1f), dy = Math.Clamp(t.Y - p.Y, -0.1f, 0.1f);
        var moved = new Vector3(p.X + dx, p.Y + dy, 0);
        a.Transform.Position = moved;
        if (Vector2.Distance(new(moved.X, moved.Y), new(t.X, t.Y)) < 0.1f) indexPoint++;
    }
}
