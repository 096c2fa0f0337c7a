"""The cast's vector parts: every picture under content/art/actors and content/art/effects.

Each part is drawn on its own, in its own box, with its pivot where the bone that carries it turns
(data-pivot: fractions of width and height from the bottom left). All humanoids are drawn facing right;
the rig decides which way an actor looks at a positive x scale.
"""

INK = "#2B1B17"
W = 6  # outline width in art pixels


def svg(w, h, pivot, body):
    px, py = pivot
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}" '
            f'data-pivot="{px:g} {py:g}">\n{body}</svg>\n')


def st(fill, w=W, extra=""):
    return f'fill="{fill}" stroke="{INK}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"{extra}'


def line(d, w=W, color=INK):
    return f'  <path d="{d}" fill="none" stroke="{color}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round"/>\n'


# ---------------------------------------------------------------- palettes of the humanoid looks

TUMBO = dict(skin="#FFD3A6", cheek="#FF9E8A", hair="#7A4320", shirt="#E8483B", shirt2="#FFD23F",
             pants="#2F6FD0", shoe="#5A3A22", sole="#FFFFFF", kind="tumbo")
BLACK = dict(skin="#C9BFD4", cheek="#A99BB8", hair="#1E1B24", shirt="#2B2833", shirt2="#C0392B",
             pants="#1E1B24", shoe="#111015", sole="#C0392B", kind="black")
PURPLE = dict(skin="#A56BE0", cheek="#D48CF0", hair="#4B1F7A", shirt="#58C26B", shirt2="#2E8C43",
              pants="#4B1F7A", shoe="#2B1B3F", sole="#F2C94C", kind="purple")
ZOMBIE = dict(skin="#9CC79A", cheek="#7FA37C", hair="#3B3F2A", shirt="#7C8C9E", shirt2="#5B6878",
              pants="#5A4634", shoe="#3A2E24", sole="#6B5E52", kind="zombie")
SKELETON = dict(skin="#F4F1E6", cheek="#D8D2BF", hair="#F4F1E6", shirt="#F4F1E6", shirt2="#3A3545",
                pants="#3A3545", shoe="#F4F1E6", sole="#D8D2BF", kind="skeleton")
WENNA = dict(skin="#FFDDB8", cheek="#FF9EB0", hair="#FFC93C", hair2="#E8A317", shirt="#FF6FA8",
             shirt2="#FFFFFF", pants="#FFDDB8", shoe="#D6336C", sole="#FFFFFF", kind="wenna")


# ---------------------------------------------------------------- heads (pivot at the neck)

def head(p):
    """200 x 200, the face a circle of radius 82 centred at (100, 104); the neck at (100, 186)."""
    k = p["kind"]
    s = ""
    if k == "wenna":
        # fringe over the brow and a bow; the long hair behind is its own part
        s += f'  <circle cx="100" cy="104" r="82" {st(p["skin"])}/>\n'
        s += (f'  <path d="M20 104 Q14 22 100 20 Q178 22 182 86 Q150 60 118 54 Q110 74 84 66 Q70 86 44 84 '
              f'Q30 92 20 104 Z" {st(p["hair"])}/>\n')
        s += line("M58 56 Q70 46 86 44", 4, p["hair2"])
        s += f'  <path d="M64 30 L30 8 Q18 30 36 46 Z" {st(p["shirt"])}/>\n'
        s += f'  <path d="M64 30 L84 0 Q104 14 90 38 Z" {st(p["shirt"])}/>\n'
        s += f'  <circle cx="64" cy="32" r="11" {st(p["shirt"])}/>\n'
        s += f'  <ellipse cx="176" cy="120" rx="9" ry="8" {st(p["skin"], 4)}/>\n'
        s += f'  <ellipse cx="150" cy="146" rx="14" ry="8" fill="{p["cheek"]}" opacity="0.75"/>\n'
        return svg(200, 200, (0.5, 0.07), s)
    if k == "black":
        # a hood over the head, the face peeking out of its opening
        s += f'  <path d="M18 112 Q14 14 104 12 Q188 16 186 108 Q186 180 104 192 Q22 186 18 112 Z" {st(p["hair"])}/>\n'
        s += f'  <path d="M70 40 L60 0 L92 30 Z" {st(p["hair"])}/>\n'
        s += f'  <ellipse cx="118" cy="112" rx="62" ry="58" {st(p["skin"])}/>\n'
        s += f'  <path d="M58 78 Q118 54 178 80 L176 92 Q118 70 60 92 Z" fill="{p["shirt2"]}" stroke="{INK}" stroke-width="4"/>\n'
        s += f'  <ellipse cx="176" cy="122" rx="8" ry="7" {st(p["skin"], 4)}/>\n'
        return svg(200, 200, (0.5, 0.07), s)
    if k == "skeleton":
        s += f'  <path d="M22 100 Q22 20 100 20 Q180 20 180 100 Q180 140 160 150 L156 182 L58 182 L54 150 Q22 140 22 100 Z" {st(p["skin"])}/>\n'
        s += f'  <path d="M78 182 L78 164 M100 184 L100 164 M122 182 L122 164 M142 180 L142 162" fill="none" stroke="{INK}" stroke-width="4"/>\n'
        s += f'  <path d="M160 118 L168 136 L150 136 Z" fill="{INK}"/>\n'
        s += line("M40 70 Q50 60 62 64", 4, "#BDB6A0")
        return svg(200, 200, (0.5, 0.07), s)
    s += f'  <circle cx="100" cy="104" r="82" {st(p["skin"])}/>\n'
    s += f'  <ellipse cx="28" cy="112" rx="16" ry="20" {st(p["skin"])}/>\n'
    s += line("M24 104 Q32 112 26 122", 4)
    if k == "tumbo":
        s += (f'  <path d="M22 98 Q18 30 84 22 L92 2 L108 22 L124 6 L132 28 Q176 40 182 86 '
              f'Q150 74 126 52 Q112 72 82 64 Q64 84 40 78 Q40 96 22 98 Z" {st(p["hair"])}/>\n')
        s += line("M60 46 Q74 38 90 40", 4, "#A3622F")
    elif k == "purple":
        s += f'  <path d="M56 36 L44 -4 L78 28 Z" {st("#F2C94C")}/>\n'
        s += f'  <path d="M134 30 L156 -4 L158 40 Z" {st("#F2C94C")}/>\n'
        s += (f'  <path d="M24 96 Q22 34 82 24 L74 6 L102 22 L112 2 L126 26 Q172 36 180 80 '
              f'Q148 70 124 56 Q104 76 76 66 Q56 82 40 76 Z" {st(p["hair"])}/>\n')
        s += f'  <path d="M150 152 L156 166 L162 150 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n'
    elif k == "zombie":
        s += (f'  <path d="M26 92 Q20 36 74 26 L68 10 L92 22 L100 6 L112 24 L130 14 L130 32 Q170 42 178 80 '
              f'Q150 70 128 56 Q118 66 96 58 Q80 74 60 66 Q46 80 26 92 Z" {st(p["hair"])}/>\n')
        s += line("M116 150 L134 134 M120 136 L128 148 M130 132 L136 142", 4)
        s += f'  <rect x="40" y="120" width="40" height="18" rx="4" transform="rotate(-20 60 129)" {st("#F4F1E6", 4)}/>\n'
    s += f'  <ellipse cx="176" cy="122" rx="10" ry="9" {st(p["skin"], 4)}/>\n'
    s += f'  <ellipse cx="148" cy="148" rx="15" ry="9" fill="{p["cheek"]}" opacity="0.8"/>\n'
    return svg(200, 200, (0.5, 0.07), s)


