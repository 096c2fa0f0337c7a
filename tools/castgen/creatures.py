"""Parts of the animal and monster actors (drawn facing right) and the effect pictures."""
import math

from art import INK, svg, st, line


# ---------------------------------------------------------------- Green_Monster: a big green blob with a long tongue

G = "#6CCB3F"
G2 = "#4E9E2A"
BELLY = "#C8F08A"


def monster_parts():
    P = {}
    P["body"] = svg(260, 250, (0.5, 0.1),
                    f'  <path d="M30 170 Q10 60 90 30 Q130 8 170 24 Q250 50 240 160 Q236 226 130 232 Q36 232 30 170 Z" {st(G)}/>\n'
                    f'  <path d="M70 180 Q130 120 200 170 Q190 222 130 224 Q74 222 70 180 Z" fill="{BELLY}"/>\n'
                    + "".join(f'  <circle cx="{x}" cy="{y}" r="{r}" fill="{G2}"/>\n' for x, y, r in ((60, 80, 10), (90, 56, 7), (54, 120, 6), (216, 100, 7)))
                    + f'  <path d="M96 30 L110 0 L124 26 Z" {st(G)}/>\n  <path d="M140 24 L160 -2 L166 30 Z" {st(G)}/>\n')
    for v in ("open", "closed", "angry", "dizzy", "scared"):
        s = ""
        for (x, r) in ((40, 26), (96, 30)):
            if v == "closed":
                s += line(f"M{x - r} 42 Q{x} 58 {x + r} 42", 7)
                continue
            if v == "dizzy":
                s += f'  <circle cx="{x}" cy="40" r="{r}" {st("#FFFFFF", 5)}/>\n'
                s += line(f"M{x} 40 m-{r * 0.6:.0f} 0 a{r * 0.6:.0f} {r * 0.6:.0f} 0 1 1 {r * 0.6:.0f} {r * 0.6:.0f} a{r * 0.35:.0f} {r * 0.35:.0f} 0 1 1 -{r * 0.3:.0f} -{r * 0.3:.0f}", 4)
                continue
            s += f'  <circle cx="{x}" cy="40" r="{r}" {st("#FFFFFF", 5)}/>\n'
            pr = 6 if v == "scared" else 12
            s += f'  <circle cx="{x + 8}" cy="42" r="{pr}" fill="{INK}"/>\n'
        if v == "angry":
            s += line("M10 18 L62 32 M72 30 L128 8", 9)
        P["eyes_" + v] = svg(140, 80, (0.5, 0.5), s)
    P["mouth"] = svg(150, 70, (0.3, 0.6),
                     f'  <path d="M6 20 Q70 40 144 10 Q130 60 70 64 Q14 60 6 20 Z" {st("#8E2B2B")}/>\n'
                     + "".join(f'  <path d="M{x} {y} L{x + 8} {y + 14} L{x + 16} {y - 2} Z" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n'
                               for x, y in ((24, 26), (56, 30), (92, 26), (118, 18))))
    P["mouth_closed"] = svg(150, 70, (0.3, 0.6), line("M10 30 Q70 50 140 20", 7)
                            + f'  <path d="M40 38 L48 52 L56 40 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n')
    P["mouth_roar"] = svg(150, 110, (0.3, 0.6),
                          f'  <path d="M4 20 Q70 0 146 6 Q140 100 74 104 Q10 100 4 20 Z" {st("#8E2B2B")}/>\n'
                          f'  <ellipse cx="74" cy="80" rx="34" ry="16" fill="#FF6F6F"/>\n'
                          + "".join(f'  <path d="M{x} 14 L{x + 9} 34 L{x + 18} 12 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n' for x in (16, 48, 82, 114)))
    P["arm"] = svg(50, 100, (0.5, 0.88), f'  <rect x="10" y="4" width="30" height="70" rx="15" {st(G)}/>\n'
                   + "".join(f'  <circle cx="{x}" cy="84" r="9" {st(G, 5)}/>\n' for x in (14, 25, 36)))
    P["leg"] = svg(70, 80, (0.45, 0.9), f'  <rect x="14" y="2" width="36" height="60" rx="16" {st(G)}/>\n'
                   f'  <path d="M8 60 Q10 48 34 50 L62 56 Q68 70 60 76 L12 76 Q4 70 8 60 Z" {st(G2)}/>\n'
                   + "".join(f'  <path d="M{x} 76 L{x + 4} 68 L{x + 8} 76 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="2"/>\n' for x in (40, 52)))
    P["box"] = svg(130, 120, (0.5, 0.5), f'  <rect x="6" y="30" width="118" height="84" rx="6" {st("#C98A3A")}/>\n'
                   f'  <rect x="2" y="10" width="126" height="26" rx="5" {st("#E0A55A")}/>\n'
                   f'  <rect x="56" y="10" width="18" height="104" fill="#E8483B" stroke="{INK}" stroke-width="4"/>\n')
    P["box_open"] = svg(130, 150, (0.5, 0.4), f'  <rect x="6" y="60" width="118" height="84" rx="6" {st("#C98A3A")}/>\n'
                        f'  <path d="M4 60 L-2 20 L60 10 L66 60 Z" {st("#E0A55A")}/>\n'
                        f'  <path d="M14 58 Q40 0 65 30 Q90 0 116 58 Z" fill="#FFE14D" stroke="{INK}" stroke-width="3" opacity="0.8"/>\n')
    return P


