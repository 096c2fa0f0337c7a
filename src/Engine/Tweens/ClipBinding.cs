/*
 * Connects one track of a clip to the live property it drives. Animator binds its tracks through
 * Bind, calls CaptureRest on every binding before the first Sample, and calls Restore when it
 * unbinds. That order matters: two tracks on one property both remember the value from before the
 * clip. Read and Write carry each property as a Vector4, so sampling and restoring share one path.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A clip track tied to the object it animates, with that property's value from before the clip took it
/// (put back when the animator is switched off).
/// </summary>
internal sealed class ClipBinding
{
    readonly ClipTrack _track;
    readonly Transform _target;
    readonly Component _tinted; // a UI graphic or a sprite renderer
    Vector4 _rest;

    ClipBinding(ClipTrack track, Transform target, Component tinted)
    {
        _track = track;
        _target = target;
        _tinted = tinted;
    }

    /// <summary>Ties a track to its object, or explains why it cannot be (the track is then left out).</summary>
    internal static ClipBinding Bind(ClipTrack track, Transform root, out string problem)
    {
        problem = null;
        var target = string.IsNullOrEmpty(track.Path) ? root : root.Find(track.Path);
        if (target == null) { problem = $"no object '{track.Path}' below it"; return null; }
        // AnimatorSystem advances only active animators, so a track that switched the root off
        // could never switch it on again.
        if (track.Property == ClipProperty.Active && target == root)
        {
            problem = "it cannot switch its own object on and off";
            return null;
        }
        if (track.Property != ClipProperty.Color) return new ClipBinding(track, target, null);
        // A Graphic wins when the object has both kinds of component.
        var tinted = (Component)target.GameObject.GetComponent<Graphic>() ?? target.GameObject.GetComponent<SpriteRenderer>();
        if (tinted != null) return new ClipBinding(track, target, tinted);
        problem = $"'{target.GameObject.Path}' has nothing with a colour (an image, a label or a sprite)";
        return null;
    }

    /// <summary>
    /// Objects can be destroyed while the clip plays; their bindings then do nothing and the other
    /// tracks carry on.
    /// </summary>
    bool Gone => _target.GameObject.IsDestroyed || (_tinted is not null && _tinted.IsDestroyed);

    internal void CaptureRest()
    {
        if (Gone) return;
        _rest = Read();
    }

    internal void Restore()
    {
        if (Gone) return;
        Write(_rest);
    }

    /// <summary>Writes the track's value at a time of the clip.</summary>
    internal void Sample(float time)
    {
        if (Gone) return;
        var curves = _track.Curves;
        if (curves == null || curves.Length == 0) return;
        // Starting from the present value keeps channels without a curve: at position (3, 1, 0),
        // curves { null, c } with c reading 2 write (3, 2, 0).
        Vector4 v = Read();
        for (int i = 0; i < curves.Length && i < 4; i++)
            if (curves[i] != null) v[i] = curves[i].Evaluate(time);
        Write(v);
    }

    Vector4 Read()
    {
        switch (_track.Property)
        {
            case ClipProperty.LocalPosition: return new Vector4(_target.LocalPosition, 0f);
            case ClipProperty.LocalScale: return new Vector4(_target.LocalScale, 0f);
            case ClipProperty.LocalRotation: return new Vector4(_target.LocalEulerAngles, 0f);
            case ClipProperty.Color:
                var c = TintOf(_tinted);
                return new Vector4(c.R, c.G, c.B, c.A);
            default: return new Vector4(_target.GameObject.ActiveSelf ? 1f : 0f, 0f, 0f, 0f);
        }
    }

    void Write(Vector4 v)
    {
        switch (_track.Property)
        {
            case ClipProperty.LocalPosition: _target.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case ClipProperty.LocalScale: _target.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case ClipProperty.LocalRotation: _target.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case ClipProperty.Color: Tint(_tinted, new Color(v.X, v.Y, v.Z, v.W)); break;
            // Read gives 1 or 0 for this property, so a restored value falls clearly on one side
            // of the threshold.
            default: _target.GameObject.SetActive(v.X >= 0.5f); break;
        }
    }

    /// <summary>
    /// The cast holds because Bind stores only a Graphic or a SpriteRenderer for Color tracks.
    /// </summary>
    static Color TintOf(Component c) => c is Graphic g ? g.Color : ((SpriteRenderer)c).Color;

    static void Tint(Component c, Color color)
    {
        if (c is Graphic g) g.Color = color; else ((SpriteRenderer)c).Color = color;
    }
}