def hair_back(p):
    """Wenna's long hair, hanging behind her head and shoulders; pivot at the crown's centre."""
    s = (f'  <path d="M40 20 Q110 -10 170 30 Q200 120 176 230 Q150 250 128 230 Q110 250 84 232 '
         f'Q56 250 40 226 Q10 130 40 20 Z" {st(p["hair"])}/>\n')
    s += line("M70 120 Q64 180 76 226", 4, p["hair2"])
    s += line("M130 120 Q140 180 128 226", 4, p["hair2"])
    return svg(210, 250, (0.5, 0.62), s)


# ---------------------------------------------------------------- faces: eyes and mouths (centred pivots)

def eyes(kind, p, variant):
    """120 x 70 box; two eyes, the far one smaller, looking right."""
    s = ""
    lash = p["kind"] == "wenna"
    red = p["kind"] == "black"
    sock = p["kind"] == "skeleton"
    E = [(34, 38, 14, 18), (84, 36, 17, 21)]
    if variant in ("open", "scared", "angry", "worried", "surprised"):
        for i, (x, y, rx, ry) in enumerate(E):
            if sock:
                s += f'  <ellipse cx="{x}" cy="{y}" rx="{rx + 3}" ry="{ry + 2}" fill="{INK}"/>\n'
                s += f'  <circle cx="{x + 3}" cy="{y}" r="{5 if variant != "scared" else 3}" fill="#FF5A36"/>\n'
                continue
            big = variant in ("scared", "surprised")
            rrx, rry = (rx + 4, ry + 5) if big else (rx, ry)
            s += f'  <ellipse cx="{x}" cy="{y}" rx="{rrx}" ry="{rry}" {st("#FFFFFF", 5)}/>\n'
            pr = 4 if variant == "scared" else (8 if variant == "surprised" else 9)
            pc = "#C0392B" if red else INK
            s += f'  <circle cx="{x + (3 if big else 5)}" cy="{y + 1}" r="{pr}" fill="{pc}"/>\n'
            if variant != "scared":
                s += f'  <circle cx="{x + 7}" cy="{y - 4}" r="3" fill="#FFFFFF"/>\n'
            if lash and i == 1:
                s += line(f"M{x + 10} {y - ry + 2} L{x + 20} {y - ry - 8} M{x + 16} {y - ry + 8} L{x + 26} {y - ry}", 4)
        if variant == "angry":
            s += line("M18 14 L50 26 M64 22 L104 8", 7)
        if variant == "worried":
            s += line("M20 22 L48 12 M70 10 L102 20", 6)
    elif variant in ("closed", "happy", "cry"):
        for (x, y, rx, ry) in E:
            if variant == "happy":
                s += line(f"M{x - rx} {y + 6} Q{x} {y - 16} {x + rx} {y + 6}", 7)
            else:
                s += line(f"M{x - rx} {y} Q{x} {y + 12} {x + rx} {y}", 7)
        if variant == "cry":
            s += f'  <path d="M30 48 Q22 62 30 70 Q38 62 30 48 Z" fill="#5DC8F5" stroke="{INK}" stroke-width="3"/>\n'
            s += f'  <path d="M84 48 Q74 64 84 70 Q94 64 84 48 Z" fill="#5DC8F5" stroke="{INK}" stroke-width="3"/>\n'
    elif variant == "dead":
        for (x, y, rx, ry) in E:
            d = 11
            s += line(f"M{x - d} {y - d} L{x + d} {y + d} M{x + d} {y - d} L{x - d} {y + d}", 7)
    return svg(120, 70, (0.5, 0.5), s)


