"""Writes the room scene's own pictures: the three room backgrounds, the slot marker, the fix and arrow
buttons, the heart of the happiness bar and the window of the buy and box panels.
Run from the repository root: python3 tools/roomgen/write_art.py"""
import os

OUT = "content/art/rooms"
INK = "#2B1B3D"


def svg(w, h, body):
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n{body}\n</svg>\n'


def room(wall, stripe, floor, plank, extra):
    b = [f'<rect width="1080" height="1920" fill="{wall}"/>']
    for x in range(0, 1080, 120):
        b.append(f'<rect x="{x + 40}" y="0" width="40" height="1260" fill="{stripe}" opacity="0.55"/>')
    b.append(f'<rect x="0" y="1240" width="1080" height="40" fill="#FFFFFF" stroke="{INK}" stroke-width="8"/>')
    b.append(f'<rect x="0" y="1280" width="1080" height="640" fill="{floor}"/>')
    for y in range(1360, 1920, 110):
        b.append(f'<path d="M0 {y} H1080" stroke="{plank}" stroke-width="8"/>')
    for i, y in enumerate(range(1280, 1920, 110)):
        off = 180 if i % 2 else 0
        for x in range(off + 90, 1080, 360):
            b.append(f'<path d="M{x} {y} V{y + 110}" stroke="{plank}" stroke-width="6"/>')
    b.append(f'<path d="M0 1280 H1080" stroke="{INK}" stroke-width="8"/>')
    b.append(extra)
    return svg(1080, 1920, "".join(b))


def window(x, y, w, h, sky="#9BE3FF"):
    return (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="24" fill="{sky}" stroke="{INK}" stroke-width="10"/>'
            f'<circle cx="{x + w * 0.3}" cy="{y + h * 0.35}" r="{w * 0.09}" fill="#FFF6A0"/>'
            f'<ellipse cx="{x + w * 0.65}" cy="{y + h * 0.55}" rx="{w * 0.18}" ry="{h * 0.07}" fill="#FFFFFF"/>'
            f'<path d="M{x + w / 2} {y} V{y + h} M{x} {y + h / 2} H{x + w}" stroke="{INK}" stroke-width="10"/>'
            f'<rect x="{x - 20}" y="{y + h - 6}" width="{w + 40}" height="26" rx="10" fill="#FFFFFF" stroke="{INK}" stroke-width="8"/>')


ROOMS = {
    "room_bedroom": room("#FFD9E8", "#FFC2DA", "#E0A46C", "#B9804C",
                         window(620, 330, 300, 300) +
                         f'<path d="M120 250 Q300 200 480 250" stroke="{INK}" stroke-width="6" fill="none"/>'
                         + "".join(f'<circle cx="{150 + 60 * i}" cy="{242 - (8 if i % 2 else 0)}" r="16" fill="{c}" stroke="{INK}" stroke-width="5"/>'
                                   for i, c in enumerate(["#FF6FA8", "#FFE14D", "#4DC3FF", "#7BD66B", "#B68CFF", "#FF9A4D"]))),
    "room_living": room("#D8F3C8", "#BFE8A8", "#C98E5A", "#9E6A3C",
                        window(110, 330, 300, 300) +
                        f'<rect x="300" y="1380" width="480" height="300" rx="150" fill="#FF9A4D" stroke="{INK}" stroke-width="8" opacity="0.9"/>'
                        f'<rect x="360" y="1420" width="360" height="220" rx="110" fill="#FFE14D" stroke="{INK}" stroke-width="6" opacity="0.9"/>'),
    "room_toys": room("#D9E4FF", "#C2D2FF", "#DDB27E", "#B5875A",
                      "".join(f'<path d="M{x} {y} l14 30 l32 4 l-24 22 l6 32 l-28 -16 l-28 16 l6 -32 l-24 -22 l32 -4 z" fill="#FFE14D" stroke="{INK}" stroke-width="5"/>'
                              for x, y in [(160, 200), (480, 140), (860, 230), (300, 560), (760, 620), (200, 1120), (960, 1080)])),
}

SMALL = {
    "slot_marker": svg(200, 200,
                       f'<circle cx="100" cy="100" r="84" fill="#FFFFFF" fill-opacity="0.55" stroke="#FFFFFF" stroke-width="10" stroke-dasharray="26 16"/>'
                       f'<circle cx="100" cy="100" r="46" fill="#7BD66B" stroke="{INK}" stroke-width="8"/>'
                       f'<path d="M100 76 V124 M76 100 H124" stroke="#FFFFFF" stroke-width="14" stroke-linecap="round"/>'),
    "btn_fix": svg(180, 180,
                   f'<circle cx="90" cy="90" r="80" fill="#4DC3FF" stroke="{INK}" stroke-width="9"/>'
                   f'<path d="M40 92 Q90 40 140 92 Q90 144 40 92 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="7"/>'
                   f'<circle cx="90" cy="92" r="20" fill="{INK}"/><circle cx="83" cy="85" r="6" fill="#FFFFFF"/>'),
    "btn_arrow": svg(180, 180,
                     f'<circle cx="90" cy="90" r="80" fill="#FF9A4D" stroke="{INK}" stroke-width="9"/>'
                     f'<path d="M54 72 L94 72 L94 48 L134 90 L94 132 L94 108 L54 108 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>'),
    "btn_home": svg(180, 180,
                    f'<circle cx="90" cy="90" r="80" fill="#7BD66B" stroke="{INK}" stroke-width="9"/>'
                    f'<path d="M40 92 L90 46 L140 92 L126 92 L126 134 L54 134 L54 92 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>'
                    f'<rect x="78" y="104" width="24" height="30" rx="5" fill="#FF9A4D" stroke="{INK}" stroke-width="5"/>'),
    "heart": svg(120, 110,
                 f'<path d="M60 100 C10 66 6 40 14 26 C26 4 52 6 60 28 C68 6 94 4 106 26 C114 40 110 66 60 100 Z" fill="#FF4D6D" stroke="{INK}" stroke-width="8" stroke-linejoin="round"/>'
                 f'<ellipse cx="36" cy="34" rx="12" ry="8" fill="#FFFFFF" opacity="0.8"/>'),
    "panel_window": svg(860, 1000,
                        f'<rect x="8" y="8" width="844" height="984" rx="70" fill="#FFF4E0" stroke="{INK}" stroke-width="12"/>'
                        f'<rect x="40" y="40" width="780" height="920" rx="50" fill="#FFFFFF" stroke="#FFD9A8" stroke-width="8"/>'),
}


def main():
    os.makedirs(OUT, exist_ok=True)
    for name, text in {**ROOMS, **SMALL}.items():
        with open(os.path.join(OUT, name + ".svg"), "w") as f:
            f.write(text)


if __name__ == "__main__":
    main()