# ---------------------------------------------------------------- Crocodile

C = "#3FA34D"
C2 = "#2E7D38"
CB = "#D9E87A"


def croc_parts():
    P = {}
    P["body"] = svg(300, 150, (0.5, 0.15),
                    f'  <path d="M20 90 Q30 30 150 24 Q270 26 290 80 Q292 124 240 128 L60 128 Q14 126 20 90 Z" {st(C)}/>\n'
                    f'  <path d="M50 118 Q150 96 260 116 L240 128 L60 128 Z" fill="{CB}"/>\n'
                    + "".join(f'  <path d="M{x} 30 L{x + 14} 8 L{x + 28} 28 Z" {st(C2, 4)}/>\n' for x in (70, 110, 150, 190, 228)))
    P["tail"] = svg(220, 90, (0.95, 0.5),
                    f'  <path d="M210 20 Q120 14 10 56 Q90 74 210 76 Z" {st(C)}/>\n'
                    + "".join(f'  <path d="M{x} {y} L{x + 10} {y - 16} L{x + 20} {y - 2} Z" {st(C2, 4)}/>\n' for x, y in ((60, 42), (110, 30), (160, 22))))
    P["head_top"] = svg(230, 120, (0.1, 0.25),
                        f'  <path d="M10 90 Q10 20 80 20 Q96 -2 124 16 Q200 30 222 70 Q226 96 196 96 L10 96 Z" {st(C)}/>\n'
                        f'  <circle cx="100" cy="30" r="22" {st("#FFFFFF", 5)}/>\n  <circle cx="108" cy="32" r="10" fill="{INK}"/>\n'
                        f'  <circle cx="206" cy="58" r="5" fill="{INK}"/>\n'
                        + "".join(f'  <path d="M{x} 94 L{x + 7} 112 L{x + 14} 94 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n' for x in range(40, 200, 26)))
    P["head_top_angry"] = P["head_top"].replace('<circle cx="108" cy="32" r="10"', '<path d="M78 12 L124 26" stroke="#2B1B17" stroke-width="8"/>\n  <circle cx="110" cy="34" r="8"')
    P["jaw"] = svg(220, 70, (0.05, 0.7),
                   f'  <path d="M8 20 L200 20 Q218 22 212 40 Q190 64 90 62 Q20 60 8 20 Z" {st(C)}/>\n'
                   f'  <path d="M30 30 Q110 52 196 32 L200 22 L14 22 Z" fill="#C2185B" opacity="0.65"/>\n'
                   + "".join(f'  <path d="M{x} 22 L{x + 7} 6 L{x + 14} 22 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>\n' for x in range(50, 200, 30)))
    P["leg"] = svg(70, 70, (0.45, 0.85), f'  <rect x="16" y="4" width="34" height="46" rx="14" {st(C)}/>\n'
                   f'  <path d="M8 50 Q12 40 34 42 L62 48 Q68 60 60 64 L12 64 Q4 60 8 50 Z" {st(C2)}/>\n')
    return P