def mouth(p, variant):
    """80 x 60 box."""
    s = ""
    tongue = "#FF6F6F"
    if variant == "smile":
        s += f'  <path d="M16 22 Q40 44 64 20 Q40 32 16 22 Z" {st("#8E2B2B", 5)}/>\n'
    elif variant == "open":  # shout or fright: a round O
        s += f'  <ellipse cx="40" cy="32" rx="15" ry="19" {st("#8E2B2B", 5)}/>\n'
        s += f'  <ellipse cx="40" cy="42" rx="9" ry="6" fill="{tongue}"/>\n'
    elif variant == "laugh":
        s += f'  <path d="M10 14 Q40 10 70 12 Q68 54 40 56 Q12 54 10 14 Z" {st("#8E2B2B", 5)}/>\n'
        s += f'  <path d="M22 44 Q40 34 58 44 Q40 54 22 44 Z" fill="{tongue}"/>\n'
        s += f'  <rect x="18" y="14" width="44" height="9" rx="3" fill="#FFFFFF"/>\n'
    elif variant == "sad":
        s += line("M18 40 Q40 20 62 40", 6)
    elif variant == "angry":
        s += f'  <rect x="14" y="20" width="52" height="22" rx="8" {st("#FFFFFF", 5)}/>\n'
        s += line("M14 31 L66 31 M31 20 L31 42 M49 20 L49 42", 3)
    elif variant == "flat":
        s += line("M22 30 L58 30", 6)
    elif variant == "chew":
        s += f'  <path d="M18 26 Q40 16 62 26 Q58 44 40 44 Q22 44 18 26 Z" {st("#8E2B2B", 5)}/>\n'
        s += f'  <circle cx="30" cy="22" r="9" {st("#F2C94C", 3)}/>\n'
    elif variant == "whistle":
        s += f'  <circle cx="44" cy="30" r="9" {st("#8E2B2B", 5)}/>\n'
    if p["kind"] == "skeleton" and variant in ("smile", "flat", "sad"):
        s = line("M12 30 L68 30", 5) + line("M24 24 L24 36 M36 24 L36 36 M48 24 L48 36 M60 24 L60 36", 3)
    return svg(80, 60, (0.5, 0.5), s)


# ---------------------------------------------------------------- bodies (pivot at the hip)

def torso(p):
    k = p["kind"]
    s = ""
    if k == "wenna":
        # a dress flaring out over the hips
        s += f'  <path d="M40 12 Q70 2 100 12 L128 150 Q70 166 12 150 Z" {st(p["shirt"])}/>\n'
        s += f'  <path d="M16 134 Q70 150 124 134 L128 150 Q70 166 12 150 Z" {st(p["shirt2"], 4)}/>\n'
        s += f'  <circle cx="70" cy="60" r="7" {st(p["shirt2"], 3)}/>\n'
        s += f'  <circle cx="70" cy="88" r="7" {st(p["shirt2"], 3)}/>\n'
        return svg(140, 166, (0.5, 0.16), s)
    if k == "skeleton":
        s += f'  <rect x="54" y="4" width="22" height="118" rx="8" {st(p["skin"], 5)}/>\n'
        for y in (24, 46, 68):
            s += f'  <path d="M24 {y} Q65 {y - 16} 106 {y} Q108 {y + 10} 100 {y + 12} Q65 {y} 30 {y + 12} Q22 {y + 10} 24 {y} Z" {st(p["skin"], 4)}/>\n'
        s += f'  <path d="M30 104 Q65 90 100 104 L96 124 L34 124 Z" {st(p["skin"], 5)}/>\n'
        return svg(130, 128, (0.5, 0.05), s)
    s += f'  <path d="M22 20 Q65 0 108 20 L112 110 Q65 124 18 110 Z" {st(p["shirt"])}/>\n'
    if k == "tumbo":
        s += f'  <path d="M52 10 L65 34 L78 10" {st(p["shirt2"], 5)}/>\n'
        s += f'  <circle cx="86" cy="62" r="14" {st(p["shirt2"], 5)}/>\n'
        s += f'  <path d="M80 62 L86 54 L92 62 L86 70 Z" fill="{p["shirt"]}"/>\n'
    elif k == "black":
        s += f'  <path d="M18 86 Q65 98 112 86 L112 100 Q65 112 18 100 Z" fill="{p["shirt2"]}" stroke="{INK}" stroke-width="4"/>\n'
        s += f'  <rect x="56" y="84" width="18" height="18" rx="3" {st("#F2C94C", 4)}/>\n'
    elif k == "purple":
        s += line("M30 40 L100 40 M26 66 L104 66 M24 92 L106 92", 8, p["shirt2"])
    elif k == "zombie":
        s += f'  <path d="M18 110 L30 96 L42 114 L58 98 L72 116 L88 98 L100 114 L112 100 L112 110 Q65 124 18 110 Z" fill="{p["skin"]}" stroke="{INK}" stroke-width="4"/>\n'
        s += line("M40 40 L56 54 M44 56 L52 38", 4)
    s += f'  <path d="M18 100 Q65 114 112 100 L112 122 Q65 134 18 122 Z" {st(p["pants"])}/>\n'
    return svg(130, 134, (0.5, 0.12), s)


def upper_arm(p):
    k = p["kind"]
    if k == "skeleton":
        s = f'  <rect x="14" y="6" width="14" height="60" rx="7" {st(p["skin"], 5)}/>\n'
        s += f'  <circle cx="21" cy="10" r="9" {st(p["skin"], 4)}/>\n'
        return svg(42, 74, (0.5, 0.86), s)
    fill = p["skin"] if k == "wenna" else p["shirt"]
    s = f'  <rect x="5" y="4" width="32" height="64" rx="15" {st(fill)}/>\n'
    if k == "wenna":
        s = f'  <rect x="8" y="4" width="26" height="64" rx="13" {st(p["skin"])}/>\n'
        s += f'  <path d="M4 8 Q21 -2 38 8 L38 30 Q21 38 4 30 Z" {st(p["shirt"], 5)}/>\n'
    return svg(42, 74, (0.5, 0.86), s)


