using System.Numerics;
using System.Text;

namespace Engine;

/// <summary>
/// A label whose text carries tags: &lt;link="id"&gt;words&lt;/link&gt; marks a link, and other tags
/// (&lt;b&gt;, &lt;color=...&gt; and the like) are taken out of the painted text. The game asks which link
/// lies under a tap with <see cref="FindLinkAt"/>.
/// </summary>
public sealed class RichTextLabel : Label
{
    string _parsedFrom;
    string _shown = "";
    readonly List<RichTextLink> _links = new();

    public override string ShownText { get { Parse(); return _shown; } }

    public IReadOnlyList<RichTextLink> Links { get { Parse(); return _links; } }

    /// <summary>The index in <see cref="Links"/> of the link under a screen point, or -1 (also when the label is not shown).</summary>
    public int FindLinkAt(Vector2 screenPoint)
    {
        Parse();
        if (_links.Count == 0) return -1;
        if (!UiLayout.Resolve(Transform, out var rect, out var toCanvas, out var canvas)) return -1;
        if (!IsActiveAndEnabled || !UiLayout.IsShown(GameObject, canvas, toCanvas)) return -1;
        Matrix3x2.Invert(toCanvas, out var inv);
        var local = Vector2.Transform(Canvas.ToCanvas(screenPoint), inv);
        int ch = CharacterAt(local, rect);
        if (ch < 0) return -1;
        for (int i = 0; i < _links.Count; i++) if (_links[i].Covers(ch)) return i;
        return -1;
    }

    void Parse()
    {
        var text = Text ?? "";
        if (ReferenceEquals(text, _parsedFrom)) return;
        _parsedFrom = text;
        _links.Clear();
        var sb = new StringBuilder(text.Length);
        string openId = null;
        int openAt = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out string name, out string value))
            {
                if (name == "link") { openId = value ?? ""; openAt = sb.Length; }
                else if (name == "/link" && openId != null)
                {
                    _links.Add(new RichTextLink(openId, openAt, sb.Length - openAt));
                    openId = null;
                }
                i = end;
                continue;
            }
            sb.Append(text[i++]);
        }
        if (openId != null) _links.Add(new RichTextLink(openId, openAt, sb.Length - openAt));
        _shown = sb.ToString();
    }

    // A tag is "<name>", "</name>" or "<name=value>" with a value optionally in quotes.
    static bool TryTag(string text, int at, out int end, out string name, out string value)
    {
        end = at; name = null; value = null;
        int close = text.IndexOf('>', at + 1);
        if (close < 0) return false;
        var body = text.AsSpan(at + 1, close - at - 1);
        if (body.Length == 0) return false;
        int eq = body.IndexOf('=');
        var n = eq < 0 ? body : body[..eq];
        int letters = n.Length > 0 && n[0] == '/' ? 1 : 0;
        if (n.Length == letters) return false;
        for (int k = letters; k < n.Length; k++)
            if (!char.IsLetter(n[k]) && n[k] != '-') return false;
        name = n.ToString().ToLowerInvariant();
        if (eq >= 0) value = body[(eq + 1)..].Trim().Trim('"').Trim('\'').ToString();
        end = close + 1;
        return true;
    }
}