# ---------------------------------------------------------------- Duck (a white duck; its ducklings wear the yellow skin)

def duck_parts(body="#FFFFFF", shade="#E4E8EE", beak="#FF9F1C", tag=""):
    P = {}
    P["body" + tag] = svg(180, 130, (0.5, 0.2),
                          f'  <path d="M14 60 Q4 30 30 40 Q60 10 120 22 Q176 36 172 84 Q164 122 100 124 Q30 124 14 60 Z" {st(body)}/>\n'
                          f'  <path d="M50 100 Q100 118 150 96" fill="none" stroke="{shade}" stroke-width="8" stroke-linecap="round"/>\n')
    P["head" + tag] = svg(130, 140, (0.45, 0.1),
                          f'  <path d="M40 136 L44 90 Q18 60 34 32 Q56 0 86 14 Q110 28 100 66 L86 136 Z" {st(body)}/>\n'
                          f'  <path d="M92 44 Q124 40 126 56 Q114 70 92 64 Z" {st(beak)}/>\n'
                          f'  <circle cx="74" cy="38" r="8" fill="{INK}"/>\n<circle cx="77" cy="35" r="3" fill="#FFFFFF"/>\n'
                          f'  <ellipse cx="64" cy="60" rx="9" ry="5" fill="#FFB3C1" opacity="0.7"/>\n')
    P["wing" + tag] = svg(120, 80, (0.15, 0.6),
                          f'  <path d="M10 30 Q60 0 114 20 Q96 34 110 44 Q84 52 96 64 Q50 80 10 48 Z" {st(shade)}/>\n')
    P["leg" + tag] = svg(60, 70, (0.4, 0.95), line("M24 4 L24 52", 8) + line("M24 4 L24 52", 4, beak)
                         + f'  <path d="M6 62 Q24 46 54 58 Q44 68 8 68 Z" {st(beak, 4)}/>\n')
    return P


# ---------------------------------------------------------------- the spin wheel's rim (shop and wheel scenes)

def wheel_parts():
    P = {}
    s = f'  <circle cx="220" cy="220" r="206" fill="none" stroke="{INK}" stroke-width="34"/>\n'
    s += f'  <circle cx="220" cy="220" r="206" fill="none" stroke="#FFB627" stroke-width="24"/>\n'
    P["rim"] = svg(440, 440, (0.5, 0.5), s)
    for name, c in (("bulb_on", "#FFF6A8"), ("bulb_off", "#C98A2B")):
        P[name] = svg(36, 36, (0.5, 0.5), f'  <circle cx="18" cy="18" r="12" {st(c, 4)}/>\n')
    return P


# ---------------------------------------------------------------- effects