def forearm(p):
    k = p["kind"]
    skin = p["skin"]
    if k == "skeleton":
        s = f'  <rect x="14" y="4" width="14" height="50" rx="7" {st(skin, 5)}/>\n'
        s += f'  <circle cx="21" cy="62" r="13" {st(skin, 5)}/>\n'
        return svg(42, 80, (0.5, 0.9), s)
    s = f'  <rect x="8" y="4" width="26" height="52" rx="13" {st(skin)}/>\n'
    if k in ("tumbo", "black", "purple", "zombie"):
        s = f'  <rect x="6" y="4" width="30" height="40" rx="14" {st(p["shirt"])}/>\n'
        s += f'  <rect x="9" y="34" width="24" height="22" rx="10" {st(skin)}/>\n'
    s += f'  <circle cx="21" cy="62" r="15" {st(skin)}/>\n'
    s += line("M28 56 Q34 62 28 70", 4)
    return svg(42, 80, (0.5, 0.9), s)


def leg(p):
    """Thigh to toe, the shoe pointing right; pivot at the hip joint."""
    k = p["kind"]
    if k == "skeleton":
        s = f'  <rect x="18" y="4" width="14" height="76" rx="7" {st(p["skin"], 5)}/>\n'
        s += f'  <path d="M14 78 Q16 70 34 72 L58 78 Q64 90 54 92 L16 92 Q10 86 14 78 Z" {st(p["shoe"], 5)}/>\n'
        return svg(66, 98, (0.38, 0.94), s)
    if k == "wenna":
        s = f'  <rect x="15" y="2" width="22" height="78" rx="11" {st(p["skin"])}/>\n'
        s += f'  <rect x="14" y="54" width="24" height="14" fill="#FFFFFF" stroke="{INK}" stroke-width="4"/>\n'
    else:
        s = f'  <rect x="13" y="2" width="26" height="78" rx="12" {st(p["skin"])}/>\n'
        s += f'  <path d="M8 2 L44 2 L46 40 Q26 46 6 40 Z" {st(p["pants"])}/>\n'
        if k == "zombie":
            s += f'  <path d="M6 40 L14 32 L20 44 L28 34 L36 44 L46 34 L46 40" fill="{p["pants"]}" stroke="{INK}" stroke-width="3"/>\n'
    s += f'  <path d="M10 74 Q12 64 32 66 L56 72 Q66 80 60 90 L12 90 Q6 84 10 74 Z" {st(p["shoe"])}/>\n'
    s += line("M12 88 L60 88", 4, p["sole"])
    return svg(66, 98, (0.38, 0.94), s)


# ---------------------------------------------------------------- props held in the front hand (pivot at the grip)

