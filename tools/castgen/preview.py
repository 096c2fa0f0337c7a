"""Draws posed rigs into one SVG sheet, to look at the cast without the game (rsvg-convert turns it into a PNG).

python3 tools/castgen/preview.py OUT.svg rig:skin:clip:time[:flip] ...
"""
import json
import math
import os
import re
import sys

CONTENT = "content"


def load_rig(name):
    text = open(os.path.join(CONTENT, "rigs", name + ".json")).read()
    text = "\n".join(l for l in text.splitlines() if not l.lstrip().startswith("//"))
    return json.loads(text)


def mat(a, b, c, d, e, f):
    return (a, b, c, d, e, f)


def mul(m, n):
    """m then n (apply m first): points are row vectors like System.Numerics."""
    a, b, c, d, e, f = m
    A, B, C, D, E, F = n
    return (a * A + b * C, a * B + b * D, c * A + d * C, c * B + d * D, e * A + f * C + E, e * B + f * D + F)


def srt(sx, sy, deg, x, y):
    r = math.radians(deg)
    cs, sn = math.cos(r), math.sin(r)
    return mul(mul((sx, 0, 0, sy, 0, 0), (cs, sn, -sn, cs, 0, 0)), (1, 0, 0, 1, x, y))


def sample(keys, t, n):
    if t <= keys[0][0]:
        return keys[0][1:1 + n]
    for i in range(len(keys) - 1):
        a, b = keys[i], keys[i + 1]
        if a[0] <= t < b[0]:
            curve = a[1 + n] if len(a) > 1 + n else "linear"
            f = (t - a[0]) / (b[0] - a[0])
            f = {"stepped": 0, "easeIn": f * f, "easeOut": 1 - (1 - f) ** 2, "easeInOut": f * f * (3 - 2 * f)}.get(curve, f)
            return [a[1 + j] + (b[1 + j] - a[1 + j]) * f for j in range(n)]
    return keys[-1][1:1 + n]


def pose(rig, skin, clip, t):
    c = rig["clips"][clip]
    mname = c if isinstance(c, str) else c["motion"]
    motion = rig["motions"][mname]
    dur = c.get("duration", motion["duration"]) if isinstance(c, dict) else motion["duration"]
    mt = t * motion["duration"] / dur
    world = {}
    for b in rig["bones"]:
        x, y = b.get("position", [0, 0])
        r = b.get("rotation", 0)
        s = b.get("scale", 1)
        sx, sy = (s, s) if not isinstance(s, list) else s
        k = motion.get("bones", {}).get(b["name"], {})
        if "rotate" in k:
            r += sample(k["rotate"], mt, 1)[0]
        if "translate" in k:
            dx, dy = sample(k["translate"], mt, 2)
            x, y = x + dx, y + dy
        if "scale" in k:
            n = 2 if len(k["scale"][0]) >= 3 and not isinstance(k["scale"][0][2], str) else 1
            v = sample(k["scale"], mt, n)
            sx, sy = (sx * v[0], sy * (v[1] if n == 2 else v[0]))
        local = srt(sx, sy, r, x, y)
        world[b["name"]] = local if "parent" not in b else mul(local, world[b["parent"]])
    out = []
    for s in rig["slots"]:
        att = s.get("attachment")
        color = s.get("color", "#FFFFFF")
        sk = motion.get("slots", {}).get(s["name"], {})
        if "attachment" in sk:
            keys = sk["attachment"]
            cur = keys[0][1]
            for kt, kn in keys:
                if kt <= mt:
                    cur = kn
            att = cur
        if "color" in sk:
            color = sk["color"][0][1]
        if not att:
            continue
        part = None
        for sn in (skin, "default"):
            part = rig["skins"].get(sn, {}).get("attachments", {}).get(s["name"], {}).get(att)
            if part:
                break
        if part is None:
            continue
        if isinstance(part, str):
            part = {"sprite": part}
        pm = srt(1, 1, part.get("rotation", 0), *part.get("position", [0, 0]))
        out.append((part["sprite"], mul(pm, world[s["bone"]]), color))
    return out


def sprite(name):
    text = open(os.path.join(CONTENT, "art", name + ".svg")).read()
    w = float(re.search(r'width="([\d.]+)"', text).group(1))
    h = float(re.search(r'height="([\d.]+)"', text).group(1))
    m = re.search(r'data-pivot="([-\d.]+) ([-\d.]+)"', text)
    px, py = (float(m.group(1)), float(m.group(2))) if m else (0.5, 0.5)
    inner = re.sub(r"^<svg[^>]*>", "", text.strip())[: -len("</svg>")]
    return w, h, px, py, inner


def figure(rig, skin, clip, t, flip):
    parts = []
    for name, m, color in pose(rig, skin, clip, t):
        w, h, px, py, inner = sprite(name)
        # the picture's own y-down pixels into the part's y-up space, pivot at the origin
        pic = (1, 0, 0, -1, -px * w, h - py * h)
        a, b, c, d, e, f = mul(pic, m)
        op = ""
        if len(color) == 9:
            op = f' opacity="{int(color[7:9], 16) / 255:.2f}"'
        parts.append(f'<g transform="matrix({a:.4f} {b:.4f} {c:.4f} {d:.4f} {e:.2f} {f:.2f})"{op}>{inner}</g>')
    sx = -1 if flip else 1
    return f'<g transform="scale({sx} -1)">' + "".join(parts) + "</g>"


def main():
    out = sys.argv[1]
    cells = sys.argv[2:]
    cols = int(os.environ.get("COLS", "6"))
    cw, ch = 420, 520
    rows = (len(cells) + cols - 1) // cols
    svg = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{cols * cw}" height="{rows * ch}"><rect width="100%" height="100%" fill="#CFEFFF"/>']
    rigs = {}
    for i, cell in enumerate(cells):
        bits = cell.split(":")
        rname, skin, clip, t = bits[0], bits[1] or "default", bits[2], float(bits[3])
        flip = len(bits) > 4 and bits[4] == "flip"
        rig = rigs.setdefault(rname, load_rig(rname))
        x, y = (i % cols) * cw, (i // cols) * ch
        svg.append(f'<rect x="{x}" y="{y + ch - 70}" width="{cw}" height="4" fill="#7ED957"/>')
        svg.append(f'<g transform="translate({x + cw / 2} {y + ch - 70})">{figure(rig, skin, clip, t, flip)}</g>')
        svg.append(f'<text x="{x + 8}" y="{y + ch - 30}" font-size="22" font-family="sans-serif">{rname} {skin} {clip} {t}{" flip" if flip else ""}</text>')
    svg.append("</svg>")
    open(out, "w").write("\n".join(svg))


if __name__ == "__main__":
    main()