def effect_parts():
    P = {}
    P["smoke"] = svg(120, 100, (0.5, 0.5), f'  <path d="M20 74 Q0 52 24 38 Q26 10 56 18 Q76 0 94 22 Q122 22 114 52 Q126 78 96 80 Q74 100 52 86 Q28 96 20 74 Z" {st("#D6D2CB", 5)}/>\n'
                   f'  <ellipse cx="50" cy="40" rx="14" ry="9" fill="#FFFFFF" opacity="0.7"/>\n')
    P["ice_smoke"] = svg(120, 100, (0.5, 0.5), f'  <path d="M20 74 Q0 52 24 38 Q26 10 56 18 Q76 0 94 22 Q122 22 114 52 Q126 78 96 80 Q74 100 52 86 Q28 96 20 74 Z" fill="#DDF4FF" stroke="#8FD3FF" stroke-width="5" opacity="0.9"/>\n')

    def spikes(n, r1, r2, c, cx=100, cy=100, w=6):
        pts = []
        for i in range(2 * n):
            a = i * math.pi / n
            r = r1 if i % 2 == 0 else r2
            pts.append(f"{cx + r * math.cos(a):.1f},{cy + r * math.sin(a):.1f}")
        return f'  <polygon points="{" ".join(pts)}" {st(c, w)}/>\n'
    P["explosion"] = svg(200, 200, (0.5, 0.5), spikes(11, 96, 60, "#FF8C1A") + spikes(9, 66, 40, "#FFE14D", w=0) + f'  <circle cx="100" cy="100" r="26" fill="#FFFFFF"/>\n')
    P["flame"] = svg(90, 130, (0.5, 0.1), f'  <path d="M45 6 Q86 50 80 90 Q76 126 45 126 Q12 126 10 90 Q8 60 30 40 Q34 64 46 66 Q30 30 45 6 Z" {st("#FF6A1A", 5)}/>\n'
                   f'  <path d="M45 60 Q66 84 62 104 Q58 118 45 118 Q30 118 28 104 Q28 86 45 60 Z" fill="#FFE14D"/>\n')
    P["lightning"] = svg(100, 220, (0.5, 1.0), f'  <path d="M60 4 L14 110 L48 110 L26 216 L90 86 L56 86 L84 4 Z" {st("#FFE14D", 6)}/>\n')
    P["sparkle"] = svg(80, 80, (0.5, 0.5), f'  <path d="M40 2 Q46 34 78 40 Q46 46 40 78 Q34 46 2 40 Q34 34 40 2 Z" {st("#FFF3A0", 4)}/>\n')
    for name, c in (("spark_red", "#FF4F7A"), ("spark_gold", "#FFD23F"), ("spark_blue", "#5DC8F5"), ("spark_green", "#7ED957"), ("spark_violet", "#B586FF")):
        P[name] = svg(40, 40, (0.5, 0.5), f'  <circle cx="20" cy="20" r="17" fill="{c}" opacity="0.35"/>\n  <circle cx="20" cy="20" r="9" fill="{c}" stroke="#FFFFFF" stroke-width="3"/>\n')
    P["raindrop"] = svg(24, 60, (0.5, 0.5), f'  <path d="M12 2 Q22 40 20 48 Q18 58 12 58 Q6 58 4 48 Q2 40 12 2 Z" fill="#8FD3FF" stroke="#3E7BFA" stroke-width="3"/>\n')
    P["firefly"] = svg(60, 60, (0.5, 0.5), f'  <circle cx="30" cy="30" r="27" fill="#FFF27A" opacity="0.3"/>\n  <circle cx="30" cy="30" r="12" fill="#FFF9B8" stroke="#E6C200" stroke-width="3"/>\n')
    P["coin_spark"] = svg(50, 50, (0.5, 0.5), f'  <circle cx="25" cy="25" r="20" {st("#FFD23F", 4)}/>\n  <circle cx="25" cy="25" r="10" fill="#FFF3A0"/>\n')
    P["fight_cloud"] = svg(260, 200, (0.5, 0.5),
                           f'  <path d="M40 150 Q0 120 30 90 Q20 40 80 44 Q100 4 150 22 Q200 4 220 54 Q262 70 240 120 Q256 170 200 170 Q170 200 130 180 Q80 200 40 150 Z" {st("#F1ECE4")}/>\n'
                           + spikes(5, 22, 9, "#FFD23F", 70, 70, 4) + spikes(5, 18, 8, "#FF8C1A", 200, 80, 4) + spikes(5, 16, 7, "#FFD23F", 160, 160, 4)
                           + line("M100 110 L150 90 M120 70 L130 130", 8))
    return P