def props():
    P = {}
    P["knife"] = svg(60, 140, (0.5, 0.25), f'  <rect x="20" y="96" width="20" height="40" rx="6" {st("#7A4320")}/>\n'
                     f'  <rect x="10" y="88" width="40" height="10" rx="4" {st("#9AA5B1", 4)}/>\n'
                     f'  <path d="M22 88 L22 20 Q30 2 42 20 L40 88 Z" {st("#E6ECF2")}/>\n')
    P["saw"] = svg(190, 80, (0.12, 0.5), f'  <path d="M40 22 L182 30 L182 56 L40 58 Z" {st("#D7DEE6")}/>\n'
                   + "".join(f'  <path d="M{x} 57 L{x + 6} 66 L{x + 12} 57" fill="#D7DEE6" stroke="{INK}" stroke-width="3"/>\n' for x in range(44, 176, 14))
                   + f'  <rect x="4" y="16" width="42" height="48" rx="12" {st("#C0392B")}/>\n'
                   + f'  <rect x="16" y="30" width="18" height="20" rx="6" fill="#FFFFFF" stroke="{INK}" stroke-width="4"/>\n')
    P["gun"] = svg(120, 80, (0.25, 0.3), f'  <rect x="20" y="12" width="96" height="28" rx="8" {st("#5B6878")}/>\n'
                   f'  <path d="M20 30 L50 30 L46 76 L18 76 Z" {st("#3A3545")}/>\n'
                   f'  <rect x="100" y="4" width="10" height="12" {st("#3A3545", 4)}/>\n')
    P["spear"] = svg(60, 260, (0.5, 0.45), f'  <rect x="24" y="50" width="12" height="206" rx="5" {st("#A0672D", 5)}/>\n'
                     f'  <path d="M30 4 L48 54 L12 54 Z" {st("#D7DEE6")}/>\n')
    P["fishing_rod"] = svg(240, 200, (0.1, 0.12), line("M16 184 L220 16", 10) + line("M16 184 L220 16", 5, "#C98A3A")
                           + line("M220 16 Q232 90 226 150", 2) + f'  <circle cx="226" cy="156" r="8" {st("#E8483B", 3)}/>\n'
                           + f'  <circle cx="40" cy="164" r="12" {st("#5B6878", 4)}/>\n')
    P["umbrella"] = svg(220, 240, (0.5, 0.1), f'  <path d="M110 60 L110 222 Q110 238 94 236" fill="none" stroke="{INK}" stroke-width="9" stroke-linecap="round"/>\n'
                        f'  <path d="M8 100 Q110 -20 212 100 Q186 84 160 100 Q136 84 110 100 Q84 84 60 100 Q34 84 8 100 Z" {st("#FF6FA8")}/>\n'
                        f'  <path d="M60 100 Q84 30 110 20 Q136 30 160 100" fill="none" stroke="{INK}" stroke-width="4"/>\n')
    P["torch"] = svg(80, 180, (0.5, 0.3), f'  <path d="M28 60 L52 60 L46 176 L34 176 Z" {st("#A0672D")}/>\n'
                     f'  <path d="M40 4 Q72 36 60 60 L20 60 Q8 36 40 4 Z" {st("#FF8C1A")}/>\n'
                     f'  <path d="M40 24 Q56 44 48 58 L32 58 Q26 44 40 24 Z" fill="#FFE14D"/>\n')
    P["extinguisher"] = svg(90, 150, (0.4, 0.55), f'  <rect x="16" y="34" width="50" height="110" rx="18" {st("#E8483B")}/>\n'
                            f'  <rect x="28" y="14" width="26" height="22" {st("#3A3545", 4)}/>\n'
                            f'  <path d="M54 20 Q84 12 84 40" fill="none" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>\n'
                            f'  <rect x="24" y="70" width="34" height="26" rx="4" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n')
    P["bomb"] = svg(110, 120, (0.45, 0.35), f'  <circle cx="50" cy="70" r="44" {st("#3A3545")}/>\n'
                    f'  <rect x="40" y="16" width="22" height="16" rx="3" {st("#5B6878", 4)}/>\n'
                    f'  <path d="M52 16 Q60 0 84 6" fill="none" stroke="{INK}" stroke-width="4"/>\n'
                    f'  <path d="M86 2 L94 10 L102 4 L96 14 L106 18 L94 20 L90 30 L86 20 Z" fill="#FFD23F" stroke="#FF8C1A" stroke-width="2"/>\n'
                    f'  <circle cx="34" cy="56" r="9" fill="#FFFFFF" opacity="0.55"/>\n')
    P["hamburger"] = svg(120, 100, (0.5, 0.45), f'  <path d="M10 50 Q60 -10 110 50 Z" {st("#E9A23B")}/>\n'
                         f'  <rect x="6" y="48" width="108" height="14" rx="6" {st("#58C26B", 4)}/>\n'
                         f'  <rect x="8" y="60" width="104" height="16" rx="7" {st("#7A4320", 4)}/>\n'
                         f'  <path d="M10 76 L110 76 Q108 96 60 96 Q12 96 10 76 Z" {st("#E9A23B")}/>\n'
                         + "".join(f'  <ellipse cx="{x}" cy="{y}" rx="4" ry="2.5" fill="#FFF3C4"/>\n' for x, y in ((40, 30), (60, 22), (80, 32), (52, 40))))
    P["donut"] = svg(110, 110, (0.5, 0.5), f'  <circle cx="55" cy="55" r="46" {st("#E9A23B")}/>\n'
                     f'  <path d="M14 50 Q20 14 55 12 Q92 14 96 52 Q80 40 70 50 Q55 40 40 52 Q26 42 14 50 Z" fill="#FF6FA8"/>\n'
                     f'  <circle cx="55" cy="55" r="14" {st("#FFFFFF", 5)}/>\n'
                     + "".join(f'  <rect x="{x}" y="{y}" width="8" height="3" rx="1.5" fill="{c}" transform="rotate({r} {x} {y})"/>\n'
                               for x, y, c, r in ((30, 30, "#5DC8F5", 30), (62, 24, "#FFE14D", -20), (76, 38, "#58C26B", 60), (44, 26, "#FFFFFF", 0))))
    P["drumstick"] = svg(130, 90, (0.2, 0.5), f'  <path d="M50 20 Q100 -6 122 32 Q130 70 86 76 Q60 78 46 62 Z" {st("#C9742B")}/>\n'
                         f'  <rect x="10" y="38" width="48" height="14" rx="6" {st("#FFF3DE", 5)}/>\n'
                         f'  <circle cx="12" cy="36" r="9" {st("#FFF3DE", 4)}/>\n'
                         f'  <circle cx="12" cy="54" r="9" {st("#FFF3DE", 4)}/>\n'
                         + line("M80 30 Q100 28 108 42", 4, "#E9A23B"))
    P["apple"] = svg(100, 110, (0.5, 0.4), f'  <path d="M50 28 Q90 8 94 56 Q92 104 50 100 Q8 104 6 56 Q10 8 50 28 Z" {st("#E8483B")}/>\n'
                     + line("M50 28 Q52 12 60 4", 6) + f'  <path d="M56 16 Q76 2 88 14 Q72 26 56 16 Z" {st("#58C26B", 4)}/>\n'
                     + f'  <ellipse cx="30" cy="50" rx="8" ry="12" fill="#FFFFFF" opacity="0.5"/>\n')
    P["chili"] = svg(150, 70, (0.2, 0.5), f'  <path d="M26 26 Q90 10 144 56 Q80 60 28 46 Z" {st("#E8283B")}/>\n'
                     f'  <path d="M30 24 L10 16 L6 30 L26 46 Z" {st("#58C26B", 5)}/>\n' + line("M50 24 Q80 20 110 36", 4, "#FF8A8A"))
    P["garlic"] = svg(100, 110, (0.5, 0.4), f'  <path d="M50 18 Q96 40 88 80 Q80 104 50 104 Q20 104 12 80 Q4 40 50 18 Z" {st("#FBF6EA")}/>\n'
                      + line("M50 26 Q36 60 40 100 M50 26 Q64 60 60 100", 4) + f'  <path d="M42 22 L50 2 L58 22 Z" {st("#E7DDC0", 4)}/>\n')
    P["meat"] = svg(140, 110, (0.2, 0.5), f'  <path d="M40 20 Q120 0 132 56 Q124 106 60 96 Q30 90 36 60 Z" {st("#D9534F")}/>\n'
                    f'  <ellipse cx="80" cy="56" rx="26" ry="18" fill="#F7B2A8"/>\n'
                    f'  <rect x="4" y="48" width="46" height="14" rx="6" {st("#FFF3DE", 5)}/>\n'
                    f'  <circle cx="8" cy="46" r="9" {st("#FFF3DE", 4)}/>\n<circle cx="8" cy="64" r="9" fill="#FFF3DE" stroke="{INK}" stroke-width="4"/>\n')
    P["money"] = svg(130, 80, (0.5, 0.5), f'  <rect x="6" y="10" width="118" height="62" rx="8" {st("#7ED957")}/>\n'
                     f'  <circle cx="65" cy="41" r="18" {st("#B5F08F", 4)}/>\n'
                     f'  <text x="65" y="53" font-size="32" font-weight="bold" text-anchor="middle" fill="{INK}" font-family="sans-serif">$</text>\n')
    P["diamond"] = svg(110, 100, (0.5, 0.5), f'  <path d="M20 34 L40 8 L70 8 L90 34 L55 94 Z" {st("#6FE3FF")}/>\n'
                       + line("M20 34 L90 34 M40 8 L48 34 L55 94 M70 8 L62 34 L55 94", 3) + f'  <path d="M44 14 L52 14 L46 30 Z" fill="#FFFFFF"/>\n')
    P["crown"] = svg(130, 100, (0.5, 0.3), f'  <path d="M10 84 L14 24 L42 54 L65 12 L88 54 L116 24 L120 84 Z" {st("#FFD23F")}/>\n'
                     f'  <rect x="10" y="74" width="110" height="18" rx="5" {st("#F2A93B", 5)}/>\n'
                     f'  <circle cx="65" cy="62" r="9" {st("#E8483B", 4)}/>\n')
    P["book"] = svg(110, 120, (0.5, 0.4), f'  <rect x="10" y="8" width="90" height="104" rx="8" {st("#3E7BFA")}/>\n'
                    f'  <rect x="18" y="12" width="10" height="96" fill="#2B5BC4"/>\n<rect x="40" y="30" width="46" height="16" rx="4" fill="#FFFFFF"/>\n')
    P["car"] = svg(150, 100, (0.5, 0.35), f'  <path d="M8 60 L20 34 L50 30 L64 8 L106 8 L124 34 L142 40 L142 72 L8 72 Z" {st("#E8483B")}/>\n'
                   f'  <path d="M72 16 L102 16 L114 34 L66 34 Z" fill="#BDEBFF" stroke="{INK}" stroke-width="4"/>\n'
                   f'  <circle cx="40" cy="74" r="17" {st("#3A3545")}/>\n<circle cx="112" cy="74" r="17" {st("#3A3545")}/>\n'
                   f'  <circle cx="40" cy="74" r="6" fill="#D7DEE6"/>\n<circle cx="112" cy="74" r="6" fill="#D7DEE6"/>\n')
    P["heart"] = svg(110, 100, (0.5, 0.5), f'  <path d="M55 92 Q6 56 10 30 Q16 4 42 8 Q52 10 55 24 Q58 10 68 8 Q94 4 100 30 Q104 56 55 92 Z" {st("#FF4F7A")}/>\n'
                     f'  <ellipse cx="32" cy="30" rx="8" ry="11" fill="#FFFFFF" opacity="0.6"/>\n')
    P["flowers"] = svg(120, 150, (0.5, 0.2), line("M60 146 L40 60 M60 146 L62 50 M60 146 L86 64", 6) + line("M60 146 L40 60 M60 146 L62 50 M60 146 L86 64", 3, "#58C26B")
                       + "".join(f'  <circle cx="{x}" cy="{y}" r="18" {st(c, 5)}/>\n  <circle cx="{x}" cy="{y}" r="7" fill="#FFE14D"/>\n'
                                 for x, y, c in ((40, 50, "#FF6FA8"), (64, 28, "#FF8C1A"), (90, 54, "#B586FF")))
                       + f'  <path d="M34 110 L86 110 L70 146 L50 146 Z" {st("#FFFFFF", 5)}/>\n')
    P["house"] = svg(130, 120, (0.5, 0.3), f'  <path d="M6 56 L65 6 L124 56 Z" {st("#E8483B")}/>\n'
                     f'  <rect x="18" y="54" width="94" height="60" {st("#FFE7A8")}/>\n<rect x="54" y="76" width="22" height="38" {st("#A0672D", 4)}/>\n'
                     f'  <rect x="28" y="66" width="18" height="16" fill="#BDEBFF" stroke="{INK}" stroke-width="4"/>\n')
    P["pickaxe"] = svg(150, 170, (0.5, 0.22), f'  <rect x="66" y="30" width="16" height="138" rx="6" {st("#A0672D", 5)}/>\n'
                       f'  <path d="M6 44 Q74 -6 144 44 Q74 18 6 44 Z" {st("#9AA5B1")}/>\n')
    P["bucket"] = svg(120, 120, (0.5, 0.9), f'  <path d="M14 36 L106 36 L94 114 L26 114 Z" {st("#5DA9E9")}/>\n'
                      f'  <ellipse cx="60" cy="36" rx="46" ry="10" {st("#8FD3FF", 5)}/>\n'
                      f'  <path d="M16 36 Q60 -20 104 36" fill="none" stroke="{INK}" stroke-width="6"/>\n')
    P["plank"] = svg(220, 50, (0.15, 0.5), f'  <rect x="4" y="8" width="212" height="34" rx="6" {st("#C98A3A")}/>\n'
                     + line("M30 20 L100 20 M120 30 L200 30", 3, "#8A5A24") + f'  <circle cx="20" cy="25" r="4" fill="{INK}"/>\n<circle cx="200" cy="25" r="4" fill="{INK}"/>\n')
    P["box"] = svg(130, 120, (0.5, 0.6), f'  <rect x="6" y="6" width="118" height="108" rx="6" {st("#C98A3A")}/>\n'
                   + line("M6 6 L124 114 M124 6 L6 114", 5, "#8A5A24") + f'  <rect x="6" y="6" width="118" height="108" rx="6" fill="none" stroke="{INK}" stroke-width="6"/>\n')
    P["talisman"] = svg(80, 140, (0.5, 0.85), f'  <rect x="8" y="8" width="64" height="124" rx="4" {st("#FFE14D")}/>\n'
                        + line("M40 24 L40 116 M24 40 L56 40 M22 64 Q40 80 58 64 M26 92 L54 108", 5, "#C0392B"))
    P["diaper"] = svg(120, 90, (0.5, 0.6), f'  <path d="M6 10 L114 10 Q108 70 60 84 Q12 70 6 10 Z" {st("#FFFFFF")}/>\n'
                      f'  <rect x="6" y="8" width="108" height="16" rx="6" {st("#8FD3FF", 4)}/>\n')
    P["rope"] = svg(50, 220, (0.5, 0.5), line("M25 4 Q10 60 25 110 Q40 160 25 216", 14) + line("M25 4 Q10 60 25 110 Q40 160 25 216", 8, "#D9B26A"))
    P["beehive"] = svg(110, 130, (0.5, 0.8), f'  <path d="M55 14 Q100 40 96 80 Q90 124 55 124 Q20 124 14 80 Q10 40 55 14 Z" {st("#F2C94C")}/>\n'
                       + line("M18 54 L92 54 M14 82 L96 82 M22 108 L88 108", 5, "#C9942B") + f'  <ellipse cx="55" cy="96" rx="12" ry="9" fill="{INK}"/>\n'
                       + line("M55 14 L55 2", 6))
    P["bone"] = svg(150, 60, (0.2, 0.5), f'  <rect x="22" y="20" width="106" height="20" rx="8" {st("#F4F1E6", 5)}/>\n'
                    + "".join(f'  <circle cx="{x}" cy="{y}" r="13" {st("#F4F1E6", 5)}/>\n' for x, y in ((16, 16), (16, 44), (134, 16), (134, 44))))
    P["phone"] = svg(60, 100, (0.5, 0.4), f'  <rect x="8" y="6" width="44" height="88" rx="8" {st("#3A3545")}/>\n<rect x="14" y="16" width="32" height="62" rx="3" fill="#8FD3FF"/>\n')
    P["monkey"] = svg(120, 120, (0.5, 0.7), f'  <circle cx="60" cy="50" r="36" {st("#A0672D")}/>\n'
                      f'  <circle cx="22" cy="44" r="14" {st("#D9A066", 5)}/>\n<circle cx="98" cy="44" r="14" {st("#D9A066", 5)}/>\n'
                      f'  <ellipse cx="60" cy="62" rx="24" ry="18" fill="#F2D0A4"/>\n<circle cx="48" cy="44" r="5" fill="{INK}"/>\n<circle cx="72" cy="44" r="5" fill="{INK}"/>\n'
                      + line("M50 68 Q60 76 70 68", 4) + f'  <ellipse cx="60" cy="104" rx="26" ry="16" {st("#A0672D")}/>\n')
    P["skull"] = svg(100, 100, (0.5, 0.4), f'  <path d="M10 48 Q10 6 50 6 Q90 6 90 48 Q90 70 76 74 L74 94 L26 94 L24 74 Q10 70 10 48 Z" {st("#F4F1E6")}/>\n'
                     f'  <circle cx="34" cy="48" r="12" fill="{INK}"/>\n<circle cx="66" cy="48" r="12" fill="{INK}"/>\n')
    P["leg"] = svg(60, 150, (0.5, 0.85), f'  <rect x="18" y="6" width="24" height="110" rx="11" {st("#FFD3A6")}/>\n'
                   f'  <path d="M12 110 Q16 100 34 102 L54 110 Q60 120 54 128 L14 128 Q8 120 12 110 Z" {st("#5A3A22")}/>\n')
    P["throttle"] = svg(90, 120, (0.5, 0.2), f'  <rect x="38" y="20" width="14" height="96" rx="6" {st("#5B6878", 5)}/>\n<circle cx="45" cy="20" r="16" {st("#E8483B")}/>\n')
    P["parachute"] = svg(300, 300, (0.5, 0.5), f'  <path d="M10 110 Q150 -60 290 110 Q255 92 220 110 Q185 92 150 110 Q115 92 80 110 Q45 92 10 110 Z" {st("#FF8C1A")}/>\n'
                         f'  <path d="M80 110 Q110 20 150 6 Q190 20 220 110" fill="none" stroke="{INK}" stroke-width="4"/>\n'
                         f'  <path d="M150 10 L150 110" stroke="{INK}" stroke-width="4"/>\n'
                         + line("M12 110 L140 296 M80 110 L146 296 M220 110 L154 296 M288 110 L160 296", 3))
    return P


# ---------------------------------------------------------------- little effect pictures on the actors

def marks():
    M = {}
    M["sweat"] = svg(60, 80, (0.5, 0.5), f'  <path d="M20 10 Q4 40 20 52 Q36 40 20 10 Z" {st("#8FD3FF", 4)}/>\n'
                     f'  <path d="M44 34 Q34 54 44 62 Q54 54 44 34 Z" {st("#8FD3FF", 4)}/>\n')
    M["tear"] = svg(40, 50, (0.5, 0.5), f'  <path d="M20 4 Q4 30 20 44 Q36 30 20 4 Z" {st("#5DC8F5", 4)}/>\n')
    M["anger"] = svg(70, 70, (0.5, 0.5), line("M10 26 Q26 26 26 10 M44 10 Q44 26 60 26 M60 44 Q44 44 44 60 M26 60 Q26 44 10 44", 8, "#E8283B"))
    M["zzz"] = svg(80, 80, (0.5, 0.5), '  <text x="10" y="70" font-size="44" font-weight="bold" font-family="sans-serif" fill="#3E7BFA" stroke="#2B1B17" stroke-width="2">z</text>\n'
                   '  <text x="40" y="40" font-size="34" font-weight="bold" font-family="sans-serif" fill="#3E7BFA" stroke="#2B1B17" stroke-width="2">z</text>\n')
    M["puff"] = svg(90, 60, (0.5, 0.5), f'  <path d="M14 44 Q2 30 18 22 Q22 6 40 12 Q56 2 66 16 Q88 14 84 34 Q90 52 68 50 Q50 60 34 50 Q18 56 14 44 Z" {st("#E6E2DA", 4)}/>\n')
    M["fire_breath"] = svg(200, 90, (0.05, 0.5), f'  <path d="M4 45 Q60 10 120 20 Q150 0 160 26 Q196 24 190 46 Q198 70 160 66 Q150 90 120 72 Q60 82 4 45 Z" {st("#FF8C1A", 5)}/>\n'
                           f'  <path d="M20 45 Q70 28 120 36 Q150 30 160 46 Q150 58 120 56 Q70 62 20 45 Z" fill="#FFE14D"/>\n')
    M["tongue_tip"] = svg(60, 60, (0.2, 0.5), f'  <ellipse cx="34" cy="30" rx="24" ry="22" {st("#FF5C8A")}/>\n' + line("M22 30 L44 30", 4, "#C2185B"))
    M["tongue_seg"] = svg(100, 36, (0.0, 0.5), f'  <rect x="-6" y="6" width="112" height="24" rx="12" fill="#FF5C8A" stroke="{INK}" stroke-width="6"/>\n')
    return M


def bubble():
    s = (f'  <path d="M60 150 Q10 150 14 110 Q-6 80 24 62 Q20 22 66 24 Q86 -4 124 14 Q160 0 178 30 Q218 34 210 74 '
         f'Q236 104 206 128 Q204 162 162 156 Q140 176 110 160 Q84 172 60 150 Z" {st("#FFFFFF")}/>\n')
    s += f'  <circle cx="42" cy="180" r="14" {st("#FFFFFF", 5)}/>\n  <circle cx="18" cy="206" r="9" {st("#FFFFFF", 5)}/>\n'
    return svg(236, 220, (0.1, 0.0), s)


def question():
    # Drawn as strokes, not text: a picture must not depend on the fonts of the machine that draws it.
    hook = "M20 34 C20 8 60 8 60 34 C60 54 40 54 40 72"
    return svg(80, 110, (0.5, 0.5), f'  <path d="{hook}" fill="none" stroke="{INK}" stroke-width="24" stroke-linecap="round" stroke-linejoin="round"/>\n'
               f'  <path d="{hook}" fill="none" stroke="#3E7BFA" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>\n'
               f'  <circle cx="40" cy="94" r="10" fill="#3E7BFA" stroke="{INK}" stroke-width="5"/>\n')


def alert():
    return svg(50, 110, (0.5, 0.5), f'  <path d="M12 8 L38 8 L32 72 L18 72 Z" {st("#FFD23F")}/>\n  <circle cx="25" cy="92" r="11" {st("#FFD23F")}/>\n')


def stars():
    def star(cx, cy, r, c):
        import math
        pts = []
        for i in range(10):
            a = -math.pi / 2 + i * math.pi / 5
            rr = r if i % 2 == 0 else r * 0.45
            pts.append(f"{cx + rr * math.cos(a):.1f},{cy + rr * math.sin(a):.1f}")
        return f'  <polygon points="{" ".join(pts)}" {st(c, 4)}/>\n'
    return svg(160, 70, (0.5, 0.5), f'  <ellipse cx="80" cy="40" rx="70" ry="18" fill="none" stroke="#FFD23F" stroke-width="4" stroke-dasharray="8 8"/>\n'
               + star(24, 38, 18, "#FFD23F") + star(80, 26, 20, "#FF8C1A") + star(136, 40, 16, "#FFD23F"))


def hearts():
    h = lambda x, y, s, c: (f'  <path transform="translate({x} {y}) scale({s})" d="M0 30 Q-32 8 -22 -8 Q-12 -20 0 -6 Q12 -20 22 -8 Q32 8 0 30 Z" '
                            f'fill="{c}" stroke="{INK}" stroke-width="{4 / s:.1f}"/>\n')
    return svg(120, 90, (0.5, 0.5), h(34, 50, 1.0, "#FF4F7A") + h(86, 32, 0.8, "#FF8FB1"))


def burst():
    """Sand thrown up around a hero who springs out of it."""
    s = f'  <path d="M10 120 Q30 60 56 90 Q60 30 96 70 Q120 10 144 72 Q176 30 184 92 Q214 64 230 120 Z" {st("#E9C46A")}/>\n'
    s += "".join(f'  <circle cx="{x}" cy="{y}" r="{r}" {st("#E9C46A", 4)}/>\n' for x, y, r in ((40, 40, 9), (110, 20, 7), (190, 36, 10), (76, 30, 6), (160, 10, 6)))
    return svg(240, 126, (0.5, 0.1), s)
